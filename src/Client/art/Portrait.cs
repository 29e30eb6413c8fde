/*
 * Paints a round cartoon portrait as a stack of layers, each laid over the ones before, so the
 * order of calls in Draw is part of the picture. The shared clip circle and head shape keep the
 * layers aligned, and Part gives solid pieces the same outline and gradient and trims them to the
 * circle. The static fields are only read, so one portrait leaves nothing behind for the next.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>Paints one cartoon portrait on a 128-pixel canvas: backdrop, shoulders, head, face, hair and extras.</summary>
internal static partial class Portrait
{
    private const float C = 64;
    private static readonly Shape s_clip = Shape.Circle(C, C, 56);
    private static readonly Shape s_head = Shape.Ellipse(C, 62, 28, 31);
    private static readonly Color s_ink = Palette.Hex(0x4A2418);

    /// <summary>
    /// Back hair must precede the shoulders and head that cover it. The rim comes last because the
    /// backdrop and the outlines run slightly past the clip circle, and it hides that overrun.
    /// </summary>
    public static void Draw(Painter p, PortraitLook s)
    {
        Backdrop(p, s.Background);
        BackHair(p, s);
        Body(p, s);
        Head(p, s);
        Face(p, s);
        FrontHair(p, s);
        Extras(p, s);
        Rim(p, s.Background);
    }

    private static void Backdrop(Painter p, ButtonStyle bg)
    {
        var disc = Shape.Circle(C, C, 62);
        p.Shadow(disc, 0, 2.5f, 2.5f, Palette.Shadow);
        p.Fill(s_clip.Offset(1), Paint.Radial(new Vector2(C, 44), 78, Palette.Lighten(bg.Top, 0.35f), bg.Top, bg.Bottom, bg.Bevel));
        // Ten soft rays fan out from (64, 40): alpha is 0.16 at angle 0 and falls to 0 at 18
        // degrees, where the cosine is -1. The factor 10 must stay whole, or a seam shows where
        // Atan2 jumps between pi and -pi.
        p.Fill(s_clip, new FuncPaint((x, y) =>
        {
            float a = MathF.Atan2(y - 40, x - C);
            float ray = 0.5f + 0.5f * MathF.Cos(a * 10);
            return Palette.White.WithAlpha(ray * ray * 0.16f);
        }));
        foreach (var (x, y, r) in new[] { (28f, 36f, 9f), (100f, 30f, 6f), (104f, 58f, 4f) })
            p.Fill(Shape.Circle(x, y, r), ArtKit.Alpha(Palette.White, 0.22f), 2);
    }

    private static void Rim(Painter p, ButtonStyle bg)
    {
        // Read as middle radius and width, 59 and 6 cover 56 to 62, from the clip circle to the
        // edge of Backdrop's shadow disc.
        p.Fill(Shape.Ring(C, C, 59, 6), Paint.Vertical(2, 126, Palette.White, Palette.Hex(0xE4EAF4)));
        p.Fill(Shape.Ring(C, C, 62.2f, 1.6f), bg.Outline);
        p.Fill(Shape.Ring(C, C, 55.8f, 1.4f), ArtKit.Alpha(bg.Bevel, 0.7f));
    }

    /// <summary>Fills a part with a dark outline, a gradient and a soft shade at its bottom: the portraits' one look.</summary>
    private static void Part(Painter p, Shape shape, Color color, float outline = 1.6f, bool clip = true)
    {
        // Clip before taking bounds and outline: the gradient then follows the trimmed shape, and
        // the default outline ends at radius 57.6, still under the rim.
        if (clip) shape = shape.Intersect(s_clip);
        var b = shape.Bounds;
        p.Fill(shape.Offset(outline), Palette.Darken(color, 0.45f));
        p.Fill(shape, Paint.Vertical(b.yMin, b.yMax, Palette.Lighten(color, 0.18f), color, Palette.Darken(color, 0.12f)));
    }

    private static void Body(Painter p, PortraitLook s)
    {
        var skinShade = Palette.Darken(s.Skin, 0.12f);
        Part(p, Shape.RoundRect(C - 9, 84, 18, 24, 7), skinShade);
        var shirt = Shape.Ellipse(C, 134, 48, 40).Subtract(Shape.Ellipse(C, 98, 10, 7));
        Part(p, shirt, s.Shirt);
        p.Fill(Shape.Ellipse(C, 102, 12, 5).Outline(3).Intersect(shirt.Offset(1)), ArtKit.Alpha(Palette.Darken(s.Shirt, 0.25f), 0.6f));
        p.Fill(Shape.Ellipse(C - 24, 110, 10, 5).Rotate(-30, C - 24, 110), ArtKit.Alpha(Palette.White, 0.3f), 3);
    }

    private static void Head(Painter p, PortraitLook s)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            // Ear centres lie at x 36 and 92, the head's widest points, so the head painted
            // afterwards covers their inner halves.
            var ear = Shape.Circle(C + side * 28, 66, 7.5f);
            Part(p, ear, s.Skin, 1.5f);
            p.Fill(Shape.Arc(C + side * 28, 66, 3.5f, side < 0 ? 200 : 20, 140, 2), ArtKit.Alpha(Palette.Darken(s.Skin, 0.3f), 0.7f));
        }
        p.Fill(s_head.Offset(1.6f), Palette.Darken(s.Skin, 0.45f));
        p.Fill(s_head, Paint.Radial(new Vector2(C - 8, 50), 44, Palette.Lighten(s.Skin, 0.25f), s.Skin, Palette.Darken(s.Skin, 0.1f)));
        p.InnerShadow(s_head, 0, -3, 3, ArtKit.Alpha(Palette.Darken(s.Skin, 0.25f), 0.35f));
    }

    private static void Face(Painter p, PortraitLook s)
    {
        const float ey = 64, dx = 11;
        // A bald look ignores HairColor and gets brown brows; only an exact match with the
        // palette's grey is darkened by 0.35.
        var brow = s.Hair == Hair.Bald ? Palette.HairBrown : Palette.Darken(s.HairColor, s.HairColor == Palette.HairGrey ? 0.35f : 0.2f);
        foreach (float side in new[] { -1f, 1f })
        {
            float x = C + side * dx;
            // Arc takes a start and a sweep in degrees, clockwise from the top: -55 to 45 on the
            // left mirrors -45 to 55 on the right.
            p.Fill(Shape.Arc(x, ey - 5, 6, side < 0 ? -55 : -45, 100, 2.8f), brow);
            switch (s.Eyes)
            {
                case Eyes.Happy:
                    p.Fill(Shape.Arc(x, ey + 3, 5, -60, 120, 3), s_ink);
                    break;
                default:
                    p.Fill(Shape.Ellipse(x, ey + 1, 3.8f, 5), s_ink);
                    p.Fill(Shape.Circle(x - 1.2f, ey - 1, 1.6f), Palette.White);
                    if (s.Eyes == Eyes.Lashes)
                        p.Fill(Shape.Line(new Vector2(x + side * 3, ey - 3), new Vector2(x + side * 6.5f, ey - 5.5f), 1.8f), s_ink);
                    break;
            }
        }
        if ((s.Extras & Extra.Freckles) == 0)
            foreach (float side in new[] { -1f, 1f })
                p.Fill(Shape.Ellipse(C + side * 18, 74, 5.5f, 3.5f), ArtKit.Alpha(Palette.Pink, 0.45f), 3);
        p.Fill(Shape.Arc(C, 68, 3, 100, 160, 2.2f), ArtKit.Alpha(Palette.Darken(s.Skin, 0.35f), 0.8f));
        // The beard goes down before the mouth, which would otherwise be covered.
        if ((s.Extras & Extra.Beard) != 0) Beard(p, s.HairColor);
        MouthOf(p, s.Mouth);
    }

    private static void MouthOf(Painter p, Mouth m)
    {
        const float my = 78;
        switch (m)
        {
            case Mouth.Smile:
                p.Fill(Shape.Arc(C, my - 7, 9, 120, 120, 3), s_ink);
                break;
            case Mouth.Grin:
            case Mouth.Open:
                // Cutting the ellipse at y 76 keeps its lower half, a mouth with a flat top; teeth
                // and tongue are cut to this same shape so they stay inside it.
                var mouth = Shape.Ellipse(C, my - 2, m == Mouth.Grin ? 11 : 8, 9).Intersect(Shape.Rect(C - 12, my - 2, 24, 12)).Offset(0.8f);
                p.Fill(mouth.Offset(1.2f), s_ink);
                p.Fill(mouth, Palette.Hex(0x9A2E26));
                if (m == Mouth.Grin) p.Fill(Shape.Rect(C - 12, my - 3, 24, 4).Intersect(mouth), Palette.White);
                else p.Fill(Shape.Ellipse(C, my + 6, 5, 3.5f).Intersect(mouth), Palette.Pink);
                break;
        }
    }
}
