using Engine;

namespace Client.Lobby;

/// <summary>
/// The async code of the way from the login to the lobby (the login chain, role creation, the lobby and its
/// ads), compiled on a thread of its own once a login starts: the lobby's first frames start dozens of async
/// steps at once. Not before, as the login page itself needs none of it and stands in less memory without it.
/// </summary>
public static class LobbyCode
{
    private static readonly string[] s_namespaces = { "Client.Account", "Client.Lobby", "Client.Ads", "Platform.Ads" };

    // Once a process, not once a run: compiled code outlives a process-state reset.
    private static readonly Lazy<Thread> s_warmup = new(() => CodeWarmup.Start(Types(), asyncCode: true));

    public static void Warm() => _ = s_warmup.Value;

    private static IEnumerable<Type> Types() =>
        new[] { typeof(LobbyCode).Assembly, typeof(Platform.Ads.AdSdkLocale).Assembly }.SelectMany(a => a.GetTypes())
            .Where(t => !t.IsNested && s_namespaces.Contains(t.Namespace))
            .OrderBy(t => Array.IndexOf(s_namespaces, t.Namespace));
}
