/*
 * Lays out the tree for ExchangeConfirmPage, using the page's path constants for the nodes its
 * Bind looks up. Texts that depend on the good start empty and are filled in OnNavigatedTo, while
 * fixed captions are given as localization keys. Offsets are measured down from the panel's top
 * edge, so a taller block means moving those below it.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Store;

/// <summary>
/// The template "Pages/ExchangeConfirmPage": a framed dialog with the good's picture on its plate, its name, count
/// and price, its description, the target check box with its hint, and the cancel and exchange buttons.
/// </summary>
internal static class ExchangeConfirmPageTemplate
{
    public static GameObject Build()
    {
        var (root, panel) = DialogChrome.Build<ExchangeConfirmPage>(nameof(ExchangeConfirmPage), new Vector2(620, 940));
        var r = root.transform;
        DialogChrome.Title<LocalizationText>(panel, "DZ_EXCHANGE_CONFIRM_TITLE");
        // Left empty because Bind adds the page's own close handler.
        DialogChrome.Close(panel, () => { });
        StoreWidgets.Picture(r, ExchangeConfirmPage.IconPath, new Vector2(0, -DialogChrome.TitleBand - 126), 210);
        var name = UIBuilder.Place(UIBuilder.Node(r, ExchangeConfirmPage.NamePath), new Vector2(0.5f, 1), new Vector2(0, -350), new Vector2(540, 50));
        // Wrapping keeps a long name within its 540 units.
        UIBuilder.Label(name, "", 34, Palette.Navy, bold: true).horizontalOverflow = HorizontalWrapMode.Wrap;
        StoreWidgets.Labelled(r, ExchangeConfirmPage.NumPath, "DZ_EXCHANGE_QTY", -404, 300, 180);
        StoreWidgets.Price(r, ExchangeConfirmPage.PricePath, new Vector2(0, -464));
        StoreWidgets.Body(r, ExchangeConfirmPage.InfoPath, -560, 530, 110);
        StoreWidgets.Checkbox(r, ExchangeConfirmPage.TargetPath, "DZ_EXCHANGE_SET_TARGET", new Vector2(0, -650), 420);
        // This is the node bound as goDi, which the page hides while the good is the target; it
        // needs its own node so the check box stays visible.
        var hint = UIBuilder.Place(UIBuilder.Node(r, ExchangeConfirmPage.HintPath), new Vector2(0.5f, 1), new Vector2(0, -700), new Vector2(520, 40));
        UIBuilder.LocLabel(hint, "DZ_EXCHANGE_TARGET_HINT", 22, Palette.Grey).horizontalOverflow = HorizontalWrapMode.Wrap;

        var row = DialogChrome.ButtonRow(panel);
        // Cancel and OK use the shared dialog paths, where Bind looks for them.
        DialogChrome.RowButton(row, DialogPaths.Cancel, "UIAtlas/Common/btn_red", "DZ_COMMON_CANCEL_B", new Vector2(-124, -58), Palette.RedButton);
        DialogChrome.RowButton(row, DialogPaths.Ok, "UIAtlas/Common/btn_green", "DZ_EXCHANGE_BTN", new Vector2(119, -58), Palette.Green);
        return root;
    }
}
