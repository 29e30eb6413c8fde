using Engine;

namespace Client.Core;

/// <summary>
/// Real time since start in seconds, the base of the timers and of the server clock. It reads the engine's
/// real-time clock unless a source is set (tests set one to pin "now").
/// </summary>
public static class RealClock
{
    private sealed class State
    {
        public Func<double>? Source;
    }

    public static Func<double>? Source
    {
        get => ProcessState.Of<State>().Source;
        set => ProcessState.Of<State>().Source = value;
    }

    public static double Now => Source?.Invoke() ?? Time.realtimeSinceStartupAsDouble;
}
