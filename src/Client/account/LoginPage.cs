using Client.Core;
using Client.Net;
using Client.Res;
using Client.UI;
using Client.UI.DebugTools;
using Client.UI.Sound;
using Engine;
using Engine.UI;

namespace Client.Account;

/// <summary>
/// The first page: two login buttons, the build version, the automatic login of a returning player, and the
/// login chain from clean state to role creation or the lobby.
/// </summary>
public partial class LoginPage : Page
{
    public const string VersionPath = "$label_version";
    public const string ButtonGroupPath = "$loginButtonGroup";
    public const string FbButtonPath = ButtonGroupPath + "/$btnFbLogin";
    public const string GuestButtonPath = ButtonGroupPath + "/$btnGusetLogin";

    /// <summary>Taps on the version label count as one series while each comes within this many seconds.</summary>
    public const float TapInterval = 0.5f;
    public const int TapsToDebug = 5;

    public Button btnFbLogin = null!;
    public Button btnGusetLogin = null!;
    public GameObject loginButtonGroup = null!;
    private float lastClickVersionTime;
    private int versionClickCount;

    public Text Label_version { get; private set; } = null!;

    protected override void Bind()
    {
        Label_version = Find<Text>(VersionPath);
        loginButtonGroup = FindObject(ButtonGroupPath);
        btnFbLogin = Find<Button>(FbButtonPath);
        btnGusetLogin = Find<Button>(GuestButtonPath);
        btnFbLogin.onClick.AddListener(onFbLoginClick);
        btnGusetLogin.onClick.AddListener(onGuestLoginCllick);
    }

    public override void OnNavigatedTo() => RefreshVersion();

    protected override void OnActive() => InitAsync();

    /// <summary>The back key does nothing here.</summary>
    public override bool OnGlobleBack() => true;

    public void RefreshVersion()
    {
        string version = GameManifestManager.Get("version", ""), build = GameManifestManager.Get("build", "");
        var text = "v" + version + ".b" + build;
        if (DevelopManager.IsDebug)
            text += "." + GameManifestManager.Get("branch", "") + "." + EntraceManager.Entrace + ".rc" + GameManifestManager.Get("remoteConfVersion", "");
        Label_version.text = text;
    }

    /// <summary>Bound to the version label: five quick taps open the debug page.</summary>
    public void OnButton(string msg)
    {
        if (msg != "version") return;
        float t = Time.time;
        if (t - lastClickVersionTime < TapInterval)
        {
            lastClickVersionTime = t;
            versionClickCount++;
            if (versionClickCount >= TapsToDebug)
            {
                StuffObject<UIEngine>.Stuff.Forward<DebugPage>();
                versionClickCount = 0;
            }
            return;
        }
        lastClickVersionTime = t;
        versionClickCount = 1;
    }

    public void onFbLoginClick() => LoginFromButton("fb");

    public void onGuestLoginCllick() => LoginFromButton("guest");

    private void LoginFromButton(string branch)
    {
        try { Login(branch); }
        finally { loginButtonGroup.SetActive(true); }
    }

    /// <summary>Music, then the automatic login of a returning player or the login buttons.</summary>
    public void InitAsync()
    {
        StuffObject<VideoMgr>.Stuff.PlayMusic("ludo_bgm_1", true);
        loginButtonGroup.SetActive(false);
        var auto = StuffObject<AutoLoginManager>.Stuff;
        if (auto.Branch == "" || !auto.Work)
        {
            loginButtonGroup.SetActive(true);
            return;
        }
        auto.Work = false;
        try
        {
            if (auto.Branch == "fb") Login("fb");
            else if (auto.Branch == "guest") Login("guest");
            else loginButtonGroup.SetActive(true); // an unknown saved branch must not leave the page without buttons
        }
        catch
        {
            StuffObject<LoginInfo>.Stuff.Clean();
            StuffObject<Client.Data.GameInfo>.Stuff.Clean();
            auto.Branch = "";
            loginButtonGroup.SetActive(true);
            throw;
        }
    }
}
