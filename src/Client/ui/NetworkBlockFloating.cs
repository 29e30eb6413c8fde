using Engine;
using Engine.UI;

namespace Client.UI;

/// <summary>The overlay shown while blocking requests run: it catches every tap and, after a moment, shows a spinner and a text.</summary>
public class NetworkBlockFloating : Floating
{
    public const string DefaultText = "LOADING\nPLEASE WAIT...";

    private RectTransform? _visibleContent;
    private RectTransform? _huahua;
    private Text? _text;

    public RectTransform VisibleContent => _visibleContent ??= ViewBinding.Find<RectTransform>(this, "$VisibleContent");

    public RectTransform Spinner => _huahua ??= ViewBinding.Find<RectTransform>(this, "$VisibleContent/$huahua");

    public Text Label => _text ??= ViewBinding.Find<Text>(this, "$VisibleContent/$Text");

    /// <summary>Shows <paramref name="text"/>, or the default wait text when there is none.</summary>
    public void Set(string? text)
    {
        var shown = string.IsNullOrEmpty(text) ? DefaultText : text;
        Label.text = shown;
        Debug.Log("[NetworkBlockFloating] " + shown);
    }

    protected override void OnActive() => WaitAppearance.Play(Group, Spinner);

    protected override void OnInactive() => WaitAppearance.Stop(Group, Spinner);

    private CanvasGroup Group => VisibleContent.gameObject.GetComponent<CanvasGroup>() ?? VisibleContent.gameObject.AddComponent<CanvasGroup>();
}
