/*
 * Adds the four dice board pictures: two square cells and two round pads. Both cells go through
 * Tile, where a style and a flag choose the plain or the starred look, while Start and Finish each
 * paint one pad. Layout hangs on Cell and Pad, though several offsets and the flag are fixed
 * pixels, so changing a size calls for a check of those.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>
/// The dice board ("DiceAtlase"): a plain cell and a special cell (gold, with stars), the start pad with its flag
/// and the finish pad with its chequered ring.
/// </summary>
internal static class DiceAtlas
{
    public const string Name = "DiceAtlase";
    public const int Cell = 96, Pad = 116;

    public static void Define(AtlasBuilder b)
    {
        b.Add("gezi2", Cell, Cell, p => Tile(p, new ButtonStyle(Palette.White, Palette.Hex(0xDDEBFF), Palette.Hex(0xA9C3EC), Palette.Blue.Outline), false));
        b.Add("gezi4", Cell, Cell, p => Tile(p, Palette.GoldMetal, true));
        b.Add("dice_start", Pad, Pad, Start);
        b.Add("dice_end", Pad, Pad, Finish);
    }

    private static void Tile(Painter p, ButtonStyle style, bool special)
    {
        ArtKit.RaisedBox(p, 4, 4, Cell - 8, Cell - 8, 20, style, 7);
        // Spans x 14..82 and y 12..72. The margin is wider below, 24 against 12 above, to leave
        // the box's lower bevel uncovered.
        var inner = Shape.RoundRect(14, 12, Cell - 28, Cell - 36, 14);
        // The special cell gets a thinner white veil so that its gold still shows through.
        p.Fill(inner, ArtKit.Alpha(Palette.White, special ? 0.35f : 0.7f));
        p.InnerShadow(inner, 0, 2, 2, ArtKit.Alpha(style.Bevel, 0.6f));
        if (!special) return;
        // Centres lie at 16 and 80 across but 16 and 72 down, following the inner face, which sits
        // high in the cell.
        foreach (var (x, y) in new[] { (16f, 16f), (Cell - 16f, 16f), (16f, Cell - 24f), (Cell - 16f, Cell - 24f) })
            p.Fill(Shape.Star(x, y, 5, 7, 3, 0.5f), Palette.White);
        ArtKit.Sparkle(p, Cell - 14, 10, 7, Palette.White);
    }

    private static void Start(Painter p)
    {
        const float c = Pad / 2f;
        ArtKit.RaisedDisc(p, c, c, c - 6, Palette.Green, 6);
        var pole = Shape.RoundRect(40, 24, 7, 66, 3);
        // Starts at x = 46, one pixel inside the pole's right side at 47, so the union gets a
        // single unbroken outline.
        var flag = Shape.Polygon(new Vector2(46, 26), new Vector2(84, 38), new Vector2(46, 52));
        ArtKit.Glyph(p, pole.Union(flag), Palette.White, Palette.Green.Outline, 3);
        // Painted after the flag so that it tints the pole's foot, which ends at y = 90.
        p.Fill(Shape.Ellipse(44, 92, 18, 5), ArtKit.Alpha(Palette.Green.Outline, 0.6f));
    }

    private static void Finish(Painter p)
    {
        const float c = Pad / 2f;
        var ring = Shape.Circle(c, c, c - 6);
        p.Shadow(ring, 0, 3, 3, Palette.Shadow);
        // This dark base stays visible as a 2-pixel edge outside the wedges, whose radius is 50
        // against 52 here. Sixteen wedges of 22.5 degrees close the circle, and the even count
        // keeps the colours alternating across the seam.
        p.Fill(ring, Palette.NavyDeep);
        // A chequered rim, as on a finish flag.
        for (int i = 0; i < 16; i++)
            p.Fill(Shape.Pie(c, c, c - 8, i * 22.5f, 22.5f).Subtract(Shape.Circle(c, c, c - 22)), i % 2 == 0 ? Palette.White : Palette.Ink);
        // Radius 34 inside the wedges' inner cut of 36, so a thin dark ring separates the disc
        // from the chequers.
        ArtKit.RaisedDisc(p, c, c, c - 24, Palette.GoldMetal, 4);
        ArtKit.Glyph(p, Shape.Star(c, c - 2, 5, 22, 10, 2), Palette.White, Palette.GoldEdge, 3);
    }
}
