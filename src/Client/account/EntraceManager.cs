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

    private sealed class State
    {
        public string? Entrace;
        public List<string>? EntraceList;
        public Action<string>? Changed;
    }

    private static State S => ProcessState.Of<State>();

    /// <summary>Hears the new entrance's name.</summary>
    public static Action<string>? EntraceChnaged
    {
        get => S.Changed;
        set => S.Changed = value;
    }

    /// <summary>The manifest's "entrace.list", split on ','; read once per run.</summary>
    public static List<string> EntraceList => S.EntraceList ??= GameManifestManager.Get("entrace.list", "").Split(',').ToList();

    public static bool IsEntraceValid(string name) => EntraceList.Contains(name);

    /// <summary>The current entrance; null before the first set.</summary>
    public static string? Entrace
    {
        get => S.Entrace;
        set
        {
            if (value == S.Entrace) return;
            if (value is null || !IsEntraceValid(value))
                throw new InvalidOperationException("entrace " + value + " is invalid, forget to config in game-manifest.json?");
            S.Entrace = value;
            PlayerPrefs.SetString(SavedKey, value);
            PlayerPrefs.Save();
            if (EntraceChnaged is null) throw new InvalidOperationException("entrace not set, set EntraceManager.Entrace first");
            Debug.Log("[EntraceManager] entrace has been set to: " + value);
            EntraceChnaged(value);
        }
    }

    /// <summary>
    /// The saved entrance, else the build's default. A saved entrance that this build's manifest does not list
    /// (left by another build, or edited) is dropped with a warning and the default used, so that the game starts.
    /// </summary>
    public static void SetAdLastSavedOrDefault()
    {
        var name = PlayerPrefs.GetString(SavedKey, "");
        if (name != "" && !IsEntraceValid(name))
        {
            Debug.LogWarning("[EntraceManager] the saved entrance \"" + name + "\" is not in this build; the default is used");
            PlayerPrefs.DeleteKey(SavedKey);
            name = "";
        }
        if (name == "") name = GameManifestManager.Get("entrace.default", "");
        Entrace = name;
    }

    /// <summary>The manifest's value of <paramref name="key"/> for the current entrance ("" when absent).</summary>
    public static string GetConfigOfCurrentEntrace(string key)
    {
        var entrace = S.Entrace ?? throw new InvalidOperationException("entrace not set, set EntraceManager.Entrace first");
        return GameManifestManager.Get(entrace + "." + key, "");
    }

    /// <summary>Forgets the run's entrance and list (a fresh run in the same process).</summary>
    internal static void Reset()
    {
        var s = S;
        s.Entrace = null;
        s.EntraceList = null;
        s.Changed = null;
    }
}
