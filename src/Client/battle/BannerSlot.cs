using Client.Ads;
using Client.Core;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Battle;

/// <summary>
/// A page's area for the banner pool's first banner: shown once the pool has one, if that opening of the page is
/// still on screen, and taken away again when the page goes.
/// </summary>
internal sealed class BannerSlot
{
    private int _session;

    public void Load(View page, RectTransform area) => Fire.AndForget(LoadAsync(page, area, ++_session));

    public void Dispose()
    {
        _session++;
        StuffObject<BannerAdManager>.Stuff.DisposeDisplayedAd();
    }

    private async Task LoadAsync(View page, RectTransform area, int mine)
    {
        var banners = StuffObject<BannerAdManager>.Stuff;
        try
        {
            await banners.SureReadyToDisplay();
        }
        catch (SilentException e)
        {
            // No banner today: the area stays empty.
            Debug.Log("[" + page.GetType().Name + "] no banner: " + e.Message);
            return;
        }
        if (mine != _session || !page || !page.Active)
        {
            Debug.Log("not actived. skip");
            return;
        }
        banners.PeekFirstAd().Display(area);
    }
}
