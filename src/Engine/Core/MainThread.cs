namespace Engine;

/// <summary>Access to the current runtime's main thread.</summary>
public static class MainThread
{
    public static bool IsMainThread => EngineRuntime.Current?.IsMainThread ?? false;

    public static void AssertMainThread() => EngineRuntime.RequireCurrent().AssertMainThread();

    /// <summary>Runs the action on the main thread in the next frame's callback phase.</summary>
    public static void Post(Action action) => EngineRuntime.RequireCurrent().Post(action);
}
