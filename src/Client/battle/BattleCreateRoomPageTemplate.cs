using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Battle;

/// <summary>
/// The template "Pages/BattleCreateRoomPage": the top bar with the counts and the title ribbon; the room code on a
/// dark plate with the share button; four member slots, two by two; the owner's start button, or the guests'
/// note in its place.
/// </summary>
internal static class BattleCreateRoomPageTemplate
{
    public static GameObject Build()
    {
        var root = UIBuilder.Root(nameof(BattleCreateRoomPage));
        root.AddComponent<BattleCreateRoomPage>();
        var t = root.transform;
        UIBuilder.Image(UIBuilder.Fill(t, "Bg"), "UITexture/lobby_bg", raycast: true);
        BattleFlowKit.TopBar(t, BattleCreateRoomPage.ClosePath, BattleCreateRoomPage.CoinsPath, BattleCreateRoomPage.TicketsPath, BattleCreateRoomPage.ChipsPath);
        BattleFlowKit.Ribbon(t, BattleCreateRoomPage.TitlePath, "DZ_LOBBY_TITLE_FRIEND");
        Code(t);
        UIBuilder.Fill(t, BattleCreateRoomPage.SlotsPath);
        for (int k = 1; k <= 4; k++)
        {
            var pos = new Vector2(k % 2 == 1 ? -124 : 124, k <= 2 ? -560 : -850);
            PlayerIconUnitTemplate.Build(t, BattleCreateRoomPage.SlotPath(k), pos);
        }
        var start = UIBuilder.Place(UIBuilder.Node(t, BattleCreateRoomPage.StartPath), new Vector2(0.5f, 0), new Vector2(0, 176), new Vector2(400, 118));
        UIBuilder.Shadowed(UIBuilder.Button(start, "UIAtlas/Common/btn_green", "DZ_ROOM_START", Palette.Green.Outline, 44).targetGraphic!, Palette.Shadow, 5);
        Note(t);
        return root;
    }

    /// <summary>"Room code" over the code in large gold digits, and the share button at the plate's right.</summary>
    private static void Code(Transform t)
    {
        var plate = UIBuilder.Place(UIBuilder.Node(t, BattleCreateRoomPage.CodePath), new Vector2(0.5f, 1), new Vector2(0, -336), new Vector2(600, 132));
        UIBuilder.Image(plate, "UIAtlas/Common/panel_dark");
        var label = UIBuilder.Place(UIBuilder.Node(plate, "Label"), new Vector2(0, 1), new Vector2(200, -30), new Vector2(340, 36));
        UIBuilder.Outlined(UIBuilder.LocLabel(label, "DZ_ROOM_CODE", 24, Palette.GoldLight, bold: true), Palette.NavyDeep, 1.5f);
        var code = UIBuilder.Place(UIBuilder.Node(t, BattleCreateRoomPage.RoomNumberPath), new Vector2(0, 0), new Vector2(200, 46), new Vector2(340, 70));
        var digits = UIBuilder.Outlined(UIBuilder.Label(code, "", 58, Palette.Gold, bold: true), Palette.GoldEdge, 3);
        digits.horizontalOverflow = HorizontalWrapMode.Overflow;
        var share = UIBuilder.Place(UIBuilder.Node(t, BattleCreateRoomPage.SharePath), new Vector2(1, 0.5f), new Vector2(-110, 0), new Vector2(184, 92));
        UIBuilder.Button(share, "UIAtlas/Common/btn_purple", null, Palette.Purple.Outline);
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(share, "Icon"), new Vector2(0, 0.5f), new Vector2(38, 4), new Vector2(48, 48)), "UIAtlas/LobbyAtlas/icon_share");
        var text = UIBuilder.Place(UIBuilder.Node(share, "Text"), new Vector2(1, 0.5f), new Vector2(-64, 4), new Vector2(112, 44));
        UIBuilder.Outlined(UIBuilder.LocLabel(text, "DZ_ROOM_SHARE", 28, Color.white, bold: true), Palette.Purple.Outline, 2);
    }

    /// <summary>The guests' note where the owner has the start button.</summary>
    private static void Note(Transform t)
    {
        var note = UIBuilder.Place(UIBuilder.Node(t, BattleCreateRoomPage.WarningPath), new Vector2(0.5f, 0), new Vector2(0, 176), new Vector2(560, 96));
        UIBuilder.Image(note, "UIAtlas/Common/panel_dark");
        var text = UIBuilder.LocLabel(UIBuilder.Fill(t, BattleCreateRoomPage.WarningTextPath, 24, 10, 24, 10), "DZ_ROOM_WAIT_OWNER", 26, Color.white);
        text.lineSpacing = 1.1f;
        note.gameObject.SetActive(false);
    }
}
