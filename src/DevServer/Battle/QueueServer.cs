/*
 * Turns an authenticated connection into a QueuePlayer and passes its events to coin-match search
 * or friend rooms. Both paths end in Launch, which fills the seats, opens the battle room and
 * sends each person the battle id to connect with. One lock guards players, queues and rooms:
 * Received, Disconnected and the fill timer take it, and the private methods that touch this state
 * count on it being held. Refusals go back as "errmsg" events with a numeric code.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using DevServer.Wire;

namespace DevServer.Battle;

/// <summary>
/// The queue server at "/socket.io/?...&amp;token=..": coin matches by kind (filled with robots when too few
/// players come) and friend rooms. Every connection is checked against the game server's sessions first.
/// </summary>
internal sealed partial class QueueServer
{
    // Friend-room errors, the client's texts "BATTLE_ERROR_" + code.
    public const int ErrUnknown = 0, ErrNoRoom = 1, ErrFull = 2, ErrStarted = 3, ErrNotOwner = 4, ErrTooFew = 5,
        ErrAlreadyIn = 6, ErrSession = 7, ErrCoins = 8;

    /// <summary>
    /// Events are emitted while this is held, which relies on the IBattlePeer rule that sending
    /// never blocks the caller.
    /// </summary>
    private readonly object _gate = new();
    private readonly BattleContext _context;
    private readonly BattleServer _battles;
    /// <summary>
    /// Asked at each launch instead of stored once, so clients are sent the port as it is at that
    /// moment.
    /// </summary>
    private readonly Func<int> _port;
    private readonly Dictionary<IBattlePeer, QueuePlayer> _players = new();

    public QueueServer(BattleContext context, BattleServer battles, Func<int> port)
    {
        _context = context;
        _battles = battles;
        _port = port;
    }

    public void Connected(IBattlePeer peer, string token)
    {
        // A refused peer never enters _players, so its later events and its disconnect find no
        // player and do nothing.
        if (_context.Accounts.Authenticate(token) is not { } card)
        {
            _context.Log.Warn("[QueueServer] a connection with a token that does not check out was turned away");
            Error(peer, ErrSession);
            peer.Close();
            return;
        }
        // The player is registered before "ready" goes out, so a client that answers at once is
        // already known to Received.
        lock (_gate) _players[peer] = new QueuePlayer(peer, card);
        peer.Emit("ready");
    }

    public void Received(IBattlePeer peer, string name, JsonNode? json)
    {
        lock (_gate)
        {
            if (!_players.TryGetValue(peer, out var player)) return;
            switch (name)
            {
                case "join":
                    Search(player, ReadInt(json));
                    break;
                case "room_create":
                    CreateRoom(player);
                    break;
                case "room_join":
                    JoinRoom(player, ReadString(json));
                    break;
                case "room_start":
                    StartRoom(player);
                    break;
                case "leave":
                    Leave(player);
                    break;
                // Accepted without any action, which keeps it from reaching the warning below.
                case "destroy":
                    break;
                default:
                    _context.Log.Warn("[QueueServer] " + player.Uid + " sent \"" + name + "\", which the queue server does not take");
                    break;
            }
        }
    }

    public void Disconnected(IBattlePeer peer)
    {
        lock (_gate)
            if (_players.Remove(peer, out var player)) Leave(player);
    }

    private void Leave(QueuePlayer player)
    {
        // Each step does nothing when it does not apply, so a player who is searching, in a room
        // or neither can go through both.
        StopSearch(player);
        LeaveRoom(player);
    }

    // Makes the battle room and tells every person in it where to go.
    private void Launch(BattleKind? kind, IReadOnlyList<QueuePlayer> people)
    {
        // A friend match has no kind and seats just its people, while a coin match is filled up to
        // the kind's player count. Two seats use sites 1 and 3; otherwise sites count up from 1,
        // so two people in a match for four take 1 and 2, and robots take 3 and 4.
        var count = Math.Max(people.Count, kind?.Players ?? people.Count);
        var sites = count == 2 ? new[] { 1, 3 } : Enumerable.Range(1, count).ToArray();
        var seats = new List<BattleSeat>();
        for (var i = 0; i < people.Count; i++)
        {
            var c = people[i].Card;
            seats.Add(new BattleSeat
            {
                Site = sites[i], Uid = c.Uid, Name = c.Name, Icon = c.Icon, Union = c.Union, BalloonsBefore = c.BalloonsToday, CoinsAtStart = c.Coins,
            });
        }
        foreach (var site in sites.Skip(people.Count))
            seats.Add(new BattleSeat { Site = site, Uid = RobotUid(seats), Robot = true });
        // The room must exist before the loop below, because each person's battle id is made from
        // the room's id and their own uid.
        var room = _battles.Create(kind, seats);
        var list = seats.Select(s => new PlayerInfo
        {
            uid = s.Uid, name = s.Robot ? "" : s.Name, icon = s.Icon, union = s.Union, site = s.Site, isRobot = s.Robot,
            coin = s.Robot ? 0 : s.CoinsAtStart,
        }).ToList();
        foreach (var p in people)
        {
            // Busy looks at these two values, so clearing them lets the player search or enter a
            // room again, and a later disconnect finds nothing to leave.
            p.Room = null;
            p.SearchKind = 0;
            p.Peer.Emit("success", BattleJson.Node(new BattleJoinSuccessMsg
            {
                id = _battles.BattleIdFor(room, p.Uid), type = (kind?.Id ?? 0).ToString(CultureInfo.InvariantCulture), player = list,
                url = "127.0.0.1", port = _port(),
            }));
        }
        _context.Log.Info("[QueueServer] match " + room.Id + " made for " + people.Count + " player(s) and " + (count - people.Count) + " robot(s)");
    }

    // "z" and two rows of the robot-name table, different from the robots already seated.
    private string RobotUid(List<BattleSeat> seats)
    {
        var rows = _context.Tables.RobotNameRows;
        var random = Random.Shared;
        while (true)
        {
            // Rows 3 and 27 give "z0327". A uid already seated is drawn again, since seats are
            // looked up by uid.
            var uid = "z" + rows[random.Next(rows.Count)].ToString("00", CultureInfo.InvariantCulture)
                + rows[random.Next(rows.Count)].ToString("00", CultureInfo.InvariantCulture);
            if (seats.All(s => s.Uid != uid)) return uid;
        }
    }

    private static void Error(IBattlePeer peer, int code) =>
        peer.Emit("errmsg", BattleJson.Node(new ErrMsg { code = code, msg = "BATTLE_ERROR_" + code.ToString(CultureInfo.InvariantCulture) }));

    // "join" carries the kind as a number; a number in a string is taken too.
    private static int ReadInt(JsonNode? data) => data is JsonValue v
        ? v.TryGetValue<int>(out var n) ? n
        : v.TryGetValue<string>(out var s) && int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out var m) ? m : 0
        : 0;

    /// <summary>
    /// A room code sent as a number is taken as its text, so 123456 and "123456" name the same
    /// room; an object, an array or no data gives an empty string.
    /// </summary>
    private static string ReadString(JsonNode? data) => data is JsonValue v
        ? v.TryGetValue<string>(out var s) ? s : v.ToJsonString()
        : "";
}
