namespace Rules;

/// <summary>Where the seat on turn stands in its turn.</summary>
public enum TurnPhase
{
    /// <summary>The seat on turn has to roll.</summary>
    Roll,
    /// <summary>The seat rolled and may bring a plane out or move one.</summary>
    Act,
    /// <summary>The seat acted (or could not); the turn ends when it is over.</summary>
    End,
}
