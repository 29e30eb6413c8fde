/*
 * Renders a dialog over a page through Shot on an acquired display and examines both the saved
 * picture and the draw commands, so a blank image or missing sprites would fail.
 */
using Engine;
using Engine.Testing.Display;
using UiShots;

namespace Client.Tests.UI;

/// <summary>The common pages in a real window (a virtual display when none is set).</summary>
public class UIWindowTests
{
    [Fact]
    public void A_dialog_over_a_page_renders_in_the_window_with_its_sprites_and_texts()
    {
        using var display = VirtualDisplay.Acquire();
        display.ApplyToProcess();
        Debug.EchoToConsole = false;
        var dir = Path.Combine(Path.GetTempPath(), "ludo-ui-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        // UI_SHOT_DIR keeps the picture for looking at.
        var shot = Path.Combine(Environment.GetEnvironmentVariable("UI_SHOT_DIR") ?? dir, "dialog.png");
        try
        {
            // Stays alive for the draw list check, and is disposed before the finally block
            // deletes the folder.
            using var runtime = Shot.Take("dialog", "en", shot);
            var tex = ScreenshotProbe.Load(shot);
            Assert.Equal((540, 960), (tex.Width, tex.Height));
            Assert.True(ScreenshotProbe.DistinctColours(tex) > 30, "the dialog looks blank");
            Assert.Contains(runtime.DrawList.Commands, c => c.Texture is not null);
        }
        finally
        {
            // Removes the temporary folder alone; a picture sent to UI_SHOT_DIR stays.
            Directory.Delete(dir, true);
        }
    }
}
