using Client.Core;
using Client.UI;
using Engine.UI;
using Platform.Ads.AudienceNetwork;

namespace Client.Ads;

/// <summary>
/// The banners the dialogs show: the single banner service's banner at the top of the screen for the dialog
/// pages, and the banner pool's native banner inside the exit dialog. Only the newest dialog banner may show or
/// remove the banner, so a late answer for a dialog that is gone cannot take a newer dialog's banner away.
/// </summary>
public sealed class DialogBanners : IDialogBannerAds
{
    private int _latest;

    public async Task<IDialogBanner?> LoadTopBannerAsync(float height)
    {
        int mine = ++_latest;
        var result = await AudienceNetworkBannerService.LoadNewAdAsync(height > 50 ? AdSize.BANNER_HEIGHT_90 : AdSize.BANNER_HEIGHT_50);
        return result.status == Status2.Success ? new TopBanner(this, mine) : null;
    }

    public Task WaitReadyToDisplayAsync() => StuffObject<BannerAdManager>.Stuff.SureReadyToDisplay();

    public void DisplayFirstAd(RectTransform area) => StuffObject<BannerAdManager>.Stuff.PeekFirstAd().Display(area);

    public void DisposeDisplayedAd() => StuffObject<BannerAdManager>.Stuff.DisposeDisplayedAd();

    private sealed class TopBanner(DialogBanners owner, int token) : IDialogBanner
    {
        private bool Current => owner._latest == token;

        public void ShowAtTop()
        {
            if (Current) AudienceNetworkBannerService.Show(AdPosition.TOP);
        }

        public void Dispose()
        {
            if (Current) AudienceNetworkBannerService.Dispose();
        }
    }
}
