using Client.Bridge;
using Client.Data;
using Engine;

namespace Client.Res;

/// <summary>
/// The build's manifest: a flat JSON object of named texts. A key of the native side's manifest wins; a key
/// missing there is looked up in the app's resource manifest "game-manifest"; a key missing in both gives the
/// caller's default. Each manifest is read and parsed once, on first use. Main thread only.
/// </summary>
public static class GameManifestManager
{
    public const string CoreManifestResource = "game-manifest";

    private static JsonData? _manifest;
    private static JsonData? _coreManifest;
    // What the app hands in before first use in place of (or over) the resource's text.
    private static string? s_coreManifestText;
    private static Dictionary<string, string>? s_coreManifestValues;

    public static string Get(string key, string defaultValue)
    {
        if (Manifest.ContainsKey(key)) return TextOf(Manifest[key]);
        if (CoreManifest.ContainsKey(key)) return TextOf(CoreManifest[key]);
        return defaultValue;
    }

    /// <summary>The native side's manifest ("NativeGameManifestManager"/"GetRawString" over the bridge).</summary>
    public static JsonData Manifest
    {
        get
        {
            if (_manifest != null) return _manifest;
            var text = NativeBridge.SyncCall("NativeGameManifestManager", "GetRawString", "");
            Debug.Log("[GameManifestManager] manifest: " + text);
            return _manifest = Parse(text);
        }
    }

    /// <summary>The app's resource manifest "game-manifest", with what the app handed in before first use.</summary>
    public static JsonData CoreManifest
    {
        get
        {
            if (_coreManifest != null) return _coreManifest;
            var text = s_coreManifestText ?? Engine.Resources.LoadText(CoreManifestResource);
            Debug.Log("[GameManifestManager] core-manifest: " + text);
            var core = Parse(text);
            if (s_coreManifestValues != null)
                foreach (var (key, value) in s_coreManifestValues) core[key] = value;
            return _coreManifest = core;
        }
    }

    /// <summary>
    /// Replaces the text of the resource manifest for this run (the app, e.g. with the local servers'
    /// addresses). Only before the resource manifest is first read; the native manifest still wins.
    /// </summary>
    public static void SetCoreManifest(string json)
    {
        EnsureCoreNotRead();
        s_coreManifestText = json ?? throw new ArgumentNullException(nameof(json));
    }

    /// <summary>Sets values over the resource manifest's for this run; only before it is first read.</summary>
    public static void SetCoreManifestValues(IReadOnlyDictionary<string, string> values)
    {
        EnsureCoreNotRead();
        s_coreManifestValues ??= new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in values) s_coreManifestValues[key] = value;
    }

    /// <summary>Forgets both manifests and what was handed in (a fresh run in the same process).</summary>
    internal static void Reset()
    {
        _manifest = null;
        _coreManifest = null;
        s_coreManifestText = null;
        s_coreManifestValues = null;
    }

    private static void EnsureCoreNotRead()
    {
        if (_coreManifest != null)
            throw new InvalidOperationException("[GameManifestManager] core-manifest already read; hand it in before first use");
    }

    private static JsonData Parse(string? text) =>
        string.IsNullOrEmpty(text) ? new JsonData() : JsonMapper.Instance.ToObject(text) ?? new JsonData();

    // Values are texts; a number or switch written without quotes reads as its JSON text.
    private static string TextOf(JsonData? value) => value switch
    {
        null => "",
        { IsBoolean: true } => (bool)value ? "true" : "false",
        _ => value.ToString(),
    };
}
