/*
 * Draws awards whose metal and embossed number both come from the rank. Medal and Cup each pick a
 * style through Metal, derive their measurements mainly from the canvas size, build the object
 * from back to front and finish with Number and highlights. Offsets and outlines given in plain
 * pixels do not scale with the canvas.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>Rank medals and cups in gold, silver and bronze, with their place number embossed.</summary>
internal static class Trophies
{
    /// <summary>
    /// Any rank other than 1 or 2 gets bronze, including 0 and 4, while Number still prints the
    /// rank it was given.
    /// </summary>
    public static ButtonStyle Metal(int rank) => rank switch
    {
        1 => Palette.GoldMetal,
        2 => Palette.SilverMetal,
        _ => Palette.BronzeMetal,
    };

    /// <summary>A medal on two ribbon tails, centred in a canvas of <paramref name="w"/> x <paramref name="h"/>.</summary>
    public static void Medal(Painter p, float w, float h, int rank)
    {
        var m = Metal(rank);
        // The narrower side sets the radius, and the disc hangs 6 pixels above the bottom to leave
        // room for its shadow. On 96 x 112, r is 38.4 and cy 67.6, so the disc spans y 29.2 to 106
        // and the ribbons show above it.
        float cx = w / 2, r = MathF.Min(w, h) * 0.4f, cy = h - r - 6;
        // ribbons: two tails crossing behind the disc
        var ribbonColors = new[] { Palette.RedButton, Palette.Blue };
        for (int side = 0; side < 2; side++)
        {
            float sx = side == 0 ? -1 : 1;
            // Each tail starts on its own side at the top and slants across the middle. Its lower
            // corners fall inside the disc, which is painted later and hides the cut ends.
            var tail = Shape.Polygon(new Vector2(cx + sx * r * 1.0f, 3), new Vector2(cx + sx * r * 0.12f, 3),
                new Vector2(cx - sx * r * 0.6f, cy - r * 0.3f), new Vector2(cx + sx * r * 0.3f, cy - r * 0.2f));
            var s = ribbonColors[side];
            p.Fill(tail.Offset(2), s.Outline);
            p.Fill(tail, Paint.Linear(new Vector2(cx - r, 0), new Vector2(cx + r, 0), s.Top, s.Bottom));
            p.Fill(Shape.Line(new Vector2(cx + sx * r * 0.52f, 6), new Vector2(cx - sx * r * 0.12f, cy - r * 0.3f), 3)
                .Intersect(tail), ArtKit.Alpha(Palette.White, 0.6f));
        }
        var disc = Shape.Circle(cx, cy, r);
        p.Shadow(disc, 0, 3, 3, Palette.Shadow);
        p.Fill(disc, m.Outline);
        p.Fill(Shape.Circle(cx, cy, r - 2.5f), Paint.Linear(new Vector2(cx - r, cy - r), new Vector2(cx + r, cy + r), m.Top, m.Bottom, m.Bevel));
        // scalloped inner ring
        var inner = Shape.Circle(cx, cy, r * 0.74f);
        for (int i = 0; i < 16; i++)
        {
            // Sixteen beads, 22.5 degrees apart from the top, sit at 0.86 r. With radius 0.06 r
            // they span 0.80 to 0.92 r, clear of the inner disc at 0.74 r.
            float a = i * 22.5f * Mathf.Deg2Rad;
            p.Fill(Shape.Circle(cx + MathF.Sin(a) * r * 0.86f, cy - MathF.Cos(a) * r * 0.86f, r * 0.06f), ArtKit.Alpha(m.Top, 0.8f));
        }
        // The gradient runs opposite to the outer disc's, from bottom right to top left, so the
        // centre looks sunken.
        p.Fill(inner, Paint.Linear(new Vector2(cx + r, cy + r), new Vector2(cx - r, cy - r), m.Top, m.Bottom, m.Bevel));
        p.InnerShadow(inner, r * 0.04f, r * 0.06f, r * 0.05f, ArtKit.Alpha(m.Outline, 0.6f));
        Number(p, rank, cx, cy, r * 0.72f, m);
        p.Fill(Shape.Ellipse(cx - r * 0.38f, cy - r * 0.5f, r * 0.3f, r * 0.13f).Rotate(-35, cx - r * 0.38f, cy - r * 0.5f),
            ArtKit.Alpha(Palette.White, 0.75f), 2.5f);
        ArtKit.Sparkle(p, cx + r * 0.85f, cy - r * 0.8f, r * 0.28f, Palette.White);
    }

    /// <summary>A trophy cup with handles on a stepped base.</summary>
    public static void Cup(Painter p, float w, float h, int rank)
    {
        var m = Metal(rank);
        float cx = w / 2, top = h * 0.1f, bowlH = h * 0.46f, bw = w * 0.32f;
        var bowl = Shape.Polygon(new Vector2(cx - bw, top), new Vector2(cx + bw, top), new Vector2(cx + bw * 0.78f, top + bowlH * 0.6f),
            new Vector2(cx, top + bowlH), new Vector2(cx - bw * 0.78f, top + bowlH * 0.6f)).Offset(3);
        var handles = Shape.Arc(cx - bw - 1, top + bowlH * 0.33f, bowlH * 0.24f, 180, 180, h * 0.06f)
            .Union(Shape.Arc(cx + bw + 1, top + bowlH * 0.33f, bowlH * 0.24f, 0, 180, h * 0.06f));
        // The parts overlap so the union has no gaps: with h 100 the stem spans y 56 to 70, the
        // plinth 68 to 76 and the foot 75 to 87.
        var stem = Shape.RoundRect(cx - w * 0.05f, top + bowlH, w * 0.1f, h * 0.14f, 2);
        var plinth = Shape.RoundRect(cx - w * 0.18f, top + bowlH + h * 0.12f, w * 0.36f, h * 0.08f, 4);
        var foot = Shape.RoundRect(cx - w * 0.26f, top + bowlH + h * 0.19f, w * 0.52f, h * 0.12f, 6);
        var all = bowl.Union(handles).Union(stem).Union(plinth).Union(foot);
        p.Shadow(all, 0, 3, 3, Palette.Shadow);
        // Outlining the union rather than the parts keeps dark lines out of the joints.
        p.Fill(all.Offset(2.5f), m.Outline);
        // One horizontal gradient across the bowl's width is shared by bowl, stem and plinth, so
        // their light bands line up.
        var shine = Paint.Linear(new Vector2(cx - bw, 0), new Vector2(cx + bw, 0), m.Bevel, m.Top, m.Bottom, m.Bevel);
        p.Fill(handles, m.Bevel);
        p.Fill(stem.Union(plinth), shine);
        p.Fill(foot, Paint.Vertical(foot.Bounds.yMin, foot.Bounds.yMax, m.Bottom, m.Bevel));
        p.InnerShadow(foot, 0, 2, 1.5f, ArtKit.Alpha(Palette.White, 0.6f));
        // The bowl follows the handles to cover their inner ends.
        p.Fill(bowl, shine);
        p.Fill(Shape.Ellipse(cx, top + 1, bw + 2, h * 0.04f), Palette.Darken(m.Bevel, 0.15f));
        p.InnerShadow(bowl, 0, 3, 2, ArtKit.Alpha(Palette.White, 0.5f));
        Number(p, rank, cx, top + bowlH * 0.42f, bowlH * 0.5f, m);
        p.Fill(Shape.Ellipse(cx - bw * 0.55f, top + bowlH * 0.35f, bw * 0.12f, bowlH * 0.26f), ArtKit.Alpha(Palette.White, 0.6f), 2.5f);
        ArtKit.Sparkle(p, cx + bw + 6, top + 4, h * 0.09f, Palette.White);
    }

    private static void Number(Painter p, int rank, float cx, float cy, float size, ButtonStyle m)
    {
        var digits = Digits.Text(rank.ToString(System.Globalization.CultureInfo.InvariantCulture), cx, cy, size * 0.78f, size * 0.2f);
        var ink = Palette.Darken(m.Outline, 0.2f);
        // The shade and the ink use the same enlarged digits; only the shade is moved down, so it
        // shows as a thin lower edge. The face must come last, or the ink would bury it.
        p.Fill(digits.Offset(size * 0.07f).Translate(0, size * 0.05f), ArtKit.Alpha(ink, 0.5f));
        p.Fill(digits.Offset(size * 0.07f), ink);
        p.Fill(digits, Paint.Vertical(cy - size / 2, cy + size / 2, Palette.White, m.Top));
    }
}
