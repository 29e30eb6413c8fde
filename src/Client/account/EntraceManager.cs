using Client.Res;
using Engine;

namespace Client.Account;

/// <summary>
/// The current server entrance (a named server environment of the build, listed in the manifest), saved on
/// the device; one listener hears of every change.
/// </summary>
public static class EntraceManager
{
    public const string SavedKey = "entrace";

    private static string? _entrace;
    private static List<string>? _entraceList;

    /// <summary>Hears the new entrance's name.</summary>
    public static Action<string>? EntraceChnaged;

    /// <summary>The manifest's "entrace.list", split on ','; read once per run.</summary>
    public static List<string> EntraceList => _entraceList ??= GameManifestManager.Get("entrace.list", "").Split(',').ToList();

    public static bool IsEntraceValid(string name) => EntraceList.Contains(name);

    /// <summary>The current entrance; null before the first set.</summary>
    public static string? Entrace
    {
        get => _entrace;
        set
        {
            if (value == _entrace) return;
            if (value is null || !IsEntraceValid(value))
                throw new InvalidOperationException("entrace " + value + " is invalid, forget to config in game-manifest.json?");
            _entrace = value;
            PlayerPrefs.SetString(SavedKey, value);
            PlayerPrefs.Save();
            if (EntraceChnaged is null) throw new InvalidOperationException("entrace not set, set EntraceManager.Entrace first");
            Debug.Log("[EntraceManager] entrace has been set to: " + value);
            EntraceChnaged(value);
        }
    }

    /// <summary>The saved entrance, else the build's default.</summary>
    public static void SetAdLastSavedOrDefault()
    {
        var name = PlayerPrefs.GetString(SavedKey, "");
        if (name == "") name = GameManifestManager.Get("entrace.default", "");
        Entrace = name;
    }

    /// <summary>The manifest's value of <paramref name="key"/> for the current entrance ("" when absent).</summary>
    public static string GetConfigOfCurrentEntrace(string key)
    {
        var entrace = _entrace ?? throw new InvalidOperationException("entrace not set, set EntraceManager.Entrace first");
        return GameManifestManager.Get(entrace + "." + key, "");
    }

    /// <summary>Forgets the run's entrance and list (a fresh run in the same process).</summary>
    internal static void Reset()
    {
        _entrace = null;
        _entraceList = null;
        EntraceChnaged = null;
    }
}
