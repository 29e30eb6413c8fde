/*
 * Keeps a single native ad in process-wide state and moves it from loading to loaded to showing.
 * LoadNewAdAsync creates or reuses the ad, and calls made during a load wait on that same load.
 * Show needs a loaded ad, and Dispose acts only after a Show, then loads a replacement.
 */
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
    private sealed class State
    {
        public NativeAd? ad;
        public bool isLoaded;
        public bool isLoading;
        public bool isShowing;
        public readonly PendingLoads s_pending = new();
    }

    private static State S => ProcessState.Of<State>();

    public static string AD_UNIT_ID => AdUnits.Get("fb.nativeService");


    public static Task<Result<Status2>> LoadNewAdAsync()
    {
        AdSettings.AddTestDevice(AdUnits.Get("fb.testDevice"));
        Debug.Log("AudienceNetworkNativeAdService LoadNewAdAsync called.");
        // A loaded ad that is no longer valid passes this check and is requested again on the same
        // object.
        if (S.ad is not null && S.isLoaded && S.ad.IsValid()) return PendingLoads.Done(Status2.Success);
        if (S.ad is null)
        {
            S.ad = new NativeAd(AD_UNIT_ID);
            S.ad.Register(StuffObject<UIEngine>.Stuff.Canvas.gameObject);
        }
        var held = S.ad;
        var call = S.s_pending.Add();
        // Each call adds its own handlers, so one answer from the network settles the calls that
        // joined the load as well.
        held.NativeAdDidLoad += () =>
        {
            S.isLoading = false;
            S.isLoaded = true;
            S.s_pending.Settle(call, Status2.Success);
        };
        held.NativeAdDidFailWithError += e =>
        {
            // With several calls waiting, the first handler clears the ad; the others find it gone
            // and only settle their own call.
            if (ReferenceEquals(S.ad, held)) Forget();
            S.s_pending.Settle(call, Status2.Fail, e);
        };
        if (!S.isLoading)
        {
            S.isLoading = true;
            S.isLoaded = false;
            held.LoadAd();
            // Only the call that starts a load sets the timer, so its expiry has to fail the
            // joined calls too.
            AdTimeouts.Guard(call.Task, AdTimeouts.Load, () =>
            {
                if (!ReferenceEquals(S.ad, held) || !S.isLoading) return;
                // Cleared before the waiters fail, so a caller that retries at once gets a new ad
                // object.
                Forget();
                S.s_pending.FailAll("the native ad did not load in time");
            });
        }
        return call.Task;
    }

    /// <summary>Draws the held ad inside <paramref name="rect"/>, once.</summary>
    public static void Show(RectTransform rect)
    {
        if (S.isShowing)
        {
            Debug.Log("[AudienceNetworkNativeAdService] already showing. skip.");
            return;
        }
        if (S.ad is null || !S.isLoaded) return;
        S.ad.RegisterGameObjectForImpression(rect.gameObject);
        S.isShowing = true;
    }

    /// <summary>Removes the shown ad and starts loading the next.</summary>
    public static void Dispose()
    {
        if (!S.isShowing)
        {
            Debug.Log("[AudienceNetworkNativeAdService] not showing. not need dispose.");
            return;
        }
        // The shown ad must go before the reload, or LoadNewAdAsync could find it still valid and
        // report success without loading.
        Forget();
        S.isShowing = false;
        Fire.AndForget(LoadNewAdAsync());
    }

    private static void Forget()
    {
        S.ad?.Dispose();
        S.ad = null;
        S.isLoaded = false;
        S.isLoading = false;
    }
}
