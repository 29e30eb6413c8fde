/*
 * Plays a match, local wins and a card lookup through the game commands of a whole test server and
 * checks what the player gets back. Each test starts its own server with StartAsync, makes a
 * player, and where money is involved compares item counts before and after. The match test
 * creates its room directly on the host's battle server, so no queue is involved, and moving the
 * fake clock is what brings the match to its end.
 */
using DevServer.Battle;
using Microsoft.Extensions.Time.Testing;
using static DevServer.Tests.Flow;

namespace DevServer.Tests.Battle;

public class MatchCommandTests
{
    /// <summary>
    /// The server reads its tables from a new temp folder, so the fees and prizes asserted below
    /// come from RoomFixture.Tables and not from the shipped data set.
    /// </summary>
    private static async Task<(TestServer Server, FakeTimeProvider Clock)> StartAsync()
    {
        var root = Path.Combine(Path.GetTempPath(), "devserver-tests-" + Guid.NewGuid().ToString("N"));
        var dir = Path.Combine(root, "static");
        Directory.CreateDirectory(dir);
        foreach (var (name, text) in RoomFixture.Tables) File.WriteAllText(Path.Combine(dir, name + ".txt"), text);
        var clock = new FakeTimeProvider(ManualClock.Wednesday);
        return (await TestServer.StartAsync(o => o.Time = clock, root), clock);
    }

    [Theory]
    [InlineData(1, 100, 180, 2)] // two seats: fee 100, the winner gets 180 coins and 2 tickets
    [InlineData(4, 50, 150, 0)] // four seats, three of them robots
    public async Task The_result_of_a_match_carries_its_booking_once_the_place_is_final_and_only_once(int kind, int fee, int prize, int tickets)
    {
        var (s, clock) = await StartAsync();
        await using var _ = s;
        var (cookie, roleId) = await NewPlayerAsync(s, "battle-booking");
        var before = await ItemCountAsync(s, cookie, 11001);
        var battles = s.Host.Context.Battles;
        var seats = new List<BattleSeat> { new() { Site = 1, Uid = roleId, CoinsAtStart = before } };
        // With two seats the second player sits at site 3, as the queue seats them; with four
        // seats the robots take 2, 3 and 4.
        var robots = kind == 1 ? new[] { 3 } : new[] { 2, 3, 4 };
        seats.AddRange(robots.Select(site => new BattleSeat { Site = site, Uid = "z010" + site, Robot = true }));
        var room = battles.Create(s.Host.Context.BattleContext.Tables.Kinds[kind], seats);
        var id = battles.BattleIdFor(room, roleId);
        // Before the place is final the command succeeds and answers 0.
        Assert.Equal(0, (int)(await GameAsync(s, cookie, "/battle/result", null, ("id", id))).Ok().Ret);

        // The bound turns a match that never ends into a failed assert instead of a hanging test
        // run.
        for (var i = 0; i < 50_000 && !room.IsOver; i++) clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(room.IsOver);
        var reply = (await GameAsync(s, cookie, "/battle/result", null, ("id", id))).Ok();
        var place = (int)reply.Ret;
        Assert.Equal(room.RankOf(roleId), place);
        var won = place == 1;
        // For kind 1 a win leaves the player 80 up (-100 + 180), for kind 4 it is 100 up (-50 +
        // 150); any other place costs just the fee.
        Assert.Equal(won ? before - fee + prize : before - fee, await ItemCountAsync(s, cookie, 11001));
        Assert.Equal(won ? tickets : 0, await ItemCountAsync(s, cookie, 11003));
        Assert.Contains(reply.Cache, c => (string)c!["t"]! == "add" && (string)c["k"]! == "totalMatch");

        var again = (await GameAsync(s, cookie, "/battle/result", null, ("id", id))).Ok();
        // Asking again repeats the place but sends no changes, so a client that applies change
        // lists does not count the prize twice.
        Assert.Empty(again.Cache);
        Assert.Equal(place, (int)again.Ret);
        // The room is right but the ticket after the dot is not this player's, so the id is
        // refused.
        Assert.Equal("DZ_ERR_PARAM", (await GameAsync(s, cookie, "/battle/result", null, ("id", room.Id + ".0"))).Err);
    }

    [Fact]
    public async Task A_local_win_pays_for_the_first_wins_of_the_day_only()
    {
        var (s, _) = await StartAsync();
        await using var __ = s;
        var (cookie, _) = await NewPlayerAsync(s, "battle-local");
        var before = await ItemCountAsync(s, cookie, 11001);
        var paid = new List<int>();
        for (var i = 0; i < 6; i++) paid.Add((int)(await GameAsync(s, cookie, "/battle/offline")).Ok().Ret);
        // The base table sets both numbers: offlineRewardNum is 5 paid wins and
        // offlineRewardItemNum is 100 coins each. The sixth win still succeeds but pays 0.
        Assert.Equal(new[] { 100, 100, 100, 100, 100, 0 }, paid);
        Assert.Equal(before + 500, await ItemCountAsync(s, cookie, 11001));
    }

    [Fact]
    public async Task A_players_card_shows_only_public_fields()
    {
        var (s, _) = await StartAsync();
        await using var __ = s;
        var (cookie, roleId) = await NewPlayerAsync(s, "battle-card");
        var ret = (await GameAsync(s, cookie, "/getter/role/simple", null, ("uid", roleId), ("key", "_id,name,guid,totalMatch,address"))).Ok().Ret;
        // The asked keys guid and address are left out of the answer without an error.
        Assert.Equal(new[] { "_id", "name", "totalMatch" }, ret[roleId]!.AsObject().Select(kv => kv.Key));
        // A uid in the form of a robot's has no role, so the answer is an empty object and not an
        // error.
        Assert.Empty((await GameAsync(s, cookie, "/getter/role/simple", null, ("uid", "z0712"), ("key", "_id"))).Ok().Ret.AsObject());
    }
}
