/*
 * Paints three more prize pictures on the 128-pixel canvas: a power bank, a cinema treat and a
 * top-up voucher. ExchangeAtlas passes these methods to its builder as painters, wrapping Recharge
 * to supply a value and a style. Each starts with Ground, the floor shadow, and then layers from
 * back to front, so the order of fills decides what hides what. Recharge takes its number as a
 * shape from Digits.Text and tilts it with the rest of the card.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

internal static partial class Gadgets
{
    public static void PowerBank(Painter p)
    {
        Ground(p, 40);
        var s = Palette.Teal;
        var body = Shape.RoundRect(34, 16, 60, 98, 16);
        p.Shadow(body, 0, 4, 4, Palette.Shadow);
        p.Fill(body.Offset(1.5f), s.Outline);
        // The stops mirror each other from dark edge to light middle across the body's width of
        // 34..94, which makes the flat shape look rounded.
        p.Fill(body, Paint.Linear(new Vector2(34, 0), new Vector2(94, 0), s.Bevel, s.Bottom, s.Top, s.Bottom, s.Bevel));
        p.InnerShadow(body, 0, 3, 2, ArtKit.Alpha(Palette.White, 0.5f));
        // ports on top
        foreach (float x in new[] { 48f, 66f }) p.Fill(Shape.RoundRect(x, 9, 14, 8, 2), Palette.Hex(0x5D6576));
        // charge window with four levels, three lit
        var window = Shape.RoundRect(44, 30, 40, 58, 10);
        p.Fill(window, Paint.Vertical(30, 88, Palette.Hex(0x262C52), Palette.NavyDeep));
        // Bars are 9 high at a step of 13, counted from the bottom: i = 0 lies at y = 76 and i = 3
        // at 37. The lowest three are green, the top one a faint white.
        for (int i = 0; i < 4; i++)
        {
            var bar = Shape.RoundRect(50, 76 - i * 13, 28, 9, 4.5f);
            p.Fill(bar, i < 3 ? Paint.Vertical(76 - i * 13, 85 - i * 13, Palette.Green.Top, Palette.Green.Bottom) : ArtKit.Alpha(Palette.White, 0.15f));
        }
        // Painted after the bars so that it stands in front of them.
        var bolt = Shape.Polygon(new Vector2(68, 38), new Vector2(55, 60), new Vector2(63, 60), new Vector2(58, 80),
            new Vector2(73, 55), new Vector2(65, 55), new Vector2(71, 38)).Offset(1);
        ArtKit.Glyph(p, bolt, Palette.GoldLight, Palette.GoldEdge, 2);
        p.Fill(Shape.Circle(64, 101, 3), Palette.Mint);
        p.Fill(Shape.RoundRect(39, 22, 6, 80, 3), ArtKit.Alpha(Palette.White, 0.3f));
        ArtKit.Sparkle(p, 104, 26, 8, Palette.White);
    }

    /// <summary>A cinema night: a ticket behind a striped popcorn bucket.</summary>
    public static void Cinema(Painter p)
    {
        Ground(p, 42);
        // The notches are cut at the middle of both short sides before the turn, so they tilt with
        // the ticket. The star and the dots below use the same 18 degrees about (86, 42) to stay
        // in place on it.
        var ticket = Shape.RoundRect(56, 24, 60, 36, 6).Subtract(Shape.Circle(56, 42, 6)).Subtract(Shape.Circle(116, 42, 6)).Rotate(18, 86, 42);
        p.Shadow(ticket, 0, 3, 3, Palette.Shadow);
        p.Fill(ticket.Offset(1.5f), Palette.Purple.Outline);
        p.Fill(ticket, Paint.Vertical(20, 64, Palette.Purple.Top, Palette.Purple.Bottom));
        p.Fill(Shape.Star(88, 42, 5, 9, 4, 1).Rotate(18, 86, 42), Palette.GoldLight);
        // Five dots, at y = 28 to 52, each painted twice one pixel apart, form the perforation.
        for (float x = 100; x <= 101; x++)
            for (float y = 28; y <= 56; y += 6) p.Fill(Shape.Circle(x, y, 1.3f).Rotate(18, 86, 42), ArtKit.Alpha(Palette.White, 0.7f));

        // popcorn heaped over the rim
        var rnd = new Random(4);
        for (int i = 0; i < 14; i++)
        {
            // Two rows of seven, 9 pixels apart, each puff nudged by -2 to 2 and 7 to 9 in radius,
            // because the upper bound of Next is exclusive.
            float x = 30 + (i % 7) * 9 + rnd.Next(-2, 3), y = 46 - (i / 7) * 9 + rnd.Next(-2, 3), r = 7 + rnd.Next(0, 3);
            var puff = Shape.Circle(x, y, r).Union(Shape.Circle(x + r * 0.6f, y + 2, r * 0.7f));
            p.Fill(puff.Offset(1.2f), Palette.CreamEdge);
            p.Fill(puff, Paint.Radial(new Vector2(x - 2, y - 3), r * 1.6f, Palette.White, Palette.Cream, Palette.GoldLight));
        }
        // Covers the lower part of the popcorn, so it must come after it. The top is 76 wide and
        // the bottom 56, numbers the stripes below reuse.
        var bucket = Shape.Polygon(new Vector2(22, 50), new Vector2(98, 50), new Vector2(88, 114), new Vector2(32, 114)).Offset(2);
        p.Shadow(bucket, 0, 3, 3, Palette.Shadow);
        p.Fill(bucket.Offset(1.5f), Palette.RedButton.Outline);
        p.Fill(bucket, Palette.White);
        for (int i = 0; i < 4; i++)
        {
            // Splits the width into sevenths and paints the even ones red, leaving three white
            // bands between four red. For i = 1 the stripe runs from 2/7 to 3/7.
            float t0 = i * 2 / 7f, t1 = t0 + 1 / 7f;
            // Each stripe is 2 pixels wider per side and taller than the bucket's corner points,
            // because the bucket was grown by 2. The intersection trims the excess, so red reaches
            // the rounded edge.
            var stripe = Shape.Polygon(new Vector2(22 + 76 * t0 - 2, 48), new Vector2(22 + 76 * t1 + 2, 48),
                new Vector2(32 + 56 * t1 + 2, 116), new Vector2(32 + 56 * t0 - 2, 116)).Intersect(bucket);
            p.Fill(stripe, Paint.Vertical(50, 114, Palette.RedButton.Top, Palette.RedButton.Bottom));
        }
        p.Fill(Shape.RoundRect(20, 47, 80, 9, 4.5f), Paint.Vertical(47, 56, Palette.GoldLight, Palette.Gold));
        p.Fill(Shape.Polygon(new Vector2(28, 58), new Vector2(40, 58), new Vector2(44, 110), new Vector2(36, 110)), ArtKit.Alpha(Palette.White, 0.25f));
        ArtKit.Sparkle(p, 18, 28, 8, Palette.White);
    }

    /// <summary>A mobile top-up voucher showing its value, with a phone and a charge bolt.</summary>
    public static void Recharge(Painter p, string value, ButtonStyle s)
    {
        Ground(p, 46);
        const float angle = -8, cx = 64, cy = 64;
        // Turns a shape about the shared pivot. Parts of the card go through it so that they keep
        // their places on it; gradients stay in canvas coordinates.
        Shape R(Shape sh) => sh.Rotate(angle, cx, cy);
        var card = R(Shape.RoundRect(12, 28, 104, 70, 14));
        p.Shadow(card, 0, 4, 4, Palette.Shadow);
        p.Fill(card.Offset(2), s.Outline);
        p.Fill(card, Paint.Linear(new Vector2(12, 28), new Vector2(116, 98), s.Top, s.Bottom, s.Bevel));
        p.InnerShadow(card, 0, 3, 2, ArtKit.Alpha(Palette.White, 0.6f));
        // Both shapes are already turned when they meet, so the sheen stays within the tilted
        // card.
        p.Fill(card.Intersect(R(Shape.Circle(104, 34, 30))), ArtKit.Alpha(Palette.White, 0.18f));
        // a little phone with a bolt in the top-left corner
        var phone = R(Shape.RoundRect(22, 36, 18, 30, 5));
        p.Fill(phone.Offset(1.5f), s.Outline);
        p.Fill(phone, Palette.White);
        p.Fill(R(Shape.RoundRect(25, 40, 12, 20, 2.5f)), Paint.Vertical(38, 62, Palette.SkyTop, Palette.SkyMid));
        p.Fill(R(Shape.Polygon(new Vector2(32, 42), new Vector2(27, 51), new Vector2(31, 51), new Vector2(29, 58), new Vector2(35, 48), new Vector2(31, 48))), Palette.GoldLight);
        // the value, big
        float size = value.Length > 2 ? 30 : 34;
        // Stroke and outline scale with the size. A value that is empty or holds a non-digit makes
        // Digits.Text throw, after part of the card is already painted.
        var digits = R(Digits.Text(value, 74, 70, size, size * 0.26f));
        // The shift comes after the tilt, so this shadow falls straight down. The outline and then
        // the face cover all but its lower edge.
        p.Fill(digits.Offset(size * 0.1f).Translate(0, 2), ArtKit.Alpha(Palette.Darken(s.Outline, 0.3f), 0.5f));
        p.Fill(digits.Offset(size * 0.1f), s.Outline);
        p.Fill(digits, Paint.Vertical(52, 88, Palette.White, Palette.GoldLight));
        // chip-style stripes at the bottom
        p.Fill(R(Shape.RoundRect(22, 84, 30, 5, 2.5f)).Union(R(Shape.RoundRect(56, 84, 18, 5, 2.5f))), ArtKit.Alpha(Palette.White, 0.45f));
        ArtKit.Sparkle(p, 108, 22, 8, Palette.White);
    }
}
