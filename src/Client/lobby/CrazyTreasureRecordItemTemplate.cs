/*
 * Builds the card that shows one treasure entry and fills the fields of its
 * CrazyTreasureRecordItem directly, with no lookup by path. Prize and texts stand on the left,
 * tickets at the top right and the outcome at the bottom right. The card holds the elements for
 * all outcomes at once, and the item's Data method chooses which are visible.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>The entry card of <see cref="CrazyTreasureRecordItem"/>: the prize, the draw and its date, the outcome, the tickets and the marks.</summary>
internal static class CrazyTreasureRecordItemTemplate
{
    /// <summary>
    /// The offsets and widths below are fixed numbers chosen for this size, so changing it means
    /// going through them too.
    /// </summary>
    public static readonly Vector2 CellSize = new(640, 150);

    public static RectTransform Build(RectTransform content)
    {
        var cell = UIBuilder.Node(content, "$Cell");
        cell.sizeDelta = CellSize;
        UIBuilder.Image(cell, "UIAtlas/Common/card");
        // Added before the children, so that each can be assigned to its field as it is created.
        var item = cell.gameObject.AddComponent<CrazyTreasureRecordItem>();
        item.icon = UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(cell, "$icon"), new Vector2(0, 0.5f), new Vector2(72, 0), new Vector2(104, 104)), null);
        item.icon.preserveAspect = true;
        item.textCTNum = Label(cell, "$textCTNum", new Vector2(138, -30), new Vector2(320, 36), 26, Palette.Navy, true);
        item.textDateTime = Label(cell, "$textDateTime", new Vector2(138, -62), new Vector2(200, 28), 20, Palette.Grey, false);
        // Overlaps the long description below it on purpose: Data fills only one of the two. This
        // one is a single bold line, the other has a height of 60 for wrapped text.
        item.textDEsc = Label(cell, "$textDEsc", new Vector2(138, -102), new Vector2(300, 34), 24, Palette.Green.Bevel, true);
        item.textDEscLong = Label(cell, "$textDEscLong", new Vector2(138, -108), new Vector2(330, 60), 21, Palette.Ink, false);

        // Icon and amount share this parent, so switching getTicket hides both.
        var ticket = UIBuilder.Place(UIBuilder.Node(cell, "$getTicket"), new Vector2(1, 1), new Vector2(-92, -38), new Vector2(150, 44));
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(ticket, "Icon"), new Vector2(0, 0.5f), new Vector2(22, 0), new Vector2(44, 44)), "UIAtlas/ItemAtlas/item_11003")
            .preserveAspect = true;
        // The inset of 50 leaves room for the icon, which is 44 wide.
        item.textTicket = UIBuilder.Label(UIBuilder.Fill(ticket, "$textTicket", 50, 0, 4, 0), "", 26, Palette.Ink, TextAnchor.MiddleLeft, bold: true);
        UIBuilder.Outlined(item.textTicket, Palette.NavyDeep, 1);
        item.getTicket = ticket.gameObject;

        // The refund button and the three stamps occupy nearly the same spot, which works because
        // Data shows at most one of them.
        var get = UIBuilder.Place(UIBuilder.Node(cell, "$btnGet"), new Vector2(1, 0), new Vector2(-92, 40), new Vector2(140, 62));
        item.btnGet = UIBuilder.Button(get, "UIAtlas/Common/btn_green", "DZ_TREASURE_REFUND_BTN", Palette.Green.Outline, 24);
        item.goState4 = Stamp(cell, "$goState4", "DZ_TREASURE_REFUNDED", Palette.GreyButton);
        item.win = Stamp(cell, "$win", "DZ_TREASURE_WON", Palette.Yellow);
        item.lose = Stamp(cell, "$lose", "DZ_TREASURE_LOST", Palette.GreyButton);
        return cell;
    }

    /// <summary>
    /// With this anchor and pivot, x is the text's left edge and y its middle line, measured from
    /// the card's top left corner. The draw number at (138, -30) with height 36 thus spans y from
    /// -12 to -48.
    /// </summary>
    private static Text Label(RectTransform cell, string name, Vector2 topLeft, Vector2 size, int fontSize, Color color, bool bold)
    {
        var rt = UIBuilder.Node(cell, name);
        rt.anchorMin = rt.anchorMax = new Vector2(0, 1);
        rt.pivot = new Vector2(0, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = topLeft;
        var text = UIBuilder.Label(rt, "", fontSize, color, TextAnchor.MiddleLeft, bold);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        return text;
    }

    /// <summary>A tilted stamp on the card's right: the outcome at a glance.</summary>
    private static GameObject Stamp(RectTransform cell, string name, string key, ButtonStyle style)
    {
        var stamp = UIBuilder.Place(UIBuilder.Node(cell, name), new Vector2(1, 0), new Vector2(-92, 44), new Vector2(140, 56));
        // Only Palette.Yellow selects the yellow picture; any other style gets the grey one,
        // though its outline colour still comes from the style.
        UIBuilder.Image(stamp, "UIAtlas/Common/btn_" + (style == Palette.Yellow ? "yellow" : "grey"));
        stamp.localEulerAngles = new Vector3(0, 0, 8);
        UIBuilder.Outlined(UIBuilder.LocLabel(UIBuilder.Fill(stamp, "Text", 8, 8, 8, 4), key, 24, Color.white, bold: true), style.Outline, 2);
        // Starts hidden until Data picks the outcome.
        stamp.gameObject.SetActive(false);
        return stamp.gameObject;
    }
}
