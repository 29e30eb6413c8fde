/*
 * Builds the ticket guide page: GuideInfoPageTemplate supplies the panel, tips and skip link, and
 * this code adds the prize picture and the main button. That button sits at CloseButtonPath, which
 * the page returns as its ClosePath, so GuideInfoPage.Bind can find it and attach the close
 * handler.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>The template "Pages/ExchengeGuidePage": tickets turning into prizes, where tickets come from, and the got-it button.</summary>
internal static class ExchengeGuidePageTemplate
{
    public static GameObject Build()
    {
        var (root, panel) = GuideInfoPageTemplate.Build<ExchengeGuidePage>("DZ_GUIDE_EXCHANGE_TITLE", new[]
        {
            ("UIAtlas/ItemAtlas/item_11003", "DZ_GUIDE_EXCHANGE_1"),
            ("UIAtlas/ExchangeAtlas/smartphone", "DZ_GUIDE_EXCHANGE_2"),
            ("UIAtlas/ItemAtlas/item_11002", "DZ_GUIDE_EXCHANGE_3"),
        });
        var picture = UIBuilder.Place(UIBuilder.Node(panel, "Prizes"), new Vector2(0.5f, 1), new Vector2(0, -280), new Vector2(560, 300));
        UIBuilder.Image(UIBuilder.Centered(picture, "Glow", new Vector2(-170, 0), new Vector2(240, 240)), "UIAtlas/Common/coin_glow");
        UIBuilder.Image(UIBuilder.Centered(picture, "Ticket", new Vector2(-170, 0), new Vector2(150, 150)), "UIAtlas/ItemAtlas/item_11003").preserveAspect = true;
        UIBuilder.Image(UIBuilder.Centered(picture, "Arrow", new Vector2(-40, 0), new Vector2(72, 64)), "UIAtlas/Common/arrow");
        // Offsets from the picture's centre form a two by two grid: rows 124 apart leave 14 units
        // between the 110 high pictures, while columns 90 apart overlap by 20. The first value
        // serves as both node name and sprite name.
        var goods = new[] { ("smartphone", new Vector2(110, 62)), ("earphones", new Vector2(200, 62)), ("smartwatch", new Vector2(110, -62)), ("recharge_100", new Vector2(200, -62)) };
        foreach (var (sprite, at) in goods)
            UIBuilder.Image(UIBuilder.Centered(picture, sprite, at, new Vector2(110, 110)), "UIAtlas/ExchangeAtlas/" + sprite).preserveAspect = true;
        GuideInfoPageTemplate.MainButton(root, ExchengeGuidePage.CloseButtonPath, "UIAtlas/Common/btn_green", "DZ_GUIDE_GOT_IT", Palette.Green);
        return root;
    }
}
