/*
 * Checks the rankings page: board keys, the player's own place, loading in windows, the podium and
 * what happens on closing, reopening and the end of the week. Answer queues prepared replies on
 * the local server, one for each window, and OpenSettled opens the page and waits until loading
 * has finished. Replies have to be queued before the page opens, because it asks for the weekly
 * board at once and goes on until a window is empty or 100 rows are held.
 */
using System.Globalization;
using Client.Lobby;
using Client.Tests.Net;
using DevServer.Faults;

namespace Client.Tests.Lobby;

[Collection(LocalServerCollection.Name)]
public class RankingPageTests(LocalServer server)
{
    /// <summary>
    /// Wins fall as the place grows, so a row's value shows which place it came from: sort 3 has
    /// 97. A given id lets two rows belong to one player.
    /// </summary>
    private static SortInfo Row(int sort, string? id = null) =>
        new() { _id = id ?? "p" + sort.ToString(CultureInfo.InvariantCulture), name = "P" + sort.ToString(CultureInfo.InvariantCulture), val = 100 - sort, sort = sort, icon = "1" };

    private static string Reply(int own, IEnumerable<int> sorts) =>
        "{\"err\":\"\",\"time\":" + LobbyHost.Clock.Tickets.ToString(CultureInfo.InvariantCulture) + ",\"cache\":[],\"ret\":{\"sort\":"
        + own.ToString(CultureInfo.InvariantCulture) + ",\"rows\":["
        + string.Join(",", sorts.Select(s => "{\"_id\":\"p" + s + "\",\"name\":\"P" + s + "\",\"lv\":1,\"val\":" + (100 - s) + ",\"sort\":" + s + ",\"icon\":\"1\"}"))
        + "]}}";

    /// <summary>
    /// Each window continues where the last one ended: 20, 7, 0 gives places 0 to 19, then 20 to
    /// 26, then an empty reply. Each prepared body answers a single request of command 116.
    /// </summary>
    private void Answer(int own, params int[] windows)
    {
        int first = 0;
        foreach (var count in windows)
        {
            server.Host.Faults.FailNext(FaultKind.Body, 1, commandId: 116, body: Reply(own, Enumerable.Range(first, count)));
            first += count;
        }
    }

    private static RankingLstPage OpenSettled(LobbyHost lobby)
    {
        var page = lobby.Open<RankingLstPage>();
        lobby.Until(() => lobby.Idle, "the boards");
        // The steps after the last reply let the page lay out its rows before a test reads the
        // live cells.
        lobby.Step(2);
        return page;
    }

    [Theory]
    [InlineData("2026-03-11", "bwinweek20260309", "bwinmonth20260301")]
    [InlineData("2026-03-15", "bwinweek20260309", "bwinmonth20260301")]   // a Sunday: the Monday six days before
    [InlineData("2026-03-16", "bwinweek20260316", "bwinmonth20260301")]
    [InlineData("2026-03-01", "bwinweek20260223", "bwinmonth20260301")]   // a first of the month on a Sunday
    public void The_boards_keys_follow_the_week_from_Monday_and_the_month_from_its_first_day(string day, string week, string month)
    {
        // Adding 23.9 hours puts the time at 23:54, so a key that slipped to the next day late in
        // the evening would be caught.
        var now = DateTime.ParseExact(day, "yyyy-MM-dd", CultureInfo.InvariantCulture).AddHours(23.9);
        Assert.Equal((week, month, "bwintot"), (RankKeys.Of(RankType.Weekly, now), RankKeys.Of(RankType.Monthly, now), RankKeys.Of(RankType.Total, now)));
    }

    /// <summary>
    /// Places are stored from 0, so 100 reads as 101, the last place shown. Both 101 and -1 read as
    /// unranked.
    /// </summary>
    [Theory]
    [InlineData(0, "My rank: 1")]
    [InlineData(100, "My rank: 101")]
    [InlineData(101, "My rank: Unranked")]
    [InlineData(-1, "My rank: Unranked")]
    public void The_own_place_counts_from_one_up_to_101_and_is_unranked_beyond(int place, string shown)
    {
        using var lobby = new LobbyHost();
        Assert.Equal(shown, RankingLstPage.LocalRankText(place));
    }

    [Fact]
    public void Windows_are_asked_for_until_one_comes_back_empty_and_the_first_three_stand_on_the_podium()
    {
        using var lobby = new LobbyHost(server: server);
        lobby.NewPlayer();
        Answer(4, 20, 7, 0);
        var page = OpenSettled(lobby);

        // The third request is the one that comes back empty and ends the loading; the rows are 20
        // + 7 = 27.
        Assert.Equal(3, lobby.Sent("/getter/sort/"));
        Assert.Equal(27, page.weekLst.Count);
        // The weekly place is also stored in RankLstMgr, where code outside this page can read it.
        Assert.Equal((4, 4), (page.weekSort, RankLstMgr.curWeekLocalSort));
        Assert.Equal("My rank: 5", page.textLocalRank.text);
        // On the podium a badge sprite takes the place of the rank number, so the text is empty.
        Assert.Equal(("P0", "JBN1", ""), (page.first.textName!.text, page.first.rankIcon!.sprite!.name, page.first.textRank!.text));
        Assert.Equal("JBN3", page.third.rankIcon!.sprite!.name);
        // The three podium rows are left out of the list: 27 - 3 = 24. Its first cell is therefore
        // sort 3, shown as rank 4.
        Assert.Equal(24, page.uiList.Datas.Count);
        var fourth = page.uiList.LiveCells[0].GetComponent<RankingLstItem>()!;
        Assert.Equal(("4", false, "97"), (fourth.textRank!.text, fourth.rankIcon!.gameObject.activeSelf, fourth.textWinTimes!.text));
        Assert.False(page.goNoData.activeSelf);
    }

    [Fact]
    public void Against_the_local_servers_a_role_without_wins_finds_itself_unranked_on_every_board()
    {
        using var lobby = new LobbyHost(server: server);
        lobby.NewPlayer();
        var page = OpenSettled(lobby);
        foreach (var tab in new[] { 1, 2 })
        {
            // Switching a tab on is what loads its board. The weekly one has already been loaded
            // by opening the page.
            page.tabTitleList[tab].isOn = true;
            lobby.Until(() => lobby.Idle, "the board");
        }
        Assert.Equal(RankType.Total, page.curRankType);
        Assert.Equal((-1, -1, -1), (page.weekSort, page.monthSort, page.totalSort));
        Assert.Equal("My rank: Unranked", page.textLocalRank.text);
        Assert.DoesNotContain(page.totalLst, r => r._id == lobby.Game.roleData!._id);
    }

    [Fact]
    public void A_board_holds_at_most_100_rows_and_showing_it_again_asks_for_nothing_more()
    {
        using var lobby = new LobbyHost(server: server);
        lobby.NewPlayer();
        // No empty window is queued here, so the loading has to stop at the limit of 100 rows by
        // itself, after five requests.
        Answer(0, 20, 20, 20, 20, 20);
        var page = OpenSettled(lobby);
        Assert.Equal((5, 100), (lobby.Sent("/getter/sort/"), page.weekLst.Count));

        // This is the call a tab makes when it is switched on, repeated for a board that is
        // already full.
        page.OnVauelChanged(true);
        lobby.Step(5);
        Assert.Equal(5, lobby.Sent("/getter/sort/"));
        Assert.Equal(97, page.uiList.Datas.Count);
    }

    [Fact]
    public void An_empty_board_shows_its_note_and_a_short_one_only_the_seats_it_fills_each_player_once()
    {
        using var lobby = new LobbyHost(server: server);
        lobby.NewPlayer();
        Answer(-1, 0);
        var page = OpenSettled(lobby);
        Assert.True(page.goNoData.activeSelf);
        Assert.False(page.first.gameObject.activeSelf);
        Assert.Equal("My rank: Unranked", page.textLocalRank.text);

        // The rows arrive out of order and player "a" appears twice. Sorting by place and keeping
        // the better entry leaves P0 and P1, so the third seat stays hidden.
        page.refreshLst(new List<SortInfo> { Row(1, "b"), Row(0, "a"), Row(2, "a") }, 1);
        Assert.Equal(("P0", "P1"), (page.first.textName!.text, page.second.textName!.text));
        Assert.False(page.third.gameObject.activeSelf);
        Assert.Empty(page.uiList.Datas);
        Assert.False(page.goNoData.activeSelf);
    }

    [Fact]
    public void A_window_of_a_board_that_is_no_longer_shown_is_kept_without_repainting_the_page()
    {
        using var lobby = new LobbyHost(server: server);
        lobby.NewPlayer();
        Answer(2, 3, 0);
        var page = OpenSettled(lobby);
        Assert.Equal("P0", page.first.textName!.text);

        // The monthly tab is shown (its board is empty); then a late weekly window comes in.
        server.Host.Faults.FailNext(FaultKind.Body, 1, commandId: 116, body: Reply(-1, Array.Empty<int>()));
        page.tabTitleList[1].isOn = true;
        lobby.Until(() => lobby.Idle, "the monthly board");
        Assert.False(page.first.gameObject.activeSelf);
        // The late window is accepted although another board is showing. Its rows join the weekly
        // list, 3 + 2 = 5, while the seats, the note and the place text still belong to the
        // monthly board.
        Assert.True(page.Accept(RankType.Weekly, new Sortmsg { sort = 2, rows = new List<SortInfo> { Row(3), Row(4) } }));

        Assert.Equal(RankType.Monthly, page.curRankType);
        Assert.False(page.first.gameObject.activeSelf);
        Assert.True(page.goNoData.activeSelf);
        Assert.Equal("My rank: Unranked", page.textLocalRank.text);
        Assert.Equal(5, page.weekLst.Count);
    }

    [Fact]
    public void A_window_asked_for_before_the_rankings_closed_is_dropped_when_it_comes_back_after_they_reopened()
    {
        using var lobby = new LobbyHost(server: server);
        lobby.NewPlayer();
        // The three rows are meant for the opening that is closed again, the next two replies for
        // the second opening.
        Answer(0, 3);
        Answer(0, 2, 0);
        // Forward is used without waiting, so the first request is still on its way when the page
        // closes.
        var page = lobby.Engine.Forward<RankingLstPage>()!;
        page.onClloseClick();
        page = lobby.Engine.Forward<RankingLstPage>()!;
        lobby.Until(() => lobby.Idle, "the boards");
        lobby.Step(2);
        // All three requests were sent, but only the two rows asked for after reopening are kept.
        Assert.Equal(3, lobby.Sent("/getter/sort/"));
        Assert.Equal(new[] { "p0", "p1" }, page.weekLst.Select(r => r._id));
    }

    [Fact]
    public void Opening_the_rankings_again_asks_for_the_first_window_afresh()
    {
        using var lobby = new LobbyHost(server: server);
        lobby.NewPlayer();
        Answer(0, 3, 0);
        var page = OpenSettled(lobby);
        page.onClloseClick();
        // Closing empties the board, which is why the second opening asks again: two requests each
        // time, four in all.
        Assert.Empty(page.weekLst);
        Answer(0, 2, 0);
        page = OpenSettled(lobby);
        Assert.Equal(4, lobby.Sent("/getter/sort/"));
        Assert.Equal(2, page.weekLst.Count);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(13, false)]
    [InlineData(14, true)]
    public void Opening_the_rankings_shows_last_weeks_result_once_it_is_due_and_starts_a_week_without_one(int daysBack, bool shown)
    {
        using var lobby = new LobbyHost(server: server);
        var role = lobby.NewPlayer();
        // The date is taken from ServerTime, since the role comes from the running server and not
        // from a fixed test date.
        var settled = Client.Core.ServerTime.Now.Date.AddDays(-daysBack);
        // The case of 0 days stores 0, meaning no settled week, instead of today's date.
        role.WRA = daysBack == 0 ? 0 : settled.Year * 10000 + settled.Month * 100 + settled.Day;
        Answer(0, 0);
        lobby.Open<RankingLstPage>();
        lobby.Until(() => lobby.Idle, "the boards and last week's result");
        lobby.Step(2);
        Assert.Equal(shown, lobby.Engine.Top is RankResultPage);
        Assert.Equal(1, lobby.Sent("/active/rankReward/rank"));
        // Only a role without a settled week sends the submit that starts one. At 13 days nothing
        // is shown and nothing is submitted.
        Assert.Equal(daysBack == 0 ? 1 : 0, lobby.Sent("/active/rankReward/submit"));
    }

    [Fact]
    public void When_the_ranking_week_ends_the_page_returns_to_the_lobby()
    {
        // This is a Sunday, two seconds before the ranking week ends at midnight.
        using var lobby = new LobbyHost(now: new DateTime(2026, 3, 15, 23, 59, 58));
        lobby.Role();
        MainPage.hasShowAnnounce = true;
        var main = lobby.Open<MainPage>();
        var page = lobby.Open<RankingLstPage>();
        lobby.UI.RunFrames(70);
        Assert.Equal("0D 00:00:00", page.textTimeDown.text);
        // The page has to leave by itself once the countdown has run out, and the very same lobby
        // page must come back on top.
        lobby.UI.RunUntil(() => lobby.Engine.Top == main, "the lobby again", 200);
    }
}
