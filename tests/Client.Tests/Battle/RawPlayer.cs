/*
 * Speaks just enough of the Socket.IO text framing for a test to act as an opponent. Connect opens
 * the socket and starts ReadAsync as a background task, which answers pings and queues events for
 * the test to look up with Has and Last. Emit and Message build frames for the test, and both
 * sides write through Send, one at a time.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Client.Tests.Battle;

/// <summary>
/// A second player on a bare WebSocket: it answers the server's pings, keeps every event it gets and sends
/// what the test tells it to. It runs on its own, beside the headless client under test.
/// </summary>
internal sealed class RawPlayer : IAsyncDisposable
{
    private readonly ClientWebSocket _ws = new();
    /// <summary>
    /// ClientWebSocket allows one outstanding send, and a pong from the read loop can coincide with
    /// an Emit from the test.
    /// </summary>
    private readonly SemaphoreSlim _send = new(1, 1);
    private Task? _loop;

    /// <summary>
    /// Nothing is removed, so a lookup also finds events from earlier in the test.
    /// </summary>
    public ConcurrentQueue<(string Name, JsonNode? Data)> Events { get; } = new();

    public static RawPlayer Connect(string url)
    {
        var raw = new RawPlayer();
        // Blocks for at most ten seconds; a refused or late connection throws here, before the
        // read loop exists.
        using var cts = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        raw._ws.ConnectAsync(new Uri(url), cts.Token).GetAwaiter().GetResult();
        raw._loop = Task.Run(raw.ReadAsync);
        return raw;
    }

    public bool Has(string name, Func<JsonNode?, bool>? where = null) => Events.Any(e => e.Name == name && (where?.Invoke(e.Data) ?? true));

    /// <summary>
    /// Throws when no such event has arrived, so wait on Has first.
    /// </summary>
    public JsonNode? Last(string name) => Events.Last(e => e.Name == name).Data;

    public void Emit(string name, JsonNode? data = null)
    {
        // Emit("a") sends 42["a"]. A JsonNode can have just one parent, so data already added to
        // another array or object makes Add throw.
        var array = new JsonArray { name };
        if (data is not null) array.Add(data);
        Send("42" + array.ToJsonString());
    }

    public void Message(string mt, params (string Key, string Value)[] fields)
    {
        var o = new JsonObject { ["_mt"] = mt };
        foreach (var (k, v) in fields) o[k] = v;
        Emit("message", o);
    }

    private void Send(string text)
    {
        _send.Wait();
        try
        {
            _ws.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None).GetAwaiter().GetResult();
        }
        finally
        {
            _send.Release();
        }
    }

    private async Task ReadAsync()
    {
        var buffer = new byte[1 << 16];
        var text = new StringBuilder();
        try
        {
            while (_ws.State == WebSocketState.Open)
            {
                var r = await _ws.ReceiveAsync(buffer, CancellationToken.None);
                if (r.MessageType == WebSocketMessageType.Close) return;
                // A long message arrives in pieces, which are gathered until EndOfMessage before
                // the frame is looked at.
                text.Append(Encoding.UTF8.GetString(buffer, 0, r.Count));
                if (!r.EndOfMessage) continue;
                var frame = text.ToString();
                text.Clear();
                // "2" is a ping and "3" its pong; "42" opens an event. Other frames are dropped.
                if (frame == "2") Send("3");
                else if (frame.StartsWith("42", StringComparison.Ordinal) && JsonNode.Parse(frame[2..]) is JsonArray a)
                    Events.Enqueue(((string)a[0]!, a.Count > 1 ? a[1]?.DeepClone() : null));
            }
        }
        catch (Exception e) when (e is WebSocketException or ObjectDisposedException or OperationCanceledException)
        {
        }
    }

    /// <summary>Ends the connection at once, as a lost network would.</summary>
    public void Drop() => _ws.Abort();

    public async ValueTask DisposeAsync()
    {
        // After Drop the state is no longer Open, so the closing handshake is skipped.
        if (_ws.State == WebSocketState.Open)
        {
            try
            {
                using var cts = new CancellationTokenSource(TimeSpan.FromSeconds(2));
                await _ws.CloseAsync(WebSocketCloseStatus.NormalClosure, "", cts.Token);
            }
            catch (Exception e) when (e is WebSocketException or OperationCanceledException) { }
        }
        // WhenAny caps the wait at two seconds and does not rethrow a failure of the loop.
        if (_loop is not null) await Task.WhenAny(_loop, Task.Delay(2000));
        _ws.Dispose();
    }
}
