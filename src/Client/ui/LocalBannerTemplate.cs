using Client.Art;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.UI;

/// <summary>The game's own banner: a card with a coin and a line of text, shown where an advert may take its place.</summary>
internal static class LocalBannerTemplate
{
    public static RectTransform Build(Transform root, string path, string textKey, float coinSize = 96, int fontSize = 28)
    {
        var card = UIBuilder.Fill(root, path);
        UIBuilder.Image(card, "UIAtlas/Common/card");
        var glow = UIBuilder.Place(UIBuilder.Node(card, "Glow"), new Vector2(0, 0.5f), new Vector2(coinSize + 4, 0), new Vector2(coinSize * 2, coinSize * 2));
        UIBuilder.Image(glow, "UIAtlas/Common/coin_glow");
        var coin = UIBuilder.Place(UIBuilder.Node(card, "Coin"), new Vector2(0, 0.5f), new Vector2(coinSize + 4, 0), new Vector2(coinSize, coinSize));
        UIBuilder.Image(coin, "UIAtlas/Common/coin");
        var text = UIBuilder.LocLabel(UIBuilder.Fill(card, "Text", coinSize * 2 + 8, 12, 28, 12), textKey, fontSize, Palette.Navy, TextAnchor.MiddleLeft, bold: true);
        text.lineSpacing = 1.1f;
        return card;
    }
}
