namespace DevServer;

/// <summary>The pace of the queue and battle servers, and whether they take forced dice.</summary>
public sealed class BattleTiming
{
    /// <summary>How long a coin match waits for more players before robots fill the seats.</summary>
    public TimeSpan FillWait { get; set; } = TimeSpan.FromSeconds(3);

    /// <summary>How long a new match waits for every player's "hello" before it starts without them.</summary>
    public TimeSpan StartWait { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>How long a robot (or the server for an absent player) thinks before it rolls.</summary>
    public TimeSpan RobotDelay { get; set; } = TimeSpan.FromSeconds(1.2);

    /// <summary>A player's time for a turn; then the turn counts as missed and the server plays it.</summary>
    public TimeSpan TurnTime { get; set; } = TimeSpan.FromSeconds(20);

    /// <summary>After the turn's action, how long the server waits for a client to end the turn before it does.</summary>
    public TimeSpan EndGrace { get; set; } = TimeSpan.FromSeconds(6);

    /// <summary>The least time between a robot's action and its turn's end, so the dice and the plane can be seen.</summary>
    public TimeSpan MinEnd { get; set; } = TimeSpan.FromSeconds(0.5);

    /// <summary>How long a finished match stays for players who come back to it.</summary>
    public TimeSpan Linger { get; set; } = TimeSpan.FromMinutes(2);

    /// <summary>Turns a player may miss before the match goes on without them.</summary>
    public int Lives { get; set; } = 5;

    /// <summary>Test mode: the battle server takes "roll_dice_debug" with a forced value.</summary>
    public bool TestMode { get; set; }

    /// <summary>A fixed seed for the rooms' dice, so that a run repeats; null for fresh dice.</summary>
    public int? Seed { get; set; }
}
