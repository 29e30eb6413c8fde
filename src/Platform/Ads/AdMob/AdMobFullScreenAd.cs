namespace Platform.Ads.AdMob;

/// <summary>
/// What AdMob's rewarded ad and interstitial share: a load with a request, whether it is loaded, one show, and
/// the notices of opening, closing and a show that failed. A loaded ad expires after an hour; showing an
/// expired or unloaded ad reports a failed show.
/// </summary>
public abstract class AdMobFullScreenAd : SdkAd
{
    private FullScreenShow? _show;

    protected AdMobFullScreenAd(AdFormat format, string adUnitId) : base(AdNetwork.AdMob, format, adUnitId)
    {
    }

    public event Action? OnAdLoaded;
    public event Action<AdError>? OnAdFailedToLoad;
    public event Action? OnAdOpening;
    public event Action<AdError>? OnAdFailedToShow;
    public event Action? OnAdClosed;

    public void LoadAd(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        StartLoad(() => OnAdLoaded?.Invoke(), e => OnAdFailedToLoad?.Invoke(new AdError(e)));
    }

    public bool IsLoaded() => HoldsFreshAd;

    public void Show()
    {
        if (_show is not null) return;
        if (!HoldsFreshAd)
        {
            var why = Filled ? "The ad has expired." : "The ad is not ready to be shown.";
            Schedule(0, () => OnAdFailedToShow?.Invoke(new AdError(why)));
            return;
        }
        var show = new FullScreenShow(Format, Schedule, new ShowNotices
        {
            Completed = Earned,
            Closed = () => OnAdClosed?.Invoke(),
            FailedToShow = e => OnAdFailedToShow?.Invoke(new AdError(e)),
        });
        var plan = AdScript.NextShow(Network, Format);
        if (!show.Start(plan))
        {
            // This SDK reports a refused show as a failed one.
            Schedule(0, () => OnAdFailedToShow?.Invoke(new AdError("The ad could not be shown.")));
            return;
        }
        _show = show;
        Consume();
        if (plan.Kind != AdShowKind.FailToShow) Schedule(0, () => OnAdOpening?.Invoke());
    }

    /// <summary>The video reached its end.</summary>
    protected virtual void Earned()
    {
    }

    /// <summary>Releases the ad; an ad on screen goes.</summary>
    public void Destroy() => Dispose();

    protected override void OnDisposed() => _show?.Remove();
}
