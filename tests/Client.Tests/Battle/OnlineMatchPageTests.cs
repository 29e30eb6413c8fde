/*
 * Drives the real match page headlessly through coin matches against a robot, so that clicks,
 * socket frames, server replies and redraws are checked together. Each test passes a new
 * OnlineHost to Enter, which signs up a guest, connects it and returns once the page shows the
 * match. The test then acts through clicks, taps or the battle manager, waits with time-limited
 * polls, and reads the outcome from the page, the client log and the server log. The server is
 * shared through the collection, so its log and any injected faults outlast a single test.
 */
using Client.Battle;
using Client.Core;
using Client.Data;
using Client.Net.Socket;
using Client.Tests.UI;
using DevServer.Faults;
using Engine;

namespace Client.Tests.Battle;

/// <summary>The match page over a coin match against a robot on the local servers.</summary>
[Collection(MatchServerCollection.Name)]
public class OnlineMatchPageTests(MatchServer server)
{
    private const string Chats = "UIEngine.Canvas/DialogLayer/BattleChatPage/" + BattleChatPage.GridPath + "/";

    /// <summary>Starts a coin match of kind 1 (fee 100) and opens the page the way the search page does.</summary>
    private static MatchPageHost Enter(OnlineHost online)
    {
        // The guest has to exist first: SelfPlayer copies the role and the coins that NewPlayer
        // loaded.
        online.NewPlayer();
        online.SelfPlayer(2, roomID: 1);
        var h = MatchPageHost.OpenOnStart(online);
        h.Battle.ConnectRoom();
        // The three conditions belong together: the page is open, the robot sits in seat 2 and
        // somebody has the turn. Returning earlier would let a test touch a panel that has no
        // player yet.
        online.Until(() => h.HasPage && h.Page.playerInfoPanel[2].player is not null && h.Battle.currentPlayer.Length > 0, "the match on the page");
        return h;
    }

    private static string Robot(MatchPageHost h) => h.Battle.playerList[2]!.uid;

    /// <summary>
    /// The emoji and the phrase are sent by clicks and shown only when the server's copy comes
    /// back, while the price of the emoji is taken at the click.
    /// </summary>
    [Fact]
    public void Emoji_and_chat_go_round_the_socket_and_the_page_plays_and_ends_the_robots_turns()
    {
        using var h = Enter(new OnlineHost(server));
        var online = h.Online!;
        var b = h.Battle;
        // A new guest has 2000 coins, and the fee of 100 is already gone.
        Assert.Equal(1900, b.selfPlayer.coin);
        Assert.True(h.Page.playerInfoPanel[2].btnFace!.activeSelf);

        h.Driver.Click(MatchPageHost.Root + BattlePage.FaceButtonPath(3));
        Assert.Equal(3, h.Page.faceUserIndex);
        h.Driver.Click(MatchPageHost.Root + BattlePage.FaceGridPath + "/Emoji4");
        // Checked before waiting for the socket: 1900 less 50 is 1850, on the player and on the
        // label, and the panel has closed.
        Assert.Equal((1850, "1850", false), (b.selfPlayer.coin, h.Page.playerInfoPanel[0].coinText.text, h.Page.facePanel.activeSelf));
        online.Until(() => h.Page.faceList.Any(f => f.IsMoving), "the emoji to come back and fly");
        // The faceId joins the emoji number and the receiver's uid with an ampersand.
        Assert.Contains(online.Sent(), f => f.Contains("\"_mt\":\"face\",\"id\":\"1\",\"faceId\":\"4&" + Robot(h) + "\"", StringComparison.Ordinal));

        h.Driver.Click(MatchPageHost.Root + BattlePage.ChatButtonPath(1));
        h.Step(10);
        h.Driver.Click(Chats + "Chat3");
        var own = h.Page.playerInfoPanel[0];
        online.Until(() => own.IsShowChat, "the phrase to come back");
        Assert.Equal("Nice move!", own.chatText.text);
        Assert.Contains(online.Sent(), f => f.Contains("\"_mt\":\"chat\",\"id\":\"1\",\"chatId\":\"3\"", StringComparison.Ordinal));

        // Both sides' turns go round: the own by taps, the robot's ended by this client once its plane has landed.
        var turns = h.Log.Count(l => l.StartsWith("[SocketIO] OnRoundOver", StringComparison.Ordinal));
        // A pulsing piece goes before the dice, so a pending choice is played first. The log
        // already holds earlier round ends, hence the count relative to the starting number.
        h.Play(() =>
        {
            if (h.Pulsing.FirstOrDefault() is { } piece) h.TapPiece(piece);
            else if (h.OwnRollDue) h.TapDice();
        }, () => h.Log.Count(l => l.StartsWith("[SocketIO] OnRoundOver", StringComparison.Ordinal)) >= turns + 6, "six turns", seconds: 120);
        Assert.DoesNotContain(server.Log, l => l.Contains("roundOver refused", StringComparison.Ordinal));
    }

    /// <summary>
    /// The window loses the focus while the player chooses a plane after a six: the board is redrawn from the server's
    /// snapshot, the planes are offered again, and the chosen one comes out (no turn lost to the clock).
    /// </summary>
    [Fact]
    public void Back_from_the_background_while_choosing_a_plane_the_planes_are_offered_again_and_the_turn_is_played()
    {
        using var h = Enter(new OnlineHost(server));
        var b = h.Battle;
        // The empty action makes no move for the player, so the own planes are all still at home
        // when the six is forced and all four can be offered.
        h.Play(() => { }, () => h.OwnRollDue, "the own turn", seconds: 30);
        b.DebugRoll(6);
        h.Until(() => h.Pulsing.Count() == 4, "the four planes at home to be offered");
        int Rolls() => h.Log.Count(l => l.StartsWith("[SocketIO] OnRollDice", StringComparison.Ordinal));
        var rolls = Rolls();
        // The server log also holds lines of earlier tests; the last check skips them by this
        // count.
        var serverLines = server.Log.Count;

        h.UI.Host.Runtime.SetPaused(true);
        h.Step();
        h.UI.Host.Runtime.SetPaused(false);
        // Four pulsing planes alone could still be the offer from before the pause. The extra
        // OnRollDice line shows that the roll was told again, and the dice must have come to rest.
        h.Until(() => Rolls() == rolls + 1 && !b.IsRollAniming && h.Pulsing.Count() == 4, "the planes offered again after the redraw");
        // The same six arrives twice but counts once, in the player's data and on the record
        // panel.
        Assert.Equal((1, "1"), (b.selfPlayer.maxPoint, h.Page.recordPanel.sexValue.text));

        h.TapPiece(h.Mine(3));
        h.Until(() => h.Mine(3).currentType == 1, "the chosen plane out");
        Assert.DoesNotContain(h.Log, l => l.StartsWith("[SocketIO] OnNoAction", StringComparison.Ordinal));
        Assert.DoesNotContain(server.Log.Skip(serverLines), l => l.Contains("refused", StringComparison.Ordinal));
    }

    [Fact]
    public void Leaving_asks_for_the_result_through_failures_and_not_ready_replies_and_hands_the_ranking_over_once()
    {
        using var h = Enter(new OnlineHost(server));
        var b = h.Battle;
        var robot = Robot(h);
        // Three replies are spoiled in advance: two errors, then a well-formed one whose ret of 0
        // means that the result is not ready. The fourth request gets through, which gives the
        // four SEND lines counted below.
        server.Host.Faults.FailNext(FaultKind.ErrCode, 2, commandId: 120);
        server.Host.Faults.FailNext(FaultKind.Body, 1, commandId: 120, body: "{\"err\":\"\",\"time\":1773000000000,\"ret\":0}");
        b.GameLeaveRequest();
        h.Play(() => { }, () => h.Page.IsBattleEnd, "the result page", seconds: 30);

        Assert.False(h.Page.playerInfoPanel[0].gameObject.activeSelf);
        Assert.All(Enumerable.Range(1, 4), n => Assert.False(h.Mine(n).gameObject.activeSelf));
        Assert.Equal(4, h.Log.Count(l => l.StartsWith("[SEND] ", StringComparison.Ordinal) && l.Contains("/battle/result", StringComparison.Ordinal)));
        var result = (ResultStandIn)h.UI.UI.Top!;
        Assert.Equal(1, result.Calls);
        // The player who left is no winner and comes last in the ranking, after the robot.
        Assert.Equal(new[] { robot }, result.WinList);
        Assert.Equal(new[] { robot, h.Own }, result.Players.Select(p => p.uid));
        Assert.Equal(1, result.RoomID);
        Assert.Equal(1900, StuffObject<GameInfo>.Stuff.itemManager.Coin);
        // A second call must not hand the ranking over again, so Calls stays at 1.
        h.Page.BattleEnd();
        Assert.Equal(1, result.Calls);
    }

    [Fact]
    public void A_match_server_that_stays_out_of_reach_is_told_and_the_lobby_offers_the_saved_match_again()
    {
        using var h = Enter(new OnlineHost(server));
        var own = h.Own;
        var faults = server.Host.Sockets.Faults;
        try
        {
            // Refusal is set up before the drop, otherwise the client could reconnect at once. The
            // count of 1000 is meant to outlast its attempts.
            faults.RefuseUpgrades(1000, "/socket.io/s");
            server.Host.Sockets.Connections.Single(c => c.Path == "/socket.io/s" && c.Query["uid"] == own).Drop();
            h.Until(() => !StuffObject<WebSocketManager>.Stuff.IsOpen, "the drop to be noticed");

            // Waiting starts once the drop is noticed. One second before the limit the match page
            // is still on top; 1.5 seconds later, half a second past the limit, the message is up.
            h.For(BattleManager.ServerWaitLimit - 1);
            Assert.Equal(BattlePage.PageName, h.UI.UI.Top!.name);
            h.For(1.5f);
            Assert.Equal("The connection to the match server was lost. Please try again.", h.UI.Driver.ReadText(UIHost.DialogPath + "/$Panel/$Info"));

            h.UI.Driver.Click(UIHost.DialogPath + "/$Panel/$Buttons/$BtnOk");
            h.Step(2);
            Assert.Null(h.UI.UI.Stack.Find(BattlePage.PageName));
            // The saved address survives closing the page, and the lobby offers the match again.
            Assert.True(PlayerPrefs.HasKey(own + BattleRecord.Url));
            Assert.Equal(nameof(BattleReconnectPage), h.UI.UI.Top!.name);
        }
        finally
        {
            // The server outlives this test, so refusals left over would hit the next one, even
            // after a failed assertion.
            faults.Clear();
        }
    }
}
