/*
 * Draws the main page in a real window from data made up in the test, with no servers or login,
 * and saves a picture of it. LobbyWindowShot runs the callback once the window is open and art and
 * templates are registered, so the data must be filled in there, before the page opens.
 */
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.UI;
using Engine;

namespace EndToEnd.Tests.Lobby;

public class MainPageScreenshotTests
{
    /// <summary>The folder for the screenshots, LOBBY_SHOTS when set (to look at them), else a temporary one.</summary>
    private static string ShotDir() => Environment.GetEnvironmentVariable("LOBBY_SHOTS") is { Length: > 0 } d ? d
        : Path.Combine(Path.GetTempPath(), "lobby-shots-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void Main_page_in_a_window_shows_the_lobby()
    {
        var dir = ShotDir();
        Directory.CreateDirectory(dir);
        var shot = Path.Combine(dir, "main_page.png");
        LobbyWindowShot.Take(shot, 40, () =>
        {
            // Fixes the server time; the role below was created 200,000,000 ms earlier, a little
            // over two days.
            Single<ServerTime>.Instance.ProtocolInit(1_773_000_000_000);
            var game = StuffObject<GameInfo>.Stuff;
            game.roleData = new RoleData { _id = "r1", name = "Ada Lovelace", union = 3, icon = "5", time = 1_772_800_000_000, step = 99, WRA = 20260302 };
            game.itemManager.Init(new List<ItemInfo>
            {
                new() { id = 11001, _id = "a", val = 12500 }, new() { id = 11003, _id = "b", val = 36 }, new() { id = 11002, _id = "c", val = 8 },
            });
            game.dailyManager.Init(new Dictionary<string, DailyRecordData>());
            StuffObject<MailManger>.Stuff.initMails(new List<MailData> { new() { _id = "m1", title = "Welcome", time = 1_772_999_000_000 } });
            // Set before the page opens, so the day's announcement counts as already shown.
            MainPage.hasShowAnnounce = true;
            StuffObject<UIEngine>.Stuff.Forward<MainPage>();
        });
        Assert.True(File.Exists(shot), "no screenshot");
    }
}
