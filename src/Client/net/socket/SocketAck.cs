using Client.Data;

namespace Client.Net.Socket;

/// <summary>An acknowledgement waiting for its answer: the packet id, when it was asked (real-time seconds) and the callback.</summary>
public sealed record SocketAck(int packetId, double time, Action<JsonData> callback);
