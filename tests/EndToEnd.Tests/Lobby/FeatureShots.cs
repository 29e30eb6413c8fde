/*
 * Opens lobby pages with made-up data and saves a picture of each, once per language. Each theory
 * calls Take with a callback; Take sets the language, lets Player fill in a common role, opens the
 * main page and then runs the callback, which adds the page's own data and opens it. The data is
 * relative to the fixed time Now, so the pictures do not change with the day they are taken.
 * Without an output folder Take returns at once and the tests pass without doing anything.
 */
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
    /// <summary>
    /// Milliseconds, the unit of the other times here: a day is 86,400,000.
    /// </summary>
    public const long Now = 1_773_000_000_000;

    /// <summary>
    /// An empty variable counts as not set, so Dir is either null or a usable name.
    /// </summary>
    public static string? Dir => Environment.GetEnvironmentVariable("LOBBY_SHOTS") is { Length: > 0 } d ? d : null;

    /// <summary>A role a few days old with a record of matches, coins, tickets and chips.</summary>
    internal static RoleData Player()
    {
        // The server clock is set first, so that pages which ask for the current time agree with
        // the data built from Now.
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
        // Starts with no daily records; a shot that needs some calls Init again in its callback,
        // after this has run.
        game.dailyManager.Init(new Dictionary<string, DailyRecordData>());
        MainPage.hasShowAnnounce = true;
        return game.roleData;
    }

    /// <summary>Shows the page <paramref name="open"/> opens over the main page, in <paramref name="language"/>.</summary>
    internal static void Take(string name, string language, Action<UIEngine> open, int frames = 40)
    {
        // Leaves before a window is opened, which lets the tests run in an ordinary test run.
        if (Dir is not { } dir) return;
        Directory.CreateDirectory(dir);
        var shot = Path.Combine(dir, name + "-" + language + ".png");
        // The order matters: the language and the role must be in place before the main page
        // opens, and the callback comes last so that its changes are not overwritten by Player.
        LobbyWindowShot.Take(shot, frames, () =>
        {
            Localization.SwitchLanguage(language);
            Player();
            var ui = StuffObject<UIEngine>.Stuff;
            ui.Forward<MainPage>();
            open(ui);
        });
        // Only the file's existence is checked; how the page looks is left to whoever views the
        // picture.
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

    [Theory]
    [InlineData("en")]
    [InlineData("zh-Hans")]
    public void Carnival_and_questionnaire(string language)
    {
        Take("carnival", language, ui =>
        {
            var game = StuffObject<GameInfo>.Stuff;
            // 2.4 days are 207,360,000 ms, in place of Player's 200,000,000. This fits the three
            // daily records below, for two days ago, yesterday and today.
            game.roleData!.time = Now - (long)(2.4 * 86_400_000);
            game.roleData.totalWin = 2;
            game.roleData.killNumber = 1;
            game.actRecordManager.Init(new Dictionary<string, ActRecord>
            {
                ["carnival"] = new() { id = "carnival", val = Received(1101, 1201, 1301, 1401, 1501, 2101, 2201, 2301, 2401, 2501, 3101, 3201) },
            });
            game.dailyManager.Init(new Dictionary<string, DailyRecordData>
            {
                ["d1"] = new() { time = Day(-2), login = 1 }, ["d2"] = new() { time = Day(-1), login = 1, battle = 3 }, ["d3"] = new() { time = Day(0), login = 1, battle = 1 },
            });
            ui.Forward<ActCarnivalPage>();
        });
        Take("vote-intro", language, ui => ui.Forward<ActVotePrePage>());
        Take("vote", language, ui =>
        {
            var page = ui.Forward<ActVotePage>()!;
            page.curQuestIndex = 3;
            // Setting the index alone does not redraw the page; the refresh has to come before the
            // cells are read, so that the choices fall on the question shown.
            page.refreshQuestInfo();
            // Calls the page's handler with the first and third live cells, which selects two
            // answers without a click.
            foreach (var i in new[] { 0, 2 }) page.OnItemSelectedEventHandler(page.poolLst.LiveCells[i].GetComponent<ActVoteQuestionUnit>()!);
        });
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh-Hans")]
    public void Rankings_and_rewards(string language)
    {
        var names = new[] { "Ada Lovelace", "飞行员小王", "Grace", "Linus_T", "Margaret H", "Tim B-L", "小明", "Barbara", "Ken T", "Dennis" };
        // The values fall by 3 a row, from 40 to 13. The icon (i * 5) % 12 + 1 runs 1, 6, 11, 4,
        // 9, 2, 7, 12, 5, 10, so no two of the ten rows share one.
        var reply = new Sortmsg
        {
            sort = 6,
            rows = names.Select((n, i) => new SortInfo { _id = "r" + i, name = n, val = 40 - i * 3, sort = i, icon = ((i * 5) % 12 + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) }).ToList(),
        };
        // The reply goes straight to Accept, so the list shows these rows and not an answer from a
        // server.
        Take("rankings", language, ui => ui.Forward<RankingLstPage>()!.Accept(RankType.Weekly, reply));
        Take("rank-result", language, ui =>
        {
            // These fields are static and Player does not reset them, so each shot sets the values
            // its page needs before opening it.
            RankLstMgr.lastWeekLocalSort = 2;
            RankLstMgr.lWLBTimes = 14;
            ui.Forward<RankingLstPage>()!.Accept(RankType.Weekly, reply);
            ui.Forward<RankResultPage>();
        });
        Take("rank-result-none", language, ui =>
        {
            // The counterpart of the shot above: -1 takes the place of a real position in last
            // week's list.
            RankLstMgr.lastWeekLocalSort = -1;
            RankLstMgr.lWLBTimes = 3;
            ui.Forward<RankResultPage>();
        });
        Take("rank-rewards", language, ui =>
        {
            RankLstMgr.curWeekLocalSort = 6;
            StuffObject<GameInfo>.Stuff.dailyManager.Init(new Dictionary<string, DailyRecordData> { ["d"] = new() { time = Day(0), battle = 12 } });
            ui.Forward<RankRewardPage>();
        });
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh-Hans")]
    public void Mailbox_and_its_reward_prompt(string language)
    {
        // Three mails of different age, an hour, five days and nine days, that differ in status,
        // attachment and kind of title. They are loaded before the list page opens.
        static void Mails() => StuffObject<MailManger>.Stuff.initMails(new List<MailData>
        {
            new() { _id = "m1", type = 1, title = "2,3", time = Now - 3_600_000, attr = "1,11001,1000,1,11003,10", status = 0 },
            new() { _id = "m2", type = 1, title = "1", time = Now - 5 * 86_400_000L, attr = "1,11002,20", status = 1 },
            new() { _id = "m3", title = "Thanks for playing", from = new() { "Ludo" }, time = Now - 9 * 86_400_000L, status = 0 },
        });
        Take("mailbox", language, ui =>
        {
            Mails();
            ui.Forward<MailLstPage>();
        });
        Take("mail-reward", language, ui =>
        {
            Mails();
            ui.Forward<MailLstPage>();
            // The two lists are read in step: 1000 of item 11001 and 10 of item 11003, the same
            // pairs that the first mail carries in attr.
            Util.MultiplePromptItem(Localization.Get("DZ_REWARD"), new List<int> { 11001, 11003 }, new List<int> { 1000, 10 });
        });
    }

    // The tasks received, the score they make and the first step claimed.
    private static Dictionary<string, int> Received(params int[] tasks)
    {
        // Received(1101, 1201) gives "1101" = 1, "1201" = 1, "0" = 2 and "10" = 1. A task named
        // twice would make ToDictionary throw.
        var values = tasks.ToDictionary(t => t.ToString(System.Globalization.CultureInfo.InvariantCulture), _ => 1);
        values["0"] = tasks.Length;
        values["10"] = 1;
        return values;
    }

    /// <summary>
    /// Writes a day as one number, year, month, day: 5 March 2026 becomes 20260305. The offset is
    /// added to the date before it is split, so it crosses month ends correctly: one day before 1
    /// March 2026 gives 20260228.
    /// </summary>
    private static int Day(int offset)
    {
        var d = Single<ServerTime>.Instance.ConvertFromTimestamp(Now).Date.AddDays(offset);
        return d.Year * 10000 + d.Month * 100 + d.Day;
    }
}
