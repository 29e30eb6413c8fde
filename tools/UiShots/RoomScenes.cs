using Client.Battle;
using Client.Core;
using Client.UI;
using Engine;

namespace UiShots;

/// <summary>Friend rooms, rejoining a match and the balloon reward page, with made-up members: no server is asked.</summary>
public static class RoomScenes
{
    public static readonly string[] Names = { "room", "room-join", "room-join-short", "room-owner", "room-guest", "reconnect", "balloon-round", "balloon-claim" };

    public static int DefaultFrames(string scene) => scene switch
    {
        "reconnect" => 50,
        _ => 40,
    };

    public static void Open(string scene)
    {
        MatchScenes.Player(12_500);
        // Nothing listens there: the room stays as the shot fills it.
        StuffObject<Client.Data.GameInfo>.Stuff.userGameServerInfo = new() { queue = new() { url = "127.0.0.1", port = 9 } };
        var ui = StuffObject<UIEngine>.Stuff;
        switch (scene)
        {
            case "room":
                ui.Forward(nameof(BattleRoomPage));
                break;
            case "room-join":
            case "room-join-short":
                ui.Forward(nameof(BattleRoomPage));
                var join = (BattleJoinPage)ui.Forward(nameof(BattleJoinPage), "2");
                if (scene == "room-join-short")
                {
                    join.inputField.text = "4829";
                    join.BtnJoin();
                }
                break;
            case "room-owner":
                Room(ui.Forward(nameof(BattleCreateRoomPage), "1"), Member("u2", "Grace", "2", 2));
                break;
            case "room-guest":
                Room(ui.Forward(nameof(BattleCreateRoomPage), "3&482913"), Member("u2", "Bruno", "8", 4), Member("u3", "Margaret", "12", 5));
                break;
            case "reconnect":
                PlayerPrefs.SetString("r1" + BattleRecord.Url, "ws://127.0.0.1:9/socket.io/s?EIO=4&transport=websocket&bid=b1&uid=r1");
                ui.Forward(nameof(BattleReconnectPage), "0&2&1");
                break;
            default:
                Balloons(ui, scene == "balloon-claim");
                break;
        }
    }

    private static PlayerInfo Member(string uid, string name, string icon, int union) => new() { uid = uid, name = name, icon = icon, union = union };

    /// <summary>The room as the queue server would fill it: its code, then the members already in it.</summary>
    private static void Room(Page page, params PlayerInfo[] members)
    {
        var room = (BattleCreateRoomPage)page;
        // At once, before the failed connection could end the wait with its dialog.
        room.RefreshRoomID("482913");
        foreach (var m in members) room.RefreshPlayerInfo(m);
    }

    /// <summary>A round of three: two popped and the third up, or all three popped.</summary>
    private static void Balloons(UIEngine ui, bool complete)
    {
        BattleManager.ins.selfPlayer = new PlayerInfo { uid = "r1", name = "Ada Lovelace", balloon = complete ? 1 : 0 };
        var control = BattleBallonControl.ins;
        control.InitBallon();
        control.createBallonList.AddRange(complete ? new[] { 6, 2, 5 } : new[] { 4, 1, 3 });
        control.finishBallonList.AddRange(complete ? new[] { 6, 2, 5 } : new[] { 4, 1 });
        ui.Forward(nameof(BattleBallonRewardPage));
    }
}
