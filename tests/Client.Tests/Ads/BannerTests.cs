/*
 * Covers two banner paths: a pool that preloads several ads and hands out its first, and a static
 * service that keeps one view for the dialogs. Each test builds its own AdsHost, scripts the
 * network's answers where the default fill will not do, starts a load and steps game time until it
 * completes. The tests are synchronous because the answers arrive as the host runs frames. Results
 * are then read from the scene, the log and the count of requests.
 */
using Client.Ads;
using Client.Core;
using Client.UI;
using Engine;
using Engine.UI;
using Platform.Ads;
using Platform.Ads.AudienceNetwork;
using static Platform.Ads.AdFormat;
using static Platform.Ads.AdNetwork;

namespace Client.Tests.Ads;

public sealed class BannerTests
{
    private static RectTransform Area()
    {
        var area = (RectTransform)new GameObject("Area", typeof(RectTransform)).transform;
        area.SetParent(StuffObject<UIEngine>.Stuff.CanvasTransform, false);
        area.sizeDelta = new Vector2(540, 200);
        return area;
    }

    [Fact]
    public void The_pool_banner_is_peeked_displayed_and_then_disposed_with_a_refill()
    {
        using var h = new AdsHost();
        var pool = StuffObject<BannerAdManager>.Stuff;
        pool.PreloadCount = 2;
        h.Await(pool.SureReadyToDisplay());
        h.Run(2);
        var first = pool.PeekFirstAd();
        // Peeking leaves the ad in the pool, so two peeks give the same object.
        Assert.Same(first, pool.PeekFirstAd());
        first.Display(Area());
        h.Run(0.2f);
        Assert.True(first.fbAd!.IsShowing);
        Assert.Contains("[BannerAd] fb display.", h.UI.Log.Texts());

        // No frame runs between this call and the checks up to the preloading flag, so the dispose
        // itself removes the ad and starts the refill. The later two seconds bring the pool back
        // to its count of 2.
        pool.DisposeDisplayedAd();
        Assert.True(first.fbAd.IsDisposed);
        Assert.DoesNotContain(first, pool.Pool.preloadedAdList);
        Assert.True(pool.Pool.IsPreloading);
        h.Run(2);
        Assert.Equal(2, pool.Pool.preloadedAdList.Count);
    }

    [Fact]
    public void Calls_while_the_dialog_banner_loads_share_its_one_request_and_a_loaded_banner_answers_at_once()
    {
        using var h = new AdsHost();
        var a = AudienceNetworkBannerService.LoadNewAdAsync(AdSize.BANNER_HEIGHT_50);
        var b = AudienceNetworkBannerService.LoadNewAdAsync(AdSize.BANNER_HEIGHT_50);
        Assert.Equal(Status2.Success, h.Await(a).status);
        Assert.Equal(Status2.Success, h.Await(b).status);
        var c = AudienceNetworkBannerService.LoadNewAdAsync(AdSize.BANNER_HEIGHT_50);
        Assert.True(c.IsCompletedSuccessfully);
        // The first two calls start with no frame between them and the third after the load has
        // completed, so all three are served by one request.
        Assert.Equal(1, AdScript.Requests(AudienceNetwork, Banner));

        AudienceNetworkBannerService.Show(AdPosition.TOP);
        h.Run(0.2f);
        Assert.True(h.UI.Driver.Exists("AdNetworkBanner/$Bar"));
        AudienceNetworkBannerService.Dispose();
        // A show after the dispose has no view to show and puts nothing on screen.
        AudienceNetworkBannerService.Show(AdPosition.TOP);
        h.Run(0.2f);
        Assert.False(h.UI.Driver.Exists("AdNetworkBanner"));
    }

    [Fact]
    public void A_failed_banner_load_is_retried_on_the_same_view_and_a_dispose_in_flight_ends_the_waiting_calls()
    {
        using var h = new AdsHost();
        // The plans are used up in order, one a request: the first load fails, the retry fills,
        // and the load started after the first dispose gets the silent one.
        AdsHost.Loads(AudienceNetwork, Banner, AdLoadPlan.Fail("No fill"), AdLoadPlan.Fill(), AdLoadPlan.Silent());
        var failed = h.Await(AudienceNetworkBannerService.LoadNewAdAsync(AdSize.BANNER_HEIGHT_50));
        Assert.Equal(Status2.Fail, failed.status);
        Assert.Equal("No fill", failed.errorMsg);
        Assert.Equal(Status2.Success, h.Await(AudienceNetworkBannerService.LoadNewAdAsync(AdSize.BANNER_HEIGHT_50)).status);
        // The first result is read again after the retry, so a later success must not rewrite an
        // answer already given.
        Assert.Equal(Status2.Fail, failed.status);

        AudienceNetworkBannerService.Dispose();
        var waiting = AudienceNetworkBannerService.LoadNewAdAsync(AdSize.BANNER_HEIGHT_50);
        // No frame runs before the next check, so the dispose itself must complete the waiting
        // call, with a failure and not an exception.
        AudienceNetworkBannerService.Dispose();
        Assert.True(waiting.IsCompletedSuccessfully);
        Assert.Equal(Status2.Fail, h.Await(waiting).status);
        AdsHost.Loads(AudienceNetwork, Banner, AdLoadPlan.Silent());
        var stuck = AudienceNetworkBannerService.LoadNewAdAsync(AdSize.BANNER_HEIGHT_50);
        // A silent network gives no answer, so the service's own time limit has to end this load;
        // the test waits two seconds beyond it.
        Assert.Equal(Status2.Fail, h.Await(stuck, AdTimeouts.Load + 2).status);
        // Four requests: the failed one, the retry, the one disposed in flight and the one that
        // timed out.
        Assert.Equal(4, AdScript.Requests(AudienceNetwork, Banner));
    }
}
