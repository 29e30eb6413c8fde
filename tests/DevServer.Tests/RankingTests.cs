/*
 * Tests the win boards and the weekly result built on them. Wins are written straight into the
 * server's state under the store's lock, since playing real matches would be slow, and the boards
 * are then queried through the same requests a client sends. A manual clock fixes the week and
 * month that a win belongs to, so the dates in the board keys must agree with it.
 */
using DevServer.Game;
using static DevServer.Tests.Flow;

namespace DevServer.Tests;

public sealed class RankingTests
{
    /// <summary>
    /// Both si and ei count from 0 and are inclusive: 0 to 19 asks for twenty places, 1 to 1 for
    /// the second alone.
    /// </summary>
    private static Task<Reply> Board(TestServer s, string cookie, string key, int si, int ei, string fields = "icon") =>
        GameAsync(s, cookie, "/getter/sort/", null, ("key", key), ("si", si.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            ("ei", ei.ToString(System.Globalization.CultureInfo.InvariantCulture)), ("fields", fields));

    [Fact]
    public async Task Boards_rank_the_servers_roles_by_wins_of_the_week_the_month_and_all_time_in_windows()
    {
        var clock = new ManualClock(ManualClock.Wednesday);
        await using var s = await TestServer.StartAsync(o => o.Time = clock);
        var players = new List<(string Cookie, string RoleId)>();
        for (var i = 0; i < 4; i++) players.Add(await NewPlayerAsync(s, "ranked-" + i));
        // The server is running and shares this state, so direct edits are made while holding its
        // lock.
        lock (s.Host.Context.Store.Gate)
        {
            var state = s.Host.Context.Store.State;
            int[] wins = [2, 5, 0, 3];
            for (var i = 0; i < 4; i++)
                for (var w = 0; w < wins[i]; w++)
                    WeeklyBoard.AddWin(state.players[players[i].RoleId], clock.Ms);
            // Puts the all-time total out of step with the weekly wins: this player is third of
            // the week with 2 but leads the total with 9, so a board reading the wrong counter
            // would show.
            state.players[players[0].RoleId].role.totalWin = 9;
            // The state was edited behind the server's back, so the boards have to be told.
            s.Host.Context.Boards.Changed();
        }

        var week = (await Board(s, players[0].Cookie, "bwinweek20260105", 0, 19)).Ok().Ret;
        // The outer sort is the asker's own place, counted from 0. The player without wins gets no
        // row at all.
        Assert.Equal(2, (int)week["sort"]!);
        Assert.Equal([(players[1].RoleId, 5, 0), (players[3].RoleId, 3, 1), (players[0].RoleId, 2, 2)],
            week["rows"]!.AsArray().Select(r => ((string)r!["_id"]!, (int)r["val"]!, (int)r["sort"]!)));
        Assert.Equal("1", (string)week["rows"]![0]!["icon"]!);
        Assert.Equal(3, (await Board(s, players[0].Cookie, "bwinmonth20260101", 0, 19)).Ok().Ret["rows"]!.AsArray().Count);

        var total = (await Board(s, players[2].Cookie, "bwintot", 0, 19)).Ok().Ret;
        Assert.Equal(-1, (int)total["sort"]!);    // no wins: unranked
        Assert.Equal(players[0].RoleId, (string)total["rows"]![0]!["_id"]!);

        // Leaving icon out of the requested fields returns it as an empty string.
        var second = (await Board(s, players[0].Cookie, "bwinweek20260105", 1, 1, "")).Ok().Ret;
        Assert.Equal((players[3].RoleId, ""), ((string)second["rows"]![0]!["_id"]!, (string)second["rows"]![0]!["icon"]!));
        // A window past the last place is valid and gives no rows, unlike the malformed windows
        // refused in the next test.
        Assert.Empty((await Board(s, players[0].Cookie, "bwinweek20260105", 20, 39)).Ok().Ret["rows"]!.AsArray());
    }

    [Theory]
    [InlineData("bwinweek20260106", 0, 19)]   // a Tuesday
    [InlineData("bwinmonth20260102", 0, 19)]  // not a month's first day
    [InlineData("bwin", 0, 19)]
    [InlineData("bwintot", 5, 4)]
    [InlineData("bwintot", 0, 100)]           // 101 places at once
    public async Task A_board_that_does_not_exist_or_a_bad_window_is_refused(string key, int si, int ei)
    {
        var clock = new ManualClock(ManualClock.Wednesday);
        await using var s = await TestServer.StartAsync(o => o.Time = clock);
        var (cookie, _) = await NewPlayerAsync(s, "asker");
        Assert.Equal("bad_param", (await Board(s, cookie, key, si, ei)).Err);
    }

    [Fact]
    public async Task Last_weeks_result_is_the_weekly_place_and_the_matches_of_that_week()
    {
        var clock = new ManualClock(ManualClock.Wednesday);
        await using var s = await TestServer.StartAsync(o => o.Time = clock);
        var (cookie, roleId) = await NewPlayerAsync(s, "last-week");
        // With no wins last week the rank is -1, because 0 already means first place.
        Assert.Equal("""{"rank":-1,"battle":0}""", (await GameAsync(s, cookie, "/active/rankReward/rank")).Ok().Ret.ToJsonString());

        lock (s.Host.Context.Store.Gate)
        {
            var p = s.Host.Context.Store.State.players[roleId];
            WeeklyBoard.AddWin(p, clock.Ms);
            // Battles are counted per day, and the result adds up the days of the week; here
            // Wednesday alone supplies the 4.
            p.daily["20260107"].battle = 4;
        }
        // Monday 12 January starts a new week, so the one with the win becomes last week.
        clock.Set(ManualClock.At(2026, 1, 12, 8));
        Assert.Equal("""{"rank":0,"battle":4}""", (await GameAsync(s, cookie, "/active/rankReward/rank")).Ok().Ret.ToJsonString());
    }
}
