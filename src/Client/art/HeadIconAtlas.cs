using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>
/// Player portraits "photo_000" to "photo_012" of the atlas "HeadIconAtlase", as the head portrait table names
/// them: round badges with a cartoon pilot, each with its own sky, skin, hair and headgear.
/// </summary>
internal static class HeadIconAtlas
{
    public const string Name = "HeadIconAtlase";
    public const int Size = 128;
    public const int Count = 13;

    private enum Hat { Cap, Helmet, Hair, Bun, Bandana, Curls }

    private sealed record Look(Color Sky, Color Skin, Color Hair, Hat Hat, Color HatColor, bool Goggles, bool Freckles);

    private static readonly Color[] s_skins = { Palette.Hex(0xFFD7B5), Palette.Hex(0xF2B88C), Palette.Hex(0xC98A5E), Palette.Hex(0x8D5A3B) };
    private static readonly Color[] s_hair = { Palette.Hex(0x3A2A20), Palette.Hex(0x7A4A2A), Palette.Hex(0xE0A42E), Palette.Hex(0x1E1E2A), Palette.Hex(0xB8442E) };

    private static readonly Look[] s_looks =
    {
        new(Palette.SkyMid, s_skins[0], s_hair[0], Hat.Cap, Palette.LudoRed, true, false),
        new(Palette.Hex(0x4ADFB5), s_skins[1], s_hair[1], Hat.Cap, Palette.LudoBlue, true, true),
        new(Palette.Hex(0xFF9A5C), s_skins[2], s_hair[3], Hat.Helmet, Palette.Hex(0xF4F7FB), true, false),
        new(Palette.Violet, s_skins[0], s_hair[2], Hat.Hair, Palette.LudoYellow, false, true),
        new(Palette.LudoGreen, s_skins[3], s_hair[3], Hat.Curls, Palette.LudoRed, false, false),
        new(Palette.Pink, s_skins[1], s_hair[4], Hat.Bun, Palette.LudoBlue, false, true),
        new(Palette.LudoYellow, s_skins[2], s_hair[0], Hat.Bandana, Palette.LudoRed, false, false),
        new(Palette.SkyTop, s_skins[0], s_hair[1], Hat.Helmet, Palette.LudoYellow, true, true),
        new(Palette.LudoRed, s_skins[3], s_hair[3], Hat.Cap, Palette.LudoGreen, true, false),
        new(Palette.Hex(0x8D5CF0), s_skins[1], s_hair[0], Hat.Curls, Palette.Gold, false, false),
        new(Palette.Hex(0x2FC4D8), s_skins[0], s_hair[4], Hat.Hair, Palette.LudoGreen, false, true),
        new(Palette.Hex(0xFF7F50), s_skins[2], s_hair[2], Hat.Bandana, Palette.LudoBlue, false, false),
        new(Palette.Navy, s_skins[1], s_hair[3], Hat.Helmet, Palette.LudoRed, true, false),
    };

    public static string SpriteName(int i) => "photo_" + i.ToString("D3", System.Globalization.CultureInfo.InvariantCulture);

    public static void Define(AtlasBuilder b)
    {
        for (int i = 0; i < Count; i++)
        {
            var look = s_looks[i];
            b.Add(SpriteName(i), Size, Size, p => Portrait(p, look));
        }
    }

    private static void Portrait(Painter p, Look l)
    {
        const float c = 64, r = 60;
        var disc = Shape.Circle(c, c, r);
        p.Fill(disc, Palette.Darken(l.Sky, 0.35f));
        var sky = Shape.Circle(c, c, r - 3);
        p.Fill(sky, Paint.Radial(new Vector2(c, 40), 90, Palette.Lighten(l.Sky, 0.45f), l.Sky, Palette.Darken(l.Sky, 0.2f)));
        // Clouds drift behind every pilot.
        p.Fill(Shape.Circle(28, 44, 10).Union(Shape.Circle(40, 40, 13)).Union(Shape.Circle(52, 46, 9)).Intersect(sky), Palette.White.WithAlpha(0.35f));
        p.Fill(Shape.Circle(92, 30, 8).Union(Shape.Circle(102, 27, 10)).Intersect(sky), Palette.White.WithAlpha(0.3f));

        // Shoulders in a flight jacket with a collar.
        var body = Shape.Ellipse(c, 126, 46, 34).Intersect(sky);
        p.Fill(body, Paint.Vertical(96, 128, Palette.Hex(0x8A5A36), Palette.Hex(0x5E3A22)));
        var collar = Shape.Polygon(new Vector2(40, 100), new Vector2(64, 112), new Vector2(88, 100), new Vector2(84, 118), new Vector2(44, 118)).Intersect(sky);
        p.Fill(collar, Palette.Hex(0xF4EBDC));
        p.Fill(Shape.Rect(58, 96, 12, 14), Palette.Darken(l.Skin, 0.15f));

        if (l.Hat is Hat.Hair or Hat.Bun or Hat.Curls) BackHair(p, l);
        // Face and ears.
        var face = Shape.Ellipse(c, 68, 27, 31);
        p.Fill(Shape.Circle(37, 70, 7).Union(Shape.Circle(91, 70, 7)), Palette.Darken(l.Skin, 0.08f));
        p.Fill(face.Offset(1.5f), Palette.Darken(l.Skin, 0.35f));
        p.Fill(face, Paint.Vertical(38, 100, Palette.Lighten(l.Skin, 0.15f), l.Skin));
        p.InnerShadow(face, 0, -3, 3, ArtKit.Alpha(Palette.Darken(l.Skin, 0.3f), 0.35f));

        // Eyes, cheeks, smile.
        foreach (float ex in new[] { 54f, 74f })
        {
            p.Fill(Shape.Ellipse(ex, 70, 4.2f, 5.2f), Palette.Ink);
            p.Fill(Shape.Circle(ex + 1.4f, 68.2f, 1.5f), Palette.White);
        }
        p.Fill(Shape.Ellipse(47, 81, 5, 3), Palette.Pink.WithAlpha(0.45f), 2);
        p.Fill(Shape.Ellipse(81, 81, 5, 3), Palette.Pink.WithAlpha(0.45f), 2);
        if (l.Freckles)
            foreach (var (fx, fy) in new[] { (46f, 77f), (50f, 79f), (78f, 79f), (82f, 77f) })
                p.Fill(Shape.Circle(fx, fy, 1.1f), Palette.Darken(l.Skin, 0.35f));
        var smile = Shape.Ellipse(64, 82, 8, 5.5f).Subtract(Shape.Ellipse(64, 79, 9, 5.5f));
        p.Fill(smile, Palette.Darken(l.Skin, 0.55f));

        switch (l.Hat)
        {
            case Hat.Cap: Cap(p, l); break;
            case Hat.Helmet: Helmet(p, l); break;
            case Hat.Hair: Fringe(p, l, 0); break;
            case Hat.Bun: Fringe(p, l, 1); break;
            case Hat.Curls: Curls(p, l); break;
            case Hat.Bandana: Bandana(p, l); break;
        }
        if (l.Goggles) Goggles(p, l);

        p.Stroke(Shape.Circle(c, c, r - 1.5f), 3, Palette.White.WithAlpha(0.9f));
        p.Fill(Shape.Ellipse(40, 22, 16, 6).Rotate(-28, 40, 22).Intersect(sky), Palette.White.WithAlpha(0.35f), 3);
    }

    private static void BackHair(Painter p, Look l)
    {
        var hair = Shape.Ellipse(64, 66, 33, 38);
        if (l.Hat == Hat.Hair) hair = hair.Union(Shape.RoundRect(32, 60, 64, 44, 16));
        p.Fill(hair, Palette.Darken(l.Hair, 0.15f));
        if (l.Hat == Hat.Bun)
        {
            p.Fill(Shape.Circle(64, 30, 13), l.Hair);
            p.Fill(Shape.Rect(52, 38, 24, 5), l.HatColor);
        }
    }

    private static void Fringe(Painter p, Look l, int style)
    {
        var top = Shape.Ellipse(64, 50, 30, 20).Union(Shape.Ellipse(style == 0 ? 48 : 78, 56, 16, 10));
        p.Fill(top, Paint.Vertical(30, 66, Palette.Lighten(l.Hair, 0.2f), l.Hair));
        p.Fill(Shape.Ellipse(56, 40, 9, 3).Rotate(-20, 56, 40), Palette.White.WithAlpha(0.3f), 2);
        if (style == 0) p.Fill(Shape.Star(86, 46, 5, 7, 3, 1), l.HatColor);
    }

    private static void Curls(Painter p, Look l)
    {
        foreach (var (x, y, rr) in new[] { (40f, 52f, 11f), (52f, 42f, 12f), (66f, 38f, 12f), (80f, 43f, 12f), (90f, 54f, 10f), (46f, 46f, 9f) })
            p.Fill(Shape.Circle(x, y, rr), Paint.Vertical(y - rr, y + rr, Palette.Lighten(l.Hair, 0.18f), l.Hair));
        p.Fill(Shape.RoundRect(38, 55, 52, 6, 3), l.HatColor);
    }

    private static void Cap(Painter p, Look l)
    {
        var crown = Shape.Ellipse(64, 50, 31, 22).Intersect(Shape.Rect(20, 20, 90, 36));
        p.Fill(crown.Offset(1.5f), Palette.Darken(l.HatColor, 0.4f));
        p.Fill(crown, Paint.Vertical(28, 56, Palette.Lighten(l.HatColor, 0.25f), l.HatColor));
        var brim = Shape.RoundRect(30, 52, 68, 8, 4);
        p.Fill(brim, Palette.Darken(l.HatColor, 0.25f));
        p.Fill(Shape.Circle(64, 30, 3.5f), Palette.White);
        p.Fill(Shape.Star(64, 44, 5, 7, 3, 1), Palette.Gold);
    }

    private static void Helmet(Painter p, Look l)
    {
        var helmet = Shape.Ellipse(64, 56, 34, 30).Intersect(Shape.Rect(20, 20, 90, 42))
            .Union(Shape.RoundRect(30, 56, 10, 24, 5)).Union(Shape.RoundRect(88, 56, 10, 24, 5));
        p.Fill(helmet.Offset(1.5f), Palette.Darken(l.HatColor, 0.45f));
        p.Fill(helmet, Paint.Vertical(26, 80, Palette.Lighten(l.HatColor, 0.3f), l.HatColor, Palette.Darken(l.HatColor, 0.15f)));
        p.Fill(Shape.RoundRect(60, 26, 8, 30, 4), Palette.LudoRed.WithAlpha(0.85f));
        p.Fill(Shape.Ellipse(50, 34, 10, 4).Rotate(-25, 50, 34), Palette.White.WithAlpha(0.45f), 2);
    }

    private static void Bandana(Painter p, Look l)
    {
        var band = Shape.Ellipse(64, 52, 30, 18).Intersect(Shape.Rect(20, 20, 90, 40));
        p.Fill(band.Union(Shape.RoundRect(34, 50, 60, 8, 4)), Paint.Vertical(34, 58, Palette.Lighten(l.HatColor, 0.2f), l.HatColor));
        p.Fill(Shape.Polygon(new Vector2(92, 52), new Vector2(108, 44), new Vector2(104, 60)), Palette.Darken(l.HatColor, 0.2f));
        foreach (var (x, y) in new[] { (50f, 42f), (64f, 38f), (78f, 42f), (58f, 50f), (72f, 50f) })
            p.Fill(Shape.Circle(x, y, 2), Palette.White.WithAlpha(0.85f));
    }

    private static void Goggles(Painter p, Look l)
    {
        var strap = Shape.RoundRect(34, 46, 60, 7, 3);
        p.Fill(strap, Palette.Hex(0x5E3A22));
        foreach (float gx in new[] { 52f, 76f })
        {
            p.Fill(Shape.Circle(gx, 49, 9), Palette.Hex(0xB0650A));
            p.Fill(Shape.Circle(gx, 49, 6.5f), Paint.Linear(new Vector2(gx - 6, 43), new Vector2(gx + 6, 55), Palette.Hex(0xBFF3FF), Palette.SkyMid));
            p.Fill(Shape.Ellipse(gx - 2, 46.5f, 2.5f, 1.5f), Palette.White.WithAlpha(0.8f));
        }
    }
}
