using Engine;
using Engine.Text;
using Engine.UI;
using static Platform.Panels.PanelKit;

namespace Platform.Ads.Views;

/// <summary>
/// A banner as the network draws it over the game: a bar across the screen at the top, the bottom or a given
/// height, with the campaign's icon, name and install button. Its height is the banner size in points, at two
/// pixels a point on the 720-wide canvas.
/// </summary>
internal sealed class BannerBar
{
    public const string ObjectName = "AdNetworkBanner";
    public const int SortingOrder = 31000;

    private readonly GameObject _root;
    private readonly RectTransform _bar;

    private BannerBar(float points)
    {
        _root = Canvas(ObjectName, SortingOrder);
        float h = points * 2;
        _bar = Place(_root.transform, "$Bar", new Vector2(0.5f, 1), Vector2.zero, new Vector2(720, h));
        Tint(_bar, Color.white, raycast: true, rounded: false);
        Tint(Place(_bar, "Edge", new Vector2(0.5f, 0), Vector2.zero, new Vector2(720, 2)), new Color(0, 0, 0, 0.12f), raycast: false, rounded: false);
        float icon = h - 20;
        Place(_bar, "Icon", new Vector2(0, 0.5f), new Vector2(14, 0), new Vector2(icon, icon)).gameObject.AddComponent<Image>().sprite = AdArt.Icon;
        float x = 28 + icon;
        var name = Place(_bar, "Name", new Vector2(0, 0.5f), new Vector2(x, h * 0.17f), new Vector2(320, h * 0.42f));
        Style(name.gameObject.AddComponent<Text>(), AdTexts.Get("title"), (int)(h * 0.3f), AdArt.Violet, bold: true, align: TextAnchor.MiddleLeft);
        var kind = Place(_bar, "Kind", new Vector2(0, 0.5f), new Vector2(x, -h * 0.22f), new Vector2(320, h * 0.34f));
        Style(kind.gameObject.AddComponent<Text>(), AdTexts.Get("kind"), (int)(h * 0.22f), new Color(0.4f, 0.4f, 0.45f), align: TextAnchor.MiddleLeft);
        var badge = Tint(Place(_bar, "$Badge", new Vector2(0, 1), new Vector2(4, -4), new Vector2(44, 24)), AdArt.Gold, raycast: false);
        Label(badge, "Text", AdTexts.Get("badge"), 16, AdArt.Violet, Vector2.zero, new Vector2(44, 24), bold: true);
        var install = Tint(Place(_bar, "$Install", new Vector2(1, 0.5f), new Vector2(-16, 0), new Vector2(168, h - 28)), AdArt.Cta, raycast: true);
        Label(install, "Text", AdTexts.Get("install"), (int)(h * 0.26f), Color.white, Vector2.zero, new Vector2(160, h - 28), bold: true);
        Button(install, AdArt.CtaDeep, () => Debug.Log("[AdNetworkSdk] banner clicked"));
    }

    public static BannerBar Open(float points) => new(points);

    public RectTransform Bar => _bar;

    /// <summary>Moves the bar to the top or the bottom of the screen.</summary>
    public void Dock(bool top)
    {
        _bar.anchorMin = _bar.anchorMax = _bar.pivot = new Vector2(0.5f, top ? 1 : 0);
        _bar.anchoredPosition = Vector2.zero;
    }

    /// <summary>Puts the bar's top edge <paramref name="y"/> points below the top of the screen.</summary>
    public void At(float y)
    {
        _bar.anchorMin = _bar.anchorMax = _bar.pivot = new Vector2(0.5f, 1);
        _bar.anchoredPosition = new Vector2(0, -y * 2);
    }

    public void Remove()
    {
        if (_root) EngineObject.Destroy(_root);
    }
}
