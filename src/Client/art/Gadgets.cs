/*
 * Holds the canvas size and floor shadow shared by the gadget pictures, and paints the phone, the
 * earphones and the watch. Each public method is a complete painter for one sprite: it calls
 * Ground first, then fills shapes from back to front. Tilted objects pass their shapes through a
 * local rotation helper, and Earphones paints its two buds with Bud. No state is kept between
 * calls, so the painters can run in any order.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>
/// Prize gadgets on a 128-pixel canvas, shared by the exchange goods and the treasure draw: a smartphone, earphones
/// with their case, a smartwatch, a power bank, a cinema treat and mobile top-up vouchers.
/// </summary>
internal static partial class Gadgets
{
    /// <summary>
    /// Gives the canvas its size; the painters' coordinates are literal pixels for 128, so a change
    /// here does not scale the pictures.
    /// </summary>
    public const int Size = 128;
    private static readonly Color s_ground = new(0.05f, 0.03f, 0.2f, 0.25f);

    /// <summary>
    /// Must come first in a painter, since whatever follows has to cover it. It lies at y 112..124,
    /// and rx is matched to the object's width, from 30 for the watch to the default 44 for the
    /// earphones.
    /// </summary>
    private static void Ground(Painter p, float rx = 44) => p.Fill(Shape.Ellipse(64, 118, rx, 6), s_ground, 8);

    public static void Phone(Painter p)
    {
        Ground(p, 34);
        const float angle = -10, cx = 64, cy = 62;
        // Tilts a shape about the body's centre, (38 + 26, 10 + 52). A phone part left out of this
        // would sit crooked on the tilted body.
        Shape R(Shape s) => s.Rotate(angle, cx, cy);
        var body = R(Shape.RoundRect(38, 10, 52, 104, 13));
        p.Shadow(body, 2, 4, 4, Palette.Shadow);
        p.Fill(body.Offset(1.5f), Palette.NavyDeep);
        // The gradient runs over 30..98 although the body is 38..90 before the turn: tilted by 10
        // degrees, its half width grows from 26 to about 34.6. The screen's 12..112 below is
        // widened for the same reason.
        p.Fill(body, Paint.Linear(new Vector2(30, 0), new Vector2(98, 0), Palette.Hex(0x5A6390), Palette.Hex(0x30375E), Palette.Hex(0x1E2347)));
        var screen = R(Shape.RoundRect(42, 15, 44, 94, 9));
        p.Fill(screen, Paint.Vertical(12, 112, Palette.SkyTop, Palette.SkyMid, Palette.Violet));
        // app tiles
        var apps = new[] { Palette.RedButton, Palette.Yellow, Palette.Green, Palette.Orange, Palette.Teal, Palette.Rose, Palette.Purple, Palette.Blue, Palette.Yellow };
        // Fills a grid of three per row, using remainder for the column and whole division for the
        // row. The third row ends at y = 67.5; a tenth tile would start at 72 and run into the
        // widget at 76.
        for (int i = 0; i < apps.Length; i++)
        {
            float x = 47 + (i % 3) * 12.5f, y = 30 + (i / 3) * 14;
            var tile = R(Shape.RoundRect(x, y, 9.5f, 9.5f, 3));
            p.Fill(tile, apps[i].Bottom);
            p.Fill(R(Shape.RoundRect(x + 1, y + 1, 7.5f, 4, 2)), ArtKit.Alpha(Palette.White, 0.45f));
        }
        p.Fill(R(Shape.RoundRect(47, 76, 34, 20, 5)), ArtKit.Alpha(Palette.White, 0.3f));
        p.Fill(R(Shape.Circle(55, 86, 5)), Palette.Gold);
        p.Fill(R(Shape.RoundRect(63, 82, 14, 3, 1.5f)).Union(R(Shape.RoundRect(63, 88, 10, 3, 1.5f))), ArtKit.Alpha(Palette.White, 0.8f));
        p.Fill(R(Shape.RoundRect(57, 18, 14, 4, 2)), Palette.NavyDeep);
        p.Fill(R(Shape.RoundRect(56, 103, 16, 2.5f, 1.25f)), ArtKit.Alpha(Palette.White, 0.7f));
        // glass reflection across the screen
        p.Fill(screen.Intersect(R(Shape.Polygon(new Vector2(42, 15), new Vector2(72, 15), new Vector2(42, 62)))), ArtKit.Alpha(Palette.White, 0.18f));
        ArtKit.Sparkle(p, 96, 22, 8, Palette.White);
    }

    public static void Earphones(Painter p)
    {
        Ground(p);
        // the open charging case behind
        var caseBody = Shape.RoundRect(30, 62, 68, 48, 22);
        // Turned about the case's top-left corner, as if hinged there, so the right end lifts.
        var lid = Shape.RoundRect(30, 40, 68, 26, 13).Rotate(-14, 30, 62);
        // One shadow for both shapes together, which keeps the lid from casting one onto the case.
        p.Shadow(caseBody.Union(lid), 0, 4, 4, Palette.Shadow);
        p.Fill(lid.Offset(1.5f), Palette.Grey);
        p.Fill(lid, Paint.Vertical(36, 66, Palette.White, Palette.Hex(0xDCE3EE)));
        // Painted after the lid, so the case covers the lid's lower edge where the two overlap.
        p.Fill(caseBody.Offset(1.5f), Palette.Grey);
        p.Fill(caseBody, Paint.Vertical(62, 110, Palette.White, Palette.Hex(0xD5DDEA)));
        p.Fill(Shape.RoundRect(40, 64, 48, 10, 5), Palette.Hex(0xB8C3D6));
        p.Fill(Shape.Circle(64, 96, 2.5f), Palette.Mint);
        p.Fill(Shape.Ellipse(44, 84, 8, 14), ArtKit.Alpha(Palette.White, 0.7f), 4);
        // two buds in front
        Bud(p, 36, 70, -20);
        // The opposite angles make the two stems lean towards each other.
        Bud(p, 92, 74, 20);
        ArtKit.Sparkle(p, 100, 30, 8, Palette.White);
    }

    /// <summary>
    /// The pivot is the head's centre, so the angle swings the stem while the head stays at (x, y).
    /// Highlights are placed from x and y without the turn, which keeps the light on the same side
    /// of both buds.
    /// </summary>
    private static void Bud(Painter p, float x, float y, float angle)
    {
        var head = Shape.Circle(x, y, 12);
        var stem = Shape.RoundRect(x - 4.5f, y, 9, 30, 4.5f).Rotate(angle, x, y);
        var bud = head.Union(stem);
        p.Shadow(bud, 1, 3, 2.5f, Palette.Shadow);
        p.Fill(bud.Offset(1.5f), Palette.Grey);
        p.Fill(bud, Paint.Linear(new Vector2(x - 12, y - 12), new Vector2(x + 12, y + 30), Palette.White, Palette.Hex(0xE4EAF3), Palette.Hex(0xC6D0E0)));
        p.Fill(Shape.Circle(x, y, 6.5f), Paint.Vertical(y - 6, y + 6, Palette.Hex(0x4A5272), Palette.NavyDeep));
        p.Fill(Shape.Circle(x - 2, y - 2, 2), ArtKit.Alpha(Palette.White, 0.6f));
        p.Fill(Shape.Circle(x - 5, y - 7, 2.5f), ArtKit.Alpha(Palette.White, 0.9f));
    }

    public static void Watch(Painter p)
    {
        Ground(p, 30);
        const float cx = 64;
        var strapStyle = Palette.Purple;
        // One long strip from y = 6 to 122; the body painted later hides its middle and leaves a
        // strap above and below.
        var strap = Shape.RoundRect(cx - 17, 6, 34, 116, 12);
        p.Fill(strap.Offset(1.5f), strapStyle.Outline);
        p.Fill(strap, Paint.Linear(new Vector2(cx - 17, 0), new Vector2(cx + 17, 0), strapStyle.Bevel, strapStyle.Bottom, strapStyle.Top, strapStyle.Bevel));
        for (float y = 96; y <= 112; y += 8) p.Fill(Shape.Circle(cx, y, 2.2f), strapStyle.Outline);
        var body = Shape.RoundRect(cx - 30, 32, 60, 66, 18);
        p.Shadow(body, 0, 4, 4, Palette.Shadow);
        p.Fill(body.Offset(1.5f), Palette.NavyDeep);
        p.Fill(body, Paint.Linear(new Vector2(cx - 30, 32), new Vector2(cx + 30, 98), Palette.Hex(0xE9EEF6), Palette.Hex(0xA9B4C8), Palette.Hex(0x7C879C)));
        // Overlaps the body's right side, which ends at cx + 30, so the crown looks attached.
        p.Fill(Shape.RoundRect(cx + 28, 52, 6, 14, 3), Palette.Hex(0x9AA6BC));
        var screen = Shape.RoundRect(cx - 25, 37, 50, 56, 14);
        p.Fill(screen, Paint.Vertical(37, 93, Palette.Hex(0x262C52), Palette.NavyDeep));
        // activity rings
        foreach (var (r, color, sweep) in new[] { (19f, Palette.RedButton.Bottom, 280f), (14f, Palette.Green.Top, 220f), (9f, Palette.SkyTop, 160f) })
        {
            p.Fill(Shape.Ring(cx, 65, r, 4), ArtKit.Alpha(color, 0.25f));
            p.Fill(Shape.Arc(cx, 65, r, 0, sweep, 4), color);
        }
        p.Fill(Shape.Circle(cx, 65, 3), Palette.White);
        // Clipped to the screen so that the glare follows its rounded corner.
        p.Fill(screen.Intersect(Shape.Polygon(new Vector2(cx - 25, 37), new Vector2(cx + 5, 37), new Vector2(cx - 25, 70))), ArtKit.Alpha(Palette.White, 0.12f));
        ArtKit.Sparkle(p, 100, 28, 8, Palette.White);
    }
}
