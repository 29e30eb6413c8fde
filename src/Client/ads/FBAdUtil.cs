using Client.Core;
using Client.UI;
using Engine;
using Engine.UI;
using Platform.Ads.AudienceNetwork;

namespace Client.Ads;

/// <summary>
/// The seam to Audience Network: each call makes (or takes) one network ad object, attaches its handlers,
/// starts the load or the show and returns a task that the first relevant notice completes. A load or show
/// that the network leaves unanswered ends at its time-out; a show the network refuses ends at once.
/// </summary>
public static class FBAdUtil
{
    public const string HostName = "AudienceServiceProxy";

    public static string VIDEO_AD_ID => AdUnits.Get("fb.video");
    public static string INS_AD_ID => AdUnits.Get("fb.ins");
    public static string NATIVE_AD_ID => AdUnits.Get("fb.native");

    private sealed class State
    {
        public GameObject? Host;
    }

    /// <summary>The object that receives this network's video and interstitial notices; made on first use and kept.</summary>
    public static GameObject Host
    {
        get
        {
            var s = ProcessState.Of<State>();
            if (s.Host) return s.Host!;
            s.Host = new GameObject(HostName);
            EngineObject.DontDestroyOnLoad(s.Host);
            return s.Host;
        }
    }

    public static Task<RewardedVideoAd> LoadOneVideoAdAsync()
    {
        var ad = new RewardedVideoAd(VIDEO_AD_ID);
        ad.Register(Host);
        var load = new AdLoad<RewardedVideoAd>(ad, e => Logged(new Exception("[VideoAd] fb ad load fail. raw message: " + e)));
        ad.RewardedVideoAdDidLoad += load.Loaded;
        ad.RewardedVideoAdDidFailWithError += load.Failed;
        ad.LoadAd();
        return load.Task;
    }

    public static Task<InterstitialAd> LoadNewInsAd()
    {
        var ad = new InterstitialAd(INS_AD_ID);
        ad.Register(Host);
        var load = new AdLoad<InterstitialAd>(ad, e => Logged(new SilentException("[InsAd] fb ins ad load fail. raw message: " + e)));
        ad.InterstitialAdDidLoad += () =>
        {
            if (!load.Task.IsCompleted) Debug.Log("[InsAd] fb ins ad loaded.");
            load.Loaded();
        };
        ad.InterstitialAdDidFailWithError += load.Failed;
        ad.LoadAd();
        return load.Task;
    }

    public static Task<NativeAd> LoadNewNativeAd()
    {
        var ad = new NativeAd(NATIVE_AD_ID);
        ad.Register(StuffObject<UIEngine>.Stuff.Canvas.gameObject);
        var load = new AdLoad<NativeAd>(ad, e => Logged(new SilentException("[BannerAd] fb ad load fail. raw message: " + e)));
        ad.NativeAdDidLoad += () =>
        {
            if (!load.Task.IsCompleted) Debug.Log("[BannerAd] fb ad loaded.");
            load.Loaded();
        };
        ad.NativeAdDidFailWithError += load.Failed;
        ad.LoadAd();
        return load.Task;
    }

    /// <summary>Completes with true when the viewer reached the end; else fails quietly with "not watched complete".</summary>
    public static Task<bool> PlayOverVideoAdAsync(RewardedVideoAd fbAd)
    {
        var show = new AdShow(fbAd.Dispose, "[VideoAd] fb ad show fail. raw message: ", silent: false);
        bool watched = false;
        fbAd.RewardedVideoAdComplete += () => watched = true;
        void Left() => show.End(watched ? null : new SilentException("not watched complete"));
        fbAd.RewardedVideoAdDidClose += Left;
        fbAd.RewardedVideoAdActivityDestroyed += Left;
        fbAd.RewardedVideoAdDidFailWithError += show.Failed;
        show.Start(fbAd.Show(), () => watched);
        return show.Task;
    }

    /// <summary>Completes with true when the interstitial is closed; a show that cannot happen fails quietly.</summary>
    public static Task<bool> DisplayOverInsAdAsync(InterstitialAd ad)
    {
        var show = new AdShow(ad.Dispose, "[InsAd] fb ins ad show fail. raw message: ", silent: true);
        ad.InterstitialAdDidClose += () => show.End(null);
        ad.InterstitialAdDidFailWithError += show.Failed;
        show.Start(ad.Show(), () => false);
        return show.Task;
    }

    /// <summary>Lets the network draw the native ad in <paramref name="rect"/> and handle its taps there.</summary>
    public static void DisplayNativeAd(NativeAd ad, RectTransform rect)
    {
        Debug.Log("[BannerAd] fb display.");
        AdLanguage.Follow();
        ad.RegisterGameObjectForImpression(rect.gameObject);
    }

    private static Exception Logged(Exception e)
    {
        Debug.Log(e.Message);
        return e;
    }
}
