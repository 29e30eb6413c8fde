/*
 * Adds the Common atlas's stretchable pieces: panels, cards, dialog parts, a divider and plain
 * utility sprites. Each Add passes a Vector4 slicing border, which must enclose the rounded
 * corners and other details that may not stretch. The painters build up from shadow to edge colour
 * to a slightly smaller body to inner highlight, so the edge stays visible as a rim. The dialog
 * frame is large enough to have its own method, PaintDialogFrame.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

internal static partial class CommonAtlas
{
    private static void Panels(AtlasBuilder b)
    {
        b.Add("panel", 112, 112, p =>
        {
            // The box spans 6..106 by 4..104 on a 112 canvas, leaving 8 pixels below for the
            // shadow, which is shifted down by 4. Its corners end 32 pixels in, inside the 40
            // border.
            var s = Shape.RoundRect(6, 4, 100, 100, 26);
            p.Shadow(s, 0, 4, 5, Palette.Shadow);
            p.Fill(s, Palette.CreamEdge);
            // Inset 3 at the left, right and top but 4 at the bottom (100 against 104), so the
            // lower rim is a little heavier.
            var body = Shape.RoundRect(9, 7, 94, 93, 23);
            p.Fill(body, Paint.Vertical(7, 100, Palette.Cream, Palette.CreamDeep));
            p.InnerShadow(body, 0, 3, 2, ArtKit.Alpha(Palette.White, 0.9f));
        }, new Vector4(40, 40, 40, 40));

        b.Add("panel_inner", 80, 80, p =>
        {
            var s = Shape.RoundRect(2, 2, 76, 76, 18);
            p.Fill(s, Palette.Darken(Palette.CreamDeep, 0.06f));
            // A dark tint under the upper edge, where the panel above has a white one, makes this
            // piece look sunken. It has no outer shadow for the same effect.
            p.InnerShadow(s, 0, 3, 3, ArtKit.Alpha(Palette.CreamEdge, 0.9f));
            p.StrokeInside(s, 1.5f, ArtKit.Alpha(Palette.White, 0.6f));
        }, new Vector4(26, 26, 26, 26));

        b.Add("panel_dark", 80, 80, p =>
        {
            var s = Shape.RoundRect(2, 2, 76, 76, 20);
            p.Fill(s, ArtKit.Alpha(Palette.NavyDeep, 0.62f));
            p.StrokeInside(s, 2, ArtKit.Alpha(Palette.White, 0.18f));
        }, new Vector4(28, 28, 28, 28));

        // Both cards share one geometry and differ in colours alone, so swapping one for the other
        // shifts nothing. The loop variables are fresh in each pass, so each callback keeps its
        // own colours whenever it runs.
        foreach (var (name, edge, top, bottom) in new[]
        {
            ("card", Palette.CardEdge, Palette.Card, Palette.Hex(0xEEF4FF)),
            ("card_selected", Palette.GoldDeep, Palette.Hex(0xFFFBEA), Palette.Hex(0xFFEFB8)),
        })
            b.Add(name, 104, 104, p =>
            {
                var s = Shape.RoundRect(6, 4, 92, 92, 20);
                p.Shadow(s, 0, 4, 4, Palette.Shadow);
                p.Fill(s, edge);
                var body = Shape.RoundRect(9, 7, 86, 86, 17);
                p.Fill(body, Paint.Vertical(7, 93, top, bottom));
                // The negative offset puts the tint along the bottom edge; the panels' positive
                // offset puts theirs along the top.
                p.InnerShadow(body, 0, -3, 2, ArtKit.Alpha(edge, 0.5f));
            }, new Vector4(34, 34, 34, 34));

        // The 120 in the border has to take in the title band and the cream body's upper corners,
        // which end at y = 94 + 24 = 118. Moving the body down in PaintDialogFrame means raising
        // it.
        b.Add("dialog_frame", 240, 260, PaintDialogFrame, new Vector4(60, 60, 60, 120));

        b.Add("dialog_title", 200, 84, p =>
        {
            // A ribbon band: folded ends behind, gold face in front.
            var back = Palette.Darken(Palette.Orange.Bevel, 0.1f);
            // The two tails mirror each other about x = 100 and run under the gold box, which
            // starts at 16 and ends at 184, so no gap opens between them.
            p.Fill(Shape.Polygon(new Vector2(2, 30), new Vector2(30, 30), new Vector2(30, 72), new Vector2(2, 72), new Vector2(14, 51)), back);
            p.Fill(Shape.Polygon(new Vector2(198, 30), new Vector2(170, 30), new Vector2(170, 72), new Vector2(198, 72), new Vector2(186, 51)), back);
            ArtKit.RaisedBox(p, 16, 8, 168, 60, 18, Palette.Yellow, 5);
        }, new Vector4(56, 30, 56, 30));

        b.Add("divider", 64, 8, p =>
        {
            // Transparent colours at both ends let the line fade out. The white line below it
            // makes it read as a groove.
            p.Fill(Shape.Line(new Vector2(4, 3), new Vector2(60, 3), 2.5f), Paint.Linear(new Vector2(0, 0), new Vector2(64, 0),
                ArtKit.Alpha(Palette.CreamEdge, 0), Palette.CreamEdge, Palette.CreamEdge, ArtKit.Alpha(Palette.CreamEdge, 0)));
            p.Fill(Shape.Line(new Vector2(4, 5.5f), new Vector2(60, 5.5f), 2), ArtKit.Alpha(Palette.White, 0.8f));
        }, new Vector4(16, 0, 16, 0));

        // Filled to the very edge; the border of 3 leaves a 2-pixel middle to stretch.
        b.Add("white", 8, 8, p => p.Clear(Palette.White), new Vector4(3, 3, 3, 3));
        b.Add("round_mask", 64, 64, p => p.Fill(Shape.RoundRect(0, 0, 64, 64, 22), Palette.White), new Vector4(24, 24, 24, 24));
        b.Add("shadow_soft", 96, 96, p => p.Fill(Shape.RoundRect(16, 16, 64, 64, 20), new Color(0.05f, 0.04f, 0.2f, 0.5f), 26),
            new Vector4(44, 44, 44, 44));
    }

    private static void PaintDialogFrame(Painter p)
    {
        // The shapes below are derived from these values. The frame ends at x = 232 and y = 250 on
        // the 240 by 260 canvas given in Panels, which leaves room for the shadow.
        const float x = 8, y = 6, w = 224, h = 244, r = 36;
        var outer = Shape.RoundRect(x, y, w, h, r);
        p.Shadow(outer, 0, 5, 6, new Color(0.05f, 0.03f, 0.2f, 0.45f));
        p.Fill(outer, Palette.Navy);
        // Inset by 3 with the radius cut by 3 as well, so the corners stay concentric and the navy
        // rim keeps an even width.
        var frame = Shape.RoundRect(x + 3, y + 3, w - 6, h - 6, r - 3);
        p.Fill(frame, Paint.Vertical(y, y + h, Palette.SkyTop, Palette.SkyMid, Palette.SkyBottom));
        p.InnerShadow(frame, 0, 3, 2, ArtKit.Alpha(Palette.White, 0.6f));
        // title band: a lighter strip across the top with a gloss
        var band = frame.Intersect(Shape.Rect(x, y, w, 84));
        p.Fill(band, Paint.Vertical(y, y + 84, ArtKit.Alpha(Palette.White, 0.28f), ArtKit.Alpha(Palette.White, 0.06f)));
        p.Fill(Shape.RoundRect(x + 14, y + 8, w - 28, 26, 13), Paint.Vertical(y + 8, y + 34, ArtKit.Alpha(Palette.White, 0.4f), ArtKit.Alpha(Palette.White, 0)));
        // cream body
        var body = Shape.RoundRect(x + 14, y + 88, w - 28, h - 102, 24);
        p.Fill(body.Offset(2), ArtKit.Alpha(Palette.NavyDeep, 0.5f));
        p.Fill(body, Paint.Vertical(y + 88, y + h - 14, Palette.Cream, Palette.CreamDeep));
        p.InnerShadow(body, 0, 4, 3, ArtKit.Alpha(Palette.CreamEdge, 0.8f));
    }
}
