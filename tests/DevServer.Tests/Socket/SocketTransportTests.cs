/*
 * Checks the exact texts that travel between the socket server and a client, and how connections
 * live and end. MapEcho registers a handler on the server, a RawSocket sends and reads plain
 * frames, and the queue of connections gives the test the server's end. A frame starts with its
 * type: "0" open, "2" ping, "3" pong, "40" connect, "41" disconnect, "42" event and "43"
 * acknowledgement. The open packet comes first, so a test reads it before anything else. Timing
 * tests shorten the ping settings.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;
using DevServer.Socket;

namespace DevServer.Tests.Socket;

public sealed class SocketTransportTests
{
    private const string Path = "/socket.io/t";

    /// <summary>
    /// %7C is the escaped '|', so the token arrives as "1|role|cookie".
    /// </summary>
    private static string Url(TestServer s, string query = "token=1%7Crole%7Ccookie") =>
        s.Host.SocketUrl + Path + "?EIO=4&transport=websocket&" + query;

    // An echo server: "echo" answers by ack and by an event with the same arguments.
    private static ConcurrentQueue<SocketConnection> MapEcho(TestServer s)
    {
        // Filled from the server's side while the test reads it, in the order of connecting.
        var connected = new ConcurrentQueue<SocketConnection>();
        s.Host.Sockets.Map(Path, c =>
        {
            connected.Enqueue(c);
            c.On("echo", e =>
            {
                // The acknowledgement goes out before the event, and the tests rely on that order.
                // Each message needs its own clones because a JSON node can have only one parent.
                e.Ack(e.Args.Select(a => a?.DeepClone()).ToArray());
                c.Emit("echoed", e.Args.Select(a => a?.DeepClone()).ToArray());
            });
        });
        return connected;
    }

    [Fact]
    public async Task The_open_packet_then_events_both_ways_and_acks_have_the_exact_texts()
    {
        // A value other than the default shows that the option reaches the open packet, where it
        // stands in milliseconds.
        await using var s = await TestServer.StartAsync(o => o.Sockets.PingInterval = TimeSpan.FromSeconds(30));
        var connected = MapEcho(s);
        await using var raw = await RawSocket.ConnectAsync(Url(s));

        // The first character is the packet type; the rest is JSON.
        var open = JsonNode.Parse((await raw.NextAsync())![1..])!.AsObject();
        var c = Assert.Single(connected);
        Assert.Equal(c.Id, (string)open["sid"]!);
        Assert.Equal(20, c.Id.Length);
        Assert.Equal((30000, 20000, 1000000, 0), ((int)open["pingInterval"]!, (int)open["pingTimeout"]!, (int)open["maxPayload"]!, open["upgrades"]!.AsArray().Count));
        Assert.Equal("1|role|cookie", c.Query["token"]);

        // The digit after "42" is the acknowledgement id 1, which comes back in "431". The string
        // holds an escaped quote and a bracket, so a parser that looked for the closing characters
        // in the text would stop too early.
        await raw.SendAsync("""421["echo",{"a":1,"s":"\"]"}]""");
        Assert.Equal("""431[{"a":1,"s":"\"]"}]""", await raw.NextAsync());
        Assert.Equal("""42["echoed",{"a":1,"s":"\"]"}]""", await raw.NextAsync());

        // Without an id nothing is acknowledged; names and texts go out as JSON strings, any script kept.
        await raw.SendAsync("""42["echo","名字"]""");
        Assert.Equal("""42["echoed","名字"]""", await raw.NextAsync());
        // The number is larger than 32 bits can hold, and the null must stay in the array as an
        // argument.
        c.Emit("n\"ame", JsonValue.Create(12345678901L), null);
        Assert.Equal("""42["n\"ame",12345678901,null]""", await raw.NextAsync());
    }

    [Fact]
    public async Task Client_pings_are_answered_and_a_stock_connect_is_answered()
    {
        await using var s = await TestServer.StartAsync();
        var connected = MapEcho(s);
        await using var raw = await RawSocket.ConnectAsync(Url(s));
        await raw.NextAsync();

        await raw.SendAsync("2");
        Assert.Equal("3", await raw.NextAsync());
        await raw.SendAsync("40");
        // The answer is "40" followed by the connection's id as JSON; the slice removes the "40".
        Assert.Equal(JsonSerializer.Serialize(new { sid = Assert.Single(connected).Id }), (await raw.NextAsync())![2..]);
        await raw.SendAsync("""40{"token":"x"}""");
        Assert.StartsWith("40{\"sid\":", await raw.NextAsync());
        // Only the default namespace is served; another one gets an error packet, and the
        // connection stays open.
        await raw.SendAsync("40/admin,");
        Assert.Equal("""44/admin,{"message":"Invalid namespace"}""", await raw.NextAsync());

        // Malformed and unknown packets are passed over; the connection goes on.
        foreach (var junk in new[] { "", "x", "4", "42", "42{}", "42[1]", "42[\"nohandler\"]", "43[1]", "45", "6", "422x" })
            await raw.SendAsync(junk);
        // The echo must be the next frame apart from pings, so none of the packets above was
        // answered or ended the connection.
        await raw.SendAsync("""42["echo"]""");
        Assert.Equal("""42["echoed"]""", await raw.NextAsync());
    }

    [Fact]
    public async Task The_server_pings_and_drops_a_client_that_does_not_answer()
    {
        await using var s = await TestServer.StartAsync(o =>
        {
            o.Sockets.PingInterval = TimeSpan.FromMilliseconds(100);
            o.Sockets.PingTimeout = TimeSpan.FromMilliseconds(300);
        });
        var connected = MapEcho(s);
        await using var raw = await RawSocket.ConnectAsync(Url(s));
        // ReceiveAsync is used in this test because NextAsync would skip the pings it is about.
        await raw.ReceiveAsync();
        var closed = new TaskCompletionSource<string>();
        Assert.Single(connected).Closed += (_, reason) => closed.TrySetResult(reason);

        // Answered pings keep it open...
        for (var i = 0; i < 3; i++)
        {
            // Each pong must reach the server within the timeout of 300 ms; three rounds show that
            // an answer keeps the connection alive.
            Assert.Equal("2", await raw.ReceiveAsync());
            await raw.SendAsync("3");
        }
        Assert.False(closed.Task.IsCompleted);
        // ...and a ping left unanswered ends it.
        Assert.Equal("ping timeout", await closed.Task.WaitAsync(RawSocket.Wait));
    }

    [Fact]
    public async Task Closing_from_either_side_raises_closed_once_with_the_reason()
    {
        await using var s = await TestServer.StartAsync();
        var connected = MapEcho(s);
        var reasons = new ConcurrentQueue<string>();

        await using (var raw = await RawSocket.ConnectAsync(Url(s)))
        {
            await raw.NextAsync();
            Assert.Single(connected).Closed += (_, r) => reasons.Enqueue(r);
            // "41" leaves the namespace and "1" closes the transport. Only the first may give the
            // reason, and the second must not raise another notice.
            await raw.SendAsync("41");
            await raw.SendAsync("1");
            Assert.True(await raw.EndsAsync());
        }

        await using (var raw = await RawSocket.ConnectAsync(Url(s)))
        {
            await raw.NextAsync();
            // The queue still holds the connection of the first half, so the newest one is taken.
            var c = connected.Last();
            c.Closed += (_, r) => reasons.Enqueue(r);
            // What was emitted before Close is still delivered, followed by "41"; what is emitted
            // after it is not sent.
            c.Emit("last");
            c.Close("room over");
            c.Emit("too late");
            Assert.Equal("""42["last"]""", await raw.NextAsync());
            Assert.Equal("41", await raw.NextAsync());
            Assert.True(await raw.EndsAsync());
        }
        // The server may raise its notice after the client has already seen the end, so the test
        // waits for both notices and for the list of connections to empty.
        await WaitUntil(() => reasons.Count == 2 && s.Host.Sockets.Connections.Count == 0);
        // Each connection raises its own notice once; under load the first may be told after the second.
        Assert.Equal(["client namespace disconnect", "room over"], reasons.Order());
    }

    [Fact]
    public async Task A_thousand_events_in_one_burst_arrive_in_order_both_ways()
    {
        await using var s = await TestServer.StartAsync();
        var received = new ConcurrentQueue<int>();
        s.Host.Sockets.Map(Path, c => c.On("n", e =>
        {
            received.Enqueue((int)e.Data!);
            // The answer starts only with the last of the 1000 events, so each direction gets its
            // own burst.
            if (received.Count == 1000)
                for (var i = 0; i < 1000; i++)
                    c.Emit("n", i);
        }));
        await using var raw = await RawSocket.ConnectAsync(Url(s));
        await raw.NextAsync();
        // Everything is sent before the first read, so the server must take in the whole burst
        // without the client reading.
        for (var i = 0; i < 1000; i++)
            await raw.SendAsync("42[\"n\"," + i + "]");
        for (var i = 0; i < 1000; i++)
            Assert.Equal("42[\"n\"," + i + "]", await raw.NextAsync());
        // Compares the sequence, so a lost, repeated or swapped event fails.
        Assert.Equal(Enumerable.Range(0, 1000), received);
    }

    /// <summary>
    /// Polls every 10 ms until the condition holds and fails the test after RawSocket.Wait, 10
    /// seconds. The condition is checked first, so one that already holds returns without a delay.
    /// </summary>
    internal static async Task WaitUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + RawSocket.Wait;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "the condition did not come true in time");
            await Task.Delay(10);
        }
    }
}
