namespace Client.Ads;

/// <summary>The rewarded video pool, one per process; the main page's play routine plays these for every page.</summary>
public sealed class VideoAdManager : AdPoolManager<VideoAd>
{
    private VideoAdManager()
    {
    }

    /// <summary>True once a video is in the pool; fails when preloading ends with the pool empty.</summary>
    public static Task<bool> SureReadyToPlay() => Pool.SureReadyAsync();

    /// <summary>Takes the oldest video and plays it; completes only when the viewer watched it to its end.</summary>
    public static async Task PlayOverNextAdAsync()
    {
        AdPlayGate.Check();
        var ad = Pool.DequeueNextAd();
        await ad.PlayOverAsync();
        Pool.StartLoadTask();
    }
}
