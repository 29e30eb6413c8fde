/*
 * Checks how WebSocketManager notices a lost link and makes a new one. The faults of the shared
 * server cause the loss: a dropped socket, pongs withheld or upgrades refused, each set for this
 * test's own path. The manager then retries the same address with pauses from ReconnectBackoff,
 * and unlike a new Connect this keeps the handlers. The last test checks the pauses alone, without
 * a server.
 */
using System.Text.Json.Nodes;
using Client.Net.Socket;

namespace Client.Tests.Net.Socket;

[Collection(LocalServerCollection.Name)]
public sealed class SocketReconnectTests(LocalServer server)
{
    [Fact]
    public void A_dropped_socket_reconnects_to_the_same_url_with_disconnect_then_connect_and_keeps_its_handlers()
    {
        using var h = new SocketHost(server);
        var notices = new List<string>();
        h.Socket.On("ev", e => notices.Add("ev " + e.dataText));
        var c = h.Open(h.Url("token=1%7C2%7Ccookie&uid=7"));
        // Registered after Open, so the first "connect" is not noted and the list holds just what
        // the drop causes.
        h.Socket.On("connect", _ => notices.Add("connect"));
        h.Socket.On("disconnect", _ => notices.Add("disconnect"));
        var sid = h.Socket.sid;

        server.Host.Sockets.Faults.Drop(h.Path);
        h.Until(() => notices.Contains("connect"), "the reconnect");
        Assert.True(h.Socket.IsConnected);
        Assert.Equal(["disconnect", "connect"], notices);
        var again = h.Last;
        Assert.NotSame(c, again);
        // The server decodes %7C to |, so equal values show that the query was sent again
        // unchanged.
        Assert.Equal(("1|2|cookie", "7"), (again.Query["token"], again.Query["uid"]));
        Assert.NotEqual(sid, h.Socket.sid);
        Assert.Equal(again.Id, h.Socket.sid);

        // Its handler was registered before the first connection and must still run on the second.
        again.Emit("ev", new JsonObject { ["after"] = 1 });
        h.Until(() => notices.Count == 3, "an event after the reconnect");
        Assert.Equal("""ev {"after":1}""", notices[2]);
    }

    [Fact]
    public void A_server_that_stops_answering_pings_is_noticed_and_reconnected()
    {
        using var h = new SocketHost(server);
        // Both are set before Open: a ping every 0.2 s, and a link counted as dead after 1 s
        // without a pong.
        h.Socket.pingTimeout = 1;
        h.Socket.pingInterval = 0.2f;
        var c = h.Open();
        var disconnected = false;
        h.Socket.On("disconnect", _ => disconnected = true);
        // Waits for two pings on a healthy link first, so that the later disconnect comes from the
        // missing pongs.
        h.Until(() => h.Frames[c].Count(f => f == "2") >= 2, "the client's pings to be answered");
        Assert.True(c.IsOpen);

        server.Host.Sockets.Faults.StopPongs(h.Path);
        // A count of exactly 2 means one replacement, and the matching id means its handshake is
        // done.
        h.Until(() => disconnected && h.Connections.Count == 2 && h.Socket.sid == h.Last.Id, "the dead link to be replaced");
        Assert.Single(h.LogLines("[SocketIO] no pong for 1 s"));
        Assert.False(c.IsOpen);
    }

    [Fact]
    public void The_servers_pings_are_answered()
    {
        using var h = new SocketHost(server);
        var c = h.Open();
        c.Send("2");
        c.Send("2probe");
        // Reads Frames because Sent leaves pings and pongs out.
        h.Until(() => h.Frames[c].Count(f => f == "3") >= 1, "the pong");
    }

    [Fact]
    public void Refused_upgrades_are_retried_after_growing_pauses_not_in_a_tight_loop()
    {
        using var h = new SocketHost(server);
        h.Socket.reconnectFirstDelay = 0.1f;
        h.Socket.reconnectMaxDelay = 0.4f;
        server.Host.Sockets.Faults.RefuseUpgrades(4, h.Path);
        var failures = new List<long>();
        h.Socket.On("error", _ => { lock (failures) failures.Add(System.Diagnostics.Stopwatch.GetTimestamp()); });
        h.Open();

        // Four refusals, then the connection: the pauses between them came to at least 0.1 + 0.2 + 0.4, less the jitter.
        Assert.Equal(0, server.Host.Sockets.Faults.PendingRefusals);
        Assert.Equal(4, failures.Count);
        // The first and fourth failures have three pauses between them, 0.1 + 0.2 + 0.4 = 0.7 s.
        // With a quarter off for jitter that is at least 0.525 s.
        Assert.True(System.Diagnostics.Stopwatch.GetElapsedTime(failures[0], failures[3]).TotalSeconds >= 0.7 * 0.75);
        Assert.Equal(4, h.LogLines("[SocketIO] Error received: ").Count(l => l.Contains("503", StringComparison.Ordinal)));
    }

    /// <summary>
    /// In the first row 4 would double to 8 but stops at the ceiling of 5. Jitter is applied on
    /// top, so a pause may exceed the ceiling: 5 allows 3.75 to 6.25.
    /// </summary>
    [Theory]
    [InlineData(0.5, 5.0, new[] { 0.5, 1, 2, 4, 5, 5 })]
    [InlineData(0.1, 0.4, new[] { 0.1, 0.2, 0.4, 0.4 })]
    public void The_backoff_doubles_up_to_its_ceiling_within_a_quarter_of_jitter(double first, double ceiling, double[] plain)
    {
        var backoff = new ReconnectBackoff(first, ceiling, new Random(7));
        var seen = plain.Select(_ => backoff.Next()).ToArray();
        for (var i = 0; i < plain.Length; i++)
            Assert.InRange(seen[i], plain[i] * 0.75, plain[i] * 1.25);
        // Equal ratios throughout would mean that the jitter does not vary from one pause to the
        // next.
        Assert.NotEqual(1, seen.Select((s, i) => s / plain[i]).Distinct().Count());
        // After a reset the next pause starts from the first delay again, not from the ceiling.
        backoff.Reset();
        Assert.InRange(backoff.Next(), first * 0.75, first * 1.25);
    }
}
