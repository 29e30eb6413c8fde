/*
 * Starts the client with a scripted ad service and follows it from the login page to the lobby,
 * checking by the log and the pools that ads are preloaded only once the main page is reached.
 */
using Client.Ads;
using Client.Lobby;
using Engine;
using Platform.Ads;

namespace EndToEnd.Tests.Ads;

[Collection(LocalServersCollection.Name)]
public class AdsStartupTests
{
    private readonly LocalServers _servers;

    public AdsStartupTests(LocalServers servers)
    {
        _servers = servers;
        servers.Reset();
    }

    [Fact]
    public void The_game_follows_every_page_change_and_fills_the_ad_pools_once_in_the_lobby()
    {
        // The load plan has to be in place before the client starts.
        using var c = new GameClient(_servers, beforeStart: () => AdScript.DefaultLoad = AdLoadPlan.Fill(0.05f));
        c.UntilLoginButtons();
        Assert.Contains("[GameUI] TopPageChanged To: LoginPage", c.Log.Texts());
        // The brand is the first word of the device model.
        Assert.Equal(SystemInfo.deviceModel.Split(' ')[0], FakeAdService.deviceBrand);
        Assert.Equal(0, VideoAdManager.PreloadCount);

        c.ClickGuestLogin();
        c.CreateRole("Ada_8");
        c.UntilTop(nameof(MainPage));
        // The pools fill while frames run, so both counts are awaited rather than asserted at
        // once.
        c.Until(() => VideoAdManager.Pool.preloadedAdList.Count == MainPage.AdPreloadCount
            && InsAdManager.Pool.preloadedAdList.Count == MainPage.AdPreloadCount, "the ad pools");
        Assert.Contains("[GameUI] TopPageChanged To: MainPage", c.Log.Texts());
        // A new role is in its tutorial: page changes are not counted for interstitials yet.
        Assert.Contains("[GameUI] in guide.", c.Log.Texts());
        Assert.Equal(-1, GameUI.PageIndex);
    }
}
