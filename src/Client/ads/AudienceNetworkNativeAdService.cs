using Client.Core;
using Client.UI;
using Engine;
using Engine.UI;
using Platform.Ads.AudienceNetwork;

namespace Client.Ads;

/// <summary>
/// One Audience Network native ad held ready and shown in one rectangle at a time; disposing the shown ad
/// starts loading the next. Loads answer with a <see cref="Result{T}"/>. Main thread only.
/// </summary>
public static class AudienceNetworkNativeAdService
{
    public static string AD_UNIT_ID => AdUnits.Get("fb.nativeService");

    private static NativeAd? ad;
    private static bool isLoaded;
    private static bool isLoading;
    private static bool isShowing;
    private static readonly PendingLoads s_pending = new();

    public static Task<Result<Status2>> LoadNewAdAsync()
    {
        AdSettings.AddTestDevice(AdUnits.Get("fb.testDevice"));
        Debug.Log("AudienceNetworkNativeAdService LoadNewAdAsync called.");
        if (ad is not null && isLoaded && ad.IsValid()) return PendingLoads.Done(Status2.Success);
        if (ad is null)
        {
            ad = new NativeAd(AD_UNIT_ID);
            ad.Register(StuffObject<UIEngine>.Stuff.Canvas.gameObject);
        }
        var held = ad;
        var call = s_pending.Add();
        held.NativeAdDidLoad += () =>
        {
            isLoading = false;
            isLoaded = true;
            s_pending.Settle(call, Status2.Success);
        };
        held.NativeAdDidFailWithError += e =>
        {
            if (ReferenceEquals(ad, held)) Forget();
            s_pending.Settle(call, Status2.Fail, e);
        };
        if (!isLoading)
        {
            isLoading = true;
            isLoaded = false;
            held.LoadAd();
            AdTimeouts.Guard(call.Task, AdTimeouts.Load, () =>
            {
                if (!ReferenceEquals(ad, held) || !isLoading) return;
                Forget();
                s_pending.FailAll("the native ad did not load in time");
            });
        }
        return call.Task;
    }

    /// <summary>Draws the held ad inside <paramref name="rect"/>, once.</summary>
    public static void Show(RectTransform rect)
    {
        if (isShowing)
        {
            Debug.Log("[AudienceNetworkNativeAdService] already showing. skip.");
            return;
        }
        if (ad is null || !isLoaded) return;
        ad.RegisterGameObjectForImpression(rect.gameObject);
        isShowing = true;
    }

    /// <summary>Removes the shown ad and starts loading the next.</summary>
    public static void Dispose()
    {
        if (!isShowing)
        {
            Debug.Log("[AudienceNetworkNativeAdService] not showing. not need dispose.");
            return;
        }
        Forget();
        isShowing = false;
        Fire.AndForget(LoadNewAdAsync());
    }

    private static void Forget()
    {
        ad?.Dispose();
        ad = null;
        isLoaded = false;
        isLoading = false;
    }

    public static void Reset()
    {
        Forget();
        isShowing = false;
        s_pending.FailAll("reset");
    }
}
