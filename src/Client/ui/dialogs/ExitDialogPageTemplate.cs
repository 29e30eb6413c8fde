/*
 * Builds the exit question in an order that matters: the chrome first creates the root, panel and
 * page component, then the content goes under the paths ExitDialogPage binds, and last the buttons
 * are wired to that page's OnButton.
 */
using Client.Art;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.UI;

/// <summary>
/// The template "Pages/ExitDialogPage": the leave question, a banner area with the built-in banner, and Quit
/// (green) and Cancel (red) buttons.
/// </summary>
internal static class ExitDialogPageTemplate
{
    public static GameObject Build()
    {
        var (root, panel) = DialogChrome.Build<ExitDialogPage>(nameof(ExitDialogPage), new Vector2(620, 640));
        var page = root.GetComponent<ExitDialogPage>()!;
        DialogChrome.Title<LocalizationText>(panel, "DZ_EXIT_TITLE");
        // In the 640-high panel the insets of 430 below and 84 + 30 above leave 96 for the
        // question, which keeps it over the banner area.
        var question = UIBuilder.LocLabel(UIBuilder.Fill(root.transform, DialogPaths.Info, 54, 430, 54, DialogChrome.TitleBand + 30), "DZ_EXIT_GAME", 32, DialogChrome.BodyText);
        question.lineSpacing = 1.15f;

        UIBuilder.Place(UIBuilder.Node(root.transform, ExitDialogPage.FbAdPath), new Vector2(0.5f, 0), new Vector2(0, 300), new Vector2(540, 200));
        LocalBannerTemplate.Build(root.transform, ExitDialogPage.LocalBannerPath, "DZ_EXIT_BANNER");

        var row = DialogChrome.ButtonRow(panel);
        var cancel = DialogChrome.RowButton(row, DialogPaths.Cancel, "UIAtlas/Common/btn_red", "DZ_COMMON_CANCEL_B", Dialog.CancelBeside, Palette.RedButton);
        var ok = DialogChrome.RowButton(row, DialogPaths.Ok, "UIAtlas/Common/btn_green", "DZ_EXIT_OK", Dialog.OkBeside, Palette.Green);
        cancel.onClick.AddListener(() => page.OnButton("cancel"));
        ok.onClick.AddListener(() => page.OnButton("ok"));
        // Closing by the corner button counts as cancel, so onClosed hears false.
        DialogChrome.Close(panel, () => page.OnButton("cancel"));
        return root;
    }
}
