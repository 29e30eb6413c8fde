/*
 * Registers the cups for ranks 1 to 3, the escape mark and five balloons, and paints the last two
 * kinds here; the cups are drawn by Trophies.Cup. Names are built from a prefix and a number
 * starting at 1, and each callback carries its own rank or style. Both painters build their shapes
 * first and then fill them from back to front.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

internal static partial class BattleAtlas
{
    private static void Marks(AtlasBuilder b)
    {
        for (int rank = 1; rank <= 3; rank++)
        {
            // A for loop has one variable shared by its lambdas, so a callback run after the loop
            // would see rank 4; the copy keeps each cup's own rank.
            int r = rank;
            b.Add("win_" + Num(rank), 96, 96, p => Trophies.Cup(p, 96, 96, r));
        }
        b.Add("icon-taopao", 80, 80, Escape);
        // The position in this array sets the number in the name: red is 1 and purple is 5.
        // Reordering it changes which colour a name shows.
        var balloons = new[] { Palette.RedButton, Palette.Blue, Palette.Green, Palette.Yellow, Palette.Purple };
        for (int i = 0; i < balloons.Length; i++)
        {
            var s = balloons[i];
            b.Add("qq" + Num(i + 1), 80, 112, p => Balloon(p, s));
        }
    }

    /// <summary>
    /// The escape mark: an open door with an arrow leaving it. Painted white and light grey, because the panel
    /// tints it with the player's colour.
    /// </summary>
    private static void Escape(Painter p)
    {
        var frame = Shape.RoundRect(10, 10, 40, 58, 8);
        var opening = Shape.RoundRect(16, 16, 28, 48, 4);
        var door = Shape.Polygon(new Vector2(16, 16), new Vector2(34, 22), new Vector2(34, 70), new Vector2(16, 64));
        // The shared arrow points left; half a turn about its own centre makes it point right, out
        // of the door.
        var arrow = CommonAtlas.LeftArrow(54, 40, 18).Rotate(180, 54, 40);
        var all = frame.Union(door).Union(arrow.Offset(2.5f));
        p.Shadow(all, 0, 2.5f, 2, new Color(0, 0, 0, 0.3f));
        p.Fill(all.Offset(3), Palette.Hex(0x59606E));
        p.Fill(frame.Subtract(opening), Paint.Vertical(10, 68, Palette.White, Palette.Hex(0xD9DEE7)));
        p.Fill(opening, Palette.Hex(0x8A93A3));
        // The door goes over the opening, and its free edge sits 6 lower than the hinged one,
        // which makes it look ajar.
        p.Fill(door.Offset(0.5f), Palette.Hex(0x59606E));
        p.Fill(door, Paint.Linear(new Vector2(16, 0), new Vector2(34, 0), Palette.White, Palette.Hex(0xC9D0DC)));
        p.Fill(Shape.Circle(30, 45, 2.2f), Palette.Hex(0x59606E));
        // The dark rim is painted again here because the door has covered part of the first one;
        // it keeps the white arrow apart from the white door.
        p.Fill(arrow.Offset(2.5f), Palette.Hex(0x59606E));
        p.Fill(arrow, Paint.Vertical(24, 56, Palette.White, Palette.Hex(0xE3E7EE)));
        p.InnerShadow(arrow, 0, -2, 1.5f, ArtKit.Alpha(Palette.Hex(0x8A93A3), 0.7f));
    }

    /// <summary>A party balloon with its knot, a curly string and a shine.</summary>
    private static void Balloon(Painter p, ButtonStyle s)
    {
        const float cx = 40, cy = 40;
        var body = Shape.Ellipse(cx, cy, 30, 35).Union(Shape.Ellipse(cx, cy + 12, 22, 28));
        var knot = Shape.Polygon(new Vector2(cx, cy + 36), new Vector2(cx - 6, cy + 46), new Vector2(cx + 6, cy + 46)).Offset(1.5f);
        // The string is drawn first so that the knot and its outline cover its upper end at y 86.
        p.Fill(Shape.Polyline(2.6f, new Vector2(cx, cy + 46), new Vector2(cx + 6, cy + 54), new Vector2(cx - 4, cy + 60),
            new Vector2(cx + 5, cy + 66), new Vector2(cx - 2, cy + 70)), Palette.Hex(0x6E7890));
        var all = body.Union(knot);
        p.Shadow(all, 2, 3, 3, Palette.Shadow);
        p.Fill(all.Offset(2), s.Outline);
        p.Fill(knot, s.Bevel);
        p.Fill(body, Paint.Radial(new Vector2(cx - 10, cy - 14), 58, s.Top, s.Bottom, s.Bevel));
        p.InnerShadow(body, 0, -3, 3, ArtKit.Alpha(Palette.Darken(s.Bevel, 0.2f), 0.45f));
        p.Fill(Shape.Ellipse(cx - 12, cy - 16, 7, 12).Rotate(25, cx - 12, cy - 16), ArtKit.Alpha(Palette.White, 0.75f), 3);
        p.Fill(Shape.Circle(cx - 4, cy - 27, 2.5f), ArtKit.Alpha(Palette.White, 0.8f));
    }
}
