using System.Collections.Concurrent;
using Client.Core;
using Client.Net.Socket;
using Client.Tests.Core;
using DevServer.Socket;
using Engine;

namespace Client.Tests.Net.Socket;

/// <summary>
/// A headless client with its socket, against a socket server that the test maps on the shared local servers.
/// Every connection the server sees, and every frame the client sent on it, is kept.
/// </summary>
internal sealed class SocketHost : IDisposable
{
    public static readonly TimeSpan RealWait = TimeSpan.FromSeconds(15);

    public SocketHost(LocalServer server, Action<SocketConnection>? onConnect = null)
    {
        Server = server;
        Core = new CoreHost();
        Path = "/socket.io/test-" + Guid.NewGuid().ToString("N")[..8];
        server.Host.Sockets.Map(Path, c =>
        {
            var frames = new ConcurrentQueue<string>();
            c.FrameReceived += (_, text) => frames.Enqueue(text);
            Frames[c] = frames;
            Connections.Enqueue(c);
            onConnect?.Invoke(c);
        });
        Socket = StuffObject<WebSocketManager>.Stuff;
    }

    public LocalServer Server { get; }
    public CoreHost Core { get; }
    public string Path { get; }
    public WebSocketManager Socket { get; }
    public ConcurrentQueue<SocketConnection> Connections { get; } = new();
    public ConcurrentDictionary<SocketConnection, ConcurrentQueue<string>> Frames { get; } = new();

    public string Url(string query = "token=t") => Server.Host.SocketUrl + Path + "?EIO=4&transport=websocket&" + query;

    public SocketConnection Last => Connections.Last();

    /// <summary>The frames the client sent on the newest connection, pings and pongs left out.</summary>
    public List<string> Sent => Frames[Last].Where(f => f is not ("2" or "3")).ToList();

    /// <summary>Connects and runs frames until the server has the connection and the client has seen it open and its id.</summary>
    public SocketConnection Open(string? url = null)
    {
        var before = Connections.Count;
        var connected = false;
        Socket.Connect(url ?? Url());
        Socket.On("connect", _ => connected = true);
        Until(() => connected && Connections.Count > before && Socket.sid == Last.Id, "the socket to open and name its id");
        return Last;
    }

    public void Until(Func<bool> condition, string what) => Core.Host.RunUntilReal(condition, RealWait, what);

    /// <summary>Waits without running a frame (for what happens off the main thread).</summary>
    public static void Within(Func<bool> condition, string what)
    {
        if (!SpinWait.SpinUntil(condition, RealWait)) throw new TimeoutException("Waited for " + what + ", but it did not happen.");
    }

    public List<string> LogLines(string prefix)
    {
        lock (Core.Log.Lines)
            return Core.Log.Lines.Select(l => l.Text).Where(t => t.StartsWith(prefix, StringComparison.Ordinal)).ToList();
    }

    public void Dispose()
    {
        Socket.Close();
        Core.Dispose();
    }
}
