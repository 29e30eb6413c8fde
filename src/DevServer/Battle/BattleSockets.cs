/*
 * Wraps each new connection in one SocketPeer, which then stands for that client in every call to
 * the queue or battle server. Message and close handlers are registered before the server's
 * Connected runs, so whatever the client sends in answer to it finds a handler.
 */
using System.Text.Json.Nodes;
using DevServer.Hosting;
using DevServer.Socket;

namespace DevServer.Battle;

/// <summary>Puts the queue server at "/socket.io/" and the battle server at "/socket.io/s" on the socket transport.</summary>
internal static class BattleSockets
{
    /// <summary>
    /// Only the names listed here get a handler, so a new case in the queue server's Received also
    /// needs its event added here.
    /// </summary>
    private static readonly string[] s_queueEvents = ["join", "room_create", "room_join", "room_start", "leave", "destroy"];
    private static readonly string[] s_battleEvents = ["message", "readyBattle"];

    public static void Map(ServerContext server)
    {
        server.Sockets.Map("/socket.io/", connection =>
        {
            var peer = new SocketPeer(connection);
            foreach (var name in s_queueEvents)
                connection.On(name, e => server.Queue.Received(peer, e.Name, e.Data));
            connection.Closed += (_, _) => server.Queue.Disconnected(peer);
            server.Queue.Connected(peer, connection.Query.GetValueOrDefault("token", ""));
        });
        server.Sockets.Map("/socket.io/s", connection =>
        {
            var peer = new SocketPeer(connection);
            foreach (var name in s_battleEvents)
                connection.On(name, e => server.Battles.Received(peer, e.Name, e.Data));
            connection.Closed += (_, _) => server.Battles.Disconnected(peer);
            // A missing "bid" becomes an empty string, which has no ticket part, so the client is
            // answered with "roomEmpty".
            server.Battles.Connected(peer, connection.Query.GetValueOrDefault("bid", ""), connection.Query.GetValueOrDefault("uid", ""));
        });
    }
}
