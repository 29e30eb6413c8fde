/*
 * Drives the ad commands of a test server as a player's client would and reads the results back
 * from the item counts and the daily data. Watch, Reduce and AdTimeAsync wrap the requests. The
 * server keeps count between calls, so the watch numbers and the clock steps of a test form one
 * sequence that cannot be reordered.
 */
using System.Text.Json.Nodes;
using static DevServer.Tests.Flow;

namespace DevServer.Tests;

/// <summary>Videos for coins over the test data set: AdReward row n pays n × 10 coins; turns of 5, 7 a day, an hour's wait.</summary>
public sealed class AdCommandTests
{
    private static Task<Reply> Watch(TestServer s, string cookie, int n) => GameAsync(s, cookie, "/ad/normalAd", null, ("time", n.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    private static Task<Reply> Reduce(TestServer s, string cookie, string type) => GameAsync(s, cookie, "/ad/reduceTime", null, ("type", type));

    /// <summary>
    /// The daily data is keyed by day; this takes the last day that has an adTime and gives null if
    /// none has.
    /// </summary>
    private static async Task<JsonNode?> AdTimeAsync(TestServer s, string cookie)
    {
        var days = (await GameAsync(s, cookie, "/getter/data/daily")).Ok().Ret.AsObject();
        return days.Select(d => d.Value!["adTime"]).LastOrDefault(a => a is not null);
    }

    [Fact]
    public async Task A_run_of_watches_is_paid_by_the_change_list_row_by_row_until_the_turns_wait()
    {
        var clock = new ManualClock(ManualClock.Wednesday);
        await using var s = await TestServer.StartAsync(o => o.Time = clock);
        var (cookie, _) = await NewPlayerAsync(s, "watcher");
        int before = await ItemCountAsync(s, cookie, 11001);

        var first = (await Watch(s, cookie, 1)).Ok();
        // Changes with an empty k are left out, and the rest must come in this order.
        Assert.Equal(["val", "adTime.lastTime", "adTime.time"], first.Cache.Select(e => (string)e!["k"]!).Where(k => k.Length > 0));
        // Only the next number is accepted. The refused 3 does not count as a watch, so the loop
        // goes on with 2.
        Assert.Equal("DZ_ERR_PARAM", (await Watch(s, cookie, 3)).Err);
        for (int n = 2; n <= 5; n++) (await Watch(s, cookie, n)).Ok();
        Assert.Equal(before + 10 + 20 + 30 + 40 + 50, await ItemCountAsync(s, cookie, 11001));

        var waiting = await Watch(s, cookie, 6);
        Assert.Equal("DZ_ERR_NOT_OPEN", waiting.Err);
        Assert.Empty(waiting.Cache);
        // Only ten minutes of the hour have passed, so it is the two reductions that end the wait.
        // Type 0 works once and is refused when repeated at the same moment; type 1 then opens the
        // next turn.
        clock.Advance(TimeSpan.FromMinutes(10));
        (await Reduce(s, cookie, "0")).Ok();
        Assert.Equal(1, (int)(await AdTimeAsync(s, cookie))!["reduceTime"]!);
        Assert.Equal("DZ_ERR_NOT_OPEN", (await Reduce(s, cookie, "0")).Err);

        (await Reduce(s, cookie, "1")).Ok();
        (await Watch(s, cookie, 1)).Ok();
        var record = (await AdTimeAsync(s, cookie))!;
        // The new turn starts again at number 1, but time goes on counting the day's watches, 5 +
        // 1 = 6, and reduceTime is back at 0.
        Assert.Equal((6, 0), ((int)record["time"]!, (int)record["reduceTime"]!));
        Assert.Equal(clock.Ms, (long)record["lastTime"]!);
    }

    [Fact]
    public async Task The_days_cap_refuses_further_watches_until_the_next_day()
    {
        var clock = new ManualClock(ManualClock.Wednesday);
        await using var s = await TestServer.StartAsync(o => o.Time = clock);
        var (cookie, _) = await NewPlayerAsync(s, "capped");
        for (int n = 1; n <= 5; n++) (await Watch(s, cookie, n)).Ok();
        clock.Advance(TimeSpan.FromHours(1));
        (await Watch(s, cookie, 6)).Ok();
        (await Watch(s, cookie, 7)).Ok();
        // Five watches and two more make the seven of the day, so the eighth meets the daily limit
        // and not the turn's wait.
        Assert.Equal("DZ_ERR_LIMIT", (await Watch(s, cookie, 8)).Err);
        clock.Advance(TimeSpan.FromDays(1));
        (await Watch(s, cookie, 1)).Ok();
    }

    [Fact]
    public async Task The_out_of_coins_offer_pays_a_player_below_the_mark_and_counts_the_days_offers()
    {
        await using var s = await TestServer.StartAsync(o => o.StartingItems = new() { [11001] = 300 });
        var (cookie, _) = await NewPlayerAsync(s, "broke");
        (await GameAsync(s, cookie, "/ad/gladTime")).Ok();
        // The offer adds 300 to the starting 300. At 600 coins the next request is refused, and
        // gladTime below still counts one.
        Assert.Equal(600, await ItemCountAsync(s, cookie, 11001));
        Assert.Equal("DZ_ERR_NOT_OPEN", (await GameAsync(s, cookie, "/ad/gladTime")).Err);

        Assert.Equal(1, (int)(await GameAsync(s, cookie, "/getter/data/daily")).Ok().Ret.AsObject().Single().Value!["gladTime"]!);
    }
}
