namespace Client.Net;

/// <summary>Settings of the request layer.</summary>
public static class NetworkConfiger
{
    private sealed class Settings
    {
        public int TimeLimit = 20;
    }

    /// <summary>Real seconds a posted request may run before it counts as timed out.</summary>
    public static int mTimeLimit
    {
        get => Engine.ProcessState.Of<Settings>().TimeLimit;
        set => Engine.ProcessState.Of<Settings>().TimeLimit = value;
    }
}
