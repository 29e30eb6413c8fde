namespace Client.Battle;

/// <summary>A friend room's code as the queue server hands it out: six digits.</summary>
public static class RoomCode
{
    public const int Length = 6;

    /// <summary>Exactly <see cref="Length"/> ASCII digits; anything else is never sent to the queue server.</summary>
    public static bool IsValid(string? code) => code is { Length: Length } && code.All(char.IsAsciiDigit);
}
