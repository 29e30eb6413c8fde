using Engine;
using Engine.Painting;
using static Client.Art.BoardGeometry;

namespace Client.Art;

/// <summary>
/// Paints the Ludo board at "UITexture/board_&lt;own colour&gt;" ("UITexture/board" is the yellow player's) from the
/// cells of <see cref="BoardGeometry"/>, so pieces placed by the geometry stand exactly on the painted cells.
/// Each picture is loaded from its baked file (painted when that is missing) the first time it is asked for.
/// </summary>
internal static partial class BoardPainter
{
    private static readonly Lazy<Texture2D>[] s_boards = Enumerable.Range(1, 4)
        .Select(c => new Lazy<Texture2D>(() => BakedArt.LoadTexture(TextureName(c)) ?? PaintBoard(c), LazyThreadSafetyMode.ExecutionAndPublication))
        .ToArray();

    public static readonly IReadOnlyDictionary<string, Func<Texture2D>> All = new Dictionary<string, Func<Texture2D>>(StringComparer.Ordinal)
    {
        ["board"] = () => Board(1),
        ["board_1"] = () => Board(1),
        ["board_2"] = () => Board(2),
        ["board_3"] = () => Board(3),
        ["board_4"] = () => Board(4),
    };

    public static Texture2D Board(int ownColor) => s_boards[ownColor - 1].Value;

    /// <summary>Paints the board of one of the names in <see cref="All"/> afresh.</summary>
    public static Texture2D PaintByName(string name) =>
        PaintBoard(name == "board" ? 1 : int.Parse(name["board_".Length..], System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Paints a fresh board (uncached) with <paramref name="ownColor"/>'s yard at place 1.</summary>
    public static Texture2D PaintBoard(int ownColor)
    {
        var p = new Painter(Size, Size);
        Frame(p);
        for (int place = 1; place <= 4; place++) Yard(p, place, Palette.Seat(ColorAt(place, ownColor)));
        for (int i = 0; i < RingCount; i++) RingTile(p, i, ownColor);
        for (int place = 1; place <= 4; place++)
        {
            var s = Palette.Seat(ColorAt(place, ownColor));
            for (int step = 0; step < HomeColumnCount - 1; step++) Tile(p, HomeColumnCenter(place, step), s.Top, s.Bottom, s.Bevel);
            EntryArrow(p, place, s);
        }
        Centre(p, ownColor);
        return p.ToTexture(TextureName(ownColor));
    }

    /// <summary>The rounded frame and the bed the cells sit in.</summary>
    private static void Frame(Painter p)
    {
        var outer = Shape.RoundRect(6, 4, Size - 12, Size - 12, 48);
        p.Shadow(outer, 0, 5, 5, Palette.Shadow);
        p.Fill(outer, Palette.NavyDeep);
        var band = Shape.RoundRect(9, 7, Size - 18, Size - 18, 45);
        p.Fill(band, Paint.Vertical(7, Size - 11, Palette.SkyTop, Palette.SkyMid, Palette.SkyBottom));
        EdgeShade(p, band, 3, 2, ArtKit.Alpha(Palette.White, 0.55f));
        var bed = Shape.RoundRect(Origin - 8, Origin - 8, Cells * CellSize + 16, Cells * CellSize + 16, 30);
        p.Fill(bed.Offset(2), ArtKit.Alpha(Palette.NavyDeep, 0.6f));
        p.Fill(bed, Palette.TrackBed);
        EdgeShade(p, bed, 4, 3, ArtKit.Alpha(Palette.Navy, 0.3f));
    }

    /// <summary>A 6 x 6 corner: coloured field, a white inner court and four spots for the planes at home.</summary>
    private static void Yard(Painter p, int place, ButtonStyle s)
    {
        var c = YardCenter(place);
        float half = 3 * CellSize - 5;
        var field = Shape.RoundRect(c.x - half, c.y - half, half * 2, half * 2, 30);
        p.Fill(field, s.Outline);
        var face = field.Offset(-3);
        p.Fill(face, Paint.Linear(new Vector2(c.x - half, c.y - half), new Vector2(c.x + half, c.y + half), s.Top, s.Bottom, s.Bevel));
        EdgeShade(p, face, 4, 2.5f, ArtKit.Alpha(Palette.White, 0.55f));
        EdgeShade(p, face, -3, 2.5f, ArtKit.Alpha(Palette.Darken(s.Bevel, 0.3f), 0.4f));
        // faint stars on the field, away from the court
        foreach (var (dx, dy) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            p.Fill(Shape.Star(c.x + dx * (half - 22), c.y + dy * (half - 22), 5, 11, 5, 1.5f), ArtKit.Alpha(Palette.White, 0.35f));

        float ch = 2 * CellSize + 8;
        var court = Shape.RoundRect(c.x - ch, c.y - ch, ch * 2, ch * 2, 40);
        p.Shadow(court, 0, 3, 3, ArtKit.Alpha(Palette.Darken(s.Bevel, 0.4f), 0.5f));
        p.Fill(court, Paint.Vertical(c.y - ch, c.y + ch, Palette.White, Palette.Cream));
        EdgeShade(p, court, -3, 2, ArtKit.Alpha(Palette.CreamEdge, 0.5f));
        for (int n = 1; n <= 4; n++) Spot(p, HomeSlotCenter(place, n), s);
    }

    /// <summary>A round parking spot: a coloured ring round a pale, slightly sunken centre.</summary>
    private static void Spot(Painter p, Vector2 c, ButtonStyle s)
    {
        const float r = 40;
        var disc = Shape.Circle(c.x, c.y, r);
        p.Shadow(disc, 0, 2, 2, ArtKit.Alpha(Palette.Shadow, 0.6f));
        p.Fill(disc, s.Outline);
        p.Fill(Shape.Circle(c.x, c.y, r - 2), Paint.Vertical(c.y - r, c.y + r, s.Top, s.Bottom));
        var hole = Shape.Circle(c.x, c.y, r - 10);
        p.Fill(hole, Paint.Vertical(c.y - r, c.y + r, Palette.Lighten(s.Bottom, 0.72f), Palette.Lighten(s.Top, 0.85f)));
        p.InnerShadow(hole, 0, 3, 3, ArtKit.Alpha(Palette.Darken(s.Bevel, 0.2f), 0.45f));
        p.Fill(Shape.Ellipse(c.x - 12, c.y - r + 6, 12, 4).Rotate(-25, c.x - 12, c.y - r + 6), ArtKit.Alpha(Palette.White, 0.6f), 2.5f);
    }

    private static void RingTile(Painter p, int index, int ownColor)
    {
        var c = RingCenter(index);
        int startOf = Enumerable.Range(1, 4).FirstOrDefault(pl => StartCell(pl) == index);
        if (startOf != 0)
        {
            var s = Palette.Seat(ColorAt(startOf, ownColor));
            Tile(p, c, s.Top, s.Bottom, s.Bevel);
            // the arrow points the way the pieces leave
            var arrow = CommonAtlas.LeftArrow(c.x, c.y, 17).Rotate(90 + 90 * QuarterOf(index), c.x, c.y);
            ArtKit.Glyph(p, arrow, Palette.White, s.Outline, 2);
            return;
        }
        Tile(p, c, Palette.Tile, Palette.TileShade, Palette.CardEdge);
        if (SafeCells.Contains(index))
        {
            var star = Shape.Star(c.x, c.y + 1, 5, 22, 10, 3);
            p.Shadow(star, 0, 2, 1.5f, ArtKit.Alpha(Palette.Shadow, 0.6f));
            p.Fill(star, Palette.GoldEdge);
            var face = Shape.Star(c.x, c.y + 1, 5, 19.5f, 8.5f, 2.5f);
            p.Fill(face, Paint.Vertical(c.y - 20, c.y + 18, Palette.GoldLight, Palette.Gold, Palette.GoldDeep));
            p.Fill(Shape.Ellipse(c.x - 5, c.y - 6, 5, 3).Rotate(-30, c.x - 5, c.y - 6), ArtKit.Alpha(Palette.White, 0.7f), 2);
        }
    }

    private static int QuarterOf(int ringIndex) => ringIndex / 13;

    /// <summary>
    /// An inner shadow offset straight down (<paramref name="dy"/> &gt; 0, light along the top) or up (&lt; 0, along the
    /// bottom), worked out only in the band along that edge: big shapes would otherwise be walked pixel by pixel.
    /// </summary>
    private static void EdgeShade(Painter p, Shape shape, float dy, float blur, Color color, float cornerRadius = 48)
    {
        var b = shape.Bounds;
        // round corners carry the shading down their curve, so the band reaches past them
        float reach = MathF.Max(cornerRadius, MathF.Abs(dy) + blur * 2) + 2;
        var band = dy > 0 ? Shape.Rect(b.xMin - 1, b.yMin - 1, b.width + 2, reach + 1) : Shape.Rect(b.xMin - 1, b.yMax - reach, b.width + 2, reach + 1);
        p.InnerShadow(shape.Intersect(band), 0, dy, blur, color);
    }
}
