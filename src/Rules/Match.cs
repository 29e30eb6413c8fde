namespace Rules;

/// <summary>
/// One match on the shared board for two to four seats: the planes, whose turn it is, the dice of the turn and
/// the extra-turn rule. It only checks and applies; the dice values come from the caller, so a server, the
/// device's local engine and tests all play by the same rules. Not thread-safe: one owner drives it.
/// </summary>
public sealed partial class Match
{
    private const int Slots = Seat.Count * Track.PlanesPerSeat;

    private readonly int[] _seats;
    private readonly byte[] _type = new byte[Slots];
    private readonly byte[] _position = new byte[Slots];
    private readonly int[] _sixStreak = new int[Seat.Last + 1];
    private readonly bool[] _present = new bool[Seat.Last + 1];
    private readonly bool[] _escaped = new bool[Seat.Last + 1];
    // Kept in step by Put, so the hot questions (who is out, who stands on a cell) need no scan.
    private readonly int[] _finishedPlanes = new int[Seat.Last + 1];
    private readonly sbyte[] _cell = new sbyte[Slots];
    private readonly byte[] _onCell = new byte[Seat.Count * Track.RingCells];
    private int _outCount;

    /// <param name="seats">The occupied seats, 2 to 4 different ones.</param>
    /// <param name="safe">The safe-cell table.</param>
    /// <param name="firstSeat">The seat of the first turn; the lowest occupied seat when 0.</param>
    public Match(IEnumerable<int> seats, SafeCells safe, int firstSeat = 0)
    {
        ArgumentNullException.ThrowIfNull(safe);
        _seats = seats.Distinct().Order().ToArray();
        if (_seats.Length is < 2 or > Seat.Count || !_seats.All(Seat.IsValid))
            throw new ArgumentException("a match has two to four different seats of 1 to 4", nameof(seats));
        foreach (var s in _seats) _present[s] = true;
        Array.Fill(_cell, (sbyte)-1);
        if (firstSeat != 0 && !HasSeat(firstSeat))
            throw new ArgumentOutOfRangeException(nameof(firstSeat), firstSeat, "the first seat must be occupied");
        Safe = safe;
        CurrentSeat = firstSeat == 0 ? _seats[0] : firstSeat;
    }

    public SafeCells Safe { get; }
    public IReadOnlyList<int> Seats => _seats;
    public int CurrentSeat { get; private set; }
    /// <summary>The dice of the current turn: -1 before the first roll, 0 after every turn change.</summary>
    public int Dice { get; private set; } = -1;
    public TurnPhase Phase { get; private set; } = TurnPhase.Roll;
    /// <summary>A capture happened since the last turn change.</summary>
    public bool Captured { get; private set; }
    /// <summary>A plane reached the finish since the last turn change.</summary>
    public bool PlaneFinished { get; private set; }
    /// <summary>The current roll allowed an action; a six that allowed none gives no extra turn.</summary>
    public bool HasOperate { get; private set; } = true;

    public bool HasSeat(int seat) => Seat.IsValid(seat) && _present[seat];

    /// <summary>Extra turns the seat took in a row since it got the turn.</summary>
    public int SixStreak(int seat) => _sixStreak[Checked(seat)];

    public int TypeOf(int seat, int plane) => _type[Slot(seat, plane)];
    public int PositionOf(int seat, int plane) => _position[Slot(seat, plane)];

    /// <summary>All four planes of the seat are home.</summary>
    public bool IsFinished(int seat) => _finishedPlanes[Checked(seat)] == Track.PlanesPerSeat;

    public bool HasEscaped(int seat) => _escaped[Checked(seat)];

    /// <summary>The seat takes no more turns: it finished or quit.</summary>
    public bool IsOut(int seat) => Out(Checked(seat));

    public int OutCount => _outCount;

    /// <summary>All seats but at most one are out.</summary>
    public bool IsDecided => _outCount >= _seats.Length - 1;

    /// <summary>Puts a plane somewhere without a move (set-up, restoring, forced positions in tests).</summary>
    public void Place(int seat, int plane, int type, int position)
    {
        var ok = type switch
        {
            PlaneType.Home => position == 0,
            PlaneType.Ring => position is >= 0 and <= Track.LastRing,
            PlaneType.Column => position is >= Track.FirstColumn and < Track.Finish,
            PlaneType.Finished => position == Track.Finish,
            _ => false,
        };
        if (!ok) throw new ArgumentOutOfRangeException(nameof(position), position, "no plane of type " + type + " stands there");
        Put(seat, Slot(seat, plane), type, position);
    }

    // The one writer of a plane's place.
    private void Put(int seat, int slot, int type, int position)
    {
        var wasOut = Out(seat);
        if (_cell[slot] >= 0) _onCell[(seat - 1) * Track.RingCells + _cell[slot]]--;
        if (_type[slot] == PlaneType.Finished) _finishedPlanes[seat]--;
        _type[slot] = (byte)type;
        _position[slot] = (byte)position;
        _cell[slot] = (sbyte)(type == PlaneType.Ring ? Track.RingCell(seat, position) : -1);
        if (_cell[slot] >= 0) _onCell[(seat - 1) * Track.RingCells + _cell[slot]]++;
        if (type == PlaneType.Finished) _finishedPlanes[seat]++;
        if (Out(seat) != wasOut) _outCount += wasOut ? -1 : 1;
    }

    private bool Out(int seat) => _escaped[seat] || _finishedPlanes[seat] == Track.PlanesPerSeat;

    /// <summary>The seat on turn rolled <paramref name="value"/>; refused outside its roll or for a value off the dice.</summary>
    public bool Roll(int value)
    {
        if (Phase != TurnPhase.Roll || value is < 1 or > 6 || Out(CurrentSeat)) return false;
        Dice = value;
        CountCandidates(out var track, out var home);
        HasOperate = track + home > 0;
        Phase = track > 0 || (value == 6 && home > 0) ? TurnPhase.Act : TurnPhase.End;
        return true;
    }

    /// <summary>The seat quits; its planes leave the board. The caller ends the turn when it was the seat's.</summary>
    public void Escape(int seat)
    {
        if (HasEscaped(seat)) return;
        for (var plane = 1; plane <= Track.PlanesPerSeat; plane++)
            if (TypeOf(seat, plane) != PlaneType.Finished) Place(seat, plane, PlaneType.Home, 0);
        if (!Out(seat)) _outCount++;
        _escaped[seat] = true;
    }

    /// <summary>
    /// Ends the turn and answers the seat now on turn. A six gives the same seat another roll at most twice in a
    /// row (and only when it allowed an action); a capture or a finished plane always does. A seat that is out
    /// passes the turn to the next seat in seat order that is not.
    /// </summary>
    public int EndTurn()
    {
        var seat = CurrentSeat;
        var again = false;
        if (!Out(seat))
        {
            if ((Dice == 6 && _sixStreak[seat] <= 1 && HasOperate) || Captured || PlaneFinished)
            {
                _sixStreak[seat]++;
                again = true;
            }
        }
        if (!again)
        {
            CurrentSeat = NextSeat(seat);
            _sixStreak[CurrentSeat] = 0;
        }
        HasOperate = true;
        Captured = false;
        PlaneFinished = false;
        Dice = 0;
        Phase = TurnPhase.Roll;
        return CurrentSeat;
    }

    /// <summary>The next seat after <paramref name="seat"/> in seat order that is still playing; the seat itself when none is.</summary>
    public int NextSeat(int seat)
    {
        var at = Array.IndexOf(_seats, seat);
        for (var step = 1; step <= _seats.Length; step++)
        {
            var next = _seats[(at + step) % _seats.Length];
            if (!Out(next)) return next;
        }
        return seat;
    }

    private int Checked(int seat) =>
        HasSeat(seat) ? seat : throw new ArgumentOutOfRangeException(nameof(seat), seat, "the seat is not in this match");

    private int Slot(int seat, int plane)
    {
        if (plane is < 1 or > Track.PlanesPerSeat)
            throw new ArgumentOutOfRangeException(nameof(plane), plane, "planes are 1 to 4");
        return (Checked(seat) - 1) * Track.PlanesPerSeat + plane - 1;
    }
}
