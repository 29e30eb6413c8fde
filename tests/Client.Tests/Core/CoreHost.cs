using Engine.Testing;
using Client.Core;
using Engine;
using Engine.Hosting;

namespace Client.Tests.Core;

/// <summary>
/// A headless engine with the entry object, so that every frame runs the tick, and with the core's
/// process-wide state reset.
/// </summary>
internal sealed class CoreHost : IDisposable
{
    public HeadlessHost Host { get; }
    public GameMain Main { get; }
    public LogCapture Log { get; } = new();

    public CoreHost(bool withEntryObject = true)
    {
        Debug.EchoToConsole = false;
        UpdateManager.Reset();
        RealClock.Source = null;
        Single<EventManager>.Instance = new EventManager();
        Single<ProcessManager>.Instance = new ProcessManager();
        Single<ServerTime>.Instance = new ServerTime();
        Host = new HeadlessHost();
        Main = withEntryObject ? GameMain.Create() : null!;
    }

    public TimerManager Timers => StuffObject<TimerManager>.Stuff;

    public double Now => RealClock.Now;

    public void Step(float seconds = HeadlessHost.DefaultFrame) => Host.Step(seconds);

    public void RunFrames(int n) => Host.RunFrames(n);

    /// <summary>Runs frames of <paramref name="frame"/> seconds until <paramref name="seconds"/> have passed.</summary>
    public void Run(double seconds, float frame = 0.25f)
    {
        double end = Now + seconds - 1e-9;
        while (Now < end) Host.Step(frame);
    }

    public void Dispose()
    {
        Host.Dispose();
        Log.Dispose();
        UpdateManager.Reset();
        RealClock.Source = null;
    }
}
