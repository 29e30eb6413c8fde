using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.UI;
using Engine;

namespace EndToEnd.Tests.Lobby;

/// <summary>
/// The lobby's feature pages in a real window, in English and in Simplified Chinese, saved to the folder named by
/// LOBBY_SHOTS; nothing happens when it is not set. Run alone:
/// LOBBY_SHOTS=/tmp/shots dotnet test tests/EndToEnd.Tests --filter FeatureShots
/// </summary>
public class FeatureShots
{
    public const long Now = 1_773_000_000_000;

    public static string? Dir => Environment.GetEnvironmentVariable("LOBBY_SHOTS") is { Length: > 0 } d ? d : null;

    /// <summary>A role a few days old with a record of matches, coins, tickets and chips.</summary>
    internal static RoleData Player()
    {
        Single<ServerTime>.Instance.ProtocolInit(Now);
        var game = StuffObject<GameInfo>.Stuff;
        game.roleData = new RoleData
        {
            _id = "64f1c2a9e8", name = "Ada Lovelace", union = 3, icon = "5", time = Now - 200_000_000, step = 99, WRA = 20260302,
            totalMatch = 9, totalWin = 7, killNumber = 23, killed = 11,
        };
        game.itemManager.Init(new List<ItemInfo>
        {
            new() { id = 11001, _id = "a", val = 12500 }, new() { id = 11003, _id = "b", val = 36 }, new() { id = 11002, _id = "c", val = 8 },
        });
        game.dailyManager.Init(new Dictionary<string, DailyRecordData>());
        MainPage.hasShowAnnounce = true;
        return game.roleData;
    }

    /// <summary>Shows the page <paramref name="open"/> opens over the main page, in <paramref name="language"/>.</summary>
    internal static void Take(string name, string language, Action<UIEngine> open, int frames = 40)
    {
        if (Dir is not { } dir) return;
        Directory.CreateDirectory(dir);
        var shot = Path.Combine(dir, name + "-" + language + ".png");
        LobbyWindowShot.Take(shot, frames, () =>
        {
            Localization.SwitchLanguage(language);
            Player();
            var ui = StuffObject<UIEngine>.Stuff;
            ui.Forward<MainPage>();
            open(ui);
        });
        Assert.True(File.Exists(shot), "no screenshot " + shot);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh-Hans")]
    public void Settings_profile_and_rules(string language)
    {
        Take("settings", language, ui => ui.Forward<SettingPage>());
        Take("profile", language, ui => ui.Forward<RoleInfoPage>(StuffObject<GameInfo>.Stuff.roleData));
        Take("profile-edit", language, ui => ui.Forward<RoleInfoEditPage>());
        Take("rules-coupons", language, ui => ui.Forward<RuleInfoPage>("DZ_COUPONS_INFO"));
        Take("rules-new", language, ui => ui.Forward<RuleInfoNewPage>());
    }
}
