/*
 * Builds the card's objects in code and wires the icon, name and count widgets into the ItemUnit
 * on its root, leaving them blank until the caller runs init with an item id and count.
 */
using Client.Art;
using Engine;
using Engine.Text;

namespace Client.UI.Widgets;

/// <summary>The item cell of <see cref="ItemUnit"/>, shared by every page that lists items.</summary>
internal static class ItemUnitTemplate
{
    /// <summary>A card with the icon above, the name and the count below it.</summary>
    public static ItemUnit Build(Transform parent, string name = "ItemUnit", float size = 160)
    {
        var card = UIBuilder.Centered(parent, name, Vector2.zero, new Vector2(size, size * 1.3f));
        UIBuilder.Image(card, "UIAtlas/Common/card");
        var unit = card.gameObject.AddComponent<ItemUnit>();
        // Created before the icon, as later siblings draw on top; both use the same anchor and
        // offset, so change them together.
        var glow = UIBuilder.Place(UIBuilder.Node(card, "Glow"), new Vector2(0.5f, 1), new Vector2(0, -size * 0.45f), new Vector2(size * 0.95f, size * 0.95f));
        UIBuilder.Image(glow, "UIAtlas/Common/coin_glow", new Color(1, 1, 1, 0.55f));
        var iconRt = UIBuilder.Place(UIBuilder.Node(card, "Icon"), new Vector2(0.5f, 1), new Vector2(0, -size * 0.45f), new Vector2(size * 0.62f, size * 0.62f));
        unit.icon = UIBuilder.Image(iconRt, null);
        unit.icon.preserveAspect = true;
        var nameRt = UIBuilder.Place(UIBuilder.Node(card, "Name"), new Vector2(0.5f, 0), new Vector2(0, size * 0.36f), new Vector2(size * 0.92f, size * 0.22f));
        unit.textName = UIBuilder.Label(nameRt, "", (int)(size * 0.15f), Palette.Ink, TextAnchor.MiddleCenter, bold: true);
        // Offsets differ by 0.22 of size, exactly one row height, so name and count touch without
        // overlapping: at 160, 57.6 - 22.4 = 35.2.
        var numRt = UIBuilder.Place(UIBuilder.Node(card, "Num"), new Vector2(0.5f, 0), new Vector2(0, size * 0.14f), new Vector2(size * 0.92f, size * 0.22f));
        unit.textNum = UIBuilder.Label(numRt, "", (int)(size * 0.16f), Palette.GoldEdge, TextAnchor.MiddleCenter, bold: true);
        return unit;
    }
}
