/*
 * Builds the result page's node tree in code. Build lays down the backdrop, the card and then the
 * pieces on it, so that later nodes draw over earlier ones, and it makes parents before the nodes
 * placed inside them. Node names come from the path constants of BattleResultPage and
 * BattleResultTemplate, which keeps the tree and the lookups in step. Texts and sprites that
 * depend on the match are left empty or given a first value, to be set when the page and its rows
 * are filled.
 */
using Client.Art;
using Client.UI;
using Client.UI.Widgets;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Battle;

/// <summary>
/// The template "Pages/BattleResultPage": over the dimmed board, a cream card whose height the page sets by the kind
/// of match, the victory or defeat ribbon across its top, the player rows, the bonus plate and the continue button
/// on its lower edge. The row template lies hidden in the grid; the page copies it per player.
/// </summary>
internal static class BattleResultPageTemplate
{
    // Row pitch 85: two rows more move the bonus 170 lower, as the page's placements expect.
    public const float RowHeight = 78, RowSpacing = 7, RowWidth = 516;

    /// <summary>
    /// Returns the root with the page component already on it. Grid must run before anything that
    /// is placed in the grid, which is why Row is called from there.
    /// </summary>
    public static GameObject Build()
    {
        var root = UIBuilder.Root(nameof(BattleResultPage));
        var page = root.AddComponent<BattleResultPage>();
        page.Overlay = true;
        page.isDialog = true;
        var t = root.transform;
        // The backdrop takes raycasts, so touches beside the card don't reach what lies beneath
        // it.
        UIBuilder.Image(UIBuilder.Fill(t, DialogPaths.Mask), "UIAtlas/Common/white", DialogChrome.Backdrop, raycast: true);
        // This node is only 10 high: it serves as an origin for its children, not as a frame
        // around them.
        UIBuilder.Centered(t, BattleResultPage.RootPath, new Vector2(0, 40), new Vector2(560, 10));
        var bkg = UIBuilder.Node(t, BattleResultPage.BkgPath);
        UIBuilder.Place(bkg, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(560, 500));
        // With the pivot on the top edge, the page's changes of height move only the lower edge.
        // The top stays at 130, while the bottom lies at -240 for height 370, at -370 for 500 and
        // at -520 for 650. The position is set after the pivot because it then refers to the top
        // edge.
        bkg.pivot = new Vector2(0.5f, 1);
        bkg.anchoredPosition = new Vector2(0, 130);
        UIBuilder.Shadowed(UIBuilder.Image(bkg, "UIAtlas/Common/panel", raycast: true), Palette.Shadow, 6);
        // Both ribbons take the same place; the page switches one on and the other off.
        Ribbon(t, BattleResultPage.SuccessPath, "result_win", "DZ_RESULT_WIN", Palette.GoldEdge);
        Ribbon(t, BattleResultPage.FailPath, "result_lose", "DZ_RESULT_LOSE", Palette.SilverMetal.Outline);
        Confetti(t);
        // Under the rows of a local match, above the button on the card's lower edge.
        var notice = UIBuilder.Place(UIBuilder.Node(t, BattleResultPage.OfflineMaxPath), new Vector2(0.5f, 0), new Vector2(0, 82), new Vector2(480, 60));
        var noticeText = UIBuilder.LocLabel(notice, "DZ_RESULT_OFFLINE_MAX", 21, Palette.RedButton.Outline);
        noticeText.lineSpacing = 1.05f;
        Grid(t);
        Bonus(t);
        // Anchored to the bottom, the button follows the card's height by itself. Centre 4 and
        // height 96 make it span -44 to 52 around the edge, and the notice above, centred at 82
        // and 60 high, begins exactly at 52. Moving or enlarging one means checking the other.
        var close = UIBuilder.Place(UIBuilder.Node(t, BattleResultPage.ClosePath), new Vector2(0.5f, 0), new Vector2(0, 4), new Vector2(300, 96));
        UIBuilder.Shadowed(UIBuilder.Button(close, "UIAtlas/Common/btn_green", "DZ_RESULT_CONTINUE", Palette.Green.Outline, 36).targetGraphic!, Palette.Shadow, 4);
        return root;
    }

    /// <summary>
    /// Centre 202 and height 200 put the lower edge at 102, so the ribbon overlaps the card's top
    /// edge at 130 by 28. The heading sits 61 above the ribbon's lower edge.
    /// </summary>
    private static void Ribbon(Transform t, string path, string sprite, string key, Color edge)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(t, path), new Vector2(0.5f, 0.5f), new Vector2(0, 202), new Vector2(560, 200));
        UIBuilder.Image(rt, "UIAtlas/BattleAtlas/" + sprite);
        var label = UIBuilder.Place(UIBuilder.Node(rt, "Text"), new Vector2(0.5f, 0), new Vector2(0, 61), new Vector2(420, 70));
        BattleFlowKit.Heading(label, key, 48, edge);
    }

    /// <summary>The victory effect: stars bursting from behind the ribbon.</summary>
    private static void Confetti(Transform t)
    {
        var fx = UIBuilder.Place(UIBuilder.Node(t, BattleResultPage.SuccessFxPath), new Vector2(0.5f, 0.5f), new Vector2(0, 230), new Vector2(60, 60));
        var stars = UIBuilder.Fill(fx, "Stars").gameObject.AddComponent<UIParticleSystem>();
        stars.burst = 36;
        // Speed and lifetime are ranges, lowest value first, from which the stars of the burst
        // differ.
        stars.speed = new Vector2(260, 520);
        stars.lifetime = new Vector2(0.9f, 1.6f);
        stars.startColor = Palette.GoldLight;
        var effect = fx.gameObject.AddComponent<UIFxSimple>();
        // Equal to the longest star lifetime above, so the effect doesn't end before its last
        // star; change the two together.
        effect.finshTime = 1.6f;
    }

    private static void Grid(Transform t)
    {
        var grid = UIBuilder.Node(t, BattleResultPage.GridPath);
        // The height holds four rows: 4 * 78 + 3 * 7 = 333. Two rows fill only 163 of it.
        UIBuilder.Place(grid, new Vector2(0.5f, 1), new Vector2(0, -80), new Vector2(RowWidth, 4 * RowHeight + 3 * RowSpacing));
        grid.pivot = new Vector2(0.5f, 1);
        // Set again after the pivot moved to the top edge, so that -80 measures to the top of the
        // first row.
        grid.anchoredPosition = new Vector2(0, -80);
        var layout = grid.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = RowSpacing;
        // The layout only positions the rows. Their size stays the 516 by 78 given in Row, and
        // without forced expansion two rows stay packed at the top instead of spreading over the
        // full height.
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        layout.childAlignment = TextAnchor.UpperCenter;
        Row(t);
    }

    /// <summary>The row: bar, head in its frame, name, captures with the crosshair, and the coins or the loser's mark.</summary>
    private static void Row(Transform t)
    {
        // Left to right in the 516 wide row: the head frame from 11 to 81, the name from 102 to
        // 278, the captures from 280 to 356, and the result at the right end. A wider name box
        // would run into the captures, which start 2 further on.
        var row = UIBuilder.Node(t, BattleResultPage.TemplatePath);
        row.sizeDelta = new Vector2(RowWidth, RowHeight);
        row.gameObject.AddComponent<BattleResultTemplate>();
        // Bar and frame start with the sprites of colour 1; SetValue replaces both for each
        // player.
        UIBuilder.Image(UIBuilder.Fill(row, BattleResultTemplate.BkgPath), "UIAtlas/BattleAtlas/listbg-1");
        var frame = UIBuilder.Place(UIBuilder.Node(row, BattleResultTemplate.HeadBkgPath), new Vector2(0, 0.5f), new Vector2(46, 2), new Vector2(70, 70));
        UIBuilder.Image(frame, "UIAtlas/BattleAtlas/headbg-1");
        // The head is 52 wide in a frame of 70, which leaves a border of 9 on each side. It has no
        // sprite until the row is filled, and keeps the icon's proportions.
        UIBuilder.Image(UIBuilder.Centered(row, BattleResultTemplate.HeadPath, Vector2.zero, new Vector2(52, 52)), null).preserveAspect = true;
        var name = UIBuilder.Node(row, BattleResultTemplate.NamePath);
        UIBuilder.Place(name, new Vector2(0, 0.5f), new Vector2(190, 2), new Vector2(176, 44));
        // The font size is the constant that SetValue passes to the text fitting, so template and
        // row agree on the largest size.
        UIBuilder.Outlined(UIBuilder.Label(name, "", BattleResultTemplate.NameFontSize, Color.white, TextAnchor.MiddleLeft, bold: true), Palette.NavyDeep, 1.5f);
        var kill = UIBuilder.Place(UIBuilder.Node(row, "$Kill"), new Vector2(0, 0.5f), new Vector2(318, 2), new Vector2(76, 44));
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(kill, "Icon"), new Vector2(0, 0.5f), new Vector2(18, 0), new Vector2(34, 34)), "UIAtlas/BattleAtlas/rec_kill");
        // Within the 76 wide captures box the icon ends at 35 and this number begins at 36.
        var killText = UIBuilder.Place(UIBuilder.Node(row, BattleResultTemplate.KillPath), new Vector2(1, 0.5f), new Vector2(-20, 0), new Vector2(40, 40));
        UIBuilder.Outlined(UIBuilder.Label(killText, "0", 26, Color.white, TextAnchor.MiddleLeft, bold: true), Palette.NavyDeep, 1.5f);
        // The loser's mark and the coins share the right end of the row, from 397 to 507 and from
        // 388 to 512. They may overlap because SetValue shows exactly one of them.
        var fail = UIBuilder.Place(UIBuilder.Node(row, BattleResultTemplate.FailPath), new Vector2(1, 0.5f), new Vector2(-64, 2), new Vector2(110, 44));
        UIBuilder.Outlined(UIBuilder.LocLabel(fail, "DZ_RESULT_LOST", 24, Color.white, bold: true), Palette.NavyDeep, 1.5f);
        var coin = UIBuilder.Place(UIBuilder.Node(row, BattleResultTemplate.CoinPath), new Vector2(1, 0.5f), new Vector2(-66, 2), new Vector2(124, 48));
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(coin, "Icon"), new Vector2(0, 0.5f), new Vector2(18, 0), new Vector2(38, 38)), "UIAtlas/Common/coin");
        var coinText = UIBuilder.Place(UIBuilder.Node(row, BattleResultTemplate.CoinTextPath), new Vector2(0, 0.5f), new Vector2(84, 0), new Vector2(88, 44));
        UIBuilder.Outlined(UIBuilder.Label(coinText, "0", 26, Palette.GoldLight, TextAnchor.MiddleLeft, bold: true), Palette.GoldEdge, 2);
    }

    /// <summary>The bonus of a two-player coin match on a dark plate below the rows.</summary>
    private static void Bonus(Transform t)
    {
        // The height of -210 suits two rows; the page moves the plate to -380 for more players and
        // hides it for local matches and friend rooms.
        var plate = UIBuilder.Place(UIBuilder.Node(t, BattleResultPage.RewardPath), new Vector2(0.5f, 0.5f), new Vector2(0, -210), new Vector2(420, 86));
        UIBuilder.Image(plate, "UIAtlas/Common/panel_dark", new Color(1, 1, 1, 0.85f));
        // Label, icon and amount follow one another across the 420 wide plate: 20 to 200, 226 to
        // 298 and 300 to 400.
        var label = UIBuilder.Place(UIBuilder.Node(plate, "Label"), new Vector2(0, 0.5f), new Vector2(110, 0), new Vector2(180, 44));
        UIBuilder.Outlined(UIBuilder.LocLabel(label, "DZ_BATTLE_BONUS", 28, Palette.GoldLight, bold: true), Palette.NavyDeep, 1.5f);
        // Starts without a sprite; ShowBonus sets the item's icon, or hides the image when there
        // is no bonus.
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(t, BattleResultPage.RewardImagePath), new Vector2(0, 0.5f), new Vector2(262, 0), new Vector2(72, 72)), null).preserveAspect = true;
        var value = UIBuilder.Place(UIBuilder.Node(t, BattleResultPage.RewardTextPath), new Vector2(0, 0.5f), new Vector2(350, 0), new Vector2(100, 50));
        UIBuilder.Outlined(UIBuilder.Label(value, "", 34, Color.white, TextAnchor.MiddleLeft, bold: true), Palette.NavyDeep, 2);
    }
}
