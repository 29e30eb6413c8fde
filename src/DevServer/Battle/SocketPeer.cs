using System.Text.Json.Nodes;
using DevServer.Socket;

namespace DevServer.Battle;

/// <summary>A socket connection as the match servers see it.</summary>
internal sealed class SocketPeer(SocketConnection connection) : IBattlePeer
{
    public void Emit(string name, JsonNode? data = null)
    {
        if (data is null) connection.Emit(name);
        else connection.Emit(name, data);
    }

    public void Close() => connection.Close();
}
