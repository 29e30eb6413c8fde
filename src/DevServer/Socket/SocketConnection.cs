using System.Net.WebSockets;
using System.Text.Json.Nodes;
using System.Threading.Channels;

namespace DevServer.Socket;

/// <summary>
/// One client on a socket server. The server's handler registers its events with <see cref="On"/> when the
/// connection opens; they are called one at a time, in arrival order, on the connection's receiving loop.
/// <see cref="Emit"/>, <see cref="Send"/> and <see cref="Close"/> may be called from any thread: frames go out
/// in order through the connection's own send queue.
/// </summary>
public sealed partial class SocketConnection
{
    private readonly SocketHub _hub;
    private readonly Dictionary<string, List<Action<SocketEvent>>> _handlers = new(StringComparer.Ordinal);
    private readonly Channel<string> _outbox = Channel.CreateUnbounded<string>(new UnboundedChannelOptions { SingleReader = true });
    private readonly CancellationTokenSource _life = new();
    private int _queued;
    private int _state; // 0 open, 1 closing, 2 closed
    private string? _closeReason;

    internal SocketConnection(SocketHub hub, string id, string path, IReadOnlyDictionary<string, string> query)
    {
        _hub = hub;
        Id = id;
        Path = path;
        Query = query;
    }

    /// <summary>The Engine.IO session id sent in the open packet.</summary>
    public string Id { get; }

    /// <summary>The path the client connected to, without a trailing "/" ("/socket.io", "/socket.io/s").</summary>
    public string Path { get; }

    /// <summary>The connect URL's query parameters (first value of each), e.g. "token"; never log them whole.</summary>
    public IReadOnlyDictionary<string, string> Query { get; }

    /// <summary>Whatever the server keeps about this client (its seat, its room).</summary>
    public object? State { get; set; }

    public bool IsOpen => Volatile.Read(ref _state) == 0;

    /// <summary>Why the connection ended ("transport close", "ping timeout", ...); null while open.</summary>
    public string? CloseReason => Volatile.Read(ref _closeReason);

    /// <summary>Raised once, with the reason, when the connection has ended for whatever cause.</summary>
    public event Action<SocketConnection, string>? Closed;

    /// <summary>Every text frame the client sent, as it arrived, before it is handled (tests watch the wire with it).</summary>
    public event Action<SocketConnection, string>? FrameReceived;

    /// <summary>Adds a handler for the event; several handlers of one name run in the order they were added.</summary>
    public void On(string ev, Action<SocketEvent> handler)
    {
        ArgumentNullException.ThrowIfNull(ev);
        ArgumentNullException.ThrowIfNull(handler);
        lock (_handlers)
        {
            if (!_handlers.TryGetValue(ev, out var list))
                _handlers[ev] = list = new List<Action<SocketEvent>>();
            list.Add(handler);
        }
    }

    /// <summary>Sends the event with its arguments: "42" and the JSON array of the name and the arguments.</summary>
    public void Emit(string ev, params JsonNode?[] args) => Send(SocketPacket.EventText(ev, args));

    /// <summary>Queues one text frame as it stands (tests use it for packets a well-behaved server never sends).</summary>
    public void Send(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (!IsOpen)
            return;
        if (Interlocked.Increment(ref _queued) > _hub.Settings.MaxQueuedFrames)
        {
            Drop("send queue full");
            return;
        }
        if (!_outbox.Writer.TryWrite(text))
            Interlocked.Decrement(ref _queued);
    }

    /// <summary>Ends the connection the polite way: what is queued goes out, then "41" and the WebSocket close.</summary>
    public void Close(string reason = "server close")
    {
        if (Volatile.Read(ref _state) != 0)
            return;
        // The reason first: whoever sees the connection closing can read why.
        Interlocked.CompareExchange(ref _closeReason, reason, null);
        if (Interlocked.CompareExchange(ref _state, 1, 0) != 0)
            return;
        _outbox.Writer.TryWrite("41");
        _outbox.Writer.TryComplete();
    }

    /// <summary>Ends the connection at once, without a close handshake, as a lost network would.</summary>
    public void Drop(string reason = "dropped")
    {
        Interlocked.CompareExchange(ref _closeReason, reason, null);
        Volatile.Write(ref _state, Math.Max(Volatile.Read(ref _state), 1));
        _outbox.Writer.TryComplete();
        _life.Cancel();
    }

    private List<Action<SocketEvent>>? HandlersOf(string ev)
    {
        lock (_handlers)
            return _handlers.TryGetValue(ev, out var list) ? list.ToList() : null;
    }

    private void Finish(string reason)
    {
        Interlocked.CompareExchange(ref _closeReason, reason, null);
        if (Interlocked.Exchange(ref _state, 2) == 2)
            return;
        _outbox.Writer.TryComplete();
        try
        {
            Closed?.Invoke(this, _closeReason!);
        }
        catch (Exception e)
        {
            _hub.Log.Error("[SocketHub] close handler of " + Id + " failed: " + e.GetType().Name + ": " + e.Message);
        }
    }

    internal WebSocket? Socket { get; private set; }
}
