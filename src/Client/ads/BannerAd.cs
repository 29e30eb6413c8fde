using Engine;
using Engine.UI;
using Platform.Ads.AudienceNetwork;

namespace Client.Ads;

/// <summary>One preloaded native banner, from Audience Network; <see cref="displayed"/> once shown in a page.</summary>
public sealed class BannerAd : IPooledAd
{
    public NativeAd? fbAd;
    public bool displayed;

    private BannerAd()
    {
    }

    public static async Task<BannerAd> LoadOneAdAsync()
    {
        Debug.Log("[BannerAd] try load fb");
        var ad = await FBAdUtil.LoadNewNativeAd();
        Debug.Log("[BannerAd] load fb comeplete");
        return new BannerAd { fbAd = ad };
    }

    public bool IsValidate => fbAd is not null && fbAd.IsValid();

    /// <summary>Shows the banner inside <paramref name="area"/> of a page.</summary>
    public void Display(RectTransform area)
    {
        if (fbAd is null) throw new Exception("none of Banner ad is loaded");
        FBAdUtil.DisplayNativeAd(fbAd, area);
        displayed = true;
    }

    public void Dispose() => fbAd?.Dispose();

    void IPooledAd.Release() => Dispose();
}
