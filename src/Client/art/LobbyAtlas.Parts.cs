/*
 * Registers the lobby's frames, game mode pictures and mail marks, grouped in Bars, Modes and
 * Marks, each of which takes the atlas builder. Simple sprites are painted in inline callbacks;
 * figures, envelopes and the gift badge have methods of their own. Sprites meant to stretch also
 * pass a Vector4 of border widths, which has to agree with the painted edges. Later fills cover
 * earlier ones throughout.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

internal static partial class LobbyAtlas
{
    private static void Bars(AtlasBuilder b)
    {
        // A deep navy band with a gold rim along the edge that faces the page.
        b.Add("top_bar", 96, 96, p =>
        {
            p.Fill(Shape.Rect(0, 0, 96, 84), Paint.Vertical(0, 84, ArtKit.Alpha(Palette.NavyDeep, 0.95f), ArtKit.Alpha(Palette.Navy, 0.92f)));
            // The rim starts at y 82 and overlaps the band, which ends at 84, so no seam shows.
            // Rim and shadow lie in the last 14 rows, the 14 in this sprite's Vector4; move one
            // and the other must follow.
            p.Fill(Shape.Rect(0, 82, 96, 8), Paint.Vertical(82, 90, Palette.GoldLight, Palette.GoldDeep));
            p.Fill(Shape.Rect(0, 90, 96, 4), ArtKit.Alpha(Palette.NavyDeep, 0.45f));
        }, new Vector4(8, 14, 8, 8));
        b.Add("bottom_bar", 96, 96, p =>
        {
            // The top bar's order reversed: shadow, rim and band from the top down. The first 14
            // rows hold the shadow and rim, within the 18 given in the Vector4.
            p.Fill(Shape.Rect(0, 2, 96, 4), ArtKit.Alpha(Palette.NavyDeep, 0.45f));
            p.Fill(Shape.Rect(0, 6, 96, 8), Paint.Vertical(6, 14, Palette.GoldLight, Palette.GoldDeep));
            p.Fill(Shape.Rect(0, 14, 96, 82), Paint.Vertical(14, 96, ArtKit.Alpha(Palette.Navy, 0.92f), ArtKit.Alpha(Palette.NavyDeep, 0.97f)));
        }, new Vector4(8, 8, 8, 18));
        b.Add("pill", 120, 60, p =>
        {
            // The radius of 26 is half the height, which gives round ends. They finish 28 units in
            // from the side, within the border of 30, so the curves stay out of the part that
            // stretches.
            var s = Shape.RoundRect(2, 4, 116, 52, 26);
            p.Shadow(s, 0, 2, 2, Palette.Shadow);
            p.Fill(s, ArtKit.Alpha(Palette.NavyDeep, 0.85f));
            p.InnerShadow(s, 0, 3, 2, new Color(0, 0, 0, 0.35f));
            p.StrokeInside(s, 2, ArtKit.Alpha(Palette.Gold, 0.8f));
        }, new Vector4(30, 28, 30, 28));
        b.Add("head_ring", 136, 136, p =>
        {
            var ring = Shape.Ring(68, 68, 60, 12);
            p.Shadow(ring, 0, 3, 3, Palette.Shadow);
            // Painted before the ring at the same radius but 3 units wider, so only the excess
            // shows, as a dark gold edge.
            p.Fill(Shape.Ring(68, 68, 60, 15), Palette.GoldEdge);
            p.Fill(ring, Paint.Linear(new Vector2(10, 10), new Vector2(126, 126), Palette.GoldLight, Palette.Gold, Palette.GoldDeep));
            // From 280 to 350 degrees, which places the shine at the upper left, on the side where
            // the ring's gradient is lightest.
            p.Fill(Shape.Arc(68, 68, 60, 280, 70, 4), ArtKit.Alpha(Palette.White, 0.7f));
        });
        b.Add("plus", 48, 48, p =>
        {
            ArtKit.RaisedDisc(p, 24, 23, 20, Palette.Green, 3);
            // Both bars are centred on (24, 22), so they cross exactly in the middle.
            var plus = Shape.RoundRect(14, 19, 20, 6, 2).Union(Shape.RoundRect(21, 12, 6, 20, 2));
            ArtKit.Glyph(p, plus, Palette.White, Palette.Green.Outline, 1.5f);
        });
        b.Add("label_plate", 96, 40, p =>
        {
            var s = Shape.RoundRect(2, 2, 92, 36, 18);
            p.Fill(s, ArtKit.Alpha(Palette.NavyDeep, 0.7f));
            p.StrokeInside(s, 1.5f, ArtKit.Alpha(Palette.White, 0.25f));
        }, new Vector4(20, 18, 20, 18));
    }

    private static void Modes(AtlasBuilder b)
    {
        b.Add("mode_coins", 128, 128, p =>
        {
            // Counts upward from y 100 to 56, so each coin lies on top of the previous one.
            for (int i = 0; i < 5; i++) ArtKit.FlatCoin(p, 50, 100 - i * 11, 34, 13, 7);
            ArtKit.Coin(p, 90, 58, 28);
            ArtKit.Sparkle(p, 24, 30, 12, Palette.GoldLight);
            ArtKit.Sparkle(p, 112, 20, 9, Palette.White);
        });
        b.Add("mode_robot", 128, 128, p =>
        {
            var head = Shape.RoundRect(22, 34, 84, 70, 22);
            p.Shadow(head, 0, 4, 4, Palette.Shadow);
            // The antenna is painted before the head, whose outline then covers its foot.
            p.Fill(Shape.Line(new Vector2(64, 34), new Vector2(64, 16), 6), Palette.GreyButton.Outline);
            p.Fill(Shape.Circle(64, 14, 8), Paint.Vertical(6, 22, Palette.RedButton.Top, Palette.RedButton.Bottom));
            p.Fill(head.Offset(3), Palette.GreyButton.Outline);
            p.Fill(head, Paint.Vertical(34, 104, Palette.White, Palette.GreyButton.Bottom));
            p.Fill(Shape.RoundRect(12, 56, 12, 28, 5).Union(Shape.RoundRect(104, 56, 12, 28, 5)), Palette.GreyButton.Bevel);
            var visor = Shape.RoundRect(32, 48, 64, 32, 14);
            p.Fill(visor, Paint.Vertical(48, 80, Palette.NavyDeep, Palette.Navy));
            // The glow uses the same circles as the eyes and goes down first, so the solid eyes
            // stay crisp on top of it.
            p.Glow(Shape.Circle(50, 64, 6).Union(Shape.Circle(78, 64, 6)), 6, ArtKit.Alpha(Palette.Mint, 0.8f));
            p.Fill(Shape.Circle(50, 64, 6).Union(Shape.Circle(78, 64, 6)), Palette.Mint);
            p.Fill(Shape.RoundRect(46, 88, 36, 6, 3), Palette.GreyButton.Bevel);
        });
        b.Add("mode_friends", 128, 128, p =>
        {
            Person(p, 44, 46, 18, Palette.LudoRed);
            Person(p, 86, 46, 18, Palette.LudoYellow);
            // The middle figure is larger, lower and painted last, so it stands in front of the
            // other two.
            Person(p, 64, 58, 22, Palette.LudoBlue);
        });
        b.Add("logo", 420, 170, Logo);
    }

    /// <summary>
    /// Paints a head and shoulders. Here cy is the head's centre and r its radius; the other parts
    /// are multiples of r, while the white border stays 3 units wide at any size.
    /// </summary>
    private static void Person(Painter p, float cx, float cy, float r, Color shirt)
    {
        // The clip starts at the ellipse's top, cy + 1.1 r, and cuts it off at cy + 3 r for a flat
        // base. For the front figure, cy 58 and r 22, that is y 124, just inside the 128-unit
        // sprite.
        var body = Shape.Ellipse(cx, cy + r * 2.4f, r * 1.55f, r * 1.3f).Intersect(Shape.Rect(cx - r * 2, cy + r * 1.1f, r * 4, r * 1.9f));
        var head = Shape.Circle(cx, cy, r);
        p.Shadow(head.Union(body), 0, 3, 3, Palette.Shadow);
        p.Fill(body.Offset(3), Palette.White);
        p.Fill(body, Paint.Vertical(cy + r, cy + r * 3, Palette.Lighten(shirt, 0.2f), shirt));
        p.Fill(head.Offset(3), Palette.White);
        p.Fill(head, Paint.Vertical(cy - r, cy + r, Palette.Hex(0xFFE0C2), Palette.Hex(0xF2B98C)));
        p.Fill(Shape.Circle(cx - r * 0.35f, cy - r * 0.05f, r * 0.13f).Union(Shape.Circle(cx + r * 0.35f, cy - r * 0.05f, r * 0.13f)), Palette.Ink);
        // The arc runs from 115 to 245 degrees, centred on six o'clock, so it curves up at both
        // ends as a smile.
        p.Fill(Shape.Arc(cx, cy + r * 0.15f, r * 0.4f, 115, 130, r * 0.13f), Palette.Ink);
    }

    private static void Marks(AtlasBuilder b)
    {
        b.Add("mail_new", 96, 96, p => Envelope(p, Palette.Orange, false));
        // Read mail differs from opened mail only in its grey style; new mail is the one drawn
        // closed.
        b.Add("mail_read", 96, 96, p => Envelope(p, Palette.GreyButton, true));
        b.Add("mail_open", 96, 96, p => Envelope(p, Palette.Orange, true));
        b.Add("clip", 40, 40, GiftBadge);
        b.Add("tag_new", 64, 32, p =>
        {
            ArtKit.RaisedBox(p, 2, 2, 60, 28, 12, Palette.RedButton, 3, gloss: true);
        }, new Vector4(14, 12, 14, 12));
    }

    /// <summary>
    /// The attachment mark: a red present with a gold ribbon and bow, drawn for its small size (a glyph scaled down
    /// to 40 pixels loses its bow and reads as two bars).
    /// </summary>
    private static void GiftBadge(Painter p)
    {
        var red = Palette.RedButton;
        var gold = Palette.GoldMetal;
        var box = Shape.RoundRect(9, 19, 22, 15, 3);
        var lid = Shape.RoundRect(7, 13, 26, 8, 2.5f);
        var bow = Shape.Ellipse(14.5f, 10, 5.5f, 3.6f).Rotate(-28, 14.5f, 10).Union(Shape.Ellipse(25.5f, 10, 5.5f, 3.6f).Rotate(28, 25.5f, 10));
        // The joined outline of all parts takes the shadow and both borders, so no border line
        // runs between box, lid and bow. Of the white layer, 1.5 units remain visible outside the
        // red outline.
        var all = box.Union(lid).Union(bow);
        p.Shadow(all, 0, 2, 2, Palette.Shadow);
        p.Fill(all.Offset(2.5f), Palette.White);
        p.Fill(all.Offset(1), red.Outline);
        p.Fill(box, Paint.Vertical(19, 34, red.Bottom, red.Bevel));
        p.Fill(lid, Paint.Vertical(13, 21, red.Top, red.Bottom));
        // A dark line along the lid's lower edge, y 19.5 to 21, separates it from the box.
        p.Fill(Shape.Rect(7, 19.5f, 26, 1.5f), ArtKit.Alpha(red.Outline, 0.5f));
        // Clipped to the present so that the ribbon cannot stick out past its shape.
        var ribbon = Shape.Rect(17.5f, 13, 5, 21).Intersect(box.Union(lid));
        p.Fill(ribbon, Paint.Vertical(13, 34, gold.Top, gold.Bottom));
        p.Fill(bow.Offset(0.8f), gold.Outline);
        p.Fill(bow, Paint.Vertical(6, 14, gold.Top, gold.Bottom));
        p.Fill(Shape.Circle(14.5f, 10, 1.6f).Union(Shape.Circle(25.5f, 10, 1.6f)), gold.Bevel);
        p.Fill(Shape.Circle(20, 12.5f, 3), gold.Bottom);
        p.Fill(Shape.Ellipse(13, 15.5f, 3, 1.3f), ArtKit.Alpha(Palette.White, 0.7f), 1);
    }

    private static void Envelope(Painter p, ButtonStyle s, bool open)
    {
        // An open envelope sits 10 units lower, which makes room for the raised flap with its peak
        // at y 10.
        var env = Shape.RoundRect(10, open ? 34 : 24, 76, 52, 8);
        p.Shadow(env, 0, 3, 3, Palette.Shadow);
        // The flap goes down before the body, which then covers its base: the flap ends at y 38
        // and the body starts at 34.
        if (open) p.Fill(Shape.Polygon(new Vector2(12, 38), new Vector2(48, 10), new Vector2(84, 38)).Offset(2), s.Outline);
        if (open) p.Fill(Shape.Polygon(new Vector2(12, 38), new Vector2(48, 10), new Vector2(84, 38)), s.Bevel);
        p.Fill(env.Offset(2), s.Outline);
        // The gradient runs from 24 to 86, the full range of both positions, so a closed envelope,
        // ending at 76, never reaches the darkest tone.
        p.Fill(env, Paint.Vertical(24, 86, s.Top, s.Bottom));
        // Must match the y given to the body above, because the white fold line is placed relative
        // to it.
        float top = open ? 34 : 24;
        p.Fill(Shape.Polyline(4, new Vector2(14, top + 4), new Vector2(48, top + 28), new Vector2(82, top + 4)), Palette.White);
        if (!open) ArtKit.Sparkle(p, 80, 22, 9, Palette.GoldLight);
    }
}
