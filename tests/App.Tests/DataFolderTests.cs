namespace App.Tests;

/// <summary>The app in a data folder it may read but not write (a locked-down profile, a read-only share).</summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public class DataFolderTests
{
    [Fact]
    public void In_a_data_folder_it_cannot_write_the_app_starts_plays_from_memory_and_warns_once()
    {
        var dir = Path.Combine(Path.GetTempPath(), "ludo-readonly-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            // As root the folder is left to root and the app runs as nobody; otherwise the folder loses its write bits.
            string[] asUser = Environment.UserName == "root" && File.Exists("/usr/bin/setpriv")
                ? ["/usr/bin/setpriv", "--reuid=65534", "--regid=65534", "--clear-groups"]
                : [];
            if (asUser.Length == 0) File.SetUnixFileMode(dir, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            var (code, output) = AppRunner.Run(null, TimeSpan.FromMinutes(1), asUser,
                "--headless", "--frames", "240", "--data-dir", dir, "--server", "http://127.0.0.1:9/platform/{0}", "--verbose");
            Assert.True(code == 0, output);
            Assert.Contains("Navigate to: LoginPage", output); // no log file there: the whole log on the console, as asked
            Assert.Single(output.Split('\n'), l => l.StartsWith("LudoApp: no log file in", StringComparison.Ordinal));
            Assert.Single(output.Split('\n'), l => l.StartsWith("[Settings] could not save", StringComparison.Ordinal));
            Assert.Empty(Directory.GetFileSystemEntries(dir));
        }
        finally
        {
            File.SetUnixFileMode(dir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            Directory.Delete(dir, true);
        }
    }
}
