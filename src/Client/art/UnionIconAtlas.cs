/*
 * Paints a set of 96 by 96 badges into an atlas builder, driven by one table of outline, colour
 * style and emblem painter. Define walks the table; for a badge, Shield paints first and the
 * emblem painter second, so the emblem lies over the field. Shield takes its silhouette from
 * ShieldShape and shrinks it to get rim and field. A row's position is its sprite number, so
 * reordering the table changes which badge a name shows.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>
/// Alliance badges "union_0".."union_10" of the atlas "UnionIconAtlase" (the alliance table's logos): gold-rimmed
/// shields, each with its own colour, outline and emblem (crown, star, lion, wings, anchor, flame, leaf, lightning,
/// moon, sword, diamond).
/// </summary>
internal static partial class UnionIconAtlas
{
    public const string Name = "UnionIconAtlase";
    public const int Size = 96;
    private const float C = Size / 2f;

    private enum Outline { Heater, Round, Hexagon }

    /// <summary>
    /// Must stay above s_badges: static initialisers run in textual order, and the table would
    /// otherwise copy an unset style.
    /// </summary>
    private static readonly ButtonStyle s_navy = new(Palette.Hex(0x6E86E8), Palette.Hex(0x3447B0), Palette.Hex(0x243389), Palette.Hex(0x151F5E));
    private static readonly ButtonStyle s_dusk = new(Palette.Hex(0xA79BFF), Palette.Hex(0x5B45D6), Palette.Hex(0x3F2DA8), Palette.Hex(0x2A1C78));

    private static readonly (Outline outline, ButtonStyle field, Action<Painter> emblem)[] s_badges =
    {
        (Outline.Heater, Palette.Purple, CrownEmblem),
        (Outline.Round, Palette.Blue, StarEmblem),
        (Outline.Heater, Palette.Orange, LionEmblem),
        (Outline.Hexagon, Palette.Teal, WingsEmblem),
        (Outline.Round, s_navy, AnchorEmblem),
        (Outline.Heater, Palette.RedButton, FlameEmblem),
        (Outline.Hexagon, Palette.Green, LeafEmblem),
        (Outline.Round, Palette.Yellow, LightningEmblem),
        (Outline.Heater, s_dusk, MoonEmblem),
        (Outline.Hexagon, Palette.GreyButton, SwordEmblem),
        (Outline.Round, Palette.Rose, DiamondEmblem),
    };

    public static void Define(AtlasBuilder b)
    {
        for (int i = 0; i < s_badges.Length; i++)
        {
            var (outline, field, emblem) = s_badges[i];
            // The row's values are locals of the loop body, so each callback captures its own
            // badge rather than the last one.
            b.Add("union_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Size, Size, p =>
            {
                Shield(p, outline, field);
                emblem(p);
            });
        }
    }

    private static Shape ShieldShape(Outline o) => o switch
    {
        Outline.Heater => Heater(),
        Outline.Round => Scalloped(),
        _ => Shape.RegularPolygon(C, C + 1, 6, 38).Offset(4),
    };

    private static Shape Heater()
    {
        // Straight top and sides, then two curves meeting in a point at the bottom.
        static float Y(float t) => 46 + 40 * (t * 1.4f - t * t * 0.4f);
        var pts = new List<Vector2> { new(16, 14), new(80, 14), new(80, 46) };
        // Eight steps run from the right side to the tip, seven more go back up the left, so the
        // tip (48, 86) is added once. Halfway, Y(0.5) = 46 + 40 * 0.6 = 70.
        for (int i = 1; i <= 8; i++) pts.Add(new Vector2(80 - 32 * (i / 8f), Y(i / 8f)));
        for (int i = 7; i >= 0; i--) pts.Add(new Vector2(16 + 32 * (i / 8f), Y(i / 8f)));
        return Shape.Polygon(pts.ToArray()).Offset(3);
    }

    private static Shape Scalloped()
    {
        Shape s = Shape.Circle(C, C, 36);
        // Sixteen bumps, 22.5 degrees apart, start at the top and go clockwise. Their centres lie
        // on the circle's edge, so the badge reaches 36 + 6 = 42 from the centre and spans 6 to
        // 90.
        for (int i = 0; i < 16; i++)
        {
            float a = i * 22.5f * Mathf.Deg2Rad;
            s = s.Union(Shape.Circle(C + MathF.Sin(a) * 36, C - MathF.Cos(a) * 36, 6));
        }
        return s;
    }

    /// <summary>A gold rim round a glossy coloured field.</summary>
    private static void Shield(Painter p, Outline o, ButtonStyle field)
    {
        var outer = ShieldShape(o);
        var m = Palette.GoldMetal;
        p.Shadow(outer, 0, 3, 3, Palette.Shadow);
        p.Fill(outer, m.Outline);
        var rim = outer.Offset(-2);
        p.Fill(rim, Paint.Linear(new Vector2(10, 8), new Vector2(86, 90), m.Top, m.Bottom, m.Bevel, m.Bottom));
        p.InnerShadow(rim, 0, 2, 1.5f, ArtKit.Alpha(Palette.White, 0.8f));
        // The field starts 7 inside the silhouette and its dark ring 5.8 inside; with the rim
        // starting at 2, a gold band 3.8 wide stays visible.
        var inner = outer.Offset(-7);
        p.Fill(inner.Offset(1.2f), m.Outline);
        p.Fill(inner, Paint.Radial(new Vector2(C - 8, 30), 64, Palette.Lighten(field.Top, 0.2f), field.Bottom, field.Bevel));
        p.InnerShadow(inner, 0, 3, 3, ArtKit.Alpha(Palette.Darken(field.Outline, 0.2f), 0.5f));
        // gloss over the upper half
        var gloss = inner.Intersect(Shape.Ellipse(C - 4, 14, 46, 30));
        p.Fill(gloss, Paint.Vertical(10, 44, ArtKit.Alpha(Palette.White, 0.38f), ArtKit.Alpha(Palette.White, 0.04f)));
    }

    /// <summary>An emblem: a drop shadow, a dark outline and a lit gradient face.</summary>
    private static void Emblem(Painter p, Shape shape, ButtonStyle s, float outline = 2.2f)
    {
        // The gradient spans the shape's own bounds, so a small emblem shows the full
        // light-to-dark range too.
        var b = shape.Bounds;
        p.Shadow(shape.Offset(outline), 0, 2.5f, 1.5f, new Color(0, 0, 0, 0.32f));
        p.Fill(shape.Offset(outline), s.Outline);
        p.Fill(shape, Paint.Vertical(b.yMin, b.yMax, s.Top, s.Bottom, s.Bevel));
        p.InnerShadow(shape, 0, 2, 1.2f, ArtKit.Alpha(Palette.White, 0.65f));
    }
}
