/*
 * Builds the lower part of the store page: the wide first card, the grid of the other goods and
 * the chip tab's panel. Body is called last by Build and lays these out from the top down, and
 * ChipPanel comes after the goods so that it is drawn over them. Nodes are made at StorePage's
 * path constants, the same ones its Bind looks up.
 */
using Client.Art;
using Client.UI;
using Client.UI.Widgets;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Store;

internal static partial class StorePageTemplate
{
    private const float Gap = 12, FirstTop = 14;

    private static void Body(Transform root)
    {
        var body = UIBuilder.Fill(root, StorePage.BodyPath, 14, 22, 14, 308);
        UIBuilder.Image(body, Common + "panel_inner");

        var first = StoreItemTemplate.Build(root, StorePage.FirstPath, wide: true);
        first.anchorMin = first.anchorMax = new Vector2(0.5f, 1);
        // The position is that of the card's centre: 14 + 236 / 2 = 132 below the body's top,
        // which leaves 14 free above the card.
        first.anchoredPosition = new Vector2(0, -FirstTop - StoreItemTemplate.WideSize.y / 2);

        // Three cards a line; the view is as wide as a line so the grid stands centred.
        float lineWidth = StoreItemTemplate.CardSize.x * 3 + Gap * 2, side = (692 - lineWidth) / 2;
        // The top inset is 14 + 236 + 12 = 262, so the grid starts one gap below the first card.
        var scroll = UIBuilder.Fill(root, StorePage.ScrollPath, side, 10, side, FirstTop + StoreItemTemplate.WideSize.y + Gap);
        var view = UIBuilder.VerticalScroll(scroll);
        var content = UIBuilder.Node(root, StorePage.ListPath);
        content.sizeDelta = new Vector2(lineWidth, 0);
        view.content = content;
        var cell = StoreItemTemplate.Build(root, StorePage.ListPath + "/$Cell", wide: false);
        UIBuilder.VerticalLoopList(content, cell, 3, 3, Gap, 4, 8, gapX: Gap);

        ChipPanel(root);
    }

    /// <summary>The chip tab: chips turned into tickets, what the trade asks, and the button into it.</summary>
    private static void ChipPanel(Transform root)
    {
        var panel = UIBuilder.Fill(root, StorePage.ChipPanelPath, 4, 4, 4, 4);
        // Takes touches, because the goods beneath stay active on the chip tab and could otherwise
        // be tapped through the panel.
        UIBuilder.Image(panel, Common + "panel_inner", raycast: true);
        var card = UIBuilder.Place(UIBuilder.Node(panel, "Card"), new Vector2(0.5f, 1), new Vector2(0, -300), new Vector2(600, 520));
        UIBuilder.Image(card, Common + "card");
        Picture(card, "item_11002", -170);
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(card, "Arrow"), new Vector2(0.5f, 1), new Vector2(0, -130), new Vector2(96, 72)), Common + "arrow");
        Picture(card, "item_11003", 170);
        Line(card, "Title", "DZ_STORE_CHIP_TITLE", 36, -262, Palette.Navy, bold: true);
        Line(card, "Info", "DZ_STORE_CHIP_INFO", 26, -350, Palette.Ink, bold: false);
        var go = UIBuilder.Place(UIBuilder.Node(root, StorePage.ChipTradePath), new Vector2(0.5f, 1), new Vector2(0, -688), new Vector2(320, 100));
        UIBuilder.Shadowed(UIBuilder.Button(go, Common + "btn_green", "DZ_STORE_CHIP_GO", Palette.Green.Outline, 36).targetGraphic!, Palette.Shadow, 4);
        // Hidden until StorePage.showChipStore shows it; filling another tab hides it again.
        panel.gameObject.SetActive(false);
    }

    private static void Picture(RectTransform card, string icon, float x)
    {
        var plate = UIBuilder.Place(UIBuilder.Node(card, "Plate" + icon), new Vector2(0.5f, 1), new Vector2(x, -130), new Vector2(170, 170));
        UIBuilder.Image(plate, Common + "panel_inner");
        UIBuilder.Image(UIBuilder.Fill(plate, "Icon", 14, 14, 14, 14), "UIAtlas/ItemAtlas/" + icon).preserveAspect = true;
    }

    private static void Line(RectTransform card, string name, string key, int size, float y, Color color, bool bold)
    {
        // A bold line gets room for one row and a plain one for several: the title is 36 * 1.6 =
        // 57.6 high, the info 26 * 4.4 = 114.4.
        var rt = UIBuilder.Place(UIBuilder.Node(card, name), new Vector2(0.5f, 1), new Vector2(0, y), new Vector2(540, size * (bold ? 1.6f : 4.4f)));
        var text = UIBuilder.LocLabel(rt, key, size, color, TextAnchor.MiddleCenter, bold);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        text.lineSpacing = 1.1f;
    }
}
