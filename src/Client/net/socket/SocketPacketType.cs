namespace Client.Net.Socket;

/// <summary>Socket.IO packet types; the second digit of an Engine.IO message packet.</summary>
public enum SocketPacketType
{
    CONNECT = 0,
    DISCONNECT = 1,
    EVENT = 2,
    ACK = 3,
    ERROR = 4,
    BINARY_EVENT = 5,
    BINARY_ACK = 6,
}
