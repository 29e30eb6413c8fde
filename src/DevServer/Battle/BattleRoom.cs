using System.Globalization;
using System.Text.Json.Nodes;
using DevServer.Hosting;
using DevServer.Wire;
using Rules;

namespace DevServer.Battle;

/// <summary>
/// One match on the battle server: two to four seats, people and robots. The room rolls every die, checks that
/// each request comes from the seat on turn and names a legal move, plays for robots and for players who are
/// away or out of time, takes one end of each turn, and books every player's result. Everything runs under
/// the room's lock: client events arrive on connection threads, timers on the timer's.
/// </summary>
internal sealed partial class BattleRoom
{
    private enum RoomState { Waiting, Playing, Over }

    private readonly object _gate = new();
    private readonly BattleSeat[] _seats;
    private readonly Match _match;
    private readonly BattleTables _tables;
    private readonly BattleTiming _timing;
    private readonly TimeProvider _time;
    private readonly IBattleAccounts _accounts;
    private readonly ServerLog _log;
    private readonly Random _dice;
    private RoomState _state;

    public BattleRoom(string id, BattleKind? kind, IReadOnlyList<BattleSeat> seats, BattleContext context)
    {
        Id = id;
        Kind = kind;
        _seats = seats.OrderBy(s => s.Site).ToArray();
        _tables = context.Tables;
        _timing = context.Timing;
        _time = context.Time;
        _accounts = context.Accounts;
        _log = context.Log;
        _dice = context.NewDice();
        _match = new Match(_seats.Select(s => s.Site), _tables.Safe);
    }

    public string Id { get; }
    /// <summary>The coin-match kind; null for a friend room.</summary>
    public BattleKind? Kind { get; }
    public IReadOnlyList<BattleSeat> Seats => _seats;

    /// <summary>Called when a finished match has lingered long enough.</summary>
    public Action<BattleRoom>? Expired { get; set; }

    public bool IsOver
    {
        get { lock (_gate) return _state == RoomState.Over; }
    }

    /// <summary>Opens the room: the match starts when every player has said hello, or after the start wait.</summary>
    public void Open()
    {
        lock (_gate) After(_timing.StartWait, BeginMatch);
    }

    public BattleSeat? SeatOf(string uid) => _seats.FirstOrDefault(s => s.Uid == uid && !s.Robot);

    /// <summary>The player's place once it is final, else 0.</summary>
    /// <remarks>
    /// Without the room's lock: the result command asks under the state store's lock, which a room takes inside its
    /// own when it books a result. A place is written once.
    /// </remarks>
    public int RankOf(string uid) => SeatOf(uid)?.Rank ?? 0;

    /// <summary>A client of the seat connected (again): everyone hears it, the client gets the whole match.</summary>
    public void Attach(BattleSeat seat, IBattlePeer peer)
    {
        lock (_gate)
        {
            var old = seat.Peer;
            seat.Peer = peer;
            old?.Close();
            Broadcast("online", new OnlineMsg { uid = seat.Uid, site = seat.Site });
            // A late comer missed the others' "online": without it their clients show nobody yet.
            foreach (var other in _seats.Where(s => s != seat && !s.Robot && s.Peer is not null))
                Send(peer, "online", new OnlineMsg { uid = other.Uid, site = other.Site });
            if (seat.WasAway && _state == RoomState.Playing)
                Broadcast("reconnection", new ReconnectMsg
                {
                    ret = new() { [seat.Uid] = new ReconnectMsgSub { site = seat.Site, disconnectTime = seat.Missed } },
                });
            seat.WasAway = false;
            Send(peer, "battleConnect", Snapshot(seat));
        }
    }

    /// <summary>The seat's client went away: the turn it was playing is played for it, later turns count as missed when their time runs out.</summary>
    public void Detach(BattleSeat seat, IBattlePeer peer)
    {
        lock (_gate)
        {
            if (!ReferenceEquals(seat.Peer, peer)) return;
            seat.Peer = null;
            seat.WasAway = _state != RoomState.Waiting || seat.Hello;
            Broadcast("offline", new OffLineMsg { uid = seat.Uid, disconnectTime = seat.Missed });
            if (_state == RoomState.Waiting) TryBeginMatch();
            else if (_state == RoomState.Playing && seat == Current && _match.Phase != TurnPhase.End) After(_timing.RobotDelay, AutoPlay);
        }
    }

    /// <summary>An event from the seat's client.</summary>
    public void Receive(BattleSeat seat, IBattlePeer peer, string name, JsonNode? data)
    {
        lock (_gate)
        {
            if (!ReferenceEquals(seat.Peer, peer)) return;
            switch (name)
            {
                case "readyBattle":
                    Send(peer, "readyBattle", Snapshot(seat));
                    return;
                case "message" when Fields(data) is { } fields:
                    Message(seat, fields);
                    return;
                default:
                    Refuse(seat, name, "not an event of the battle server");
                    return;
            }
        }
    }

    private BattleSeat Current => _seats.First(s => s.Site == _match.CurrentSeat);

    private BattleSeat SeatAt(int site) => _seats.First(s => s.Site == site);

    private long Now => _time.GetUtcNow().ToUnixTimeMilliseconds();

    private void Broadcast(string name, object body)
    {
        var data = BattleJson.Node(body);
        foreach (var seat in _seats)
            seat.Peer?.Emit(name, data);
    }

    private static void Send(IBattlePeer peer, string name, object body) => peer.Emit(name, BattleJson.Node(body));

    private void Refuse(BattleSeat seat, string what, string why) =>
        _log.Warn("[BattleRoom] " + Id + " refused " + what + " from seat " + seat.Site.ToString(CultureInfo.InvariantCulture) + ": " + why);

    private void Log(string line) => _log.Info("[BattleRoom] " + Id + " " + line);

    // A request's object: "_mt" and string fields; anything else is no request.
    private static Dictionary<string, string>? Fields(JsonNode? data)
    {
        if (data is not JsonObject o) return null;
        var fields = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in o)
            fields[key] = value is JsonValue v && v.TryGetValue<string>(out var text) ? text : value?.ToJsonString() ?? "";
        return fields;
    }
}
