/*
 * Draws the emoji sprites of the battle atlas. Emoji registers one 96 by 96 sprite per expression,
 * whose painter first draws the shared disc with Face and then the expression's features on top.
 * The expressions place everything relative to the centre Ex, Ey and share small helpers for eyes,
 * mouths, hearts and tears. BakedArt compares only names, sizes and borders, so a changed drawing
 * does not show until the atlas is baked again.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

internal static partial class BattleAtlas
{
    /// <summary>
    /// Centre and radius of the disc in its 96 by 96 cell. The disc leaves 6 on each side for the
    /// shadow and for details that stick out.
    /// </summary>
    private const float Ex = 48, Ey = 48, Er = 42;
    private static readonly Color s_faceInk = Palette.Hex(0x6B3A12);
    private static readonly Color s_mouth = Palette.Hex(0x8E2B22);

    /// <summary>Emoji "e1".."e12": smile, tears of joy, love, cool, angry, crying, wink, surprised, kiss, sleepy, nervous, star-struck.</summary>
    private static void Emoji(AtlasBuilder b)
    {
        // The position here decides the sprite's number, so inserting or moving a face renumbers
        // those after it. A mere reorder keeps the names and sizes, so a stale baked atlas would
        // still be accepted.
        var faces = new Action<Painter>[]
        {
            Smile, Joy, Love, Cool, Angry, Crying, Wink, Surprised, Kiss, Sleepy, Nervous, StarStruck,
        };
        for (int i = 0; i < faces.Length; i++)
        {
            // A local of the loop body, so each painter below keeps its own face however late it
            // runs.
            var face = faces[i];
            // Delegates are equal when they refer to the same method, so this holds for the Angry
            // entry alone, which gets the red disc.
            bool angry = face == Angry;
            b.Add("e" + Num(i + 1), 96, 96, p => { Face(p, angry); face(p); });
        }
    }

    private static void Face(Painter p, bool angry)
    {
        var disc = Shape.Circle(Ex, Ey, Er);
        p.Shadow(disc, 0, 3, 3, Palette.Shadow);
        p.Fill(disc, angry ? Palette.RedButton.Outline : Palette.GoldEdge);
        // Being 2.5 smaller than the disc under it, the face leaves that much of the darker colour
        // as a rim.
        var face = Shape.Circle(Ex, Ey, Er - 2.5f);
        // The usual light sits up and to the left. From there the far edge of the face is about 57
        // away, short of the radius of 70, so the darkest tone is not quite reached.
        p.Fill(face, angry
            ? Paint.Vertical(Ey - Er, Ey + Er, Palette.RedButton.Bottom, Palette.Orange.Bottom, Palette.Yellow.Bottom)
            : Paint.Radial(new Vector2(Ex - 10, Ey - 14), 70, Palette.GoldLight, Palette.Gold, Palette.GoldDeep));
        p.InnerShadow(face, 0, -3, 3, ArtKit.Alpha(Palette.GoldEdge, 0.4f));
        p.Fill(Shape.Ellipse(Ex - 14, Ey - 28, 13, 6).Rotate(-20, Ex - 14, Ey - 28), ArtKit.Alpha(Palette.White, 0.55f), 3);
    }

    private static void Cheeks(Painter p, float alpha = 0.45f)
    {
        p.Fill(Shape.Ellipse(Ex - 25, Ey + 9, 8, 5), ArtKit.Alpha(Palette.Pink, alpha), 4);
        p.Fill(Shape.Ellipse(Ex + 25, Ey + 9, 8, 5), ArtKit.Alpha(Palette.Pink, alpha), 4);
    }

    private static void DotEye(Painter p, float x, float y, float rx = 5, float ry = 7.5f)
    {
        p.Fill(Shape.Ellipse(x, y, rx, ry), s_faceInk);
        // The glint scales with the eye: the default 5 by 7.5 puts a dot of radius 2 at 1.5 left
        // and 3 up.
        p.Fill(Shape.Circle(x - rx * 0.3f, y - ry * 0.4f, rx * 0.4f), ArtKit.Alpha(Palette.White, 0.9f));
    }

    /// <summary>
    /// The 120 degree sweep is centred on 180, the bottom of the circle, so the curve lies below
    /// cy: Smile's cy of 46 and r of 22 put its lowest point at y = 68.
    /// </summary>
    private static Shape Smiling(float cx, float cy, float r, float w) => Shape.Arc(cx, cy, r, 120, 120, w);

    /// <summary>
    /// The same sweep centred on 0, the top of the circle, gives an arch above cy.
    /// </summary>
    private static Shape Closed(float cx, float cy, float r, float w) => Shape.Arc(cx, cy, r, -60, 120, w);

    /// <summary>An open laughing mouth: a half disc, dark, with a tongue.</summary>
    private static void OpenMouth(Painter p, float cy, float rx, float ry)
    {
        // The rectangle keeps the lower half of the ellipse, so cy is the flat upper lip and not
        // the middle of the mouth.
        var mouth = Shape.Ellipse(Ex, cy, rx, ry).Intersect(Shape.Rect(Ex - rx, cy, rx * 2, ry + 1)).Offset(1);
        p.Fill(mouth.Offset(1.5f), s_faceInk);
        p.Fill(mouth, s_mouth);
        // Teeth and tongue are clipped to the mouth. In Joy the tongue would reach y = 76 while
        // the mouth ends at 73.
        p.Fill(Shape.Rect(Ex - rx, cy - 2, rx * 2, 5).Intersect(mouth), Palette.White);
        p.Fill(Shape.Ellipse(Ex, cy + ry * 0.8f, rx * 0.5f, ry * 0.42f).Intersect(mouth), Palette.Pink);
    }

    private static Shape Heart(float cx, float cy, float a)
    {
        // A square on its corner with a circle of radius a / 2 on the middle of each upper side.
        // Those middles are a / 2 from the centre at 45 degrees, so a / 2 * 0.7071 = 0.3536a along
        // each axis.
        float k = a * 0.3536f;
        return Shape.Rect(cx - a / 2, cy - a / 2, a, a).Rotate(45, cx, cy)
            .Union(Shape.Circle(cx - k, cy - k, a / 2)).Union(Shape.Circle(cx + k, cy - k, a / 2));
    }

    /// <summary>
    /// The triangle's base corners lie 0.98r from the centre, just inside the circle, so the two
    /// join without a notch. The tip is 2.3r above the centre.
    /// </summary>
    private static Shape Drop(float cx, float cy, float r) =>
        Shape.Circle(cx, cy, r).Union(Shape.Polygon(new Vector2(cx - r * 0.92f, cy - r * 0.35f), new Vector2(cx, cy - r * 2.3f), new Vector2(cx + r * 0.92f, cy - r * 0.35f)));

    private static void Tear(Painter p, Shape s)
    {
        p.Fill(s.Offset(1.5f), Palette.Blue.Outline);
        // Shading and glint follow the bounds of the finished shape, so a drop must be rotated
        // before it is passed in, as Joy does.
        p.Fill(s, Paint.Vertical(s.Bounds.yMin, s.Bounds.yMax, Palette.Blue.Top, Palette.Blue.Bottom));
        p.Fill(Shape.Circle(s.Bounds.center.x - s.Bounds.width * 0.15f, s.Bounds.center.y, s.Bounds.width * 0.14f), ArtKit.Alpha(Palette.White, 0.8f));
    }

    private static void Smile(Painter p)
    {
        DotEye(p, Ex - 14, Ey - 8);
        DotEye(p, Ex + 14, Ey - 8);
        Cheeks(p);
        p.Fill(Smiling(Ex, Ey - 2, 22, 5), s_faceInk);
    }

    private static void Joy(Painter p)
    {
        p.Fill(Closed(Ex - 15, Ey - 2, 9, 4.5f), s_faceInk);
        p.Fill(Closed(Ex + 15, Ey - 2, 9, 4.5f), s_faceInk);
        OpenMouth(p, Ey + 6, 20, 18);
        Tear(p, Drop(Ex - 33, Ey + 4, 6).Rotate(-40, Ex - 33, Ey + 4));
        Tear(p, Drop(Ex + 33, Ey + 4, 6).Rotate(40, Ex + 33, Ey + 4));
    }

    private static void Love(Painter p)
    {
        foreach (float dx in new[] { -15f, 15f })
        {
            var heart = Heart(Ex + dx, Ey - 8, 13);
            p.Fill(heart.Offset(1.5f), Palette.RedButton.Outline);
            // The gradient runs from y = 28 to 50, which just covers the heart's 29 to 49; move
            // both together.
            p.Fill(heart, Paint.Vertical(Ey - 20, Ey + 2, Palette.RedButton.Top, Palette.RedButton.Bottom));
            p.Fill(Shape.Circle(Ex + dx - 5, Ey - 13, 2.2f), ArtKit.Alpha(Palette.White, 0.85f));
        }
        Cheeks(p);
        OpenMouth(p, Ey + 10, 16, 13);
    }

    private static void Cool(Painter p)
    {
        // Lenses, bridge and arms are united first, so that one gradient runs across them without
        // seams where they overlap.
        var lenses = Shape.RoundRect(Ex - 33, Ey - 16, 29, 20, 9).Union(Shape.RoundRect(Ex + 4, Ey - 16, 29, 20, 9))
            .Union(Shape.Line(new Vector2(Ex - 6, Ey - 12), new Vector2(Ex + 6, Ey - 12), 4))
            .Union(Shape.Line(new Vector2(Ex - 33, Ey - 12), new Vector2(Ex - 40, Ey - 16), 4))
            .Union(Shape.Line(new Vector2(Ex + 33, Ey - 12), new Vector2(Ex + 40, Ey - 16), 4));
        p.Fill(lenses, Paint.Vertical(Ey - 16, Ey + 4, Palette.Hex(0x3A4166), Palette.NavyDeep));
        p.Fill(Shape.Line(new Vector2(Ex - 27, Ey - 10), new Vector2(Ex - 21, Ey - 14), 3), ArtKit.Alpha(Palette.White, 0.7f));
        p.Fill(Shape.Line(new Vector2(Ex + 10, Ey - 10), new Vector2(Ex + 16, Ey - 14), 3), ArtKit.Alpha(Palette.White, 0.7f));
        // The sweep runs from 110 to 200, off centre from the bottom, which makes a lopsided
        // smirk.
        p.Fill(Shape.Arc(Ex + 4, Ey + 6, 16, 110, 90, 5), s_faceInk);
    }

    private static void Angry(Painter p)
    {
        // The brows drop towards the middle, from y = 28 to 36. The eyes below are smaller and
        // lower than the default so that they stay clear of them.
        p.Fill(Shape.Line(new Vector2(Ex - 26, Ey - 20), new Vector2(Ex - 8, Ey - 12), 5), s_faceInk);
        p.Fill(Shape.Line(new Vector2(Ex + 26, Ey - 20), new Vector2(Ex + 8, Ey - 12), 5), s_faceInk);
        DotEye(p, Ex - 14, Ey - 3, 4.5f, 5.5f);
        DotEye(p, Ex + 14, Ey - 3, 4.5f, 5.5f);
        p.Fill(Shape.Arc(Ex, Ey + 30, 14, -55, 110, 5), s_faceInk);
    }

    private static void Crying(Painter p)
    {
        p.Fill(Shape.Line(new Vector2(Ex - 24, Ey - 16), new Vector2(Ex - 10, Ey - 20), 4), s_faceInk);
        p.Fill(Shape.Line(new Vector2(Ex + 24, Ey - 16), new Vector2(Ex + 10, Ey - 20), 4), s_faceInk);
        // The half turn about y = 45 flips the arch into a cup whose lowest point is at y = 48.
        p.Fill(Closed(Ex - 15, Ey + 2, 8, 4).Rotate(180, Ex - 15, Ey - 3), s_faceInk);
        p.Fill(Closed(Ex + 15, Ey + 2, 8, 4).Rotate(180, Ex + 15, Ey - 3), s_faceInk);
        var stream = Shape.RoundRect(Ex - 21, Ey - 2, 9, 36, 4.5f).Union(Shape.RoundRect(Ex + 12, Ey - 2, 9, 36, 4.5f));
        // The clip keeps the streams off the rim if they are moved or lengthened. As placed, their
        // round ends reach about 38.3 from the centre, within its 39.
        p.Fill(stream.Intersect(Shape.Circle(Ex, Ey, Er - 3)), ArtKit.Alpha(Palette.Blue.Top, 0.85f));
        p.Fill(Shape.Ellipse(Ex, Ey + 22, 10, 6), s_faceInk);
        p.Fill(Shape.Ellipse(Ex, Ey + 23, 7, 3.5f), s_mouth);
    }

    private static void Wink(Painter p)
    {
        DotEye(p, Ex - 14, Ey - 8);
        p.Fill(Closed(Ex + 14, Ey - 2, 8, 4.5f), s_faceInk);
        Cheeks(p);
        p.Fill(Smiling(Ex, Ey - 2, 22, 5), s_faceInk);
        // Drawn after the smile to hang over it. The pivot is also where the crease below starts,
        // so the two stay joined if the angle changes.
        var tongue = Shape.RoundRect(Ex + 2, Ey + 16, 14, 16, 7).Rotate(-15, Ex + 9, Ey + 20);
        p.Fill(tongue.Offset(1.5f), s_mouth);
        p.Fill(tongue, Palette.Pink);
        p.Fill(Shape.Line(new Vector2(Ex + 9, Ey + 20), new Vector2(Ex + 10, Ey + 28), 1.5f), ArtKit.Alpha(s_mouth, 0.6f));
    }

    private static void Surprised(Painter p)
    {
        foreach (float dx in new[] { -15f, 15f })
        {
            p.Fill(Shape.Circle(Ex + dx, Ey - 8, 10), Palette.White);
            p.Stroke(Shape.Circle(Ex + dx, Ey - 8, 10), 2, s_faceInk);
            p.Fill(Shape.Circle(Ex + dx, Ey - 7, 5), s_faceInk);
            p.Fill(Shape.Circle(Ex + dx - 1.5f, Ey - 9, 1.8f), Palette.White);
        }
        p.Fill(Shape.Line(new Vector2(Ex - 24, Ey - 24), new Vector2(Ex - 8, Ey - 26), 4), s_faceInk);
        p.Fill(Shape.Line(new Vector2(Ex + 24, Ey - 24), new Vector2(Ex + 8, Ey - 26), 4), s_faceInk);
        p.Fill(Shape.Ellipse(Ex, Ey + 20, 9, 11), s_faceInk);
        // The inner ellipse sits 2 lower than the outer one, leaving a lip 6 thick above and 2
        // below.
        p.Fill(Shape.Ellipse(Ex, Ey + 22, 6, 7), s_mouth);
    }

    private static void Kiss(Painter p)
    {
        p.Fill(Closed(Ex - 14, Ey - 4, 8, 4.5f), s_faceInk);
        DotEye(p, Ex + 14, Ey - 8);
        Cheeks(p, 0.6f);
        // Two half circles with centres 11 apart and a radius of 6 overlap by about 1, so the
        // puckered lips read as one shape.
        p.Fill(Shape.Arc(Ex - 2, Ey + 14, 6, 0, 180, 4).Union(Shape.Arc(Ex - 2, Ey + 25, 6, 0, 180, 4)), s_faceInk);
        var heart = Heart(Ex + 26, Ey + 20, 11).Rotate(15, Ex + 26, Ey + 20);
        p.Fill(heart.Offset(1.5f), Palette.White);
        p.Fill(heart, Palette.RedButton.Bottom);
    }

    private static void Sleepy(Painter p)
    {
        p.Fill(Shape.Line(new Vector2(Ex - 22, Ey - 4), new Vector2(Ex - 8, Ey - 4), 4.5f), s_faceInk);
        p.Fill(Shape.Line(new Vector2(Ex + 8, Ey - 4), new Vector2(Ex + 22, Ey - 4), 4.5f), s_faceInk);
        p.Fill(Shape.Ellipse(Ex, Ey + 18, 6, 5), s_faceInk);
        // The bubble's right edge and the mouth's left edge both lie at x = 42, so it seems to
        // come out of the mouth.
        var bubble = Shape.Circle(Ex - 12, Ey + 20, 6);
        p.Fill(bubble, ArtKit.Alpha(Palette.SkyTop, 0.55f));
        p.Stroke(bubble, 1.5f, ArtKit.Alpha(Palette.White, 0.9f));
        // Centre and size of each letter. The smaller one lies outside the disc, and its outline
        // must still fit in the 96 by 96 cell.
        foreach (var (x, y, s) in new[] { (Ex + 22f, Ey - 26f, 9f), (Ex + 34f, Ey - 38f, 7f) })
        {
            var z = Shape.Polyline(3, new Vector2(x - s / 2, y - s / 2), new Vector2(x + s / 2, y - s / 2), new Vector2(x - s / 2, y + s / 2), new Vector2(x + s / 2, y + s / 2));
            p.Fill(z.Offset(1.5f), Palette.Navy);
            p.Fill(z, Palette.White);
        }
    }

    private static void Nervous(Painter p)
    {
        DotEye(p, Ex - 14, Ey - 8, 4.5f, 6.5f);
        DotEye(p, Ex + 14, Ey - 8, 4.5f, 6.5f);
        var teeth = Shape.RoundRect(Ex - 17, Ey + 10, 34, 14, 7);
        p.Fill(teeth.Offset(2), s_faceInk);
        p.Fill(teeth, Palette.White);
        p.Fill(Shape.Line(new Vector2(Ex - 17, Ey + 17), new Vector2(Ex + 17, Ey + 17), 1.5f).Intersect(teeth), s_faceInk);
        // Lines at x = 39.5, 48 and 56.5 split the 34 wide mouth into four teeth of 8.5. The bound
        // of 57 leaves slack for the last one and stops before the edge at 65.
        for (float x = Ex - 8.5f; x <= Ex + 9; x += 8.5f)
            p.Fill(Shape.Line(new Vector2(x, Ey + 10), new Vector2(x, Ey + 24), 1.5f).Intersect(teeth), s_faceInk);
        Tear(p, Drop(Ex + 30, Ey - 14, 6));
    }

    private static void StarStruck(Painter p)
    {
        foreach (float dx in new[] { -15f, 15f })
        {
            var star = Shape.Star(Ex + dx, Ey - 7, 5, 12, 5.5f, 1.5f);
            p.Fill(star.Offset(1.5f), Palette.Orange.Outline);
            p.Fill(star, Paint.Vertical(Ey - 19, Ey + 5, Palette.Orange.Top, Palette.Orange.Bottom));
        }
        OpenMouth(p, Ey + 9, 18, 15);
        // At about 47 from the centre the sparkle lies outside the disc of 42, yet inside the
        // cell.
        ArtKit.Sparkle(p, Ex + 34, Ey - 32, 7, Palette.White);
    }
}
