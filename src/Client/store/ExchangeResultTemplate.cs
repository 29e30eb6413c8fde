/*
 * Builds one dialog shape for the pages derived from ExchangeResultPage, with the page type,
 * title, info line and contact rows chosen by the caller. The mark, name, count and OK button are
 * common to all variants; the contact rows are stacked downward by a running offset. The rows
 * asked for have to cover the texts the page type binds, as ExchangeLogDetailPage does with its
 * contact fields.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Store;

/// <summary>
/// The templates of the exchange's result and record pages (<see cref="ExchangeResultPage"/>): a framed dialog with
/// the success mark, the good's name and count, a line on where it goes, the contact rows it shows and an OK button.
/// </summary>
internal static class ExchangeResultTemplate
{
    /// <summary>
    /// Phone shows the phone number alone; All adds the names, e-mail and address.
    /// </summary>
    public enum Rows { None, Phone, All }

    private const float Width = 500;

    public static GameObject Build<T>(string titleKey, string? infoKey, Rows rows) where T : ExchangeResultPage
    {
        // The panel grows with the rows it holds; None takes the default of 560.
        float height = rows switch { Rows.All => 880, Rows.Phone => 640, _ => 560 };
        // typeof(T).Name gives the actual page's name for the root; nameof(T) would give just "T".
        var (root, panel) = DialogChrome.Build<T>(typeof(T).Name, new Vector2(600, height));
        var r = root.transform;
        DialogChrome.Title<LocalizationText>(panel, titleKey);
        DialogChrome.Close(panel, () => { });
        var mark = UIBuilder.Place(UIBuilder.Node(panel, "Mark"), new Vector2(0.5f, 1), new Vector2(0, -DialogChrome.TitleBand - 80), new Vector2(200, 200));
        UIBuilder.Image(mark, "UIAtlas/Common/coin_glow");
        UIBuilder.Image(UIBuilder.Fill(mark, "Check", 56, 56, 56, 56), "UIAtlas/Common/checkbox_on");
        var name = UIBuilder.Place(UIBuilder.Node(r, ExchangeResultPage.NamePath), new Vector2(0.5f, 1), new Vector2(0, -300), new Vector2(Width, 50));
        UIBuilder.Label(name, "", 34, Palette.Navy, bold: true).horizontalOverflow = HorizontalWrapMode.Wrap;
        var num = UIBuilder.Place(UIBuilder.Node(r, ExchangeResultPage.NumPath), new Vector2(0.5f, 1), new Vector2(0, -346), new Vector2(Width, 40));
        UIBuilder.Outlined(UIBuilder.Label(num, "", 30, Palette.GoldLight, bold: true), Palette.GoldEdge, 2);

        // Made for each variant, even without rows, and before them, since the contact paths run
        // through this node.
        UIBuilder.Fill(r, ExchangeResultPage.ContactPath);
        // Without a key no info line is made, but the rows below keep their offsets.
        if (infoKey is not null)
        {
            var info = UIBuilder.Place(UIBuilder.Node(panel, "Info"), new Vector2(0.5f, 1), new Vector2(0, -400), new Vector2(Width, 40));
            UIBuilder.LocLabel(info, infoKey, 24, Palette.Grey).horizontalOverflow = HorizontalWrapMode.Wrap;
        }
        // Each further row lowers y by 50 before it is placed. With All the rows land at -450,
        // -500, -550, -600 and -650.
        float y = -450;
        if (rows == Rows.All)
        {
            StoreWidgets.Labelled(r, ExchangeResultPage.FirstNamePath, "DZ_CONTACT_FIRST_NAME", y, Width);
            StoreWidgets.Labelled(r, ExchangeResultPage.LastNamePath, "DZ_CONTACT_LAST_NAME", y -= 50, Width);
        }
        // Alone, the phone row takes the first place at -450; with All it comes third, at -550.
        if (rows != Rows.None) StoreWidgets.Labelled(r, ExchangeResultPage.PhonePath, "DZ_CONTACT_PHONE", rows == Rows.All ? y -= 50 : y, Width);
        if (rows == Rows.All)
        {
            StoreWidgets.Labelled(r, ExchangeResultPage.EmailPath, "DZ_CONTACT_EMAIL", y -= 50, Width);
            var address = StoreWidgets.Labelled(r, ExchangeResultPage.AddressPath, "DZ_CONTACT_ADDRESS", y -= 50, Width);
            // The address may take two lines, its label beside the first.
            var rt = (RectTransform)address.transform.parent!;
            rt.sizeDelta = new Vector2(rt.sizeDelta.x, 88);
            // Added to the position rather than set, so the offset the row was given above still
            // counts.
            rt.anchoredPosition += new Vector2(0, -22);
            address.alignment = TextAnchor.UpperLeft;
            if (rt.Find("Label")?.GetComponent<Text>() is { } label) label.alignment = TextAnchor.UpperLeft;
        }

        var row = DialogChrome.ButtonRow(panel);
        // The only button, so it sits in the middle at x = 0; ExchangeResultPage gives it the same
        // handler as the close button.
        DialogChrome.RowButton(row, DialogPaths.Ok, "UIAtlas/Common/btn_green", "DZ_OK", new Vector2(0, -58), Palette.Green);
        return root;
    }
}
