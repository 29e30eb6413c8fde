/*
 * Paints the spin token, which Define registers as "item_12001". Everything hangs on one centre
 * and the radius r, and layers go from the ground shadow through the gold disc, bulbs, wheel and
 * hub to the pointer and arrow. Angles run clockwise from twelve o'clock with y pointing down, so
 * a point at angle a lies at (cx + sin a * radius, cy - cos a * radius).
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

internal static partial class ItemAtlas
{
    /// <summary>A lottery-wheel spin: a gold token with a little prize wheel on its face, its pointer and a turning arrow.</summary>
    private static void SpinToken(Painter p)
    {
        const float cx = 64, cy = 66, r = 46;
        p.Fill(Shape.Ellipse(cx, 116, 44, 7), new Color(0.05f, 0.03f, 0.2f, 0.25f), 8);
        // the token's edge seen slightly from below gives it thickness
        p.Fill(Shape.Circle(cx, cy + 5, r), Palette.GoldEdge);
        p.Fill(Shape.Circle(cx, cy + 4, r - 1.5f), Paint.Linear(new Vector2(cx - r, 0), new Vector2(cx + r, 0), Palette.GoldDeep, Palette.Gold, Palette.GoldDeep));
        var rim = Shape.Circle(cx, cy, r);
        p.Fill(rim, Palette.GoldEdge);
        p.Fill(Shape.Circle(cx, cy, r - 2), Paint.Linear(new Vector2(cx - r, cy - r), new Vector2(cx + r, cy + r), Palette.GoldLight, Palette.Gold, Palette.GoldDeep));
        // bulbs round the rim, as on the big wheel
        for (int i = 0; i < 12; i++)
        {
            // The extra 15 degrees puts the bulbs at 15, 45 and so on up to 345, so none sits at
            // twelve o'clock, where the pointer goes.
            float a = (i * 30 + 15) * Mathf.Deg2Rad;
            float bx = cx + MathF.Sin(a) * (r - 6), by = cy - MathF.Cos(a) * (r - 6);
            p.Fill(Shape.Circle(bx, by, 2.6f), Palette.White);
            p.Fill(Shape.Circle(bx, by, 4.5f), ArtKit.Alpha(Palette.GoldLight, 0.5f), 3);
        }
        // The wheel's radius is 34, or 35.5 with its gold edge. The bulbs sit at radius 40 and
        // reach in to 37.4, so they stay clear of it.
        const float wr = r - 12;
        var wheel = Shape.Circle(cx, cy, wr);
        p.Fill(wheel.Offset(1.5f), Palette.GoldEdge);
        // Eight colours at 45 degrees each close the circle; a different count needs another angle
        // in both loops below.
        var colors = new[] { Palette.RedButton, Palette.Yellow, Palette.Blue, Palette.Green, Palette.Purple, Palette.Orange, Palette.Teal, Palette.Rose };
        for (int i = 0; i < colors.Length; i++)
        {
            var s = colors[i];
            var slice = Shape.Pie(cx, cy, wr, i * 45, 45).Intersect(wheel);
            p.Fill(slice, Paint.Radial(new Vector2(cx, cy), wr, s.Top, s.Bottom, s.Bevel));
        }
        // The spokes have their own loop so that no slice painted later can cover half of one.
        // They lie on the slice borders and hide the seams.
        for (int i = 0; i < colors.Length; i++)
        {
            float a = i * 45 * Mathf.Deg2Rad;
            p.Fill(Shape.Line(new Vector2(cx, cy), new Vector2(cx + MathF.Sin(a) * wr, cy - MathF.Cos(a) * wr), 1.6f), ArtKit.Alpha(Palette.White, 0.85f));
        }
        p.InnerShadow(wheel, 0, 3, 2.5f, ArtKit.Alpha(Palette.NavyDeep, 0.35f));
        p.Fill(Shape.Ellipse(cx - 10, cy - 18, 16, 7).Rotate(-25, cx - 10, cy - 18), ArtKit.Alpha(Palette.White, 0.4f), 4);
        // hub with a star
        var hub = Shape.Circle(cx, cy, 9);
        p.Shadow(hub, 0, 1.5f, 1.5f, Palette.Shadow);
        p.Fill(hub, Palette.GoldEdge);
        p.Fill(Shape.Circle(cx, cy, 7.5f), Paint.Vertical(cy - 8, cy + 8, Palette.GoldLight, Palette.Gold));
        p.Fill(Shape.Star(cx, cy + 0.5f, 5, 5.5f, 2.4f, 0.5f), Palette.White);
        // pointer at twelve o'clock
        var pointer = Shape.Polygon(new Vector2(cx - 9, cy - wr - 12), new Vector2(cx + 9, cy - wr - 12), new Vector2(cx, cy - wr + 6)).Offset(2.5f);
        ArtKit.Glyph(p, pointer, Palette.RedButton.Bottom, Palette.White, 2.5f);
        p.Fill(Shape.Circle(cx, cy - wr - 9, 2.5f), Palette.White);
        // a turning arrow round the upper right
        const float ar = r + 8, end = 118 * Mathf.Deg2Rad;
        var at = new Vector2(cx + MathF.Sin(end) * ar, cy - MathF.Cos(end) * ar);
        // The clockwise direction of travel at the arc's end, about (-0.47, 0.88), so the head
        // points down and to the left. The vector after it points outward from the centre and
        // gives the head its width.
        var along = new Vector2(MathF.Cos(end), MathF.Sin(end));
        var across = new Vector2(MathF.Sin(end), -MathF.Cos(end));
        var arrow = Shape.Arc(cx, cy, ar, 35, 80, 5.5f)
            .Union(Shape.Polygon(at + along * 11, at + across * 8, at - across * 8).Offset(1));
        ArtKit.Glyph(p, arrow, Palette.White, Palette.Blue.Outline, 2);
        ArtKit.Sparkle(p, 20, 22, 9, Palette.White);
    }
}
