using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>The tutorial's pieces: the pulsing ring round a button to press, the pointing hand and the talk bubble.</summary>
internal static class GuideAtlas
{
    public const string Name = "GuideAtlas";

    public static void Define(AtlasBuilder b)
    {
        b.Add("guide_ring", 160, 160, Ring);
        b.Add("guide_finger", 112, 128, Finger);
        // The tail sits in the top-left corner, which slicing keeps as it is.
        b.Add("guide_bubble", 168, 132, Bubble, new Vector4(58, 40, 40, 64));
    }

    private static void Ring(Painter p)
    {
        const float c = 80;
        p.Fill(Shape.Ring(c, c, 62, 26), Paint.Radial(new Vector2(c, c), 78, Palette.GoldLight.WithAlpha(0),
            Palette.GoldLight.WithAlpha(0.55f), Palette.Gold.WithAlpha(0)), 8);
        p.Fill(Shape.Ring(c, c, 62, 9), Palette.GoldEdge);
        p.Fill(Shape.Ring(c, c, 62, 6), Paint.Vertical(18, 142, Palette.GoldLight, Palette.Gold, Palette.GoldDeep));
        p.Fill(Shape.Arc(c, c, 62, 300, 70, 2.5f), Palette.White.WithAlpha(0.85f));
        ArtKit.Sparkle(p, 128, 30, 9, Palette.White);
        ArtKit.Sparkle(p, 30, 128, 6, Palette.White);
    }

    /// <summary>A white-gloved hand pointing up and to the left, as the pointer at a button.</summary>
    private static void Finger(Painter p)
    {
        var index = Shape.RoundRect(44, 10, 24, 64, 12);
        var palm = Shape.RoundRect(34, 52, 56, 50, 20);
        var knuckles = Shape.Circle(80, 62, 12).Union(Shape.Circle(84, 78, 11)).Union(Shape.Circle(82, 93, 10));
        var thumb = Shape.Ellipse(34, 76, 12, 20).Rotate(-28, 34, 76);
        var hand = index.Union(palm).Union(knuckles).Union(thumb).Rotate(-32, 62, 70);
        ArtKit.Glyph(p, hand, Palette.White, Palette.NavyDeep, 4);
        // The cuff, turned with the hand.
        var cuff = Shape.RoundRect(38, 98, 50, 18, 8).Rotate(-32, 62, 70);
        p.Fill(cuff.Offset(3), Palette.NavyDeep);
        p.Fill(cuff, Paint.Vertical(96, 118, Palette.Blue.Top, Palette.Blue.Bottom));
        // Creases between the curled fingers.
        foreach (var (x0, y0, x1, y1) in new[] { (70f, 70f, 86f, 71f), (72f, 86f, 88f, 86f) })
        {
            var crease = Shape.Line(new Vector2(x0, y0), new Vector2(x1, y1), 2.2f).Rotate(-32, 62, 70);
            p.Fill(crease, ArtKit.Alpha(Palette.Grey, 0.9f));
        }
    }

    private static void Bubble(Painter p)
    {
        var body = Shape.RoundRect(22, 6, 140, 118, 26);
        var tail = Shape.Polygon(new Vector2(2, 30), new Vector2(34, 20), new Vector2(34, 50));
        var bubble = body.Union(tail);
        p.Shadow(bubble, 0, 4, 5, Palette.Shadow);
        p.Fill(bubble.Offset(3), Palette.Navy);
        p.Fill(bubble, Paint.Vertical(6, 124, Palette.White, Palette.Hex(0xEEF4FF)));
        p.InnerShadow(body, 0, -3, 2, ArtKit.Alpha(Palette.CardEdge, 0.7f));
    }
}
