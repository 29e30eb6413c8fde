using Engine;
using Engine.Desktop;

namespace UiShots;

/// <summary>Runs a scene in a window on a clock that moves a sixtieth of a second per frame, and saves its last frame.</summary>
public static class Shot
{
    /// <summary>Shows <paramref name="scene"/> for <paramref name="frames"/> frames (its default when 0) and writes a PNG.</summary>
    public static EngineRuntime Take(string scene, string lang, string output, int frames = 0)
    {
        if (!Scenes.Known(scene)) throw new ArgumentException("unknown scene " + scene, nameof(scene));
        var dataDir = Path.Combine(Path.GetTempPath(), "ui-shots-" + Guid.NewGuid().ToString("N"));
        var clock = new ManualClock();
        var runtime = new EngineRuntime(new EngineOptions { DataPath = dataDir, Clock = clock, Fonts = Client.Core.ClientApp.Fonts });
        try
        {
            runtime.MakeCurrent();
            runtime.AfterLateUpdate += () => clock.Advance(1 / 60.0);
            var window = new DesktopHost(runtime, new DesktopWindowOptions
            {
                Title = "UI shots",
                MaxFrames = frames > 0 ? frames : Scenes.DefaultFrames(scene),
                ScreenshotPath = output,
            });
            window.WindowOpened += () => Scenes.Open(scene, lang);
            window.Run();
            return runtime;
        }
        finally
        {
            try { Directory.Delete(dataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }
}
