/*
 * Feeds page names to the handler that counts page changes and plays an interstitial when the
 * count reaches a listed value. Entering the main page with a role starts the count, each
 * qualifying change moves it on by one, and after 14 it starts again at 0. The tests read the
 * counter itself and count log lines to learn how many ads were shown. The stock of interstitials
 * is filled by setting its preload count and running two seconds, so leaving that out gives a due
 * ad with none ready.
 */
using Client.Ads;
using Client.Core;
using Client.Data;
using Platform.Ads;
using static Platform.Ads.AdFormat;
using static Platform.Ads.AdNetwork;

namespace Client.Tests.Ads;

/// <summary>The page-change interstitials over the shipped data: "adTiming" 4,9,14, "randomAd" 1, eight guide steps.</summary>
public sealed class PacingTests : IDisposable
{
    private readonly AdsHost _h = new("fb");

    public PacingTests()
    {
        // One plan for each of the three listed counts, enough for one full cycle.
        AdScript.Show(AudienceNetwork, Interstitial, AdShowPlan.WatchToEnd(), AdShowPlan.WatchToEnd(), AdShowPlan.WatchToEnd());
    }

    public void Dispose() => _h.Dispose();

    private void Enter(int step = 99)
    {
        StuffObject<GameInfo>.Stuff.roleData = new RoleData { _id = "r1", step = step };
        GameUI.OnPreFirstGotoMainPage();
    }

    /// <summary>
    /// Runs one change to its end, including any ad it plays, within 200 frames of 0.1 s, or 20
    /// seconds. A fault is thrown on, so a failing handler fails the test.
    /// </summary>
    private void Change(string page)
    {
        var run = GameUI.OnTopPageChangedAsync(page);
        _h.UI.Host.RunUntil(() => run.IsCompleted, 200, "the page change " + page, 0.1f);
        if (run.IsFaulted) throw run.Exception!;
    }

    /// <summary>
    /// The line ends in 0 because the stock is one ad, and showing it leaves none.
    /// </summary>
    private int Shown => _h.UI.Log.Texts().Count(t => t == "ad poped, remain count: 0");

    [Fact]
    public void Qualifying_page_changes_count_from_0_after_entering_and_play_at_the_listed_counts()
    {
        InsAdManager.PreloadCount = 1;
        _h.Run(2);
        Enter();
        var indices = new List<int>();
        for (int i = 0; i < 16; i++)
        {
            Change(i % 2 == 0 ? "StorePage" : "MainPage");
            indices.Add(GameUI.PageIndex);
            // Lets the stock refill, so that the next listed count finds an ad ready.
            _h.Run(2);
        }
        // Sixteen changes cover a whole cycle: the first gives 0, the fifteenth 14, and the
        // sixteenth wraps to 0. Counts 4, 9 and 14 each play once.
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 0 }, indices);
        Assert.Equal(3, Shown);
        Assert.Contains("[GameUI] index: 0 not in seq", _h.UI.Log.Texts());
        Assert.Contains("[GameUI] TopPageChanged To: StorePage", _h.UI.Log.Texts());
    }

    [Fact]
    public void A_due_interstitial_without_an_ad_ready_waits_for_the_next_qualifying_change()
    {
        Enter();
        for (int i = 0; i < 5; i++) Change("MainPage");
        // Five changes would give 0 to 4, but 4 is a listed count and no ad is ready, so the
        // counter stays at 3. The next change tries 4 again and plays.
        Assert.Equal(3, GameUI.PageIndex);
        Assert.Contains("[GameUI] ad not loaded", _h.UI.Log.Texts());
        InsAdManager.PreloadCount = 1;
        _h.Run(2);
        Change("MainPage");
        Assert.Equal(4, GameUI.PageIndex);
        Assert.Equal(1, Shown);
    }

    /// <summary>
    /// The rows are no role yet, a page that is not listed, and a player at step 3 of the eight
    /// guide steps. The last alone logs the guide line.
    /// </summary>
    [Theory]
    [InlineData(false, 99, "LoginPage")]
    [InlineData(true, 99, "LoginPage")]
    [InlineData(true, 3, "MainPage")]
    public void Pages_before_the_lobby_unlisted_pages_and_the_tutorial_leave_the_counter_alone(bool role, int step, string page)
    {
        InsAdManager.PreloadCount = 1;
        _h.Run(2);
        if (role) Enter(step);
        int before = GameUI.PageIndex;
        for (int i = 0; i < 6; i++) Change(page);
        Assert.Equal(before, GameUI.PageIndex);
        Assert.Equal(0, Shown);
        Assert.Equal(step < 8, _h.UI.Log.Texts().Contains("[GameUI] in guide."));
    }

    [Fact]
    public void The_handler_hears_every_top_page_of_the_page_engine()
    {
        GameUI.Init();
        // The second call must not subscribe the handler again, or the page change below would be
        // logged twice.
        GameUI.Init();
        _h.UI.UI.Forward("Dialog");
        _h.Run(0.2f);
        Assert.Single(_h.UI.Log.Texts(), t => t == "[GameUI] TopPageChanged To: Dialog");
    }
}
