using Client.Account;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.UI;
using Engine;

namespace EndToEnd.Tests.Lobby;

/// <summary>
/// The mailbox with its cards in a real window, shown in this process, saved to the folder named by LOBBY_SHOTS;
/// does nothing when the variable is not set. The window library allows one window per process, so run it alone:
/// LOBBY_SHOTS=/tmp/shots dotnet test tests/EndToEnd.Tests --filter LobbyPageShots
/// </summary>
public class LobbyPageShots
{
    private const long Now = 1_773_000_000_000;

    private static string? Dir => Environment.GetEnvironmentVariable("LOBBY_SHOTS") is { Length: > 0 } d ? d : null;

    /// <summary>A role in its first week with coins, tickets and chips, a mailbox and the announcements.</summary>
    private static void Player()
    {
        Single<ServerTime>.Instance.ProtocolInit(Now);
        var game = StuffObject<GameInfo>.Stuff;
        game.roleData = new RoleData { _id = "r1", name = "Ada Lovelace", union = 3, icon = "5", time = Now - 200_000_000, step = 99, WRA = 20260302 };
        game.itemManager.Init(new List<ItemInfo>
        {
            new() { id = 11001, _id = "a", val = 12500 }, new() { id = 11003, _id = "b", val = 36 }, new() { id = 11002, _id = "c", val = 8 },
        });
        game.dailyManager.Init(new Dictionary<string, DailyRecordData>());
        StuffObject<MailManger>.Stuff.initMails(new List<MailData>
        {
            new() { _id = "m1", title = "Welcome to Ludo!", time = Now - 3_600_000, attr = "1,11001,1000,1,11003,10", status = 0 },
            new() { _id = "m2", title = "Weekly reward", from = new() { "Ranking" }, time = Now - 5 * 86_400_000L, attr = "1,11002,20", status = 1 },
            new() { _id = "m3", title = "Thanks for playing", time = Now - 9 * 86_400_000L, status = 0 },
        });
        var acts = StuffObject<ActManager>.Stuff;
        acts.initActData(new List<ActData>
        {
            new() { _id = "n2", cid = 1, sort = 2, content = "Welcome to Ludo!\n\nNewcomer week: for seven days after you create your role there are gifts waiting for you, so keep an eye on your mailbox.\nInvite friends: every friend who joins through your invitation brings you coins.\n\nHave fun!" },
            new() { _id = "gift", cid = 9, name = "Newcomer gift", TType = 2, STime = 0, ETime = 7, item = "1,11001,1000,1,11003,10", time = Now - 100_000_000 },
        });
        acts.resetAct();
    }

    [Fact]
    public void Mailbox_in_a_window_when_asked()
    {
        if (Dir is not { } dir) return;
        Directory.CreateDirectory(dir);
        var shot = Path.Combine(dir, "mailbox.png");
        LobbyWindowShot.Take(shot, 40, () =>
        {
            Player();
            MainPage.hasShowAnnounce = true;
            var ui = StuffObject<UIEngine>.Stuff;
            ui.Forward<MainPage>();
            ui.Forward<MailLstPage>();
        });
        Assert.True(File.Exists(shot), "no screenshot");
    }
}
