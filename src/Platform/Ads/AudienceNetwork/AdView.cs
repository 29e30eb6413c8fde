using Engine;
using Platform.Ads.Views;

namespace Platform.Ads.AudienceNetwork;

/// <summary>
/// The Audience Network banner view: made for one size, loaded, then shown as a bar at a screen position until
/// it is disposed. A banner stays good once loaded.
/// </summary>
public sealed class AdView : SdkAd
{
    private BannerBar? _bar;

    public AdView(string placementId, AdSize size) : base(AdNetwork.AudienceNetwork, AdFormat.Banner, placementId)
    {
        Size = size;
    }

    public AdSize Size { get; }

    public event Action? AdViewDidLoad;
    public event Action<string>? AdViewDidFailWithError;

    /// <summary>Whether the bar is on screen now.</summary>
    public bool IsShowing => _bar is not null;

    public void Register(GameObject host) => RegisterHost(host);

    public void LoadAd() => StartLoad(() => AdViewDidLoad?.Invoke(), e => AdViewDidFailWithError?.Invoke(e));

    /// <summary>Shows the loaded banner docked at the top or the bottom; false when nothing is loaded.</summary>
    public bool Show(AdPosition position)
    {
        if (!Bar()) return false;
        if (position == AdPosition.CUSTOM) _bar!.At(0);
        else _bar!.Dock(position == AdPosition.TOP);
        return true;
    }

    /// <summary>Shows the loaded banner with its top edge at <paramref name="y"/> points from the top of the screen.</summary>
    public bool Show(double y)
    {
        if (!Bar()) return false;
        _bar!.At((float)y);
        return true;
    }

    private bool Bar()
    {
        if (!Filled || IsDisposed) return false;
        _bar ??= BannerBar.Open((int)Size);
        return true;
    }

    protected override void OnDisposed()
    {
        _bar?.Remove();
        _bar = null;
    }
}
