/*
 * Checks what WebSocketManager refuses or hides: frames over the server's size limit, tokens in
 * the log, and addresses that are not WebSocket ones. Refusals show up as "error" events, log
 * lines or exceptions, and the server's side of the connection tells what really arrived.
 */
using Client.Net.Socket;

namespace Client.Tests.Net.Socket;

[Collection(LocalServerCollection.Name)]
public sealed class SocketLimitTests(LocalServer server)
{
    [Fact]
    public void Frames_over_the_servers_limit_are_refused_both_ways()
    {
        var settings = server.Host.Sockets.Settings;
        // The settings belong to the server shared by the collection, so the old limit is kept and
        // put back in the finally block.
        var limit = settings.MaxPayload;
        // Lowered before the socket opens; the client's own refusal below names this 200.
        settings.MaxPayload = 200;
        try
        {
            using var h = new SocketHost(server);
            var errors = 0;
            var c = h.Open();
            h.Socket.On("error", _ => Interlocked.Increment(ref errors));
            h.Socket.Emit("big", new string('x', 300));
            h.Socket.Emit("small", "x");
            // No frame has run since the emits, so the error is raised within the Emit call
            // itself. The short text passes.
            Assert.Equal(1, Volatile.Read(ref errors));
            Assert.Contains(h.LogLines("[SocketIO] Error received: "), l => l.Contains("over the server's limit of 200", StringComparison.Ordinal));
            h.Until(() => h.Sent.Count == 1, "the small emit");
            Assert.Equal(["""42["small","x"]"""], h.Sent);

            // A frame from the server over the limit is not buffered: the link is cut and made again.
            var reconnected = false;
            h.Socket.On("connect", _ => reconnected = true);
            c.Emit("big", new string('y', 300));
            h.Until(() => reconnected, "the reconnect after the refused frame");
            Assert.Contains(h.LogLines("[SocketIO] Error received: "), l => l.Contains("was refused", StringComparison.Ordinal));
            // The refused frame was not logged as received either.
            Assert.Empty(h.LogLines("[SocketIO RECEIVE] "));
        }
        finally
        {
            settings.MaxPayload = limit;
        }
    }

    [Fact]
    public void The_token_travels_escaped_and_never_reaches_the_log_in_the_clear()
    {
        using var h = new SocketHost(server);
        var port = server.Host.Port;
        // Sent raw, the & would end the token and make uid=evil a parameter of its own.
        var token = "1|role&uid=evil|c+o/o=kie";
        var url = SocketUrl.Format("ws://{0}:{1}" + h.Path + "?EIO=4&transport=websocket&token={2}", "127.0.0.1", port, token);
        var c = h.Open(url);
        Assert.Equal(token, c.Query["token"]);
        Assert.False(c.Query.ContainsKey("uid"));
        var logged = Assert.Single(h.LogLines("[SocketIO] Connect "));
        Assert.EndsWith("&transport=websocket&token=***", logged);
        // The empty prefix matches every log line, so the whole log is searched for the token's
        // end.
        Assert.DoesNotContain(h.LogLines(""), l => l.Contains("kie", StringComparison.Ordinal));
    }

    [Fact]
    public void Connect_refuses_what_is_no_WebSocket_address()
    {
        using var h = new SocketHost(server);
        Assert.Throws<ArgumentException>(() => h.Socket.Connect("http://127.0.0.1/socket.io/?token=x"));
        var e = Assert.Throws<ArgumentException>(() => h.Socket.Connect("not an address?token=secret"));
        // The refused address may carry a token, so the message must not repeat it.
        Assert.DoesNotContain("secret", e.Message);
        Assert.False(h.Socket.IsConnected);
    }
}
