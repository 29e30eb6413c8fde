namespace Client.Net;

/// <summary>
/// What the request hooks need of services that are wired at start-up by their owners: the developer switch
/// (the error dialog then shows the whole log line) and logout (clears the login and the player state and
/// returns to the login page). Unwired, the switch is off and logout only logs.
/// </summary>
public static class GameNetworkLinks
{
    public static Func<bool>? IsDebug { get; set; }

    public static Action? Logout { get; set; }

    internal static bool Debug => IsDebug?.Invoke() == true;

    internal static void DoLogout()
    {
        if (Logout is { } logout) logout();
        else Engine.Debug.LogWarning("[GameNetwork] no logout is wired");
    }

    internal static void Reset()
    {
        IsDebug = null;
        Logout = null;
    }
}
