namespace Platform.Ads.AdMob;

/// <summary>AdMob's rewarded ad: the reward-earned notice comes when the video reaches its end.</summary>
public sealed class RewardedAd : AdMobFullScreenAd
{
    public RewardedAd(string adUnitId) : base(AdFormat.RewardedVideo, adUnitId)
    {
    }

    public event Action<Reward>? OnUserEarnedReward;

    protected override void Earned() => OnUserEarnedReward?.Invoke(new Reward("coins", 1));
}
