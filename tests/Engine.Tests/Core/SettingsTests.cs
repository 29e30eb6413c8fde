/*
 * Exercises saved settings against real files in a temporary folder: round trip, corrupt file,
 * unreadable values and failed writes. Constructing a HeadlessHost on a folder loads its
 * settings.json, PlayerPrefs then reads and changes the values, and stepping the host writes them
 * back. Tests that expect warnings add their sink before the host is made, since loading can
 * already warn. Sink and folder are removed in finally blocks, after the host has been disposed at
 * the end of the try block.
 */
using Engine.Hosting;

namespace Engine.Tests.Core;

public class SettingsTests
{
    public SettingsTests() => Debug.EchoToConsole = false;

    [Fact]
    public void Settings_survive_a_restart()
    {
        // A fresh GUID gives each run its own folder, so that files left by another run cannot be
        // loaded.
        var dir = Path.Combine(Path.GetTempPath(), "settings-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The first host is disposed before the second opens the same folder, so the values
            // read below have to come from disk.
            using (var host = new HeadlessHost(dir))
            {
                PlayerPrefs.SetString("Language", "en");
                PlayerPrefs.SetInt("count", 42);
                PlayerPrefs.SetFloat("volume", 0.25f);
                host.Step(); // written at the end of the frame
            }
            using (new HeadlessHost(dir))
            {
                Assert.Equal("en", PlayerPrefs.GetString("Language"));
                Assert.Equal(42, PlayerPrefs.GetInt("count"));
                Assert.Equal(0.25f, PlayerPrefs.GetFloat("volume"));
                Assert.Equal(7, PlayerPrefs.GetInt("missing", 7));
                Assert.Equal("", PlayerPrefs.GetString("count")); // wrong kind reads as absent
            }
        }
        finally { Directory.Delete(dir, true); }
    }

    /// <summary>
    /// The cases include broken syntax, an array where an object is expected, and a key given
    /// twice. All are rejected as a whole file, not value by value.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1,2,3]")]
    [InlineData("")]
    [InlineData("{\"a\":{\"s\":\"x\"},\"a\":{\"s\":\"y\"}}")]
    public void Corrupt_file_gives_empty_settings_and_a_warning(string content)
    {
        var dir = Path.Combine(Path.GetTempPath(), "settings-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "settings.json"), content);
        var warnings = new List<string>();
        void Sink(string t, string _, LogType type) { if (type == LogType.Warning) warnings.Add(t); }
        Debug.AddSink(Sink);
        try
        {
            using var host = new HeadlessHost(dir);
            Assert.False(PlayerPrefs.HasKey("anything"));
            Assert.Contains(warnings, w => w.StartsWith("[Settings]", StringComparison.Ordinal));
            // The unreadable content is kept word for word under another name, which leaves
            // settings.json free for the write checked below.
            Assert.Equal(content, File.ReadAllText(Path.Combine(dir, "settings.json.corrupt")));
            PlayerPrefs.SetString("k", "v");
            host.Step();
            Assert.Contains("\"k\"", File.ReadAllText(Path.Combine(dir, "settings.json")));
        }
        finally
        {
            Debug.RemoveSink(Sink);
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void Values_that_cannot_be_read_are_dropped_with_one_warning_and_their_defaults_used()
    {
        var dir = Path.Combine(Path.GetTempPath(), "settings-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        // Each value is an object whose key names its kind: s, i or f. Only good and n fit. The
        // others hold text under a number kind, a number too large for an int (1e20), a bare
        // number, a number under s, or no kind at all.
        File.WriteAllText(Path.Combine(dir, "settings.json"),
            """{"good":{"s":"v"},"n":{"i":3},"word":{"i":"x"},"huge":{"i":1e20},"f":{"f":"abc"},"bare":5,"kind":{"s":7},"none":{}}""");
        var warnings = new List<string>();
        void Sink(string t, string _, LogType type) { if (type == LogType.Warning) warnings.Add(t); }
        Debug.AddSink(Sink);
        try
        {
            using var host = new HeadlessHost(dir);
            Assert.Equal(("v", 3), (PlayerPrefs.GetString("good"), PlayerPrefs.GetInt("n")));
            Assert.Equal((-1, -1f), (PlayerPrefs.GetInt("huge", -1), PlayerPrefs.GetFloat("f", -1f)));
            foreach (var key in new[] { "word", "huge", "f", "bare", "kind", "none" }) Assert.False(PlayerPrefs.HasKey(key), key);
            // The six dropped keys share one message and appear in file order. Assert.Single also
            // fails if any other warning was logged.
            Assert.Equal("[Settings] saved values that cannot be read were dropped, their defaults are used: word, huge, f, bare, kind, none",
                Assert.Single(warnings));
        }
        finally
        {
            Debug.RemoveSink(Sink);
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_tried_again_after_a_pause_and_warned_about_once()
    {
        var dir = Path.Combine(Path.GetTempPath(), "settings-" + Guid.NewGuid().ToString("N"));
        var file = Path.Combine(dir, "settings.json");
        // A folder in the file's place: the rename over it fails, as in a folder that cannot be written.
        Directory.CreateDirectory(file);
        var warnings = new List<string>();
        void Sink(string t, string _, LogType type) { if (type == LogType.Warning) warnings.Add(t); }
        Debug.AddSink(Sink);
        try
        {
            using var host = new HeadlessHost(dir);
            PlayerPrefs.SetString("k", "v");
            // Many frames pass with the value still unsaved, yet one warning is expected, not one
            // for each frame or attempt.
            host.RunFrames(120);
            Assert.Single(warnings, w => w.StartsWith("[Settings] could not save", StringComparison.Ordinal));
            Assert.True(host.Runtime.Settings.IsFailing);

            // This overload deletes only an empty folder, so it would throw if a failed save had
            // left something inside. With the folder gone the rename can succeed.
            Directory.Delete(file);
            host.RunFor(0.5f);
            Assert.False(File.Exists(file)); // the pause after a failure is still running
            // Together with the half second above, 4.5 s have passed since the folder was removed,
            // enough for the pause to end and the save to be retried without a new SetString.
            host.RunFor(4f);
            Assert.Contains("\"k\"", File.ReadAllText(file));
            Assert.False(host.Runtime.Settings.IsFailing);
            // Still the one warning from the first failure: neither the retry nor the recovery
            // added another.
            Assert.Single(warnings);
        }
        finally
        {
            Debug.RemoveSink(Sink);
            Directory.Delete(dir, true);
        }
    }
}
