namespace Engine;

/// <summary>
/// Scenes are builders registered by name. Loading one destroys every object not kept across loads and then
/// runs the builder.
/// </summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action> s_scenes = new(StringComparer.Ordinal);

    public static void Register(string name, Action build) { lock (s_scenes) s_scenes[name] = build; }

    public static void LoadScene(string name) => EngineRuntime.RequireCurrent().LoadScene(name);

    public static string activeSceneName => EngineRuntime.RequireCurrent().Scene.ActiveSceneName;

    internal static Action? Get(string name) { lock (s_scenes) return s_scenes.GetValueOrDefault(name); }
}

internal static class SceneLoader
{
    public static void Load(EngineRuntime runtime, string name)
    {
        var build = SceneManager.Get(name) ?? throw new ArgumentException($"Scene '{name}' is not registered", nameof(name));
        runtime.Scene.UnloadSceneObjects();
        runtime.Scene.ActiveSceneName = name;
        build();
    }
}
