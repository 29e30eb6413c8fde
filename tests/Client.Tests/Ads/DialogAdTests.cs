/*
 * Drives real dialogs through clicks and game time and checks which ad the player sees and when
 * the app asks to quit. The constructor installs the banner service that dialogs with an ad use,
 * while the exit dialog takes its native banner from the pool and its interstitial from another
 * preloaded stock. Setting a preload count is what fills those stocks, so a test that leaves it
 * alone runs with no ad ready. The exit's task is kept and checked later, since it stays open
 * until the player has decided.
 */
using Client.Ads;
using Client.Core;
using Client.Lobby;
using Client.Tests.UI;
using Client.UI;
using Platform.Ads;
using static Platform.Ads.AdFormat;
using static Platform.Ads.AdNetwork;

namespace Client.Tests.Ads;

/// <summary>The dialogs' banners and the exit's interstitial over the scripted networks.</summary>
public sealed class DialogAdTests : IDisposable
{
    private const string Quit = UIHost.ExitPath + "/" + DialogPaths.Ok;
    private readonly AdsHost _h = new();

    /// <summary>
    /// Field initializers run before this body, so the client is already up when the service is put
    /// in its static slot. It is set anew for each test.
    /// </summary>
    public DialogAdTests() => DialogBannerAds.Service = new DialogBanners();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void A_dialog_with_an_ad_shows_the_networks_banner_at_the_top_while_it_is_open()
    {
        Util.Dialog(DialogStyle.DS_ConfirmOnly, "", "with a banner", hasAd: true);
        _h.Run(1.5f);
        Assert.True(_h.UI.Driver.Exists("AdNetworkBanner/$Bar"));
        _h.UI.Driver.Click(UIHost.DialogPath + "/" + DialogPaths.Ok);
        _h.Run(0.2f);
        Assert.False(_h.UI.Driver.Exists("AdNetworkBanner"));
        Assert.Equal(1, AdScript.Requests(AudienceNetwork, Banner));
    }

    [Fact]
    public void The_exit_dialog_shows_a_preloaded_native_banner_in_its_own_area()
    {
        StuffObject<BannerAdManager>.Stuff.PreloadCount = 1;
        _ = Util.ExitDialog();
        _h.Run(1.5f);
        var page = _h.UI.UI.FindPage<ExitDialogPage>()!;
        Assert.True(_h.UI.Driver.Exists(UIHost.ExitPath + "/" + ExitDialogPage.FbAdPath + "/AdNetworkNative"));
        Assert.False(page._image_localbanner.gameObject.activeSelf);
        _h.UI.Driver.Click(UIHost.ExitPath + "/" + DialogPaths.Cancel);
        _h.Run(0.2f);
        // Cancelling must also release the banner: one left marked as displayed would remain in
        // the pool as if it could be shown again.
        Assert.DoesNotContain(StuffObject<BannerAdManager>.Stuff.Pool.preloadedAdList, b => b.displayed);
    }

    /// <summary>
    /// The rows are a video that ends by itself, one that hangs, and no ad in stock. In the last
    /// the scripted show goes unused, and the quit comes within half a second with a log line in
    /// place of the overlay.
    /// </summary>
    [Theory]
    [InlineData(AdShowKind.WatchToEnd, false)]
    [InlineData(AdShowKind.Stuck, false)]
    [InlineData(AdShowKind.WatchToEnd, true)]
    public void Leaving_plays_a_ready_interstitial_first_and_quits_however_it_ends(AdShowKind kind, bool noneReady)
    {
        if (!noneReady) InsAdManager.PreloadCount = 1;
        AdScript.Show(AudienceNetwork, Interstitial, new AdShowPlan(kind));
        _h.Run(1.5f);
        var exit = MainPage.ExitAsync();
        _h.UI.Settle();
        _h.UI.Driver.Click(Quit);
        _h.Run(0.5f);
        Assert.Equal(!noneReady, _h.Overlay);
        // With an ad ready the quit must wait for it: here the overlay is up and no quit has been
        // requested.
        Assert.Equal(noneReady, _h.UI.Host.Runtime.QuitRequested);
        // A stuck ad ends by the show's time limit, so that row runs one second past it; the
        // others need 7 seconds at most.
        _h.Run(kind == AdShowKind.Stuck ? AdTimeouts.Show + 1 : 7);
        Assert.True(exit.IsCompletedSuccessfully);
        Assert.True(_h.UI.Host.Runtime.QuitRequested);
        Assert.False(_h.Overlay);
        Assert.Equal(noneReady, _h.UI.Log.Texts().Contains("[MainPage] ad not loaded"));
    }

    [Fact]
    public void A_message_over_the_exit_dialog_leaves_it_answering_when_it_is_on_top_again()
    {
        var exit = MainPage.ExitAsync();
        _h.UI.Settle();
        Util.Dialog(DialogStyle.DS_ConfirmOnly, "", "a message while the player decides");
        _h.UI.Settle();
        _h.UI.Driver.Click(UIHost.DialogPath + "/" + DialogPaths.Ok);
        _h.UI.Settle();
        Assert.IsType<ExitDialogPage>(_h.UI.UI.Top);
        // Closing the message must not answer the dialog under it, so the exit's task is still
        // open and the next click can complete it.
        Assert.False(exit.IsCompleted);

        _h.UI.Driver.Click(Quit);
        _h.Run(0.5f);
        Assert.True(exit.IsCompletedSuccessfully);
        Assert.True(_h.UI.Host.Runtime.QuitRequested);
    }
}
