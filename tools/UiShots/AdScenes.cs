/*
 * Opens the advertising scenes for a screenshot: the video page in three states of the player's
 * day, the page without coins, and the ads themselves. Open sets up how ads load, then the player,
 * then the page or ad the scene asks for. The ad calls are started without being awaited, so Open
 * returns while they go on over the following frames. DefaultFrames gives the ad scenes longer
 * than the plain pages for that reason.
 */
using Client.Ads;
using Client.Core;
using Client.Data;
using Client.UI;
using Platform.Ads;

namespace UiShots;

/// <summary>The advertising's pages and the networks' own screens, over a player in the lobby.</summary>
public static class AdScenes
{
    public static readonly string[] Names = { "adwatch", "adwait", "adday", "nocoin", "rewarded", "interstitial", "banner", "exitad" };

    /// <summary>
    /// A fixed clock in milliseconds, so the day index and the time since the last video do not
    /// depend on when the tool runs.
    /// </summary>
    private const long Now = 1_773_200_000_000;

    public static int DefaultFrames(string scene) => scene switch
    {
        "rewarded" => 300,
        "interstitial" => 200,
        "banner" or "exitad" => 150,
        _ => 90,
    };

    public static void Open(string scene)
    {
        // The load plan and the banner service are in place before any page or ad opens, so the
        // requests made by the scene meet them.
        AdScript.DefaultLoad = AdLoadPlan.Fill(0.3f);
        DialogBannerAds.Service = new DialogBanners();
        Player(scene);
        var ui = StuffObject<UIEngine>.Stuff;
        switch (scene)
        {
            // These three open the same page; what differs is the number of videos that Player
            // records for the day.
            case "adwatch":
            case "adwait":
            case "adday":
                ui.Forward<ADWatchPage>();
                break;
            case "nocoin":
                ui.Forward(ExADWatchPae.PageName);
                break;
            case "rewarded":
                VideoAdManager.PreloadCount = 1;
                _ = RewardedVideoPlay.PlayOverAdAsync();
                break;
            case "interstitial":
                InsAdManager.PreloadCount = 1;
                _ = ShowInterstitialAsync();
                break;
            case "banner":
                Util.Dialog(DialogStyle.DS_ConfirmOnly, "", Localization.Get("DZ_AD_NOT_READY"), hasAd: true);
                break;
            case "exitad":
                StuffObject<BannerAdManager>.Stuff.PreloadCount = 1;
                _ = Util.ExitDialog();
                break;
        }
    }

    private static async Task ShowInterstitialAsync()
    {
        // Gives control back to Open before the first look at the ads. The loop then asks every 10
        // ms and has no time limit: if no ad becomes ready, nothing is shown and the shot is taken
        // without it.
        await Task.Yield();
        while (!InsAdManager.IsAnyReadyToPlay) await Task.Delay(10);
        await InsAdManager.PlayOverNextAdAsync();
    }

    /// <summary>A player with coins whose day of videos fits the scene: one watched, a turn used up, or the cap reached.</summary>
    private static void Player(string scene)
    {
        Single<ServerTime>.Instance.ProtocolInit(Now);
        var game = StuffObject<GameInfo>.Stuff;
        game.roleData = new RoleData { _id = "r1", name = "Ada", step = 99 };
        game.itemManager.Init(new List<ItemInfo> { new() { id = 11001, _id = "a", val = 12500 } });
        int watched = scene switch { "adwait" => 5, "adday" => 20, _ => 1 };
        // Taken after the clock is set, since it depends on ServerTime.Now. The same index serves
        // as the record's key and as its time, which is what makes it today's record.
        var today = game.dailyManager.GetDayIndex(ServerTime.Now);
        game.dailyManager.Init(new Dictionary<string, DailyRecordData>
        {
            [today.ToString(System.Globalization.CultureInfo.InvariantCulture)] = new()
            {
                _id = "d1", time = today, adTime = new ADTIme { time = watched, lastTime = Now - 1_250_000, reduceTime = 0 },
            },
        });
    }
}
