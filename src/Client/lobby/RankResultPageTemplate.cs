/*
 * Builds the object tree that RankResultPage binds to. Nodes the page looks up are made at its own
 * path constants, while decoration gets plain names under the panel or its block. The reward block
 * and the no-reward block occupy the same area, and the page's RefreshPage shows one of them.
 * Labels made with an empty text and the image without a sprite are filled there too.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The template "Pages/RankResultPage": a framed card with last week's trophy, the place and the reward earned (or
/// the note that there was none, with the week's matches), and the button that starts the new week.
/// </summary>
internal static class RankResultPageTemplate
{
    public static GameObject Build()
    {
        var (root, panel) = DialogChrome.Build<RankResultPage>(nameof(RankResultPage), new Vector2(600, 760), 0);
        DialogChrome.Title<LocalizationText>(panel, "DZ_RANK_RESULT_TITLE");
        var r = root.transform;
        // Anchored to the top centre, so a negative y counts down from the panel's top edge. The
        // glow is made before the trophy because later siblings draw over earlier ones.
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(panel, "Glow"), new Vector2(0.5f, 1), new Vector2(0, -250), new Vector2(300, 300)), "UIAtlas/Common/coin_glow");
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(panel, "Trophy"), new Vector2(0.5f, 1), new Vector2(0, -240), new Vector2(170, 170)), "UIAtlas/LobbyAtlas/icon_rank");

        var reward = UIBuilder.Fill(r, RankResultPage.RewardPath);
        var rank = UIBuilder.Place(UIBuilder.Node(r, RankResultPage.RankTextPath), new Vector2(0.5f, 1), new Vector2(0, -380), new Vector2(520, 56));
        // Overflow lets a long localized rank line run past its 520 width instead of breaking.
        UIBuilder.Label(rank, "", 40, Palette.Navy, bold: true).horizontalOverflow = HorizontalWrapMode.Overflow;
        var plate = UIBuilder.Place(UIBuilder.Node(reward, "Plate"), new Vector2(0.5f, 1), new Vector2(0, -490), new Vector2(300, 130));
        UIBuilder.Image(plate, "UIAtlas/Common/panel_inner");
        // Centred at -60 and 100 wide, the picture spans -110 to -10; the number, 140 wide around
        // 60, starts at -10, so the two meet without overlapping.
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(r, RankResultPage.RewardImagePath), new Vector2(0.5f, 1), new Vector2(-60, -490), new Vector2(100, 100)), null)
            .preserveAspect = true;
        var num = UIBuilder.Place(UIBuilder.Node(r, RankResultPage.RewardTextPath), new Vector2(0.5f, 1), new Vector2(60, -490), new Vector2(140, 60));
        UIBuilder.Outlined(UIBuilder.Label(num, "", 38, Color.white, TextAnchor.MiddleLeft, bold: true), Palette.NavyDeep, 2);

        var none = UIBuilder.Fill(r, RankResultPage.NoRewardPath);
        var note = UIBuilder.LocLabel(UIBuilder.Place(UIBuilder.Node(none, "Note"), new Vector2(0.5f, 1), new Vector2(0, -400), new Vector2(500, 100)),
            "DZ_RANK_RESULT_NONE", 30, Palette.Ink, bold: true);
        // Wrapping lets a long translation take further lines inside the 500 by 100 box.
        note.horizontalOverflow = HorizontalWrapMode.Wrap;
        var battles = UIBuilder.Place(UIBuilder.Node(r, RankResultPage.BattleInfoPath), new Vector2(0.5f, 1), new Vector2(0, -500), new Vector2(500, 50));
        UIBuilder.Label(battles, "", 30, Palette.Navy, bold: true);
        // Hidden from the start, so the two blocks don't lie over each other before the first
        // refresh.
        none.gameObject.SetActive(false);

        // Anchored to the bottom edge, so here y counts upwards: the button spans 42 to 138. Its
        // click handler is added by the page's Bind.
        var ok = UIBuilder.Place(UIBuilder.Node(r, RankResultPage.ConfirmPath), new Vector2(0.5f, 0), new Vector2(0, 90), new Vector2(300, 96));
        UIBuilder.Button(ok, "UIAtlas/Common/btn_green", "DZ_OK", Palette.Green.Outline, 34);
        return root;
    }
}
