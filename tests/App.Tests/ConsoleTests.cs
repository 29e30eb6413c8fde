/*
 * Starts the built app through AppRunner.RunSplit, which keeps standard output and standard error
 * apart, then checks the exit code, the console text and the log files left behind. Each test
 * names its own data folder with a GUID and deletes it in a finally block, so no run meets
 * another's logs. RunSplit blocks until the child exits and throws a TimeoutException once Limit
 * has passed.
 */
namespace App.Tests;

/// <summary>What the app writes where: the full log in the data folder, the console kept for problems.</summary>
public class ConsoleTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(1);

    [Fact]
    public void The_full_log_goes_to_the_data_folder_with_the_last_run_beside_it_and_the_console_only_with_verbose()
    {
        var dir = Path.Combine(Path.GetTempPath(), "ludo-log-" + Guid.NewGuid().ToString("N"));
        try
        {
            var (code, stdout, stderr) = AppRunner.RunSplit(null, Limit, "--headless", "--frames", "20", "--data-dir", dir);
            Assert.True(code == 0, stdout + stderr);
            Assert.DoesNotContain("Navigate to: LoginPage", stdout + stderr);
            var first = File.ReadAllText(Path.Combine(dir, "game.log"));
            Assert.Contains("Navigate to: LoginPage", first);
            Assert.Contains("[DevServer] stopped", first); // written to the end of the run

            (code, stdout, stderr) = AppRunner.RunSplit(null, Limit, "--headless", "--frames", "20", "--data-dir", dir, "--verbose");
            // The second run has to use the same folder: the text read from game.log after the
            // first run must come back unchanged as game-prev.log.
            Assert.True(code == 0, stdout + stderr);
            Assert.Contains("Navigate to: LoginPage", stdout);
            Assert.Equal(first, File.ReadAllText(Path.Combine(dir, "game-prev.log")));
        }
        finally
        {
            // A run that failed early may have made no folder, and Directory.Delete would then
            // throw and hide the real failure.
            if (Directory.Exists(dir)) Directory.Delete(dir, true);
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":9731")]
    public void Without_a_display_the_window_run_says_so_in_one_line_naming_the_ways_out(string? display)
    {
        var dir = Path.Combine(Path.GetTempPath(), "ludo-nodisplay-" + Guid.NewGuid().ToString("N"));
        try
        {
            var (code, stdout, stderr) = AppRunner.RunSplit(display, Limit, "--frames", "5", "--data-dir", dir);
            Assert.Equal(1, code);
            var lines = (stdout + stderr).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            // Both streams are joined first, so a second line on either one fails the test.
            var line = Assert.Single(lines);
            Assert.Contains("--headless", line);
            Assert.Contains("xvfb-run", line);
        }
        finally
        {
            if (Directory.Exists(dir)) Directory.Delete(dir, true);
        }
    }
}
