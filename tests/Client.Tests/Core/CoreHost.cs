using Engine.Testing;
using Client.Core;
using Engine;
using Engine.Hosting;

namespace Client.Tests.Core;

/// <summary>
/// A headless engine in a fresh process (<see cref="TestHost"/>) with the entry object, so that every frame runs
/// the tick.
/// </summary>
internal sealed class CoreHost : IDisposable
{
    private readonly TestHost _run;

    public CoreHost(bool withEntryObject = true, string? dataDir = null, string platformName = "editor")
    {
        _run = new TestHost(dataDir, platformName, appName: ClientApp.Name, fonts: ClientApp.Fonts);
        Main = withEntryObject ? GameMain.Create() : null!;
    }

    public HeadlessHost Host => _run.Host;
    public GameMain Main { get; }
    public LogCapture Log => _run.Log;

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

    public void Dispose() => _run.Dispose();
}
