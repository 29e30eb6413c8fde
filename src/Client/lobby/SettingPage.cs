using Client.Account;
using Client.Core;
using Client.Data;
using Client.Res;
using Client.UI;
using Client.UI.DebugTools;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The settings: the role id and the build's version, sound effects and music off and on, the language, the
/// Facebook binding, the rules, the announcements, the privacy policy and logging out. Everything is drawn afresh
/// from the saved settings, the localisation and the bindings each time the page shows.
/// </summary>
public partial class SettingPage : Page
{
    public const string UidPath = DialogPaths.Panel + "/$textUID", VersionPath = DialogPaths.Panel + "/$textVersion",
        GuidPath = DialogPaths.Panel + "/$guidInputField";
    public const string SePath = DialogPaths.Panel + "/$toggleSE", MusicPath = DialogPaths.Panel + "/$toggleMusic",
        LanguagePath = DialogPaths.Panel + "/$dropDownLeague";
    public const string RulesPath = DialogPaths.Panel + "/$btnRules", AnnouncePath = DialogPaths.Panel + "/$btnAnnouce",
        PrivacyPath = DialogPaths.Panel + "/$btnPrivacy";
    public const string FbPath = DialogPaths.Panel + "/$btnFBLogin", FbLabelPath = FbPath + "/$fbBind", QuitPath = DialogPaths.Panel + "/$btnQuitGame";
    public const string GooglePath = DialogPaths.Panel + "/$btnGoogleLogin", OmbrantPath = DialogPaths.Panel + "/$btnOmbrantLogin",
        PraisePath = DialogPaths.Panel + "/$btnPraise";

    public Button btnClose = null!;
    /// <summary>On means the sound effects are off.</summary>
    public Toggle toggleSE = null!;
    /// <summary>On means the music is off.</summary>
    public Toggle toggleMusic = null!;
    public Button btnRules = null!;
    public Dropdown dropDownLeague = null!;
    public Button btnFBLogin = null!;
    public LocalizationText fbBind = null!;
    public Button btnGoogleLogin = null!;
    public Button btnPraise = null!;
    public Button btnOmbrantLogin = null!;
    public Text textUID = null!;
    public Text textVersion = null!;
    public InputField guidInputField = null!;
    public Button btnQuitGame = null!;
    public Button btnAnnouce = null!;
    public Button btnPrivacy = null!;

    protected override void Bind()
    {
        btnClose = Find<Button>(DialogPaths.Close);
        toggleSE = Find<Toggle>(SePath);
        toggleMusic = Find<Toggle>(MusicPath);
        btnRules = Find<Button>(RulesPath);
        dropDownLeague = Find<Dropdown>(LanguagePath);
        btnFBLogin = Find<Button>(FbPath);
        fbBind = Find<LocalizationText>(FbLabelPath);
        btnGoogleLogin = Find<Button>(GooglePath);
        btnPraise = Find<Button>(PraisePath);
        btnOmbrantLogin = Find<Button>(OmbrantPath);
        textUID = Find<Text>(UidPath);
        textVersion = Find<Text>(VersionPath);
        guidInputField = Find<InputField>(GuidPath);
        btnQuitGame = Find<Button>(QuitPath);
        btnAnnouce = Find<Button>(AnnouncePath);
        btnPrivacy = Find<Button>(PrivacyPath);
        btnClose.onClick.AddListener(onClloseClick);
        toggleSE.onValueChanged.AddListener(onSeClick);
        toggleMusic.onValueChanged.AddListener(onMusicClick);
        btnRules.onClick.AddListener(onRulesClick);
        btnFBLogin.onClick.AddListener(onFBLoginClick);
        btnGoogleLogin.onClick.AddListener(onGoogleLoginClick);
        btnOmbrantLogin.onClick.AddListener(onOmbrantLoginClick);
        btnPraise.onClick.AddListener(onPraiseClick);
        dropDownLeague.onValueChanged.AddListener(onLeagueSelect);
        btnQuitGame.onClick.AddListener(onQuitGameClick);
        btnAnnouce.onClick.AddListener(onAnnouceClick);
        btnPrivacy.onClick.AddListener(OnBtnPrivacty);
    }

    protected override void OnActive()
    {
        GetComponent<UIAnimation>()?.Play("open");
        textUID.text = "UID:" + (StuffObject<GameInfo>.Stuff.roleData?._id ?? "");
        textVersion.text = VersionText();
        // Drawn without a notice: showing the saved state must not save it again or play the click.
        toggleMusic.SetIsOnWithoutNotify(PlayerPrefs.GetString(UI.Sound.VideoMgr.MusicKey, "on") != "on");
        toggleSE.SetIsOnWithoutNotify(PlayerPrefs.GetString(UI.Sound.VideoMgr.SeKey, "on") != "on");
        ShowLanguages(Array.IndexOf(Languages, Localization.language));
    }

    public override void OnNavigatedTo()
    {
        bool debug = DevelopManager.IsDebug;
        guidInputField.gameObject.SetActive(debug);
        if (debug) guidInputField.text = OmbrantLoginUtil.LoadOrCreateGuestId();
        bool bound = BindService.IsAlreadyBindFB;
        fbBind.KeyString = bound ? "DZ_UNBIND" : "DZ_BIND";
        btnFBLogin.gameObject.SetActive(!bound);
    }

    /// <summary>"v" version ".b" build ".s" static data version; in debug the entrance and remote configuration too.</summary>
    public static string VersionText()
    {
        var version = GameManifestManager.Get("version", "");
        var build = GameManifestManager.Get("build", "");
        var meta = StuffObject<StaticData>.Stuff.MetaTable;
        var data = meta.ContainsKey("version") ? meta["version"] : "";
        return DevelopManager.IsDebug
            ? "v" + version + ".b" + build + "." + EntraceManager.Entrace + ".rc" + GameManifestManager.Get("remoteConfVersion", "") + ".s" + data
            : "v" + version + ".b" + build + ".s" + data;
    }

    /// <summary>The language ids in order; each id is also the key of that language's name.</summary>
    private static string[] Languages => Localization.knownLanguages.Count > 0
        ? Localization.knownLanguages.ToArray()
        : new[] { Localization.CodeOf(LanguageType.ChineseSimplified), Localization.CodeOf(LanguageType.ChineseTraditional), Localization.CodeOf(LanguageType.English) };

    /// <summary>The languages' names in the current language, with <paramref name="shown"/> selected (0 when none matches).</summary>
    private List<string> ShowLanguages(int shown)
    {
        var names = Languages.Select(Localization.Get).ToList();
        if (shown < 0 || shown >= names.Count) shown = 0;
        dropDownLeague.ClearOptions();
        dropDownLeague.AddOptions(names);
        dropDownLeague.SetValueWithoutNotify(shown);
        dropDownLeague.RefreshShownValue();
        return names;
    }
}
