using Client.Art;
using Engine;

namespace Client.UI;

/// <summary>
/// The template of <see cref="Dialog"/> and of its twin <see cref="DialogEx"/>: the framed question with OK (green)
/// and Cancel (red) in the player's language. Dialog sets its button texts per question; DialogEx keeps these.
/// </summary>
internal static class DialogTemplate
{
    public static readonly Vector2 Size = new(600, 470);

    public static GameObject Build() => Build<Dialog>();

    public static GameObject BuildEx() => Build<DialogEx>();

    private static GameObject Build<T>() where T : DialogBase
    {
        var (root, panel) = DialogChrome.Build<T>(typeof(T).Name, Size);
        var page = root.GetComponent<T>()!;
        DialogChrome.Title<LocalizationText>(panel, "DZ_NOTICE");
        DialogChrome.Message(panel);
        var row = DialogChrome.ButtonRow(panel);
        DialogChrome.RowButton(row, DialogPaths.Cancel, "UIAtlas/Common/btn_red", "DZ_COMMON_CANCEL_B", Dialog.CancelBeside, Palette.RedButton);
        DialogChrome.RowButton(row, DialogPaths.Ok, "UIAtlas/Common/btn_green", "DZ_COMMON_CONFIRM_B", Dialog.OkBeside, Palette.Green);
        DialogChrome.Close(panel, () => page.OnButton("close"));
        return root;
    }
}
