/*
 * Runs one WebSocket connection with three concurrent activities: receiving, sending from the
 * queue and pinging. RunAsync starts them and ends them in order. Incoming text goes from
 * ReceiveLoopAsync to Receive, which acts on the packet type, then to ReceiveMessage and Dispatch
 * for events. Outgoing frames pass through _outbox, so SendLoopAsync alone writes text to the
 * socket. Cancelling _life stops all three activities, and _state and _closeReason tell the
 * receiving loop that the connection has been closed and why.
 */
using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace DevServer.Socket;

public sealed partial class SocketConnection
{
    /// <summary>
    /// Tick count of the last text message of any type, not just of pongs. The receiving loop
    /// writes it and the heartbeat reads it, hence the Interlocked access.
    /// </summary>
    private long _lastPongTicks;

    /// <summary>Runs the connection until it ends: open packet first, then receiving, sending and pinging.</summary>
    internal async Task RunAsync(WebSocket socket, Action<SocketConnection> onConnect, CancellationToken stopping)
    {
        Socket = socket;
        using var stop = stopping.Register(() => Close("server shutting down"));
        // Queued before onConnect runs, so the open packet precedes anything the handler sends.
        // The queue is drained only once the send loop starts below.
        Send(OpenPacket());
        try
        {
            onConnect(this);
        }
        catch (Exception e)
        {
            _hub.Log.Error("[SocketHub] the handler of " + Path + " failed on connect: " + e.GetType().Name + ": " + e.Message);
            // The method carries on after this, because the loops below still have to deliver what
            // is queued and end the connection.
            Close("handler failed");
        }
        var sending = SendLoopAsync(socket);
        var pinging = HeartbeatAsync();
        string reason;
        try
        {
            reason = await ReceiveLoopAsync(socket);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException)
        {
            reason = "transport error";
        }
        Finish(reason);
        // Let what is queued go out (a polite close sends its close frame), then end everything.
        await Task.WhenAny(sending, Task.Delay(TimeSpan.FromSeconds(2)));
        // Ends the heartbeat's wait and a send loop that is still busy. Both catch the
        // cancellation, so WhenAll can wait for them before the socket is aborted.
        _life.Cancel();
        await Task.WhenAll(sending, pinging);
        socket.Abort();
    }

    /// <summary>
    /// Type '0' followed by JSON, with times in whole milliseconds: an interval of 25 seconds is
    /// sent as 25000.
    /// </summary>
    private string OpenPacket() => "0" + new JsonObject
    {
        ["sid"] = Id,
        ["upgrades"] = new JsonArray(),
        ["pingInterval"] = (long)_hub.Settings.PingInterval.TotalMilliseconds,
        ["pingTimeout"] = (long)_hub.Settings.PingTimeout.TotalMilliseconds,
        ["maxPayload"] = _hub.Settings.MaxPayload,
    }.ToJsonString();

    private async Task<string> ReceiveLoopAsync(WebSocket socket)
    {
        var limit = _hub.Settings.MaxPayload;
        var buffer = ArrayPool<byte>.Shared.Rent(8192);
        var message = new ArrayBufferWriter<byte>();
        try
        {
            while (true)
            {
                var result = await socket.ReceiveAsync(buffer, _life.Token);
                if (result.MessageType == WebSocketMessageType.Close)
                    return "transport close";
                // Counts the whole message over its fragments, before the new part is stored. With
                // a limit of 10000, parts of 8192 and 1808 bytes pass, and one byte more ends the
                // connection.
                if (message.WrittenCount + result.Count > limit)
                {
                    // The reason is known before the client can see the close.
                    Interlocked.CompareExchange(ref _closeReason, "payload too large", null);
                    await CloseSocketAsync(socket, WebSocketCloseStatus.MessageTooBig, "frame over " + limit + " bytes");
                    return "payload too large";
                }
                message.Write(buffer.AsSpan(0, result.Count));
                if (!result.EndOfMessage)
                    continue;
                // Decoded only when complete, so a character split between two fragments stays
                // intact. Binary messages are read and dropped.
                if (result.MessageType == WebSocketMessageType.Text)
                    Receive(Encoding.UTF8.GetString(message.WrittenSpan));
                message.ResetWrittenCount();
                // Handling the message may have closed the connection, so the state is checked
                // before waiting for another.
                if (Volatile.Read(ref _state) == 2)
                    return _closeReason ?? "closed";
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    private void Receive(string text)
    {
        // Any text counts as a sign of life, even a malformed packet.
        Interlocked.Exchange(ref _lastPongTicks, Environment.TickCount64);
        FrameReceived?.Invoke(this, text);
        // An empty text is mapped to a blank and so lands in the default case instead of failing
        // on text[0].
        switch (text.Length > 0 ? text[0] : ' ')
        {
            case '2': // a client's ping; stock servers would close here, this dialect answers it
                // What follows the type is echoed: "2probe" is answered with "3probe".
                if (Volatile.Read(ref _answerPings))
                    Send("3" + text[1..]);
                break;
            // Nothing left to do for a pong, as its arrival was recorded above.
            case '3':
                break;
            case '1':
                Close("transport close");
                break;
            case '4':
                ReceiveMessage(text);
                break;
            case '5' or '6':
                break;
            default:
                _hub.Log.Warn("[SocketHub] " + Id + " sent a packet of no known type; ignored");
                break;
        }
    }

    private void ReceiveMessage(string text)
    {
        if (!SocketPacket.TryParse(text, out var packet))
        {
            _hub.Log.Warn("[SocketHub] " + Id + " sent a malformed message packet; ignored");
            return;
        }
        switch (packet.Type)
        {
            case SocketPacket.Connect:
                // Only the default namespace "/" can be joined; another one gets an error packet
                // and the connection stays open.
                Send(packet.Namespace == "/" ? SocketPacket.ConnectText(Id) : SocketPacket.ConnectErrorText(packet.Namespace));
                break;
            case SocketPacket.Disconnect:
                Close("client namespace disconnect");
                break;
            case SocketPacket.Event:
                Dispatch(packet);
                break;
            default:
                // Acks of server emits and attachments are not part of this dialect.
                break;
        }
    }

    /// <summary>
    /// Splits the payload into name and arguments: ["move",{"x":1}] calls the handlers of "move"
    /// with [{"x":1}]. A payload without a leading string is logged and dropped.
    /// </summary>
    private void Dispatch(SocketPacket packet)
    {
        JsonArray args;
        try
        {
            // The JSON text null parses to a null node, so it takes the same path as any other
            // non-array.
            args = JsonNode.Parse(packet.Payload) as JsonArray ?? throw new JsonException("not an array");
        }
        catch (JsonException)
        {
            _hub.Log.Warn("[SocketHub] " + Id + " sent an event whose payload is not a JSON array; ignored");
            return;
        }
        if (args.Count == 0 || args[0] is not JsonValue first || !first.TryGetValue<string>(out var name))
        {
            _hub.Log.Warn("[SocketHub] " + Id + " sent an event without a name; ignored");
            return;
        }
        args.RemoveAt(0);
        var handlers = HandlersOf(name);
        if (handlers is null)
        {
            _hub.Log.Info("[SocketHub] " + Path + " has no handler for \"" + name + "\"");
            return;
        }
        // The handlers share this one event object and its argument array, so a change one makes
        // to the array is seen by the next.
        var ev = new SocketEvent(this, name, args, packet.AckId);
        foreach (var handler in handlers)
        {
            // Caught per handler, so one failure neither skips the remaining handlers nor ends the
            // receiving loop. Handlers run inside that loop, and a slow one delays the next
            // message.
            try
            {
                handler(ev);
            }
            catch (Exception e)
            {
                _hub.Log.Error("[SocketHub] handler of \"" + name + "\" on " + Path + " failed: " + e.GetType().Name + ": " + e.Message);
            }
        }
    }

    private async Task SendLoopAsync(WebSocket socket)
    {
        try
        {
            // Ends normally once the queue is completed and empty, which leads to the polite close
            // below.
            await foreach (var text in _outbox.Reader.ReadAllAsync(_life.Token))
            {
                // Counted down on removal, before Shape, so that lost frames leave the count as
                // well.
                Interlocked.Decrement(ref _queued);
                if (Shape(text) is not { } frame)
                    continue;
                // The wait is served frame by frame and adds up: with 100 ms, three queued frames
                // leave after about 100, 200 and 300 ms.
                if (Volatile.Read(ref _delayMs) is > 0 and var delay)
                    await Task.Delay(delay, _life.Token);
                await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, _life.Token);
            }
            // Closed the polite way: end the WebSocket too; the client's answer ends the receiving loop, or the
            // grace time does.
            _life.CancelAfter(TimeSpan.FromSeconds(2));
            await CloseSocketAsync(socket, WebSocketCloseStatus.NormalClosure, _closeReason ?? "", _life.Token);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException)
        {
            // The socket went away under the queue: stop receiving too.
            _life.Cancel();
        }
    }

    private static async Task CloseSocketAsync(WebSocket socket, WebSocketCloseStatus status, string reason, CancellationToken token = default)
    {
        // Closes the sending side only and does not wait for the client's answer. The reason is
        // cut because a close frame has room for just 123 bytes of it.
        if (socket.State is WebSocketState.Open or WebSocketState.CloseReceived)
            await socket.CloseOutputAsync(status, reason.Length > 100 ? reason[..100] : reason, token);
    }

    // The server pings every interval and drops a client whose answer stays out longer than the time-out.
    private async Task HeartbeatAsync()
    {
        var interval = _hub.Settings.PingInterval;
        var timeout = _hub.Settings.PingTimeout;
        try
        {
            while (!_life.IsCancellationRequested)
            {
                await Task.Delay(interval, _life.Token);
                // Taken before the ping is queued, so that even an immediate answer is not older
                // than it.
                var sent = Environment.TickCount64;
                Send("2");
                await Task.Delay(timeout, _life.Token);
                // With sent at 50000, a message at 50300 keeps the client, while a last one at
                // 49900 drops it. The check comes after the full time-out, so pings are interval
                // plus time-out apart: 45 seconds for 25 and 20.
                if (Interlocked.Read(ref _lastPongTicks) < sent)
                {
                    _hub.Log.Info("[SocketHub] " + Id + " did not answer the ping; dropped");
                    Drop("ping timeout");
                }
            }
        }
        catch (OperationCanceledException)
        {
            // The connection ended.
        }
    }
}
