using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Store;

/// <summary>
/// The goods card of <see cref="StoreItem"/>: the card background, the picture with its shine and extra picture,
/// the count, the name, the price in the card's price band, the hot and new tags and the target mark. A tall card
/// for the lists and a wide one for the first good; the builder sets the cell's fields, which every copy keeps.
/// </summary>
internal static class StoreItemTemplate
{
    public static readonly Vector2 CardSize = new(206, 252), WideSize = new(656, 236);

    /// <summary>Price band height at the bottom of every card (the card background's bottom slice).</summary>
    private const float Band = 54;

    public static RectTransform Build(Transform parent, string path, bool wide)
    {
        var size = wide ? WideSize : CardSize;
        var cell = UIBuilder.Node(parent, path);
        cell.sizeDelta = size;
        var item = cell.gameObject.AddComponent<StoreItem>();
        item.bk = UIBuilder.Image(cell, "UIAtlas/StoreAtlase/store_bk_normal", raycast: true);
        item.btnClick = cell.gameObject.AddComponent<Button>();
        item.btnClick.targetGraphic = item.bk;
        item.btnClick.colors = item.btnClick.colors with { pressedColor = new Color(0.85f, 0.85f, 0.9f), fadeDuration = 0.06f };

        // The picture: centred above the name on a card, on the left of a wide card.
        var pictureAt = wide ? new Vector2(-size.x / 2 + 120, Band / 2 + 4) : new Vector2(0, 34);
        float picture = wide ? 164 : 122;
        var fx = UIBuilder.Centered(cell, "$goFx", pictureAt, new Vector2(picture * 1.5f, picture * 1.5f));
        UIBuilder.Image(fx, "UIAtlas/Common/coin_glow", new Color(1, 1, 1, 0.85f));
        fx.gameObject.AddComponent<StoreShine>();
        item.goFx = fx.gameObject;
        item.icon = UIBuilder.Image(UIBuilder.Centered(cell, "$icon", pictureAt, new Vector2(picture, picture)), "UIAtlas/ExchangeAtlas/recharge_10");
        item.icon.preserveAspect = true;
        item.exIcon = UIBuilder.Image(UIBuilder.Centered(cell, "$exIcon", pictureAt + new Vector2(picture * 0.42f, picture * 0.38f), new Vector2(44, 44)), null);
        item.exIcon.preserveAspect = true;
        item.exIcon.gameObject.SetActive(false);

        if (wide)
        {
            item.textName = Text(cell, "$textName", new Vector2(-size.x / 2 + 236, 52), new Vector2(400, 52), 36, Palette.Navy, TextAnchor.MiddleLeft);
            item.textNum = Text(cell, "$textNum", new Vector2(-size.x / 2 + 236, 6), new Vector2(400, 40), 30, Palette.GoldEdge, TextAnchor.MiddleLeft);
        }
        else
        {
            item.textNum = Text(cell, "$textNum", new Vector2(size.x / 2 - 16, -14), new Vector2(90, 30), 24, Palette.GoldEdge, TextAnchor.MiddleRight);
            item.textName = Text(cell, "$textName", new Vector2(-size.x / 2 + 6, -52), new Vector2(size.x - 12, 34), 20, Palette.Navy, TextAnchor.MiddleCenter);
        }
        item.textName.horizontalOverflow = HorizontalWrapMode.Wrap;

        // The price band: the ticket sign or the currency, then the price.
        float bandY = -size.y / 2 + Band / 2 + 2;
        item.imgTicke = UIBuilder.Image(UIBuilder.Centered(cell, "$imgTicke", new Vector2(-34, bandY), new Vector2(42, 42)), "UIAtlas/ItemAtlas/item_11003");
        item.imgTicke.preserveAspect = true;
        item.textMoney = Text(cell, "$textMoney", new Vector2(-18, bandY), new Vector2(70, 40), 22, Palette.Ink, TextAnchor.MiddleRight);
        item.textPrice = Text(cell, "$textPrice", new Vector2(-12, bandY), new Vector2(120, 42), 30, Color.white, TextAnchor.MiddleLeft);
        UIBuilder.Outlined(item.textPrice, Palette.NavyDeep, 2);

        item.goHot = Tag(cell, "$goHot", "UIAtlas/StoreAtlase/tag_hot", "DZ_STORE_HOT", new Vector2(96, 34), new Vector2(58, -8), Palette.RedButton.Outline);
        item.goNew = Tag(cell, "$goNew", "UIAtlas/LobbyAtlas/tag_new", "DZ_LOBBY_NEW", new Vector2(76, 34), new Vector2(14, -8), Palette.RedButton.Outline);
        var target = UIBuilder.Place(UIBuilder.Node(cell, "$btnSetTarget"), Vector2.one, new Vector2(-30, -30), new Vector2(54, 54));
        item.btnSetTarget = UIBuilder.Button(target, "UIAtlas/StoreAtlase/target_mark", null, Palette.NavyDeep);
        target.gameObject.SetActive(false);
        return cell;
    }

    /// <summary>A text whose rect's left-middle (or the given alignment's edge) sits at <paramref name="at"/> from the cell's centre.</summary>
    private static Text Text(RectTransform cell, string name, Vector2 at, Vector2 size, int fontSize, Color color, TextAnchor alignment)
    {
        var rt = UIBuilder.Node(cell, name);
        rt.pivot = alignment switch
        {
            TextAnchor.MiddleLeft => new Vector2(0, 0.5f),
            TextAnchor.MiddleRight => new Vector2(1, 0.5f),
            _ => new Vector2(0, 0.5f),
        };
        rt.sizeDelta = size;
        rt.anchoredPosition = at;
        return UIBuilder.Label(rt, "", fontSize, color, alignment, bold: true);
    }

    private static GameObject Tag(RectTransform cell, string name, string sprite, string key, Vector2 size, Vector2 topLeft, Color edge)
    {
        var rt = UIBuilder.Node(cell, name);
        rt.anchorMin = rt.anchorMax = new Vector2(0, 1);
        rt.pivot = new Vector2(0, 1);
        rt.sizeDelta = size;
        rt.anchoredPosition = topLeft;
        UIBuilder.Image(rt, sprite);
        UIBuilder.Outlined(UIBuilder.LocLabel(UIBuilder.Fill(rt, "Text", 2, 3, 2, 1), key, 19, Color.white, bold: true), edge, 1.5f);
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }
}
