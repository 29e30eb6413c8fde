namespace Rules;

/// <summary>
/// The seats of a board, 1 to 4. Seat s enters the shared ring at <see cref="StartCell"/>: the cells are numbered
/// from seat 1's start in the direction planes travel, and seat s + 1 sits 39 cells (a quarter turn back) from seat s.
/// </summary>
public static class Seat
{
    public const int First = 1;
    public const int Last = 4;
    public const int Count = 4;

    public static bool IsValid(int seat) => seat is >= First and <= Last;

    /// <summary>The ring cell of the seat's track position 0.</summary>
    public static int StartCell(int seat) => seat switch
    {
        1 => 0,
        2 => 39,
        3 => 26,
        4 => 13,
        _ => throw new ArgumentOutOfRangeException(nameof(seat), seat, "seats are 1 to 4"),
    };
}
