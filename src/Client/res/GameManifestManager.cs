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

    private sealed class State
    {
        public JsonData? Manifest;
        public JsonData? CoreManifest;
        // What the app hands in before first use in place of (or over) the resource's text.
        public string? CoreManifestText;
        public Dictionary<string, string>? CoreManifestValues;
    }

    private static State S => ProcessState.Of<State>();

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
            if (S.Manifest != null) return S.Manifest;
            var text = NativeBridge.SyncCall("NativeGameManifestManager", "GetRawString", "");
            Debug.Log("[GameManifestManager] manifest: " + text);
            return S.Manifest = Parse(text);
        }
    }

    /// <summary>The app's resource manifest "game-manifest", with what the app handed in before first use.</summary>
    public static JsonData CoreManifest
    {
        get
        {
            if (S.CoreManifest != null) return S.CoreManifest;
            var text = S.CoreManifestText ?? Engine.Resources.LoadText(CoreManifestResource);
            Debug.Log("[GameManifestManager] core-manifest: " + text);
            var core = Parse(text);
            if (S.CoreManifestValues != null)
                foreach (var (key, value) in S.CoreManifestValues) core[key] = value;
            return S.CoreManifest = core;
        }
    }

    /// <summary>
    /// Replaces the text of the resource manifest for this run (the app, e.g. with the local servers'
    /// addresses). Only before the resource manifest is first read; the native manifest still wins.
    /// </summary>
    public static void SetCoreManifest(string json)
    {
        EnsureCoreNotRead();
        S.CoreManifestText = json ?? throw new ArgumentNullException(nameof(json));
    }

    /// <summary>Sets values over the resource manifest's for this run; only before it is first read.</summary>
    public static void SetCoreManifestValues(IReadOnlyDictionary<string, string> values)
    {
        EnsureCoreNotRead();
        S.CoreManifestValues ??= new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in values) S.CoreManifestValues[key] = value;
    }

    /// <summary>Forgets both manifests and what was handed in (a fresh run in the same process).</summary>
    internal static void Reset()
    {
        var s = S;
        s.Manifest = null;
        s.CoreManifest = null;
        s.CoreManifestText = null;
        s.CoreManifestValues = null;
    }

    private static void EnsureCoreNotRead()
    {
        if (S.CoreManifest != null)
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
