using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>
/// The lucky wheel: its disc of sixteen coloured sectors (sector k centred 22.5 x k degrees anticlockwise from the
/// top, where the pointer stands), the gold rim with its bulbs, the pointer, and the hub buttons to spin and to
/// watch a video for a spin.
/// </summary>
internal static class LotteryAtlas
{
    public const string Name = "LotteryAtlas";
    public const int Sectors = 16;
    public const int Disc = 560, Rim = 640;

    private static readonly ButtonStyle[] s_colours =
        { Palette.RedButton, Palette.Yellow, Palette.Blue, Palette.Green, Palette.Purple, Palette.Orange, Palette.Teal, Palette.Rose };

    public static void Define(AtlasBuilder b)
    {
        b.Add("wheel_disc", Disc, Disc, PaintDisc);
        b.Add("wheel_rim", Rim, Rim, PaintRim);
        b.Add("wheel_pointer", 96, 124, PaintPointer);
        b.Add("wheel_stand", 440, 230, PaintStand);
        b.Add("wheel_hub", 200, 200, p => Hub(p, Palette.GoldMetal));
        b.Add("wheel_hub_video", 200, 200, p =>
        {
            Hub(p, Palette.Purple);
            var screen = Shape.RoundRect(64, 58, 72, 50, 10).Subtract(Shape.Polygon(new(92, 70), new(92, 96), new(114, 83)));
            ArtKit.Glyph(p, screen, Palette.White, Palette.Purple.Outline, 3);
        });
    }

    private static void PaintDisc(Painter p)
    {
        const float c = Disc / 2f, r = Disc / 2f - 4;
        var disc = Shape.Circle(c, c, r);
        p.Fill(disc, Palette.GoldEdge);
        float step = 360f / Sectors;
        for (int k = 0; k < Sectors; k++)
        {
            var s = s_colours[k % s_colours.Length];
            // The painter's angles turn clockwise from the top; sector k turns the other way.
            var slice = Shape.Pie(c, c, r - 3, -k * step - step / 2, step);
            p.Fill(slice, Paint.Radial(new Vector2(c, c), r, Palette.Lighten(s.Top, 0.35f), s.Top, s.Bottom));
        }
        for (int k = 0; k < Sectors; k++)
        {
            float a = (-k * step - step / 2) * Mathf.Deg2Rad;
            p.Fill(Shape.Line(new Vector2(c, c), new Vector2(c + MathF.Sin(a) * r, c - MathF.Cos(a) * r), 3f), ArtKit.Alpha(Palette.White, 0.9f));
        }
        p.InnerShadow(disc, 0, 6, 8, ArtKit.Alpha(Palette.NavyDeep, 0.35f));
        // A soft shine over the upper half, as if under lights.
        p.Fill(Shape.Ellipse(c - 60, c - 130, 170, 90).Rotate(-20, c - 60, c - 130), ArtKit.Alpha(Palette.White, 0.16f), 30);
        p.Fill(Shape.Ring(c, c, 96, 5), ArtKit.Alpha(Palette.White, 0.5f));
    }

    private static void PaintRim(Painter p)
    {
        const float c = Rim / 2f, r = Rim / 2f - 14;
        var ring = Shape.Ring(c, c, r - 18, 40);
        p.Shadow(ring, 0, 6, 8, Palette.Shadow);
        p.Fill(ring.Offset(3), Palette.GoldEdge);
        p.Fill(ring, Paint.Linear(new Vector2(0, 0), new Vector2(Rim, Rim), Palette.GoldLight, Palette.Gold, Palette.GoldDeep, Palette.Gold));
        p.InnerShadow(ring, 0, 3, 3, ArtKit.Alpha(Palette.White, 0.6f));
        p.Fill(Shape.Ring(c, c, r - 38, 3), ArtKit.Alpha(Palette.GoldEdge, 0.8f));
        for (int i = 0; i < 24; i++)
        {
            float a = i * 15 * Mathf.Deg2Rad;
            float bx = c + MathF.Sin(a) * (r - 18), by = c - MathF.Cos(a) * (r - 18);
            bool lit = i % 2 == 0;
            p.Fill(Shape.Circle(bx, by, 13), ArtKit.Alpha(lit ? Palette.GoldLight : Palette.White, 0.55f), 8);
            p.Fill(Shape.Circle(bx, by, 7.5f), Palette.GoldEdge);
            p.Fill(Shape.Circle(bx, by, 6), lit ? Palette.White : Palette.Hex(0xFFE7A8));
        }
    }

    /// <summary>The pointer above the wheel, its tip pointing down at the sector that wins.</summary>
    private static void PaintPointer(Painter p)
    {
        var drop = Shape.Circle(48, 42, 34).Union(Shape.Polygon(new Vector2(20, 58), new Vector2(76, 58), new Vector2(48, 116)));
        p.Shadow(drop, 0, 4, 4, Palette.Shadow);
        p.Fill(drop.Offset(4), Palette.White);
        p.Fill(drop.Offset(1.5f), Palette.RedButton.Outline);
        p.Fill(drop, Paint.Vertical(8, 116, Palette.RedButton.Top, Palette.RedButton.Bottom, Palette.RedButton.Bevel));
        p.Fill(Shape.Circle(48, 42, 14), Palette.GoldEdge);
        p.Fill(Shape.Circle(48, 42, 12), Paint.Vertical(30, 54, Palette.GoldLight, Palette.Gold));
        p.Fill(Shape.Ellipse(36, 26, 12, 6).Rotate(-30, 36, 26), ArtKit.Alpha(Palette.White, 0.6f), 3);
    }

    /// <summary>The pedestal the wheel stands on: a red base with gold trim and a gold step.</summary>
    private static void PaintStand(Painter p)
    {
        var post = Shape.Polygon(new Vector2(170, 0), new Vector2(270, 0), new Vector2(300, 170), new Vector2(140, 170));
        p.Fill(post.Offset(3), Palette.RedButton.Outline);
        p.Fill(post, Paint.Linear(new Vector2(140, 0), new Vector2(300, 0), Palette.RedButton.Bevel, Palette.RedButton.Bottom, Palette.RedButton.Top,
            Palette.RedButton.Bottom, Palette.RedButton.Bevel));
        foreach (float y in new[] { 60f, 120f })
            p.Fill(Shape.Rect(150, y, 140, 6).Intersect(post), ArtKit.Alpha(Palette.Gold, 0.9f));
        ArtKit.RaisedBox(p, 40, 160, 360, 62, 26, Palette.GoldMetal, 8);
        ArtKit.Sparkle(p, 86, 178, 8, Palette.White);
    }

    private static void Hub(Painter p, ButtonStyle style)
    {
        p.Fill(Shape.Circle(100, 100, 96), ArtKit.Alpha(Palette.GoldLight, 0.45f), 10);
        ArtKit.RaisedDisc(p, 100, 98, 84, Palette.GoldMetal, 6);
        ArtKit.RaisedDisc(p, 100, 96, 70, style, 5);
    }
}
