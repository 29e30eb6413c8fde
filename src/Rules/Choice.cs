namespace Rules;

public enum ChoiceKind
{
    None,
    BringOut,
    Move,
}

/// <summary>One action of the seat on turn: bring plane <see cref="Plane"/> (1 to 4) out, move it, or nothing.</summary>
public readonly record struct Choice(ChoiceKind Kind, int Plane)
{
    public static Choice None => default;
    public static Choice BringOut(int plane) => new(ChoiceKind.BringOut, plane);
    public static Choice Move(int plane) => new(ChoiceKind.Move, plane);
}
