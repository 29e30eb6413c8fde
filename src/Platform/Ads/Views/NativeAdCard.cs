/*
 * Builds the card once from the size the area has at that moment, laying it out from left to
 * right: picture, then icon and texts, then the button in the lower right corner. Attach does all
 * the measuring and passes the finished offsets to the PanelKit helpers and to Text.
 */
using Engine;
using Engine.Text;
using Engine.UI;
using static Platform.Panels.PanelKit;

namespace Platform.Ads.Views;

/// <summary>
/// A native ad drawn by the network inside a rectangle of the game's own page: the campaign's picture, icon,
/// name, "Sponsored" and a call-to-action. It follows the rectangle and goes with it.
/// </summary>
internal static class NativeAdCard
{
    public const string ObjectName = "AdNetworkNative";

    /// <summary>
    /// Does not look for an earlier card, so a second call on the same area adds another one.
    /// </summary>
    public static GameObject Attach(RectTransform area)
    {
        var card = Tint(Fill(area, ObjectName), Color.white, raycast: true);
        var size = area.rect.size;
        // An area that has no size yet, 1 or less, is laid out as 540 by 200; width and height
        // fall back separately.
        float w = size.x > 1 ? size.x : 540, h = size.y > 1 ? size.y : 200;
        // At 540 by 200 this is min(184, 226.8) = 184. The picture is then 220.8 wide, which keeps
        // the 360 to 300 shape of Scene.
        float media = Math.Min(h - 16, w * 0.42f);
        var picture = Place(card, "Media", new Vector2(0, 0.5f), new Vector2(8, 0), new Vector2(media * 1.2f, h - 16));
        var pictureImage = picture.gameObject.AddComponent<Image>();
        pictureImage.sprite = AdArt.Scene;
        pictureImage.raycastTarget = false;

        // What the picture leaves for the texts: at 540 wide, x is 244.8 and rest is 279.2.
        float x = 24 + media * 1.2f, rest = w - x - 16;
        var icon = Place(card, "Icon", new Vector2(0, 1), new Vector2(x, -14), new Vector2(56, 56));
        icon.gameObject.AddComponent<Image>().sprite = AdArt.Icon;
        Text(card, "Name", AdTexts.Get("title"), 30, AdArt.Violet, new Vector2(x + 66, -14), new Vector2(rest - 66, 34), bold: true);
        Text(card, "Sponsored", AdTexts.Get("sponsored"), 20, new Color(0.45f, 0.45f, 0.5f), new Vector2(x + 66, -48), new Vector2(rest - 66, 24));
        var badge = Tint(Place(card, "$Badge", new Vector2(1, 1), new Vector2(-8, -8), new Vector2(44, 24)), AdArt.Gold, raycast: false);
        Label(badge, "Text", AdTexts.Get("badge"), 16, AdArt.Violet, Vector2.zero, new Vector2(44, 24), bold: true);
        var cta = Tint(Place(card, "$Cta", new Vector2(1, 0), new Vector2(-14, 14), new Vector2(Math.Min(rest, 200), 64)), AdArt.Cta, raycast: true);
        Label(cta, "Text", AdTexts.Get("play"), 28, Color.white, Vector2.zero, new Vector2(Math.Min(rest, 200) - 8, 60), bold: true);
        Button(cta, AdArt.CtaDeep, () => Debug.Log("[AdNetworkSdk] native ad clicked"));
        return card.gameObject;
    }

    /// <summary>
    /// Offsets count from the card's top left corner, with y negative downwards: Name starts at -14
    /// and is 34 high, so Sponsored starts at -48.
    /// </summary>
    private static void Text(RectTransform parent, string name, string text, int size, Color color, Vector2 topLeft, Vector2 box, bool bold = false)
    {
        var rt = Place(parent, name, new Vector2(0, 1), topLeft, box);
        Style(rt.gameObject.AddComponent<Engine.UI.Text>(), text, size, color, bold, TextAnchor.MiddleLeft);
    }
}
