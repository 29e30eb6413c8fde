using Engine;
using Engine.Painting;

namespace Client.Art;

// The match page's own parts: the turn ring and lives, the dice box, the on-turn glow and arrow, the chat
// bubble, the round buttons of the panels and the top bar, the record panel's marks and the plane's shadow.
internal static partial class BattleAtlas
{
    private static void MatchParts(AtlasBuilder b)
    {
        b.Add("time_ring", 128, 128, TimeRing);
        b.Add("hp_on", 28, 26, p => Heart(p, Palette.RedButton));
        b.Add("hp_off", 28, 26, p => Heart(p, new ButtonStyle(Palette.Hex(0x8C93A8), Palette.Hex(0x6B7288), Palette.Hex(0x565C70), Palette.Hex(0x3C4152))));
        b.Add("dice_box", 112, 112, DiceBox);
        b.Add("dice_rim", 112, 112, p => p.Fill(Shape.RoundRect(4, 4, 104, 104, 30).Subtract(Shape.RoundRect(10, 10, 92, 92, 25)), Palette.White, 1.5f));
        b.Add("dice_glow", 136, 136, p => p.Fill(Shape.RoundRect(22, 22, 92, 92, 28), Paint.Radial(new Vector2(68, 68), 66,
            ArtKit.Alpha(Palette.White, 0.9f), ArtKit.Alpha(Palette.White, 0.35f), ArtKit.Alpha(Palette.White, 0)), 18));
        b.Add("turn_glow", 96, 96, TurnGlow, new Vector4(44, 44, 44, 44));
        b.Add("turn_arrow", 56, 56, TurnArrow);
        b.Add("chat_bubble", 120, 96, ChatBubble, new Vector4(40, 30, 40, 46));
        b.Add("plane_shadow", 64, 28, p => p.Fill(Shape.Ellipse(32, 14, 26, 9), new Color(0.05f, 0.04f, 0.2f, 0.35f), 7));
        b.Add("chat_line", 120, 76, ChatLine, new Vector4(34, 30, 34, 30));
        b.Add("record_bg", 96, 64, RecordPlate, new Vector4(28, 28, 28, 28));
        b.Add("top_plate", 160, 72, TopPlate, new Vector4(36, 30, 36, 30));
        b.Add("btn_menu", 80, 80, p => RoundButton(p, Palette.Blue, MenuGlyph()));
        b.Add("btn_emoji", 72, 72, p => RoundButton(p, Palette.Yellow, SmileGlyph()));
        b.Add("btn_chat", 72, 72, p => RoundButton(p, Palette.Green, SpeechGlyph()));
        b.Add("rec_kill", 40, 40, KillMark);
        b.Add("rec_dead", 40, 40, DeadMark);
        b.Add("rec_arrow", 32, 32, p => ArtKit.Glyph(p, CommonAtlas.LeftArrow(16, 16, 9).Rotate(-90, 16, 16), Palette.White, Palette.NavyDeep, 2));
    }

    /// <summary>A thick white ring, filled round by the panel as the turn runs out (tinted by the panel).</summary>
    private static void TimeRing(Painter p)
    {
        var ring = Shape.Ring(64, 64, 58, 10);
        p.Fill(ring.Offset(1.5f), ArtKit.Alpha(Palette.NavyDeep, 0.5f));
        p.Fill(ring, Palette.White);
        p.Fill(Shape.Ring(64, 64, 60.5f, 2.5f), ArtKit.Alpha(Palette.White, 0.6f));
    }

    private static void Heart(Painter p, ButtonStyle s)
    {
        var heart = Shape.Circle(9, 9, 6.5f).Union(Shape.Circle(19, 9, 6.5f))
            .Union(Shape.Polygon(new Vector2(3, 11), new Vector2(25, 11), new Vector2(14, 23)));
        p.Fill(heart.Offset(1.5f), s.Outline);
        p.Fill(heart, Paint.Vertical(3, 23, s.Top, s.Bottom, s.Bevel));
        p.Fill(Shape.Ellipse(8, 7.5f, 3, 2).Rotate(-30, 8, 7.5f), ArtKit.Alpha(Palette.White, 0.7f), 1.2f);
    }

    /// <summary>The sunken tray the panel's dice sits in.</summary>
    private static void DiceBox(Painter p)
    {
        var outer = Shape.RoundRect(6, 6, 100, 100, 28);
        p.Shadow(outer, 0, 3, 3, Palette.Shadow);
        p.Fill(outer, Palette.NavyDeep);
        var face = outer.Offset(-3);
        p.Fill(face, Paint.Vertical(9, 103, Palette.Hex(0x3B4699), Palette.Hex(0x2A327A)));
        p.InnerShadow(face, 0, 4, 4, ArtKit.Alpha(new Color(0, 0, 0, 1), 0.45f));
        p.StrokeInside(outer, 2, ArtKit.Alpha(Palette.White, 0.35f));
    }

    /// <summary>A soft golden halo (9-sliced) round the panel of the player on turn.</summary>
    private static void TurnGlow(Painter p)
    {
        var frame = Shape.RoundRect(14, 14, 68, 68, 26);
        p.Fill(frame.Offset(10).Subtract(frame.Offset(-6)), ArtKit.Alpha(Palette.GoldLight, 0.55f), 14);
        p.Fill(frame.Offset(3).Subtract(frame.Offset(-2)), Palette.Gold, 1.5f);
        p.Fill(frame.Offset(1).Subtract(frame.Offset(-1)), Palette.GoldLight, 1);
    }

    /// <summary>A bouncing arrow that points at the dice to roll; white, the panel tints it.</summary>
    private static void TurnArrow(Painter p)
    {
        var arrow = Shape.Polygon(new Vector2(28, 50), new Vector2(6, 26), new Vector2(18, 26), new Vector2(18, 6),
            new Vector2(38, 6), new Vector2(38, 26), new Vector2(50, 26)).Offset(2);
        p.Shadow(arrow, 0, 3, 2, Palette.Shadow);
        p.Fill(arrow.Offset(2.5f), ArtKit.Alpha(Palette.NavyDeep, 0.85f));
        p.Fill(arrow, Paint.Vertical(6, 50, Palette.White, Palette.Hex(0xE2E7F0)));
        p.InnerShadow(arrow, 0, -2.5f, 2, ArtKit.Alpha(Palette.Hex(0x9AA6BC), 0.7f));
    }

    /// <summary>A speech bubble with its tail at the bottom left (9-sliced; flipped for panels at the top).</summary>
    private static void ChatBubble(Painter p)
    {
        var body = Shape.RoundRect(6, 6, 108, 66, 26)
            .Union(Shape.Polygon(new Vector2(24, 64), new Vector2(46, 64), new Vector2(22, 88)).Offset(2));
        p.Shadow(body, 0, 3, 3, Palette.Shadow);
        p.Fill(body.Offset(2), Palette.NavyDeep);
        p.Fill(body, Paint.Vertical(6, 88, Palette.White, Palette.Cream));
        p.InnerShadow(body, 0, -3, 2, ArtKit.Alpha(Palette.CreamEdge, 0.45f));
    }

    /// <summary>A phrase button of the quick-chat list: a white pill with a speech mark at its left end.</summary>
    private static void ChatLine(Painter p)
    {
        var outer = Shape.RoundRect(4, 4, 112, 66, 30);
        p.Shadow(outer, 0, 3, 2, Palette.Shadow);
        p.Fill(outer, Palette.Blue.Outline);
        var face = outer.Offset(-2.5f);
        p.Fill(face, Paint.Vertical(6, 68, Palette.White, Palette.Hex(0xE6F1FF)));
        p.InnerShadow(face, 0, -3, 2, ArtKit.Alpha(Palette.Blue.Bottom, 0.35f));
        p.Fill(Shape.RoundRect(14, 9, 92, 16, 8), Paint.Vertical(9, 25, ArtKit.Alpha(Palette.White, 0.9f), ArtKit.Alpha(Palette.White, 0)));
    }

    /// <summary>A dark glass plate for the record numbers.</summary>
    private static void RecordPlate(Painter p)
    {
        var plate = Shape.RoundRect(3, 3, 90, 58, 22);
        p.Fill(plate, ArtKit.Alpha(Palette.NavyDeep, 0.72f));
        p.StrokeInside(plate, 2, ArtKit.Alpha(Palette.White, 0.28f));
        p.Fill(Shape.RoundRect(10, 6, 76, 14, 7), Paint.Vertical(6, 20, ArtKit.Alpha(Palette.White, 0.18f), ArtKit.Alpha(Palette.White, 0)));
    }

    /// <summary>The prize plate in the top bar: a gold-rimmed navy tablet.</summary>
    private static void TopPlate(Painter p)
    {
        var outer = Shape.RoundRect(4, 4, 152, 62, 28);
        p.Shadow(outer, 0, 3, 3, Palette.Shadow);
        p.Fill(outer, Paint.Vertical(4, 66, Palette.GoldLight, Palette.GoldDeep));
        var face = outer.Offset(-3.5f);
        p.Fill(face, Paint.Vertical(8, 62, Palette.Hex(0x3B4AA8), Palette.NavyDeep));
        p.InnerShadow(face, 0, 3, 3, ArtKit.Alpha(new Color(0, 0, 0, 1), 0.4f));
    }

    private static void RoundButton(Painter p, ButtonStyle s, Shape glyph)
    {
        float c = p.Width / 2f, r = c - 5;
        ArtKit.RaisedDisc(p, c, c - 1, r, s);
        ArtKit.Glyph(p, glyph.Scale(p.Width / 72f, 0, 0), Palette.White, s.Outline, 2.5f);
    }

    // Glyphs drawn on a 72-unit button and scaled to the button's size.
    private static Shape MenuGlyph() =>
        Shape.RoundRect(22, 23, 28, 6, 3).Union(Shape.RoundRect(22, 33, 28, 6, 3)).Union(Shape.RoundRect(22, 43, 28, 6, 3));

    private static Shape SmileGlyph()
    {
        var face = Shape.Ring(36, 35, 15, 5);
        var eyes = Shape.Circle(30.5f, 31, 2.8f).Union(Shape.Circle(41.5f, 31, 2.8f));
        var mouth = Shape.Arc(36, 36, 8.5f, 20, 140, 3.6f);
        return face.Union(eyes).Union(mouth);
    }

    private static Shape SpeechGlyph() =>
        Shape.RoundRect(19, 20, 34, 24, 10).Union(Shape.Polygon(new Vector2(25, 41), new Vector2(34, 41), new Vector2(23, 52)))
            .Subtract(Shape.Circle(28, 32, 2.6f).Union(Shape.Circle(36, 32, 2.6f)).Union(Shape.Circle(44, 32, 2.6f)));

    /// <summary>Captures made: a red target with a plane's cross.</summary>
    private static void KillMark(Painter p)
    {
        var disc = Shape.Circle(20, 20, 16);
        p.Fill(disc.Offset(1.5f), Palette.RedButton.Outline);
        p.Fill(disc, Paint.Vertical(4, 36, Palette.RedButton.Top, Palette.RedButton.Bottom));
        p.Fill(Shape.Ring(20, 20, 10, 3), Palette.White);
        p.Fill(Shape.Circle(20, 20, 3.5f), Palette.White);
        p.Fill(Shape.Rect(18.8f, 1, 2.4f, 10).Union(Shape.Rect(18.8f, 29, 2.4f, 10)).Union(Shape.Rect(1, 18.8f, 10, 2.4f)).Union(Shape.Rect(29, 18.8f, 10, 2.4f)), Palette.White);
    }

    /// <summary>Captures suffered: a grey plane badge with a crack.</summary>
    private static void DeadMark(Painter p)
    {
        var disc = Shape.Circle(20, 20, 16);
        p.Fill(disc.Offset(1.5f), Palette.GreyButton.Outline);
        p.Fill(disc, Paint.Vertical(4, 36, Palette.GreyButton.Top, Palette.GreyButton.Bevel));
        var plane = Shape.Ellipse(20, 20, 3.5f, 11).Union(Shape.Polygon(new Vector2(8, 22), new Vector2(32, 22), new Vector2(20, 15)))
            .Union(Shape.Rect(15, 27, 10, 3));
        var crack = Shape.Polyline(2.2f, new Vector2(11, 9), new Vector2(19, 19), new Vector2(15, 23), new Vector2(29, 33));
        p.Fill(plane.Subtract(crack.Offset(0.8f)), Palette.White);
    }
}
