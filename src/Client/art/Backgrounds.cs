/*
 * Paints the lobby, login and match backdrops, each in a Painter of its own that ends as a named
 * texture. ArtRegistry picks the painters up through All and runs one when its baked file can't be
 * loaded; ArtBaker runs them to make those files. Each picture is built from the back forwards:
 * gradient, rays, glow, scattered shapes, then dark fades, so the order of the fills matters. The
 * scatter comes from fixed seeds, so a repaint matches the baked picture.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>Full-screen pictures under "UITexture/", painted at the canvas' reference size.</summary>
internal static class Backgrounds
{
    public const int Width = 720, Height = 1280;

    /// <summary>
    /// ArtRegistry merges these keys with those of BoardPainter and AppIcon by ToDictionary, which
    /// throws on a duplicate, so a name must be unique across all three. The key is also the baked
    /// file's name.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<Texture2D>> All = new Dictionary<string, Func<Texture2D>>(StringComparer.Ordinal)
    {
        ["lobby_bg"] = Lobby,
        ["login_bg"] = Login,
        ["battle_bg"] = Battle,
    };

    public static Texture2D Lobby()
    {
        var p = new Painter(Width, Height);
        var full = Shape.Rect(0, 0, Width, Height);
        p.Fill(full, Paint.Vertical(0, Height, new Gradient((0f, Palette.SkyTop), (0.45f, Palette.SkyMid), (1f, Palette.SkyBottom))));
        // The rays start 80 above the top edge, so they fan down the screen instead of showing
        // their centre.
        p.Fill(full, Burst(Width / 2f, -80, 1100, 16, 0.09f));
        // The last stop is fully transparent at 520, the circle's own radius, so the glow has no
        // visible rim.
        p.Fill(Shape.Circle(Width / 2f, 80, 520), Paint.Radial(new Vector2(Width / 2f, 80), 520,
            Palette.White.WithAlpha(0.35f), Palette.White.WithAlpha(0.1f), Palette.White.WithAlpha(0)));
        Pattern(p, 96, 0.07f, seed: 3);
        Bokeh(p, seed: 11, count: 16);
        // The fade starts at alpha 0 at y = 793.6, which hides the band's upper edge, and darkens
        // whatever was painted before it.
        p.Fill(Shape.Rect(0, Height * 0.62f, Width, Height * 0.38f), Paint.Vertical(Height * 0.62f, Height,
            Palette.NavyDeep.WithAlpha(0), Palette.NavyDeep.WithAlpha(0.35f)));
        return p.ToTexture("lobby_bg");
    }

    public static Texture2D Login()
    {
        var p = new Painter(Width, Height);
        var full = Shape.Rect(0, 0, Width, Height);
        p.Fill(full, Paint.Vertical(0, Height, new Gradient((0f, Palette.Violet), (0.5f, Palette.SkyMid), (1f, Palette.SkyTop))));
        p.Fill(full, Burst(Width / 2f, Height * 0.42f, 900, 20, 0.08f));
        p.Fill(Shape.Circle(Width / 2f, Height * 0.42f, 420), Paint.Radial(new Vector2(Width / 2f, Height * 0.42f), 420,
            Palette.White.WithAlpha(0.4f), Palette.White.WithAlpha(0.08f), Palette.White.WithAlpha(0)));
        // A tilted board motif in the four player colours, faint behind the logo area.
        float c = Width / 2f, m = Height * 0.42f, q = 130;
        var colors = new[] { Palette.LudoRed, Palette.LudoGreen, Palette.LudoBlue, Palette.LudoYellow };
        for (int i = 0; i < 4; i++)
        {
            // Two columns and two rows with a gap of 20 around the centre: with c = 360 the tiles
            // span x 220 to 350 and 370 to 500. Red and green take the upper row, blue and yellow
            // the lower.
            float x = i % 2 == 0 ? c - 10 - q : c + 10, y = i < 2 ? m - 10 - q : m + 10;
            // All four turn about the shared centre, not their own, so the block tilts as one and
            // keeps its gaps.
            var tile = Shape.RoundRect(x, y, q, q, 36).Rotate(12, c, m);
            p.Fill(tile, colors[i].WithAlpha(0.3f));
            p.StrokeInside(tile, 4, Palette.White.WithAlpha(0.18f));
        }
        p.Fill(Shape.Star(c, m, 5, 70, 30, 8).Rotate(12, c, m), Palette.White.WithAlpha(0.18f));
        Pattern(p, 120, 0.06f, seed: 7);
        Bokeh(p, seed: 5, count: 20);
        Confetti(p, seed: 9, count: 40);
        p.Fill(Shape.Rect(0, Height * 0.7f, Width, Height * 0.3f), Paint.Vertical(Height * 0.7f, Height,
            Palette.NavyDeep.WithAlpha(0), Palette.NavyDeep.WithAlpha(0.3f)));
        return p.ToTexture("login_bg");
    }

    /// <summary>The match table: a deep blue felt with a pool of light where the board lies.</summary>
    public static Texture2D Battle()
    {
        var p = new Painter(Width, Height);
        var full = Shape.Rect(0, 0, Width, Height);
        p.Fill(full, Paint.Vertical(0, Height, new Gradient((0f, Palette.Hex(0x2A3A9E)), (0.5f, Palette.Hex(0x3155C4)), (1f, Palette.Hex(0x2A2F86)))));
        p.Fill(full, Burst(Width / 2f, Height * 0.48f, 1000, 24, 0.05f));
        p.Fill(Shape.Circle(Width / 2f, Height * 0.48f, 560), Paint.Radial(new Vector2(Width / 2f, Height * 0.48f), 560,
            Palette.SkyTop.WithAlpha(0.45f), Palette.SkyTop.WithAlpha(0.12f), Palette.SkyTop.WithAlpha(0)));
        Pattern(p, 110, 0.05f, seed: 5);
        Bokeh(p, seed: 21, count: 12);
        // The top band fades out downwards by y = 150 and the bottom one fades in from y = 1100,
        // so neither has a hard inner edge.
        p.Fill(Shape.Rect(0, 0, Width, 150), Paint.Vertical(0, 150, Palette.NavyDeep.WithAlpha(0.45f), Palette.NavyDeep.WithAlpha(0)));
        p.Fill(Shape.Rect(0, Height - 180, Width, 180), Paint.Vertical(Height - 180, Height, Palette.NavyDeep.WithAlpha(0), Palette.NavyDeep.WithAlpha(0.5f)));
        return p.ToTexture("battle_bg");
    }

    /// <summary>Soft light rays from a point.</summary>
    private static Paint Burst(float cx, float cy, float reach, int rays, float strength) => new FuncPaint((x, y) =>
    {
        float dx = x - cx, dy = y - cy;
        float d = MathF.Sqrt(dx * dx + dy * dy);
        // The cosine gives one bright ray per period, and squaring it below narrows the rays.
        // Strength is the peak alpha. Brightness is full up to 0.2 of reach and zero from 1.2 of
        // reach: for the lobby's 1100, up to 220 and from 1320.
        float a = 0.5f + 0.5f * MathF.Cos(MathF.Atan2(dy, dx) * rays);
        return Palette.White.WithAlpha(a * a * strength * Mathf.Clamp01(1.2f - d / reach));
    });

    /// <summary>A faint repeating pattern of rounded squares, dots and stars on a diagonal grid.</summary>
    private static void Pattern(Painter p, float step, float alpha, int seed)
    {
        var ink = Palette.White.WithAlpha(alpha);
        int row = 0;
        // Odd rows shift by half a step. With rows 0.87 of a step apart, diagonal neighbours lie
        // about 1.0 step away, as far as those in the same row. Both loops run past the edges to
        // fill the borders.
        for (float y = step / 2; y < Height + step; y += step * 0.87f, row++)
            for (float x = (row % 2) * step / 2; x < Width + step; x += step)
            {
                // The seed is only a phase here, not a random seed: column + 2 * row + seed,
                // modulo 3. Seed 3 starts the first row square, star, ring; the next row starts
                // with a ring. It must not be negative, or the remainder could be too and fall
                // into the ring case.
                int kind = (int)((x / step) + row * 2 + seed) % 3;
                Shape s = kind switch
                {
                    0 => Shape.RoundRect(x - 16, y - 16, 32, 32, 9).Rotate(15, x, y)
                        .Subtract(Shape.Circle(x - 6, y - 6, 3.5f).Union(Shape.Circle(x + 6, y + 6, 3.5f)).Rotate(15, x, y)),
                    1 => Shape.Star(x, y, 5, 18, 8, 3),
                    _ => Shape.Ring(x, y, 12, 5),
                };
                p.Fill(s, ink);
            }
    }

    private static void Bokeh(Painter p, int seed, int count)
    {
        var rnd = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            // The draws happen in the order x, y, radius (20 to 89). An added or reordered draw
            // moves the later circles, and the baked pictures then differ.
            float x = rnd.Next(Width), y = rnd.Next(Height), r = 20 + rnd.Next(70);
            p.Fill(Shape.Circle(x, y, r), Paint.Radial(new Vector2(x, y), r, Palette.White.WithAlpha(0.12f), Palette.White.WithAlpha(0.02f)), 6);
        }
    }

    private static void Confetti(Painter p, int seed, int count)
    {
        var rnd = new Random(seed);
        var colors = new[] { Palette.LudoRed, Palette.LudoGreen, Palette.LudoYellow, Palette.Mint, Palette.Pink, Palette.White };
        for (int i = 0; i < count; i++)
        {
            float x = rnd.Next(Width), y = rnd.Next(Height), s = 5 + rnd.Next(8);
            // The piece is centred on (x, y), 2s wide and 0.8s high: s = 10 gives 20 by 8. Angles
            // below 180 are enough, as a half turn leaves the shape unchanged.
            var piece = Shape.RoundRect(x - s, y - s / 2.5f, s * 2, s / 1.25f, s / 3).Rotate(rnd.Next(180), x, y);
            p.Fill(piece, colors[i % colors.Length].WithAlpha(0.55f));
        }
    }
}
