using Engine;
using Engine.Painting;
using static Client.Art.BoardGeometry;

namespace Client.Art;

internal static partial class BoardPainter
{
    /// <summary>Gap between neighbouring cells, in pixels; the bed shows through it.</summary>
    public const float Gap = 6;

    /// <summary>
    /// One raised cell centred on <paramref name="c"/>. The shading stays inside the outline so that the painted
    /// cell is symmetric about the geometry's centre.
    /// </summary>
    private static void Tile(Painter p, Vector2 c, Color top, Color bottom, Color edge)
    {
        float h = CellSize / 2 - Gap / 2;
        var tile = Shape.RoundRect(c.x - h, c.y - h, h * 2, h * 2, 12);
        p.Fill(tile, Paint.Vertical(c.y - h, c.y + h, top, bottom));
        p.InnerShadow(tile, 0, -4, 2, ArtKit.Alpha(Palette.Darken(edge, 0.1f), 0.55f));
        p.InnerShadow(tile, 0, 3, 1.5f, ArtKit.Alpha(Palette.White, 0.8f));
    }

    /// <summary>A coloured arrow on the ring cell from which the place's pieces turn into their home column.</summary>
    private static void EntryArrow(Painter p, int place, ButtonStyle s)
    {
        var c = RingCenter(RingCellOfPosition(place, RingCount - 2));
        var arrow = CommonAtlas.LeftArrow(c.x, c.y, 16).Rotate(90 + 90 * (StartCell(place) / 13), c.x, c.y);
        p.Shadow(arrow.Offset(2), 0, 2, 1.5f, ArtKit.Alpha(Palette.Shadow, 0.7f));
        p.Fill(arrow.Offset(2), s.Outline);
        p.Fill(arrow, Paint.Vertical(c.y - 16, c.y + 16, s.Top, s.Bottom));
    }

    /// <summary>The centre square: four triangles, one per place, meeting under a star medallion.</summary>
    private static void Centre(Painter p, int ownColor)
    {
        var a = GridToPixel(new Vector2(6, 6));
        var b = GridToPixel(new Vector2(9, 9));
        var m = GridToPixel(new Vector2(7.5f, 7.5f));
        float inset = Gap / 2;
        var square = Shape.RoundRect(a.x + inset, a.y + inset, b.x - a.x - Gap, b.y - a.y - Gap, 16);
        p.Shadow(square, 0, 3, 3, ArtKit.Alpha(Palette.Shadow, 0.7f));
        p.Fill(square, Palette.White);
        for (int place = 1; place <= 4; place++)
        {
            var s = Palette.Seat(ColorAt(place, ownColor));
            // Place 1's triangle rests on the bottom edge; the finish point is its centroid.
            var tri = Shape.Polygon(new Vector2(a.x, b.y), new Vector2(b.x, b.y), m)
                .Rotate(90 * (StartCell(place) / 13), m.x, m.y).Offset(-2.5f).Intersect(square.Offset(-3));
            var outerMid = HomeColumnCenter(place, HomeColumnCount - 1);
            var edge = m + (outerMid - m) * 1.5f;
            p.Fill(tri, Paint.Linear(edge, m, s.Bottom, s.Top, Palette.Lighten(s.Top, 0.35f)));
            p.InnerShadow(tri, 0, 3, 2, ArtKit.Alpha(Palette.White, 0.45f));
        }
        // Medallion: small enough to leave the four finish points free.
        const float r = 30;
        var disc = Shape.Circle(m.x, m.y, r);
        p.Shadow(disc, 0, 3, 3, Palette.Shadow);
        p.Fill(disc, Palette.GoldEdge);
        p.Fill(Shape.Circle(m.x, m.y, r - 3), Paint.Vertical(m.y - r, m.y + r, Palette.White, Palette.Cream));
        var star = Shape.Star(m.x, m.y + 1, 5, 19, 8.5f, 2.5f);
        p.Fill(star.Offset(1.5f), Palette.GoldEdge);
        p.Fill(star, Paint.Vertical(m.y - 18, m.y + 16, Palette.GoldLight, Palette.Gold, Palette.GoldDeep));
        p.Fill(Shape.Ellipse(m.x - 10, m.y - 15, 8, 3.5f).Rotate(-25, m.x - 10, m.y - 15), ArtKit.Alpha(Palette.White, 0.7f), 2.5f);
    }
}
