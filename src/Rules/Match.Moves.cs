namespace Rules;

public sealed partial class Match
{
    private readonly List<PlaneRef> _captures = new(Slots);

    /// <summary>The planes the last move sent home, in seat and plane order.</summary>
    public IReadOnlyList<PlaneRef> LastCaptures => _captures;

    /// <summary>The seat on turn rolled and can still bring a plane out or move one.</summary>
    public bool HasLegalAction => Phase == TurnPhase.Act;

    /// <summary>Only with a six, only a plane still at home, only once per roll.</summary>
    public bool CanBringOut(int plane) =>
        Phase == TurnPhase.Act && Dice == 6 && plane is >= 1 and <= Track.PlanesPerSeat
        && TypeOf(CurrentSeat, plane) == PlaneType.Home;

    /// <summary>Only a plane on the board that the dice does not carry past the finish, only once per roll.</summary>
    public bool CanMove(int plane) =>
        Phase == TurnPhase.Act && plane is >= 1 and <= Track.PlanesPerSeat && Movable(CurrentSeat, plane, Dice);

    public bool IsLegal(Choice choice) => choice.Kind switch
    {
        ChoiceKind.BringOut => CanBringOut(choice.Plane),
        ChoiceKind.Move => CanMove(choice.Plane),
        _ => false,
    };

    /// <summary>Plays a legal choice; answers false (changing nothing) for any other.</summary>
    public bool Apply(Choice choice) => choice.Kind switch
    {
        ChoiceKind.BringOut => BringOut(choice.Plane),
        ChoiceKind.Move => Move(choice.Plane),
        _ => false,
    };

    /// <summary>Brings the plane to its start cell; the start cell captures nothing.</summary>
    public bool BringOut(int plane)
    {
        if (!CanBringOut(plane)) return false;
        Put(CurrentSeat, Slot(CurrentSeat, plane), PlaneType.Ring, 0);
        _captures.Clear();
        Phase = TurnPhase.End;
        return true;
    }

    /// <summary>
    /// Moves the plane by the dice. Landing on a ring cell whose row says it captures sends every rival plane
    /// standing there home (<see cref="LastCaptures"/>); an exact roll to the finish finishes it.
    /// </summary>
    public bool Move(int plane)
    {
        if (!CanMove(plane)) return false;
        var seat = CurrentSeat;
        var to = PositionOf(seat, plane) + Dice;
        var type = Track.TypeAt(to);
        Put(seat, Slot(seat, plane), type, to);
        _captures.Clear();
        if (type == PlaneType.Finished)
            PlaneFinished = true;
        else if (type == PlaneType.Ring)
            CaptureAt(seat, Track.RingCell(seat, to));
        Phase = TurnPhase.End;
        return true;
    }

    private void CaptureAt(int mover, int cell)
    {
        if (!Safe.Captures(cell)) return;
        foreach (var seat in _seats)
        {
            if (seat == mover || _escaped[seat] || _onCell[(seat - 1) * Track.RingCells + cell] == 0) continue;
            var first = (seat - 1) * Track.PlanesPerSeat;
            for (var plane = 1; plane <= Track.PlanesPerSeat; plane++)
            {
                if (_cell[first + plane - 1] != cell) continue;
                Put(seat, first + plane - 1, PlaneType.Home, 0);
                _captures.Add(new PlaneRef(seat, plane));
            }
        }
        if (_captures.Count > 0) Captured = true;
    }

    // Hot: seat and plane are known to be valid here.
    private bool Movable(int seat, int plane, int dice)
    {
        var i = (seat - 1) * Track.PlanesPerSeat + plane - 1;
        return _type[i] is PlaneType.Ring or PlaneType.Column && _position[i] + dice <= Track.Finish;
    }

    /// <summary>Planes of the seat on turn that the dice moves (track) and planes still at home (home).</summary>
    public void CountCandidates(out int track, out int home)
    {
        track = 0;
        home = 0;
        if (Dice < 1) return;
        for (var plane = 1; plane <= Track.PlanesPerSeat; plane++)
        {
            if (Movable(CurrentSeat, plane, Dice)) track++;
            else if (_type[(CurrentSeat - 1) * Track.PlanesPerSeat + plane - 1] == PlaneType.Home) home++;
        }
    }
}
