using Engine.UI;

namespace Client.UI;

/// <summary>
/// What the dialog pages need of the banner adverts. The advertising service sets
/// <see cref="DialogBannerAds.Service"/> at start-up; until then no banner is asked for.
/// </summary>
public interface IDialogBannerAds
{
    /// <summary>Loads a banner of the given height for the top of the screen; nothing when none could be loaded.</summary>
    Task<IDialogBanner?> LoadTopBannerAsync(float height);

    /// <summary>Completes when a banner advert is ready to display (the exit dialog waits for it).</summary>
    Task WaitReadyToDisplayAsync();

    /// <summary>Displays the first ready banner advert inside <paramref name="area"/>.</summary>
    void DisplayFirstAd(RectTransform area);

    /// <summary>Removes the banner advert that <see cref="DisplayFirstAd"/> displayed.</summary>
    void DisposeDisplayedAd();
}

/// <summary>One loaded banner: shown at the top of the screen, then disposed.</summary>
public interface IDialogBanner
{
    void ShowAtTop();

    void Dispose();
}

/// <summary>The hook through which the dialog pages reach the banner adverts.</summary>
public static class DialogBannerAds
{
    public const float BannerHeight = 50;

    public static IDialogBannerAds? Service { get; set; }
}
