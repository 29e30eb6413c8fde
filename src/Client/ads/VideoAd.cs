/*
 * Gives the rewarded video pool one type over two networks' ad objects. LoadOneAdAsync awaits the
 * network choice and keeps its pair in fbAd and adMobAd; the other members branch on which is
 * null, testing fbAd first. VideoAdManager takes an ad from the pool and awaits PlayOverAsync.
 */
using Platform.Ads.AdMob;
using Platform.Ads.AudienceNetwork;

namespace Client.Ads;

/// <summary>One preloaded rewarded video, from one of the two networks.</summary>
public sealed class VideoAd : IPooledAd, IPooledAdSource<VideoAd>
{
    private static readonly AdNetworkChoice<RewardedVideoAd, RewardedAd> s_choice = new()
    {
        Tag = "[VideoAd] ",
        LogSingleModes = false,
        NoneMessage = "none of video ad avaliable",
        Fb = FBAdUtil.LoadOneVideoAdAsync,
        Mob = AdMobUtil.LoadOneAdMobADAsync,
    };

    public RewardedVideoAd? fbAd;
    public RewardedAd? adMobAd;

    private VideoAd()
    {
    }

    public static string PoolPrefix => "[VideoAdManager] ";

    public static async Task<VideoAd> LoadOneAdAsync()
    {
        var (fb, mob) = await s_choice.LoadAsync();
        return new VideoAd { fbAd = fb, adMobAd = mob };
    }

    public bool IsValidate => fbAd is not null ? fbAd.IsValid() : adMobAd is not null;

    /// <summary>Completes when the viewer watched the video to its end; fails otherwise.</summary>
    public async Task PlayOverAsync()
    {
        // A video closed before its complete notice throws here, so VideoAdManager's play routine
        // ends before it reaches StartLoadTask.
        if (fbAd is not null) await FBAdUtil.PlayOverVideoAdAsync(fbAd);
        else if (adMobAd is not null) await AdMobUtil.PlayOverAdMobAsync(adMobAd);
        else throw new Exception("none of video ad is loaded");
    }

    public void Release()
    {
        // Both fields are tried, so a half that was not loaded is skipped.
        fbAd?.Dispose();
        adMobAd?.Destroy();
    }
}
