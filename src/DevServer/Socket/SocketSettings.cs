namespace DevServer.Socket;

/// <summary>The Engine.IO parameters the socket servers announce in their open packet, and their limits.</summary>
public sealed class SocketSettings
{
    /// <summary>How often the server pings each connection.</summary>
    public TimeSpan PingInterval { get; set; } = TimeSpan.FromSeconds(25);

    /// <summary>How long the server waits for the pong before it drops the connection.</summary>
    public TimeSpan PingTimeout { get; set; } = TimeSpan.FromSeconds(20);

    /// <summary>Largest frame in bytes either side may send; a bigger one from the client closes the connection.</summary>
    public int MaxPayload { get; set; } = 1_000_000;

    /// <summary>Frames that may wait in one connection's send queue before the connection is dropped as stuck.</summary>
    public int MaxQueuedFrames { get; set; } = 20_000;
}
