/*
 * Draws the invitation page's sprites and registers them with the atlas builder through Define.
 * The gift and the bars have fixed colours, while both friend slots share one method and differ in
 * the button style passed to it. Shapes are painted back to front: an enlarged copy in the outline
 * colour goes down first, then the shape itself, then its highlights.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>The invitation page: the gift that friends bring, a friend's slot (won or waiting) and the progress bar.</summary>
internal static class InviteAtlas
{
    public const string Name = "InviteAtlas";
    /// <summary>
    /// Shared by the track and its fill, so the two sprites have equal size and line up when laid
    /// over each other.
    /// </summary>
    public const int BarWidth = 520, BarHeight = 40;

    public static void Define(AtlasBuilder b)
    {
        b.Add("invite_gift", 240, 220, Gift);
        b.Add("invite_friend", 96, 96, p => Friend(p, Palette.Green));
        b.Add("invite_friend_off", 96, 96, p => Friend(p, Palette.GreyButton));
        // Full-width bars, so that a horizontally filled image shows the fill's true ends.
        b.Add("invite_bar", BarWidth, BarHeight, p =>
        {
            // The radius is half the inset height, (40 - 4) / 2 = 18, which makes the ends full
            // half circles.
            var s = Shape.RoundRect(2, 2, BarWidth - 4, BarHeight - 4, (BarHeight - 4) / 2f);
            p.Fill(s, ArtKit.Alpha(Palette.NavyDeep, 0.55f));
            p.InnerShadow(s, 0, 3, 3, ArtKit.Alpha(Palette.NavyDeep, 0.6f));
            p.StrokeInside(s, 2, ArtKit.Alpha(Palette.White, 0.25f));
        });
        b.Add("invite_bar_fill", BarWidth, BarHeight, p =>
        {
            // Inset by 5 where the track is inset by 2, so a rim of 3 units of track stays visible
            // round the fill.
            var s = Shape.RoundRect(5, 5, BarWidth - 10, BarHeight - 10, (BarHeight - 10) / 2f);
            p.Fill(s, Paint.Vertical(5, BarHeight - 5, Palette.GoldLight, Palette.Gold, Palette.GoldDeep));
            p.Fill(Shape.RoundRect(14, 8, BarWidth - 28, 8, 4), ArtKit.Alpha(Palette.White, 0.55f));
        });
    }

    private static void Gift(Painter p)
    {
        p.Fill(Shape.Ellipse(120, 204, 96, 12), new Color(0.05f, 0.03f, 0.2f, 0.25f), 10);
        // Coins spilling round the box.
        ArtKit.Coin(p, 40, 176, 24);
        ArtKit.Coin(p, 204, 170, 22);
        ArtKit.Coin(p, 186, 196, 18);
        var box = Shape.RoundRect(42, 98, 156, 100, 14);
        p.Shadow(box, 0, 4, 4, Palette.Shadow);
        p.Fill(box.Offset(3), Palette.RedButton.Outline);
        p.Fill(box, Paint.Vertical(98, 198, Palette.RedButton.Top, Palette.RedButton.Bottom, Palette.RedButton.Bevel));
        // The lid spans y 72 to 110 and the box starts at 98, so painting the lid later hides the
        // box's upper edge under a 12-unit overlap.
        var lid = Shape.RoundRect(30, 72, 180, 38, 12);
        p.Fill(lid.Offset(3), Palette.RedButton.Outline);
        p.Fill(lid, Paint.Vertical(72, 110, Palette.Lighten(Palette.RedButton.Top, 0.2f), Palette.RedButton.Bottom));
        // Runs from the lid's top at 72 to the box's foot at 198, so one strip crosses both. Its
        // centre, x 120, is also the axis the bow loops mirror, at 92 and 148.
        var ribbon = Shape.Rect(106, 72, 28, 126);
        p.Fill(ribbon.Offset(2), Palette.GoldEdge);
        p.Fill(ribbon, Paint.Linear(new Vector2(106, 0), new Vector2(134, 0), Palette.GoldDeep, Palette.GoldLight, Palette.Gold));
        var bow = Shape.Ellipse(92, 54, 30, 20).Rotate(-25, 92, 54).Union(Shape.Ellipse(148, 54, 30, 20).Rotate(25, 148, 54));
        var knot = Shape.Circle(120, 62, 13);
        p.Fill(bow.Offset(3), Palette.GoldEdge);
        p.Fill(bow, Paint.Vertical(30, 76, Palette.GoldLight, Palette.Gold));
        p.Fill(Shape.Ellipse(92, 54, 14, 8).Rotate(-25, 92, 54).Union(Shape.Ellipse(148, 54, 14, 8).Rotate(25, 148, 54)), ArtKit.Alpha(Palette.GoldEdge, 0.5f));
        // The knot comes after the loops because it has to cover the place where they meet.
        p.Fill(knot.Offset(2), Palette.GoldEdge);
        p.Fill(knot, Paint.Vertical(49, 75, Palette.GoldLight, Palette.Gold));
        p.Fill(Shape.Ellipse(70, 86, 24, 7), ArtKit.Alpha(Palette.White, 0.45f), 4);
        ArtKit.Sparkle(p, 30, 40, 12, Palette.White);
        ArtKit.Sparkle(p, 214, 96, 9, Palette.White);
    }

    private static void Friend(Painter p, ButtonStyle style)
    {
        ArtKit.RaisedDisc(p, 48, 46, 42, style);
        var head = Shape.Circle(48, 34, 11);
        // The ellipse reaches from y 50 to 82, and the rectangle cuts it at 74 to leave shoulders
        // with a flat base.
        var body = Shape.Ellipse(48, 66, 21, 16).Intersect(Shape.Rect(20, 50, 56, 24));
        ArtKit.Glyph(p, head.Union(body), Palette.White, style.Outline, 3);
    }
}
