namespace Rules;

/// <summary>
/// A seat's own track: position 0 is its start cell, 0 to 50 run round the shared ring, 51 to 55 are its home
/// column and 56 is the finish, which only an exact roll reaches.
/// </summary>
public static class Track
{
    public const int PlanesPerSeat = 4;
    public const int RingCells = 52;
    public const int LastRing = 50;
    public const int FirstColumn = 51;
    public const int Finish = 56;

    /// <summary>The state a plane has at a position it moved to.</summary>
    public static int TypeAt(int position) => position switch
    {
        <= LastRing => PlaneType.Ring,
        < Finish => PlaneType.Column,
        _ => PlaneType.Finished,
    };

    /// <summary>The shared-ring cell of a seat's position 0 to 50; -1 for a position off the ring.</summary>
    public static int RingCell(int seat, int position) =>
        position is >= 0 and <= LastRing ? (Seat.StartCell(seat) + position) % RingCells : -1;
}
