/*
 * Builds the node tree that ChipToTicketPage binds to, from top to bottom: the two holdings with
 * an arrow between them, the stepper, the days bar and the trade button. Nodes the page looks up
 * are made from its path constants, while purely decorative ones such as "Arrow" or "Plate" have
 * plain names. Count and progress labels start empty, and the page fills them and sets the covers
 * in OnNavigatedTo. A parent is placed before its children, and a cover is made after its button
 * so that it draws on top.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Store;

/// <summary>
/// The template "Pages/ChipToTicketPage": a framed dialog with the chips held and the tickets they give, the
/// stepper with its grey covers, the exchange days bar with the lock, and the trade button with its cover. The
/// covers only grey their control out: a tap still reaches it, and it says why it does nothing.
/// </summary>
internal static class ChipToTicketPageTemplate
{
    private const string Common = StoreWidgets.Common;

    public static GameObject Build()
    {
        var (root, panel) = DialogChrome.Build<ChipToTicketPage>(nameof(ChipToTicketPage), new Vector2(620, 940));
        var r = root.transform;
        DialogChrome.Title<LocalizationText>(panel, "DZ_CHIP_TRADE_TITLE");
        // The action is empty because the page's Bind attaches its own handler to the close
        // button.
        DialogChrome.Close(panel, () => { });
        var info = UIBuilder.Place(UIBuilder.Node(r, ChipToTicketPage.InfoPath), new Vector2(0, 1), new Vector2(58, -60), new Vector2(72, 72));
        UIBuilder.Button(info, Common + "btn_help", null, Palette.NavyDeep);

        // The insets run left, bottom, right, top: 30 at each side leaves 560 of the panel's 620,
        // and 250 at the bottom leaves room for the trade button.
        UIBuilder.Image(UIBuilder.Fill(panel, "Inner", 30, 250, 30, DialogChrome.TitleBand + 20), Common + "panel_inner");
        Holding(r, ChipToTicketPage.ChipsPath, "item_11002", "DZ_CHIP_TRADE_HAVE", -150);
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(panel, "Arrow"), new Vector2(0.5f, 1), new Vector2(0, -210), new Vector2(84, 64)), Common + "arrow");
        Holding(r, ChipToTicketPage.TicketsPath, "item_11003", "DZ_CHIP_TRADE_GET", 150);
        Stepper(r);
        Days(r);

        var trade = UIBuilder.Place(UIBuilder.Node(r, ChipToTicketPage.ExchangePath), new Vector2(0.5f, 0), new Vector2(0, 110), new Vector2(340, 100));
        UIBuilder.Shadowed(UIBuilder.Button(trade, Common + "btn_green", "DZ_CHIP_TRADE_BTN", Palette.Green.Outline, 36).targetGraphic!, Palette.Shadow, 4);
        // Same anchor, position and size as the button, so the cover hides it exactly; change the
        // two together. The caption is repeated below because the cover also hides the button's
        // own.
        var cover = UIBuilder.Place(UIBuilder.Node(r, ChipToTicketPage.ExchangeCoverPath), new Vector2(0.5f, 0), new Vector2(0, 110), new Vector2(340, 100));
        UIBuilder.Image(cover, Common + "btn_grey");
        UIBuilder.Outlined(UIBuilder.LocLabel(UIBuilder.Fill(cover, "Text", 12, 10, 12, 4), "DZ_CHIP_TRADE_BTN", 36, Color.white, bold: true), Palette.GreyButton.Outline, 2);
        return root;
    }

    /// <summary>An item on its plate with a caption above and its count below, at <paramref name="textPath"/>.</summary>
    private static void Holding(Transform root, string textPath, string icon, string captionKey, float x)
    {
        // Cutting the path at its last slash gives the holding's own node: a path ending in
        // "/$Chips/$textChipNum" yields the one ending in "/$Chips", which is sized here before
        // the count is put inside it.
        var box = UIBuilder.Place(UIBuilder.Node(root, textPath[..textPath.LastIndexOf('/')]), new Vector2(0.5f, 1), new Vector2(x, -230), new Vector2(200, 210));
        UIBuilder.LocLabel(UIBuilder.Place(UIBuilder.Node(box, "Caption"), new Vector2(0.5f, 1), new Vector2(0, -18), new Vector2(200, 36)),
            captionKey, 24, Palette.Navy, bold: true);
        var plate = UIBuilder.Place(UIBuilder.Node(box, "Plate"), new Vector2(0.5f, 0.5f), new Vector2(0, -6), new Vector2(120, 120));
        UIBuilder.Image(plate, Common + "card");
        UIBuilder.Image(UIBuilder.Fill(plate, "Icon", 10, 10, 10, 10), "UIAtlas/ItemAtlas/" + icon).preserveAspect = true;
        // Made at the full path because Bind looks for a Text exactly there; the caption and plate
        // need no such path, as no code looks them up.
        var count = UIBuilder.Place(UIBuilder.Node(root, textPath), new Vector2(0.5f, 0), new Vector2(0, 18), new Vector2(200, 40));
        UIBuilder.Outlined(UIBuilder.Label(count, "", 32, Palette.GoldLight, bold: true), Palette.GoldEdge, 2);
    }

    /// <summary>
    /// The two round buttons sit 190 to either side of the centre and are 92 wide, so their inner
    /// edges are at 144; the 250 wide pill ends at 125, which leaves a gap of 19 on each side.
    /// </summary>
    private static void Stepper(Transform root)
    {
        UIBuilder.Place(UIBuilder.Node(root, ChipToTicketPage.StepperPath), new Vector2(0.5f, 1), new Vector2(0, -420), new Vector2(520, 100));
        Round(root, ChipToTicketPage.LessPath, ChipToTicketPage.LessCoverPath, "btn_red_round", Palette.RedButton, "sign_minus", -190);
        Round(root, ChipToTicketPage.AddPath, ChipToTicketPage.AddCoverPath, "btn_green_round", Palette.Green, "sign_plus", 190);
        // The pill is the parent part of CountPath, so it is made first and the count label then
        // fills it, inset by 10 at the sides and 4 above and below.
        var pill = UIBuilder.Centered(root, ChipToTicketPage.CountPath[..ChipToTicketPage.CountPath.LastIndexOf('/')], Vector2.zero, new Vector2(250, 70));
        UIBuilder.Image(pill, "UIAtlas/LobbyAtlas/pill");
        UIBuilder.Outlined(UIBuilder.Label(UIBuilder.Fill(root, ChipToTicketPage.CountPath, 10, 4, 10, 4), "", 34, Color.white, bold: true), Palette.NavyDeep, 2);
    }

    /// <summary>
    /// Makes one step button and its grey twin at the same spot and size. The sign is drawn on
    /// both, since the cover hides the one on the button.
    /// </summary>
    private static void Round(Transform root, string path, string coverPath, string sprite, ButtonStyle style, string sign, float x)
    {
        var rt = UIBuilder.Centered(root, path, new Vector2(x, 0), new Vector2(92, 92));
        UIBuilder.Button(rt, Common + sprite, null, style.Outline);
        Sign(rt, sign);
        var cover = UIBuilder.Centered(root, coverPath, new Vector2(x, 0), new Vector2(92, 92));
        UIBuilder.Image(cover, Common + "btn_grey_round");
        Sign(cover, sign);
    }

    private static void Sign(RectTransform rt, string sign) =>
        UIBuilder.Image(UIBuilder.Centered(rt, "Sign", new Vector2(0, 3), new Vector2(48, 48)), "UIAtlas/StoreAtlase/" + sign);

    /// <summary>
    /// The text, bar and lock line hang below one another inside the DaysPath node, so moving that
    /// node moves the whole group.
    /// </summary>
    private static void Days(Transform root)
    {
        UIBuilder.Place(UIBuilder.Node(root, ChipToTicketPage.DaysPath), new Vector2(0.5f, 1), new Vector2(0, -580), new Vector2(520, 150));
        UIBuilder.Place(UIBuilder.Node(root, ChipToTicketPage.DaysTextPath), new Vector2(0.5f, 1), new Vector2(0, -22), new Vector2(520, 40));
        // The node was made and placed in the line before, so the lookup finds it; its label has
        // to be there for Bind.
        UIBuilder.Label((RectTransform)root.Find(ChipToTicketPage.DaysTextPath)!, "", 26, Palette.Navy, bold: true);
        // Bind expects a Slider on this very node, so the bar is built on BarPath itself and not
        // on a child.
        StoreWidgets.Bar(UIBuilder.Place(UIBuilder.Node(root, ChipToTicketPage.BarPath), new Vector2(0.5f, 1), new Vector2(0, -72), new Vector2(480, 40)));
        // The page shows this line only while exchange days are missing.
        var locked = UIBuilder.Place(UIBuilder.Node(root, ChipToTicketPage.LockPath), new Vector2(0.5f, 1), new Vector2(0, -124), new Vector2(520, 44));
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(locked, "Lock"), new Vector2(0, 0.5f), new Vector2(30, 0), new Vector2(40, 40)), Common + "lock");
        // The text starts 58 in, clear of the lock, which leaves 462 of the 520 units; wrapping
        // lets a longer translation break instead of running out of the row.
        UIBuilder.LocLabel(UIBuilder.Fill(locked, "Text", 58, 0, 0, 0), "DZ_CHIP_TRADE_LOCKED", 22, Palette.GoldEdge, TextAnchor.MiddleLeft, bold: true)
            .horizontalOverflow = HorizontalWrapMode.Wrap;
    }
}
