using System.Globalization;
using DevServer.Wire;
using Rules;

namespace DevServer.Battle;

internal sealed partial class BattleRoom
{
    // The current turn is the server's to play: a robot's, an absent player's, or one whose time ran out.
    private bool _serverTurn;
    private long _turnStart;
    private long _actionDone;

    private void Message(BattleSeat seat, Dictionary<string, string> f)
    {
        var mt = f.GetValueOrDefault("_mt", "");
        switch (mt)
        {
            case "hello":
                seat.Hello = true;
                if (_state == RoomState.Waiting) TryBeginMatch();
                else if (_state == RoomState.Playing && seat.Peer is { } peer) Rejoin(seat, peer);
                return;
            case "roll_dice":
                if (OnTurn(seat, f, mt, TurnPhase.Roll)) Roll(_dice.Next(1, 7));
                return;
            case "roll_dice_debug":
                if (!_timing.TestMode) Refuse(seat, mt, "forced dice are for test mode only");
                else if (!int.TryParse(f.GetValueOrDefault("p"), NumberStyles.None, CultureInfo.InvariantCulture, out var p) || p is < 1 or > 6)
                    Refuse(seat, mt, "no dice value 1 to 6");
                else if (OnTurn(seat, f, mt, TurnPhase.Roll)) Roll(p);
                return;
            case "move":
            case "out_home":
                if (!OnTurn(seat, f, mt, TurnPhase.Act)) return;
                var choice = PlaneOf(f.GetValueOrDefault("planeId")) is { } plane
                    ? mt == "move" ? Choice.Move(plane) : Choice.BringOut(plane) : Choice.None;
                if (!_match.IsLegal(choice)) Refuse(seat, mt + " " + f.GetValueOrDefault("planeId"), "not a legal move for the dice " + _match.Dice);
                else Act(choice);
                return;
            case "roundOver":
                EndTurnFrom(seat);
                return;
            case "escape":
                if (_state == RoomState.Playing && SeatNamed(seat, f, mt)) Escape(seat);
                return;
            case "player_result":
                Log("seat " + seat.Site + " saw the match end");
                return;
            case "face":
                Face(seat, f);
                return;
            case "chat":
                if (SeatNamed(seat, f, mt)) Broadcast("chat", new ChatMsg { uid = seat.Uid, chatId = f.GetValueOrDefault("chatId", "") });
                return;
            case "balloon":
                Balloon(seat, f);
                return;
            default:
                Refuse(seat, "\"" + mt + "\"", "no such request");
                return;
        }
    }

    // A client that rebuilt its board (back from the background, or rejoined) hears who is on turn. When that is its
    // own player, who has rolled and not yet moved, it hears the roll again: "start" alone would have it wait for a
    // roll the server refuses, with its planes no longer offered, until the turn runs out.
    private void Rejoin(BattleSeat seat, IBattlePeer peer)
    {
        Send(peer, "start", new StartMsg { uid = Current.Uid });
        if (RollToTell(seat)) Send(peer, "roll_dice", new RollMsg { uid = seat.Uid, point = _match.Dice });
    }

    private bool SeatNamed(BattleSeat seat, Dictionary<string, string> f, string what)
    {
        if (f.GetValueOrDefault("id") == seat.Site.ToString(CultureInfo.InvariantCulture)) return true;
        Refuse(seat, what, "it names seat " + f.GetValueOrDefault("id", "(none)"));
        return false;
    }

    private bool OnTurn(BattleSeat seat, Dictionary<string, string> f, string what, TurnPhase phase)
    {
        if (!SeatNamed(seat, f, what)) return false;
        if (_state != RoomState.Playing) Refuse(seat, what, "the match is not being played");
        else if (seat != Current) Refuse(seat, what, "seat " + Current.Site + " is on turn");
        else if (_match.Phase != phase) Refuse(seat, what, "the turn is at " + _match.Phase);
        else return true;
        return false;
    }

    private static int? PlaneOf(string? id) =>
        id is { Length: 6 } && id.StartsWith("plane", StringComparison.Ordinal) && id[5] is >= '1' and <= '4' ? id[5] - '0' : null;

    private void TryBeginMatch()
    {
        if (_seats.Where(s => !s.Robot).All(s => s.Hello && s.Peer is not null)) BeginMatch();
    }

    private void BeginMatch()
    {
        if (_state != RoomState.Waiting) return;
        _state = RoomState.Playing;
        Log("starts: " + string.Join(", ", _seats.Select(s => s.Site + "=" + (s.Robot ? "robot " : "") + s.Uid)));
        Broadcast("start", new StartMsg { uid = Current.Uid });
        // A player who never came is away like one who left: the others' clients end the turns the server plays for them.
        foreach (var absent in _seats.Where(s => !s.Robot && s.Peer is null))
        {
            absent.WasAway = true;
            Broadcast("offline", new OffLineMsg { uid = absent.Uid, disconnectTime = absent.Missed });
        }
        BeginTurn();
    }

    private void BeginTurn()
    {
        _turnStart = Now;
        _actionDone = 0;
        // A player away from the match has the turn's time like one at the board: back in time, they play it
        // themselves; else the turn is missed, so that one who never comes back is out after the room's lives
        // instead of being played for to the end while the others wait on them.
        _serverTurn = Current.Robot;
        if (_serverTurn) After(_timing.RobotDelay, AutoPlay);
        else After(_timing.TurnTime, TimeOut);
    }

    // The server plays the turn: the roll if it is still open, then the computer's choice.
    private void AutoPlay()
    {
        _serverTurn = true;
        if (_match.Phase == TurnPhase.Roll) Roll(_dice.Next(1, 7));
        else if (_match.Phase == TurnPhase.Act) Act(_match.ComputerChoice());
    }

    private void TimeOut()
    {
        var seat = Current;
        seat.Missed++;
        Broadcast("noAction", new OffLineMsg { uid = seat.Uid, disconnectTime = seat.Missed });
        if (seat.Missed >= _timing.Lives)
        {
            Log("seat " + seat.Site + " missed " + seat.Missed + " turns and leaves the match");
            Escape(seat);
            return;
        }
        AutoPlay();
    }

    private void Roll(int value)
    {
        var seat = Current;
        _match.Roll(value);
        if (value == 6) seat.Sixes++;
        Broadcast("roll_dice", new RollMsg { uid = seat.Uid, point = value });
        if (_match.Phase == TurnPhase.Act)
        {
            // A single possible action needs no choice; the server plays it for everyone.
            var only = _match.OnlyChoice();
            if (only.Kind != ChoiceKind.None) Act(only);
            else if (_serverTurn) Act(_match.ComputerChoice());
            return;
        }
        ActionDone();
    }

    private void Act(Choice choice)
    {
        var seat = Current;
        if (!_match.Apply(choice)) return;
        var msg = new MoveMsg();
        var plane = choice.Plane;
        msg.ret.Add(new MoveEventMsg
        {
            uid = seat.Uid, p = _match.PositionOf(seat.Site, plane), type = _match.TypeOf(seat.Site, plane), planeId = "plane" + plane,
        });
        foreach (var c in _match.LastCaptures)
        {
            var victim = SeatAt(c.Seat);
            victim.CapturesSuffered++;
            seat.CapturesMade++;
            msg.ret.Add(new MoveEventMsg { uid = victim.Uid, p = 0, type = PlaneType.Home, planeId = "plane" + c.Plane });
        }
        if (choice.Kind == ChoiceKind.BringOut)
        {
            Broadcast("out_home", msg);
        }
        else
        {
            // The last plane home is announced before the move that brings it.
            if (_match.IsFinished(seat.Site)) Finished(seat);
            Broadcast("move", msg);
        }
        if (_match.IsDecided) Finish();
        else ActionDone();
    }

    private void ActionDone()
    {
        _actionDone = Now;
        // Nobody watching: no animation to wait for.
        var grace = _seats.Any(s => s.Peer is not null) ? _timing.EndGrace : _timing.MinEnd;
        After(grace, () =>
        {
            Log("no client ended seat " + Current.Site + "'s turn; the server ends it");
            EndTurn();
        });
    }

    // Each turn ends once: by the seat's own client, or by any client while the server plays the turn or its
    // player is away.
    private void EndTurnFrom(BattleSeat seat)
    {
        var current = _state == RoomState.Playing ? Current : null;
        if (current is null) Refuse(seat, "roundOver", "the match is not being played");
        else if (_match.Phase != TurnPhase.End) Refuse(seat, "roundOver", "seat " + current.Site + "'s turn is at " + _match.Phase);
        else if (seat != current && !_serverTurn && !current.Auto) Refuse(seat, "roundOver", "seat " + current.Site + "'s turn is its own to end");
        else if ((_serverTurn || current.Auto) && seat != current && Now - _actionDone < (long)_timing.MinEnd.TotalMilliseconds) Refuse(seat, "roundOver", "too early for the turn's plane to be seen");
        else EndTurn();
    }

    private void EndTurn()
    {
        var next = SeatAt(_match.EndTurn());
        Broadcast("roundOver", RoundOverBody(next));
        BeginTurn();
    }

    private void Escape(BattleSeat seat)
    {
        if (_match.HasEscaped(seat.Site) || _match.IsFinished(seat.Site)) return;
        var wasOnTurn = seat == Current;
        _match.Escape(seat.Site);
        _escaped.Add(seat);
        Broadcast("someone_escape", new StartMsg { uid = seat.Uid });
        Book(seat, _seats.Length - _escaped.Count + 1);
        if (_match.IsDecided) Finish();
        else if (wasOnTurn) EndTurn();
    }
}
