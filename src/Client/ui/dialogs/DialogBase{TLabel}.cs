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
    }
}
