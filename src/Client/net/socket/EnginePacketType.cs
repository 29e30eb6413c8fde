namespace Client.Net.Socket;

/// <summary>Engine.IO packet types; the digit that begins every frame.</summary>
public enum EnginePacketType
{
    open = 0,
    close = 1,
    ping = 2,
    pong = 3,
    message = 4,
    upgrade = 5,
    noop = 6,
}
