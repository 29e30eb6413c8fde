/*
 * Covers the two ad kinds that share the screen with the page: a banner bar and a native ad drawn
 * inside a rectangle of the page. Both tests follow the same path: load, run game time until the
 * load has answered, show, step a frame, look the objects up by path, then dispose and step again
 * to see them gone.
 */
using Engine;
using Engine.UI;
using Platform.Ads;
using Platform.Ads.AudienceNetwork;

namespace Platform.Tests.Ads;

public sealed class BannerAndNativeTests : IDisposable
{
    private readonly AdSdkHost _h = new();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void A_banner_shows_as_a_bar_once_loaded_and_goes_when_disposed()
    {
        var view = new AdView("banner", AdSize.BANNER_HEIGHT_50);
        view.AdViewDidLoad += _h.Note("loaded");
        Assert.False(view.Show(AdPosition.TOP));
        view.LoadAd();
        // Loads answer after a delay in game time, so without this run Show would still return
        // false.
        _h.Run(1.2f);
        Assert.True(view.Show(AdPosition.TOP));
        _h.Host.Step();
        var bar = _h.Driver.Find<RectTransform>("AdNetworkBanner/$Bar");
        Assert.Equal(100, bar.rect.height);
        // Anchor y = 1 is the top edge of the parent and x = 0.5 its middle.
        Assert.Equal(new Vector2(0.5f, 1), bar.anchorMin);
        view.Dispose();
        _h.Host.Step();
        Assert.False(_h.Driver.Exists("AdNetworkBanner"));
        Assert.False(view.Show(AdPosition.TOP));
    }

    [Fact]
    public void A_native_ad_draws_itself_inside_the_pages_rectangle()
    {
        var canvas = new GameObject("Page", typeof(RectTransform));
        canvas.AddComponent<Canvas>();
        var area = (RectTransform)new GameObject("Area", typeof(RectTransform)).transform;
        area.SetParent(canvas.transform, false);
        area.sizeDelta = new Vector2(540, 200);
        var ad = new NativeAd("native");
        ad.LoadAd();
        _h.Run(1.2f);
        Assert.True(ad.IsValid());
        ad.RegisterGameObjectForImpression(area.gameObject);
        _h.Host.Step();
        Assert.True(ad.IsShowing);
        // The path proves that the ad's objects hang under the registered area and not on a canvas
        // of their own.
        Assert.True(_h.Driver.Exists("Page/Area/AdNetworkNative/$Cta"));
        ad.Dispose();
        _h.Host.Step();
        Assert.False(_h.Driver.Exists("Page/Area/AdNetworkNative"));
    }
}
