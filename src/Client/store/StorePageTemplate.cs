/*
 * Builds the store page's node tree in code, from the backdrop through the top bar, counts and
 * tabs to the body. Build sets the order, which is also the drawing order, and each helper adds
 * its section under the root. The nodes sit at StorePage's path constants, and its Bind finds the
 * controls by those paths and attaches the handlers, so nothing here reacts to a tap. The sections
 * are stacked by fixed offsets from the top, so a change of one height moves the limits of the
 * next.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Store;

/// <summary>
/// The template "Pages/StorePage": the lobby picture; a top bar with the back button, the rules button, the title
/// and the contact-details button; the counts of coins, tickets and chips; the three tab toggles; and the body
/// with the first good, the scrolling grid of the others and the chip tab's panel.
/// </summary>
internal static partial class StorePageTemplate
{
    private const string Common = "UIAtlas/Common/", Lobby = "UIAtlas/LobbyAtlas/";

    public static GameObject Build()
    {
        var root = UIBuilder.Root(nameof(StorePage));
        root.AddComponent<StorePage>();
        // Comes first so that all later sections are drawn over it.
        UIBuilder.Image(UIBuilder.Fill(root.transform, "Bg"), "UITexture/lobby_bg", raycast: true);
        TopBar(root.transform);
        Counts(root.transform);
        Tabs(root.transform);
        Body(root.transform);
        return root;
    }

    private static void TopBar(Transform root)
    {
        // Offsets give the centre, so 66 is half of the height 132 and the bar touches the top
        // edge. The buttons below are made from the root, but their paths start with this bar's
        // path, so their anchors refer to the bar.
        var bar = UIBuilder.Place(UIBuilder.Node(root, StorePage.TopPath), new Vector2(0.5f, 1), new Vector2(0, -66), new Vector2(720, 132));
        UIBuilder.Image(bar, Lobby + "top_bar");
        var back = UIBuilder.Place(UIBuilder.Node(root, StorePage.ClosePath), new Vector2(0, 0.5f), new Vector2(60, 6), new Vector2(80, 80));
        UIBuilder.Button(back, Common + "btn_back", null, Palette.NavyDeep);
        var rules = UIBuilder.Place(UIBuilder.Node(root, StorePage.RulesPath), new Vector2(0, 0.5f), new Vector2(148, 6), new Vector2(68, 68));
        UIBuilder.Button(rules, Common + "btn_help", null, Palette.NavyDeep);
        var title = UIBuilder.Place(UIBuilder.Node(bar, "Title"), new Vector2(0.5f, 0.5f), new Vector2(-20, 6), new Vector2(260, 64));
        var text = UIBuilder.Outlined(UIBuilder.LocLabel(title, "DZ_STORE_TITLE", 44, Color.white, bold: true), Palette.NavyDeep, 3);
        // A long translation runs past the 260 wide box on one line instead of wrapping.
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        // StorePage shows this button on the exchange tab only.
        var contact = UIBuilder.Place(UIBuilder.Node(root, StorePage.ContactPath), new Vector2(1, 0.5f), new Vector2(-112, 6), new Vector2(196, 70));
        UIBuilder.Button(contact, Common + "btn_blue", "DZ_CONTACT_TITLE", Palette.Blue.Outline, 24);
    }

    private static void Counts(Transform root)
    {
        // Covers 144 to 208 below the top, between the bar's end at 132 and the tabs' start at
        // 220.
        UIBuilder.Place(UIBuilder.Node(root, StorePage.CountsPath), new Vector2(0.5f, 1), new Vector2(0, -176), new Vector2(700, 64));
        Pill(root, StorePage.GoldPath, "item_11001", -236);
        Pill(root, StorePage.TicketPath, "item_11003", 0);
        Pill(root, StorePage.ChipPath, "item_11002", 236);
    }

    private static void Pill(Transform root, string textPath, string icon, float x)
    {
        // The pill is the parent of the text, so its path is the text's without the last part:
        // "$Counts/$Gold/$textGoldNum" gives "$Counts/$Gold".
        var pill = UIBuilder.Centered(root, textPath[..textPath.LastIndexOf('/')], new Vector2(x, 0), new Vector2(218, 54));
        UIBuilder.Image(pill, Lobby + "pill");
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(pill, "Icon"), new Vector2(0, 0.5f), new Vector2(22, 2), new Vector2(66, 66)), "UIAtlas/ItemAtlas/" + icon)
            .preserveAspect = true;
        var count = UIBuilder.Place(UIBuilder.Node(root, textPath), new Vector2(0.5f, 0.5f), new Vector2(20, 0), new Vector2(150, 44));
        // The "0" stands until StorePage.OnNavigatedTo writes the player's counts, starting from
        // the same font size.
        UIBuilder.Outlined(UIBuilder.Label(count, "0", Client.Lobby.LobbyCounts.CountFontSize, Color.white, bold: true), Palette.NavyDeep);
    }

    private static void Tabs(Transform root)
    {
        var tabs = UIBuilder.Place(UIBuilder.Node(root, StorePage.TabsPath), new Vector2(0.5f, 1), new Vector2(0, -262), new Vector2(690, 84));
        // Bind reads this group from the tabs' node and assigns it to each toggle, which keeps one
        // tab on at a time.
        tabs.gameObject.AddComponent<ToggleGroup>();
        // Left to right the tabs follow the order in which Bind lists them; StorePage matches that
        // list's positions to StoreType values, so a reordering has to cover all three.
        Tab(root, StorePage.ExchangeTabPath, "DZ_STORE_TAB_EXCHANGE", "item_11003", -230);
        Tab(root, StorePage.GoldTabPath, "DZ_STORE_TAB_GOLD", "item_11001", 0);
        Tab(root, StorePage.ChipTabPath, "DZ_STORE_TAB_CHIP", "item_11002", 230);
    }

    /// <summary>A tab toggle: the plain tab, the lit tab over it while on, and its icon and label.</summary>
    private static void Tab(Transform root, string path, string key, string icon, float x)
    {
        var rt = UIBuilder.Centered(root, path, new Vector2(x, 0), new Vector2(222, 84));
        var off = UIBuilder.Image(rt, Common + "tab_off", raycast: true);
        var on = UIBuilder.Image(UIBuilder.Fill(rt, "On"), Common + "tab_on");
        var toggle = rt.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = off;
        // The toggle shows this graphic only while it is on; the plain tab beneath stays visible
        // and takes the touches. The icon and label are added later, so the lit tab does not cover
        // them.
        toggle.graphic = on;
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(rt, "Icon"), new Vector2(0, 0.5f), new Vector2(40, 4), new Vector2(52, 52)), "UIAtlas/ItemAtlas/" + icon)
            .preserveAspect = true;
        var label = UIBuilder.LocLabel(UIBuilder.Fill(rt, "Label", 68, 8, 8, 4), key, 28, Color.white, TextAnchor.MiddleCenter, bold: true);
        UIBuilder.Outlined(label, Palette.NavyDeep, 2);
    }
}
