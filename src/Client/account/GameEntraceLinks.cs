using Engine;

namespace Client.Account;

/// <summary>
/// What the server entrances need of the build's manifest and of the remote resources, wired at start-up by
/// their owners. Unwired, every manifest key gives its default and the resource directory is only logged.
/// </summary>
public static class GameEntraceLinks
{
    /// <summary>The manifest's value of a key, or the given default.</summary>
    public static Func<string, string, string>? Manifest { get; set; }

    /// <summary>Sets the remote resource directory of the current entrance.</summary>
    public static Action<string>? RemoteResDir { get; set; }

    internal static string Get(string key, string def) => Manifest?.Invoke(key, def) ?? def;

    internal static void SetRemoteResDir(string dir)
    {
        if (RemoteResDir is { } set) set(dir);
        else Debug.LogWarning("[GameEntrace] no remote resources to point at " + dir);
    }

    internal static void Reset()
    {
        Manifest = null;
        RemoteResDir = null;
    }
}
