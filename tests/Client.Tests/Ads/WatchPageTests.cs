/*
 * Opens the watch page on a prepared daily record and reads its state, buttons and labels as the
 * clock moves. The constructor fixes the server time and gives the player 100 coins; Open then
 * writes how many videos were watched today and how long ago the last one was, because the page
 * works out its state from these. Long waits are run in frames of 1 or 5 seconds, so an hour or a
 * change of day passes in a test. Expected times are worked out from the fixed start of 15:30.
 */
using Client.Ads;
using Client.Core;
using Client.Data;
using Client.Tests.Lobby;
using Client.UI;

namespace Client.Tests.Ads;

/// <summary>The watch-for-coins page's states and countdowns on the stepped clock, over the shipped data (turns of 5, 20 a day, an hour's wait).</summary>
public sealed class WatchPageTests : IDisposable
{
    /// <summary>
    /// Half past three in the afternoon leaves 8.5 hours to midnight, which the day-change tests
    /// build on.
    /// </summary>
    private static readonly DateTime Now = new(2026, 3, 11, 15, 30, 0);
    private readonly AdsHost _h = new();

    public WatchPageTests()
    {
        Single<ServerTime>.Instance.ProtocolInit(LobbyHost.Ms(Now));
        var game = StuffObject<GameInfo>.Stuff;
        game.roleData = new RoleData { _id = "r1", step = 99 };
        game.itemManager.Init(new List<ItemInfo> { new() { id = ItemManager.CoinId, _id = "i1", val = 100 } });
    }

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// The record has to be in place before the page is pushed. Its day index comes from the same
    /// fixed time, so it counts as today's, and half a second is run for the page to fill its
    /// labels.
    /// </summary>
    private ADWatchPage Open(int watched, int minutesAgo = 5)
    {
        var game = StuffObject<GameInfo>.Stuff;
        int day = game.dailyManager.GetDayIndex(Now);
        game.dailyManager.Init(new Dictionary<string, DailyRecordData>
        {
            ["d"] = new() { _id = "d", time = day, adTime = new ADTIme { time = watched, lastTime = LobbyHost.Ms(Now.AddMinutes(-minutesAgo)) } },
        });
        var page = StuffObject<UIEngine>.Stuff.Forward<ADWatchPage>()!;
        _h.Run(0.5f);
        return page;
    }

    /// <summary>
    /// Gives the first active state in order, so if two were active the later one would go
    /// unnoticed.
    /// </summary>
    private static string State(ADWatchPage p) =>
        p.state1.activeSelf ? "state1" : p.state2.activeSelf ? "state2" : p.state3.activeSelf ? "state3" : p.state4.activeSelf ? "state4" : "none";

    [Fact]
    public void A_run_of_watches_shows_what_is_left_and_the_coins_of_the_last_and_the_next_watch()
    {
        var page = Open(watched: 1);
        Assert.Equal("state1", State(page));
        Assert.Equal("4", page.textBTimes.text);
        Assert.True(page.btnWatch.gameObject.activeSelf);
        Assert.False(page.btnReduceTime.gameObject.activeSelf || page.btnDisWatch.gameObject.activeSelf);
        Assert.Equal("+100", page.textGetCoins.text);
        // The two labels look in opposite directions: the one watch made paid 100, and the next
        // pays 120.
        Assert.Equal("Watch a video for 120 free coins", page.textBGetCoins.text);
        Assert.Equal("100", page.textGoldNum.text);
    }

    [Fact]
    public void After_a_full_turn_the_wait_counts_down_and_the_page_offers_a_new_turn_when_it_ends()
    {
        var page = Open(watched: 5, minutesAgo: 10);
        Assert.Equal("state2", State(page));
        Assert.True(page.btnReduceTime.gameObject.activeSelf);
        // The last watch was 10 minutes ago, so 50 of the 60 minutes remain. The comparison takes
        // hours and minutes and replaces the seconds, which may have moved.
        Assert.Equal("00:50:00", page.textNextWatchTime.text[..5] + ":00");
        // Runs 2970 seconds, to about 30 before the end of the wait, where the page must still be
        // counting. The next 60 seconds carry it past the end.
        _h.UI.Host.RunFor(50 * 60 - 30, 1f);
        Assert.Equal("state2", State(page));
        Assert.StartsWith("00:00:", page.textNextWatchTime.text);
        _h.UI.Host.RunFor(60, 1f);
        Assert.Equal("state1", State(page));
        Assert.Equal("5", page.textBTimes.text);
    }

    [Fact]
    public void Midnight_during_a_run_starts_the_new_days_run_so_its_first_watch_is_number_one()
    {
        var page = Open(watched: 3);
        // Set by hand so that the reset to 0 at midnight can be seen.
        page.watchAdTimes = 3;
        Assert.Equal("2", page.textBTimes.text);
        // 8.5 hours and 30 seconds from 15:30 is just after midnight. The three watches then
        // belong to yesterday: five turns are left, the last reward reads 0, and the next pays the
        // first watch's 100.
        _h.UI.Host.RunFor(8.5f * 3600 + 30, 5f);
        Assert.Equal(("state1", "5", 0, "+0"), (State(page), page.textBTimes.text, page.watchAdTimes, page.textGetCoins.text));
        Assert.Equal("Watch a video for 100 free coins", page.textBGetCoins.text);
    }

    [Fact]
    public void At_the_days_cap_the_page_counts_down_to_midnight_and_then_shows_the_new_days_turn()
    {
        // Twenty watches are also four full turns of 5, so this shows that the day's cap takes
        // precedence over the wait between turns.
        var page = Open(watched: 20);
        Assert.Equal("state4", State(page));
        Assert.True(page.btnDisWatch.gameObject.activeSelf);
        Assert.False(page.btnWatch.gameObject.activeSelf);
        Assert.Equal("08:30:00", page.textNextDayTime.text);
        _h.UI.Host.RunFor(8.5f * 3600 + 30, 5f);
        Assert.Equal("state1", State(page));
        Assert.Equal("5", page.textBTimes.text);
    }

    [Fact]
    public void The_coin_label_counts_up_five_a_frame_to_the_new_count()
    {
        var page = Open(watched: 1);
        StuffObject<GameInfo>.Stuff.itemManager.Init(new List<ItemInfo> { new() { id = ItemManager.CoinId, _id = "i1", val = 150 } });
        // The refresh makes the first step of the count itself, so the label already reads 105
        // before a frame has run.
        page.refreshAD();
        var seen = new List<string> { page.textGoldNum.text };
        // From 105 to 150 takes 9 frames of 5 coins. The 5 frames beyond that show that the label
        // stops at the new count.
        for (int i = 0; i < 14; i++)
        {
            _h.UI.Host.Step();
            seen.Add(page.textGoldNum.text);
        }
        Assert.Equal(new[] { "105", "110", "115" }, seen.Take(3));
        Assert.Equal("150", seen[^1]);
    }
}
