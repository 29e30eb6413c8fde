/*
 * Paints the title from three letter shapes and a tilted die over a soft glow. Each letter is a
 * single silhouette with its button style, so one loop gives them all the same shadow, borders,
 * gradient and shine. The die repeats those layers on its own because it is rotated and carries
 * pips.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

internal static partial class LobbyAtlas
{
    /// <summary>The game's title: chunky letters in the four player colours, the last one a die.</summary>
    private static void Logo(Painter p)
    {
        p.Fill(Shape.Ellipse(210, 90, 200, 70), Paint.Radial(new Vector2(210, 90), 200, ArtKit.Alpha(Palette.White, 0.35f), ArtKit.Alpha(Palette.White, 0)));
        // Curved letters are hollow ellipses clipped by a rectangle: the second keeps the part
        // below y 80 as its bowl, the third the part right of x 232.
        var letters = new (Shape shape, ButtonStyle style)[]
        {
            (Shape.RoundRect(40, 30, 28, 100, 8).Union(Shape.RoundRect(40, 102, 66, 28, 8)), Palette.RedButton),
            (Shape.RoundRect(120, 30, 28, 62, 8).Union(Shape.RoundRect(172, 30, 28, 62, 8))
                .Union(Shape.Ellipse(160, 90, 40, 40).Subtract(Shape.Ellipse(160, 90, 12, 14)).Intersect(Shape.Rect(120, 80, 80, 60))), Palette.Green),
            (Shape.RoundRect(218, 30, 28, 100, 6).Union(Shape.Ellipse(246, 80, 44, 50).Subtract(Shape.Ellipse(246, 80, 16, 22)).Intersect(Shape.Rect(232, 28, 70, 104))), Palette.Blue),
        };
        foreach (var (shape, style) in letters)
        {
            p.Shadow(shape.Offset(6), 0, 6, 5, Palette.Shadow);
            // Each layer is smaller than the one before, at 6, 3 and 0, so a white and a coloured
            // border of 3 units each remain visible.
            p.Fill(shape.Offset(6), Palette.White);
            p.Fill(shape.Offset(3), style.Outline);
            p.Fill(shape, Paint.Vertical(28, 132, style.Top, style.Bottom));
            // The strip ends at y 64, which limits the shine to the upper part of each letter.
            p.Fill(shape.Intersect(Shape.Rect(0, 28, 420, 36)), ArtKit.Alpha(Palette.White, 0.3f));
        }
        // The O is a die seen tilted, with the pips of a six.
        var die = Shape.RoundRect(306, 34, 92, 92, 22).Rotate(12, 352, 80);
        p.Shadow(die.Offset(6), 0, 6, 5, Palette.Shadow);
        p.Fill(die.Offset(6), Palette.White);
        p.Fill(die.Offset(3), Palette.Yellow.Outline);
        p.Fill(die, Paint.Vertical(34, 126, Palette.Yellow.Top, Palette.Yellow.Bottom));
        foreach (var (dx, dy) in new[] { (-22f, -24f), (22f, -24f), (-22f, 0f), (22f, 0f), (-22f, 24f), (22f, 24f) })
        {
            // The pip is turned about the die's centre, not its own; that is what moves it onto
            // the tilted face.
            var pip = Shape.Circle(352 + dx, 80 + dy, 8).Rotate(12, 352, 80);
            p.Fill(pip, Palette.White);
            p.InnerShadow(pip, 0, 2, 1.5f, ArtKit.Alpha(Palette.Yellow.Outline, 0.7f));
        }
        ArtKit.Sparkle(p, 396, 26, 14, Palette.White);
        ArtKit.Sparkle(p, 28, 140, 10, Palette.GoldLight);
    }
}
