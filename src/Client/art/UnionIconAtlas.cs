using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>
/// Alliance badges "union_0" to "union_10" of the atlas "UnionIconAtlase", as the alliance table names them:
/// a shield in the alliance's colours with its emblem.
/// </summary>
internal static class UnionIconAtlas
{
    public const string Name = "UnionIconAtlase";
    public const int Size = 128;

    private static readonly (ButtonStyle style, Action<Painter> emblem)[] s_badges =
    {
        (Palette.Blue, Wings),          // Sky Eagles
        (Palette.RedButton, Flame),     // Red Dragons
        (Palette.Blue, Wave),           // Blue Whales
        (Palette.Yellow, Crown),        // Golden Lions
        (Palette.Green, Shell),         // Green Turtles
        (Palette.Purple, Bolt),         // Thunder Wolves
        (Palette.GreyButton, Fox),      // Silver Foxes
        (Palette.Purple, StarBadge),    // Star Pilots
        (Palette.Green, Dice),          // Lucky Sixes
        (Palette.Orange, Stripes),      // Royal Tigers
        (Palette.Blue, Jet),            // Jet Stream
    };

    public static void Define(AtlasBuilder b)
    {
        for (int i = 0; i < s_badges.Length; i++)
        {
            var (style, emblem) = s_badges[i];
            b.Add("union_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Size, Size, p => Badge(p, style, emblem));
        }
    }

    private static Shape ShieldShape(float inset)
    {
        float l = 16 + inset, r = 112 - inset, t = 10 + inset, mid = 78, bottom = 120 - inset * 1.4f;
        return Shape.Polygon(new Vector2(l, t + 10), new Vector2(64, t), new Vector2(r, t + 10), new Vector2(r, mid - 8),
                new Vector2(64, bottom), new Vector2(l, mid - 8))
            .Union(Shape.Ellipse(64, mid - 8, (r - l) / 2, (bottom - mid + 8) * 0.62f).Intersect(Shape.Rect(l, mid - 8, r - l, 60)))
            .Offset(-0.5f);
    }

    private static void Badge(Painter p, ButtonStyle s, Action<Painter> emblem)
    {
        var outer = ShieldShape(0);
        p.Shadow(outer, 0, 3, 3, Palette.Shadow);
        p.Fill(outer, Palette.GoldEdge);
        p.Fill(ShieldShape(3), Paint.Vertical(10, 120, Palette.GoldLight, Palette.Gold, Palette.GoldDeep));
        var face = ShieldShape(9);
        p.Fill(face, Paint.Vertical(18, 112, s.Top, s.Bottom, s.Bevel));
        p.InnerShadow(face, 0, 3, 2, ArtKit.Alpha(Palette.White, 0.55f));
        p.Fill(Shape.Rect(0, 0, 128, 58).Intersect(face), ArtKit.Alpha(Palette.White, 0.14f));
        emblem(p);
    }

    private static void Emblem(Painter p, Shape glyph) => ArtKit.Glyph(p, glyph, Palette.White, Palette.Ink.WithAlpha(0.75f), 2.5f);

    private static void Wings(Painter p)
    {
        // Three feathers a side, swept up, around an eagle's head.
        Shape wing(float dir)
        {
            var w = Shape.Polygon(new Vector2(64, 62), new Vector2(64 + dir * 42, 34), new Vector2(64 + dir * 38, 46),
                new Vector2(64 + dir * 44, 48), new Vector2(64 + dir * 36, 60), new Vector2(64 + dir * 40, 64),
                new Vector2(64 + dir * 28, 74), new Vector2(64, 78));
            return w;
        }
        var head = Shape.Circle(64, 50, 10).Union(Shape.Polygon(new Vector2(70, 50), new Vector2(82, 54), new Vector2(70, 58)));
        var tail = Shape.Polygon(new Vector2(56, 74), new Vector2(72, 74), new Vector2(76, 92), new Vector2(64, 86), new Vector2(52, 92));
        Emblem(p, wing(1).Union(wing(-1)).Union(head).Union(tail));
        p.Fill(Shape.Circle(66, 48, 2.2f), Palette.Ink);
        p.Fill(Shape.Polygon(new Vector2(72, 51), new Vector2(82, 54), new Vector2(72, 57)), Palette.Gold);
    }

    private static void Flame(Painter p)
    {
        var flame = Shape.Circle(64, 78, 20).Union(Shape.Polygon(new Vector2(44, 76), new Vector2(52, 40), new Vector2(60, 56),
            new Vector2(66, 28), new Vector2(76, 52), new Vector2(84, 44), new Vector2(84, 76)));
        Emblem(p, flame);
        p.Fill(Shape.Circle(64, 82, 9).Union(Shape.Polygon(new Vector2(56, 80), new Vector2(64, 60), new Vector2(72, 80))), Palette.Gold);
    }

    private static void Wave(Painter p)
    {
        var tail = Shape.Polygon(new Vector2(64, 78), new Vector2(38, 40), new Vector2(54, 48), new Vector2(64, 60),
            new Vector2(74, 48), new Vector2(90, 40)).Union(Shape.RoundRect(58, 60, 12, 26, 6));
        var water = Shape.Arc(48, 92, 10, 180, 180, 5).Union(Shape.Arc(68, 92, 10, 180, 180, 5)).Union(Shape.Arc(88, 92, 10, 180, 180, 5));
        Emblem(p, tail.Union(water.Intersect(ShieldShape(12))));
    }

    private static void Crown(Painter p)
    {
        var crown = Shape.Polygon(new Vector2(38, 82), new Vector2(34, 46), new Vector2(50, 62), new Vector2(64, 38),
            new Vector2(78, 62), new Vector2(94, 46), new Vector2(90, 82)).Union(Shape.RoundRect(38, 80, 52, 10, 3));
        Emblem(p, crown);
        foreach (var (x, y) in new[] { (34f, 44f), (64f, 36f), (94f, 44f) }) p.Fill(Shape.Circle(x, y, 4.5f), Palette.Red);
        p.Fill(Shape.Circle(64, 70, 5), Palette.LudoBlue);
    }

    private static void Shell(Painter p)
    {
        var shell = Shape.Ellipse(64, 66, 30, 24);
        Emblem(p, shell.Union(Shape.Circle(96, 62, 8)).Union(Shape.Circle(40, 86, 6)).Union(Shape.Circle(88, 86, 6)));
        p.Fill(Shape.RegularPolygon(64, 64, 6, 10, 30), Palette.Green.Bottom);
        foreach (var (x, y) in new[] { (46f, 62f), (82f, 62f), (56f, 78f), (72f, 78f), (64f, 48f) })
            p.Fill(Shape.RegularPolygon(x, y, 6, 6, 30), Palette.Green.Bevel);
    }

    private static void Bolt(Painter p) => Emblem(p, Shape.Polygon(new Vector2(70, 28), new Vector2(44, 70), new Vector2(62, 70),
        new Vector2(54, 100), new Vector2(86, 54), new Vector2(68, 54), new Vector2(78, 28)));

    private static void Fox(Painter p)
    {
        var head = Shape.Polygon(new Vector2(38, 42), new Vector2(50, 52), new Vector2(78, 52), new Vector2(90, 42),
            new Vector2(88, 70), new Vector2(64, 94), new Vector2(40, 70));
        Emblem(p, head);
        p.Fill(Shape.Polygon(new Vector2(44, 70), new Vector2(64, 94), new Vector2(84, 70), new Vector2(64, 78)), Palette.Orange.Bottom);
        p.Fill(Shape.Circle(54, 64, 3.5f).Union(Shape.Circle(74, 64, 3.5f)).Union(Shape.Circle(64, 88, 4)), Palette.Ink);
    }

    private static void StarBadge(Painter p)
    {
        Emblem(p, Shape.Star(64, 64, 5, 32, 14, 3));
        ArtKit.Sparkle(p, 92, 36, 8, Palette.White);
        ArtKit.Sparkle(p, 38, 92, 6, Palette.White);
    }

    private static void Dice(Painter p)
    {
        var die = Shape.RoundRect(38, 40, 52, 52, 10).Rotate(-10, 64, 66);
        Emblem(p, die);
        foreach (var (x, y) in new[] { (52f, 52f), (52f, 66f), (52f, 80f), (76f, 52f), (76f, 66f), (76f, 80f) })
            p.Fill(Shape.Circle(x, y, 4.5f).Rotate(-10, 64, 66), Palette.LudoRed);
    }

    private static void Stripes(Painter p)
    {
        var head = Shape.Circle(64, 66, 28).Union(Shape.Circle(42, 42, 9)).Union(Shape.Circle(86, 42, 9));
        Emblem(p, head);
        foreach (var (x, w) in new[] { (48f, 5f), (64f, 6f), (80f, 5f) })
            p.Fill(Shape.Polygon(new Vector2(x - w, 40), new Vector2(x + w, 40), new Vector2(x, 56)), Palette.Ink.WithAlpha(0.8f));
        p.Fill(Shape.Circle(54, 66, 3.5f).Union(Shape.Circle(74, 66, 3.5f)), Palette.Ink);
        p.Fill(Shape.Ellipse(64, 80, 7, 5), Palette.Pink);
    }

    private static void Jet(Painter p)
    {
        var plane = Shape.Polygon(new Vector2(64, 28), new Vector2(70, 50), new Vector2(98, 70), new Vector2(98, 78),
            new Vector2(70, 70), new Vector2(68, 90), new Vector2(78, 98), new Vector2(78, 104), new Vector2(64, 100),
            new Vector2(50, 104), new Vector2(50, 98), new Vector2(60, 90), new Vector2(58, 70), new Vector2(30, 78),
            new Vector2(30, 70), new Vector2(58, 50));
        Emblem(p, plane.Rotate(30, 64, 66));
    }
}
