namespace Engine.Hosting;

/// <summary>
/// Runs frames without a window on a clock that moves only when stepped, so tests and headless runs are
/// deterministic. Construct on the thread that will be the main thread.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DefaultFrame = 1f / 60f;
    private readonly bool _ownsDataDir;

    /// <param name="dataDir">Data folder; a fresh temporary one, named after <paramref name="appName"/>, when null (removed on dispose).</param>
    /// <param name="appName">The app's name, for the temporary data folder and the device model.</param>
    /// <param name="fonts">The app's fonts (<see cref="EngineOptions.Fonts"/>).</param>
    public HeadlessHost(string? dataDir = null, int screenWidth = 720, int screenHeight = 1280, string platformName = "editor",
        string appName = "engine", IReadOnlyList<string>? fonts = null)
    {
        _ownsDataDir = dataDir is null;
        DataDir = dataDir ?? Path.Combine(Path.GetTempPath(), appName + "-headless-" + Guid.NewGuid().ToString("N"));
        Clock = new ManualClock();
        Runtime = new EngineRuntime(new EngineOptions
        {
            DataPath = DataDir,
            Clock = Clock,
            PlatformName = platformName,
            ScreenWidth = screenWidth,
            ScreenHeight = screenHeight,
            DeviceModel = appName + " headless host",
            Fonts = fonts ?? Array.Empty<string>(),
        });
        Runtime.MakeCurrent();
    }

    public string DataDir { get; }
    public ManualClock Clock { get; }
    public EngineRuntime Runtime { get; }
    public InputState Input => Runtime.Input;
    public int FrameCount => Runtime.Time.frameCount;

    /// <summary>Advances the clock and runs one frame.</summary>
    public void Step(float seconds = DefaultFrame)
    {
        Clock.Advance(seconds);
        Runtime.RunFrame();
    }

    public void RunFrames(int frames, float seconds = DefaultFrame)
    {
        for (int i = 0; i < frames; i++) Step(seconds);
    }

    /// <summary>Runs seconds of game time in frames of <paramref name="frame"/>.</summary>
    public void RunFor(float seconds, float frame = DefaultFrame)
    {
        int n = Math.Max(1, (int)MathF.Ceiling(seconds / frame - 1e-4f));
        RunFrames(n, frame);
    }

    /// <summary>Steps frames until the condition holds; fails with a message naming what was awaited.</summary>
    public void RunUntil(Func<bool> condition, int maxFrames, string what, float seconds = DefaultFrame)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return;
            Step(seconds);
        }
        if (!condition()) throw new TimeoutException($"Waited {maxFrames} frames for {what}, but it did not happen.");
    }

    /// <summary>
    /// Steps frames until the condition holds, letting real time pass for outside work (a local server's reply):
    /// between frames it waits, up to <paramref name="pollMs"/>, for work posted to the main thread. Each frame
    /// advances the game clock by the real time that passed, so the game's own time-outs keep pace with the
    /// outside world however slowly the machine answers.
    /// </summary>
    public void RunUntilReal(Func<bool> condition, TimeSpan timeout, string what, int pollMs = 5)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var deadline = timeout.TotalSeconds;
        double last = 0;
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > deadline) throw new TimeoutException($"Waited {timeout.TotalSeconds:0.#} s for {what}, but it did not happen.");
            Runtime.WaitForPosted(TimeSpan.FromMilliseconds(pollMs));
            double now = watch.Elapsed.TotalSeconds;
            Step((float)Math.Clamp(now - last, MinRealStep, DefaultFrame * 6));
            last = now;
        }
    }

    private const float MinRealStep = 0.002f;

    public void Dispose()
    {
        Runtime.Dispose();
        if (_ownsDataDir)
        {
            try { Directory.Delete(DataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }
}
