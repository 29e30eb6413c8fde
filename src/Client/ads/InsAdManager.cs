namespace Client.Ads;

/// <summary>The interstitial pool, one per process: page changes, match ends and the quit from the main page play these.</summary>
public sealed class InsAdManager : AdPoolManager<InsAd>
{
    private InsAdManager()
    {
    }

    /// <summary>Culls, then whether an interstitial is ready now; never waits and never starts preloading.</summary>
    public static bool IsAnyReadyToPlay => Pool.IsAnyReadyToPlay;

    /// <summary>Takes the oldest interstitial and shows it; completes when it is closed.</summary>
    public static async Task PlayOverNextAdAsync()
    {
        AdPlayGate.Check();
        var ad = Pool.DequeueNextAd();
        await ad.DisplayOverAsync();
        Pool.StartLoadTask();
    }
}
