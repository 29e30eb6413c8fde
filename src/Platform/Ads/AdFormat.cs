namespace Platform.Ads;

/// <summary>The kinds of ad the SDKs serve.</summary>
public enum AdFormat
{
    RewardedVideo,
    Interstitial,
    Banner,
    Native,
}
