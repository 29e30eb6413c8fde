/*
 * Paints the accessories of a portrait over what the painter already holds. Extras tests each flag
 * of the look by itself, so several can be worn at once, and paints in a fixed order in which
 * later items cover earlier ones. Small items are drawn in place, while larger ones have a method
 * each. Paired items loop over a side of -1 and 1, which mirrors their offsets.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

internal static partial class Portrait
{
    private static void Extras(Painter p, PortraitLook s)
    {
        var e = s.Extras;
        // The dots take a darkened skin colour, so they suit each skin tone.
        if ((e & Extra.Freckles) != 0)
            foreach (var (x, y) in new[] { (-20f, 72f), (-16f, 75f), (-22f, 76f), (20f, 72f), (16f, 75f), (22f, 76f) })
                p.Fill(Shape.Circle(C + x, y, 1.3f), ArtKit.Alpha(Palette.Darken(s.Skin, 0.35f), 0.8f));
        // The tilt is multiplied by the side as well, so the two halves slope in mirror image.
        if ((e & Extra.Moustache) != 0)
            foreach (float side in new[] { -1f, 1f })
                Part(p, Shape.Ellipse(C + side * 6, 73, 7, 3.2f).Rotate(side * -15, C + side * 6, 73), s.HairColor, 1.2f);
        if ((e & Extra.Earrings) != 0)
            foreach (float side in new[] { -1f, 1f })
                Part(p, Shape.Circle(C + side * 28, 77, 3.2f), Palette.Gold, 1.2f);
        if ((e & Extra.Glasses) != 0) Glasses(p, false);
        if ((e & Extra.Sunglasses) != 0) Glasses(p, true);
        if ((e & Extra.Headband) != 0)
        {
            // Cut to the head grown by 1.5, so the band follows the head's curve and stands out
            // slightly from it.
            var band = Shape.Rect(C - 40, 41, 80, 8).Intersect(s_head.Offset(1.5f));
            Part(p, band, Palette.RedButton.Bottom, 1.2f);
            p.Fill(Shape.Rect(C - 40, 44, 80, 2).Intersect(band), ArtKit.Alpha(Palette.White, 0.8f));
        }
        // Headphones come before the hats, so that a cap or beanie covers their band.
        if ((e & Extra.Headphones) != 0) Headphones(p);
        if ((e & Extra.Cap) != 0) Cap(p);
        if ((e & Extra.Beanie) != 0) Beanie(p);
        if ((e & Extra.Bow) != 0) Bow(p, C + 24, 36);
        if ((e & Extra.Flower) != 0) Flower(p, C + 25, 38);
        if ((e & Extra.Crown) != 0) Crown(p);
    }

    private static void Glasses(Painter p, bool dark)
    {
        var frame = Palette.NavyDeep;
        foreach (float side in new[] { -1f, 1f })
        {
            // Dark lenses are 20 wide and leave a gap of 2 between them; clear ones are circles of
            // radius 8.5 with a gap of 5.
            var lens = dark ? Shape.RoundRect(C + side * 11 - 10, 58, 20, 13, 6) : Shape.Circle(C + side * 11, 65, 8.5f);
            if (dark) p.Fill(lens, Paint.Vertical(58, 71, Palette.Hex(0x3A4166), Palette.NavyDeep));
            else p.Fill(lens, ArtKit.Alpha(Palette.SkyTop, 0.18f));
            p.Stroke(lens, 2.6f, frame);
            // The glint's own offsets are not multiplied by side, so both lenses catch the light
            // from the same direction.
            p.Fill(Shape.Line(new Vector2(C + side * 11 - 4, dark ? 62 : 61), new Vector2(C + side * 11 - 1, dark ? 60 : 59), 2), ArtKit.Alpha(Palette.White, 0.8f));
        }
        // The bridge sweeps from -60 to 60 degrees about the top, so its ends lie about 3.5 to
        // either side at y 62, where the arms start too.
        p.Fill(Shape.Arc(C, 64, 4, -60, 120, 2.4f), frame);
        p.Fill(Shape.Line(new Vector2(C - 21, 62), new Vector2(C - 28, 60), 2.4f).Union(Shape.Line(new Vector2(C + 21, 62), new Vector2(C + 28, 60), 2.4f)), frame);
    }

    private static void Headphones(Painter p)
    {
        var s = Palette.RedButton;
        // The arc ends 78 degrees to either side of the top, about 34 out and at y 53, just where
        // the cups begin.
        var band = Shape.Arc(C, 60, 35, -78, 156, 6);
        p.Fill(band.Offset(1.5f), s.Outline);
        p.Fill(band, Paint.Vertical(24, 50, s.Top, s.Bottom));
        foreach (float side in new[] { -1f, 1f })
        {
            var cup = Shape.RoundRect(C + side * 31 - 7, 54, 14, 26, 7);
            p.Fill(cup.Offset(1.5f), s.Outline);
            // The gradient's ends are mirrored, which puts the light tone on the inner edge of
            // both cups.
            p.Fill(cup, Paint.Linear(new Vector2(C + side * 24, 0), new Vector2(C + side * 38, 0), s.Top, s.Bottom));
            p.Fill(Shape.RoundRect(C + side * 31 - 3, 58, 4, 12, 2), ArtKit.Alpha(Palette.White, 0.5f));
        }
    }

    private static void Cap(Painter p)
    {
        var s = Palette.Blue;
        var brim = Shape.Ellipse(C + 16, 46, 26, 6.5f);
        Part(p, brim, s.Bevel, 1.5f);
        // The rectangle keeps what lies above y 48 and so gives the dome a flat lower edge. It is
        // painted after the brim and hides the part of the brim behind it.
        var dome = Shape.Ellipse(C, 44, 31, 22).Intersect(Shape.Rect(0, 0, 128, 48)).Offset(1);
        Part(p, dome, s.Bottom, 1.5f);
        p.Fill(Shape.Circle(C, 23, 3), s.Outline);
        var star = Shape.Star(C + 2, 36, 5, 7, 3, 0.8f);
        p.Fill(star, Palette.White);
        p.Fill(Shape.Arc(C - 4, 46, 20, -60, 50, 3).Intersect(dome), ArtKit.Alpha(Palette.White, 0.4f));
    }

    private static void Beanie(Painter p)
    {
        var s = Palette.Yellow;
        var dome = Shape.Ellipse(C, 42, 31, 22).Intersect(Shape.Rect(0, 0, 128, 46));
        Part(p, dome, s.Bottom, 1.5f);
        for (float x = C - 24; x <= C + 24; x += 8)
            p.Fill(Shape.Line(new Vector2(x, 28), new Vector2(x, 44), 2).Intersect(dome), ArtKit.Alpha(s.Bevel, 0.35f));
        // Painted after the dome and its ribs to cover their lower ends: the ribs stop at y 44,
        // the band spans 40 to 53.
        var band = Shape.RoundRect(C - 33, 40, 66, 13, 6);
        Part(p, band, s.Bevel, 1.5f);
        // Steps of 5 from -28 give twelve stitches, the last at 27.
        for (float x = C - 28; x <= C + 28; x += 5)
            p.Fill(Shape.Line(new Vector2(x, 43), new Vector2(x, 50), 1.6f), ArtKit.Alpha(Palette.Darken(s.Bevel, 0.25f), 0.45f));
        Part(p, Shape.Circle(C, 20, 7.5f), Palette.White, 1.5f);
    }

    private static void Bow(Painter p, float x, float y)
    {
        var s = Palette.Rose;
        var wings = Shape.Polygon(new Vector2(x, y), new Vector2(x - 13, y - 9), new Vector2(x - 13, y + 9)).Offset(2)
            .Union(Shape.Polygon(new Vector2(x, y), new Vector2(x + 13, y - 9), new Vector2(x + 13, y + 9)).Offset(2));
        // Turned about the point where the wings meet, so the knot can be drawn there without
        // turning.
        var r = wings.Rotate(20, x, y);
        Part(p, r, s.Bottom, 1.5f, clip: false);
        Part(p, Shape.Circle(x, y, 4.5f), s.Bevel, 1.2f, clip: false);
        p.Fill(Shape.Circle(x - 8, y - 5, 2), ArtKit.Alpha(Palette.White, 0.7f));
    }

    private static void Flower(Painter p, float x, float y)
    {
        for (int i = 0; i < 5; i++)
        {
            // Petals stand 72 degrees apart, the first straight up; the second lies about 6.2
            // right and 2 up. The gold centre follows them to cover their inner edges.
            float a = i * 72 * Mathf.Deg2Rad;
            Part(p, Shape.Circle(x + MathF.Sin(a) * 6.5f, y - MathF.Cos(a) * 6.5f, 5.2f), Palette.White, 1.2f, clip: false);
        }
        Part(p, Shape.Circle(x, y, 4), Palette.Gold, 1.2f, clip: false);
    }

    private static void Crown(Painter p)
    {
        var m = Palette.GoldMetal;
        var crown = Shape.Polygon(new Vector2(C - 17, 34), new Vector2(C - 20, 16), new Vector2(C - 9, 25), new Vector2(C, 11),
            new Vector2(C + 9, 25), new Vector2(C + 20, 16), new Vector2(C + 17, 34)).Offset(1.5f);
        // Outline, band and gems share this angle and pivot; change them together or the parts
        // drift apart.
        var tilted = crown.Rotate(-8, C, 30);
        p.Fill(tilted.Offset(1.5f), m.Outline);
        p.Fill(tilted, Paint.Vertical(10, 36, m.Top, m.Bottom, m.Bevel));
        p.Fill(Shape.Rect(C - 19, 29, 38, 4).Rotate(-8, C, 30).Intersect(tilted), ArtKit.Alpha(m.Bevel, 0.8f));
        foreach (var (gx, gy, gem) in new[] { (C - 9f, 28f, Palette.RedButton.Bottom), (C, 26f, Palette.Blue.Bottom), (C + 9f, 28f, Palette.Green.Bottom) })
        {
            var g = Shape.Circle(gx, gy, 2.6f).Rotate(-8, C, 30);
            p.Fill(g, gem);
        }
        ArtKit.Sparkle(p, C + 22, 12, 5, Palette.White);
    }
}
