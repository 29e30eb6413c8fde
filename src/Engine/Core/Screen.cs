/*
 * Screen's properties read and write the current runtime directly, so they throw
 * InvalidOperationException while no runtime is current.
 */
namespace Engine;

public static class SleepTimeout
{
    public const int NeverSleep = -1;
    /// <summary>
    /// A new runtime's SleepTimeout starts at this value.
    /// </summary>
    public const int SystemSetting = -2;
}

/// <summary>The window's size in pixels and the screen's sleep setting.</summary>
public static class Screen
{
    public static int width => EngineRuntime.RequireCurrent().ScreenWidth;
    public static int height => EngineRuntime.RequireCurrent().ScreenHeight;

    public static int sleepTimeout
    {
        get => EngineRuntime.RequireCurrent().SleepTimeout;
        set => EngineRuntime.RequireCurrent().SleepTimeout = value;
    }
}
