using Engine.Hosting;

namespace Engine.Testing;

/// <summary>
/// What every test host starts from: a fresh process (<see cref="ProcessState.Reset"/>) with a quiet console, a
/// headless engine and the log captured. Disposing it ends the run and resets the process again, so nothing a
/// test left behind reaches the next one.
/// </summary>
public sealed class TestHost : IDisposable
{
    /// <param name="appName">The app under test (its temporary data folder is named after it).</param>
    /// <param name="fonts">The app's fonts (<see cref="EngineOptions.Fonts"/>), which its test project ships.</param>
    public TestHost(string? dataDir = null, string platformName = "editor", int screenWidth = 720, int screenHeight = 1280,
        string appName = "test", IReadOnlyList<string>? fonts = null)
    {
        FreshProcess();
        Log = new LogCapture();
        Host = new HeadlessHost(dataDir, screenWidth, screenHeight, platformName, appName, fonts);
    }

    public HeadlessHost Host { get; }
    public LogCapture Log { get; }

    /// <summary>The one reset of process-wide state, with the console kept quiet for tests.</summary>
    public static void FreshProcess()
    {
        ProcessState.Reset();
        Debug.EchoToConsole = false;
    }

    public void Dispose()
    {
        Host.Dispose();
        Log.Dispose();
        FreshProcess();
    }
}
