using Client.Core;
using Engine;

namespace Client.Ads;

/// <summary>
/// The native banner pool, on its service object: the friend room, the coin-match ready page, the in-match
/// menu and the exit dialog show these in a banner area of their own.
/// </summary>
public class BannerAdManager : StuffObject<BannerAdManager>
{
    private readonly AdPool<BannerAd> pool = new("[BannerAdManager] ", BannerAd.LoadOneAdAsync, m => new SilentException(m));

    public AdPool<BannerAd> Pool => pool;

    public int PreloadCount
    {
        get => pool.PreloadCount;
        set => pool.PreloadCount = value;
    }

    public event Action? OneADLoaded
    {
        add => pool.OneADLoaded += value;
        remove => pool.OneADLoaded -= value;
    }

    public event Action? LoadTaskEnded
    {
        add => pool.LoadTaskEnded += value;
        remove => pool.LoadTaskEnded -= value;
    }

    /// <summary>True once a banner is in the pool; fails quietly when preloading ends with the pool empty.</summary>
    public Task<bool> SureReadyToDisplay() => pool.SureReadyAsync();

    public BannerAd PeekFirstAd() => pool.PeekFirstAd();

    public bool IsAnyReadyToPlay => pool.IsAnyReadyToPlay;

    /// <summary>Removes and disposes every banner shown in a page, then refills.</summary>
    public void DisposeDisplayedAd()
    {
        Debug.Log("DisposeDisplayedAd");
        var list = pool.preloadedAdList;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (!list[i].displayed) continue;
            Debug.Log("one ad is displayed, dispose");
            list[i].Dispose();
            list.RemoveAt(i);
        }
        pool.StartLoadTask();
    }

    protected override void OnDestroy() => pool.Dispose();
}
