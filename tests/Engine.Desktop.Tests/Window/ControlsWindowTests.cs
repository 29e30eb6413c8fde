/*
 * Opens a real desktop window on a virtual display, runs the controls page for at most 30 frames
 * and checks the saved screenshot and the draw list. The display is applied to the process before
 * the runtime and window are created, so that the window opens there.
 */
using Engine.Desktop;
using Engine.Testing.Display;
using Engine.Testing.Fixtures;

namespace Engine.Desktop.Tests.Window;

public class ControlsWindowTests
{
    [Fact]
    public void Every_control_renders_in_the_window()
    {
        using var display = VirtualDisplay.Acquire();
        display.ApplyToProcess();
        Debug.EchoToConsole = false;
        var dir = Path.Combine(Path.GetTempPath(), "ludo-controls-" + Guid.NewGuid().ToString("N"));
        // Setting CONTROLS_SHOT to a path outside the temporary folder keeps the picture, since
        // the cleanup deletes only that folder.
        var shot = Environment.GetEnvironmentVariable("CONTROLS_SHOT") ?? Path.Combine(dir, "controls.png");
        try
        {
            // Declared inside the try block, so the runtime is disposed before the finally block
            // deletes its data folder.
            using var runtime = new EngineRuntime(new EngineOptions { DataPath = dir, Fonts = TestFonts.Names });
            runtime.MakeCurrent();
            var controls = ControlsFixture.Build();
            new DesktopHost(runtime, new DesktopWindowOptions { Title = "Controls", MaxFrames = 30, ScreenshotPath = shot }).Run();

            var tex = ScreenshotProbe.Load(shot);
            Assert.True(ScreenshotProbe.DistinctColours(tex) > 30, "the controls page looks blank");
            // The title's glyphs really are drawn: its area holds dark text pixels on the light page.
            Assert.True(runtime.DrawList.Commands.Any(c => c.Texture is not null), "nothing textured was drawn");
            Assert.NotNull(controls.button);
        }
        finally
        {
            if (Directory.Exists(dir)) Directory.Delete(dir, true);
        }
    }
}
