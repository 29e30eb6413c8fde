using System.Text.Json.Nodes;
using Client.Lobby;
using EndToEnd.Tests.Window;
using Engine.Testing.Display;

namespace EndToEnd.Tests.Lobby;

/// <summary>
/// The lobby in the app's window on a virtual display: a guest made a role in a headless run, and the app signs
/// it in again by itself. Screenshots go to LOBBY_SHOTS when set, else to "screenshots" beside the tests.
/// </summary>
[Collection(LocalServersCollection.Name)]
public class LobbyWindowTests
{
    private readonly LocalServers _servers;

    public LobbyWindowTests(LocalServers servers)
    {
        _servers = servers;
        servers.Reset();
    }

    private static string Shot(string name)
    {
        var dir = Environment.GetEnvironmentVariable("LOBBY_SHOTS") is { Length: > 0 } d ? d : Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(dir);
        return Path.Combine(dir, name + ".png");
    }

    private static void AssertPainted(string png)
    {
        var tex = ScreenshotProbe.Load(png);
        Assert.Equal((540, 960), (tex.Width, tex.Height));
        Assert.True(ScreenshotProbe.DistinctColours(tex) > 200, "the screenshot looks unfinished: " + png);
    }

    /// <summary>A guest with a role, signed in once headless so that the app's next start logs in by itself.</summary>
    private string Prepare(AppProcess app, string name)
    {
        using var c = new GameClient(_servers, dataDir: app.DataDir);
        c.ClickGuestLogin();
        c.CreateRole(name);
        return c.Game.roleData!._id;
    }

    [Fact]
    public void The_main_page_in_the_window_after_an_automatic_login()
    {
        using var display = VirtualDisplay.Acquire();
        using var app = new AppProcess();
        Prepare(app, "Ada_Window");
        ServerStateCopy.Into(app.DataDir, _servers);
        var png = Shot("main_page_app");
        var output = app.Shoot(display, png, 360);
        Assert.Contains("Navigate to: MainPage", output);
        AssertPainted(png);
    }

    [Fact]
    public void The_days_announcement_over_the_lobby_once_the_tutorial_is_done()
    {
        using var display = VirtualDisplay.Acquire();
        using var app = new AppProcess();
        var roleId = Prepare(app, "Bo_Window");
        // The role finished the tutorial in this copy of the servers' state.
        ServerStateCopy.Into(app.DataDir, _servers, state =>
        {
            var root = JsonNode.Parse(state)!;
            root["players"]![roleId]!["role"]!["step"] = 10;
            return root.ToJsonString();
        });
        var png = Shot("announcement_app");
        var output = app.Shoot(display, png, 360);
        Assert.Contains("Navigate to: " + nameof(AnnounceBoardPage), output);
        AssertPainted(png);
    }
}
