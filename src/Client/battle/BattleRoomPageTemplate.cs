using Client.Art;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Battle;

/// <summary>
/// The template "Pages/BattleRoomPage": the lobby picture, the top bar with the counts, the title ribbon, a card
/// that says how friend rooms work, the four colour planes, the create and join buttons and the banner area.
/// </summary>
internal static class BattleRoomPageTemplate
{
    public static GameObject Build()
    {
        var root = UIBuilder.Root(nameof(BattleRoomPage));
        root.AddComponent<BattleRoomPage>();
        var t = root.transform;
        UIBuilder.Image(UIBuilder.Fill(t, "Bg"), "UITexture/lobby_bg", raycast: true);
        BattleFlowKit.TopBar(t, BattleRoomPage.ClosePath, BattleRoomPage.CoinsPath, BattleRoomPage.TicketsPath, BattleRoomPage.ChipsPath);
        BattleFlowKit.Ribbon(t, BattleRoomPage.TitlePath, "DZ_LOBBY_TITLE_FRIEND");
        Intro(t);
        BattleFlowKit.ColorPicker(t, BattleRoomPage.ColorsPath, BattleRoomPage.ColorPath, 630, 520);
        Button(t, BattleRoomPage.CreatePath, "UIAtlas/Common/btn_green", "DZ_ROOM_CREATE", Palette.Green, -162);
        Button(t, BattleRoomPage.JoinPath, "UIAtlas/Common/btn_blue", "DZ_ROOM_JOIN", Palette.Blue, 162);
        UIBuilder.Place(UIBuilder.Node(t, BattleRoomPage.BannerPath), new Vector2(0.5f, 0), new Vector2(0, 80), new Vector2(640, 120));
        LocalBannerTemplate.Build(t, BattleRoomPage.LocalBannerPath, "DZ_LOADING_TIP_2", 76, 25);
        UIBuilder.Fill(t, BattleRoomPage.BannerAreaPath);
        return root;
    }

    /// <summary>The friends' picture over a line on how a room is made and joined.</summary>
    private static void Intro(Transform t)
    {
        var card = UIBuilder.Place(UIBuilder.Node(t, "Intro"), new Vector2(0.5f, 1), new Vector2(0, -448), new Vector2(560, 316));
        UIBuilder.Shadowed(UIBuilder.Image(card, "UIAtlas/Common/panel"), Palette.Shadow, 6);
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(card, "Friends"), new Vector2(0.5f, 1), new Vector2(0, -84), new Vector2(160, 126)), "UIAtlas/LobbyAtlas/mode_friends")
            .preserveAspect = true;
        var text = UIBuilder.LocLabel(UIBuilder.Fill(card, "Text", 40, 22, 40, 156), "DZ_ROOM_INTRO", 26, Palette.Navy);
        text.lineSpacing = 1.15f;
    }

    private static void Button(Transform t, string path, string sprite, string key, ButtonStyle style, float x)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(t, path), new Vector2(0.5f, 0), new Vector2(x, 318), new Vector2(304, 116));
        UIBuilder.Shadowed(UIBuilder.Button(rt, sprite, key, style.Outline, 38).targetGraphic!, Palette.Shadow, 5);
    }
}
