/*
 * Checks three rewards through the game's HTTP calls: for invited friends, for binding a Facebook
 * account and for last week's place and matches. Each test brings a player into the state that
 * earns the reward, claims it, compares the change entries in the reply, then claims again to show
 * that nothing is given twice. The weekly test moves a manual clock and writes wins and matches
 * straight into the store under its lock. The last two tests call the reward table lookup and the
 * week arithmetic directly, without a server.
 */
using System.Text.Json.Nodes;
using DevServer.Game;
using DevServer.Hosting;
using DevServer.Resources;
using DevServer.Wire;
using static DevServer.Tests.Flow;

namespace DevServer.Tests;

public sealed class RewardTests
{
    // Operation, path (or the id of an inserted record) and operand ("new" for an inserted record) of each change entry.
    private static List<(string T, string K, string Value)> Entries(Reply reply) => reply.Cache.Select(e =>
    {
        var k = (string)e!["k"]!;
        // The operand is under "v"; an entry without one has its inserted record under "r".
        var value = (e["v"] ?? e["r"])!;
        // An empty "k" marks an entry for a whole record, so its id names it instead. ToJsonString
        // keeps quotes around JSON strings, so an expected "1" matches only the number 1.
        return ((string)e["t"]!, k.Length > 0 ? k : (string)e["id"]!, value is JsonObject ? "new" : value.ToJsonString());
    }).ToList();

    [Fact]
    public async Task InvitationRewards_AreGivenForEachFriendUpToTheTable_OnceEach()
    {
        await using var s = await TestServer.StartAsync();
        var (cookie, friendId) = await NewPlayerAsync(s, "host");
        // With no friend invited yet, the answer is the same code as when everything has been
        // claimed.
        Assert.Equal("DZ_ERR_CLAIMED", (await GameAsync(s, cookie, "/invite/getGift")).Err);

        for (var i = 0; i < 4; i++)
        {
            var (guest, _) = await NewPlayerAsync(s, "guest-" + i);
            Assert.Equal(1, (int)(await GameAsync(s, guest, "/invite/inviteFriend", null, ("fUid", friendId))).Ok().Ret);
            if (i == 0)
                Assert.Equal("1", (string)(await GameAsync(s, cookie, "/invite/getGift")).Ok().Ret!);
        }

        // Three more friends, but the table rewards three in all: rows 2 and 3, the second row with its bonus.
        var reply = (await GameAsync(s, cookie, "/invite/getGift")).Ok();
        // The result counts the rows given by this call: 2 here, after 1 for the first friend.
        Assert.Equal("2", (string)reply.Ret!);
        // The three inviteNum entries stem from the guests' requests and reach the host with its
        // own next reply. Their operand is a step: 1 plus three times 1 gives the 4 checked below.
        // For "val" it is the new total: the count ends at 2600, not at 2300 + 2600, so row 3 adds
        // 300.
        Assert.Equal(
            [
                ("add", "inviteFriend.inviteNum", "1"), ("add", "inviteFriend.inviteNum", "1"), ("add", "inviteFriend.inviteNum", "1"),
                ("add", "val", "2300"), ("insert", "11003", "new"),
                ("add", "val", "2600"), ("set", "inviteFriend.getGiftNum", "3"),
            ],
            Entries(reply));

        // The fourth friend is counted but earns nothing: inviteNum is 4 while getGiftNum stays at
        // 3, the end of the table.
        Assert.Equal("DZ_ERR_CLAIMED", (await GameAsync(s, cookie, "/invite/getGift")).Err);
        var role = await RoleAsync(s, cookie, friendId);
        Assert.Equal((4, 3), ((int)role["inviteFriend"]!["inviteNum"]!, (int)role["inviteFriend"]!["getGiftNum"]!));
        Assert.Equal((2600, 5), (await ItemCountAsync(s, cookie, 11001), await ItemCountAsync(s, cookie, 11003)));
    }

    [Fact]
    public async Task TheBindingReward_NeedsAFacebookBinding_AndIsGivenOnce()
    {
        await using var s = await TestServer.StartAsync();
        var (access, _) = await GuestLoginAsync(s, "binder");
        var cookie = await GameLoginAsync(s, access);
        var roleId = await CreateRoleAsync(s, cookie);
        Assert.Equal("DZ_ERR_NOT_OPEN", (await GameAsync(s, cookie, "/active/bind/")).Err);

        // The binding is made on the platform with both access values, after the game login. The
        // game cookie from before must see it without a new login.
        var (fbAccess, _) = await FacebookLoginAsync(s, "zoe");
        (await s.Client.PostAsync(s.Platform("guest", "/bind/submit"), Fields(("access1", access), ("access2", fbAccess)))).Ok();

        var reply = (await GameAsync(s, cookie, "/active/bind/")).Ok();
        Assert.Equal([("add", "val", "4000"), ("set", "bindAward", "1")], Entries(reply));
        var again = await GameAsync(s, cookie, "/active/bind/");
        Assert.Equal("DZ_ERR_CLAIMED", again.Err);
        // A refused claim must carry no changes, or the client would apply a reward that was not
        // given.
        Assert.Empty(again.Cache);
        Assert.Equal(1, (int)(await RoleAsync(s, cookie, roleId))["bindAward"]!);
        Assert.Equal(4000, await ItemCountAsync(s, cookie, 11001));
    }

    [Fact]
    public async Task StartingAWeek_SettlesLastWeeksPlaceAndMatches_OncePerWeek()
    {
        // Time moves only when the test sets it, so a week ends exactly where the test wants it
        // to.
        var clock = new ManualClock(ManualClock.Wednesday);
        await using var s = await TestServer.StartAsync(o => o.Time = clock);
        var players = new List<(string Cookie, string RoleId)>();
        foreach (var name in new[] { "first", "second", "unranked", "quiet" })
            players.Add(await NewPlayerAsync(s, name));

        // A role's first week: last week counts as settled, so its result is due from next Monday.
        foreach (var (cookie, _) in players.Take(3))
        {
            var start = (await GameAsync(s, cookie, "/active/rankReward/submit")).Ok();
            // WRA holds the Monday of the last settled week as yyyyMMdd. The clock stands in the
            // week of 2026-01-05, so the week before it is 20251229.
            Assert.Equal([("set", "WRA", "20251229")], Entries(start));
            Assert.Empty((await GameAsync(s, cookie, "/active/rankReward/submit")).Ok().Cache);
        }

        // Wins and matches of the week of Monday 2026-01-05 (wins come from match results).
        lock (s.Host.Context.Store.Gate)
        {
            // The state is changed directly, so the store's gate is held to keep requests from
            // touching it meanwhile.
            var state = s.Host.Context.Store.State;
            void Week(string roleId, int wins, int matches)
            {
                var p = state.players[roleId];
                for (var i = 0; i < wins; i++)
                    WeeklyBoard.AddWin(p, clock.Ms);
                // The matches are spread over two days, so the total is right only if the week's
                // days are added up: 5 matches become 4 on the 6th and 1 on the 7th.
                p.daily["20260106"] = new DailyRecordData { time = 20260106, battle = matches - 1 };
                // The record for the 7th is changed in place, not created; it must already exist
                // from the player's earlier requests on that day.
                p.daily["20260107"].battle = 1;
            }
            Week(players[0].RoleId, 5, 3);
            Week(players[1].RoleId, 3, 2);
            Week(players[2].RoleId, 0, 6);
            Week(players[3].RoleId, 0, 6);
        }

        // 14 January lies in the week of Monday the 12th, which makes the week of the 5th the one
        // to settle.
        clock.Set(ManualClock.At(2026, 1, 14, 9));
        var rewards = new List<List<(string, string, string)>>();
        foreach (var (cookie, _) in players)
            rewards.Add(Entries((await GameAsync(s, cookie, "/active/rankReward/submit")).Ok()));
        Assert.Equal([("insert", "11003", "new"), ("set", "WRA", "20260105")], rewards[0]);  // place 1: its first item only
        // WRA moves on even when no reward is due, so the week cannot be claimed later.
        Assert.Equal([("set", "WRA", "20260105")], rewards[1]);                             // place 2, too few matches
        Assert.Equal([("add", "val", "3000"), ("set", "WRA", "20260105")], rewards[2]);     // no place, matches enough for "11+"
        Assert.Equal(rewards[2], rewards[3]);   // its first week counts although it only asks now
        Assert.Equal(200, await ItemCountAsync(s, players[0].Cookie, 11003));
        Assert.Equal(0, await ItemCountAsync(s, players[0].Cookie, 11002));
        Assert.Empty((await GameAsync(s, players[0].Cookie, "/active/rankReward/submit")).Ok().Cache);
    }

    /// <summary>
    /// Places count from 0, and row 0 stands for no reward. Row 2 accepts 3 matches at places 1 and
    /// 9 but not place 10, which gets nothing with 4 matches and row 3 with 5. An unranked player
    /// is treated like place 10.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(0, 2, 0)]
    [InlineData(0, 5, 1)]      // the first row that fits, in table order
    [InlineData(1, 3, 2)]
    [InlineData(9, 3, 2)]
    [InlineData(10, 4, 0)]
    [InlineData(10, 5, 3)]
    [InlineData(WeeklyBoard.Unranked, 5, 3)]
    [InlineData(WeeklyBoard.Unranked, 4, 0)]
    public void TheWeeklyReward_IsTheFirstRowThatThePlaceAndMatchesFit(int place, int matches, int row)
    {
        // Only the table under test is supplied, and log lines are discarded.
        var tables = GameTables.From(new Dictionary<string, string> { ["weekRankReward"] = TestServer.WeekRankRewardText }, new ServerLog(_ => { }));
        // Reward gives null when no row fits, which becomes the 0 used in the cases above.
        Assert.Equal(row, WeeklyBoard.Reward(tables.WeekRankRewards, place, matches)?.Id ?? 0);
    }

    [Fact]
    public void WeeksRunFromMondayMidnight_OnTheServersWallClock()
    {
        static long Ms(DateTimeOffset at) => at.ToUnixTimeMilliseconds();
        var monday = Ms(ManualClock.At(2026, 1, 5));
        Assert.Equal(monday, Util.DayIndex.Monday(monday));
        Assert.Equal(monday, Util.DayIndex.Monday(Ms(ManualClock.At(2026, 1, 11, 23, 59))));   // Sunday night
        // A day has 86,400,000 ms, so midnight seven days later opens the next week.
        Assert.Equal(monday + 7 * 86_400_000L, Util.DayIndex.Monday(Ms(ManualClock.At(2026, 1, 12))));
        // A day counted in UTC would still be the 6th at this moment, so this case fails if the
        // wall clock's offset is left out.
        Assert.Equal(Ms(ManualClock.At(2026, 1, 7)), Util.DayIndex.Midnight(Ms(ManualClock.At(2026, 1, 7, 7, 59)))); // before 00:00 UTC
        Assert.Equal(Ms(ManualClock.At(2025, 12, 29)), Util.DayIndex.Start(20251229));
        // A number with eight digits that is no calendar date, here 32 December, gives null and
        // does not throw.
        Assert.Null(Util.DayIndex.Start(20251232));
    }
}
