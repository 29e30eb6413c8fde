using System.Collections;
using Client.UI.Widgets;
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
public partial class DebugPage : Page
{
    public const string AnimName = "DebugPageAnim";

    public UIAnimation? anim;
    public Text? lastLoginID;

    private Toggle? _debugToggle;
    private Toggle? _guideToggle;
    private GameObject? _debugRoot;
    private InputField? _guestInput;
    private Dropdown? _dropdown;

    public Toggle DebugToggleUnit => _debugToggle ??= Find<Toggle>("anchor/shareRoot/$DebugToggleUnit");
    public Toggle GuideToggleUnit => _guideToggle ??= Find<Toggle>("anchor/shareRoot/$GuideToggleUnit");
    public GameObject DebugRoot => _debugRoot ??= CodeLinkerUtil.FindByPath(transform, "anchor/shareRoot/$DebugRoot")!.gameObject;
    public InputField GuestInputField => _guestInput ??= Find<InputField>("anchor/shareRoot/$DebugRoot/$GuestInputField");
    public Dropdown EntranceDropdown => _dropdown ??= Find<Dropdown>("anchor/shareRoot/$Dropdown");

    private T Find<T>(string path) where T : class => CodeLinkerUtil.FindByPath<T>(transform, path)!;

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
        DebugToggleUnit.onValueChanged.AddListener(onToggleDebug);
        GuideToggleUnit.onValueChanged.AddListener(onToggleGuide);
        GuestInputField.onEndEdit.AddListener(OnInputFinished);
        EntranceDropdown.onValueChanged.AddListener(onChangeEntrance);
        if (transform.Find("anchor/$BackButton")?.GetComponent<Button>() is { } back) back.onClick.AddListener(OnBack);
        if (transform.Find("anchor/$CloseButton")?.GetComponent<Button>() is { } close) close.onClick.AddListener(OnClose);
        if (!IsAvailable) return;
        FillFromSwitches();
    }

    private void FillFromSwitches()
    {
        DebugToggleUnit.SetIsOnWithoutNotify(DevelopManager.IsDebug);
        GuideToggleUnit.SetIsOnWithoutNotify(DevelopManager.OpenGuide);
        GuestInputField.SetTextWithoutNotify(DevelopManager.CustomGuestId);
        var names = DevelopLinks.Entrances;
        var dropdown = EntranceDropdown;
        dropdown.ClearOptions();
        dropdown.AddOptions(names.ToList());
        var current = DevelopLinks.CurrentEntrance;
        int selected = -1;
        for (int i = 0; i < names.Count; i++)
            if (names[i] == current) selected = i;
        if (selected >= 0) dropdown.SetValueWithoutNotify(selected);
    }

    public override void OnNavigatedTo()
    {
        var content = transform.Find("anchor");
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
        if (lastLoginID is not null) lastLoginID.text = debug ? DevelopLinks.DeviceGuestId : "";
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
        DevelopLinks.ChangeEntrance(options[index].text ?? "");
    }

    public void OnBack() => StuffObject<UIEngine>.Stuff.Back();

    public void OnClose() => StuffObject<UIEngine>.Stuff.Back();
}
