namespace Platform.Ads.AudienceNetwork;

/// <summary>Network-wide settings: the devices that get test ads.</summary>
public static class AdSettings
{
    private static readonly HashSet<string> s_testDevices = new(StringComparer.Ordinal);

    public static IReadOnlyCollection<string> TestDevices => s_testDevices;

    public static void AddTestDevice(string deviceIdHash)
    {
        if (!string.IsNullOrEmpty(deviceIdHash)) s_testDevices.Add(deviceIdHash);
    }

    public static void Reset() => s_testDevices.Clear();
}
