using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>Recurring pieces of the game's look: raised glossy boxes, discs, coins and glyph shading.</summary>
internal static class ArtKit
{
    public static Color Alpha(Color c, float a) => c.WithAlpha(c.a * a);

    /// <summary>
    /// A raised, glossy button body: a soft drop shadow, a dark outline, a bevel lip along the bottom, a vertical
    /// gradient face, a light rim along the top and a gloss over the upper half.
    /// </summary>
    public static void RaisedBox(Painter p, float x, float y, float w, float h, float radius, ButtonStyle s, float lip = 6, bool gloss = true)
    {
        var outer = Shape.RoundRect(x, y, w, h, radius);
        p.Shadow(outer, 0, 3, 3, Palette.Shadow);
        p.Fill(outer, s.Outline);
        var inner = Shape.RoundRect(x + 2, y + 2, w - 4, h - 4, radius - 2);
        p.Fill(inner, Paint.Vertical(y + h - lip - 6, y + h - 2, s.Bevel, Palette.Darken(s.Bevel, 0.15f)));
        float faceH = h - 4 - lip;
        var face = Shape.RoundRect(x + 2, y + 2, w - 4, faceH, radius - 2);
        p.Fill(face, Paint.Vertical(y + 2, y + 2 + faceH, s.Top, s.Bottom));
        p.InnerShadow(face, 0, 2.5f, 1.5f, Alpha(Palette.White, 0.55f));
        p.InnerShadow(face, 0, -2, 2, Alpha(Palette.Darken(s.Bottom, 0.3f), 0.35f));
        if (gloss)
        {
            float gh = faceH * 0.44f;
            var g = Shape.RoundRect(x + 7, y + 5, w - 14, gh, MathF.Max(2, radius - 6), MathF.Max(2, radius - 6), gh / 2, gh / 2);
            p.Fill(g, Paint.Vertical(y + 5, y + 5 + gh, Alpha(Palette.White, 0.5f), Alpha(Palette.White, 0.08f)));
        }
    }

    /// <summary>A glossy round button body (close, help, avatar rims).</summary>
    public static void RaisedDisc(Painter p, float cx, float cy, float r, ButtonStyle s, float lip = 4)
    {
        var outer = Shape.Circle(cx, cy, r);
        p.Shadow(outer, 0, 3, 3, Palette.Shadow);
        p.Fill(outer, s.Outline);
        p.Fill(Shape.Circle(cx, cy, r - 2), s.Bevel);
        var face = Shape.Circle(cx, cy - lip / 2, r - 2 - lip / 2);
        p.Fill(face, Paint.Vertical(cy - r, cy + r - lip, s.Top, s.Bottom));
        p.InnerShadow(face, 0, 2.5f, 1.5f, Alpha(Palette.White, 0.55f));
        var gloss = Shape.Ellipse(cx, cy - r * 0.42f, r * 0.62f, r * 0.34f);
        p.Fill(gloss, Paint.Vertical(cy - r * 0.76f, cy - r * 0.08f, Alpha(Palette.White, 0.55f), Alpha(Palette.White, 0.05f)));
    }

    /// <summary>A white glyph with a dark outline and a drop shadow, the way icons sit on buttons.</summary>
    public static void Glyph(Painter p, Shape glyph, Color fill, Color outline, float outlineWidth = 3)
    {
        p.Shadow(glyph.Offset(outlineWidth), 0, 2.5f, 1.5f, new Color(0, 0, 0, 0.3f));
        p.Fill(glyph.Offset(outlineWidth), outline);
        p.Fill(glyph, fill);
        p.InnerShadow(glyph, 0, -2, 1.5f, Alpha(Palette.Darken(fill, 0.35f), 0.6f));
    }

    /// <summary>A gold coin seen face-on, with rim, face, embossed star and shine.</summary>
    public static void Coin(Painter p, float cx, float cy, float r, bool shadow = true)
    {
        var disc = Shape.Circle(cx, cy, r);
        if (shadow) p.Shadow(disc, 0, r * 0.08f, r * 0.08f, Palette.Shadow);
        p.Fill(disc, Palette.GoldEdge);
        p.Fill(Shape.Circle(cx, cy, r - MathF.Max(1.5f, r * 0.05f)), Paint.Linear(new Vector2(cx - r, cy - r), new Vector2(cx + r, cy + r),
            Palette.GoldLight, Palette.Gold, Palette.GoldDeep));
        var face = Shape.Circle(cx, cy, r * 0.74f);
        p.Fill(face, Paint.Linear(new Vector2(cx + r, cy + r), new Vector2(cx - r, cy - r), Palette.GoldLight, Palette.Gold, Palette.GoldDeep));
        p.InnerShadow(face, r * 0.05f, r * 0.06f, r * 0.05f, Alpha(Palette.GoldEdge, 0.7f));
        var star = Shape.Star(cx, cy, 5, r * 0.46f, r * 0.2f, r * 0.05f);
        p.Fill(star.Translate(r * 0.03f, r * 0.04f), Alpha(Palette.GoldEdge, 0.8f));
        p.Fill(star, Paint.Vertical(cy - r * 0.46f, cy + r * 0.4f, Palette.GoldLight, Palette.Gold));
        p.Fill(Shape.Ellipse(cx - r * 0.3f, cy - r * 0.42f, r * 0.32f, r * 0.14f).Rotate(-35, cx - r * 0.3f, cy - r * 0.42f),
            Alpha(Palette.White, 0.7f), MathF.Max(1, r * 0.08f));
    }

    /// <summary>A coin lying flat, drawn as an ellipse with its edge; <paramref name="cy"/> is the top face centre.</summary>
    public static void FlatCoin(Painter p, float cx, float cy, float rx, float ry, float thickness)
    {
        var side = Shape.Ellipse(cx, cy + thickness, rx, ry).Union(Shape.Rect(cx - rx, cy, rx * 2, thickness));
        p.Fill(side.Offset(1), Palette.GoldEdge);
        p.Fill(side, Paint.Linear(new Vector2(cx - rx, 0), new Vector2(cx + rx, 0), Palette.GoldDeep, Palette.Gold, Palette.GoldLight, Palette.GoldDeep));
        // milled edge
        for (float gx = cx - rx + 3; gx < cx + rx - 2; gx += 4)
        {
            float u = (gx - cx) / rx;
            float yOff = ry * MathF.Sqrt(MathF.Max(0, 1 - u * u));
            p.Fill(Shape.Line(new Vector2(gx, cy + yOff + 1), new Vector2(gx, cy + yOff + thickness - 1), 1.2f), Alpha(Palette.GoldEdge, 0.45f));
        }
        var top = Shape.Ellipse(cx, cy, rx, ry);
        p.Fill(top.Offset(1), Palette.GoldEdge);
        p.Fill(top, Paint.Linear(new Vector2(cx - rx, cy - ry), new Vector2(cx + rx, cy + ry), Palette.GoldLight, Palette.Gold, Palette.GoldDeep));
        var inner = Shape.Ellipse(cx, cy, rx * 0.72f, ry * 0.72f);
        p.Stroke(inner, 1.6f, Alpha(Palette.GoldEdge, 0.55f));
        p.Fill(Shape.Ellipse(cx - rx * 0.28f, cy - ry * 0.3f, rx * 0.3f, ry * 0.22f), Alpha(Palette.White, 0.55f), 3);
    }

    /// <summary>Four-pointed sparkle.</summary>
    public static void Sparkle(Painter p, float cx, float cy, float r, Color c)
    {
        p.Fill(Shape.Star(cx, cy, 4, r, r * 0.22f), c);
        p.Fill(Shape.Circle(cx, cy, r * 0.25f), Palette.White);
    }
}
