/*
 * Forwards to the current runtime's TimeState, and throws InvalidOperationException when no
 * runtime is current.
 */
namespace Engine;

/// <summary>The current runtime's frame times.</summary>
public static class Time
{
    private static TimeState T => EngineRuntime.RequireCurrent().Time;

    /// <summary>
    /// Capped first, then scaled: a 2 s stall with maximumDeltaTime 0.5 and timeScale 0.5 gives
    /// 0.25.
    /// </summary>
    public static float deltaTime => T.deltaTime;
    public static float unscaledDeltaTime => T.unscaledDeltaTime;
    public static float time => T.time;
    public static float unscaledTime => T.unscaledTime;
    /// <summary>
    /// Read from the clock at each call, so it can advance within a frame.
    /// </summary>
    public static float realtimeSinceStartup => T.realtimeSinceStartup;
    public static double realtimeSinceStartupAsDouble => T.realtimeSinceStartupAsDouble;
    public static int frameCount => T.frameCount;

    public static float timeScale
    {
        get => T.timeScale;
        set => T.timeScale = value;
    }

    public static float maximumDeltaTime
    {
        get => T.maximumDeltaTime;
        set => T.maximumDeltaTime = value;
    }
}
