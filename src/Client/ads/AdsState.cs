using Platform.Ads;
using Platform.Ads.AdMob;
using Platform.Ads.AudienceNetwork;
using Platform.Device;

namespace Client.Ads;

/// <summary>The advertising's process-wide state, back to that of a fresh process in one call: the pools, the pacing, the single-ad services and the networks' stand-ins.</summary>
public static class AdsState
{
    public static void Reset()
    {
        VideoAdManager.Reset();
        InsAdManager.Reset();
        AudienceNetworkBannerService.Dispose();
        AdMobService.Reset();
        AudienceNetworkNativeAdService.Reset();
        GameUI.Reset();
        FakeAdService.Reset();
        AdMobUtil.Reset();
        AdAvailability.Reset();
        AdScript.Reset();
        MobileAds.Reset();
        AdSettings.Reset();
        DeviceNetwork.Reset();
        AdvertisingIdentifier.Reset();
    }
}
