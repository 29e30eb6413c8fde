/*
 * Checks how full-screen ads load, show, close and report, for both ad networks. A test queues
 * outcomes with AdScript, calls LoadAd or Show, moves game time on with the host and compares the
 * notices recorded in order. Load plans must be queued before LoadAd and show plans before Show.
 * Where nothing is queued, the default behaviour applies, which loads within 1.2 s and gives a
 * rewarded video 15 s to run.
 */
using Engine;
using Platform.Ads;
using Platform.Ads.AdMob;
using AN = Platform.Ads.AudienceNetwork;

namespace Platform.Tests.Ads;

public sealed class FullScreenAdTests : IDisposable
{
    private readonly AdSdkHost _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Expects an empty notice list, and leaves "loaded" as its first entry, which callers must
    /// count in or clear. The four handlers cover each way a video can end.
    /// </summary>
    private AN.RewardedVideoAd LoadedVideo()
    {
        var ad = new AN.RewardedVideoAd("video");
        ad.RewardedVideoAdDidLoad += _h.Note("loaded");
        ad.RewardedVideoAdComplete += _h.Note("complete");
        ad.RewardedVideoAdDidClose += _h.Note("closed");
        ad.RewardedVideoAdActivityDestroyed += _h.Note("destroyed");
        ad.LoadAd();
        _h.Run(1.2f);
        Assert.Equal(new[] { "loaded" }, _h.Notices);
        return ad;
    }

    [Fact]
    public void A_load_answers_on_a_later_frame_after_its_delay_and_the_ad_expires()
    {
        // Even with a delay of 0 the answer must not come from inside LoadAd; it arrives with the
        // next frame.
        AdScript.Load(AdNetwork.AudienceNetwork, AdFormat.RewardedVideo, AdLoadPlan.Fill(delay: 0, validFor: 60));
        var ad = new AN.RewardedVideoAd("video");
        ad.RewardedVideoAdDidLoad += _h.Note("loaded");
        ad.LoadAd();
        ad.LoadAd(); // in flight: no second request
        Assert.Empty(_h.Notices);
        _h.Host.Step();
        Assert.Equal(new[] { "loaded" }, _h.Notices);
        Assert.Equal(1, AdScript.Requests(AdNetwork.AudienceNetwork, AdFormat.RewardedVideo));
        Assert.True(ad.IsValid());
        // 61 s is just past the 60 s validity, after which the ad is neither valid nor showable.
        _h.Run(61);
        Assert.False(ad.IsValid());
        Assert.False(ad.Show());
    }

    [Fact]
    public void Failed_and_silent_loads_report_an_error_or_nothing()
    {
        // Plans are used up in the order of the LoadAd calls: the first ad gets the failure, the
        // second the silence.
        AdScript.Load(AdNetwork.AudienceNetwork, AdFormat.Interstitial, AdLoadPlan.Fail("No fill"), AdLoadPlan.Silent());
        var errors = new List<string>();
        var first = new AN.InterstitialAd("ins");
        first.InterstitialAdDidFailWithError += errors.Add;
        first.LoadAd();
        var second = new AN.InterstitialAd("ins");
        second.InterstitialAdDidLoad += _h.Note("loaded");
        second.InterstitialAdDidFailWithError += errors.Add;
        second.LoadAd();
        _h.Run(30);
        Assert.Equal(new[] { "No fill" }, errors);
        Assert.Empty(_h.Notices);
        // A silent load has no time-out of its own: after 30 s it is still loading.
        Assert.True(second.IsLoading);
    }

    /// <summary>
    /// The number is the time in seconds at which the plan acts. The video lasts 15 s, so closing
    /// at 4 comes without "complete", while closing at 20 comes after it.
    /// </summary>
    [Theory]
    [InlineData(AdShowKind.WatchToEnd, 0, "complete,closed")]
    [InlineData(AdShowKind.CloseAfter, 4, "closed")]
    [InlineData(AdShowKind.CloseAfter, 20, "complete,closed")]
    [InlineData(AdShowKind.ActivityDestroyed, 3, "destroyed")]
    public void A_rewarded_video_tells_whether_it_was_watched_to_its_end(AdShowKind kind, float after, string notices)
    {
        var ad = LoadedVideo();
        AdScript.Show(AdNetwork.AudienceNetwork, AdFormat.RewardedVideo, new AdShowPlan(kind, after));
        Assert.True(ad.Show());
        Assert.True(_h.Overlay);
        // Showing uses the ad up, so it stops being valid while still on the screen.
        Assert.False(ad.IsValid());
        // Long enough for the latest case, which closes at 20 s.
        _h.Run(25);
        Assert.Equal("loaded," + notices, string.Join(",", _h.Notices));
        Assert.False(_h.Overlay);
    }

    [Fact]
    public void The_player_closes_a_video_early_with_its_close_button_and_loses_the_reward()
    {
        var ad = LoadedVideo();
        ad.Show();
        _h.Run(3);
        // 15 s less the 3 s already run leaves 12.
        Assert.Contains("12", _h.Driver.ReadText("AdNetworkOverlay/$Countdown/Text"));
        _h.Driver.Click("AdNetworkOverlay/$Close");
        Assert.False(_h.Overlay);
        // The overlay goes with the click itself; the notice is given a few more frames to arrive.
        _h.Run(0.2f);
        Assert.Equal(new[] { "loaded", "closed" }, _h.Notices);
    }

    [Fact]
    public void An_interstitial_offers_its_close_button_when_its_count_down_ends()
    {
        var ad = new AN.InterstitialAd("ins");
        ad.InterstitialAdDidClose += _h.Note("closed");
        ad.LoadAd();
        _h.Run(1.2f);
        Assert.True(ad.Show());
        _h.Run(2);
        Assert.False(_h.Driver.IsActive("AdNetworkOverlay/$Close"));
        // 2 + 3.1 = 5.1 s after the show, by which time the count-down must have ended.
        _h.Run(3.1f);
        Assert.True(_h.Driver.IsActive("AdNetworkOverlay/$Close"));
        _h.Driver.Click("AdNetworkOverlay/$Close");
        _h.Run(0.2f);
        Assert.Equal(new[] { "closed" }, _h.Notices);
    }

    [Fact]
    public void The_back_key_belongs_to_the_ad_and_closes_it_only_once_it_may_be_left_without_loss()
    {
        // Created before the ads, so it would see the key in its Update if the ad did not keep it.
        var game = new GameObject("Game").AddComponent<BackKeyProbe>();
        var ins = new AN.InterstitialAd("ins");
        ins.InterstitialAdDidClose += _h.Note("ins closed");
        ins.LoadAd();
        // The 1.2 s run inside this helper also completes the interstitial's load started above.
        var video = LoadedVideo();
        _h.Notices.Clear();

        Assert.True(ins.Show());
        _h.Run(1);
        _h.Driver.PressKey(KeyCode.Escape);
        Assert.True(_h.Overlay); // the count-down still runs: no way out yet
        _h.Run(5);
        _h.Driver.PressKey(KeyCode.Escape);
        Assert.False(_h.Overlay);

        // Closing by plan only at 40 s keeps the script out of the way, so the back key is what
        // ends this show.
        AdScript.Show(AdNetwork.AudienceNetwork, AdFormat.RewardedVideo, AdShowPlan.CloseAfter(40));
        video.Show();
        _h.Run(2);
        _h.Driver.PressKey(KeyCode.Escape); // the reward is not lost to a press of back
        Assert.True(_h.Overlay);
        // 2 + 15 = 17 s, past the end of the 15 s video: the reward is earned and back may now
        // close it.
        _h.Run(15);
        _h.Driver.PressKey(KeyCode.Escape);
        _h.Run(0.2f);
        Assert.False(_h.Overlay);
        Assert.Equal(new[] { "ins closed", "complete", "closed" }, _h.Notices);
        Assert.Equal(0, game.Presses);
        // With no ad up the same key reaches the game, which proves that the probe works and that
        // the zero above means something.
        _h.Driver.PressKey(KeyCode.Escape);
        Assert.Equal(1, game.Presses);
    }

    /// <summary>The game's own back handling, which reads the key in its Update.</summary>
    private sealed class BackKeyProbe : MonoBehaviour
    {
        public int Presses;

        protected override void Update()
        {
            if (Input.GetKeyDown(KeyCode.Escape)) Presses++;
        }
    }

    [Fact]
    public void A_disposed_ad_leaves_the_screen_and_sends_nothing_more()
    {
        var ad = LoadedVideo();
        // A stuck show never ends by itself, so only Dispose can clear the overlay here.
        AdScript.Show(AdNetwork.AudienceNetwork, AdFormat.RewardedVideo, AdShowPlan.Stuck());
        ad.Show();
        _h.Run(30);
        Assert.True(_h.Overlay);
        ad.Dispose();
        _h.Host.Step();
        Assert.False(_h.Overlay);
        _h.Run(30);
        Assert.Equal(new[] { "loaded" }, _h.Notices);
    }

    [Fact]
    public void Notices_to_a_host_object_that_is_gone_are_lost()
    {
        var host = new Engine.GameObject("Proxy");
        var ad = new AN.InterstitialAd("ins");
        ad.Register(host);
        ad.InterstitialAdDidLoad += _h.Note("loaded");
        ad.LoadAd();
        // Destroyed while the load is still in flight, so its answer finds the registered host
        // gone and the handler is not called.
        Engine.EngineObject.Destroy(host);
        _h.Run(2);
        Assert.Empty(_h.Notices);
    }

    [Fact]
    public void AdMob_reports_shows_of_unloaded_and_refused_ads_as_failed_and_earns_at_the_end()
    {
        var errors = new List<string>();
        var ad = new RewardedAd("unit");
        ad.OnAdFailedToShow += e => errors.Add(e.Message);
        ad.OnUserEarnedReward += _ => _h.Notices.Add("earned");
        ad.OnAdClosed += _h.Note("closed");
        ad.Show();
        _h.Host.Step();
        Assert.Equal(new[] { "The ad is not ready to be shown." }, errors);

        ad.LoadAd(new AdRequest.Builder().Build());
        _h.Run(1.2f);
        // Queued after the failed show above, so the next two shows take these plans in order.
        AdScript.Show(AdNetwork.AdMob, AdFormat.RewardedVideo, AdShowPlan.Refuse(), AdShowPlan.WatchToEnd());
        ad.Show();
        _h.Host.Step();
        Assert.Equal(2, errors.Count);
        // A refused show does not use the ad up, so the second Show needs no new load.
        Assert.True(ad.IsLoaded());
        ad.Show();
        _h.Run(16);
        Assert.Equal(new[] { "earned", "closed" }, _h.Notices);
    }

    [Fact]
    public void AdMob_initialises_on_a_later_frame()
    {
        InitializationStatus? status = null;
        MobileAds.Initialize("app", s => status = s);
        // The callback must not run inside Initialize itself.
        Assert.Null(status);
        _h.Run(0.5f);
        Assert.True(status!.Ready);
        Assert.True(MobileAds.IsInitialized);
    }
}
