namespace DevServer.Wire;

/// <summary>The reply of a dice-board roll (command 124).</summary>
public sealed class DiceData
{
    public int random;
}
