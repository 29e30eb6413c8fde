using Engine;

namespace Client.UI;

/// <summary>
/// The banner advert of one opening of a dialog page. Each opening is a session; a banner that arrives
/// after its session ended (the dialog was answered, closed or reused for another question) is disposed
/// at once and never shown.
/// </summary>
internal sealed class DialogBannerSlot
{
    private int session;
    private IDialogBanner? shown;

    /// <summary>Whether a banner is on screen for the current session.</summary>
    public bool HasBanner => shown is not null;

    /// <summary>A new opening: whatever the last one showed goes.</summary>
    public void Begin()
    {
        End();
    }

    /// <summary>Asks for a banner for the current session; shown only while the session lasts and the page is active.</summary>
    public void Load(View page)
    {
        var service = DialogBannerAds.Service;
        if (service is null) return;
        Fire.AndForget(LoadAsync(service, page, session));
    }

    private async Task LoadAsync(IDialogBannerAds service, View page, int mine)
    {
        IDialogBanner? banner;
        try
        {
            banner = await service.LoadTopBannerAsync(DialogBannerAds.BannerHeight);
        }
        catch (Exception e)
        {
            Debug.LogWarning("[Dialog] banner failed: " + Debug.FormatException(e));
            return;
        }
        if (banner is null) return;
        if (mine != session || !page || !page.Active)
        {
            banner.Dispose();
            return;
        }
        shown = banner;
        banner.ShowAtTop();
    }

    /// <summary>The opening ended: the banner goes and late arrivals are refused.</summary>
    public void End()
    {
        session++;
        var banner = shown;
        shown = null;
        banner?.Dispose();
    }
}
