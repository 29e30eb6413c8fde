using Engine;
using Engine.UI;

namespace Client.UI;

/// <summary>
/// What the wait overlays share: a clear blocker that takes every tap at once, and content (a dim layer, a card,
/// the spinner and a text) that appears after a moment while the spinner turns (<see cref="WaitAppearance"/>).
/// </summary>
public abstract class WaitFloating : Floating
{
    public const string ContentPath = "$VisibleContent";
    public const string SpinnerPath = ContentPath + "/$huahua";
    public const string TextPath = ContentPath + "/$Text";

    private CanvasGroup _group = null!;

    public RectTransform VisibleContent { get; private set; } = null!;

    public RectTransform Spinner { get; private set; } = null!;

    protected override void Bind()
    {
        VisibleContent = Find<RectTransform>(ContentPath);
        Spinner = Find<RectTransform>(SpinnerPath);
        _group = Find<CanvasGroup>(ContentPath);
    }

    protected override void OnActive() => WaitAppearance.Play(_group, Spinner);

    protected override void OnInactive() => WaitAppearance.Stop(_group, Spinner);
}
