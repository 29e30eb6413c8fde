/*
 * Paints the sprites of the basic input and status controls and registers them by name with an
 * atlas builder. Controls pairs a name and pixel size with a paint callback, plus a Vector4 of
 * margins for sprites whose middle may stretch. Shared looks come from helpers that take a style,
 * a size or an on flag, so the states of one control keep the same canvas and outline. Shapes are
 * laid down back to front, so the order of the paint calls is part of the picture.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

internal static partial class CommonAtlas
{
    private static void Controls(AtlasBuilder b)
    {
        // The 34 margins clear the rounded top corners even in the lowered tab, whose curve ends
        // at 9 + 24 = 33. The square bottom needs only 10.
        b.Add("tab_on", 160, 76, p => Tab(p, Palette.Yellow, 0), new Vector4(34, 10, 34, 34));
        b.Add("tab_off", 160, 76, p => Tab(p, Palette.Blue, 6), new Vector4(34, 10, 34, 34));

        b.Add("input_bg", 96, 64, p =>
        {
            var s = Shape.RoundRect(2, 2, 92, 60, 18);
            p.Fill(s, Palette.CardEdge);
            // Inset and radius both shrink by 2.5 (18 to 15.5), which keeps the rim equally wide
            // round the corners.
            var inner = Shape.RoundRect(4.5f, 4.5f, 87, 55, 15.5f);
            p.Fill(inner, Palette.White);
            p.InnerShadow(inner, 0, 3, 2.5f, new Color(0.15f, 0.2f, 0.45f, 0.25f));
        }, new Vector4(24, 24, 24, 24));

        b.Add("toggle_on", 104, 60, p => Toggle(p, true));
        b.Add("toggle_off", 104, 60, p => Toggle(p, false));
        b.Add("checkbox_off", 56, 56, p => Checkbox(p, false));
        b.Add("checkbox_on", 56, 56, p => Checkbox(p, true));
        b.Add("radio_off", 52, 52, p => Radio(p, false));
        b.Add("radio_on", 52, 52, p => Radio(p, true));

        // Side margins equal half the height, where the round caps end: 14 here and 18 for the
        // 36-pixel progress bars. Change them together with the height.
        b.Add("slider_track", 64, 28, p => Track(p, 64, 28), new Vector4(14, 13, 14, 13));
        b.Add("slider_fill", 64, 28, p => Bar(p, 64, 28, Palette.Blue), new Vector4(14, 13, 14, 13));
        b.Add("slider_handle", 60, 60, p =>
        {
            var s = Shape.Circle(30, 28, 24);
            p.Shadow(s, 0, 3, 3, Palette.Shadow);
            p.Fill(s, Palette.Blue.Outline);
            var face = Shape.Circle(30, 28, 22);
            p.Fill(face, Paint.Vertical(6, 50, Palette.White, Palette.Hex(0xDCE6F5)));
            p.InnerShadow(face, 0, -2, 2, ArtKit.Alpha(Palette.Blue.Bevel, 0.35f));
            p.Fill(Shape.Circle(30, 28, 9), Paint.Vertical(19, 37, Palette.Blue.Top, Palette.Blue.Bottom));
        });

        b.Add("scrollbar_track", 16, 48, p => p.Fill(Shape.RoundRect(2, 2, 12, 44, 6), ArtKit.Alpha(Palette.NavyDeep, 0.25f)), new Vector4(7, 8, 7, 8));
        b.Add("scrollbar_handle", 16, 48, p =>
        {
            var s = Shape.RoundRect(2, 2, 12, 44, 6);
            // The gradient runs across the 12-pixel width, so stretching the handle lengthwise
            // leaves the shading unchanged.
            p.Fill(s, Paint.Linear(new Vector2(2, 0), new Vector2(14, 0), Palette.White, Palette.Hex(0xCFDAF0)));
            p.StrokeInside(s, 1.2f, ArtKit.Alpha(Palette.Navy, 0.3f));
        }, new Vector4(7, 8, 7, 8));

        b.Add("progress_bg", 80, 36, p => Track(p, 80, 36), new Vector4(18, 17, 18, 17));
        b.Add("progress_fill", 80, 36, p => Bar(p, 80, 36, Palette.Green), new Vector4(18, 17, 18, 17));
        b.Add("progress_fill_gold", 80, 36, p => Bar(p, 80, 36, Palette.Yellow), new Vector4(18, 17, 18, 17));

        b.Add("badge", 48, 44, p =>
        {
            var s = Shape.RoundRect(3, 3, 42, 36, 18);
            p.Shadow(s, 0, 2, 2, Palette.Shadow);
            p.Fill(s, Palette.White);
            var face = Shape.RoundRect(6, 6, 36, 30, 15);
            p.Fill(face, Paint.Vertical(6, 36, Palette.RedButton.Top, Palette.RedButton.Bottom));
            p.Fill(Shape.RoundRect(10, 8, 28, 10, 5), ArtKit.Alpha(Palette.White, 0.35f));
        }, new Vector4(20, 20, 20, 20));

        b.Add("red_point", 30, 30, p =>
        {
            var s = Shape.Circle(15, 14, 12);
            p.Shadow(s, 0, 1.5f, 1.5f, Palette.Shadow);
            p.Fill(s, Palette.White);
            var face = Shape.Circle(15, 14, 9.5f);
            p.Fill(face, Paint.Vertical(4, 24, Palette.RedButton.Top, Palette.RedButton.Bottom));
            p.Fill(Shape.Ellipse(13, 10, 5, 3), ArtKit.Alpha(Palette.White, 0.55f), 2);
        });

        b.Add("spinner", 104, 104, p =>
        {
            // Twelve dots fading round the circle; rotating the sprite animates it.
            for (int i = 0; i < 12; i++)
            {
                float a = i * 30 * Mathf.Deg2Rad;
                // Sine for x and minus cosine for y start at the top, (52, 14), and go clockwise:
                // dot 3 lands at (90, 52).
                float cx = 52 + MathF.Sin(a) * 38, cy = 52 - MathF.Cos(a) * 38;
                // Runs from 0 to exactly 1 over the twelve dots; the float divisor matters, since
                // integer division would give 0 for all but the last. The brightest dot sits just
                // behind the faintest, so the trail suits a clockwise turn.
                float t = i / 11f;
                var dot = Shape.Circle(cx, cy, 4 + 5 * t);
                p.Glow(dot, 6, ArtKit.Alpha(Palette.SkyTop, 0.4f * t));
                p.Fill(dot, ArtKit.Alpha(Palette.White, 0.25f + 0.75f * t));
            }
        });
    }

    /// <summary>
    /// A larger drop lowers the top edge but not the bottom: y + h is always 76, the canvas height,
    /// so selected and unselected tabs share a baseline.
    /// </summary>
    private static void Tab(Painter p, ButtonStyle s, float drop)
    {
        float y = 3 + drop, h = 73 - drop;
        var outer = Shape.RoundRect(3, y, 154, h, 24, 24, 0, 0);
        p.Fill(outer, s.Outline);
        // Loses 3 pixels at the top and sides only; it still ends at 76, so no outline line is
        // drawn along the bottom.
        var face = Shape.RoundRect(6, y + 3, 148, h - 3, 21, 21, 0, 0);
        p.Fill(face, Paint.Vertical(y, y + h, s.Top, s.Bottom));
        p.InnerShadow(face, 0, 3, 1.5f, ArtKit.Alpha(Palette.White, 0.6f));
        p.Fill(Shape.RoundRect(12, y + 6, 136, h * 0.36f, 16, 16, 8, 8), Paint.Vertical(y + 6, y + 6 + h * 0.36f,
            ArtKit.Alpha(Palette.White, 0.45f), ArtKit.Alpha(Palette.White, 0.05f)));
    }

    /// <summary>
    /// Sunken groove inset by 1 pixel. Bar is inset by 3 at the same size, so a fill laid over its
    /// track leaves a 2-pixel rim visible.
    /// </summary>
    private static void Track(Painter p, int w, int h)
    {
        var s = Shape.RoundRect(1, 1, w - 2, h - 2, (h - 2) / 2f);
        p.Fill(s, ArtKit.Alpha(Palette.NavyDeep, 0.55f));
        p.InnerShadow(s, 0, 3, 2, new Color(0, 0, 0.1f, 0.45f));
        // The intersection keeps this pale line to the lower half, as light caught on the groove's
        // far lip.
        p.Fill(s.Offset(-1).Outline(1.2f).Intersect(Shape.Rect(0, h / 2f, w, h)), ArtKit.Alpha(Palette.White, 0.25f));
    }

    private static void Bar(Painter p, int w, int h, ButtonStyle s)
    {
        var outer = Shape.RoundRect(3, 3, w - 6, h - 6, (h - 6) / 2f);
        p.Fill(outer, s.Outline);
        var face = Shape.RoundRect(4.5f, 4.5f, w - 9, h - 9, (h - 9) / 2f);
        p.Fill(face, Paint.Vertical(4, h - 4, s.Top, s.Bottom, s.Bevel));
        // The radius factor is half the height factor (0.19 against 0.38), so the gloss stays a
        // full pill at any bar height.
        p.Fill(Shape.RoundRect(8, 6.5f, w - 16, (h - 9) * 0.38f, (h - 9) * 0.19f), ArtKit.Alpha(Palette.White, 0.5f));
    }

    private static void Toggle(Painter p, bool on)
    {
        var s = on ? Palette.Green : Palette.GreyButton;
        var pill = Shape.RoundRect(4, 6, 96, 48, 24);
        p.Fill(pill, s.Outline);
        var face = Shape.RoundRect(6, 8, 92, 44, 22);
        p.Fill(face, Paint.Vertical(8, 52, s.Bevel, s.Bottom));
        p.InnerShadow(face, 0, 3, 2.5f, new Color(0, 0, 0.1f, 0.35f));
        // Both knob positions lie 22 pixels from the pill's middle at x = 52, so the two states
        // mirror each other.
        float kx = on ? 74 : 30;
        var knob = Shape.Circle(kx, 28, 19);
        p.Shadow(knob, 0, 2, 2.5f, new Color(0, 0, 0.1f, 0.35f));
        p.Fill(knob, Paint.Vertical(9, 47, Palette.White, Palette.Hex(0xDDE4EF)));
        p.InnerShadow(knob, 0, -2, 2, ArtKit.Alpha(Palette.Grey, 0.5f));
    }

    /// <summary>
    /// The box is painted the same in both states and only the tick is added, so swapping the
    /// sprites moves nothing.
    /// </summary>
    private static void Checkbox(Painter p, bool on)
    {
        var box = Shape.RoundRect(4, 3, 48, 48, 13);
        p.Shadow(box, 0, 2, 2, Palette.Shadow);
        p.Fill(box, Palette.Blue.Outline);
        var face = Shape.RoundRect(6.5f, 5.5f, 43, 43, 10.5f);
        p.Fill(face, Paint.Vertical(5, 49, Palette.White, Palette.Hex(0xE3EBF7)));
        p.InnerShadow(face, 0, 3, 2, new Color(0.1f, 0.2f, 0.5f, 0.25f));
        if (on)
        {
            var tick = Shape.Polyline(8, new Vector2(16, 27), new Vector2(25, 36), new Vector2(41, 17));
            ArtKit.Glyph(p, tick, Palette.Green.Bottom, Palette.Green.Outline, 2);
        }
    }

    /// <summary>
    /// Ring and face share the centre (26, 25), one pixel above the canvas middle, which leaves
    /// more room below for the shadow. The dot must keep that centre to stay concentric.
    /// </summary>
    private static void Radio(Painter p, bool on)
    {
        var ring = Shape.Circle(26, 25, 22);
        p.Shadow(ring, 0, 2, 2, Palette.Shadow);
        p.Fill(ring, Palette.Blue.Outline);
        var face = Shape.Circle(26, 25, 19.5f);
        p.Fill(face, Paint.Vertical(5, 45, Palette.White, Palette.Hex(0xE3EBF7)));
        p.InnerShadow(face, 0, 3, 2, new Color(0.1f, 0.2f, 0.5f, 0.25f));
        if (on)
        {
            var dot = Shape.Circle(26, 25, 10);
            p.Fill(dot, Paint.Vertical(15, 35, Palette.Blue.Top, Palette.Blue.Bottom));
            p.Fill(Shape.Ellipse(24, 20, 5, 3), ArtKit.Alpha(Palette.White, 0.6f), 2);
        }
    }
}
