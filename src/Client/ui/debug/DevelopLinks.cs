using Client.Account;

namespace Client.UI.DebugTools;

/// <summary>
/// What the developer pages need of the account services: the server entrances (through the entrance manager)
/// and the device's guest id, which start-up points at the guest-id store; unset, no guest id shows.
/// </summary>
public static class DevelopLinks
{
    public static Func<string>? LoadOrCreateGuestId;

    internal static IReadOnlyList<string> Entrances => EntraceManager.EntraceList.Where(e => e != "").ToList();

    internal static string? CurrentEntrance => EntraceManager.Entrace;

    internal static void ChangeEntrance(string name) => EntraceManager.Entrace = name;

    internal static string DeviceGuestId => LoadOrCreateGuestId?.Invoke() ?? "";

    /// <summary>Forgets the links (a fresh run in the same process).</summary>
    internal static void Reset() => LoadOrCreateGuestId = null;
}
