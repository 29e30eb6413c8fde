using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using DevServer.Socket;

namespace Client.Tests.Net.Socket;

/// <summary>
/// A queue server and a battle server of the simplest kind, on local servers of their own (the shared ones carry
/// the real match servers at these paths): "join" is answered with "success" naming the battle server, which
/// greets with "online" and "start" and answers every "message" with a roll of 6.
/// </summary>
internal sealed class TestServers : IDisposable
{
    public TestServers()
    {
        Server.Host.Sockets.Map("/socket.io/", c =>
        {
            Watch(c);
            c.On("join", _ =>
            {
                c.Emit("join", new JsonObject { ["this"] = "searching" });
                c.Emit("success", new JsonObject { ["id"] = "b-7", ["url"] = "127.0.0.1", ["port"] = Server.Host.Port });
            });
        });
        Server.Host.Sockets.Map("/socket.io/s", c =>
        {
            Watch(c);
            c.Emit("online", new JsonObject { ["uid"] = "10001", ["site"] = 1 });
            c.Emit("start", new JsonObject { ["uid"] = "10001", ["this"] = "seat 1 starts" });
            c.On("message", _ => c.Emit("roll_dice", new JsonObject { ["uid"] = "10001", ["point"] = 6 }));
        });
    }

    public LocalServer Server { get; } = new();
    public ConcurrentQueue<(SocketConnection Connection, ConcurrentQueue<string> Frames)> Seen { get; } = new();

    public List<string> FramesAt(string path) =>
        Seen.Where(s => s.Connection.Path == path).SelectMany(s => s.Frames).Where(f => f is not ("2" or "3")).ToList();

    private void Watch(SocketConnection c)
    {
        var frames = new ConcurrentQueue<string>();
        c.FrameReceived += (_, text) => frames.Enqueue(text);
        Seen.Enqueue((c, frames));
    }

    public void Dispose() => Server.Dispose();
}
