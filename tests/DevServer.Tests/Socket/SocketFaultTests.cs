/*
 * Checks how the socket server refuses, disturbs and closes connections. Faults are switched on
 * through the control address over HTTP, and a RawSocket on the other side sees the exact frames
 * that result. StartAsync maps an echo handler and collects the server's connection objects, so a
 * test can aim a fault at one connection by its id and read its CloseReason. Pings and pongs
 * travel as "2" and "3", events as "42" followed by a JSON array.
 */
using System.Net;
using System.Net.WebSockets;
using System.Text.Json.Nodes;
using DevServer.Socket;

namespace DevServer.Tests.Socket;

public sealed class SocketFaultTests
{
    private const string Path = "/socket.io/f";

    /// <summary>
    /// Returns the server together with a list that fills as clients connect; the caller must
    /// dispose the server.
    /// </summary>
    private static async Task<(TestServer Server, List<SocketConnection> Connections)> StartAsync(Action<DevServerOptions>? configure = null)
    {
        var s = await TestServer.StartAsync(configure);
        var connections = new List<SocketConnection>();
        s.Host.Sockets.Map(Path, c =>
        {
            // The handler runs on the server's side while the test goes on, so additions are
            // locked.
            lock (connections) connections.Add(c);
            // A JSON node can have only one parent, so the data is cloned before it goes into
            // another message.
            c.On("echo", e => c.Emit("echoed", e.Data?.DeepClone()));
        });
        return (s, connections);
    }

    private static string Url(TestServer s, string query = "EIO=4&transport=websocket") => s.Host.SocketUrl + Path + "?" + query;

    /// <summary>
    /// The fault is described in the query string and the body stays empty. A refused order fails
    /// the test at once with the server's answer, so a mistyped fault cannot pass unnoticed.
    /// </summary>
    private static async Task<JsonObject> ControlAsync(TestServer s, string fields)
    {
        using var r = await s.Client.Http.PostAsync(s.Host.ControlUrl + "/sockets/faults?" + fields, null);
        var json = JsonNode.Parse(await r.Content.ReadAsStringAsync())!.AsObject();
        Assert.True(r.IsSuccessStatusCode, fields + ": " + json.ToJsonString());
        return json;
    }

    [Fact]
    public async Task Upgrades_are_refused_for_other_protocols_transports_and_paths_and_by_a_fault()
    {
        var (s, _) = await StartAsync();
        await using var _s = s;
        async Task<(HttpStatusCode, string)> Get(string url)
        {
            using var r = await s.Client.Http.GetAsync(url);
            return (r.StatusCode, await r.Content.ReadAsStringAsync());
        }
        // Plain HTTP requests are used here because they show the status and the body of the
        // refusal.
        var http = s.Host.BaseUrl + Path;
        Assert.Equal((HttpStatusCode.BadRequest, """{"code":5,"message":"Unsupported protocol version"}"""), await Get(http + "?EIO=3&transport=websocket"));
        Assert.Equal((HttpStatusCode.BadRequest, """{"code":0,"message":"Transport unknown"}"""), await Get(http + "?EIO=4&transport=polling"));
        Assert.Equal(HttpStatusCode.NotFound, (await Get(s.Host.BaseUrl + "/socket.io/nobody?EIO=4&transport=websocket")).Item1);

        // The count is used up by connection attempts: two get 503, and the third below goes
        // through.
        await ControlAsync(s, "kind=refuse&count=2&path=" + Path);
        for (var i = 0; i < 2; i++)
        {
            var e = await Assert.ThrowsAsync<WebSocketException>(() => RawSocket.ConnectAsync(Url(s)));
            Assert.Contains("503", e.Message);
        }
        await using var raw = await RawSocket.ConnectAsync(Url(s));
        Assert.StartsWith("0{", await raw.NextAsync());
    }

    [Fact]
    public async Task Control_faults_drop_delay_lose_cut_and_stop_pongs_reach_the_chosen_connections()
    {
        var (s, connections) = await StartAsync();
        await using var _s = s;
        await using var a = await RawSocket.ConnectAsync(Url(s));
        await using var b = await RawSocket.ConnectAsync(Url(s));
        await a.NextAsync();
        await b.NextAsync();
        // Client a connected before b, so it comes first in the list. Both open packets have been
        // read above, so later reads see only the traffic of this test.
        var (ca, cb) = (connections[0], connections[1]);

        // Pongs stop for one connection only.
        Assert.Equal(1, (int)(await ControlAsync(s, "kind=stop-pongs&sid=" + ca.Id))["hit"]!);
        await a.SendAsync("2");
        await b.SendAsync("2");
        Assert.Equal("3", await b.NextAsync());
        // Frames arrive in order, so getting the echo as the next frame proves that the ping
        // before it got no pong.
        await a.SendAsync("""42["echo",1]""");
        Assert.Equal("""42["echoed",1]""", await a.NextAsync());
        await ControlAsync(s, "kind=resume-pongs&sid=" + ca.Id);
        await a.SendAsync("2");
        Assert.Equal("3", await a.NextAsync());

        // Lost frames never arrive; cut ones arrive broken; the rest goes on in order.
        await ControlAsync(s, "kind=lose&count=2&sid=" + ca.Id);
        await ControlAsync(s, "kind=cut&sid=" + ca.Id);
        // Frames 1 and 2 use up the count of "lose", frame 3 is cut, and 4 passes whole. Frame 3
        // has 9 characters, of which 4 arrive.
        foreach (var n in new[] { 1, 2, 3, 4 })
            ca.Emit("n", n);
        Assert.Equal("42[\"", await a.NextAsync()); // the first half of 42["n",3]
        Assert.Equal("42[\"n\",4]", await a.NextAsync());

        // A delay holds every frame back; clearing ends it.
        await ControlAsync(s, "kind=delay&ms=300&sid=" + ca.Id);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        ca.Emit("late");
        Assert.Equal("""42["late"]""", await a.NextAsync());
        // The limit is 290 and not 300 to leave room for timer inaccuracy.
        Assert.True(watch.ElapsedMilliseconds >= 290);
        // No sid is given, yet the delay set for this one connection is lifted.
        await ControlAsync(s, "kind=clear");
        Assert.Equal(0, ca.SendDelayMs);

        // Drop ends the connection without a close frame; the other one stays.
        using (var r = await s.Client.Http.GetAsync(s.Host.ControlUrl + "/sockets"))
            Assert.Equal(2, JsonNode.Parse(await r.Content.ReadAsStringAsync())!["connections"]!.AsArray().Count);
        await ControlAsync(s, "kind=drop&sid=" + ca.Id);
        // Without a close frame the read throws, which EndsAsync reports as false.
        Assert.False(await a.EndsAsync());
        Assert.Equal("dropped by a fault", ca.CloseReason);
        await b.SendAsync("""42["echo","still"]""");
        Assert.Equal("""42["echoed","still"]""", await b.NextAsync());

        // Posted directly because ControlAsync would fail the test on the 400 that is expected
        // here.
        using var bad = await s.Client.Http.PostAsync(s.Host.ControlUrl + "/sockets/faults?kind=melt", null);
        Assert.Equal(HttpStatusCode.BadRequest, bad.StatusCode);
    }

    [Fact]
    public async Task A_frame_over_the_limit_closes_the_connection_as_too_big()
    {
        var (s, connections) = await StartAsync(o => o.Sockets.MaxPayload = 100);
        await using var _s = s;
        await using var raw = await RawSocket.ConnectAsync(Url(s));
        Assert.Contains("\"maxPayload\":100", await raw.NextAsync());
        // The frame is 11 + 120 + 2 = 133 bytes long, over the limit of 100.
        await raw.SendAsync("42[\"echo\",\"" + new string('x', 120) + "\"]");
        // Unlike a dropped connection, this one ends with a proper close frame that carries the
        // status checked next.
        Assert.True(await raw.EndsAsync());
        Assert.Equal(WebSocketCloseStatus.MessageTooBig, raw.Socket.CloseStatus);
        Assert.Equal("payload too large", connections[0].CloseReason);
    }
}
