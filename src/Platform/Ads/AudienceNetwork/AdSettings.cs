/*
 * Keeps test device hashes in process state, added through AddTestDevice and read through
 * TestDevices.
 */
using Engine;

namespace Platform.Ads.AudienceNetwork;

/// <summary>Network-wide settings: the devices that get test ads.</summary>
public static class AdSettings
{
    private sealed class State
    {
        public readonly HashSet<string> TestDevices = new(StringComparer.Ordinal);
    }

    public static IReadOnlyCollection<string> TestDevices => ProcessState.Of<State>().TestDevices;

    public static void AddTestDevice(string deviceIdHash)
    {
        // Null or empty hashes are ignored; the set drops repeats, comparing case-sensitively.
        if (!string.IsNullOrEmpty(deviceIdHash)) ProcessState.Of<State>().TestDevices.Add(deviceIdHash);
    }
}
