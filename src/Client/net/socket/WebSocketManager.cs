using Client.Core;
using Client.Data;
using Engine;

namespace Client.Net.Socket;

/// <summary>
/// The Socket.IO client the battle plays over: Socket.IO event packets in Engine.IO version 4 text frames on a
/// WebSocket, without the namespace handshake. A socket thread connects again whenever the link is down (with
/// growing pauses) and a ping thread notices a dead link; received events are handed to their handlers on the
/// main thread in the next frame. Only "open", "error" and "close" reach their handlers on the socket's own
/// threads, so those handlers must not touch pages or game state.
/// Reached as <c>StuffObject&lt;WebSocketManager&gt;.Stuff</c>; every operation is called on the main thread.
/// </summary>
public sealed partial class WebSocketManager : StuffObject<WebSocketManager>
{
    public string currentURL = "";
    /// <summary>Milliseconds the ping thread waits between looks while the link is not open.</summary>
    public int reconnectDelay = 5;
    /// <summary>Seconds a pending acknowledgement waits for its answer.</summary>
    public float ackExpirationTime = 1800;
    /// <summary>Seconds of pause after each ping cycle.</summary>
    public float pingInterval = 1;
    /// <summary>Seconds the ping thread waits for a pong before it takes the link for dead and connects again.</summary>
    public float pingTimeout = 20;
    /// <summary>Seconds before the first reconnect attempt after a drop; it doubles with each failure.</summary>
    public float reconnectFirstDelay = 0.5f;
    /// <summary>The longest pause between reconnect attempts, in seconds.</summary>
    public float reconnectMaxDelay = 5;
    /// <summary>Seconds one connect attempt may take.</summary>
    public float connectTimeout = 10;

    private volatile string? _sid;
    private volatile bool connected;
    private volatile bool thPinging;
    private volatile bool thPong;
    private volatile bool wsConnected;
    private Thread? socketThread;
    private Thread? pingThread;
    private volatile SocketLink? ws;
    private SocketFrameWriter writer = new();
    // Copied on every change, so that the socket threads read a table nobody writes to.
    private volatile Dictionary<string, Action<SocketIOEvent>[]> handlers = new(StringComparer.Ordinal);
    private readonly object handlersGate = new();
    private readonly List<SocketAck> ackList = new();
    private int packetId;
    private object eventQueueLock = new();
    private Queue<SocketIOEvent> eventQueue = new();
    private object ackQueueLock = new();
    private Queue<(int Id, JsonData Payload)> ackQueue = new();
    /// <summary>Receives the text of an exception thrown by a handler; unset, such exceptions go to the engine's log.</summary>
    public Action<string>? debugMethod;
    private volatile bool isClose;
    private int _seenOpenCount;

    /// <summary>The Engine.IO connection id of the current connection; kept after <see cref="Close"/> until the next <see cref="Connect"/>.</summary>
    public string? sid
    {
        get => _sid;
        set => _sid = value;
    }

    /// <summary>True from <see cref="Connect"/> until <see cref="Close"/>, whether or not the WebSocket is open at the moment.</summary>
    public bool IsConnected => connected;

    /// <summary>The link is up, as the last frame saw it (false between a drop and the next successful connect).</summary>
    public bool IsOpen => wsConnected;

    /// <summary>
    /// Opens a connection to the full address (path and query with "EIO=4&amp;transport=websocket"); returns at
    /// once. A connection still running is ended first and its handlers dropped; handlers registered while no
    /// connection ran are kept.
    /// </summary>
    public void Connect(string _url)
    {
        if (!Uri.TryCreate(_url, UriKind.Absolute, out var uri) || uri.Scheme is not ("ws" or "wss"))
            throw new ArgumentException("[SocketIO] not a WebSocket address: " + SocketUrl.Redact(_url ?? ""), nameof(_url));
        Debug.Log("[SocketIO] Connect " + SocketUrl.Redact(_url));
        currentURL = _url;
        if (ws is { } running)
        {
            StopLink(running);
            handlers = new Dictionary<string, Action<SocketIOEvent>[]>(StringComparer.Ordinal);
        }
        lock (emitGate)
        {
            writer = new SocketFrameWriter();
            packetId = 0;
        }
        lock (ackList)
            ackList.Clear();
        _sid = null;
        var link = new SocketLink(uri, this);
        ws = link;
        wsConnected = false;
        _seenOpenCount = 0;
        eventQueueLock = new object();
        eventQueue = new Queue<SocketIOEvent>();
        ackQueueLock = new object();
        ackQueue = new Queue<(int, JsonData)>();
        connected = true;
        socketThread = new Thread(() => RunSocketThread(link)) { IsBackground = true, Name = "SocketIO socket" };
        pingThread = new Thread(() => RunPingThread(link)) { IsBackground = true, Name = "SocketIO ping" };
        socketThread.Start();
        pingThread.Start();
        isClose = false;
    }

    /// <summary>Adds a handler of the event; one added twice is called twice, in the order they were added.</summary>
    public void On(string ev, Action<SocketIOEvent> callback)
    {
        ArgumentNullException.ThrowIfNull(ev);
        ArgumentNullException.ThrowIfNull(callback);
        lock (handlersGate)
        {
            var table = new Dictionary<string, Action<SocketIOEvent>[]>(handlers, StringComparer.Ordinal);
            table[ev] = table.TryGetValue(ev, out var list) ? [.. list, callback] : [callback];
            handlers = table;
        }
    }

    /// <summary>Removes one registration of the handler; the name goes when its last handler does.</summary>
    public void Off(string ev, Action<SocketIOEvent> callback)
    {
        lock (handlersGate)
        {
            if (!handlers.TryGetValue(ev, out var list) || Array.IndexOf(list, callback) is var i && i < 0)
                return;
            var table = new Dictionary<string, Action<SocketIOEvent>[]>(handlers, StringComparer.Ordinal);
            var rest = list.Where((_, k) => k != i).ToArray();
            if (rest.Length == 0)
                table.Remove(ev);
            else
                table[ev] = rest;
            handlers = table;
        }
    }

    /// <summary>
    /// Ends the connection without waiting: both threads stop, "41" and "1" go out with the WebSocket close, and
    /// the handlers, queues and pending acknowledgements are emptied.
    /// </summary>
    public void Close()
    {
        isClose = true;
        if (ws is { } link)
            StopLink(link);
        ws = null;
        connected = false;
        handlers = new Dictionary<string, Action<SocketIOEvent>[]>(StringComparer.Ordinal);
        lock (eventQueueLock)
            eventQueue.Clear();
        lock (ackList)
            ackList.Clear();
        lock (ackQueueLock)
            ackQueue.Clear();
    }

    protected override void OnDestroy() => Close();

    protected override void OnApplicationQuit() => Close();

    private void StopLink(SocketLink link)
    {
        if (link.IsOpen)
            Debug.Log("[SocketIO SEND] 41");
        link.Stop(SocketFrameWriter.Disconnect, SocketFrameWriter.CloseFrame);
    }
}
