/*
 * Tests the services that hold one ad at a time, outside the pools: a rewarded video, a native ad
 * and a built-in placeholder video. Their common order is load, show, then end or dispose, and the
 * tests also make calls out of that order to pin down what happens. Counts of requests tell
 * whether a service fetched its next ad. The placeholder needs no load; its test follows the page,
 * the music volume and the result instead.
 */
using Client.Ads;
using Client.Core;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.UI;
using Platform.Ads;
using static Platform.Ads.AdFormat;
using static Platform.Ads.AdNetwork;

namespace Client.Tests.Ads;

public sealed class SingleAdServiceTests
{
    [Theory]
    [InlineData(AdShowKind.WatchToEnd, Status3.Success)]
    [InlineData(AdShowKind.CloseAfter, Status3.Cancel)]
    [InlineData(AdShowKind.FailToShow, Status3.Fail)]
    public void The_AdMob_service_reports_a_show_as_earned_closed_early_or_failed_and_loads_the_next(AdShowKind kind, Status3 status)
    {
        using var h = new AdsHost();
        // The returned task is discarded, so the exception has to come from the call itself:
        // showing without a loaded ad throws at once. The same holds below for a second show while
        // one is running.
        Assert.Throws<Exception>(() => { _ = AdMobService.ShowAdAsync(); });
        Assert.Equal(Status2.Success, h.Await(AdMobService.LoadNewAdAsync()).status);
        AdsHost.Shows(AdMob, RewardedVideo, new AdShowPlan(kind, 2, "Internal error"));
        var show = AdMobService.ShowAdAsync();
        Assert.Throws<Exception>(() => { _ = AdMobService.ShowAdAsync(); });
        Assert.Equal(status, h.Await(show, 20).status);
        h.Run(2);
        // A show that was earned or closed early is followed by a new load, 1 + 1 = 2 requests. A
        // show that failed requests nothing, so the count stays at 1.
        Assert.Equal(kind == AdShowKind.FailToShow ? 1 : 2, AdScript.Requests(AdMob, RewardedVideo));
    }

    [Fact]
    public void The_native_service_shows_its_ad_once_and_a_dispose_loads_the_next()
    {
        using var h = new AdsHost();
        var area = (RectTransform)new GameObject("Area", typeof(RectTransform)).transform;
        area.SetParent(StuffObject<UIEngine>.Stuff.CanvasTransform, false);
        area.sizeDelta = new Vector2(540, 200);
        // With nothing showing, a dispose just logs; the count of requests at the end shows that
        // it loads nothing.
        AudienceNetworkNativeAdService.Dispose();
        Assert.Contains("[AudienceNetworkNativeAdService] not showing. not need dispose.", h.UI.Log.Texts());
        Assert.Equal(Status2.Success, h.Await(AudienceNetworkNativeAdService.LoadNewAdAsync()).status);
        AudienceNetworkNativeAdService.Show(area);
        AudienceNetworkNativeAdService.Show(area);
        Assert.Contains("[AudienceNetworkNativeAdService] already showing. skip.", h.UI.Log.Texts());
        h.Run(0.2f);
        Assert.True(h.UI.Driver.Exists("UIEngine.Canvas/Area/AdNetworkNative"));
        AudienceNetworkNativeAdService.Dispose();
        h.Run(2);
        Assert.False(h.UI.Driver.Exists("UIEngine.Canvas/Area/AdNetworkNative"));
        // Two requests: the explicit load and the one made by the dispose of the shown ad. The
        // repeated show added none.
        Assert.Equal(2, AdScript.Requests(AudienceNetwork, Native));
    }

    [Fact]
    public void The_placeholder_service_keeps_the_brand_and_the_advertising_id_and_shows_nothing_of_them()
    {
        using var h = new AdsHost();
        FakeAdService.Init();
        // The brand is the device model up to its first space, or the whole model if it has none.
        Assert.Equal(SystemInfo.deviceModel.Split(' ')[0], FakeAdService.deviceBrand);
        Assert.DoesNotContain(' ', FakeAdService.deviceBrand);
        // The id is not there when the setup returns; it arrives within the next frame, so a
        // reader must accept null until then.
        Assert.Null(FakeAdService.gaid);
        h.Run(0.1f);
        Assert.True(Guid.TryParse(FakeAdService.gaid, out _));
        Assert.DoesNotContain(h.UI.Log.Texts(), t => t.Contains(FakeAdService.gaid!, StringComparison.Ordinal));
    }

    [Fact]
    public void The_placeholder_video_silences_the_music_offers_its_close_at_the_end_and_reports_once()
    {
        using var h = new AdsHost();
        var music = StuffObject<VideoMgr>.Stuff.MusicSource;
        h.Run(0.1f);
        // A volume other than 0 or 1 shows that the page puts back the value it found and not a
        // fixed one.
        music.volume = 0.8f;
        var shown = FakeAdService.ShowAdAsync();
        h.Run(1);
        Assert.Equal(0, music.volume);
        var page = Assert.IsType<FakeAdPage>(StuffObject<UIEngine>.Stuff.Top);
        const string close = "UIEngine.Canvas/PageLayer/FakeAdPage/" + FakeAdPage.ClosePath;
        Assert.False(h.UI.Driver.IsActive(close));
        // Back before the end is taken by the page and does not close it: the page is still there
        // for the click on its close button 15 seconds later.
        Assert.True(page.OnGlobleBack());
        h.Run(15);
        h.UI.Driver.Click(close);
        Assert.Equal(Status3.Success, h.Await(shown).status);
        Assert.Equal(0.8f, music.volume);
        Assert.Null(StuffObject<UIEngine>.Stuff.Top);
        // A second close on a page that has already gone must neither fail nor change the page
        // stack.
        page.OnButton("close");
        Assert.Null(StuffObject<UIEngine>.Stuff.Top);
        Assert.DoesNotContain(h.UI.Log.Texts(), t => t.StartsWith("deviceModel: ", StringComparison.Ordinal));
    }
}
