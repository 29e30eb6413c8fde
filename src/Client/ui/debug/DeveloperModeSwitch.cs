using System.Text.Json;
using Engine;

namespace Client.UI.Debug;

/// <summary>
/// Whether this build lets testers into developer mode: the build manifest's "developMode" switch, "true" to
/// allow it. Shipped builds leave it off (absent or "false"), so the debug page and everything the debug switch
/// shows stay closed to players whatever their saved settings say.
/// </summary>
public static class DeveloperModeSwitch
{
    public const string ManifestKey = "developMode";

    /// <summary>Replaces the manifest look-up (tests).</summary>
    internal static Func<string, string, string>? ManifestOverride;

    public static bool Allowed => ManifestGet(ManifestKey, "false") == "true";

    private static string ManifestGet(string key, string defaultValue)
    {
        if (ManifestOverride is { } get) return get(key, defaultValue);
        return ResourceManifestGet(key, defaultValue);
    }

    // The resource manifest read directly; a key missing (or a missing manifest) gives the default.
    private static string ResourceManifestGet(string key, string defaultValue)
    {
        var text = Resources.LoadText("game-manifest");
        if (string.IsNullOrWhiteSpace(text)) return defaultValue;
        using var doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Object || !doc.RootElement.TryGetProperty(key, out var value)) return defaultValue;
        return value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : value.GetRawText();
    }
}
