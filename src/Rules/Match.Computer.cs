namespace Rules;

public sealed partial class Match
{
    /// <summary>
    /// The action that needs no choice: with a six, the one plane that can move or come out; otherwise the one
    /// plane that can move. None when there are several or none.
    /// </summary>
    public Choice OnlyChoice()
    {
        if (Phase != TurnPhase.Act) return Choice.None;
        CountCandidates(out var track, out var home);
        if (Dice == 6 && track + home == 1)
            return track == 1 ? Choice.Move(FirstMovable()) : Choice.BringOut(FirstAtHome());
        if (Dice != 6 && track == 1) return Choice.Move(FirstMovable());
        return Choice.None;
    }

    /// <summary>
    /// The computer's action for the seat on turn: with a six a plane at home comes out first (the lowest); else,
    /// of the planes that can move, furthest first, one that captures, one that lands on a safe row, one that
    /// finishes, or the furthest.
    /// </summary>
    public Choice ComputerChoice()
    {
        if (Phase != TurnPhase.Act) return Choice.None;
        var seat = CurrentSeat;
        var dice = Dice;
        if (dice == 6 && FirstAtHome() is var home and > 0) return Choice.BringOut(home);

        Span<int> order = stackalloc int[Track.PlanesPerSeat];
        var n = 0;
        for (var plane = 1; plane <= Track.PlanesPerSeat; plane++)
        {
            if (!Movable(seat, plane, dice)) continue;
            // Insertion by position, furthest first; equal positions keep plane order.
            var at = n++;
            while (at > 0 && Pos(seat, order[at - 1]) < Pos(seat, plane))
            {
                order[at] = order[at - 1];
                at--;
            }
            order[at] = plane;
        }
        if (n == 0) return Choice.None;
        order = order[..n];

        foreach (var plane in order)
        {
            var to = Pos(seat, plane) + dice;
            if (to > Track.LastRing) continue;
            var cell = Track.RingCell(seat, to);
            var row = Safe.Row(cell + 1);
            if (row >= 0 && row != 1 && RivalOn(seat, cell)) return Choice.Move(plane);
        }
        // This test reads the row of the seat's own position, not of the ring cell, as the local engine always did.
        foreach (var plane in order)
            if (Safe.Row(Pos(seat, plane) + dice + 1) == 1) return Choice.Move(plane);
        foreach (var plane in order)
            if (Pos(seat, plane) + dice == Track.Finish) return Choice.Move(plane);
        return Choice.Move(order[0]);
    }

    private bool RivalOn(int mover, int cell)
    {
        foreach (var seat in _seats)
            if (seat != mover && !_escaped[seat] && _onCell[(seat - 1) * Track.RingCells + cell] > 0) return true;
        return false;
    }

    private int Pos(int seat, int plane) => _position[(seat - 1) * Track.PlanesPerSeat + plane - 1];

    private int FirstMovable()
    {
        for (var plane = 1; plane <= Track.PlanesPerSeat; plane++)
            if (Movable(CurrentSeat, plane, Dice)) return plane;
        return 0;
    }

    private int FirstAtHome()
    {
        for (var plane = 1; plane <= Track.PlanesPerSeat; plane++)
            if (_type[(CurrentSeat - 1) * Track.PlanesPerSeat + plane - 1] == PlaneType.Home) return plane;
        return 0;
    }
}
