namespace Platform.Ads.AudienceNetwork;

/// <summary>
/// The Audience Network rewarded video: load it, ask whether it is still valid, show it once; the viewer's
/// reaching the end, the close and the loss of the screen that played it each arrive as a notice.
/// </summary>
public sealed class RewardedVideoAd : FullScreenAd
{
    public RewardedVideoAd(string placementId) : base(AdFormat.RewardedVideo, placementId)
    {
    }

    public event Action? RewardedVideoAdDidLoad;
    public event Action<string>? RewardedVideoAdDidFailWithError;
    public event Action? RewardedVideoAdComplete;
    public event Action? RewardedVideoAdDidClose;
    public event Action? RewardedVideoAdActivityDestroyed;

    public void LoadAd() => StartLoad(() => RewardedVideoAdDidLoad?.Invoke(), e => RewardedVideoAdDidFailWithError?.Invoke(e));

    private protected override ShowNotices Notices() => new()
    {
        Completed = () => RewardedVideoAdComplete?.Invoke(),
        Closed = () => RewardedVideoAdDidClose?.Invoke(),
        // This network reports a failed show through its error notice.
        FailedToShow = e => RewardedVideoAdDidFailWithError?.Invoke(e),
        ActivityDestroyed = () => RewardedVideoAdActivityDestroyed?.Invoke(),
    };
}
