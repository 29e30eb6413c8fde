namespace Platform.Ads.AudienceNetwork;

/// <summary>The Audience Network interstitial: load, validity, one show that ends with the closed notice.</summary>
public sealed class InterstitialAd : FullScreenAd
{
    public InterstitialAd(string placementId) : base(AdFormat.Interstitial, placementId)
    {
    }

    public event Action? InterstitialAdDidLoad;
    public event Action<string>? InterstitialAdDidFailWithError;
    public event Action? InterstitialAdDidClose;

    public void LoadAd() => StartLoad(() => InterstitialAdDidLoad?.Invoke(), e => InterstitialAdDidFailWithError?.Invoke(e));

    // A lost activity sends this network's interstitial nothing.
    private protected override ShowNotices Notices() => new()
    {
        Closed = () => InterstitialAdDidClose?.Invoke(),
        FailedToShow = e => InterstitialAdDidFailWithError?.Invoke(e),
    };
}
