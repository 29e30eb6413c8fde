namespace Rules;

/// <summary>The seats of a board, 1 to 4, clockwise from the first player's corner.</summary>
public static class Seat
{
    public const int First = 1;
    public const int Last = 4;

    public static bool IsValid(int seat) => seat is >= First and <= Last;
}
