/*
 * Builds the two shapes a RankingLstItem can take, a list cell and a podium seat. Row and Seat
 * each make a node, add the component and assign its fields, and both use Head and Wins for the
 * parts they share. The texts, medal and head picture are placeholders until the item's Data fills
 * them. Row has fixed measures, whereas Seat multiplies nearly all of its own by a scale.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The looks of <see cref="RankingLstItem"/>: a list row (place or medal, head icon, name, wins) and a podium seat
/// (medal above the head icon, the name and wins below). The builder sets the cell's fields, which copies keep.
/// </summary>
internal static class RankingLstItemTemplate
{
    public static readonly Vector2 RowSize = new(640, 104);
    public const float RowGap = 10;

    public static RectTransform Row(RectTransform content)
    {
        var cell = UIBuilder.Node(content, "$Cell");
        cell.sizeDelta = RowSize;
        var item = cell.gameObject.AddComponent<RankingLstItem>();
        item.bk = UIBuilder.Image(cell, "UIAtlas/Common/card");
        // The medal and the place text below share the centre at 58, since Data shows only one of
        // them.
        item.rankIcon = UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(cell, "$rankIcon"), new Vector2(0, 0.5f), new Vector2(58, 0), new Vector2(62, 72)), null);
        item.rankIcon.preserveAspect = true;
        item.textRank = UIBuilder.Label(UIBuilder.Place(UIBuilder.Node(cell, "$textRank"), new Vector2(0, 0.5f), new Vector2(58, 0), new Vector2(90, 60)),
            "", 34, Palette.Navy, bold: true);
        item.headIcon = Head(cell, new Vector2(0, 0.5f), new Vector2(160, 0), 80);
        var name = UIBuilder.Node(cell, "$textName");
        // Anchor and pivot sit at the left middle, so the position is the text's left edge. The
        // name runs from 216 to 486, between the head's ring, which ends at 208, and the wins
        // plate, which starts at 497 in a row 640 wide.
        name.anchorMin = name.anchorMax = new Vector2(0, 0.5f);
        name.pivot = new Vector2(0, 0.5f);
        name.sizeDelta = new Vector2(270, 50);
        name.anchoredPosition = new Vector2(216, 0);
        item.textName = UIBuilder.Label(name, "", 30, Palette.Ink, TextAnchor.MiddleLeft, bold: true);
        item.textWinTimes = Wins(cell, new Vector2(1, 0.5f), new Vector2(-78, 0));
        return cell;
    }

    /// <summary>A seat of the podium at <paramref name="path"/>: bigger for the winner.</summary>
    public static RankingLstItem Seat(Transform root, string path, Vector2 pos, float scale, string plate)
    {
        // The scale applies to size and offsets alike, so the proportions hold: at 1.2 the seat is
        // 240 by 324.
        var seat = UIBuilder.Place(UIBuilder.Node(root, path), new Vector2(0.5f, 1), pos, new Vector2(200, 270) * scale);
        var item = seat.gameObject.AddComponent<RankingLstItem>();
        // Its centre lies at half its height, so the plinth stands on the seat's bottom edge. Made
        // first, it draws behind the head, name and wins.
        var plinth = UIBuilder.Place(UIBuilder.Node(seat, "Plinth"), new Vector2(0.5f, 0), new Vector2(0, 60 * scale), new Vector2(200, 120) * scale);
        item.bk = UIBuilder.Image(plinth, plate);
        // At scale 1 the head spans 30 to 150 below the top, and the plinth's top lies at 270 -
        // 120 = 150, so the head rests on it.
        item.headIcon = Head(seat, new Vector2(0.5f, 1), new Vector2(0, -90 * scale), 120 * scale);
        // Offset by 58 to the right and 34 down, the medal's centre falls close to the head's
        // upper right corner.
        item.rankIcon = UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(seat, "$rankIcon"), new Vector2(0.5f, 1), new Vector2(58 * scale, -34 * scale),
            new Vector2(52, 60) * scale), null);
        item.rankIcon.preserveAspect = true;
        // Only the position is scaled here; the box and font size are the same for every seat.
        item.textRank = UIBuilder.Label(UIBuilder.Place(UIBuilder.Node(seat, "$textRank"), new Vector2(0.5f, 1), new Vector2(58 * scale, -34 * scale),
            new Vector2(60, 40)), "", 26, Palette.Navy, bold: true);
        // The cast drops the fraction: at 1.2 the font size is 31, from 31.2.
        var name = UIBuilder.Label(UIBuilder.Place(UIBuilder.Node(seat, "$textName"), new Vector2(0.5f, 0), new Vector2(0, 84 * scale), new Vector2(190, 40) * scale),
            "", (int)(26 * scale), Color.white, bold: true);
        UIBuilder.Outlined(name, Palette.NavyDeep, 2);
        item.textName = name;
        item.textWinTimes = Wins(seat, new Vector2(0.5f, 0), new Vector2(0, 38 * scale));
        return item;
    }

    private static Image Head(RectTransform parent, Vector2 anchor, Vector2 pos, float size)
    {
        // The default photo shows until Data sets the row's own icon.
        var head = UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(parent, "$headIcon"), anchor, pos, new Vector2(size, size)), "UIAtlas/HeadIconAtlase/photo_000");
        head.preserveAspect = true;
        // A child of the head, so it moves with it and draws over it; at 1.2 times the size, an 80
        // wide head gets a 96 wide ring.
        UIBuilder.Image(UIBuilder.Centered(head.rectTransform, "Ring", Vector2.zero, new Vector2(size, size) * 1.2f), "UIAtlas/LobbyAtlas/head_ring");
        return head;
    }

    // The wins on a small plate with the trophy, e.g. "12".
    private static Text Wins(RectTransform parent, Vector2 anchor, Vector2 pos)
    {
        // The plate keeps one size, 130 by 48, in rows and seats; callers choose only its anchor
        // and position.
        var plate = UIBuilder.Place(UIBuilder.Node(parent, "Wins"), anchor, pos, new Vector2(130, 48));
        UIBuilder.Image(plate, "UIAtlas/LobbyAtlas/pill");
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(plate, "Trophy"), new Vector2(0, 0.5f), new Vector2(22, 2), new Vector2(50, 50)), "UIAtlas/LobbyAtlas/icon_rank");
        // The left inset of 46 starts the number where the trophy, 50 wide around 22, ends. That
        // leaves 74 of the 130 for digits, and Overflow lets a longer count run on in one line.
        var text = UIBuilder.Label(UIBuilder.Fill(plate, "$textWinTimes", 46, 2, 10, 2), "0", 26, Color.white, bold: true);
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        return UIBuilder.Outlined(text, Palette.NavyDeep, 1.5f);
    }
}
