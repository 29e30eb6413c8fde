/*
 * Paints the plane token, the die faces and the tumbling die, each from plain shapes laid from
 * back to front at fixed coordinates. Dice draws a ground shadow, has DieBody paint the cube, then
 * looks up the pip positions in s_pips and calls Pip for each one. DiceRoll draws its own turned
 * body and blurred pips instead. Plane and Dice take their colour or value from the caller, and
 * the one painter setting changed here, the opacity in DiceRoll, is put back to 1 after each use.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

internal static partial class BattleAtlas
{
    /// <summary>A chubby toy plane seen from above, nose up, with a white sticker edge so it reads on any cell.</summary>
    internal static void Plane(Painter p, ButtonStyle s)
    {
        const float cx = 48;
        // Offset(5) grows the polygon on every side, so its lowest edge moves from 58 to 63, where
        // the wing gradient ends. The tail likewise grows by 3, from 72-84 to 69-87.
        Shape wings = Shape.Polygon(new Vector2(cx - 8, 36), new Vector2(cx - 38, 50), new Vector2(cx - 38, 58),
            new Vector2(cx - 8, 56), new Vector2(cx + 8, 56), new Vector2(cx + 38, 58), new Vector2(cx + 38, 50),
            new Vector2(cx + 8, 36)).Offset(5);
        var tail = Shape.Polygon(new Vector2(cx - 5, 72), new Vector2(cx - 18, 80), new Vector2(cx - 18, 84),
            new Vector2(cx + 18, 84), new Vector2(cx + 18, 80), new Vector2(cx + 5, 72)).Offset(3);
        var body = Shape.Ellipse(cx, 48, 12.5f, 37);
        var all = wings.Union(tail).Union(body);

        p.Fill(all.Translate(3, 6), new Color(0.05f, 0.04f, 0.2f, 0.3f), 6);
        // White grown by 4 under the outline grown by 1.5 leaves a white edge 2.5 wide round the
        // whole silhouette.
        p.Fill(all.Offset(4), Palette.White);
        p.Fill(all.Offset(1.5f), s.Outline);

        p.Fill(wings, Paint.Vertical(36, 63, s.Top, s.Bottom, s.Bevel));
        p.InnerShadow(wings, 0, 2.5f, 1.5f, ArtKit.Alpha(Palette.White, 0.6f));
        p.Fill(tail, Paint.Vertical(69, 87, s.Top, s.Bevel));
        p.InnerShadow(tail, 0, 2, 1.2f, ArtKit.Alpha(Palette.White, 0.5f));
        // roundels on the wings
        foreach (float side in new[] { -1f, 1f })
        {
            float x = cx + side * 25;
            p.Fill(Shape.Circle(x, 53, 6.5f), Palette.White);
            p.Fill(Shape.Circle(x, 53, 3.5f), s.Bevel);
        }

        // The first outline followed the joined silhouette and the wings have since been painted
        // over the middle, so the body needs its own to stand out from them.
        p.Fill(body.Offset(1.5f), s.Outline);
        // Runs across the body's width, 35.5 to 60.5, dark at both sides and lightest right of the
        // middle, which makes the flat ellipse look round.
        p.Fill(body, Paint.Linear(new Vector2(cx - 12.5f, 0), new Vector2(cx + 12.5f, 0), s.Bevel, s.Top, Palette.Lighten(s.Top, 0.3f), s.Bottom, s.Bevel));
        // Cut to the body because the stripe is a plain rectangle that would stick out where the
        // ellipse narrows.
        p.Fill(Shape.Rect(cx - 12, 64, 24, 3.5f).Intersect(body), ArtKit.Alpha(Palette.White, 0.85f));
        // cockpit glass
        var glass = Shape.Ellipse(cx, 34, 7, 10);
        p.Fill(glass.Offset(1.5f), Palette.NavyDeep);
        p.Fill(glass, Paint.Vertical(24, 44, Palette.Hex(0xBDF0FF), Palette.SkyTop, Palette.SkyMid));
        p.Fill(Shape.Ellipse(cx - 2.5f, 30, 2.5f, 4.5f), ArtKit.Alpha(Palette.White, 0.85f), 1.5f);
        // nose, hub and a spinning propeller
        p.Fill(Shape.Ellipse(cx, 13, 22, 4.5f), ArtKit.Alpha(Palette.White, 0.55f), 3);
        p.Fill(Shape.Circle(cx, 13, 5), Palette.NavyDeep);
        p.Fill(Shape.Circle(cx, 13, 3.8f), Paint.Vertical(9, 17, Palette.White, Palette.Grey));
    }

    /// <summary>
    /// Pip positions by face, with index 0 for the value 1. Offsets are in steps from the centre of
    /// the face, with y growing downwards, and Dice multiplies them by its step.
    /// </summary>
    private static readonly Vector2[][] s_pips =
    {
        new[] { new Vector2(0, 0) },
        new[] { new Vector2(-1, -1), new Vector2(1, 1) },
        new[] { new Vector2(-1, -1), new Vector2(0, 0), new Vector2(1, 1) },
        new[] { new Vector2(-1, -1), new Vector2(1, -1), new Vector2(-1, 1), new Vector2(1, 1) },
        new[] { new Vector2(-1, -1), new Vector2(1, -1), new Vector2(0, 0), new Vector2(-1, 1), new Vector2(1, 1) },
        new[] { new Vector2(-1, -1), new Vector2(1, -1), new Vector2(-1, 0), new Vector2(1, 0), new Vector2(-1, 1), new Vector2(1, 1) },
    };

    /// <summary>A white rounded die with sunken pips (the one in red), lifted off the table by a soft shadow.</summary>
    private static void Dice(Painter p, int value)
    {
        p.Fill(Shape.Ellipse(48, 86, 34, 6), new Color(0.05f, 0.04f, 0.2f, 0.35f), 8);
        DieBody(p, 10, 8, 76, 76);
        const float cx = 48, cy = 43, step = 19;
        // The single pip is larger, 10 against 7.5.
        float r = value == 1 ? 10 : 7.5f;
        var ink = value == 1 ? Palette.RedButton : new ButtonStyle(Palette.Hex(0x4A5380), Palette.Ink, Palette.NavyDeep, Palette.NavyDeep);
        // The value must be 1 to 6, as anything else falls outside the table and throws. With a
        // step of 19, the offset (-1, 1) lands at (29, 62).
        foreach (var o in s_pips[value - 1]) Pip(p, cx + o.x * step, cy + o.y * step, r, ink);
    }

    private static void DieBody(Painter p, float x, float y, float w, float h)
    {
        var outer = Shape.RoundRect(x, y, w, h, 20);
        p.Fill(outer, Palette.Hex(0x9AA8C4));
        var inner = Shape.RoundRect(x + 2, y + 2, w - 4, h - 4, 18);
        p.Fill(inner, Paint.Vertical(y + h - 16, y + h, Palette.Hex(0xD5DDEC), Palette.Hex(0xB9C5DC)));
        // The face is 7 shorter than the layer under it (h - 11 against h - 4), so a greyer strip
        // stays visible below as the die's thickness. For the die in Dice the face ends at y 75
        // and the strip at 82.
        var face = Shape.RoundRect(x + 2, y + 2, w - 4, h - 11, 18);
        p.Fill(face, Paint.Vertical(y, y + h - 9, Palette.White, Palette.Hex(0xF1F4FA)));
        p.InnerShadow(face, 0, -2.5f, 2, ArtKit.Alpha(Palette.Hex(0xA8B6D0), 0.5f));
        p.Fill(Shape.RoundRect(x + 8, y + 5, w - 16, 14, 7), Paint.Vertical(y + 5, y + 19, ArtKit.Alpha(Palette.White, 0.9f), ArtKit.Alpha(Palette.White, 0)));
    }

    private static void Pip(Painter p, float x, float y, float r, ButtonStyle ink)
    {
        var pip = Shape.Circle(x, y, r);
        // A white copy 1.2 lower peeps out under the pip as a lit lower lip; with the darker
        // colours at the top of the gradient, this makes the pip look hollow.
        p.Fill(pip.Translate(0, 1.2f), ArtKit.Alpha(Palette.White, 0.9f));
        p.Fill(pip, Paint.Vertical(y - r, y + r, ink.Bevel, ink.Bottom, ink.Top));
        p.InnerShadow(pip, 0, 2, 1.5f, ArtKit.Alpha(Palette.Darken(ink.Outline, 0.4f), 0.6f));
    }

    /// <summary>A die caught mid-tumble: ghost copies along a swirl and speed arcs.</summary>
    private static void DiceRoll(Painter p)
    {
        p.Fill(Shape.Ellipse(56, 100, 36, 6), new Color(0.05f, 0.04f, 0.2f, 0.3f), 9);
        // The ghost turned furthest back comes first and is the faintest, so the trail grows
        // stronger towards the die, which is turned to 18 degrees.
        foreach (var (angle, alpha) in new[] { (-42f, 0.3f), (-22f, 0.5f) })
        {
            p.Opacity = alpha;
            var ghost = Shape.RoundRect(20, 18, 72, 72, 20).Rotate(angle, 56, 54);
            p.Fill(ghost, Palette.Lighten(Palette.SkyTop, 0.55f), 3);
            // Without this reset the die and the later strokes would be drawn faded too.
            p.Opacity = 1;
        }
        var die = Shape.RoundRect(20, 18, 72, 72, 20).Rotate(18, 56, 54);
        p.Fill(die.Offset(2), Palette.Hex(0x9AA8C4));
        p.Fill(die, Paint.Vertical(14, 96, Palette.White, Palette.Hex(0xE2E8F3)));
        p.InnerShadow(die, 0, -3, 2, ArtKit.Alpha(Palette.Hex(0xA8B6D0), 0.55f));
        var ink = Palette.Ink;
        foreach (var o in new[] { new Vector2(-1, -1), new Vector2(0, 0), new Vector2(1, 1) })
        {
            var c = new Vector2(56 + o.x * 18, 54 + o.y * 18);
            // Flattened, blurred ellipses stand in for round pips to suggest speed; their centres
            // are (38, 36), (56, 54) and (74, 72).
            p.Fill(Shape.Ellipse(c.x, c.y, 9, 6).Rotate(18, c.x, c.y), ArtKit.Alpha(ink, 0.75f), 4);
        }
        // The arcs cover 200 to 270, 20 to 80 and 290 to 330 degrees. The gaps and the slightly
        // different radii make them read as separate speed strokes, not a ring.
        foreach (var (start, sweep, r) in new[] { (200f, 70f, 50f), (20f, 60f, 52f), (290f, 40f, 46f) })
            p.Fill(Shape.Arc(56, 54, r, start, sweep, 4), Paint.Radial(new Vector2(56, 54), 56, ArtKit.Alpha(Palette.White, 0.95f), ArtKit.Alpha(Palette.SkyTop, 0.7f)));
        ArtKit.Sparkle(p, 16, 22, 8, Palette.White);
        ArtKit.Sparkle(p, 98, 88, 6, Palette.White);
    }
}
