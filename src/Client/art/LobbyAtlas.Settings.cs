/*
 * Adds the settings page's sprites to the lobby atlas: one disc button per row of a table, then
 * the bar that marks a sound button as off. LobbyAtlas.Define calls Settings last, passing the
 * builder that the rest of the atlas uses. Each row holds a function that builds its symbol
 * through SettingGlyphs, and the paint callback calls it, so the shapes are made when a sprite is
 * painted. SettingGlyphs joins or cuts simple shapes around a given centre into one outline, which
 * ArtKit.Glyph then draws in white.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

internal static partial class LobbyAtlas
{
    // The settings page's round buttons, painted like the main page's feature buttons.
    private static readonly (string name, ButtonStyle style, Func<Shape> glyph)[] s_settings =
    {
        ("icon_sound", Palette.Blue, () => SettingGlyphs.Speaker(52, 50)),
        ("icon_music", Palette.Purple, () => SettingGlyphs.Note(52, 50)),
        ("icon_rules", Palette.Green, () => SettingGlyphs.Book(52, 50)),
        ("icon_announce", Palette.Orange, () => SettingGlyphs.Megaphone(52, 50)),
        ("icon_privacy", Palette.Teal, () => SettingGlyphs.Shield(52, 50)),
        ("icon_language", Palette.Blue, () => SettingGlyphs.Globe(52, 50)),
        ("icon_facebook", Palette.Blue, () => SettingGlyphs.LetterF(52, 50)),
    };

    /// <summary>
    /// Read from the same table that Settings paints, so a new row adds both the sprite and its
    /// name here. "muted" is not in the table and so not in this list.
    /// </summary>
    public static IEnumerable<string> SettingIcons => s_settings.Select(f => f.name);

    private static void Settings(AtlasBuilder b)
    {
        foreach (var (name, style, glyph) in s_settings)
            b.Add(name, Disc, Disc, p =>
            {
                // The disc reaches from 6 to 98 across and from 4 to 96 down in the 104-unit
                // sprite, its centre lying 2 above the middle. The glyphs of the table are centred
                // on the same point.
                ArtKit.RaisedDisc(p, 52, 50, 46, style);
                ArtKit.Glyph(p, glyph(), Palette.White, style.Outline, 3);
            });
        // Laid over a sound button while its sound is off: a red bar across the disc.
        b.Add("muted", Disc, Disc, p =>
        {
            var bar = Shape.Line(new Vector2(22, 82), new Vector2(82, 20), 12);
            // The bar grown by 3 goes down first, so the red bar on top leaves a white edge that
            // parts it from the glyph below.
            p.Fill(bar.Offset(3), Palette.White);
            p.Fill(bar, Palette.Red);
        });
    }

    /// <summary>The white symbols of the settings buttons, about 52 units across (y grows downwards).</summary>
    private static class SettingGlyphs
    {
        private static Vector2 V(float x, float y) => new(x, y);

        public static Shape Speaker(float cx, float cy)
        {
            // Box and cone overlap by 2 units, so their union has no seam.
            var box = Shape.RoundRect(cx - 24, cy - 8, 12, 16, 2);
            var cone = Shape.Polygon(V(cx - 14, cy - 8), V(cx - 1, cy - 20), V(cx - 1, cy + 20), V(cx - 14, cy + 8));
            // Angles run clockwise from the top, so a start of 45 with a sweep of 90 centres both
            // waves on the right.
            var waves = Shape.Arc(cx + 2, cy, 11, 45, 90, 5).Union(Shape.Arc(cx + 2, cy, 21, 45, 90, 5));
            return box.Union(cone).Union(waves);
        }

        public static Shape Note(float cx, float cy)
        {
            var heads = Shape.Ellipse(cx - 13, cy + 14, 9, 7).Rotate(-20, cx - 13, cy + 14).Union(Shape.Ellipse(cx + 13, cy + 8, 9, 7).Rotate(-20, cx + 13, cy + 8));
            // Each stem ends at the height of its head's centre: -20 + 34 = 14 on the left, -26 +
            // 34 = 8 on the right. The beam's top corners meet the stem tops, so move them
            // together.
            var stems = Shape.Rect(cx - 7, cy - 20, 5, 34).Union(Shape.Rect(cx + 19, cy - 26, 5, 34));
            var beam = Shape.Polygon(V(cx - 7, cy - 20), V(cx + 24, cy - 26), V(cx + 24, cy - 17), V(cx - 7, cy - 11));
            return heads.Union(stems).Union(beam);
        }

        public static Shape Book(float cx, float cy)
        {
            var left = Shape.Polygon(V(cx - 26, cy - 18), V(cx - 2, cy - 13), V(cx - 2, cy + 22), V(cx - 26, cy + 17));
            var right = Shape.Polygon(V(cx + 2, cy - 13), V(cx + 26, cy - 18), V(cx + 26, cy + 17), V(cx + 2, cy + 22));
            // An empty shape to start the unions from.
            Shape lines = Shape.Rect(0, 0, 0, 0);
            for (int i = 0; i < 3; i++)
            {
                // Text lines at 6 above, 2 below and 10 below the centre, their outer ends 3
                // higher to follow the slant of the pages.
                float y = cy - 6 + i * 8;
                lines = lines.Union(Shape.Line(V(cx - 21, y - 3), V(cx - 7, y), 2.5f)).Union(Shape.Line(V(cx + 7, y), V(cx + 21, y - 3), 2.5f));
            }
            return left.Union(right).Subtract(lines);
        }

        public static Shape Megaphone(float cx, float cy)
        {
            var horn = Shape.Polygon(V(cx - 16, cy - 8), V(cx + 20, cy - 22), V(cx + 20, cy + 18), V(cx - 16, cy + 6));
            var mouth = Shape.RoundRect(cx - 26, cy - 9, 12, 16, 3);
            var handle = Shape.RoundRect(cx - 12, cy + 5, 8, 17, 3);
            return horn.Union(mouth).Union(handle).Union(Shape.RoundRect(cx + 20, cy - 25, 6, 46, 3));
        }

        public static Shape Shield(float cx, float cy)
        {
            var shield = Shape.Polygon(V(cx, cy - 26), V(cx + 22, cy - 17), V(cx + 19, cy + 6), V(cx, cy + 25), V(cx - 19, cy + 6), V(cx - 22, cy - 17));
            var tick = Shape.Polyline(6, V(cx - 10, cy - 1), V(cx - 2, cy + 8), V(cx + 11, cy - 9));
            return shield.Subtract(tick);
        }

        public static Shape Globe(float cx, float cy)
        {
            var ring = Shape.Ring(cx, cy, 22, 5);
            var meridian = Shape.Ellipse(cx, cy, 10, 22).Outline(4);
            var lines = Shape.Rect(cx - 22, cy - 2, 44, 4).Union(Shape.Rect(cx - 2, cy - 22, 4, 44));
            // Meridian and cross lines are trimmed to the ring's radius, so their ends stay hidden
            // under the ring.
            return ring.Union(meridian.Intersect(Shape.Circle(cx, cy, 22))).Union(lines.Intersect(Shape.Circle(cx, cy, 22)));
        }

        public static Shape LetterF(float cx, float cy)
        {
            var stem = Shape.Rect(cx - 8, cy - 12, 12, 38);
            // The arc's band covers radii 4 to 16, so its left end spans the stem's width exactly
            // and its top runs level into the 12-unit square.
            var hook = Shape.Arc(cx + 8, cy - 12, 10, 270, 90, 12).Union(Shape.Rect(cx + 6, cy - 28, 12, 12));
            var bar = Shape.RoundRect(cx - 17, cy - 4, 31, 10, 2);
            return stem.Union(hook).Union(bar);
        }
    }
}
