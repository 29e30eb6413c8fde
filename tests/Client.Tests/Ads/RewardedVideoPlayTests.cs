/*
 * Checks the routine that buttons use to play a rewarded video: it puts up a wait the player can
 * close, takes an ad from the preloaded pool, shows it and completes when it has been watched. The
 * three tests end it by a full watch, by a network with nothing to offer, and by the player
 * closing the wait. In the last two the task fails with a quiet exception, so a caller gives no
 * reward.
 */
using Client.Ads;
using Client.Core;
using Client.Tests.UI;
using Client.UI;
using Platform.Ads;
using static Platform.Ads.AdFormat;
using static Platform.Ads.AdNetwork;

namespace Client.Tests.Ads;

public sealed class RewardedVideoPlayTests
{
    private const string Wait = "UIEngine.Canvas/High/CancelableBlockFloating";

    [Fact]
    public void A_video_watched_to_its_end_completes_the_routine_and_takes_the_wait_away()
    {
        using var h = new AdsHost();
        AdScript.DefaultShow = AdShowPlan.WatchToEnd();
        VideoAdManager.PreloadCount = 1;
        var play = RewardedVideoPlay.PlayOverAdAsync();
        // No frame has run yet, so the wait must be up by the time the call returns.
        Assert.True(h.UI.Driver.IsActive(Wait));
        h.Run(2);
        Assert.False(h.UI.Driver.IsActive(Wait));
        Assert.True(h.Overlay);
        h.Run(18);
        Assert.True(play.IsCompletedSuccessfully, play.Status + string.Join("\n", h.UI.Log.Texts()));
        Assert.Contains("User has been watched vedio AD", h.UI.Log.Texts());
    }

    [Fact]
    public void Without_any_video_the_player_reads_why_in_the_games_words_and_the_routine_fails_quietly()
    {
        using var h = new AdsHost();
        // This is the default for loads, so retries and other networks without a plan of their own
        // fail too.
        AdScript.DefaultLoad = AdLoadPlan.Fail("No fill");
        VideoAdManager.PreloadCount = 1;
        var play = RewardedVideoPlay.PlayOverAdAsync();
        Assert.IsType<SilentException>(h.Failure(play));
        h.UI.Settle();
        // The network's own text, "No fill", must not reach the player; the dialog has the game's
        // wording.
        Assert.Equal("No video is available right now. Please try again later.", h.UI.Driver.ReadText(UIHost.DialogPath + "/$Panel/$Info"));
        Assert.False(h.UI.Driver.IsActive(Wait));
    }

    [Fact]
    public void A_player_who_closed_the_wait_gets_no_video_and_no_error_when_one_comes_ready_later()
    {
        using var h = new AdsHost();
        AdScript.DefaultLoad = AdLoadPlan.Fill(delay: 5);
        VideoAdManager.PreloadCount = 1;
        var play = RewardedVideoPlay.PlayOverAdAsync();
        // Two seconds is less than the load's five, so the close is clicked while the video is
        // still on its way.
        h.Run(2);
        h.UI.Driver.Click(Wait + "/$VisibleContent/$BtnClose");
        Assert.False(h.UI.Driver.IsActive(Wait));
        Assert.IsType<SilentException>(h.Failure(play));
        Assert.False(h.Overlay);
        Assert.Null(StuffObject<UIEngine>.Stuff.Top);
        // No frame runs between the failure and this check, so the late ad is already in the pool
        // when the routine ends. It stays there for the next play.
        Assert.Single(VideoAdManager.Pool.preloadedAdList);
    }
}
