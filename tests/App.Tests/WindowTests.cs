/*
 * Runs the app through AppRunner, once in a window on a virtual display, once headless and then
 * with options it has to refuse. The window test acquires the display before the run and holds it
 * until the test ends, because the child process draws on it. Exit code 0 means a completed run
 * and 2 refused options.
 */
using Engine.Testing.Display;

namespace App.Tests;

public class WindowTests
{
    [Fact]
    public void App_runs_60_frames_in_a_window_and_saves_a_screenshot_that_is_not_blank()
    {
        using var display = VirtualDisplay.Acquire();
        var dir = Path.Combine(Path.GetTempPath(), "ludo-window-" + Guid.NewGuid().ToString("N"));
        var shot = Path.Combine(dir, "shot.png");
        try
        {
            // The data folder lies under dir, beside the screenshot, so that one recursive delete
            // clears both.
            var (code, output) = AppRunner.Run(display, TimeSpan.FromMinutes(2), "--frames", "60", "--screenshot", shot, "--data-dir", Path.Combine(dir, "data"));
            Assert.True(code == 0, "app failed: " + output);
            Assert.True(File.Exists(shot), "no screenshot: " + output);
            // A machine without a sound card gets one line about it, not the sound library's own.
            Assert.DoesNotContain("ALSA lib", output);
            var tex = ScreenshotProbe.Load(shot);
            Assert.Equal((540, 960), (tex.Width, tex.Height));
            // A frame filled with one colour would count 1; at least 9 distinct colours are needed
            // to pass.
            Assert.True(ScreenshotProbe.DistinctColours(tex) > 8, "the screenshot looks blank");
        }
        finally
        {
            if (Directory.Exists(dir)) Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void Headless_run_exits_after_the_frame_limit()
    {
        var dir = Path.Combine(Path.GetTempPath(), "ludo-headless-" + Guid.NewGuid().ToString("N"));
        try
        {
            var (code, output) = AppRunner.Run(null, TimeSpan.FromMinutes(1), "--headless", "--frames", "30", "--data-dir", dir);
            Assert.True(code == 0, output);
        }
        finally
        {
            if (Directory.Exists(dir)) Directory.Delete(dir, true);
        }
    }

    /// <summary>
    /// The rows are a frame count that is no number, an unknown option, and a screenshot asked of a
    /// headless run, where each option is accepted on its own by the tests above.
    /// </summary>
    [Theory]
    [InlineData("--frames", "zero")]
    [InlineData("--bogus")]
    [InlineData("--headless", "--screenshot", "x.png")]
    public void Bad_options_are_refused_with_usage(params string[] args)
    {
        var (code, output) = AppRunner.Run(null, TimeSpan.FromMinutes(1), args);
        Assert.Equal(2, code);
        Assert.Contains("Usage: LudoApp", output);
    }
}
