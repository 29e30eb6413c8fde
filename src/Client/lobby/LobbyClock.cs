namespace Client.Lobby;

/// <summary>The device's own clock, which the day's announcement mark follows (not the server clock).</summary>
public static class LobbyClock
{
    private sealed class Source
    {
        public Func<DateTime> Now = () => DateTime.Now;
    }

    /// <summary>The device's local time; tests put a fixed clock here.</summary>
    public static Func<DateTime> LocalNow
    {
        get => Engine.ProcessState.Of<Source>().Now;
        set => Engine.ProcessState.Of<Source>().Now = value;
    }

    public static DateTime LocalToday() => LocalNow().Date;
}
