/*
 * Plays the lobby features through their commands: tutorial steps, the lucky wheel, the dice board
 * and the treasure draws. Apart from the dice theory, which calls DiceBoard directly, the tests
 * start a LobbyFeatureData server on a ManualClock, create a player through Flow and check
 * replies, cache entries and item counts. Expected numbers come from the tables written by
 * LobbyFeatureData, so changing a table there changes results here. Time moves only when a test
 * advances or sets the clock, which makes regeneration and draw closings exact.
 */
using System.Text.Json.Nodes;
using DevServer.Game;
using DevServer.Resources;
using static DevServer.Tests.Flow;

namespace DevServer.Tests;

public sealed class LobbyFeatureTests
{
    private static JsonNode Role(Reply reply) => reply.Ok().Ret;

    [Fact]
    public async Task TutorialSteps_TakeTheNextStep_ARestartFromOne_AndASkipPastTheLastRow()
    {
        await using var s = await LobbyFeatureData.StartAsync(new ManualClock(ManualClock.Wednesday));
        var (cookie, roleId) = await NewPlayerAsync(s, "pupil");
        (await GameAsync(s, cookie, "/role/step/", null, ("step", "1"))).Ok();
        var reply = (await GameAsync(s, cookie, "/role/step/", null, ("step", "2"))).Ok();
        Assert.Equal(2, (int)reply.Ret);
        // The cache entry tells the client to set its own copy of "step", so it has to carry the
        // same value as the reply.
        Assert.Equal(("set", "step", 2), ((string)reply.Cache[0]!["t"]!, (string)reply.Cache[0]!["k"]!, (int)reply.Cache[0]!["v"]!));
        // A restarted tutorial reports step 1 again; the skip is one past the last row, from any step.
        (await GameAsync(s, cookie, "/role/step/", null, ("step", "1"))).Ok();
        // The player stands at step 1 of three. 3 would jump over step 2, 5 is beyond the skip
        // value, 0 lies before the first step and "x" is no number.
        foreach (var bad in new[] { "0", "3", "5", "x" })
            Assert.Equal("DZ_ERR_PARAM", (await GameAsync(s, cookie, "/role/step/", null, ("step", bad))).Err);
        (await GameAsync(s, cookie, "/role/step/", null, ("step", "4"))).Ok();
        // Read back from the role record, which shows that the skip (three rows plus one) was
        // stored and that the refused steps left no trace.
        Assert.Equal(4, (int)(await RoleAsync(s, cookie, roleId))["step"]!);
    }

    [Fact]
    public async Task WheelSpins_PayTheDrawnPrize_RunOut_AndComeBackOneByOne()
    {
        var clock = new ManualClock(ManualClock.Wednesday);
        await using var s = await LobbyFeatureData.StartAsync(clock);
        var (cookie, _) = await NewPlayerAsync(s, "spinner");

        var first = (await GameAsync(s, cookie, "/active/lottery/submit")).Ok();
        Assert.Equal("5", (string)first.Ret!);
        // The first spin creates the wheel's power item, so the cache has an "insert": 1 of 2
        // spins left, with regeneration counted from the clock's present time.
        var power = first.Cache.Single(e => (string)e!["t"]! == "insert")!["r"]!;
        Assert.Equal((12001, 1, clock.Ms), ((int)power["id"]!, (int)power["val"]!, (long)power["ums"]!));
        // 2000 starting coins plus the prize of 100.
        Assert.Equal(2100, await ItemCountAsync(s, cookie, 11001));

        (await GameAsync(s, cookie, "/active/lottery/submit")).Ok();
        Assert.Equal("not_enough", (await GameAsync(s, cookie, "/active/lottery/submit")).Err);
        // Two paid spins make 2200; the refused third one added nothing.
        Assert.Equal(2200, await ItemCountAsync(s, cookie, 11001));

        // Ten minutes after the first spin one spin is back; its regeneration goes on from where it stood.
        var regenStart = clock.Ms;
        // Both spins happened at the same clock time, so exactly one ten-minute interval has
        // passed since regeneration began.
        clock.Advance(TimeSpan.FromMinutes(10));
        var third = (await GameAsync(s, cookie, "/active/lottery/submit")).Ok();
        var set = third.Cache.Single(e => (string)e!["k"]! == "*")!["r"]!;
        // One spin came back and was spent at once, leaving 0. The start moves on by one whole
        // interval of 600,000 ms.
        Assert.Equal((0, regenStart + 600_000), ((int)set["val"]!, (long)set["ums"]!));
    }

    [Fact]
    public async Task AdSpins_GiveOneSpinEach_UpToTheDaysAllowance()
    {
        await using var s = await LobbyFeatureData.StartAsync(new ManualClock(ManualClock.Wednesday));
        // The two spins that follow empty the wheel, so a later spin can only succeed with what an
        // ad has given.
        var (cookie, _) = await NewPlayerAsync(s, "watcher");
        (await GameAsync(s, cookie, "/active/lottery/submit")).Ok();
        (await GameAsync(s, cookie, "/active/lottery/submit")).Ok();
        for (int i = 1; i <= 2; i++)
        {
            var reply = (await GameAsync(s, cookie, "/active/lottery/share")).Ok();
            Assert.Contains(reply.Cache, e => (string)e!["k"]! == "lotAd");
            (await GameAsync(s, cookie, "/active/lottery/submit")).Ok();
        }
        // The table allows two ads (maxAdNum 2), and both were used in the loop.
        Assert.Equal("DZ_ERR_LIMIT", (await GameAsync(s, cookie, "/active/lottery/share")).Err);
    }

    /// <summary>
    /// The board has 4 cells. From cell 2, 2 pips reach cell 4 and pay 4 * 10 = 40. From cell 3, 2
    /// pips would reach 5, so the token returns to 0, the lap count rises to 1 and lap row 1 pays
    /// 7. Lap 2 pays 3 from row 2, and lap 3 starts over at row 1 with 7. Surplus pips are dropped,
    /// not carried into the next lap.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 3, 0, 30)]
    [InlineData(2, 0, 2, 4, 0, 40)]
    [InlineData(3, 0, 2, 0, 1, 7)]
    [InlineData(4, 1, 6, 0, 2, 3)]
    [InlineData(1, 2, 5, 0, 3, 7)]
    public void A_roll_reaches_a_cell_or_finishes_a_lap_with_the_round_of_its_number(int cell, int laps, int pips, int to, int lapsAfter, int num)
    {
        // Built in memory from the same row format as the table files, so the rule is tested
        // without a server.
        var tables = DiceTables.Of(new Dictionary<string, string>
        {
            ["wcReward"] = string.Join("|", Enumerable.Range(1, 4).Select(i => $$"""{{i}}`{"id":{{i}},"item":11001,"num":{{i * 10}}}""")),
            ["wcRound"] = """1`{"id":1,"item":11003,"num":7}|2`{"id":2,"item":11002,"num":3}""",
        });
        var (cellAfter, lapsNow, prize) = DiceBoard.Roll(tables, cell, laps, pips);
        Assert.Equal((to, lapsAfter, num), (cellAfter, lapsNow, prize.Num));
    }

    [Fact]
    public async Task DiceRolls_UseTheDiceTodaysTargetsEarned_AndMoveTheTokenTheServerRolled()
    {
        await using var s = await LobbyFeatureData.StartAsync(new ManualClock(ManualClock.Wednesday));
        var (cookie, roleId) = await NewPlayerAsync(s, "roller");
        int cell = 0, laps = 0;
        // Logging in earns two dice; the target of "arg" 0 earns none; a share earns one more.
        for (int roll = 0; roll < 3; roll++)
        {
            // The two dice from the login are gone by the third roll, so it must be refused until
            // the share task earns another.
            if (roll == 2)
            {
                Assert.Equal("DZ_ERR_LIMIT", (await GameAsync(s, cookie, "/active/worldCruise/submit")).Err);
                (await GameAsync(s, cookie, "/active/worldCruise/share", null, ("id", "3"))).Ok();
            }
            var reply = (await GameAsync(s, cookie, "/active/worldCruise/submit")).Ok();
            // The roll is random, so the test takes the reported pips and works out the expected
            // position itself. With cell 3 and 4 pips, 7 is past cell 4, giving cell 0 and one
            // more lap.
            int pips = (int)reply.Ret["random"]!;
            Assert.InRange(pips, 1, 6);
            (cell, laps) = cell + pips <= 4 ? (cell + pips, laps) : (0, laps + 1);
            var arr = reply.Cache.Single(e => (string)e!["k"]! == "wcArr")!["v"]!.AsArray();
            Assert.Equal((cell, laps), ((int)arr[0]!, (int)arr[1]!));
        }
        // The refused share of id 9, which has no row in the table, comes after this check; here
        // the shared die has already been spent.
        Assert.Equal("DZ_ERR_LIMIT", (await GameAsync(s, cookie, "/active/worldCruise/submit")).Err);
        Assert.Equal("bad_param", (await GameAsync(s, cookie, "/active/worldCruise/share", null, ("id", "9"))).Err);
        // The stored record must agree with the position followed through the three replies.
        var role = await RoleAsync(s, cookie, roleId);
        Assert.Equal([cell, laps], role["wcArr"]!.AsArray().Select(v => (int)v!));
    }

    [Fact]
    public async Task TreasureDraws_TakeOneEntryADraw_AndSettleWonOrLostByTheWinningSeat()
    {
        // Five minutes into the round's Monday. With twelve minutes a draw, the draws close at
        // 00:12, 00:24 and 00:36.
        var clock = new ManualClock(ManualClock.At(2026, 1, 5, 0, 5));
        await using var s = await LobbyFeatureData.StartAsync(clock, startingTickets: 12);
        var (cookie, roleId) = await NewPlayerAsync(s, "hopeful");

        var data = (await GameAsync(s, cookie, "/treasure/data")).Ok().Ret;
        // Draw 1 is running and nobody has joined, so the player will take seat 0.
        Assert.Equal((1, 0, LobbyFeatureData.Sign), ((int)data["key"]!, (int)data["num"]!, (int)data["sign"]!));
        (await GameAsync(s, cookie, "/treasure/submit")).Ok();
        Assert.Equal("DZ_ERR_CLAIMED", (await GameAsync(s, cookie, "/treasure/submit")).Err);
        Assert.Equal(1, (int)(await GameAsync(s, cookie, "/treasure/data")).Ok().Ret["num"]!);
        // 12 tickets less one entry at 5; the refused second submit cost nothing.
        Assert.Equal(7, await ItemCountAsync(s, cookie, 11003));
        Assert.Equal(TreasureDraws.Joined, await EntryStateAsync(s, cookie));

        // Draw 1 closed full at 00:12; draw 2 runs and takes the player's second entry.
        clock.Set(ManualClock.At(2026, 1, 5, 0, 13));
        // Has to repeat the sign, draws, seats, item and price of the table row, so that
        // WinningSeat is asked about the same round the server runs.
        var round = new TreasureRound(LobbyFeatureData.Sign, 3, 2, 11003, 5, "Phone");
        // The winning seat is computed, not fixed, so the test works out which outcome to expect.
        // Seat 0 is the player's, being the first to join.
        bool won = TreasureDraws.WinningSeat(round, 1) == 0;
        Assert.Equal(won ? TreasureDraws.Won : TreasureDraws.Lost, await EntryStateAsync(s, cookie));
        (await GameAsync(s, cookie, "/treasure/submit")).Ok();
        Assert.Equal(2, await ItemCountAsync(s, cookie, 11003));

        // The third draw is the round's last: joining is over; the winners list the drawn draws, the latest first.
        clock.Set(ManualClock.At(2026, 1, 5, 0, 30));
        // At 00:30 the third draw has not closed yet, but it no longer takes entries.
        Assert.Equal("DZ_ERR_NOT_OPEN", (await GameAsync(s, cookie, "/treasure/submit")).Err);
        clock.Set(ManualClock.At(2026, 1, 5, 0, 40));
        var winners = (await GameAsync(s, cookie, "/treasure/winning", null, ("size", "10"))).Ok().Ret.AsArray();
        Assert.Equal([3, 2, 1], winners.Select(w => (int)w!["key"]!));
        // The list runs 3, 2, 1, so index 2 is draw 1. Its winner is the player exactly when the
        // entry state said so.
        Assert.Equal(won, (string)winners[2]!["uid"]! == roleId);
    }

    [Fact]
    public async Task ADrawStillOpenWhenItsRoundEnds_GivesItsTicketsBack_Once()
    {
        var clock = new ManualClock(ManualClock.At(2026, 1, 12, 9, 0));
        await using var s = await LobbyFeatureData.StartAsync(clock, startingTickets: 10);
        var (cookie, _) = await NewPlayerAsync(s, "patient");
        (await GameAsync(s, cookie, "/treasure/submit")).Ok();
        // Tickets stay locked in while the draw can still be settled; the same cancel succeeds
        // after the week is over.
        Assert.Equal("DZ_ERR_NOT_OPEN", (await GameAsync(s, cookie, "/treasure/cancel", null, ("time", "20260112"), ("key", "1"))).Err);

        // Midnight of the following Monday is the first moment after the round's week, so this
        // also checks the boundary itself.
        clock.Set(ManualClock.At(2026, 1, 19, 0, 0));
        Assert.Equal(TreasureDraws.Refundable, await EntryStateAsync(s, cookie));
        // The player joined draw 1 only, so there is no entry in draw 2 to give back.
        Assert.Equal("DZ_ERR_PARAM", (await GameAsync(s, cookie, "/treasure/cancel", null, ("time", "20260112"), ("key", "2"))).Err);
        (await GameAsync(s, cookie, "/treasure/cancel", null, ("time", "20260112"), ("key", "1"))).Ok();
        // Entry cost 4 of the 10 tickets, and the refund brings the count back from 6 to 10.
        Assert.Equal(10, await ItemCountAsync(s, cookie, 11003));
        Assert.Equal(TreasureDraws.Refunded, await EntryStateAsync(s, cookie));
        Assert.Equal("DZ_ERR_CLAIMED", (await GameAsync(s, cookie, "/treasure/cancel", null, ("time", "20260112"), ("key", "1"))).Err);
    }

    private static async Task<int> EntryStateAsync(TestServer s, string cookie)
    {
        var page = (await GameAsync(s, cookie, "/treasure/record", null, ("page", "1"), ("size", "20"))).Ok().Ret;
        // Callers ask while the player has a single entry, so the last row is that entry. Last()
        // throws if there is none.
        return (int)page["rows"]!.AsArray().Last()!["val"]!;
    }
}
