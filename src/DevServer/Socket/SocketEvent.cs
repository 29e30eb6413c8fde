using System.Text.Json.Nodes;

namespace DevServer.Socket;

/// <summary>One event a client sent: its name, the arguments after the name, and the way to answer it.</summary>
public sealed class SocketEvent
{
    internal SocketEvent(SocketConnection connection, string name, JsonArray args, long? ackId)
    {
        Connection = connection;
        Name = name;
        Args = args;
        AckId = ackId;
    }

    public SocketConnection Connection { get; }
    public string Name { get; }

    /// <summary>The arguments after the event name (often none or one object).</summary>
    public JsonArray Args { get; }

    /// <summary>The first argument, or null when there is none.</summary>
    public JsonNode? Data => Args.Count > 0 ? Args[0] : null;

    /// <summary>The id the client asked an answer for, or null.</summary>
    public long? AckId { get; }

    /// <summary>Answers the event with these values when the client asked for an answer; otherwise does nothing.</summary>
    public void Ack(params JsonNode?[] values)
    {
        if (AckId is { } id)
            Connection.Send(SocketPacket.AckText(id, values));
    }

    /// <summary>The first argument's member as text ("" when absent); numbers are given in their JSON form.</summary>
    public string Field(string name) =>
        Data is JsonObject o && o[name] is JsonValue v ? (v.TryGetValue<string>(out var s) ? s : v.ToJsonString()) : "";
}
