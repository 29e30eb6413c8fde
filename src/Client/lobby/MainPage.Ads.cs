using System.Globalization;
using Client.Core;
using Client.Data;
using Client.UI;
using Client.UI.Sound;
using Engine;

namespace Client.Lobby;

public partial class MainPage
{
    /// <summary>Redraws the counter of rewarded ads left today and the coins one watch pays.</summary>
    public void refreshAD()
    {
        int turns = AdTurnsLeft();
        if (turns <= 0)
        {
            if (texAdTimes) texAdTimes!.text = "";
            if (texAdGold) texAdGold!.text = Localization.Get("DZ_NO_AD");
            if (imgAdTimes) imgAdTimes!.gameObject.SetActive(false);
            return;
        }
        if (texAdTimes) texAdTimes!.text = turns.ToString(CultureInfo.InvariantCulture);
        if (imgAdTimes) imgAdTimes!.gameObject.SetActive(true);
        if (texAdGold) texAdGold!.text = "+" + CoinsPerWatch().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Watches left now: "adTurnNum" before the day's first watch, else the day's record decides.</summary>
    public static int AdTurnsLeft()
    {
        var today = StuffObject<GameInfo>.Stuff.dailyManager.Today;
        return today?.adTime is { } record ? record.remainTimes() : (int)StuffObject<StaticData>.Stuff.BaseTable["adTurnNum"];
    }

    private static int CoinsPerWatch()
    {
        var item = StuffObject<StaticData>.Stuff.AdRewardTable["1"].item;
        return item is { Count: > 0 } ? item[0].num : 0;
    }

    /// <summary>The one routine through which lobby pages play a rewarded video; completes only when it was watched to its end.</summary>
    public static Task PlayOverAdAsync() => Client.Ads.RewardedVideoPlay.PlayOverAdAsync();

    /// <summary>
    /// The rewarded-ad button. Rewarded videos come with the advertising services; until they are part of the
    /// game no ad is played and no reward is asked for.
    /// </summary>
    public void onPlayADClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        Debug.Log("[MainPage] rewarded videos are not available in this build");
    }

    /// <summary>Sets the ad pools' preload counts; there are no ad pools in this build yet.</summary>
    public void LoadAdAsync()
    {
    }

    /// <summary>Asks in the exit dialog and closes the window when the player confirms.</summary>
    public async void RequestToExitAsync()
    {
        if (!await Util.ExitDialog()) return;
        // No interstitial can be ready without the advertising services.
        Debug.Log("[MainPage] ad not loaded");
        Application.Quit();
    }
}
