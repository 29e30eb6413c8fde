/*
 * Builds the tutorial page about matches on the shared guide frame, which receives three pairs of
 * picture and text key. Build then adds the close button, a small board with four planes, and the
 * play button at the path ToBattleGuidePage.Bind looks up.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>The template "Pages/ToBattleGuidePage": the board with a plane of each colour, how a match goes, and the play button.</summary>
internal static class ToBattleGuidePageTemplate
{
    public static GameObject Build()
    {
        var (root, panel) = GuideInfoPageTemplate.Build<ToBattleGuidePage>("DZ_GUIDE_BATTLE_TITLE", new[]
        {
            ("UIAtlas/BattleAtlas/dice_6", "DZ_GUIDE_BATTLE_1"),
            ("UIAtlas/BattleAtlas/plane-2", "DZ_GUIDE_BATTLE_2"),
            ("UIAtlas/BattleAtlas/win_1", "DZ_GUIDE_BATTLE_3"),
        });
        DialogChrome.Close(panel, () => { });
        var board = UIBuilder.Place(UIBuilder.Node(panel, "Board"), new Vector2(0.5f, 1), new Vector2(0, -280), new Vector2(320, 320));
        UIBuilder.Image(board, "UITexture/board");
        // The number picks both node name and sprite: 3 gives "Plane3" with "plane-3" at (112,
        // 112). A plane reaches 112 + 31 = 143 from the centre, inside the board's half width of
        // 160.
        var planes = new[] { (1, new Vector2(-112, -112)), (2, new Vector2(112, -112)), (3, new Vector2(112, 112)), (4, new Vector2(-112, 112)) };
        foreach (var (color, at) in planes)
        {
            var plane = UIBuilder.Centered(board, "Plane" + color, at, new Vector2(62, 62));
            UIBuilder.Image(plane, "UIAtlas/BattleAtlas/plane-" + color).preserveAspect = true;
        }
        // Bind gives this button the same onCloseClick handler that closes the page.
        GuideInfoPageTemplate.MainButton(root, ToBattleGuidePage.PlayPath, "UIAtlas/Common/btn_yellow", "DZ_GUIDE_PLAY", Palette.Yellow);
        return root;
    }
}
