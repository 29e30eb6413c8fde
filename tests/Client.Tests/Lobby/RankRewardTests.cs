/*
 * Checks how weekly rank rewards are chosen and shown, from the range texts of the reward table to
 * the result page, the reward table page and the request that starts a new week. The player's
 * places and last week's match count are static fields of RankLstMgr, so each test sets the ones
 * it needs before it opens a page. Matches supplies dated daily records for the counts that the
 * pages work out themselves. Places count from 0, and a negative place means unranked.
 */
using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.Tests.Net;
using Client.UI;

namespace Client.Tests.Lobby;

[Collection(LocalServerCollection.Name)]
public class RankRewardTests(LocalServer server)
{
    /// <summary>
    /// The dates written out in Matches fit only this day, 2026-03-11, and have to move with it.
    /// </summary>
    private static readonly DateTime Wednesday = LobbyHost.DefaultNow;

    private static WeekRankRewardRow Table(int id) => StuffObject<StaticData>.Stuff.WeekRankRewardTable[id];

    /// <summary>Daily records with these matches a day: last week's Tuesday and this week's Monday and today (Wednesday).</summary>
    private static void Matches(LobbyHost lobby, int lastWeek, int thisWeek)
    {
        // This week's total is split over two days to show that the page adds them up: 10 becomes
        // 9 on Monday and 1 today. A total below 1 would give Monday a negative count.
        lobby.Game.dailyManager.Init(new Dictionary<string, DailyRecordData>
        {
            ["20260303"] = new() { time = 20260303, battle = lastWeek },
            ["20260309"] = new() { time = 20260309, battle = thisWeek - 1 },
            ["20260311"] = new() { time = 20260311, battle = 1 },
        });
    }

    [Fact]
    public void Range_rows_read_first_and_last_place_and_the_open_ended_row_its_first_place_and_a_plus()
    {
        using var lobby = new LobbyHost();
        // A row for a single place is still written as a range, "1-1".
        Assert.Equal(("4-10", "101+", "1-1"), (RankRewards.RangeText(Table(4)), RankRewards.RangeText(Table(7)), RankRewards.RangeText(Table(1))));
    }

    [Theory]
    [InlineData(13, false)]
    [InlineData(14, true)]
    [InlineData(30, true)]
    public void Last_weeks_result_is_due_from_14_days_after_the_settled_weeks_date(int daysBack, bool due)
    {
        var settled = Wednesday.Date.AddDays(-daysBack);
        // Fourteen days before the Wednesday is 2026-02-25, packed as 20260225, and is already
        // due; 20260226 is not.
        Assert.Equal(due, RankLstMgr.ResultDue(settled.Year * 10000 + settled.Month * 100 + settled.Day, Wednesday.Date));
        // Month 13 and day 40 form no date, and the answer is then false, not an exception.
        Assert.False(RankLstMgr.ResultDue(20261340, Wednesday));
    }

    [Theory]
    [InlineData(0, 10, "Rank 1", "x 200")]                // place 1 with the matches of the first row
    [InlineData(5, 10, "Rank 6", "x 50")]                 // places 4 to 10
    [InlineData(-1, 25, "Rank 101+", "x 1000")]           // unranked, but enough matches for the open-ended row
    public void The_result_shows_the_first_row_the_place_and_matches_earn(int lastWeek, int matches, string rank, string reward)
    {
        using var lobby = new LobbyHost();
        lobby.Role();
        RankLstMgr.lastWeekLocalSort = lastWeek;
        RankLstMgr.lWLBTimes = matches;
        var page = lobby.Open<RankResultPage>();
        Assert.Equal((true, false, rank, reward), (page.RewardObj.activeSelf, page.noRewardObj.activeSelf, page.rankText.text, page.rewardText.text));
        Assert.Equal("item_" + page.weekRankData!.item![0].id.ToString(CultureInfo.InvariantCulture), page.rewardImage.sprite!.name);
    }

    [Fact]
    public void Without_a_reward_the_result_shows_last_weeks_matches_from_the_daily_records()
    {
        using var lobby = new LobbyHost();
        lobby.Role();
        Matches(lobby, lastWeek: 3, thisWeek: 2);
        RankLstMgr.lastWeekLocalSort = 0;
        // Nine matches is one short of the ten that earn first place its reward, so no row
        // applies.
        RankLstMgr.lWLBTimes = 9;
        var page = lobby.Open<RankResultPage>();
        Assert.Null(page.weekRankData);
        Assert.Equal((false, true), (page.RewardObj.activeSelf, page.noRewardObj.activeSelf));
        // The text shows the 3 from last week's daily record, neither the 9 in lWLBTimes nor this
        // week's 2.
        Assert.Equal("Matches played: 3", page.battleInfoText.text);
    }

    /// <summary>
    /// Place and matches must both qualify. Place index 5 is rank 6 and marks row 4 with 10
    /// matches, but nothing with 9.
    /// </summary>
    [Theory]
    [InlineData(5, 10, new[] { 4 })]
    [InlineData(5, 9, new int[0])]
    [InlineData(0, 25, new[] { 1 })]
    [InlineData(-1, 25, new[] { 7 })]                    // unranked: the open-ended row
    [InlineData(-2, 25, new[] { 7 })]
    [InlineData(149, 25, new[] { 7 })]                   // place 150
    public void The_table_marks_the_row_the_player_is_on_course_for_with_this_weeks_matches(int sort, int matches, int[] marked)
    {
        using var lobby = new LobbyHost();
        lobby.Role();
        Matches(lobby, lastWeek: 0, thisWeek: matches);
        RankLstMgr.curWeekLocalSort = sort;
        var page = lobby.Open<RankRewardPage>();

        Assert.Equal(7, page.rankRewardUnitList.Count);
        // The units stand in table order, so list position i is row id i + 1.
        var shown = page.rankRewardUnitList.Select((u, i) => (u, id: i + 1)).Where(x => x.u.selfRank!.activeSelf).Select(x => x.id);
        Assert.Equal(marked, shown);
        foreach (var id in marked) Assert.Equal(RankRewardUnit.OwnRow, page.rankRewardUnitList[id - 1].bkgImage!.color);
        // This picks a row that is surely unmarked: the second, or the third when the second is
        // the marked one.
        Assert.Equal(RankRewardUnit.OtherRow, page.rankRewardUnitList[marked.Length > 0 && marked[0] == 2 ? 2 : 1].bkgImage!.color);
        Assert.Equal(("4-10", false), (page.rankRewardUnitList[3].rankText!.text, page.rankRewardUnitList[0].RankTextObj!.activeSelf));
        Assert.Equal("Matches played: " + matches.ToString(CultureInfo.InvariantCulture), page.battleInfoText.text);
    }

    [Fact]
    public void On_a_Sunday_the_table_counts_down_to_the_next_midnight_and_then_closes_itself()
    {
        // The day works out as 15 March 2026, a Sunday, three seconds before midnight.
        using var lobby = new LobbyHost(now: new DateTime(2026, 3, 31 - 16, 23, 59, 57));
        lobby.Role();
        MainPage.hasShowAnnounce = true;
        var main = lobby.Open<MainPage>();
        var page = lobby.Open<RankRewardPage>();
        Assert.Equal("0D 00:00:02", page.endTime.text);
        lobby.UI.RunFrames(72);
        Assert.Equal("0D 00:00:01", page.endTime.text);
        // The page converts to false once it has been destroyed, which is how the test sees that
        // it closed itself.
        lobby.UI.RunUntil(() => !page, "the table closing itself", 400);
        Assert.Same(main, lobby.Engine.Top);
    }

    [Fact]
    public void Starting_the_week_waits_under_the_overlay_then_the_lobby_shows_the_reward_and_the_overlay_goes()
    {
        using var lobby = new LobbyHost(server: server);
        lobby.NewPlayer();
        lobby.Game.roleData!.step = 99;
        MainPage.hasShowAnnounce = true;
        RankLstMgr.lastWeekLocalSort = 0;
        // First place with ten matches earns a reward, so the submit has something to show.
        RankLstMgr.lWLBTimes = 10;
        lobby.Open<MainPage>();
        lobby.Until(() => lobby.Idle, "the lobby");
        var page = lobby.Open<RankResultPage>();
        lobby.UI.Settle();
        // The count is taken before the click so that only requests caused by it are noticed.
        int asked = lobby.Sent("/active/rankReward/submit");
        lobby.Driver.Click("UIEngine.Canvas/DialogLayer/RankResultPage/" + RankResultPage.ConfirmPath);
        Assert.True(lobby.Engine.GetControl<NetworkBlockFloating>() is { Active: true });
        lobby.UI.RunFrames(90);
        // After 90 frames the overlay phase is still holding the request back, and nothing new has
        // been sent.
        Assert.Equal(asked, lobby.Sent("/active/rankReward/submit"));
        lobby.Until(() => lobby.Engine.Top is SinglePromptItemPage, "the reward prompt");

        var prompt = (SinglePromptItemPage)lobby.Engine.Top!;
        Assert.Equal("Congratulations!", prompt.textTitle.text);
        Assert.IsType<MainPage>(lobby.Engine.FindPage<MainPage>());
        Assert.Null(lobby.Engine.FindPage<RankResultPage>());
        // The overlay must be gone by the time the prompt shows, or it would keep covering the
        // lobby.
        Assert.False(lobby.Engine.GetControl<NetworkBlockFloating>() is { Active: true });
    }
}
