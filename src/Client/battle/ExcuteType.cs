namespace Client.Battle;

/// <summary>The player's action the controller expects next.</summary>
public enum ExcuteType
{
    ROLL = 1,
    MOVE = 2,
}
