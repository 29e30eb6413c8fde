/*
 * Starts the built app as a separate process on a virtual display and judges it by its log and its
 * last frame. Where a login is needed, AutoLogin is run through AppProcess.Seed before Shoot, so
 * the app finds the saved branch in its data folder and logs in without a tap. Shoot returns the
 * log once the app has exited, and AssertPainted then checks the picture. The frame count has to
 * be large enough for the wanted page to be reached and drawn.
 */
using Client.Account;
using Engine;
using Engine.Testing.Display;

namespace EndToEnd.Tests.Window;

/// <summary>
/// The account pages in the app's window on a virtual display, against the local servers; each test leaves
/// its screenshot in "screenshots" beside the tests.
/// </summary>
[Collection(LocalServersCollection.Name)]
public class AccountWindowTests
{
    private static readonly string Shots = Path.Combine(AppContext.BaseDirectory, "screenshots");
    private readonly LocalServers _servers;

    public AccountWindowTests(LocalServers servers)
    {
        _servers = servers;
        servers.Reset();
        Directory.CreateDirectory(Shots);
    }

    /// <summary>
    /// Writes to the static PlayerPrefs of the test process, so it has to run inside Seed, which
    /// opens a host on the app's data folder and saves the settings afterwards. Called elsewhere,
    /// it would not reach the app.
    /// </summary>
    private static void AutoLogin(string branch)
    {
        PlayerPrefs.SetString(AutoLoginManager.BranchKey, branch);
        PlayerPrefs.SetInt(AutoLoginManager.WorkKey, 1);
    }

    private static void AssertPainted(string png)
    {
        var tex = ScreenshotProbe.Load(png);
        Assert.Equal((540, 960), (tex.Width, tex.Height));
        // The size alone would also pass for a blank window. More than 200 distinct colours are
        // needed, so a plain background fails.
        Assert.True(ScreenshotProbe.DistinctColours(tex) > 200, "the screenshot looks unfinished: " + png);
    }

    [Fact]
    public void The_login_page_in_the_window()
    {
        using var display = VirtualDisplay.Acquire();
        using var app = new AppProcess();
        var png = Path.Combine(Shots, "login.png");
        // The app runs 90 frames here, against 240 or 300 in the tests that must first log in
        // automatically.
        var output = app.Shoot(display, png, 90);
        Assert.Contains("Navigate to: LoginPage", output);
        AssertPainted(png);
    }

    [Fact]
    public void Role_creation_in_the_window_after_an_automatic_guest_login()
    {
        using var display = VirtualDisplay.Acquire();
        using var app = new AppProcess();
        app.Seed(() => AutoLogin("guest"));
        var png = Path.Combine(Shots, "role-creation.png");
        var output = app.Shoot(display, png, 300);
        Assert.Contains("Navigate to: RoleCreatPage", output);
        AssertPainted(png);
    }

    [Fact]
    public void The_update_question_in_the_window_when_a_newer_version_is_published()
    {
        _servers.Host.RemoteConf.Version = "1.0.1";
        using var display = VirtualDisplay.Acquire();
        using var app = new AppProcess();
        app.Seed(() => AutoLogin("guest"));
        var png = Path.Combine(Shots, "update-dialog.png");
        // The published version is known only to the local servers, so the app must be pointed at
        // them; the log line below proves that it read 1.0.1 from there.
        var output = app.Shoot(display, png, 240, "--server", _servers.Host.PlatformUrl);
        Assert.Contains("[VersionChecker] config version:1.0.1, now: 1.0.0", output);
        Assert.Contains("Navigate to: Dialog", output);
        AssertPainted(png);
    }

    [Fact]
    public void The_Facebook_consent_panel_in_the_window()
    {
        using var display = VirtualDisplay.Acquire();
        using var app = new AppProcess();
        app.Seed(() => AutoLogin("fb"));
        var png = Path.Combine(Shots, "facebook-consent.png");
        // The returned log is not examined here, so this test rests on a clean exit and a painted
        // picture of the right size.
        app.Shoot(display, png, 240);
        AssertPainted(png);
    }
}
