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
    public const string HostName = "AudienceBannerServiceProxy";

    public static string AD_UNIT_ID => AdUnits.Get("fb.banner");

    private static AdView? ad;
    private static bool isLoaded;
    private static bool isLoading;
    private static GameObject? s_host;
    private static readonly PendingLoads s_pending = new();

    public static bool IsLoaded => ad is not null && isLoaded;

    // Not kept across scene loads: the next banner makes it again.
    private static GameObject Host => s_host ? s_host! : s_host = new GameObject(HostName);

    public static Task<Result<Status2>> LoadNewAdAsync(AdSize size)
    {
        AdSettings.AddTestDevice(AdUnits.Get("fb.testDevice"));
        Debug.Log("[AudienceNetworkBannerService] LoadNewAdAsync called.");
        if (ad is not null && isLoaded)
        {
            Debug.Log("[AudienceNetworkBannerService] ad is already loaded, and now is valid.");
            return PendingLoads.Done(Status2.Success);
        }
        if (ad is null)
        {
            Debug.Log("[AudienceNetworkBannerService] create new ad.");
            ad = new AdView(AD_UNIT_ID, size);
            ad.Register(Host);
        }
        var view = ad;
        var call = s_pending.Add();
        Action? loaded = null;
        Action<string>? failed = null;
        loaded = () =>
        {
            Debug.Log("[AudienceNetworkBannerService] ad loaded.");
            view.AdViewDidLoad -= loaded;
            isLoading = false;
            isLoaded = true;
            s_pending.Settle(call, Status2.Success);
        };
        failed = e =>
        {
            Debug.Log("[AudienceNetworkBannerService] ad load fail. raw message: " + e);
            view.AdViewDidFailWithError -= failed;
            isLoading = false;
            isLoaded = false;
            s_pending.Settle(call, Status2.Fail, e);
        };
        view.AdViewDidLoad += loaded;
        view.AdViewDidFailWithError += failed;
        if (!isLoading)
        {
            Debug.Log("[AudienceNetworkBannerService] ad load request");
            isLoading = true;
            isLoaded = false;
            view.LoadAd();
            AdTimeouts.Guard(call.Task, AdTimeouts.Load, () =>
            {
                // The network never answered: this banner view is given up, so the next call starts afresh.
                if (ReferenceEquals(ad, view) && isLoading) Drop("the banner did not load in time");
            });
        }
        return call.Task;
    }

    /// <summary>Shows the banner view at a screen position; nothing without one.</summary>
    public static void Show(AdPosition position)
    {
        AdLanguage.Follow();
        ad?.Show(position);
    }

    /// <summary>Shows the banner view at x 0 and <paramref name="y"/>; nothing without one.</summary>
    public static void Show(double y)
    {
        AdLanguage.Follow();
        ad?.Show(y);
    }

    /// <summary>Removes the banner and returns to the empty state; calls still waiting end as failed.</summary>
    public static void Dispose() => Drop("the banner was disposed");

    private static void Drop(string why)
    {
        if (ad is null) return;
        ad.Dispose();
        ad = null;
        isLoading = false;
        isLoaded = false;
        s_pending.FailAll(why);
    }
}
