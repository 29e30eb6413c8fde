using Engine;

namespace BridgeClasses;

/// <summary>
/// The desktop's stand-in for the Android side's build manifest: the file "game-manifest.json" beside the app,
/// or the file the app names. Without one, or with one that is no JSON object, there is no such manifest and the
/// app's resource manifest serves.
/// </summary>
public static class NativeGameManifestManager
{
    public const string FileName = "game-manifest.json";

    private sealed class Setting
    {
        public string? Path;
    }

    /// <summary>The manifest file; null means "game-manifest.json" beside the app.</summary>
    public static string? ManifestPath
    {
        get => ProcessState.Of<Setting>().Path;
        set => ProcessState.Of<Setting>().Path = value;
    }

    public static string GetRawString()
    {
        var path = ManifestPath ?? Path.Combine(AppContext.BaseDirectory, FileName);
        if (!File.Exists(path))
        {
            if (ManifestPath != null) Debug.LogWarning("[NativeGameManifestManager] no manifest at " + path);
            return "";
        }
        var text = File.ReadAllText(path, System.Text.Encoding.UTF8).TrimStart('\uFEFF');
        if (IsObject(text)) return text;
        // The file is written by hand; a slip in it must not keep the game from starting.
        Debug.LogError("[NativeGameManifestManager] " + path + " is not a JSON object; it is ignored");
        return "";
    }

    private static bool IsObject(string text)
    {
        try
        {
            using var doc = System.Text.Json.JsonDocument.Parse(text);
            return doc.RootElement.ValueKind == System.Text.Json.JsonValueKind.Object;
        }
        catch (System.Text.Json.JsonException) { return false; }
    }
}
