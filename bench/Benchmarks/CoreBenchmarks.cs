using BenchmarkDotNet.Attributes;
using Client.Core;
using Engine.Hosting;

namespace Benchmarks;

/// <summary>
/// The frame tick: one pass of <see cref="UpdateManager"/> over 1,000 registered objects, one pass of the timer
/// manager over 1,000 repeating timers (staggered one-second periods, so about 17 fire per 60 Hz frame), and both.
/// </summary>
[MemoryDiagnoser]
public class CoreBenchmarks
{
    private const int Count = 1000;
    private const double Frame = 1.0 / 60;

    private sealed class Idle : IUpdatable
    {
        public int Ticks;
        public void Update() => Ticks++;
    }

    private HeadlessHost? _host;
    private TimerManager? _timers;
    private double _now;
    private int _fired;

    [Params("objects", "timers", "both")]
    public string Load { get; set; } = "both";

    [GlobalSetup]
    public void Setup()
    {
        Engine.Debug.EchoToConsole = false;
        _host = new HeadlessHost();
        UpdateManager.Reset();
        RealClock.Source = () => _now;

        if (Load is "objects" or "both")
            for (int i = 0; i < Count; i++) UpdateManager.Add(new Idle());

        if (Load is "timers" or "both")
        {
            _timers = StuffObject<TimerManager>.Stuff;
            for (int i = 0; i < Count; i++)
            {
                _now = i / (double)Count;          // staggered phases
                _timers.ScheduleTimer(1f, () => _fired++, true, "t" + (i % 10));
            }
            _now = 1;
        }
        UpdateManager.Update();                     // the pending registrations join
    }

    [Benchmark]
    public void Tick()
    {
        _now += Frame;
        UpdateManager.Update();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        RealClock.Source = null;
        UpdateManager.Reset();
        _host?.Dispose();
    }
}
