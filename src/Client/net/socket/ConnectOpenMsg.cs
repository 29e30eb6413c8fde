namespace Client.Net.Socket;

/// <summary>The payload of the Engine.IO open packet: the connection id and the server's limits.</summary>
public sealed class ConnectOpenMsg
{
    public string sid = "";
    /// <summary>Milliseconds between the server's pings.</summary>
    public long pingInterval;
    /// <summary>Milliseconds the server waits for a pong.</summary>
    public long pingTimeout;
    /// <summary>Largest frame in bytes the server accepts; 0 when it names none.</summary>
    public long maxPayload;
}
