using Client.Art;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.UI;
using Engine;
using Engine.Desktop;
using Engine.Testing.Display;

namespace EndToEnd.Tests.Lobby;

/// <summary>
/// Shows a page in a real window on a virtual display and saves a screenshot of it; time moves one sixtieth
/// of a second per frame, so every run shows the same moment.
/// </summary>
internal static class LobbyWindowShot
{
    public static void Take(string output, int frames, Action open)
    {
        using var display = VirtualDisplay.Acquire();
        // The display goes when the shot is taken: the process must not keep pointing at it.
        var previous = Environment.GetEnvironmentVariable("DISPLAY");
        NativeEnv.Set("DISPLAY", display.Name);
        NativeEnv.Set("LIBGL_ALWAYS_SOFTWARE", "1");
        var dataDir = Path.Combine(Path.GetTempPath(), "lobby-shot-" + Guid.NewGuid().ToString("N"));
        var clock = new ManualClock();
        try
        {
            using var runtime = new EngineRuntime(new EngineOptions { DataPath = dataDir, Clock = clock, Fonts = ClientApp.Fonts });
            runtime.MakeCurrent();
            runtime.AfterLateUpdate += () => clock.Advance(1 / 60.0);
            var window = new DesktopHost(runtime, new DesktopWindowOptions { Title = "Lobby", MaxFrames = frames, ScreenshotPath = output });
            window.WindowOpened += () =>
            {
                ArtRegistry.RegisterAll();
                JsonMapperHelper.SetMainThread();
                TemplateRegistry.RegisterAll();
                open();
            };
            window.Run();
        }
        finally
        {
            NativeEnv.Restore("DISPLAY", previous);
            try { Directory.Delete(dataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }
}
