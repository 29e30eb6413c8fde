/*
 * Builds the object tree of the invitation page in code. Build takes the common frame and the item
 * counts from FeaturePageTemplate, then adds the gift card, the progress card, the invite button
 * and the chip card. InvitePage.Bind later finds the nodes by the same path constants and expects
 * a certain component on each, so a moved or renamed node must be changed on both sides. Texts
 * made empty here are filled by InvitePage.OnNavigatedTo.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The template "Pages/InvitePage": the gift card with the next friend's reward, the progress card with a slot and
/// a reward per friend along the bar and the rewards earned, the invite button, and the chip trade card.
/// </summary>
internal static class InvitePageTemplate
{
    private const string Atlas = "UIAtlas/InviteAtlas/";

    public static GameObject Build()
    {
        var root = FeaturePageTemplate.Build<InvitePage>("DZ_INVITE_TITLE", InvitePage.ClosePath, InvitePage.InfoPath);
        FeaturePageTemplate.Counts(root, InvitePage.CountsPath);
        var t = root.transform;
        Hero(t);
        Progress(t);
        var share = UIBuilder.Place(UIBuilder.Node(t, InvitePage.SharePath), new Vector2(0.5f, 1), new Vector2(0, -960), new Vector2(440, 112));
        // The shadow is put on the button's own graphic, the picture that Button returns as
        // targetGraphic.
        UIBuilder.Shadowed(UIBuilder.Button(share, "UIAtlas/Common/btn_green", "DZ_INVITE_BTN", Palette.Green.Outline, 40).targetGraphic!, Palette.Shadow, 5);
        Chips(t);
        return root;
    }

    /// <summary>
    /// The gift card hangs from the page's top edge. Glow and gift share one centre, and the glow
    /// is made first so that it shines from behind.
    /// </summary>
    private static void Hero(Transform t)
    {
        var hero = UIBuilder.Place(UIBuilder.Node(t, InvitePage.HeroPath), new Vector2(0.5f, 1), new Vector2(0, -386), new Vector2(660, 320));
        UIBuilder.Image(hero, "UIAtlas/Common/panel");
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(hero, "Glow"), new Vector2(0, 0.5f), new Vector2(150, 24), new Vector2(280, 280)), "UIAtlas/Common/coin_glow");
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(hero, "Gift"), new Vector2(0, 0.5f), new Vector2(150, 24), new Vector2(240, 220)), Atlas + "invite_gift");
        var hint = UIBuilder.LocLabel(UIBuilder.Place(UIBuilder.Node(hero, "Hint"), new Vector2(1, 0.5f), new Vector2(-180, 44), new Vector2(330, 170)),
            "DZ_INVITE_HINT", 28, Palette.Ink, TextAnchor.MiddleLeft, bold: true);
        hint.horizontalOverflow = HorizontalWrapMode.Wrap;
        var ribbon = UIBuilder.Place(UIBuilder.Node(hero, "Ribbon"), new Vector2(0.5f, 0), new Vector2(0, 46), new Vector2(600, 72));
        UIBuilder.Image(ribbon, "UIAtlas/Common/dialog_title");
        // The tip lies inside the ribbon, whose 600 by 72 less the insets leaves 508 by 42. The
        // page writes the next friend's reward here.
        var tip = UIBuilder.Outlined(UIBuilder.Label(UIBuilder.Fill(t, InvitePage.NextTipPath, 46, 20, 46, 10), "", 24, Color.white, bold: true),
            Palette.Yellow.Outline, 2);
        tip.horizontalOverflow = HorizontalWrapMode.Wrap;
    }

    /// <summary>
    /// Card, bar, marks and total work with InvitePage: it sets the fill, the counts and the friend
    /// pictures each time the page is navigated to.
    /// </summary>
    private static void Progress(Transform t)
    {
        var card = UIBuilder.Place(UIBuilder.Node(t, InvitePage.ProgressPath), new Vector2(0.5f, 1), new Vector2(0, -712), new Vector2(660, 300));
        UIBuilder.Image(card, "UIAtlas/Common/panel_dark");
        UIBuilder.Outlined(UIBuilder.Label(UIBuilder.Place(UIBuilder.Node(t, InvitePage.InvitedPath), new Vector2(0.5f, 1), new Vector2(0, -34), new Vector2(600, 44)),
            "", 30, Color.white, bold: true), Palette.NavyDeep);
        // The bar's centre is 20 left of the card's centre. The marks below are children of the
        // card, not of the bar, so they repeat this -20 and must follow if the bar moves.
        var bar = UIBuilder.Place(UIBuilder.Node(card, "Bar"), new Vector2(0.5f, 0.5f), new Vector2(-20, -4), new Vector2(InviteAtlas.BarWidth, InviteAtlas.BarHeight));
        UIBuilder.Image(bar, Atlas + "invite_bar");
        var fill = UIBuilder.Image(UIBuilder.Fill(t, InvitePage.BarPath), Atlas + "invite_bar_fill");
        // The page shows progress through fillAmount, which only acts on an image of type Filled.
        // Two friends of five give 0.4, so the left two fifths are drawn.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        // InvitePage.Bind looks up one number text for each of the same Marks, so both loops must
        // use this constant.
        for (int i = 0; i < InvitePage.Marks; i++)
        {
            // The name must match InvitePage.MarkPath, as in "$Progress/Mark0/$Num". Mark i stands
            // 10 left of the point (i + 1) / 5 along the bar, where the fill ends once that friend
            // has come: the first near one fifth, the last near the right end. The float cast
            // keeps the division from dropping fractions.
            var mark = UIBuilder.Place(UIBuilder.Node(card, "Mark" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)), new Vector2(0.5f, 0.5f),
                new Vector2(-20 - InviteAtlas.BarWidth / 2f + (i + 1) * InviteAtlas.BarWidth / (float)InvitePage.Marks - 10, 0), new Vector2(110, 200));
            // Slots start unlit. InvitePage.ShowMarks finds this node by the name "Friend" beside
            // the number and swaps its sprite; under another name it would be passed over without
            // an error.
            UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(mark, "Friend"), new Vector2(0.5f, 0.5f), new Vector2(0, 56), new Vector2(72, 72)), Atlas + "invite_friend_off");
            var num = UIBuilder.Place(UIBuilder.Node(t, InvitePage.MarkPath(i)), new Vector2(0.5f, 0.5f), new Vector2(0, -46), new Vector2(110, 36));
            // Overflow lets a reward wider than the 110 slot run past its sides instead of
            // breaking into a second line.
            UIBuilder.Outlined(UIBuilder.Label(num, "", 24, Palette.GoldLight, bold: true), Palette.NavyDeep, 1.5f).horizontalOverflow = HorizontalWrapMode.Overflow;
        }
        // Measured from the row's centre, the label spans -286 to 14, the coin 20 to 72 and the
        // total 80 to 280. The label is aligned right and the total left, so both stay close to
        // the coin whatever their length.
        var earned = UIBuilder.Place(UIBuilder.Node(card, "Earned"), new Vector2(0.5f, 0), new Vector2(0, 36), new Vector2(600, 48));
        UIBuilder.LocLabel(UIBuilder.Place(UIBuilder.Node(earned, "Label"), new Vector2(0.5f, 0.5f), new Vector2(-136, 0), new Vector2(300, 44)),
            "DZ_INVITE_EARNED", 26, Color.white, TextAnchor.MiddleRight);
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(earned, "Coin"), new Vector2(0.5f, 0.5f), new Vector2(46, 0), new Vector2(52, 52)), "UIAtlas/ItemAtlas/item_11001")
            .preserveAspect = true;
        var total = UIBuilder.Place(UIBuilder.Node(t, InvitePage.EarnedPath), new Vector2(0.5f, 0.5f), new Vector2(180, 0), new Vector2(200, 44));
        UIBuilder.Outlined(UIBuilder.Label(total, "", 30, Palette.GoldLight, TextAnchor.MiddleLeft, bold: true), Palette.NavyDeep);
    }

    /// <summary>
    /// Unlike the other cards this one is anchored to the page's bottom edge, so its distance to
    /// the invite button varies with the page's height. The pictures are placed from the card's
    /// left edge, the buttons from its right.
    /// </summary>
    private static void Chips(Transform t)
    {
        var card = UIBuilder.Place(UIBuilder.Node(t, InvitePage.ChipsPath), new Vector2(0.5f, 0), new Vector2(0, 110), new Vector2(660, 150));
        UIBuilder.Image(card, "UIAtlas/Common/card");
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(card, "Chip"), new Vector2(0, 0.5f), new Vector2(84, 0), new Vector2(100, 100)), "UIAtlas/ItemAtlas/item_11002")
            .preserveAspect = true;
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(card, "Arrow"), new Vector2(0, 0.5f), new Vector2(170, 0), new Vector2(54, 48)), "UIAtlas/Common/arrow");
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(card, "Ticket"), new Vector2(0, 0.5f), new Vector2(250, 0), new Vector2(100, 100)), "UIAtlas/ItemAtlas/item_11003")
            .preserveAspect = true;
        var trade = UIBuilder.Place(UIBuilder.Node(t, InvitePage.TradePath), new Vector2(1, 0.5f), new Vector2(-190, 0), new Vector2(250, 88));
        UIBuilder.Button(trade, "UIAtlas/Common/btn_blue", "DZ_INVITE_CHIP", Palette.Blue.Outline, 26);
        var info = UIBuilder.Place(UIBuilder.Node(t, InvitePage.ChipInfoPath), new Vector2(1, 0.5f), new Vector2(-40, 0), new Vector2(60, 60));
        // With no text key the help button carries only its picture.
        UIBuilder.Button(info, "UIAtlas/Common/btn_help", null, Palette.NavyDeep);
    }
}
