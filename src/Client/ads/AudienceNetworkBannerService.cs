using Engine;
using Platform.Ads.AudienceNetwork;

namespace Client.Ads;

/// <summary>
/// One Audience Network banner view for the dialog pages: a dialog opened with an ad loads it and shows it at
/// the top of the screen, and disposes it when left. Loads answer with a <see cref="Result{T}"/>, never fail;
/// calls made while a load is in flight share it; a load the network leaves unanswered, or one still in
/// flight when the banner is disposed, ends as <see cref="Status2.Fail"/>. Main thread only.
/// </summary>
public static class AudienceNetworkBannerService
{
    private sealed class State
    {
        public AdView? ad;
        public bool isLoaded;
        public bool isLoading;
        public GameObject? s_host;
        public readonly PendingLoads s_pending = new();
    }

    private static State S => ProcessState.Of<State>();

    public const string HostName = "AudienceBannerServiceProxy";

    public static string AD_UNIT_ID => AdUnits.Get("fb.banner");


    public static bool IsLoaded => S.ad is not null && S.isLoaded;

    // Not kept across scene loads: the next banner makes it again.
    private static GameObject Host => S.s_host ? S.s_host! : S.s_host = new GameObject(HostName);

    public static Task<Result<Status2>> LoadNewAdAsync(AdSize size)
    {
        AdSettings.AddTestDevice(AdUnits.Get("fb.testDevice"));
        Debug.Log("[AudienceNetworkBannerService] LoadNewAdAsync called.");
        if (S.ad is not null && S.isLoaded)
        {
            Debug.Log("[AudienceNetworkBannerService] ad is already loaded, and now is valid.");
            return PendingLoads.Done(Status2.Success);
        }
        if (S.ad is null)
        {
            Debug.Log("[AudienceNetworkBannerService] create new ad.");
            S.ad = new AdView(AD_UNIT_ID, size);
            S.ad.Register(Host);
        }
        var view = S.ad;
        var call = S.s_pending.Add();
        Action? loaded = null;
        Action<string>? failed = null;
        loaded = () =>
        {
            Debug.Log("[AudienceNetworkBannerService] ad loaded.");
            view.AdViewDidLoad -= loaded;
            S.isLoading = false;
            S.isLoaded = true;
            S.s_pending.Settle(call, Status2.Success);
        };
        failed = e =>
        {
            Debug.Log("[AudienceNetworkBannerService] ad load fail. raw message: " + e);
            view.AdViewDidFailWithError -= failed;
            S.isLoading = false;
            S.isLoaded = false;
            S.s_pending.Settle(call, Status2.Fail, e);
        };
        view.AdViewDidLoad += loaded;
        view.AdViewDidFailWithError += failed;
        if (!S.isLoading)
        {
            Debug.Log("[AudienceNetworkBannerService] ad load request");
            S.isLoading = true;
            S.isLoaded = false;
            view.LoadAd();
            AdTimeouts.Guard(call.Task, AdTimeouts.Load, () =>
            {
                // The network never answered: this banner view is given up, so the next call starts afresh.
                if (ReferenceEquals(S.ad, view) && S.isLoading) Drop("the banner did not load in time");
            });
        }
        return call.Task;
    }

    /// <summary>Shows the banner view at a screen position; nothing without one.</summary>
    public static void Show(AdPosition position)
    {
        AdLanguage.Follow();
        S.ad?.Show(position);
    }

    /// <summary>Shows the banner view at x 0 and <paramref name="y"/>; nothing without one.</summary>
    public static void Show(double y)
    {
        AdLanguage.Follow();
        S.ad?.Show(y);
    }

    /// <summary>Removes the banner and returns to the empty state; calls still waiting end as failed.</summary>
    public static void Dispose() => Drop("the banner was disposed");

    private static void Drop(string why)
    {
        if (S.ad is null) return;
        S.ad.Dispose();
        S.ad = null;
        S.isLoading = false;
        S.isLoaded = false;
        S.s_pending.FailAll(why);
    }
}
