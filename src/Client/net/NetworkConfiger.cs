namespace Client.Net;

/// <summary>Settings of the request layer.</summary>
public static class NetworkConfiger
{
    /// <summary>Real seconds a posted request may run before it counts as timed out.</summary>
    public static int mTimeLimit = 20;
}
