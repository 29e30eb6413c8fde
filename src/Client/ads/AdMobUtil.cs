using Client.Core;
using Client.UI;
using Engine;
using Engine.UI;
using Platform.Ads.AdMob;

namespace Client.Ads;

/// <summary>
/// The seam to AdMob: its one-time initialisation (never awaited), and loads and shows of rewarded ads and
/// interstitials as tasks completed by the SDK's notices, with the same time-outs as the other network.
/// </summary>
public static class AdMobUtil
{
    public static string APP_ID => AdUnits.Get("admob.app");
    public static string AD_MOB_ID => AdUnits.Get("admob.video");
    public static string INS_AD_ID => AdUnits.Get("admob.ins");
    public static string BANNER_AD_ID => AdUnits.Get("admob.banner");

    private sealed class State
    {
        public bool isAdMobInited;
    }

    /// <summary>Starts the SDK's initialisation on the first call only; loads go to the SDK at once either way.</summary>
    public static Task<bool> SureAdMobInited()
    {
        var s = ProcessState.Of<State>();
        if (!s.isAdMobInited)
        {
            Debug.Log("[admob] Init admob");
            MobileAds.Initialize(APP_ID, _ => { });
            Debug.Log("[admob] not wait admob init");
            s.isAdMobInited = true;
        }
        return Task.FromResult(true);
    }

    public static Task<RewardedAd> LoadOneAdMobADAsync()
    {
        var ad = new RewardedAd(AD_MOB_ID);
        var load = new AdLoad<RewardedAd>(ad, e => new Exception("[VideoAd] admob ad load fail.raw message: " + e));
        ad.OnAdLoaded += load.Loaded;
        ad.OnAdFailedToLoad += e => load.Failed(e.Message);
        ad.LoadAd(new AdRequest.Builder().Build());
        return load.Task;
    }

    /// <summary>Completes with true when the ad is closed after the reward was earned; else fails quietly.</summary>
    public static Task<bool> PlayOverAdMobAsync(RewardedAd adMobAd)
    {
        var show = new AdShow(adMobAd.Destroy, "[VideoAd] admob ad show fail.raw message: ", silent: false);
        bool earned = false;
        adMobAd.OnAdFailedToShow += e => show.Failed(e.Message);
        adMobAd.OnUserEarnedReward += _ => earned = true;
        adMobAd.OnAdClosed += () => show.End(earned ? null : new SilentException("[VideoAd] not watch complete"));
        adMobAd.Show();
        show.Start(true, () => earned);
        return show.Task;
    }

    public static Task<InterstitialAd> LoadNewInsADAsync()
    {
        var ad = new InterstitialAd(INS_AD_ID);
        var load = new AdLoad<InterstitialAd>(ad, e => new Exception("[InsAd] admob fail to load ins ad, raw msg: " + e));
        ad.OnAdLoaded += load.Loaded;
        ad.OnAdFailedToLoad += e => load.Failed(e.Message);
        ad.LoadAd(new AdRequest.Builder().Build());
        return load.Task;
    }

    /// <summary>Completes with true when the interstitial is closed; a show that cannot happen fails quietly.</summary>
    public static Task<bool> DisplayOverInsAdAsync(InterstitialAd ad)
    {
        var show = new AdShow(ad.Destroy, "[InsAd] admob ins ad show fail, raw msg: ", silent: true);
        ad.OnAdFailedToShow += e => show.Failed(e.Message);
        ad.OnAdClosed += () => show.End(null);
        ad.Show();
        show.Start(true, () => false);
        return show.Task;
    }

    /// <summary>The screen rectangle of a UI element in whole pixels, y down from the top; zero for none.</summary>
    public static Rect GetScreenRect(RectTransform? rt)
    {
        if (rt is null) return new Rect(0, 0, 0, 0);
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        var topLeft = RectTransformUtility.WorldToScreenPoint(null, corners[1]);
        var bottomRight = RectTransformUtility.WorldToScreenPoint(null, corners[3]);
        float scale = Screen.width / StuffObject<UIEngine>.Stuff.CanvasTransform.rect.width;
        return new Rect(MathF.Round(topLeft.x * scale), MathF.Round(topLeft.y * scale),
            MathF.Round((bottomRight.x - topLeft.x) * scale), MathF.Round((bottomRight.y - topLeft.y) * scale));
    }

    /// <summary>The first canvas on the object or, walking up, on one of its parents.</summary>
    public static Canvas? GetCanvas(GameObject go)
    {
        for (var t = go.transform; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { } canvas) return canvas;
        return null;
    }
}
