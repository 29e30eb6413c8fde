/*
 * Checks what a found match leaves in PlayerPrefs and in the player data. Success builds the join
 * message, BattleJoinSuccess takes it in, and ReconnectOffer.Param turns the saved keys back into
 * the reconnect page's parameter, or null once they are cleared. The last test covers how robots
 * get their names.
 */
using Client.Battle;
using Engine;

namespace Client.Tests.Battle;

public class RecordTests
{
    private static BattleJoinSuccessMsg Success(params PlayerInfo[] players) => new()
    {
        id = "b7-ticket", url = "127.0.0.1", port = 7001, player = players.ToList(),
    };

    [Fact]
    public void A_coin_match_found_saves_where_to_rejoin_it_and_the_clear_deletes_all_six_keys()
    {
        using var host = new BattleHost(coins: 800);
        host.SelfPlayer(color: 3, roomID: 2); // fee 500
        var b = host.Battle;
        var announced = new List<string>();
        // Two players join but one is announced: the player's own entry updates selfPlayer
        // instead.
        b.delegateOnlinePlayer = p => announced.Add(p.uid + " " + p.name + " " + p.Color);
        b.BattleJoinSuccess(Success(new PlayerInfo { uid = "z0712", name = "server's" }, new PlayerInfo { uid = "r1", balloon = 1 }));

        // Colour 3 gives the list 3, 4, 1, 2, whose index 2 is colour 1. The name sent for this
        // uid is replaced.
        Assert.Equal(new[] { "z0712 Priya Oliver 1" }, announced); // two players: the opponent wears colorList[2]
        // The fee is taken on joining: 800 - 500 = 300.
        Assert.Equal((300, 1, 3), (b.selfPlayer.coin, b.selfPlayer.balloon, b.selfPlayer.Color));
        Assert.Equal("b7-ticket", b.BattleID);
        var url = "ws://127.0.0.1:7001/socket.io/s?EIO=4&transport=websocket&bid=b7-ticket&uid=r1";
        Assert.Equal(url, PlayerPrefs.GetString("r1_BattleURL"));
        Assert.Equal((3, 2, 0, "b7-ticket"), (PlayerPrefs.GetInt("r1_BattleColor"), PlayerPrefs.GetInt("r1_BattleModel"),
            PlayerPrefs.GetInt("r1_IsRoom"), PlayerPrefs.GetString("r1_BattleID")));
        Assert.False(PlayerPrefs.HasKey("r1_FriendRoom"));
        // Flag 0 for a coin match, then colour 3 and kind 2.
        Assert.Equal("0&3&2", Client.Lobby.ReconnectOffer.Param());

        b.Clear();
        Assert.All(BattleRecord.Suffixes, s => Assert.False(PlayerPrefs.HasKey("r1" + s)));
        Assert.Null(Client.Lobby.ReconnectOffer.Param());
    }

    [Fact]
    public void A_friend_room_match_saves_its_code_and_no_match_kind()
    {
        using var host = new BattleHost();
        host.SelfPlayer(color: 4);
        var b = host.Battle;
        b.friendRoomID = "4821";
        b.BattleJoinSuccess(Success(new PlayerInfo { uid = "r1" }, new PlayerInfo { uid = "p2", name = "Bo", coin = 9 }, new PlayerInfo { uid = "p3" }));
        Assert.Equal(("4821", 1), (PlayerPrefs.GetString("r1_FriendRoom"), PlayerPrefs.GetInt("r1_IsRoom")));
        Assert.False(PlayerPrefs.HasKey("r1_BattleModel"));
        Assert.Equal(5000, b.selfPlayer.coin); // no fee in a friend room
        // With three players the next one wears the next colour: 4 wraps round to 1.
        Assert.Equal(("Bo", 9, 1), (b.joinUserInfoDic["p2"].name, b.joinUserInfoDic["p2"].coin, b.joinUserInfoDic["p2"].Color));
        Assert.Equal("1&4&4821", Client.Lobby.ReconnectOffer.Param());
    }

    [Fact]
    public void A_robot_without_name_rows_is_named_by_the_server_and_nothing_throws()
    {
        using var host = new BattleHost();
        host.SelfPlayer(roomID: 1);
        var info = new PlayerInfo();
        // The name falls back in steps: the server's name for an id without rows, then the bare
        // uid if that name is empty. An id with rows, as in the last case, takes its name, icon
        // and union from them.
        BattleRobot.Fill(info, "zab12", "Robo");
        Assert.Equal(("Robo", true), (info.name, info.isRobot));
        BattleRobot.Fill(info, "zab12", "");
        Assert.Equal("zab12", info.name);
        BattleRobot.Fill(info, "z0799", "");
        Assert.Equal(("Priya Lina", "8", 10), (info.name, info.icon, info.union));
    }
}
