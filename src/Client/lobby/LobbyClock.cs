namespace Client.Lobby;

/// <summary>The device's own clock, which the day's announcement mark follows (not the server clock).</summary>
public static class LobbyClock
{
    /// <summary>The device's local time; tests put a fixed clock here.</summary>
    public static Func<DateTime> LocalNow { get; set; } = () => DateTime.Now;

    public static DateTime LocalToday() => LocalNow().Date;
}
