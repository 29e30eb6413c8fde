using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Client.Net.Socket;

/// <summary>
/// The WebSocket connection of one <c>Connect</c>. The socket thread drives it: <see cref="Connect"/> opens a new
/// WebSocket (blocking until it is open or has failed) and <see cref="Receive"/> reads until it ends; after a drop
/// the thread connects again. Frames go out through a queue per WebSocket, so that no caller waits on the network
/// and sends from the main, ping and socket threads keep their order. <see cref="Stop"/> ends it for good.
/// </summary>
internal sealed class SocketLink
{
    /// <summary>How long a stopped link may take to send its last frames and close before it is cut.</summary>
    public static readonly TimeSpan CloseGrace = TimeSpan.FromMilliseconds(500);

    private readonly ISocketLinkListener _listener;
    private readonly CancellationTokenSource _stop = new();
    private readonly object _gate = new();
    private Attempt? _current;
    private int _openCount;
    private int _maxPayload = 1_000_000;

    public SocketLink(Uri uri, ISocketLinkListener listener)
    {
        Uri = uri;
        _listener = listener;
    }

    public Uri Uri { get; }
    public bool IsOpen => Volatile.Read(ref _current) is { Open: true };
    /// <summary>How many times the link has opened; tells a reconnect between two looks apart from no change.</summary>
    public int OpenCount => Volatile.Read(ref _openCount);
    public bool IsStopped => _stop.IsCancellationRequested;
    public WaitHandle StopHandle => _stop.Token.WaitHandle;
    /// <summary>Set by the first frame after <c>Connect</c>; the socket thread waits for it before the first attempt.</summary>
    public ManualResetEventSlim Released { get; } = new();
    /// <summary>Set when a pong arrives; the ping thread resets it before each ping.</summary>
    public ManualResetEventSlim PongSignal { get; } = new();

    /// <summary>The largest frame in bytes either way; the open packet sets the server's.</summary>
    public int MaxPayload
    {
        get => Volatile.Read(ref _maxPayload);
        set => Volatile.Write(ref _maxPayload, value > 0 ? value : 1_000_000);
    }

    /// <summary>Opens a new WebSocket; true when it is open. Raises "open" or "error".</summary>
    public bool Connect(TimeSpan timeout)
    {
        var ws = new ClientWebSocket();
        ws.Options.KeepAliveInterval = TimeSpan.Zero; // the client pings on its own
        try
        {
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(_stop.Token);
            limit.CancelAfter(timeout);
            ws.ConnectAsync(Uri, limit.Token).GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or HttpRequestException or IOException)
        {
            ws.Dispose();
            if (!IsStopped)
                _listener.OnError(this, e is OperationCanceledException ? "connecting timed out" : e.Message);
            return false;
        }
        var attempt = new Attempt(ws);
        lock (_gate)
        {
            if (IsStopped)
            {
                ws.Abort();
                ws.Dispose();
                return false;
            }
            Volatile.Write(ref _current, attempt);
        }
        Interlocked.Increment(ref _openCount);
        attempt.Sender = Task.Run(() => SendLoopAsync(attempt));
        _listener.OnOpen(this);
        return true;
    }

    /// <summary>Reads frames until the WebSocket ends, handing each text on; raises "close" at the end.</summary>
    public void Receive()
    {
        var attempt = Volatile.Read(ref _current);
        if (attempt is null)
            return;
        var reason = ReceiveLoop(attempt);
        attempt.Open = false;
        attempt.Outbox.Writer.TryComplete();
        attempt.Abort.Cancel();
        attempt.Ws.Abort();
        attempt.Ws.Dispose();
        _listener.OnClose(this, reason);
    }

    /// <summary>Queues a frame; false when the WebSocket is not open or the frame is over the server's limit.</summary>
    public bool Send(byte[] frame, out string? refusal)
    {
        refusal = null;
        if (frame.Length > MaxPayload)
        {
            refusal = "a frame of " + frame.Length + " bytes is over the server's limit of " + MaxPayload;
            return false;
        }
        var attempt = Volatile.Read(ref _current);
        if (IsStopped || attempt is not { Open: true } || !attempt.Outbox.Writer.TryWrite(frame))
        {
            refusal = "the WebSocket is not open";
            return false;
        }
        return true;
    }

    /// <summary>Cuts the current WebSocket (a dead link); the socket thread connects again.</summary>
    public void Drop() => Volatile.Read(ref _current)?.Abort.Cancel();

    /// <summary>
    /// Ends the link for good without waiting: no more connects or sleeps; <paramref name="last"/> frames go out
    /// with the WebSocket close if the link is open, and whatever is left is cut after <see cref="CloseGrace"/>.
    /// </summary>
    public void Stop(params byte[][] last)
    {
        Attempt? attempt;
        lock (_gate)
        {
            if (IsStopped)
                return;
            _stop.Cancel();
            attempt = Volatile.Read(ref _current);
        }
        if (attempt is null)
            return;
        if (attempt.Open)
            foreach (var frame in last)
                attempt.Outbox.Writer.TryWrite(frame);
        attempt.Closing = true;
        attempt.Outbox.Writer.TryComplete();
        attempt.Abort.CancelAfter(CloseGrace);
    }

    private string ReceiveLoop(Attempt attempt)
    {
        var buffer = new byte[8192];
        var message = new MemoryStream();
        try
        {
            while (true)
            {
                var r = attempt.Ws.ReceiveAsync(buffer, attempt.Abort.Token).GetAwaiter().GetResult();
                if (r.MessageType == WebSocketMessageType.Close)
                    return attempt.Ws.CloseStatusDescription is { Length: > 0 } d ? d : "closed by the server";
                if (message.Length + r.Count > MaxPayload)
                {
                    _listener.OnError(this, "a frame over " + MaxPayload + " bytes was refused");
                    return "frame over the limit";
                }
                message.Write(buffer, 0, r.Count);
                if (!r.EndOfMessage)
                    continue;
                if (r.MessageType == WebSocketMessageType.Text)
                    _listener.OnMessage(this, Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length));
                message.SetLength(0);
                if (message.Capacity > 1 << 16)
                    message = new MemoryStream();
            }
        }
        catch (OperationCanceledException)
        {
            return attempt.Closing ? "closed" : "link cut";
        }
        catch (Exception e) when (e is WebSocketException or IOException or ObjectDisposedException)
        {
            if (!attempt.Closing)
                _listener.OnError(this, e.Message);
            return "connection lost";
        }
    }

    private async Task SendLoopAsync(Attempt attempt)
    {
        try
        {
            await foreach (var frame in attempt.Outbox.Reader.ReadAllAsync(attempt.Abort.Token))
                await attempt.Ws.SendAsync(frame, WebSocketMessageType.Text, true, attempt.Abort.Token);
            if (attempt.Closing)
                await attempt.Ws.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", attempt.Abort.Token);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException)
        {
            if (!attempt.Closing && !attempt.Abort.IsCancellationRequested)
            {
                _listener.OnError(this, e.Message);
                attempt.Abort.Cancel();
            }
        }
    }

    private sealed class Attempt(ClientWebSocket ws)
    {
        public readonly ClientWebSocket Ws = ws;
        public readonly Channel<byte[]> Outbox = Channel.CreateUnbounded<byte[]>(new UnboundedChannelOptions { SingleReader = true });
        public readonly CancellationTokenSource Abort = new();
        private int _open = 1;
        private int _closing;
        public Task? Sender;

        public bool Open
        {
            get => Volatile.Read(ref _open) == 1;
            set => Volatile.Write(ref _open, value ? 1 : 0);
        }

        public bool Closing
        {
            get => Volatile.Read(ref _closing) == 1;
            set => Volatile.Write(ref _closing, value ? 1 : 0);
        }
    }
}
