using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Battle;

/// <summary>
/// The template "Pages/BattleReadyPage": the lobby picture; a top bar with the back button and the three counts;
/// the title ribbon; the kind card (prize, fee, bonus) between two arrows; the four colour planes; the play button
/// and the banner area at the bottom.
/// </summary>
internal static class BattleReadyPageTemplate
{
    public static GameObject Build()
    {
        var root = UIBuilder.Root(nameof(BattleReadyPage));
        root.AddComponent<BattleReadyPage>();
        var t = root.transform;
        UIBuilder.Image(UIBuilder.Fill(t, "Bg"), "UITexture/lobby_bg", raycast: true);
        TopBar(t);
        var title = UIBuilder.Place(UIBuilder.Node(t, "$Title"), new Vector2(0.5f, 1), new Vector2(0, -196), new Vector2(470, 104));
        UIBuilder.Image(title, "UIAtlas/Common/dialog_title");
        var titleText = UIBuilder.Fill(t, BattleReadyPage.TitlePath, 40, 18, 40, 12);
        UIBuilder.Outlined(UIBuilder.Label(titleText, "", 42, Color.white, bold: true), Palette.GoldEdge, 3);
        KindCard(t);
        Arrow(t, BattleReadyPage.LeftPath, -1);
        Arrow(t, BattleReadyPage.RightPath, 1);
        Colors(t);
        var play = UIBuilder.Place(UIBuilder.Node(t, BattleReadyPage.PlayPath), new Vector2(0.5f, 0), new Vector2(0, 236), new Vector2(400, 118));
        UIBuilder.Shadowed(UIBuilder.Button(play, "UIAtlas/Common/btn_green", "DZ_READY_PLAY", Palette.Green.Outline, 44).targetGraphic!, Palette.Shadow, 5);
        UIBuilder.Place(UIBuilder.Node(t, BattleReadyPage.BannerPath), new Vector2(0.5f, 0), new Vector2(0, 80), new Vector2(640, 120));
        LocalBannerTemplate.Build(t, BattleReadyPage.LocalBannerPath, "DZ_LOADING_TIP_2", 76, 25);
        UIBuilder.Fill(t, BattleReadyPage.BannerAreaPath);
        return root;
    }

    private static void TopBar(Transform t)
    {
        var bar = UIBuilder.Place(UIBuilder.Node(t, "$Top"), new Vector2(0.5f, 1), new Vector2(0, -62), new Vector2(720, 124));
        UIBuilder.Image(bar, "UIAtlas/LobbyAtlas/top_bar");
        var back = UIBuilder.Place(UIBuilder.Node(t, BattleReadyPage.ClosePath), new Vector2(0, 0.5f), new Vector2(62, 4), new Vector2(84, 84));
        UIBuilder.Button(back, "UIAtlas/Common/btn_back", null, Palette.NavyDeep);
        BattleFlowKit.CountPill(t, "$Top/$Coins", BattleReadyPage.CoinsPath, "UIAtlas/ItemAtlas/item_11001", 220);
        BattleFlowKit.CountPill(t, "$Top/$Tickets", BattleReadyPage.TicketsPath, "UIAtlas/ItemAtlas/item_11003", 404);
        BattleFlowKit.CountPill(t, "$Top/$Chips", BattleReadyPage.ChipsPath, "UIAtlas/ItemAtlas/item_11002", 588);
    }

    /// <summary>The card of one kind: the prize large at the top, the fee and the bonus side by side below.</summary>
    private static void KindCard(Transform t)
    {
        var card = UIBuilder.Place(UIBuilder.Node(t, BattleReadyPage.PanelPath), new Vector2(0.5f, 1), new Vector2(0, -500), new Vector2(540, 430));
        card.gameObject.AddComponent<CanvasGroup>();
        UIBuilder.Shadowed(UIBuilder.Image(card, "UIAtlas/Common/panel"), Palette.Shadow, 6);
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(card, "Coins"), new Vector2(0.5f, 1), new Vector2(0, -92), new Vector2(170, 150)), "UIAtlas/LobbyAtlas/mode_coins");
        var label = UIBuilder.Place(UIBuilder.Node(card, "PrizeLabel"), new Vector2(0.5f, 1), new Vector2(0, -184), new Vector2(440, 40));
        UIBuilder.LocLabel(label, "DZ_READY_PRIZE", 28, Palette.Navy, bold: true);
        var prize = UIBuilder.Place(UIBuilder.Node(card, "$Prize"), new Vector2(0.5f, 1), new Vector2(0, -240), new Vector2(440, 70));
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(prize, "Coin"), new Vector2(0.5f, 0.5f), new Vector2(-96, 0), new Vector2(62, 62)), "UIAtlas/Common/coin");
        var prizeText = UIBuilder.Place(UIBuilder.Node(t, BattleReadyPage.PrizePath), new Vector2(0.5f, 0.5f), new Vector2(40, 0), new Vector2(220, 70));
        UIBuilder.Outlined(UIBuilder.Label(prizeText, "0", 56, Palette.GoldLight, TextAnchor.MiddleLeft, bold: true), Palette.GoldEdge, 3);
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(card, "Divider"), new Vector2(0.5f, 1), new Vector2(0, -292), new Vector2(440, 6)), "UIAtlas/Common/divider");
        Chip(t, card, "$Fee", "DZ_READY_FEE", BattleReadyPage.FeeIconPath, BattleReadyPage.FeePath, -128);
        Chip(t, card, "$Bonus", "DZ_BATTLE_BONUS", BattleReadyPage.BonusIconPath, BattleReadyPage.BonusPath, 128);
    }

    /// <summary>A small figure of the card: its label over an item icon and a count on a dark plate.</summary>
    private static void Chip(Transform t, RectTransform card, string name, string labelKey, string iconPath, string textPath, float x)
    {
        var chip = UIBuilder.Place(UIBuilder.Node(card, name), new Vector2(0.5f, 0), new Vector2(x, 66), new Vector2(226, 104));
        UIBuilder.LocLabel(UIBuilder.Place(UIBuilder.Node(chip, "Label"), new Vector2(0.5f, 1), new Vector2(0, -16), new Vector2(220, 32)), labelKey, 24, Palette.Ink);
        var plate = UIBuilder.Place(UIBuilder.Node(chip, "Plate"), new Vector2(0.5f, 0), new Vector2(0, 30), new Vector2(200, 54));
        UIBuilder.Image(plate, "UIAtlas/LobbyAtlas/pill");
        // Icons keep their own sizes; the holder scales them to the plate.
        var holder = UIBuilder.Place(UIBuilder.Node(t, iconPath[..iconPath.LastIndexOf('/')]), new Vector2(0.5f, 0), new Vector2(-62, 30), new Vector2(128, 128));
        holder.localScale = new Vector3(0.5f, 0.5f, 1);
        UIBuilder.Image(UIBuilder.Centered(t, iconPath, Vector2.zero, new Vector2(128, 128)), null).preserveAspect = true;
        var count = UIBuilder.Place(UIBuilder.Node(t, textPath), new Vector2(0.5f, 0), new Vector2(22, 30), new Vector2(130, 50));
        UIBuilder.Outlined(UIBuilder.Label(count, "0", 30, Color.white, bold: true), Palette.NavyDeep);
    }

    /// <summary>The gold arrow beside the card; the left one is the right one turned round.</summary>
    private static void Arrow(Transform t, string path, int side)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(t, path), new Vector2(0.5f, 1), new Vector2(side * 318, -500), new Vector2(74, 74));
        UIBuilder.Button(rt, "UIAtlas/Common/arrow", null, Palette.GoldEdge);
        if (side < 0) rt.localScale = new Vector3(-1, 1, 1);
    }

    private static void Colors(Transform t)
    {
        var label = UIBuilder.Place(UIBuilder.Node(t, "ColorLabel"), new Vector2(0.5f, 0), new Vector2(0, 514), new Vector2(520, 44));
        UIBuilder.Outlined(UIBuilder.LocLabel(label, "DZ_READY_COLOR", 30, Color.white, bold: true), Palette.NavyDeep, 2);
        var row = UIBuilder.Place(UIBuilder.Node(t, BattleReadyPage.ColorsPath), new Vector2(0.5f, 0), new Vector2(0, 404), new Vector2(600, 150));
        var group = row.gameObject.AddComponent<ToggleGroup>();
        for (int c = 1; c <= 4; c++)
        {
            var rt = UIBuilder.Place(UIBuilder.Node(t, BattleReadyPage.ColorPath(c)), new Vector2(0.5f, 0.5f), new Vector2(-225 + (c - 1) * 150, 0), new Vector2(140, 140));
            var ring = UIBuilder.Image(UIBuilder.Centered(rt, "Ring", Vector2.zero, new Vector2(120, 120)), "UIAtlas/BattleAtlas/headbg-" + c, raycast: true);
            UIBuilder.Image(UIBuilder.Centered(rt, "Plane", new Vector2(0, 2), new Vector2(86, 86)), "UIAtlas/BattleAtlas/plane-" + c);
            var pick = UIBuilder.Image(UIBuilder.Centered(rt, "Pick", Vector2.zero, new Vector2(146, 146)), "UIAtlas/BattleAtlas/color_pick");
            var toggle = rt.gameObject.AddComponent<Toggle>();
            toggle.targetGraphic = ring;
            toggle.graphic = pick;
            toggle.group = group;
            toggle.SetIsOnWithoutNotify(c == 1);
        }
    }
}
