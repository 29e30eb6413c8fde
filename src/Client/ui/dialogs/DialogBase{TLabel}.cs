using Engine.UI;

namespace Client.UI;

/// <summary>
/// The widgets that <see cref="Dialog"/> and <see cref="DialogEx"/> share, bound once from <see cref="DialogPaths"/>;
/// the two differ only in the kind of their button labels (localised keys or plain texts).
/// </summary>
public abstract class DialogBase<TLabel> : DialogBase where TLabel : Text
{
    public LocalizationText textTitle = null!;
    public Text textInfo = null!;
    public Button btnCancel = null!;
    public TLabel textCancel = null!;
    public Button btnOk = null!;
    public TLabel textOk = null!;

    protected override void Bind()
    {
        textTitle = Find<LocalizationText>(DialogPaths.Title);
        textInfo = Find<Text>(DialogPaths.Info);
        btnCancel = Find<Button>(DialogPaths.Cancel);
        textCancel = Find<TLabel>(DialogPaths.CancelText);
        btnOk = Find<Button>(DialogPaths.Ok);
        textOk = Find<TLabel>(DialogPaths.OkText);
        _frameHeight = ((RectTransform)textInfo.transform.parent!).sizeDelta.y;
    }

    /// <summary>The tallest frame a long message may make: the screen less a margin.</summary>
    internal const float MaxFrameHeight = 1080;

    private float _frameHeight;

    /// <summary>
    /// Shows the message. One longer than the frame holds makes the frame taller, up to the screen, so that
    /// none of it is cut off (a long error line in debug mode, a long text in another language); the next
    /// question starts from the template's height again.
    /// </summary>
    private protected void ShowMessage(string? content)
    {
        textInfo.text = content ?? "";
        var frame = (RectTransform)textInfo.transform.parent!;
        var size = frame.sizeDelta;
        size.y = _frameHeight;
        frame.sizeDelta = size;
        float room = textInfo.rectTransform.rect.height;
        float needed = textInfo.preferredHeight;
        if (needed > room) size.y = Math.Min(MaxFrameHeight, _frameHeight + needed - room);
        frame.sizeDelta = size;
    }
}
