using Client.Battle;
using System.Text.Json.Nodes;

namespace Client.Tests.Battle;

[Collection(MatchServerCollection.Name)]
public class TwoPlayerTests(MatchServer server)
{
    /// <summary>A second player on a bare socket and this client matched for kind 1; the raw player sits in seat 1.</summary>
    private static (RawPlayer other, string url, OnlineHost.Player them, OnlinePage page) Match(OnlineHost h)
    {
        var them = h.NewPlayer();
        h.NewPlayer();
        var queue = RawPlayer.Connect(h.QueueUrl(them.Token));
        h.Until(() => queue.Has("ready"), "the other player's queue");
        queue.Emit("join", JsonValue.Create(1));
        h.Until(() => queue.Has("join"), "the other player's search");

        h.SelfPlayer(color: 1, roomID: 1);
        var b = h.Battle;
        var page = new OnlinePage(b);
        b.ConnectRoom();
        h.Until(() => queue.Has("success") && page.Notices.Contains("start"), "the match of two players");
        var success = queue.Last("success")!;
        var url = h.Server.Host.SocketUrl + "/socket.io/s?EIO=4&transport=websocket&bid="
            + Uri.EscapeDataString((string)success["id"]!) + "&uid=" + them.Role._id;
        var other = RawPlayer.Connect(url);
        _ = queue.DisposeAsync();
        other.Message("hello");
        b.IsEnterGame = true;
        b.SendReadyBattle();
        h.Until(() => page.Notices.Contains("reconnect"), "the snapshot");
        b.BeginBattle();
        h.Until(() => page.Notices.Count(n => n == "start") >= 2, "the server's start");
        Assert.Equal(them.Role._id, b.currentPlayer);
        Assert.Equal(3, b.site);
        return (other, url, them, page);
    }

    [Fact]
    public void When_the_player_on_turn_goes_away_this_client_ends_the_turn_once_and_a_win_by_escape_pays_the_prize()
    {
        using var h = new OnlineHost(server);
        var (other, url, them, page) = Match(h);
        var b = h.Battle;
        var coins = h.Info.itemManager.Coin;
        const string roundOver = "42[\"message\",{\"_mt\":\"roundOver\",\"type\":\"0\"}]";

        // The other player rolls a 4 with every plane at home; this client watches the turn and sends nothing.
        other.Message("roll_dice_debug", ("id", "1"), ("p", "4"));
        h.Until(() => { page.Step(); return b.IsInvoking(nameof(BattleManager.CheckDiedRoundOverTime)); }, "the watchdog");
        h.For(1.2);
        Assert.DoesNotContain(roundOver, h.Sent());

        // Gone: the next tick ends the turn for them, once.
        other.Drop();
        h.Until(() => page.Notices.Contains("turn " + b.selfPlayer.uid), "the turn to pass");
        Assert.Contains("offline " + them.Role._id + " 0", page.Notices);
        Assert.Single(h.Sent(), f => f == roundOver);
        Assert.False(b.IsInvoking(nameof(BattleManager.CheckDiedRoundOverTime)));

        // Back again with all lives; then they quit, which decides the match for this player.
        var back = RawPlayer.Connect(url);
        h.Until(() => !b.offlineList.Contains(them.Role._id), "the reconnection");
        back.Message("escape", ("id", "1"));
        h.Until(() => b.CheckGameEnd(), "the match to be decided");
        Assert.Contains("escape " + them.Role._id, page.Notices);
        // The server settles the match on its own time: it is asked until its answer is final, as the result page does.
        int place = 0;
        for (int i = 0; i < 50 && place == 0; i++)
        {
            if (i > 0) h.For(0.1);
            place = h.Wait(h.Net.RequestMustSuccessAsync<int>(Client.Net.Commands.BattleResult, new() { ["id"] = b.BattleID }), "the result");
        }
        Assert.Equal(1, place);
        Assert.Equal(coins - 100 + 180, h.Info.itemManager.Coin);
        Assert.Equal(2, h.Info.itemManager.Card);
        _ = back.DisposeAsync();
    }
}
