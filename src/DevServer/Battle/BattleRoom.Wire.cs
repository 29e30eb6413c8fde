using DevServer.Wire;
using Rules;

namespace DevServer.Battle;

internal sealed partial class BattleRoom
{
    private ITimer? _timer;
    private int _timerTurn;

    // One pending step of the room at a time; a step replaced or run late does nothing.
    private void After(TimeSpan due, Action step)
    {
        _timer?.Dispose();
        var turn = ++_timerTurn;
        _timer = _time.CreateTimer(_ =>
        {
            lock (_gate)
            {
                if (turn != _timerTurn || _state == RoomState.Over) return;
                try
                {
                    step();
                }
                catch (Exception e)
                {
                    _log.Error("[BattleRoom] " + Id + " step failed: " + e.GetType().Name + ": " + e.Message);
                }
            }
        }, null, due > TimeSpan.Zero ? due : TimeSpan.FromMilliseconds(1), Timeout.InfiniteTimeSpan);
    }

    private BattleReconnectMsg Snapshot(BattleSeat viewer) => new()
    {
        uid = viewer.Uid,
        user = _seats.ToDictionary(s => s.Site.ToString(System.Globalization.CultureInfo.InvariantCulture), s => new BattleUserMsg
        {
            uid = s.Uid,
            name = s.Name,
            icon = s.Icon,
            site = s.Site,
            disconnectTime = s.Missed,
            // The wire counts the other way round: killed = captures made, killNumber = captures suffered.
            killNumber = s.CapturesSuffered,
            killed = s.CapturesMade,
            maxPoint = s.Sixes - (RollToTell(viewer) && s == viewer && _match.Dice == 6 ? 1 : 0),
            face = s.Faces,
            result = _match.IsOut(s.Site) ? 1 : 0,
            balloon = s.Balloon,
            union = s.Union,
            plane = Enumerable.Range(1, Track.PlanesPerSeat).ToDictionary(n => "plane" + n, n => new BattlePlaneMsg
            {
                site = n, type = _match.TypeOf(s.Site, n), true_address = _match.PositionOf(s.Site, n), userSite = s.Site,
            }),
        }),
        time = _state == RoomState.Playing ? (int)((Now - _turnStart) / 1000) : 0,
        nextPlayer = _match.CurrentSeat,
    };

    // The roll a rejoining client hears again counts its six then, so the snapshot before it leaves that six out.
    private bool RollToTell(BattleSeat viewer) => _state == RoomState.Playing && viewer == Current && _match.Phase == TurnPhase.Act;

    private BattleRoundOver RoundOverBody(BattleSeat next)
    {
        var body = new BattleRoundOver { uid = next.Uid };
        foreach (var s in _seats)
            for (var n = 1; n <= Track.PlanesPerSeat; n++)
                body.plane.Add(new BattleRoundOverUser
                {
                    id = "plane" + n, uid = s.Uid, true_address = _match.PositionOf(s.Site, n), type = _match.TypeOf(s.Site, n),
                });
        return body;
    }

    /// <summary>Stops the room's timers (the server is shutting down).</summary>
    public void Stop()
    {
        lock (_gate)
        {
            _state = RoomState.Over;
            _timer?.Dispose();
            _linger?.Dispose();
        }
    }
}
