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
