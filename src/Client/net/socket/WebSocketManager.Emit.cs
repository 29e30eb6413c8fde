using Client.Core;
using Client.Data;
using Engine;

namespace Client.Net.Socket;

// Emits may come from the main thread or from a handler of "open" on the socket thread; one gate keeps the
// frame writer and the acknowledgement ids to one caller at a time.
public sealed partial class WebSocketManager
{
    private readonly object emitGate = new();

    /// <summary>Sends the event without arguments: 42["ev"].</summary>
    public void Emit(string ev)
    {
        lock (emitGate)
        {
            if (ws is null) return;
            writer.Begin(ev);
            SendFrame();
        }
    }

    /// <summary>Sends the event with a JSON object: 42["ev",{...}].</summary>
    public void Emit(string ev, JsonData? data)
    {
        lock (emitGate)
        {
            if (ws is null) return;
            SocketFrameWriter.WriteValue(writer.Begin(ev), data);
            SendFrame();
        }
    }

    /// <summary>Sends the event with a number, in full: 42["ev",3].</summary>
    public void Emit(string ev, int param)
    {
        lock (emitGate)
        {
            if (ws is null) return;
            writer.Begin(ev).WriteNumberValue(param);
            SendFrame();
        }
    }

    /// <summary>Sends the event with a text, as a JSON string: 42["ev","text"].</summary>
    public void Emit(string ev, string param)
    {
        ArgumentNullException.ThrowIfNull(param);
        lock (emitGate)
        {
            if (ws is null) return;
            writer.Begin(ev).WriteStringValue(param);
            SendFrame();
        }
    }

    /// <summary>Sends the event with a second name and an object: 42["ev","ev2",{...}].</summary>
    public void Emit(string ev, string ev2, JsonData? param)
    {
        ArgumentNullException.ThrowIfNull(ev2);
        lock (emitGate)
        {
            if (ws is null) return;
            var w = writer.Begin(ev);
            w.WriteStringValue(ev2);
            SocketFrameWriter.WriteValue(w, param);
            SendFrame();
        }
    }

    /// <summary>A battle request: 42["message","ev",{...}].</summary>
    public void EimtBattle(string ev, JsonData? data) => Emit("message", ev, data);

    /// <summary>Sends the event asking for an answer: 42n["ev"]; the action gets the answer array in a later frame.</summary>
    public void Emit(string ev, Action<JsonData> action) => EmitWithAck(ev, null, hasData: false, action);

    /// <summary>Sends the event with an object, asking for an answer: 42n["ev",{...}].</summary>
    public void Emit(string ev, JsonData? data, Action<JsonData> action) => EmitWithAck(ev, data, hasData: true, action);

    private void EmitWithAck(string ev, JsonData? data, bool hasData, Action<JsonData> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (emitGate)
        {
            if (ws is null) return;
            var id = ++packetId;
            var w = writer.Begin(ev, id);
            if (hasData)
                SocketFrameWriter.WriteValue(w, data);
            // Listed before it goes out: on loopback the answer can arrive before this call returns.
            var ack = new SocketAck(id, RealClock.Now, action);
            lock (ackList)
                ackList.Add(ack);
            if (!SendFrame())
                lock (ackList)
                    ackList.Remove(ack);
        }
    }

    private bool SendFrame()
    {
        var (bytes, text) = writer.End();
        var link = ws;
        if (link is null)
            return false;
        if (!link.Send(bytes, out var refusal))
        {
            ReportError(link, refusal ?? "the frame was refused");
            return false;
        }
        Debug.Log("[SocketIO SEND] " + text);
        return true;
    }

    private void ReportError(SocketLink link, string message)
    {
        Debug.LogWarning("[SocketIO] Error received: " + message);
        if (ReferenceEquals(link, ws))
            RaiseDirect(Error);
    }
}
