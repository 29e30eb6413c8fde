using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace DevServer.Battle;

/// <summary>
/// The battle server: the rooms the queue server made, reached at "/socket.io/s?...&amp;bid=..&amp;uid=..". A
/// player's battle id carries a ticket for its uid, so that nobody can sit down in another player's seat.
/// </summary>
internal sealed class BattleServer
{
    private readonly BattleContext _context;
    private readonly ConcurrentDictionary<string, BattleRoom> _rooms = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<IBattlePeer, (BattleRoom Room, BattleSeat Seat)> _peers = new();
    // Places of matches whose rooms are gone, for the result command; (room id, uid) -> place.
    private readonly ConcurrentDictionary<(string, string), int> _places = new();
    private readonly byte[] _ticketKey = RandomNumberGenerator.GetBytes(32);
    private int _next;

    public BattleServer(BattleContext context) => _context = context;

    public int RoomCount => _rooms.Count;

    /// <summary>Opens a room for the seats; answers it.</summary>
    public BattleRoom Create(BattleKind? kind, IReadOnlyList<BattleSeat> seats)
    {
        var id = "b" + Interlocked.Increment(ref _next).ToString(CultureInfo.InvariantCulture) + "x"
            + Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(3));
        var room = new BattleRoom(id, kind, seats, _context) { Expired = Expire };
        _rooms[id] = room;
        room.Open();
        return room;
    }

    /// <summary>The battle id that player <paramref name="uid"/> connects with: the room's id and the uid's ticket.</summary>
    public string BattleIdFor(BattleRoom room, string uid) => room.Id + "." + Ticket(room.Id, uid);

    /// <summary>A client connected: it takes its seat, or hears that the match is over (or never was).</summary>
    public void Connected(IBattlePeer peer, string battleId, string uid)
    {
        if (Find(battleId, uid) is not { } found)
        {
            _context.Log.Info("[BattleServer] no match for a connection to " + RoomPart(battleId) + "; told it is over");
            peer.Emit("roomEmpty");
            return;
        }
        _peers[peer] = found;
        found.Room.Attach(found.Seat, peer);
    }

    public void Received(IBattlePeer peer, string name, JsonNode? data)
    {
        if (_peers.TryGetValue(peer, out var at)) at.Room.Receive(at.Seat, peer, name, data);
    }

    public void Disconnected(IBattlePeer peer)
    {
        if (_peers.TryRemove(peer, out var at)) at.Room.Detach(at.Seat, peer);
    }

    /// <summary>The player's place in the match of the battle id; 0 while it is open; null for no such match of theirs.</summary>
    public int? PlaceOf(string battleId, string uid)
    {
        if (Find(battleId, uid) is { } found) return found.Room.RankOf(uid);
        return _places.TryGetValue((RoomPart(battleId), uid), out var place) && CheckTicket(battleId, uid) ? place : null;
    }

    public void StopAll()
    {
        foreach (var room in _rooms.Values) room.Stop();
    }

    private (BattleRoom Room, BattleSeat Seat)? Find(string battleId, string uid)
    {
        if (!CheckTicket(battleId, uid) || !_rooms.TryGetValue(RoomPart(battleId), out var room)) return null;
        return room.SeatOf(uid) is { } seat ? (room, seat) : null;
    }

    private void Expire(BattleRoom room)
    {
        // A local server keeps places for a long time; a run that gathers this many starts the list again.
        if (_places.Count > 100_000) _places.Clear();
        foreach (var seat in room.Seats.Where(s => !s.Robot)) _places[(room.Id, seat.Uid)] = seat.Rank;
        _rooms.TryRemove(room.Id, out _);
        foreach (var (peer, at) in _peers)
            if (at.Room == room && _peers.TryRemove(peer, out _)) peer.Emit("roomEmpty");
    }

    private static string RoomPart(string battleId) => battleId.Split('.')[0];

    private bool CheckTicket(string battleId, string uid)
    {
        var dot = battleId.IndexOf('.');
        if (dot <= 0) return false;
        var expected = Encoding.ASCII.GetBytes(Ticket(battleId[..dot], uid));
        var given = Encoding.ASCII.GetBytes(battleId[(dot + 1)..]);
        return CryptographicOperations.FixedTimeEquals(expected, given);
    }

    private string Ticket(string roomId, string uid) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(_ticketKey, Encoding.UTF8.GetBytes(roomId + "|" + uid)).AsSpan(0, 12));
}
