namespace Client.UI;

/// <summary>The styles that code which does not know the dialog pages can ask for.</summary>
public enum BaseDialogStyle
{
    ConfirmOnly = 0,
    ComfirmCancel = 1,
}
