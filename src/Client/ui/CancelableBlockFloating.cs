using Engine;
using Engine.UI;

namespace Client.UI;

/// <summary>A wait the player may abandon: like the network overlay, with a close button that calls <see cref="OnCloseButton"/>.</summary>
public class CancelableBlockFloating : Floating
{
    private RectTransform? _visibleContent;
    private RectTransform? _huahua;

    /// <summary>Set by whoever shows the overlay; called when the player closes it.</summary>
    public Action? OnCloseButton;

    public RectTransform VisibleContent => _visibleContent ??= ViewBinding.Find<RectTransform>(this, "$VisibleContent");

    public RectTransform Spinner => _huahua ??= ViewBinding.Find<RectTransform>(this, "$VisibleContent/$huahua");

    protected override void OnActive() => WaitAppearance.Play(Group, Spinner);

    protected override void OnInactive() => WaitAppearance.Stop(Group, Spinner);

    public void OnButton(string msg)
    {
        if (msg == "close") OnCloseButton?.Invoke();
    }

    private CanvasGroup Group => VisibleContent.gameObject.GetComponent<CanvasGroup>() ?? VisibleContent.gameObject.AddComponent<CanvasGroup>();
}
