/*
 * Builds the object trees of the two question dialogs from the shared pieces in DialogChrome. Both
 * builders run the same steps, frame, title, message, button row and close button, and both take
 * their button places from the constants in Dialog. They differ in the page component and in the
 * labels: BuildDialog passes localisation keys, BuildDialogEx passes no key but a plain text.
 */
using Client.Art;
using Engine;

namespace Client.UI;

/// <summary>The templates "Pages/Dialog" and "Pages/DialogEx": the framed question with OK (green) and Cancel (red).</summary>
internal static class DialogTemplate
{
    public static readonly Vector2 Size = new(600, 470);

    public static GameObject BuildDialog()
    {
        var (root, panel) = DialogChrome.Build<Dialog>(nameof(Dialog), Size);
        // The close handler below captures this component, so it must come from the root just
        // built.
        var page = root.GetComponent<Dialog>()!;
        DialogChrome.Title<LocalizationText>(panel, "DZ_NOTICE");
        DialogChrome.Message(panel);
        var row = DialogChrome.ButtonRow(panel);
        DialogChrome.RowButton(row, "$BtnCancel", "UIAtlas/Common/btn_red", "DZ_COMMON_CANCEL_B", Dialog.CancelBeside, Palette.RedButton);
        DialogChrome.RowButton(row, "$BtnOk", "UIAtlas/Common/btn_green", "DZ_COMMON_CONFIRM_B", Dialog.OkBeside, Palette.Green);
        DialogChrome.Close(panel, () => page.OnButton("close"));
        return root;
    }

    public static GameObject BuildDialogEx()
    {
        var (root, panel) = DialogChrome.Build<DialogEx>(nameof(DialogEx), Size);
        var page = root.GetComponent<DialogEx>()!;
        DialogChrome.Title<LocalizationText>(panel, "DZ_NOTICE");
        DialogChrome.Message(panel);
        var row = DialogChrome.ButtonRow(panel);
        DialogChrome.RowButton(row, "$BtnCancel", "UIAtlas/Common/btn_red", null, Dialog.CancelBeside, Palette.RedButton, "Cancel");
        DialogChrome.RowButton(row, "$BtnOk", "UIAtlas/Common/btn_green", null, Dialog.OkBeside, Palette.Green, "OK");
        DialogChrome.Close(panel, () => page.OnButton("close"));
        return root;
    }
}
