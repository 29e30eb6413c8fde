namespace Client.UI.DebugTools;

/// <summary>
/// What the developer pages need of the account services: the server entrances (their list, the current one,
/// a change) and the device's guest id. Start-up points these at the entrance manager and the guest-id store;
/// unset, the pages show no entrances and no guest id.
/// </summary>
public static class DevelopLinks
{
    public static Func<IReadOnlyList<string>>? EntraceList;
    public static Func<string?>? GetEntrace;
    public static Action<string>? SetEntrace;
    public static Func<string>? LoadOrCreateGuestId;

    internal static IReadOnlyList<string> Entrances => EntraceList?.Invoke() ?? Array.Empty<string>();

    internal static string? CurrentEntrance => GetEntrace?.Invoke();

    internal static void ChangeEntrance(string name)
    {
        if (SetEntrace is null)
        {
            Engine.Debug.LogWarning("[DevelopLinks] no entrance service to set " + name);
            return;
        }
        SetEntrace(name);
    }

    internal static string DeviceGuestId => LoadOrCreateGuestId?.Invoke() ?? "";

    /// <summary>Forgets every link (a fresh run in the same process).</summary>
    internal static void Reset()
    {
        EntraceList = null;
        GetEntrace = null;
        SetEntrace = null;
        LoadOrCreateGuestId = null;
    }
}
