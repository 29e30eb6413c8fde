using Engine;
using Engine.UI;
using Platform.Ads.Views;

namespace Platform.Ads.AudienceNetwork;

/// <summary>
/// The Audience Network native ad: loaded, valid for a while, then drawn by the network inside a rectangle of
/// the game's page that is registered for its impression, and handled there until disposed.
/// </summary>
public sealed class NativeAd : SdkAd
{
    private GameObject? _card;

    public NativeAd(string placementId) : base(AdNetwork.AudienceNetwork, AdFormat.Native, placementId)
    {
    }

    public event Action? NativeAdDidLoad;
    public event Action<string>? NativeAdDidFailWithError;

    /// <summary>Whether the ad is drawn in a page now.</summary>
    public bool IsShowing => _card;

    public void Register(GameObject host) => RegisterHost(host);

    public void LoadAd() => StartLoad(() => NativeAdDidLoad?.Invoke(), e => NativeAdDidFailWithError?.Invoke(e));

    public bool IsValid() => HoldsFreshAd;

    /// <summary>
    /// Hands the network the rectangle to draw the ad in (its media view); the other views of the full SDK
    /// call are not used by this game. Without a loaded ad nothing is drawn.
    /// </summary>
    public void RegisterGameObjectForImpression(GameObject mediaView)
    {
        if (!Filled || IsDisposed) return;
        if (mediaView.GetComponent<RectTransform>() is not { } area) throw new ArgumentException("the media view must be a user-interface rectangle", nameof(mediaView));
        if (_card) EngineObject.Destroy(_card!);
        _card = NativeAdCard.Attach(area);
    }

    protected override void OnDisposed()
    {
        if (_card) EngineObject.Destroy(_card!);
        _card = null;
    }
}
