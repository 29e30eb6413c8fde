/*
 * Adds the coin, star, arrow and lock pictures to the Common atlas; Define calls Icons last of its
 * four steps. Each Add pairs a name and a canvas size with a painter callback that works in that
 * canvas's own pixels, y growing downwards. Later fills cover earlier ones, so each icon goes from
 * shadow or outline to face to highlights. The two stars share Star, and the arrow reuses
 * LeftArrow from the same class.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

internal static partial class CommonAtlas
{
    private static void Icons(AtlasBuilder b)
    {
        b.Add("coin", 64, 64, p => ArtKit.Coin(p, 32, 31, 27));

        b.Add("coin_glow", 192, 192, p =>
        {
            // Soft rays turning round the centre, then a warm halo; meant to sit behind a coin.
            var rays = new FuncPaint((x, y) =>
            {
                float dx = x - 96, dy = y - 96;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                float ang = MathF.Atan2(dy, dx);
                // The cosine peaks 12 times per turn, one ray each 30 degrees, scaled to 0..1.
                // Cubing it next narrows the rays: a halfway 0.5 drops to 0.125.
                float ray = 0.5f + 0.5f * MathF.Cos(ang * 12);
                ray = ray * ray * ray;
                // Reaches zero at 94 pixels, just inside the 95 circle filled below, so the rays
                // die out before the shape's edge can show. At d = 47 the fade is 0.5, and a ray's
                // peak alpha is 0.25 * 0.75, about 0.19.
                float fade = Mathf.Clamp01(1 - d / 94);
                return Palette.GoldLight.WithAlpha(ray * fade * fade * 0.75f);
            });
            p.Fill(Shape.Circle(96, 96, 95), rays);
            p.Fill(Shape.Circle(96, 96, 92), Paint.Radial(new Vector2(96, 96), 92, Palette.White.WithAlpha(0.95f),
                Palette.GoldLight.WithAlpha(0.7f), Palette.Gold.WithAlpha(0.25f), Palette.Gold.WithAlpha(0)));
            ArtKit.Sparkle(p, 50, 52, 12, Palette.White.WithAlpha(0.9f));
            ArtKit.Sparkle(p, 148, 136, 9, Palette.White.WithAlpha(0.8f));
        });

        b.Add("star", 72, 72, p => Star(p, Palette.Yellow, 1));
        b.Add("star_empty", 72, 72, p => Star(p, Palette.GreyButton, 0.6f));

        b.Add("arrow", 72, 64, p =>
        {
            // Half a turn about the arrow's own centre makes it point right without moving it off
            // (36, 32).
            var arrow = LeftArrow(36, 32, 26).Rotate(180, 36, 32);
            p.Shadow(arrow.Offset(3), 0, 3, 2, Palette.Shadow);
            p.Fill(arrow.Offset(3), Palette.Orange.Outline);
            p.Fill(arrow, Paint.Vertical(10, 54, Palette.Yellow.Top, Palette.Yellow.Bottom, Palette.Orange.Bottom));
            p.InnerShadow(arrow, 0, 2.5f, 1.5f, ArtKit.Alpha(Palette.White, 0.8f));
        });

        b.Add("lock", 64, 76, p =>
        {
            // The legs stand at x = 17 and 47, the arc's centre 32 plus and minus its radius 15,
            // so they continue its ends. They run down to y = 38, past the body's top at 34, and
            // the body painted afterwards hides their ends.
            var shackle = Shape.Arc(32, 30, 15, -90, 180, 8).Union(Shape.Line(new Vector2(17, 30), new Vector2(17, 38), 8))
                .Union(Shape.Line(new Vector2(47, 30), new Vector2(47, 38), 8));
            p.Fill(shackle.Offset(2), Palette.Darken(Palette.Grey, 0.45f));
            p.Fill(shackle, Paint.Linear(new Vector2(10, 0), new Vector2(54, 0), Palette.Hex(0xF4F7FB), Palette.Grey, Palette.Hex(0xE8EDF4)));
            var body = Shape.RoundRect(8, 34, 48, 38, 10);
            p.Shadow(body, 0, 2, 2, Palette.Shadow);
            p.Fill(body, Palette.GoldEdge);
            var face = Shape.RoundRect(10, 36, 44, 34, 8);
            p.Fill(face, Paint.Vertical(36, 70, Palette.GoldLight, Palette.Gold, Palette.GoldDeep));
            p.InnerShadow(face, 0, 2.5f, 1.5f, ArtKit.Alpha(Palette.White, 0.7f));
            var hole = Shape.Circle(32, 49, 5.5f).Union(Shape.Polygon(new Vector2(29, 51), new Vector2(35, 51), new Vector2(36.5f, 62), new Vector2(27.5f, 62)));
            // A pale copy one pixel lower goes down first; the dark hole then leaves just its
            // lower lip showing.
            p.Fill(hole.Translate(0, 1), ArtKit.Alpha(Palette.White, 0.5f));
            p.Fill(hole, Palette.Darken(Palette.GoldEdge, 0.35f));
        });
    }

    /// <summary>
    /// Gloss scales the white highlights and nothing else: at 0.6 the inner highlight's alpha is
    /// 0.42 instead of 0.7.
    /// </summary>
    private static void Star(Painter p, ButtonStyle s, float gloss)
    {
        var star = Shape.Star(36, 38, 5, 33, 15.5f, 4);
        p.Shadow(star, 0, 2.5f, 2, Palette.Shadow);
        p.Fill(star, s.Outline);
        // Same centre as the outline star with radii 3 and 2 smaller, which leaves the outline
        // colour as a rim.
        var face = Shape.Star(36, 38, 5, 30, 13.5f, 3);
        p.Fill(face, Paint.Vertical(8, 64, s.Top, s.Bottom, s.Bevel));
        p.InnerShadow(face, 0, 2.5f, 1.5f, ArtKit.Alpha(Palette.White, 0.7f * gloss));
        // facet: the lower right half a touch darker gives the star a ridge
        var facet = face.Intersect(Shape.Polygon(new Vector2(36, 0), new Vector2(80, 0), new Vector2(80, 80), new Vector2(36, 38)));
        p.Fill(facet, ArtKit.Alpha(Palette.Darken(s.Bottom, 0.3f), 0.18f));
        p.Fill(Shape.Ellipse(29, 30, 7, 4).Rotate(-30, 29, 30), ArtKit.Alpha(Palette.White, 0.6f * gloss), 2.5f);
    }
}
