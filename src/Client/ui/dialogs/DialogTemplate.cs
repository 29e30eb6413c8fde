using Client.Art;
using Engine;

namespace Client.UI;

/// <summary>
/// The template of <see cref="Dialog"/> and of its twin <see cref="DialogEx"/>: the framed question with OK (green)
/// and Cancel (red). Dialog's buttons carry localised keys; DialogEx's carry plain texts.
/// </summary>
internal static class DialogTemplate
{
    public static readonly Vector2 Size = new(600, 470);

    public static GameObject Build() => Build<Dialog>(plainLabels: false);

    public static GameObject BuildEx() => Build<DialogEx>(plainLabels: true);

    private static GameObject Build<T>(bool plainLabels) where T : DialogBase
    {
        var (root, panel) = DialogChrome.Build<T>(typeof(T).Name, Size);
        var page = root.GetComponent<T>()!;
        DialogChrome.Title<LocalizationText>(panel, "DZ_NOTICE");
        DialogChrome.Message(panel);
        var row = DialogChrome.ButtonRow(panel);
        DialogChrome.RowButton(row, DialogPaths.Cancel, "UIAtlas/Common/btn_red", plainLabels ? null : "DZ_COMMON_CANCEL_B", Dialog.CancelBeside,
            Palette.RedButton, plainLabels ? "Cancel" : null);
        DialogChrome.RowButton(row, DialogPaths.Ok, "UIAtlas/Common/btn_green", plainLabels ? null : "DZ_COMMON_CONFIRM_B", Dialog.OkBeside,
            Palette.Green, plainLabels ? "OK" : null);
        DialogChrome.Close(panel, () => page.OnButton("close"));
        return root;
    }
}
