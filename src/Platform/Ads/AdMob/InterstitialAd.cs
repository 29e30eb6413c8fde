/*
 * Binds the inherited load and show flow to the interstitial format.
 */
namespace Platform.Ads.AdMob;

/// <summary>AdMob's interstitial.</summary>
public sealed class InterstitialAd : AdMobFullScreenAd
{
    public InterstitialAd(string adUnitId) : base(AdFormat.Interstitial, adUnitId)
    {
    }
}
