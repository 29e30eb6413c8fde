/*
 * Drives the video, interstitial and banner managers on an AdsHost, where load and show plans
 * script what each ad network answers. A test queues its plans first, then sets PreloadCount,
 * which lets the pool start filling, and moves time on with Run, Await or Failure. It then checks
 * the pool's entries, the log lines and the errors that reached the host. The managers are static,
 * so each test opens its own host and disposes it at the end.
 */
using Client.Ads;
using Client.Core;
using Platform.Ads;
using Platform.Device;
using static Platform.Ads.AdFormat;
using static Platform.Ads.AdNetwork;

namespace Client.Tests.Ads;

public sealed class AdPoolTests
{
    [Fact]
    public void A_video_the_first_network_cannot_fill_comes_from_the_second_and_the_pool_fills_one_at_a_time()
    {
        using var h = new AdsHost();
        AdsHost.Loads(AudienceNetwork, RewardedVideo, AdLoadPlan.Fail("No fill"));
        VideoAdManager.PreloadCount = 3;
        var ready = VideoAdManager.SureReadyToPlay();
        h.Await(ready);
        // The wait ends with the first usable ad, not with a full pool: one entry is there
        // although three were asked for. Its adMobAd is set because the second network filled it.
        Assert.Single(VideoAdManager.Pool.preloadedAdList);
        Assert.NotNull(VideoAdManager.Pool.preloadedAdList[0].adMobAd);
        Assert.Equal(new[]
        {
            "[VideoAd] try load fb", "[VideoAd] fb ad load fail. raw message: No fill", "[VideoAd] load fb fail, try load ad mob",
            "[VideoAd] load admob complete",
        }, h.Lines("[VideoAd]").Take(4));
        Assert.Contains("[admob] Init admob", h.Lines("[admob]"));
        h.Run(5);
        Assert.Equal(3, VideoAdManager.Pool.preloadedAdList.Count);
        // Takes the last character of each line as the count, which works only for counts below
        // 10. With the single "task start" line below, it shows that one task loaded all three ads
        // in turn.
        Assert.Equal(new[] { "1", "2", "3" }, h.Lines("[VideoAdManager] one ad loaded, now count: ").Select(l => l[^1..]));
        Assert.Single(h.Lines("[VideoAdManager] preload task start"));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void When_both_networks_fail_the_wait_fails_and_the_player_sees_nothing()
    {
        using var h = new AdsHost();
        AdsHost.Loads(AudienceNetwork, RewardedVideo, AdLoadPlan.Fail("No fill"));
        AdsHost.Loads(AdMob, RewardedVideo, AdLoadPlan.Fail("Internal error"));
        VideoAdManager.PreloadCount = 3;
        var e = h.Failure(VideoAdManager.SureReadyToPlay());
        Assert.Equal("none of ad valiable", e.Message);
        Assert.Contains("[VideoAd] both fb nor admob load fail", h.Lines("[VideoAd]"));
        Assert.Contains("[VideoAdManager] preload task stop", h.Lines("[VideoAdManager]"));
        // Assert.All also passes on an empty list, so this allows silent exceptions and refuses
        // any other kind of error.
        Assert.All(h.Errors, l => Assert.StartsWith("SilentException: none of video ad avaliable", l));
        // A failed load ends the preload task; it does not go on trying for the three ads asked
        // for.
        Assert.False(VideoAdManager.Pool.IsPreloading);
    }

    [Fact]
    public void Before_the_main_page_sets_the_counts_the_pools_have_nothing()
    {
        using var h = new AdsHost();
        var video = VideoAdManager.SureReadyToPlay();
        // The task has already faulted when it is returned, with no Run in between, and the
        // request count of 0 below shows that the network was not asked.
        Assert.True(video.IsFaulted);
        Assert.Equal("none of ad valiable", video.Exception!.InnerException!.Message);
        var banner = StuffObject<BannerAdManager>.Stuff.SureReadyToDisplay();
        Assert.IsType<SilentException>(banner.Exception!.InnerException);
        Assert.False(InsAdManager.IsAnyReadyToPlay);
        Assert.Equal(0, AdScript.Requests(AudienceNetwork, RewardedVideo));
    }

    /// <summary>
    /// With a single network there is no fallback, so the load's own message reaches the error list
    /// as a plain Exception, not as the SilentException seen when both networks fail. An unknown
    /// mode is reported the same way, by its name.
    /// </summary>
    [Theory]
    [InlineData("fb", "[VideoAd] fb ad load fail. raw message: No fill")]
    [InlineData("admob", "[VideoAd] admob ad load fail.raw message: No fill")]
    [InlineData("other", "unsupport category: other")]
    public void A_single_network_or_unknown_choice_lets_its_failure_through_to_the_error_dialog(string mode, string error)
    {
        using var h = new AdsHost(mode);
        AdScript.DefaultLoad = AdLoadPlan.Fail("No fill");
        VideoAdManager.PreloadCount = 1;
        h.Run(2);
        // Only the first line of the error is compared; whatever follows it is cut off.
        Assert.Equal("Exception: " + error, Assert.Single(h.Errors).Split('\n')[0]);
        Assert.Empty(VideoAdManager.Pool.preloadedAdList);
    }

    [Fact]
    public void A_load_the_network_never_answers_ends_at_its_time_out_and_a_later_wait_tries_again()
    {
        using var h = new AdsHost("fb");
        AdsHost.Loads(AudienceNetwork, RewardedVideo, AdLoadPlan.Silent());
        VideoAdManager.PreloadCount = 1;
        var first = VideoAdManager.SureReadyToPlay();
        // Stops one short of the time-out, where the wait must still be pending; the limit of 2
        // given to Failure then carries it past that point.
        h.Run(AdTimeouts.Load - 1);
        Assert.False(first.IsCompleted);
        Assert.Equal("none of ad valiable", h.Failure(first, 2).Message);
        Assert.Contains(h.Lines("[VideoAd] fb ad load fail. raw message: "), l => l.Contains("no answer within", StringComparison.Ordinal));

        var second = VideoAdManager.SureReadyToPlay();
        Assert.True(h.Await(second));
        // One request is the load that timed out, the other the new load started by the second
        // wait.
        Assert.Equal(2, AdScript.Requests(AudienceNetwork, RewardedVideo));
    }

    [Fact]
    public void An_expired_video_is_culled_and_released_before_the_wait()
    {
        using var h = new AdsHost("fb");
        // The ad takes 0.2 to load and stays valid for 5. The runs of 1 and 6 add up to 7, so it
        // has expired when the next wait begins.
        AdsHost.Loads(AudienceNetwork, RewardedVideo, AdLoadPlan.Fill(0.2f, validFor: 5));
        VideoAdManager.PreloadCount = 1;
        h.Run(1);
        var stale = VideoAdManager.Pool.preloadedAdList.Single().fbAd!;
        h.Run(6);
        var ready = VideoAdManager.SureReadyToPlay();
        // Checked with no Run after the call, so the old ad must be released by the time
        // SureReadyToPlay returns, before the replacement has loaded.
        Assert.True(stale.IsDisposed);
        Assert.Contains("one ad is invalidate, call up", h.UI.Log.Texts());
        Assert.True(h.Await(ready));
        Assert.NotSame(stale, VideoAdManager.Pool.preloadedAdList.Single().fbAd);
    }

    [Fact]
    public void A_video_closed_before_its_end_fails_quietly_and_takes_its_entry_while_one_watched_to_its_end_refills()
    {
        using var h = new AdsHost("fb");
        VideoAdManager.PreloadCount = 2;
        h.Run(3);
        AdsHost.Shows(AudienceNetwork, RewardedVideo, AdShowPlan.CloseAfter(3));
        var play = VideoAdManager.PlayOverNextAdAsync();
        Assert.True(h.Overlay);
        var e = h.Failure(play, 5);
        Assert.IsType<SilentException>(e);
        Assert.Equal("not watched complete", e.Message);
        // The pool held two ads. The one closed early is used up all the same, and no preload
        // starts to replace it.
        Assert.Single(VideoAdManager.Pool.preloadedAdList);
        Assert.False(VideoAdManager.Pool.IsPreloading);

        AdsHost.Shows(AudienceNetwork, RewardedVideo, AdShowPlan.WatchToEnd());
        var second = VideoAdManager.PlayOverNextAdAsync();
        h.Run(17);
        Assert.True(second.IsCompletedSuccessfully);
        // The second play takes the last entry, leaving none, and having been watched to its end
        // it starts a refill up to the PreloadCount of 2.
        h.Run(2);
        Assert.Equal(2, VideoAdManager.Pool.preloadedAdList.Count);
    }

    [Fact]
    public void Without_a_network_nothing_is_taken_from_the_pool()
    {
        using var h = new AdsHost();
        VideoAdManager.PreloadCount = 1;
        h.Run(2);
        DeviceNetwork.Reachability = NetworkReachability.NotReachable;
        var play = VideoAdManager.PlayOverNextAdAsync();
        Assert.Equal("Network Not Reachable", play.Exception!.InnerException!.Message);
        // The network check has to come before an ad is taken, or the failed play would cost the
        // pool its only entry.
        Assert.Single(VideoAdManager.Pool.preloadedAdList);
        AdAvailability.InEditor = true;
        Assert.IsType<SilentException>(InsAdManager.PlayOverNextAdAsync().Exception!.InnerException);
    }

    /// <summary>
    /// Refuse and Stuck cover a show that does not start and one that does not end. The wait allows
    /// 2 more than the show time-out, so that the time-out can end the stuck one; both must take
    /// down the overlay and raise no error.
    /// </summary>
    [Theory]
    [InlineData(AdShowKind.Refuse)]
    [InlineData(AdShowKind.Stuck)]
    public void An_interstitial_the_network_will_not_show_or_close_ends_as_failed_and_leaves_the_screen(AdShowKind kind)
    {
        using var h = new AdsHost("fb");
        InsAdManager.PreloadCount = 1;
        h.Run(2);
        Assert.True(InsAdManager.IsAnyReadyToPlay);
        AdsHost.Shows(AudienceNetwork, Interstitial, new AdShowPlan(kind));
        var show = InsAdManager.PlayOverNextAdAsync();
        Assert.IsType<SilentException>(h.Failure(show, AdTimeouts.Show + 2));
        Assert.False(h.Overlay);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void Disposing_a_pool_releases_its_ads_and_ends_its_waits()
    {
        using var h = new AdsHost("fb");
        // The first load is quick, so that Dispose finds a finished ad to release. The second
        // takes 5, so that the later Dispose comes while it is still under way.
        AdsHost.Loads(AudienceNetwork, RewardedVideo, AdLoadPlan.Fill(0.2f), AdLoadPlan.Fill(5));
        VideoAdManager.PreloadCount = 1;
        h.Run(1);
        var held = VideoAdManager.Pool.preloadedAdList.Single().fbAd!;
        VideoAdManager.Dispose();
        Assert.True(held.IsDisposed);

        VideoAdManager.PreloadCount = 1;
        var wait = VideoAdManager.SureReadyToPlay();
        VideoAdManager.Dispose();
        Assert.IsType<SilentException>(wait.Exception!.InnerException);
        // Runs past the 5 that the second load needs: an ad arriving after Dispose must not enter
        // the pool.
        h.Run(6);
        Assert.Empty(VideoAdManager.Pool.preloadedAdList);
    }
}
