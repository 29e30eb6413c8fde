using Client.Battle;
using Rules;

namespace Client.Tests.Battle;

/// <summary>
/// What the match page does with an online match, without the board: it keeps where every plane stands, ends
/// turns after the "animations" (one frame later), starts the watchdog for another player's roll, and plays
/// the own choice the way the computer would. Every notice is kept as text.
/// </summary>
internal sealed class OnlinePage
{
    private readonly BattleManager _b;
    private readonly Queue<Action> _later = new();
    private readonly Dictionary<(string Uid, int Plane), (int Type, int Pos)> _planes = new();
    private bool _rolling;
    private bool _moveWaited;

    public OnlinePage(BattleManager b)
    {
        _b = b;
        b.delegateStartGame = () => Notices.Add("start");
        b.delegateReconnectGame = () =>
        {
            Notices.Add("reconnect");
            Seat(b.reconnectMsg!);
        };
        b.delegateRollResponse = m =>
        {
            Notices.Add("roll " + m.uid + " " + m.point);
            _rolling = true;
            _moveWaited = false;
            _later.Enqueue(() => AfterRoll(m));
        };
        b.delegateMoveResponse = m => Moved("move", m);
        b.delegateOutHomeResponse = m => Moved("out", m);
        b.delegateRoundOver = m =>
        {
            Notices.Add("turn " + m.uid);
            foreach (var p in m.plane) _planes[(p.uid, Number(p.id))] = (p.type, p.true_address);
        };
        b.delegateOffLine = m => Notices.Add("offline " + m.uid + " " + m.disconnectTime);
        b.delegateBattleEscape = uid => Notices.Add("escape " + uid);
        b.delegateOnlinePlayer = p => Notices.Add("online " + p.uid);
    }

    public List<string> Notices { get; } = new();

    /// <summary>Plays the own choices and ends turns by itself.</summary>
    public bool Plays { get; set; } = true;

    public IReadOnlyDictionary<(string Uid, int Plane), (int Type, int Pos)> Planes => _planes;

    public void Step()
    {
        while (_later.Count > 0) _later.Dequeue()();
    }

    private void Seat(BattleReconnectMsg snapshot)
    {
        foreach (var user in snapshot.user.Values)
            foreach (var p in user.plane.Values)
                _planes[(user.uid, p.site)] = (p.type, p.true_address);
    }

    private void Moved(string what, MoveMsg m)
    {
        Notices.Add(what + " " + string.Join(",", m.ret.Select(e => e.uid + ":" + e.planeId + "=" + e.p + "/" + e.type)));
        foreach (var e in m.ret) _planes[(e.uid, Number(e.planeId))] = (e.type, e.p);
        if (_rolling) _moveWaited = true;
        _later.Enqueue(() =>
        {
            if (Plays && !_b.CheckGameEnd()) _b.RoundOverRequest(0);
        });
    }

    // The end of the dice animation.
    private void AfterRoll(RollMsg m)
    {
        _rolling = false;
        if (_moveWaited || !Plays) return;
        if (_b.IsAutoSendRoundRequest())
        {
            _b.RoundOverRequest(0);
            return;
        }
        if (m.uid != _b.selfPlayer.uid)
        {
            _b.CheckDiedRoundOver();
            return;
        }
        var mine = Enumerable.Range(1, 4).Select(n => (n, at: _planes.GetValueOrDefault((m.uid, n)))).ToList();
        var track = mine.Where(p => p.at.Type is PlaneType.Ring or PlaneType.Column && p.at.Pos + m.point <= Track.Finish).ToList();
        var home = m.point == 6 ? mine.Where(p => p.at.Type == PlaneType.Home).ToList() : [];
        if (track.Count + home.Count == 0) _b.RoundOverRequest(0);
        else if (track.Count + home.Count == 1) { } // the server plays it
        else if (home.Count > 0) _b.BattleOutHomeRequest(home[0].n);
        else _b.BattleMoveRequest(track.OrderByDescending(p => p.at.Pos).First().n);
    }

    private static int Number(string planeId) => planeId[^1] - '0';
}
