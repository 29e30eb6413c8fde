/*
 * Checks how DevelopManager stores its switches in PlayerPrefs and how the build manifest can
 * overrule them. Each test starts a HeadlessHost, then a DevMode scope that fixes the manifest's
 * switch, and only then reads or writes settings. The scopes close in reverse order, so the
 * manifest is reset while the host still exists.
 */
using Client.UI.DebugTools;
using Engine;
using Engine.Hosting;

namespace Client.Tests.DebugTools;

public class DevelopManagerTests
{
    [Fact]
    public void Defaults_without_saved_settings()
    {
        using var host = new HeadlessHost();
        using var dev = DevMode.Allow(true);
        Assert.False(DevelopManager.IsDebug);
        // The guide is on until someone turns it off, unlike the debug switch, which starts off.
        Assert.True(DevelopManager.OpenGuide);
        Assert.Equal("", DevelopManager.CustomGuestId);
        Assert.Equal("x", DevelopManager.Get("nothing", "x"));
    }

    [Fact]
    public void Switches_are_saved_as_true_false_texts_at_once()
    {
        // A folder of its own lets two hosts, one after the other, share the same saved settings
        // without meeting those of another run.
        var dir = Path.Combine(Path.GetTempPath(), "ludo-dev-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var host = new HeadlessHost(dir))
            using (DevMode.Allow(true))
            {
                DevelopManager.IsDebug = true;
                DevelopManager.OpenGuide = false;
                DevelopManager.CustomGuestId = "tester-7";
                Assert.Equal("true", PlayerPrefs.GetString("debug"));
                Assert.Equal("false", PlayerPrefs.GetString("guide"));
                Assert.Equal("tester-7", PlayerPrefs.GetString("guest_id"));
            }
            // Written without waiting for a frame: a new run reads them back.
            using (var host = new HeadlessHost(dir))
            using (DevMode.Allow(true))
            {
                Assert.True(DevelopManager.IsDebug);
                Assert.False(DevelopManager.OpenGuide);
                Assert.Equal("tester-7", DevelopManager.CustomGuestId);
                DevelopManager.IsDebug = false;
                // Turning the switch off stores the text "false"; the key is not removed.
                Assert.Equal("false", PlayerPrefs.GetString("debug"));
            }
        }
        finally { Directory.Delete(dir, true); }
    }

    /// <summary>
    /// The comparison respects case. The guide rows also show that its default of true applies only
    /// to a missing key: a stored "1" reads as false.
    /// </summary>
    [Theory]
    [InlineData("True", false)]
    [InlineData("TRUE", false)]
    [InlineData("1", false)]
    [InlineData("true", true)]
    public void Only_the_exact_text_true_counts(string stored, bool expected)
    {
        using var host = new HeadlessHost();
        using var dev = DevMode.Allow(true);
        PlayerPrefs.SetString("debug", stored);
        PlayerPrefs.SetString("guide", stored);
        Assert.Equal(expected, DevelopManager.IsDebug);
        Assert.Equal(expected, DevelopManager.OpenGuide);
    }

    /// <summary>
    /// The manifest's own switch is just as strict, so "TRUE" does not allow developer mode. The
    /// null row uses the shipped manifest unchanged.
    /// </summary>
    [Theory]
    [InlineData("false")]
    [InlineData(null)]
    [InlineData("TRUE")]
    public void A_build_without_developer_mode_ignores_a_saved_debug_switch(string? manifestValue)
    {
        using var host = new HeadlessHost();
        using var dev = DevMode.Manifest(manifestValue);
        PlayerPrefs.SetString("debug", "true");
        Assert.False(DeveloperModeSwitch.Allowed);
        Assert.False(DevelopManager.IsDebug);
    }

    [Fact]
    public void The_shipped_manifest_keeps_developer_mode_off()
    {
        using var host = new HeadlessHost();
        using var dev = DevMode.Manifest(null);
        // Proves that the manifest was really loaded. Without this, the next check could pass on
        // its fallback "false" alone.
        Assert.NotEqual("", Client.Res.GameManifestManager.Get("version", ""));
        Assert.Equal("false", Client.Res.GameManifestManager.Get(DeveloperModeSwitch.ManifestKey, "false"));
    }
}
