/*
 * Plays coin matches against a robot over the local servers with the battle manager alone, while
 * OnlinePage answers its notices in place of the match page. Enter signs up a guest, connects and
 * goes through the opening exchange up to the server's start. OnlinePage queues its reactions, so
 * they run only when a wait condition calls Step, which Play does on each poll. One test follows a
 * match through play, a dropped socket and an escape; the other compares the exact frames that the
 * requests write.
 */
using Client.Battle;
using Client.Core;
using Client.Net.Socket;
using Engine;

namespace Client.Tests.Battle;

[Collection(MatchServerCollection.Name)]
public class OnlineMatchTests(MatchServer server)
{
    /// <summary>Starts a coin match of kind 1 against a robot, as the search page and the match page would.</summary>
    private static (OnlinePage page, OnlineHost.Player me) Enter(OnlineHost h, int color = 2)
    {
        var me = h.NewPlayer();
        h.SelfPlayer(color, roomID: 1);
        var b = h.Battle;
        // Created before ConnectRoom, because its constructor attaches the delegates and the first
        // start notice would otherwise be missed.
        var page = new OnlinePage(b);
        b.ConnectRoom();
        h.Until(() => page.Notices.Contains("start"), "the match to be found");
        b.IsEnterGame = true;
        b.SendReadyBattle();
        h.Until(() => page.Notices.Contains("reconnect"), "the match page's snapshot");
        b.BeginBattle();
        // Notices are never removed, so the start that announced the found match is still in the
        // list; the second one is the server's answer to BeginBattle.
        h.Until(() => page.Notices.Count(n => n == "start") == 2, "the server's start");
        return (page, me);
    }

    /// <summary>
    /// Polls until the condition holds, running the queued reactions first and rolling whenever the
    /// own turn waits for a roll. Rolling on several polls in a row does no harm, since a request
    /// in flight blocks the next one.
    /// </summary>
    private static void Play(OnlineHost h, OnlinePage page, Func<bool> until, string what) =>
        h.Until(() =>
        {
            page.Step();
            if (h.Battle.currentPlayer == h.Battle.selfPlayer.uid && h.Battle.currentExcuteType == ExcuteType.ROLL) h.Battle.PlayerRollDiceRequest();
            return until();
        }, what);

    [Fact]
    public void A_coin_match_against_a_robot_is_found_played_resumed_after_a_drop_and_left_with_its_stake_booked()
    {
        using var h = new OnlineHost(server);
        var (page, me) = Enter(h);
        var b = h.Battle;
        var sent = h.Sent();
        // The frames of the opening exchange, in order: the queue is joined and left before the
        // battle socket reports ready.
        Assert.Equal(new[] { "42[\"join\",1]", "42[\"destroy\"]", "42[\"readyBattle\"]", "42[\"message\",{\"_mt\":\"hello\"}]" }, sent.Take(4));
        Assert.Equal((true, true), (b.playerList[1] is null, b.playerList[3] is null));
        Assert.True(b.playerList[2]!.isRobot);
        // The robot sits in seat 2, so it takes the third colour of the list, which is 4.
        Assert.Equal((1, 2, 4), (b.site, b.selfPlayer.Color, b.playerList[2]!.Color)); // colours 2, 3, 4, 1
        Assert.Equal(1900, b.selfPlayer.coin); // 2000 less the fee
        var id = me.Role._id;
        // These saved values are what a later reconnect needs: address, kind 1, no friend room,
        // own colour 2 and the battle id.
        Assert.StartsWith("ws://127.0.0.1:", PlayerPrefs.GetString(id + "_BattleURL"));
        Assert.Equal((1, 0, 2), (PlayerPrefs.GetInt(id + "_BattleModel"), PlayerPrefs.GetInt(id + "_IsRoom"), PlayerPrefs.GetInt(id + "_BattleColor")));
        Assert.Equal(b.BattleID, PlayerPrefs.GetString(id + "_BattleID"));

        // One request in flight: a second roll before the answer sends nothing.
        Assert.Equal(id, b.currentPlayer);
        b.PlayerRollDiceRequest();
        b.PlayerRollDiceRequest();
        Assert.True(b.IsLockSocket);
        Assert.Single(h.Sent(), f => f == "42[\"message\",{\"_mt\":\"roll_dice\",\"id\":\"1\"}]");
        Play(h, page, () => page.Notices.Count(n => n.StartsWith("turn ", StringComparison.Ordinal)) >= 6, "six turns");

        // The battle socket drops; the client connects again by itself and is given the whole match.
        var reconnects = page.Notices.Count(n => n == "reconnect");
        // The shared server may hold other connections, so path and uid pick out this player's
        // battle socket.
        var connection = server.Host.Sockets.Connections.Single(c => c.Path == "/socket.io/s" && c.Query["uid"] == id);
        connection.Drop();
        // Enter has already caused a reconnect notice, so only a higher count proves that the
        // match came back.
        h.Until(() => page.Notices.Count(n => n == "reconnect") > reconnects, "the match to come back");
        // As the match page does once it has redrawn the board: the server then tells whose turn it is.
        b.BeginBattle();
        var snapshot = b.reconnectMsg!;
        foreach (var user in snapshot.user.Values)
            foreach (var plane in user.plane.Values)
                Assert.Equal((plane.type, plane.true_address), page.Planes[(user.uid, plane.site)]);
        var turns = page.Notices.Count(n => n.StartsWith("turn ", StringComparison.Ordinal));
        Play(h, page, () => page.Notices.Count(n => n.StartsWith("turn ", StringComparison.Ordinal)) >= turns + 2, "play to go on");

        // Leaving: the escape decides the match; the result carries the booking of the stake.
        page.Plays = false;
        b.GameLeaveRequest();
        h.Until(() => b.CheckGameEnd(), "the escape to decide the match");
        Assert.Equal(new[] { id }, b.gameEspecPlayerList);
        var place = h.Wait(h.Net.RequestMustSuccessAsync<int>(Client.Net.Commands.BattleResult, new() { ["id"] = b.BattleID }), "the result");
        // Of two players the one who escaped is second, and the fee stays lost: 2000 less 100.
        Assert.Equal(2, place);
        Assert.Equal(1900, h.Info.itemManager.Coin);
        b.Clear();
        // Clear removes every saved key, so this match is not offered for reconnecting, and it
        // closes the socket.
        Assert.All(BattleRecord.Suffixes, s => Assert.False(PlayerPrefs.HasKey(id + s)));
        Assert.False(StuffObject<WebSocketManager>.Stuff.IsConnected);
    }

    [Fact]
    public void Every_request_goes_out_as_its_message_object_with_string_values_in_order()
    {
        using var h = new OnlineHost(server);
        var (page, me) = Enter(h);
        page.Plays = false;
        var b = h.Battle;
        var robot = b.playerList[2]!.uid;
        string Msg(string fields) => "42[\"message\",{" + fields + "}]";

        b.DebugRoll(6);
        // Each wait lets the server's answer arrive before the next request, as a roll, a
        // bring-out and a move depend on the state left by the one before.
        h.Until(() => { page.Step(); return b.currentExcuteType == ExcuteType.MOVE; }, "the forced six");
        b.BattleOutHomeRequest(2);
        h.Until(() => { page.Step(); return page.Notices.Any(n => n.StartsWith("out ", StringComparison.Ordinal)); }, "the bring-out");
        b.RoundOverRequest(0);
        // After a six the round end brings the turn back to the same player, which makes the
        // second forced roll possible.
        h.Until(() => { page.Step(); return page.Notices.Contains("turn " + me.Role._id); }, "another roll after the six");
        b.DebugRoll(6);
        h.Until(() => { page.Step(); return b.currentExcuteType == ExcuteType.MOVE; }, "the second six");
        b.BattleMoveRequest(2);
        h.Until(() => { page.Step(); return page.Notices.Any(n => n.StartsWith("move ", StringComparison.Ordinal)); }, "the move");
        b.FaceRequest("3", robot);
        b.ChatRequest("5");
        b.GetBallonRequest(1);
        b.GetBallonRequest(99); // no such reward: not sent
        b.GameEndRequest();
        b.GameLeaveRequest();

        var expected = new[]
        {
            Msg("\"_mt\":\"roll_dice_debug\",\"id\":\"1\",\"p\":\"6\""),
            Msg("\"_mt\":\"out_home\",\"id\":\"1\",\"planeId\":\"plane2\""),
            Msg("\"_mt\":\"roundOver\",\"type\":\"0\""),
            Msg("\"_mt\":\"roll_dice_debug\",\"id\":\"1\",\"p\":\"6\""),
            Msg("\"_mt\":\"move\",\"id\":\"1\",\"planeId\":\"plane2\""),
            Msg("\"_mt\":\"face\",\"id\":\"1\",\"faceId\":\"3&" + robot + "\""),
            Msg("\"_mt\":\"chat\",\"id\":\"1\",\"chatId\":\"5\""),
            Msg("\"_mt\":\"balloon\",\"uid\":\"" + me.Role._id + "\",\"id\":\"1\""),
            Msg("\"_mt\":\"player_result\",\"id\":\"1\""),
            Msg("\"_mt\":\"escape\",\"id\":\"1\""),
        };
        // The first four frames come from Enter. Ten remain, and balloon 99 has left none.
        Assert.Equal(expected, h.Sent().Skip(4));
        // The one accepted balloon adds 100 coins to the 1900. The emoji costs nothing here,
        // because the page takes its price and FaceRequest does not.
        Assert.Equal((1, 1900 + 100), (b.selfPlayer.balloon, b.selfPlayer.coin));
    }
}
