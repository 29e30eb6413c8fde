/*
 * Keeps friend rooms from their creation until they launch or empty. Creating and joining both end
 * in Enter, the first member is the owner who may start, and starting hands the members to Launch
 * without a match kind. Everything here runs inside the lock taken by Received or Disconnected, so
 * the room dictionary and member lists have no locking of their own.
 */
using System.Globalization;
using System.Security.Cryptography;
using DevServer.Wire;

namespace DevServer.Battle;

// Friend rooms.
internal sealed partial class QueueServer
{
    /// <summary>
    /// Holds the rooms that can still be joined: launching a room or losing its last member takes
    /// it out and frees its code.
    /// </summary>
    private readonly Dictionary<string, FriendRoom> _rooms = new(StringComparer.Ordinal);

    private void CreateRoom(QueuePlayer player)
    {
        if (Busy(player)) return;
        string code;
        // The upper bound is exclusive, so codes run from 100000 to 999999; one already in use is
        // drawn again.
        do code = RandomNumberGenerator.GetInt32(100_000, 1_000_000).ToString(CultureInfo.InvariantCulture);
        while (_rooms.ContainsKey(code));
        var room = new FriendRoom(code);
        _rooms[code] = room;
        Enter(player, room);
    }

    private void JoinRoom(QueuePlayer player, string code)
    {
        if (Busy(player)) return;
        if (!_rooms.TryGetValue(code.Trim(), out var room)) Error(player.Peer, ErrNoRoom);
        else if (room.Started) Error(player.Peer, ErrStarted);
        else if (room.Members.Count >= FriendRoom.Capacity) Error(player.Peer, ErrFull);
        else Enter(player, room);
    }

    private void Enter(QueuePlayer player, FriendRoom room)
    {
        // The members already inside are told before the newcomer is added, so it gets no "online"
        // about itself but does appear in the full list it receives below.
        foreach (var other in room.Members) other.Peer.Emit("online", BattleJson.Node(Info(player)));
        room.Members.Add(player);
        player.Room = room;
        player.Peer.Emit("join", BattleJson.Node(new RoomCreateJoinMsg { id = room.Code, type = 0 }));
        player.Peer.Emit("room", BattleJson.Node(new RoomInfoMsg { player = room.Members.Select(Info).ToList() }));
        _context.Log.Info("[QueueServer] room " + room.Code + " has " + room.Members.Count + " member(s)");
    }

    private void StartRoom(QueuePlayer player)
    {
        var room = player.Room;
        if (room is null) Error(player.Peer, ErrNoRoom);
        else if (room.Owner != player) Error(player.Peer, ErrNotOwner);
        else if (room.Members.Count < 2) Error(player.Peer, ErrTooFew);
        else
        {
            room.Started = true;
            _rooms.Remove(room.Code);
            Launch(null, room.Members.ToList());
        }
    }

    private void LeaveRoom(QueuePlayer player)
    {
        if (player.Room is not { } room) return;
        player.Room = null;
        room.Members.Remove(player);
        if (room.Members.Count == 0)
        {
            _rooms.Remove(room.Code);
            return;
        }
        // Removing the owner moves the next member to the front: when A leaves A, B and C, the
        // others hear that B is master.
        var leave = BattleJson.Node(new LeaveMsg { uid = player.Uid, master = room.Owner!.Uid });
        foreach (var other in room.Members) other.Peer.Emit("leave", leave);
    }

    private bool Busy(QueuePlayer player)
    {
        if (player.Room is null && player.SearchKind == 0) return false;
        Error(player.Peer, ErrAlreadyIn);
        return true;
    }

    private static PlayerInfo Info(QueuePlayer p) => new()
    {
        uid = p.Uid, name = p.Card.Name, icon = p.Card.Icon, union = p.Card.Union, coin = p.Card.Coins,
    };
}
