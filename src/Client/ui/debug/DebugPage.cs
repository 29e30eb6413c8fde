using System.Collections;
using Client.Account;
using Engine;
using Client.Core;
using Engine.Tweening;
using Engine.UI;

namespace Client.UI.DebugTools;

/// <summary>
/// The testers' hidden page: debug and guide switches, a custom guest id and the server entrance. It exists
/// only in builds whose manifest allows developer mode; opened in any other build it shows nothing and closes.
/// The device's guest id is shown only while the debug switch is on.
/// </summary>
public class DebugPage : Page
{
    public const string AnimName = "DebugPageAnim";
    public const string AnchorPath = "anchor";
    public const string SharePath = AnchorPath + "/shareRoot";
    public const string DebugTogglePath = SharePath + "/$DebugToggleUnit";
    public const string GuideTogglePath = SharePath + "/$GuideToggleUnit";
    public const string DropdownPath = SharePath + "/$Dropdown";
    public const string DebugRootPath = SharePath + "/$DebugRoot";
    public const string GuestInputPath = DebugRootPath + "/$GuestInputField";
    public const string LastLoginPath = DebugRootPath + "/lastLoginID";
    public const string BackPath = AnchorPath + "/$BackButton";
    public const string ClosePath = AnchorPath + "/$CloseButton";
    public const string SocketTestPath = AnchorPath + "/$SocketTestButton";

    public UIAnimation? anim;
    public Text? lastLoginID;

    public Toggle DebugToggleUnit { get; private set; } = null!;
    public Toggle GuideToggleUnit { get; private set; } = null!;
    public GameObject DebugRoot { get; private set; } = null!;
    public InputField GuestInputField { get; private set; } = null!;
    public Dropdown EntranceDropdown { get; private set; } = null!;

    protected override void Bind()
    {
        anim = Find<UIAnimation>(AnchorPath);
        lastLoginID = Find<Text>(LastLoginPath);
        DebugToggleUnit = Find<Toggle>(DebugTogglePath);
        GuideToggleUnit = Find<Toggle>(GuideTogglePath);
        DebugRoot = FindObject(DebugRootPath);
        GuestInputField = Find<InputField>(GuestInputPath);
        EntranceDropdown = Find<Dropdown>(DropdownPath);
        DebugToggleUnit.onValueChanged.AddListener(onToggleDebug);
        GuideToggleUnit.onValueChanged.AddListener(onToggleGuide);
        GuestInputField.onEndEdit.AddListener(OnInputFinished);
        EntranceDropdown.onValueChanged.AddListener(onChangeEntrance);
        Find<Button>(BackPath).onClick.AddListener(OnBack);
        Find<Button>(ClosePath).onClick.AddListener(OnClose);
        Find<Button>(SocketTestPath).onClick.AddListener(OnSocketTest);
    }

    /// <summary>Whether this build has the page at all.</summary>
    public static bool IsAvailable => DeveloperModeSwitch.Allowed;

    /// <summary>Opens the page in a build that has it; none (and a log line) in any other.</summary>
    public static DebugPage? Open()
    {
        if (!IsAvailable)
        {
            Engine.Debug.Log("[DebugPage] developer mode is off in this build");
            return null;
        }
        return StuffObject<UIEngine>.Stuff.Forward<DebugPage>();
    }

    public override void OnCreate()
    {
        if (IsAvailable) FillFromSwitches();
    }

    private void FillFromSwitches()
    {
        DebugToggleUnit.SetIsOnWithoutNotify(DevelopManager.IsDebug);
        GuideToggleUnit.SetIsOnWithoutNotify(DevelopManager.OpenGuide);
        GuestInputField.SetTextWithoutNotify(DevelopManager.CustomGuestId);
        var names = EntraceManager.EntraceList.Where(e => e != "").ToList();
        var dropdown = EntranceDropdown;
        dropdown.ClearOptions();
        dropdown.AddOptions(names.ToList());
        var current = EntraceManager.Entrace;
        int selected = -1;
        for (int i = 0; i < names.Count; i++)
            if (names[i] == current) selected = i;
        if (selected >= 0) dropdown.SetValueWithoutNotify(selected);
    }

    public override void OnNavigatedTo()
    {
        var content = transform.Find(AnchorPath);
        if (!IsAvailable)
        {
            Engine.Debug.LogWarning("[DebugPage] developer mode is off in this build; closing");
            content?.gameObject.SetActive(false);
            StartCoroutine(CloseWhenOnTop());
            return;
        }
        content?.gameObject.SetActive(true);
        RefreshView();
        if (anim is not null && anim.HasClip(AnimName)) anim.Play(AnimName);
    }

    // Closing during the stack's own notice would reorder it; the page goes at the next frame.
    private IEnumerator CloseWhenOnTop()
    {
        yield return null;
        var ui = StuffObject<UIEngine>.Stuff;
        if (ReferenceEquals(ui.Top, this)) ui.Back();
    }

    /// <summary>Shows the debug block and the device's guest id only in debug mode; leaving it clears the custom id.</summary>
    public void RefreshView()
    {
        bool debug = DevelopManager.IsDebug;
        DebugRoot.SetActive(debug);
        if (!debug)
        {
            GuestInputField.SetTextWithoutNotify("");
            DevelopManager.CustomGuestId = "";
        }
        if (lastLoginID is not null) lastLoginID.text = debug ? OmbrantLoginUtil.LoadOrCreateGuestId() : "";
    }

    public void onToggleDebug(bool isOn)
    {
        DevelopManager.IsDebug = isOn;
        RefreshView();
    }

    public void onToggleGuide(bool isOn) => DevelopManager.OpenGuide = isOn;

    public void OnInputFinished(string text) => DevelopManager.CustomGuestId = text ?? "";

    public void onChangeEntrance(int index)
    {
        var options = EntranceDropdown.options;
        if (index < 0 || index >= options.Count) return;
        EntraceManager.Entrace = options[index].text ?? "";
    }

    public void OnBack() => StuffObject<UIEngine>.Stuff.Back();

    public void OnClose() => StuffObject<UIEngine>.Stuff.Back();

    /// <summary>Opens the battle socket test.</summary>
    public void OnSocketTest() => StuffObject<UIEngine>.Stuff.Forward<SocketTestPage>();
}
