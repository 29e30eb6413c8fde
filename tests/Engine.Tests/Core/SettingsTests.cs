using Engine.Hosting;

namespace Engine.Tests.Core;

public class SettingsTests
{
    public SettingsTests() => Debug.EchoToConsole = false;

    [Fact]
    public void Settings_survive_a_restart()
    {
        var dir = Path.Combine(Path.GetTempPath(), "settings-" + Guid.NewGuid().ToString("N"));
        try
        {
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

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1,2,3]")]
    [InlineData("")]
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
}
