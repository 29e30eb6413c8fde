using Engine;

namespace Platform.Ads.AudienceNetwork;

/// <summary>What this network's rewarded video and interstitial share: registration, validity and one show.</summary>
public abstract class FullScreenAd : SdkAd
{
    private FullScreenShow? _show;

    private protected FullScreenAd(AdFormat format, string placementId) : base(AdNetwork.AudienceNetwork, format, placementId)
    {
    }

    public void Register(GameObject host) => RegisterHost(host);

    public bool IsValid() => HoldsFreshAd;

    /// <summary>False when there is no valid ad to show, or the network shows nothing; then no notice follows.</summary>
    public bool Show()
    {
        if (!HoldsFreshAd || _show is not null) return false;
        var show = new FullScreenShow(Format, Schedule, Notices());
        if (!show.Start(AdScript.NextShow(Network, Format))) return false;
        _show = show;
        Consume();
        return true;
    }

    private protected abstract ShowNotices Notices();

    protected override void OnDisposed() => _show?.Remove();
}
