/*
 * Handles what a SocketLink reports, on the thread that reports it. OnMessage decodes a frame:
 * connection packets take effect at once, while ReceiveMessage parses events and answers and
 * queues them under a lock for Update to drain on the main thread. Notices go through RaiseDirect
 * and run their handlers before the link continues. OnOpen, OnClose and OnMessage first compare
 * the link with ws, so a closed or replaced connection changes nothing here.
 */
using System.Text;
using System.Text.Json;
using Client.Data;
using Engine;

namespace Client.Net.Socket;

// What arrives, on the socket thread: transport notices raised at once, events and answers queued for the next frame.
public sealed partial class WebSocketManager : ISocketLinkListener
{
    private static readonly SocketIOEvent Open = new("open"), Error = new("error"), CloseNotice = new("close");

    void ISocketLinkListener.OnOpen(SocketLink link)
    {
        if (!ReferenceEquals(link, ws)) return;
        Debug.Log("[SocketIO] Open received");
        RaiseDirect(Open);
    }

    /// <summary>
    /// Needs no check of its own: ReportError logs for an old link too, but raises "error" only for
    /// the current one.
    /// </summary>
    void ISocketLinkListener.OnError(SocketLink link, string message) => ReportError(link, message);

    void ISocketLinkListener.OnClose(SocketLink link, string reason)
    {
        if (!ReferenceEquals(link, ws)) return;
        Debug.Log("[SocketIO] Close received: " + reason);
        RaiseDirect(CloseNotice);
    }

    void ISocketLinkListener.OnMessage(SocketLink link, string text)
    {
        if (!ReferenceEquals(link, ws)) return;
        try
        {
            var packet = SocketPacket.Decode(text);
            switch (packet.Type)
            {
                case EnginePacketType.open:
                    var open = JsonMapperHelper.ToObject<ConnectOpenMsg>(packet.Json) ?? throw new FormatException("open packet without a payload");
                    _sid = open.sid;
                    // Clamped before the cast, so a negative size becomes 0 and one above
                    // int.MaxValue becomes int.MaxValue.
                    link.MaxPayload = (int)Math.Clamp(open.maxPayload, 0, int.MaxValue);
                    RaiseDirect(Open);
                    break;
                case EnginePacketType.close:
                    RaiseDirect(CloseNotice);
                    break;
                case EnginePacketType.ping:
                    // Sent without emitGate because this ready-made frame does not touch the
                    // shared writer; a refused send is ignored.
                    link.Send(SocketFrameWriter.Pong, out _);
                    break;
                case EnginePacketType.pong:
                    // thPong must be set before thPinging is cleared: the ping thread stops
                    // waiting once thPinging is false, and drops the link if thPong is still false
                    // then. The signal only cuts its 200 ms wait short.
                    thPong = true;
                    thPinging = false;
                    link.PongSignal.Set();
                    break;
                case EnginePacketType.message:
                    ReceiveMessage(packet);
                    break;
            }
        }
        catch (Exception e) when (e is FormatException or JsonException or InvalidOperationException or InvalidCastException)
        {
            Debug.LogWarning("[SocketIO] Refused a packet (" + e.Message + "): " + (text.Length > 200 ? text[..200] + "..." : text));
        }
    }

    private void ReceiveMessage(SocketPacket packet)
    {
        if (packet.Json.Length == 0)
            return;
        switch (packet.SocketType)
        {
            // An answer whose id is no longer pending, such as an expired one, is dropped. Two
            // answers to one id can both pass before the next frame; DrainAcks then finds no entry
            // for the second.
            case SocketPacketType.ACK when packet.Id >= 0 && IsPending(packet.Id):
                var answer = JsonMapper.Instance.ToObject(packet.Json) ?? new JsonData();
                lock (ackQueueLock)
                    ackQueue.Enqueue((packet.Id, answer));
                break;
            case SocketPacketType.EVENT:
                Debug.Log("[SocketIO RECEIVE] " + packet.Json);
                var ev = ParseEvent(packet.Json);
                lock (eventQueueLock)
                    eventQueue.Enqueue(ev);
                break;
        }
    }

    private bool IsPending(int id)
    {
        lock (ackList)
            return ackList.Exists(a => a.packetId == id);
    }

    /// <summary>An event's array: its name and, when present, an object; anything else is refused.</summary>
    internal static SocketIOEvent ParseEvent(string json)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        var r = new Utf8JsonReader(bytes, new JsonReaderOptions { MaxDepth = 256 });
        if (!r.Read() || r.TokenType != JsonTokenType.StartArray)
            throw new FormatException("an event is not an array");
        if (!r.Read() || r.TokenType != JsonTokenType.String)
            throw new FormatException("an event has no name");
        var name = r.GetString()!;
        r.Read();
        JsonData? data = null;
        string? dataText = null;
        if (r.TokenType == JsonTokenType.StartObject)
        {
            // Reader positions count bytes, not characters, so the slice comes from the UTF-8
            // array. For ["a",{"x":1}] the object starts at 5 and BytesConsumed is 12 after it,
            // giving the 7 bytes {"x":1}.
            var start = (int)r.TokenStartIndex;
            data = JsonData.Read(ref r);
            dataText = Encoding.UTF8.GetString(bytes, start, (int)r.BytesConsumed - start);
            r.Read();
        }
        else if (r.TokenType != JsonTokenType.EndArray)
            throw new FormatException("the data of \"" + name + "\" is not an object");
        if (r.TokenType != JsonTokenType.EndArray)
            throw new FormatException("\"" + name + "\" has more than one argument");
        if (r.Read())
            throw new FormatException("text after the event");
        return new SocketIOEvent(name, data, dataText);
    }

    // Runs the handlers of a transport notice on the calling thread.
    private void RaiseDirect(SocketIOEvent notice)
    {
        // On and Off replace the table instead of editing it, so the array walked here stays
        // unchanged even if a handler registers or removes one.
        if (handlers.TryGetValue(notice.name, out var list))
            foreach (var callback in list)
                Call(callback, notice);
    }

    private void Call(Action<SocketIOEvent> callback, SocketIOEvent ev)
    {
        // Caught per handler, so one that throws stops neither the handlers after it nor the
        // thread that raised the event.
        try
        {
            callback(ev);
        }
        catch (Exception e)
        {
            ReportHandlerFailure(e);
        }
    }

    private void ReportHandlerFailure(Exception e)
    {
        if (debugMethod is { } method)
            method(Debug.FormatException(e) + "\n" + e.StackTrace);
        else
            Debug.LogException(e); // as "TypeName: message" with its stack, where the log hook can show it
    }
}
