/*
 * Paints the ad pictures in code and hands them out as sprites, beside the colours the ad views
 * share. A getter looks up its slot in the holder S, runs the matching Paint method if the slot is
 * still empty, and wraps the result through Make. Scene has no painter: it cuts a region out of
 * Poster's texture, so asking for it first paints the poster too. Inside a Paint method later
 * fills cover earlier ones, so statement order is layer order, and y grows downwards. Scattered
 * details draw on Next with fixed seeds, so a repainted picture comes out the same.
 */
using Engine;
using Engine.Painting;

namespace Platform.Ads.Views;

/// <summary>
/// The pictures of the one campaign the stand-in networks serve, a flower-matching puzzle game: the video's
/// poster, the app icon, the close glyph and the rating stars. Painted once and kept.
/// </summary>
internal static class AdArt
{
    public static readonly Color Violet = Color.FromHex(0x2B1B5A);
    public static readonly Color Rose = Color.FromHex(0xC2417A);
    public static readonly Color Peach = Color.FromHex(0xF59E5B);
    public static readonly Color Leaf = Color.FromHex(0x3FAE5E);
    public static readonly Color LeafDeep = Color.FromHex(0x22744A);
    public static readonly Color Cta = Color.FromHex(0x1FA463);
    public static readonly Color CtaDeep = Color.FromHex(0x14814C);
    public static readonly Color Gold = Color.FromHex(0xFFC93C);

    /// <summary>
    /// Index 0 has a fixed role: it colours the board's winning three and the icon's flower. Other
    /// picks wrap by Petals.Length, so adding a colour reshuffles the board and the poster's bottom
    /// row.
    /// </summary>
    private static readonly Color[] Petals =
    {
        Color.FromHex(0xFF6FA5), Color.FromHex(0xFFD23F), Color.FromHex(0x5BC0EB), Color.FromHex(0xB57BFF), Color.FromHex(0xFF8C42),
    };

    private sealed class Sprites
    {
        /// <summary>
        /// Null means not painted yet. Scene shares Poster's texture, so destroying that texture
        /// would break both sprites.
        /// </summary>
        public Sprite? Poster, Icon, Close, Stars, Scene;
    }

    private static Sprites S => ProcessState.Of<Sprites>();

    public static Sprite Poster => S.Poster ??= Make(PaintPoster(), "ad_poster");
    public static Sprite Icon => S.Icon ??= Make(PaintIcon(128), "ad_icon");
    public static Sprite Close => S.Close ??= Make(PaintClose(64), "ad_close");
    public static Sprite Stars => S.Stars ??= Make(PaintStars(), "ad_stars");

    /// <summary>The poster's play field, cut wide for native ads.</summary>
    public static Sprite Scene => S.Scene ??= new Sprite(Poster.texture, new Rect(0, 178, 360, 300), default, "ad_scene");

    private static Sprite Make(Painter p, string name) => Sprite.Create(p.ToTexture(name), default, name);

    private static Painter PaintPoster()
    {
        const int w = 360, h = 640;
        var p = new Painter(w, h);
        p.Fill(Shape.Rect(0, 0, w, h), Paint.Vertical(0, 470, Violet, Rose, Peach));
        // A setting sun low on the right, behind the play field and the hills.
        p.Fill(Shape.Circle(322, 452, 90), Paint.Radial(new Vector2(322, 452), 90, new Color(1, 0.92f, 0.7f, 0.6f), new Color(1, 0.85f, 0.6f, 0)));
        p.Fill(Shape.Circle(322, 452, 34), Paint.Vertical(418, 486, Color.FromHex(0xFFF3C4), Color.FromHex(0xFFB347)));
        // The fixed seed makes the 26 stars land alike every time. Each star takes four draws in
        // the order x, y, size, opacity; adding or swapping a draw moves all the stars after it.
        uint seed = 7;
        for (int i = 0; i < 26; i++)
        {
            // Stars stay in the sky: y is below 300 while the back hills start at 430. The radius
            // comes out as 2 to 5, and the opacity below as 0.5 to 0.99.
            float x = Next(ref seed) % w, y = Next(ref seed) % 300, r = 2 + Next(ref seed) % 4;
            p.Fill(Shape.Star(x, y, 4, r, r * 0.3f), new Color(1, 1, 1, 0.5f + (Next(ref seed) % 50) / 100f));
        }
        Hills(p, w, h);
        Board(p, 180, 318, 236);
        // Seven flowers stand 52 apart, from x 24 to 336, alternately at y 560 and 594. The lower
        // stems end at 594 + 17 * 2.6 = 638.2, just inside the 640-high picture.
        for (int i = 0; i < 7; i++)
            Flower(p, 24 + i * 52, 560 + (i % 2) * 34, 17, Petals[i % Petals.Length], stem: true);
        return p;
    }

    private static void Hills(Painter p, int w, int h)
    {
        // The rectangle joined to the ellipses fills everything from their middle down to the
        // bottom edge, so no sky shows between or under the humps.
        var back = Shape.Ellipse(80, 520, 220, 90).Union(Shape.Ellipse(300, 500, 200, 80)).Union(Shape.Rect(0, 520, w, h - 520));
        p.Fill(back, Paint.Vertical(420, 600, Color.FromHex(0x2F8F5B), LeafDeep));
        var front = Shape.Ellipse(250, 590, 260, 80).Union(Shape.Ellipse(20, 600, 180, 70)).Union(Shape.Rect(0, 600, w, h - 600));
        p.Fill(front, Paint.Vertical(510, h, Leaf, LeafDeep));
        p.Fill(Shape.Ellipse(220, 540, 90, 14), new Color(1, 1, 1, 0.18f), 6);
    }

    /// <summary>A glassy board of flower tiles, the game's play field.</summary>
    private static void Board(Painter p, float cx, float cy, float size)
    {
        var frame = Shape.RoundRect(cx - size / 2, cy - size / 2, size, size, 22);
        p.Shadow(frame, 0, 8, 10, new Color(0, 0, 0, 0.35f));
        p.Fill(frame, Paint.Vertical(cy - size / 2, cy + size / 2, Color.FromHex(0xFFE9A8), Color.FromHex(0xF2B84B)));
        p.Fill(Shape.RoundRect(cx - size / 2 + 8, cy - size / 2 + 8, size - 16, size - 16, 16), new Color(0.22f, 0.12f, 0.36f, 0.85f));
        const int n = 5;
        // The 24 taken off is a 12 margin on both sides. For the poster's 236 board a cell is (236
        // - 24) / 5 = 42.4.
        float cell = (size - 24) / n;
        uint seed = 3;
        for (int r = 0; r < n; r++)
            for (int c = 0; c < n; c++)
            {
                float x = cx - size / 2 + 12 + c * cell, y = cy - size / 2 + 12 + r * cell;
                var tile = Shape.RoundRect(x + 2, y + 2, cell - 4, cell - 4, 8);
                p.Fill(tile, new Color(1, 1, 1, (r + c) % 2 == 0 ? 0.14f : 0.08f));
                // The middle row lines up three of a kind, the move the video teaches.
                var color = r == 2 && c is >= 1 and <= 3 ? Petals[0] : Petals[Next(ref seed) % Petals.Length];
                Flower(p, x + cell / 2, y + cell / 2, cell * 0.36f, color, stem: false);
            }
        // Outlines row 2, columns 1 to 3, and must follow the condition that picks Petals[0]
        // above. With the poster's numbers it starts at x 116.4, y 296.8 and is 127.2 wide.
        var match = Shape.RoundRect(cx - size / 2 + 12 + cell, cy - size / 2 + 12 + 2 * cell, cell * 3, cell, 10);
        p.Stroke(match, 3, new Color(1, 1, 1, 0.95f));
        p.Fill(Shape.RoundRect(cx - size / 2 + 14, cy - size / 2 + 12, size - 28, size * 0.22f, 12), new Color(1, 1, 1, 0.08f));
    }

    /// <summary>
    /// Sizes scale with r, and (cx, cy) is the centre of the bloom, not of bloom and stem. The stem
    /// goes first so that the petals cover its top end.
    /// </summary>
    public static void Flower(Painter p, float cx, float cy, float r, Color petal, bool stem)
    {
        if (stem)
        {
            p.Fill(Shape.Line(new Vector2(cx, cy), new Vector2(cx, cy + r * 2.6f), r * 0.22f), LeafDeep);
            p.Fill(Shape.Ellipse(cx + r * 0.5f, cy + r * 1.7f, r * 0.5f, r * 0.22f).Rotate(-30, cx + r * 0.5f, cy + r * 1.7f), Leaf);
        }
        var deep = Color.Lerp(petal, Color.black, 0.25f);
        for (int i = 0; i < 5; i++)
        {
            // Five steps of 72 degrees; the quarter turn taken off puts the first petal straight
            // up. Petals sit 0.55 r out with radius 0.46 r, so neighbours overlap and the bloom
            // reaches about r.
            float a = MathF.PI * 2 * i / 5 - MathF.PI / 2;
            float px = cx + MathF.Cos(a) * r * 0.55f, py = cy + MathF.Sin(a) * r * 0.55f;
            p.Fill(Shape.Circle(px, py, r * 0.46f), Paint.Radial(new Vector2(px, py), r * 0.46f, Color.Lerp(petal, Color.white, 0.35f), petal, deep));
        }
        p.Fill(Shape.Circle(cx, cy, r * 0.34f), Paint.Radial(new Vector2(cx - r * 0.1f, cy - r * 0.1f), r * 0.34f, Color.FromHex(0xFFF6C2), Gold, Color.FromHex(0xD98E04)));
    }

    private static Painter PaintIcon(int s)
    {
        var p = new Painter(s, s);
        var body = Shape.RoundRect(2, 2, s - 4, s - 4, s * 0.22f);
        p.Fill(body, Paint.Linear(new Vector2(0, 0), new Vector2(s, s), Rose, Violet));
        // The ground ellipse is wider than the icon, so it is cut to the body to keep the rounded
        // corners clear.
        p.Fill(Shape.Ellipse(s * 0.5f, s * 0.95f, s * 0.7f, s * 0.28f).Intersect(body), Leaf);
        Flower(p, s * 0.5f, s * 0.46f, s * 0.3f, Petals[0], stem: false);
        p.Fill(Shape.Star(s * 0.8f, s * 0.2f, 4, s * 0.09f, s * 0.025f), Color.white);
        p.Fill(Shape.RoundRect(6, 5, s - 12, s * 0.4f, s * 0.18f), new Color(1, 1, 1, 0.12f));
        return p;
    }

    private static Painter PaintClose(int s)
    {
        var p = new Painter(s, s);
        float c = s / 2f;
        p.Fill(Shape.Circle(c, c, c - 2), new Color(0, 0, 0, 0.55f));
        p.Stroke(Shape.Circle(c, c, c - 3), 2, new Color(1, 1, 1, 0.7f));
        // Half the extent of the cross: at size 64 it is 12.16, which keeps both strokes well
        // within the disc of radius 30.
        float k = s * 0.19f;
        p.Fill(Shape.Line(new Vector2(c - k, c - k), new Vector2(c + k, c + k), s * 0.08f), Color.white);
        p.Fill(Shape.Line(new Vector2(c + k, c - k), new Vector2(c - k, c + k), s * 0.08f), Color.white);
        return p;
    }

    private static Painter PaintStars()
    {
        // Five cells of 26 make the 130 width, with star centres at 13, 39, 65, 91 and 117. The
        // fifth star is paler.
        var p = new Painter(130, 26);
        for (int i = 0; i < 5; i++)
            p.Fill(Shape.Star(13 + i * 26, 13, 5, 11, 4.8f, 1), i < 4 ? Gold : Color.Lerp(Gold, Color.white, 0.45f));
        return p;
    }

    /// <summary>
    /// Steps the caller's seed and returns 24 bits, 0 to 16777215.
    /// </summary>
    private static uint Next(ref uint seed)
    {
        // The product is meant to wrap at 32 bits. The shift drops the low bits, which repeat in
        // short cycles in this kind of generator and would show as patterns under a small modulus.
        seed = seed * 1664525 + 1013904223;
        return seed >> 8;
    }
}
