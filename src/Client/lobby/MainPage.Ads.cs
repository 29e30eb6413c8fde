using Client.Ads;
using Client.Core;
using Client.Data;
using Client.Net;
using Client.UI;
using Client.UI.Sound;
using Engine;

namespace Client.Lobby;

public partial class MainPage
{
    /// <summary>How many ads each pool keeps loaded while the player is in the lobby.</summary>
    public const int AdPreloadCount = 3;

    private static int TurnSize => (int)StuffObject<StaticData>.Stuff.BaseTable["adTurnNum"];

    /// <summary>The one routine through which lobby pages play a rewarded video; completes only when it was watched to its end.</summary>
    public static Task PlayOverAdAsync() => RewardedVideoPlay.PlayOverAdAsync();

    /// <summary>The free-coins button: one video for the first watch of a run, paid by the server, then the watch page.</summary>
    public void onPlayADClick() => Fire.AndForget(PlayForCoinsAsync());

    internal static async Task PlayForCoinsAsync()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        int turns = AdCounter.TurnsLeft();
        var net = StuffObject<NetworkManager>.Stuff;
        var ui = StuffObject<UIEngine>.Stuff;
        // A whole turn ahead after an earlier one: the server starts the new turn first.
        if (turns == TurnSize && StuffObject<GameInfo>.Stuff.dailyManager.Today?.adTime is not null)
            await net.RequestMustSuccessAsync<int>(Commands.AdReduceTime, new Dictionary<string, string> { ["type"] = "1" });
        if (turns <= 0)
        {
            ui.Forward<ADWatchPage>();
            return;
        }
        await PlayOverAdAsync();
        await net.RequestMustSuccessAsync<int>(Commands.AdNormal, new Dictionary<string, string> { ["time"] = "1" });
        ui.Forward<ADWatchPage>();
    }

    // A developer's check of the dialogs' banner: one banner of height 50 at the top of the screen.
    private static async Task TestAdAsync()
    {
        var result = await AudienceNetworkBannerService.LoadNewAdAsync(Platform.Ads.AudienceNetwork.AdSize.BANNER_HEIGHT_50);
        if (result.status == Status2.Success) AudienceNetworkBannerService.Show(Platform.Ads.AudienceNetwork.AdPosition.TOP);
    }

    /// <summary>Sets the preload counts of the three ad pools, which starts their loading.</summary>
    public void LoadAdAsync()
    {
        VideoAdManager.PreloadCount = AdPreloadCount;
        InsAdManager.PreloadCount = AdPreloadCount;
        StuffObject<BannerAdManager>.Stuff.PreloadCount = AdPreloadCount;
    }

    /// <summary>Asks in the exit dialog; when the player confirms, an interstitial that is ready plays first, then the app quits.</summary>
    public void RequestToExitAsync() => Fire.AndForget(ExitAsync());

    internal static async Task ExitAsync()
    {
        if (!await Util.ExitDialog()) return;
        if (!InsAdManager.IsAnyReadyToPlay)
        {
            Debug.Log("[MainPage] ad not loaded");
            Application.Quit();
            return;
        }
        try
        {
            await InsAdManager.PlayOverNextAdAsync();
        }
        catch (Exception e)
        {
            // Leaving the game goes ahead whatever the ad did.
            Debug.Log("[MainPage] interstitial before quitting failed: " + e.Message);
        }
        Application.Quit();
    }
}
