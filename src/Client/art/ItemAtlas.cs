/*
 * Draws the item icons and registers each under its item id. Define pairs every id with a painting
 * method, and the builder gets that method as a callback. Coins and Chips repeat a flat piece to
 * build stacks and set a face-on piece in front, while Ticket builds its parts upright and turns
 * them together. In all of them later fills cover earlier ones, so the order of the calls is the
 * depth order.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>Item icons, named "item_" + item id, as the item table's atlas "ItemAtlas" names them.</summary>
internal static partial class ItemAtlas
{
    public const string Name = "ItemAtlas";
    /// <summary>
    /// The painting methods use literal coordinates arranged around 64, so a change here needs
    /// those numbers changed too.
    /// </summary>
    public const int Size = 128;

    public static void Define(AtlasBuilder b)
    {
        b.Add("item_11001", Size, Size, Coins);
        b.Add("item_11002", Size, Size, Chips);
        b.Add("item_11003", Size, Size, Ticket);
        b.Add("item_12001", Size, Size, SpinToken);
    }

    /// <summary>Coins: two stacks of gold coins with one coin standing in front.</summary>
    private static void Coins(Painter p)
    {
        p.Fill(Shape.Ellipse(64, 112, 54, 10), new Color(0.05f, 0.03f, 0.2f, 0.25f), 8);
        // Built from the bottom up: y goes 92, 82, 72, 62, 52, and each coin covers the upper part
        // of the one below it.
        for (int i = 0; i < 5; i++) ArtKit.FlatCoin(p, 44, 92 - i * 10, 30, 11, 9);
        for (int i = 0; i < 3; i++) ArtKit.FlatCoin(p, 86, 98 - i * 10, 28, 10, 9);
        ArtKit.Coin(p, 78, 64, 30);
        ArtKit.Sparkle(p, 30, 30, 11, Palette.White);
        ArtKit.Sparkle(p, 104, 34, 7, Palette.White);
    }

    /// <summary>Chips: a stack of casino chips and a chip face-on.</summary>
    private static void Chips(Painter p)
    {
        p.Fill(Shape.Ellipse(64, 112, 54, 10), new Color(0.05f, 0.03f, 0.2f, 0.25f), 8);
        var colors = new[] { Palette.RedButton, Palette.Blue, Palette.Green, Palette.RedButton, Palette.Purple };
        // The step of 10 is the chip's thickness of 9 plus the 1-unit outline, so each chip's edge
        // stays visible beneath the next.
        for (int i = 0; i < colors.Length; i++) FlatChip(p, 44, 96 - i * 10, 32, 12, 9, colors[i]);
        FaceChip(p, 82, 70, 34, Palette.Blue);
    }

    /// <summary>
    /// Draws a chip lying flat. The centre given is that of its top face, and the edge hangs th
    /// units below it.
    /// </summary>
    private static void FlatChip(Painter p, float cx, float cy, float rx, float ry, float th, ButtonStyle s)
    {
        // The lower ellipse gives the curved bottom and the rectangle joins it to the top face,
        // which is painted later and hides the rectangle's straight upper side.
        var side = Shape.Ellipse(cx, cy + th, rx, ry).Union(Shape.Rect(cx - rx, cy, rx * 2, th));
        p.Fill(side.Offset(1), s.Outline);
        p.Fill(side, Paint.Linear(new Vector2(cx - rx, 0), new Vector2(cx + rx, 0), s.Bevel, s.Bottom, s.Top, s.Bevel));
        // white edge stripes
        foreach (float u in new[] { -0.78f, -0.3f, 0.3f, 0.78f })
        {
            // Here u is a fraction of rx and must stay within -1 to 1, or the square root has no
            // real result. The ellipse equation gives the drop of the front edge: with ry 12, u =
            // 0.3 gives about 11.4 and u = 0.78 about 7.5, so the stripes follow the curve.
            float x = cx + u * rx, yOff = ry * MathF.Sqrt(1 - u * u);
            p.Fill(Shape.Rect(x - 3.2f, cy + yOff, 6.4f, th - 1), Palette.White.WithAlpha(0.92f));
        }
        var top = Shape.Ellipse(cx, cy, rx, ry);
        p.Fill(top.Offset(1), s.Outline);
        p.Fill(top, Paint.Vertical(cy - ry, cy + ry, s.Top, s.Bottom));
        p.Stroke(Shape.Ellipse(cx, cy, rx * 0.68f, ry * 0.68f), 1.6f, Palette.White.WithAlpha(0.8f));
    }

    /// <summary>
    /// Draws a chip seen from the front. The inner details scale with r, while borders and the
    /// notch ring use fixed widths, so a much smaller r would crowd them.
    /// </summary>
    private static void FaceChip(Painter p, float cx, float cy, float r, ButtonStyle s)
    {
        var disc = Shape.Circle(cx, cy, r);
        p.Shadow(disc, 0, 3, 3, Palette.Shadow);
        p.Fill(disc, s.Outline);
        p.Fill(Shape.Circle(cx, cy, r - 2), Paint.Vertical(cy - r, cy + r, s.Top, s.Bottom));
        // rim notches
        var rim = Shape.Ring(cx, cy, r - 7, 9);
        // Starting 9 degrees early with a sweep of 18 centres each notch on a multiple of 45: the
        // first covers -9 to 9, the second 36 to 54.
        for (int i = 0; i < 8; i++)
            p.Fill(rim.Intersect(Shape.Pie(cx, cy, r, i * 45 - 9, 18)), Palette.White);
        var inner = Shape.Circle(cx, cy, r * 0.58f);
        // White goes down first, and the coloured disc 3 units smaller leaves a white ring.
        p.Fill(inner, Palette.White);
        p.Fill(Shape.Circle(cx, cy, r * 0.58f - 3), Paint.Vertical(cy - r * 0.6f, cy + r * 0.6f, s.Top, s.Bottom));
        p.Stroke(Shape.Circle(cx, cy, r * 0.43f), 1.5f, Palette.White.WithAlpha(0.7f));
        var star = Shape.Star(cx, cy, 5, r * 0.3f, r * 0.13f, 1.5f);
        p.Fill(star, Palette.White);
        p.Fill(Shape.Ellipse(cx - r * 0.35f, cy - r * 0.5f, r * 0.35f, r * 0.15f).Rotate(-30, cx - r * 0.35f, cy - r * 0.5f),
            Palette.White.WithAlpha(0.5f), 3);
    }

    /// <summary>Tickets: a tilted admission ticket with notched sides and a perforation.</summary>
    private static void Ticket(Painter p)
    {
        const float cx = 64, cy = 64, angle = -14;
        // The two circles are centred on the left and right edges, x 14 and 114, so each removes a
        // half-round notch.
        Shape body = Shape.RoundRect(14, 34, 100, 60, 10)
            .Subtract(Shape.Circle(14, 64, 10)).Subtract(Shape.Circle(114, 64, 10));
        // Each part is laid out upright and turned by the same angle round (64, 64). Any part
        // added to the ticket needs the same rotation, or it will not line up.
        var ticket = body.Rotate(angle, cx, cy);
        p.Shadow(ticket, 0, 4, 4, Palette.Shadow);
        p.Fill(ticket.Offset(2), Palette.Orange.Outline);
        p.Fill(ticket, Paint.Linear(new Vector2(20, 30), new Vector2(108, 98), Palette.Yellow.Top, Palette.Orange.Top, Palette.Orange.Bottom));
        p.InnerShadow(ticket, 0, 3, 2, ArtKit.Alpha(Palette.White, 0.7f));
        // inner border and stub perforation
        p.Stroke(Shape.RoundRect(26, 42, 76, 44, 6).Rotate(angle, cx, cy), 2, Palette.White.WithAlpha(0.75f));
        // Steps through 40, 47 and so on to 82, which makes seven dots. They separate the star on
        // the left from the stub's light stripe on the right.
        for (float y = 40; y <= 88; y += 7)
            p.Fill(Shape.Circle(82, y, 1.8f).Rotate(angle, cx, cy), Palette.Orange.Outline.WithAlpha(0.8f));
        var star = Shape.Star(52, 64, 5, 17, 7.5f, 2).Rotate(angle, cx, cy);
        p.Fill(star.Offset(2), Palette.Orange.Outline);
        p.Fill(star, Paint.Vertical(44, 82, Palette.White, Palette.GoldLight));
        p.Fill(Shape.RoundRect(88, 50, 10, 28, 5).Rotate(angle, cx, cy), Palette.White.WithAlpha(0.55f));
        ArtKit.Sparkle(p, 104, 26, 9, Palette.White);
    }
}
