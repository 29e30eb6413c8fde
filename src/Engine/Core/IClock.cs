using System.Diagnostics;

namespace Engine;

/// <summary>The one source of real time for a runtime, in seconds.</summary>
public interface IClock
{
    double Now { get; }
}

/// <summary>Real time from a stopwatch (the window).</summary>
public sealed class StopwatchClock : IClock
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    public double Now => _watch.Elapsed.TotalSeconds;
}

/// <summary>Time that moves only when told to (headless runs and tests).</summary>
public sealed class ManualClock : IClock
{
    public double Now { get; private set; }

    public void Advance(double seconds)
    {
        if (seconds < 0) throw new ArgumentOutOfRangeException(nameof(seconds), "time cannot go backwards");
        Now += seconds;
    }
}
