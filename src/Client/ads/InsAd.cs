/*
 * Wraps an interstitial from either Audience Network or AdMob so that the pool can treat both
 * alike. LoadOneAdAsync lets the network choice run the loads and stores the resulting pair;
 * validity, showing and release then act on whichever field is set. InsAdManager dequeues an ad
 * and awaits DisplayOverAsync.
 */
using AdMobInterstitial = Platform.Ads.AdMob.InterstitialAd;
using FbInterstitial = Platform.Ads.AudienceNetwork.InterstitialAd;

namespace Client.Ads;

/// <summary>One preloaded interstitial, from one of the two networks.</summary>
public sealed class InsAd : IPooledAd, IPooledAdSource<InsAd>
{
    private static readonly AdNetworkChoice<FbInterstitial, AdMobInterstitial> s_choice = new()
    {
        Tag = "[InsAd] ",
        LogSingleModes = true,
        NoneMessage = "none of Ins ad avaliable",
        Fb = FBAdUtil.LoadNewInsAd,
        Mob = AdMobUtil.LoadNewInsADAsync,
    };

    public FbInterstitial? fbAd;
    public AdMobInterstitial? adMobAd;

    private InsAd()
    {
    }

    public static string PoolPrefix => "[InsAdManager] ";

    public static async Task<InsAd> LoadOneAdAsync()
    {
        var (fb, mob) = await s_choice.LoadAsync();
        return new InsAd { fbAd = fb, adMobAd = mob };
    }

    /// <summary>
    /// The AdMob ad counts as valid for as long as it is held, while Audience Network is asked
    /// afresh.
    /// </summary>
    public bool IsValidate => fbAd is not null ? fbAd.IsValid() : adMobAd is not null;

    /// <summary>Completes when the interstitial is closed.</summary>
    public async Task DisplayOverAsync()
    {
        // The task's bool is dropped, since a refused show arrives as an exception.
        if (fbAd is not null) await FBAdUtil.DisplayOverInsAdAsync(fbAd);
        else if (adMobAd is not null) await AdMobUtil.DisplayOverInsAdAsync(adMobAd);
        else throw new Exception("none of Ins ad is loaded");
    }

    public void Release()
    {
        fbAd?.Dispose();
        adMobAd?.Destroy();
    }
}
