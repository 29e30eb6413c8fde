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
        BattleFlowKit.TopBar(t, BattleReadyPage.ClosePath, BattleReadyPage.CoinsPath, BattleReadyPage.TicketsPath, BattleReadyPage.ChipsPath);
        BattleFlowKit.Ribbon(t, BattleReadyPage.TitlePath, "");
        KindCard(t);
        Arrow(t, BattleReadyPage.LeftPath, -1);
        Arrow(t, BattleReadyPage.RightPath, 1);
        BattleFlowKit.ColorPicker(t, BattleReadyPage.ColorsPath, BattleReadyPage.ColorPath, 514, 404);
        var play = UIBuilder.Place(UIBuilder.Node(t, BattleReadyPage.PlayPath), new Vector2(0.5f, 0), new Vector2(0, 236), new Vector2(400, 118));
        UIBuilder.Shadowed(UIBuilder.Button(play, "UIAtlas/Common/btn_green", "DZ_READY_PLAY", Palette.Green.Outline, 44).targetGraphic!, Palette.Shadow, 5);
        UIBuilder.Place(UIBuilder.Node(t, BattleReadyPage.BannerPath), new Vector2(0.5f, 0), new Vector2(0, 80), new Vector2(640, 120));
        LocalBannerTemplate.Build(t, BattleReadyPage.LocalBannerPath, "DZ_LOADING_TIP_2", 76, 25);
        UIBuilder.Fill(t, BattleReadyPage.BannerAreaPath);
        return root;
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
}
