/*
 * Draws the symbols of the union icons, one method for each. A method joins simple shapes into a
 * silhouette, passes it to Emblem with a four-colour style, then lays details such as veins,
 * facets or sparkles over it. Pieces united before the call share one style, while pieces that
 * need their own colours go through Emblem separately, in back-to-front order. The methods share
 * no changing state, so they can run in any order.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

internal static partial class UnionIconAtlas
{
    /// <summary>
    /// The three light tones are fixed and only the outline varies, which lets each silver symbol
    /// take an edge colour of its own.
    /// </summary>
    private static ButtonStyle Silver(Color outline) => new(Palette.White, Palette.Hex(0xEEF3FA), Palette.Hex(0xC9D6EE), outline);

    private static void CrownEmblem(Painter p)
    {
        // The band added below starts at y 58, above the crown's base at 60, so the two merge into
        // one silhouette.
        var crown = Shape.Polygon(new Vector2(30, 60), new Vector2(26, 32), new Vector2(38, 42), new Vector2(48, 26),
            new Vector2(58, 42), new Vector2(70, 32), new Vector2(66, 60)).Offset(2);
        Emblem(p, crown.Union(Shape.RoundRect(28, 58, 40, 9, 3)), Palette.GoldMetal);
        foreach (var (x, y) in new[] { (26f, 31f), (48f, 25f), (70f, 31f) }) Emblem(p, Shape.Circle(x, y, 3.6f), Palette.GoldMetal, 1.5f);
        foreach (var (x, c) in new[] { (38f, Palette.RedButton), (48f, Palette.Blue), (58f, Palette.Green) })
            Emblem(p, Shape.Circle(x, 52, 3.2f), c, 1.2f);
    }

    private static void StarEmblem(Painter p)
    {
        // With a tip pointing up, a five-pointed star of radius 26 reaches 26 above its centre but
        // only about 21 below (26 times the cosine of 36 degrees). Moving it down by 2 balances it
        // to the eye.
        Emblem(p, Shape.Star(C, C + 2, 5, 26, 11.5f, 3), Palette.GoldMetal);
        ArtKit.Sparkle(p, 70, 26, 6, Palette.White);
    }

    private static void LionEmblem(Painter p)
    {
        var mane = Shape.Star(C, 47, 12, 27, 20, 4);
        Emblem(p, mane, new ButtonStyle(Palette.Hex(0xFFB347), Palette.Hex(0xD86A14), Palette.Hex(0xA94D0A), Palette.Hex(0x6E2F05)));
        // Ears go between mane and face: their centres are 20 from the face's centre, less than
        // the radii 16 and 5 together, so the face overlaps them slightly.
        foreach (float side in new[] { -1f, 1f }) Emblem(p, Shape.Circle(C + side * 12, 33, 5), Palette.GoldMetal, 1.5f);
        var face = Shape.Circle(C, 49, 16);
        Emblem(p, face, Palette.GoldMetal, 1.5f);
        var ink = Palette.Hex(0x5A2A0A);
        p.Fill(Shape.Circle(C - 6, 45, 2.4f).Union(Shape.Circle(C + 6, 45, 2.4f)), ink);
        p.Fill(Shape.Ellipse(C - 4.5f, 55, 5, 4).Union(Shape.Ellipse(C + 4.5f, 55, 5, 4)), Palette.GoldLight);
        p.Fill(Shape.Polygon(new Vector2(C - 4, 50), new Vector2(C + 4, 50), new Vector2(C, 54)).Offset(1), ink);
        // Each arc is the bottom third of a circle. Their inner ends stop about 0.4 short of the
        // middle, and the 1.4 stroke closes that gap.
        p.Fill(Shape.Arc(C - 3, 57, 3, 120, 120, 1.4f).Union(Shape.Arc(C + 3, 57, 3, 120, 120, 1.4f)), ink);
    }

    private static void WingsEmblem(Painter p)
    {
        // Each wing: a long upper arm swept up and shorter feathers hanging below it.
        Shape wings = Shape.Circle(C, 48, 7);
        foreach (float side in new[] { -1f, 1f })
            foreach (var (len, angle) in new[] { (30f, -28f), (26f, -6f), (21f, 14f), (15f, 34f) })
            {
                // A feather reaches from 1 to len + 5 out from the middle, so its root lies within
                // the central circle and the union stays in one piece. For len 30 the centre is at
                // 18 and the half-length 17, giving 1 to 35. Multiplying both the offset and the
                // angle by side mirrors the wing.
                var feather = Shape.Ellipse(C + side * (len / 2 + 3), 48, len / 2 + 2, 5f).Rotate(side * angle, C + side * 3, 48);
                wings = wings.Union(feather);
            }
        Emblem(p, wings, Silver(Palette.Teal.Outline));
        // The angles are the midpoints between neighbouring feathers (-28 and -6 give -17, -6 and
        // 14 give 4, 14 and 34 give 24), so the lines mark the gaps. Change them together with the
        // feather angles.
        foreach (float side in new[] { -1f, 1f })
            foreach (float angle in new[] { -17f, 4f, 24f })
                p.Fill(Shape.Line(new Vector2(C + side * 8, 48), new Vector2(C + side * 24, 48), 1.4f).Rotate(side * angle, C + side * 3, 48),
                    ArtKit.Alpha(Palette.Teal.Bevel, 0.6f));
        Emblem(p, Shape.Circle(C, 48, 6), Palette.GoldMetal, 1.5f);
    }

    private static void AnchorEmblem(Painter p)
    {
        // The arc runs from 90 through 180 to 270 degrees, the lower half of a circle. Its lowest
        // point, y 69, meets the shank's end at 68, and the two flukes cap its ends.
        var anchor = Shape.Ring(C, 26, 5.5f, 4.5f)
            .Union(Shape.Line(new Vector2(C, 31), new Vector2(C, 68), 6))
            .Union(Shape.Line(new Vector2(C - 12, 39), new Vector2(C + 12, 39), 5.5f))
            .Union(Shape.Arc(C, 50, 19, 90, 180, 5.5f))
            .Union(Shape.Polygon(new Vector2(C - 25, 52), new Vector2(C - 13, 50), new Vector2(C - 21, 42)).Offset(1))
            .Union(Shape.Polygon(new Vector2(C + 25, 52), new Vector2(C + 13, 50), new Vector2(C + 21, 42)).Offset(1));
        Emblem(p, anchor, Silver(s_navy.Outline));
    }

    private static void FlameEmblem(Painter p)
    {
        // Here by is the bottom, w the radius of the belly and h the full height. The tip's base
        // sits 0.2 w above the circle's centre, where the circle is 0.98 w wide to each side, so
        // the edges join without a step. The tip needs h above 1.2 w; the outer flame's 17 and 50
        // put it at y 22 over a bottom of 72.
        Shape Flame(float cx, float by, float w, float h) =>
            Shape.Circle(cx, by - w, w).Union(Shape.Polygon(new Vector2(cx - w * 0.98f, by - w * 1.2f), new Vector2(cx + w * 0.15f, by - h),
                new Vector2(cx + w * 0.98f, by - w * 1.2f))).Union(Shape.Ellipse(cx - w * 0.65f, by - w * 1.5f, w * 0.35f, w * 0.75f).Rotate(-25, cx - w * 0.6f, by - w * 1.5f));
        Emblem(p, Flame(C, 72, 17, 50), new ButtonStyle(Palette.Hex(0xFFE066), Palette.Hex(0xFF9A1F), Palette.Hex(0xF2571E), Palette.Hex(0x8A1F0C)));
        p.Fill(Flame(C + 1, 70, 9, 32), Paint.Vertical(40, 70, Palette.White, Palette.GoldLight));
    }

    private static void LeafEmblem(Painter p)
    {
        // A lens of two circles, its long axis from bottom left to top right.
        var leaf = Shape.Circle(C - 15, C - 15, 31).Intersect(Shape.Circle(C + 15, C + 15, 31));
        // The stem starts about 19.8 from the leaf's centre, inside the lens's half-length of
        // about 22.6, so the two join.
        var stem = Shape.Line(new Vector2(C - 14, C + 14), new Vector2(C - 24, C + 24), 4);
        Emblem(p, leaf.Union(stem), new ButtonStyle(Palette.Hex(0xE9FFB8), Palette.Hex(0xA8EE62), Palette.Hex(0x62C23A), Palette.Green.Outline));
        var vein = Shape.Line(new Vector2(C - 16, C + 17), new Vector2(C + 15, C - 17), 2.2f);
        // Side veins branch at -9, 0 and 9 along both axes, one to the right and one upward at
        // each point. The cut to the shrunken leaf below stops them 2 short of its edge.
        foreach (float t in new[] { -0.3f, 0f, 0.3f })
        {
            var at = new Vector2(C + t * 30, C - t * 30);
            vein = vein.Union(Shape.Line(at, at + new Vector2(8, 0), 1.6f)).Union(Shape.Line(at, at + new Vector2(0, -8), 1.6f));
        }
        p.Fill(vein.Intersect(leaf.Offset(-2)), ArtKit.Alpha(Palette.Green.Bevel, 0.75f));
    }

    private static void LightningEmblem(Painter p)
    {
        // The points follow the edge in order, down the left side to the tip at (40, 78) and back
        // up the right; reordering them would make the outline cross itself.
        var bolt = Shape.Polygon(new Vector2(54, 18), new Vector2(32, 52), new Vector2(46, 52), new Vector2(40, 78),
            new Vector2(66, 40), new Vector2(52, 40), new Vector2(60, 18)).Offset(1.5f);
        Emblem(p, bolt, Silver(Palette.Hex(0x9A3E06)), 2.5f);
    }

    private static void MoonEmblem(Painter p)
    {
        // The cutting circle's centre is about 13 from the moon's, towards the upper right. That
        // leaves the crescent about 17 thick at the lower left (22 + 13 - 18) and open on the
        // opposite side.
        var moon = Shape.Circle(C - 3, C, 22).Subtract(Shape.Circle(C + 8, C - 7, 18));
        Emblem(p, moon, Palette.GoldMetal);
        Emblem(p, Shape.Star(C + 14, C + 8, 5, 7, 3, 0.8f), Palette.GoldMetal, 1.5f);
        ArtKit.Sparkle(p, C + 4, C - 20, 5, Palette.White);
    }

    private static void SwordEmblem(Painter p)
    {
        var blade = Shape.Polygon(new Vector2(C - 5, 56), new Vector2(C - 5, 26), new Vector2(C, 16), new Vector2(C + 5, 26), new Vector2(C + 5, 56));
        Emblem(p, blade, Silver(Palette.GreyButton.Outline));
        p.Fill(Shape.Line(new Vector2(C, 24), new Vector2(C, 54), 1.6f), ArtKit.Alpha(Palette.GreyButton.Bevel, 0.8f));
        // The guard starts at y 55, over the blade's end at 56, and the pommel later covers the
        // grip's lower end in the same way.
        Emblem(p, Shape.RoundRect(C - 17, 55, 34, 7, 3.5f), Palette.GoldMetal, 1.8f);
        Emblem(p, Shape.RoundRect(C - 3.5f, 62, 7, 12, 2.5f), new ButtonStyle(Palette.Hex(0xB0713F), Palette.Hex(0x7E4A25), Palette.Hex(0x5C3318), Palette.Hex(0x3A1E0C)), 1.5f);
        Emblem(p, Shape.Circle(C, 77, 4.5f), Palette.GoldMetal, 1.5f);
    }

    private static void DiamondEmblem(Painter p)
    {
        var gem = Shape.Polygon(new Vector2(C - 24, 38), new Vector2(C - 13, 25), new Vector2(C + 13, 25), new Vector2(C + 24, 38), new Vector2(C, 72)).Offset(1);
        var s = new ButtonStyle(Palette.Hex(0xE4FBFF), Palette.Hex(0x7FE3FF), Palette.Hex(0x2FB3E8), Palette.Hex(0x145E8A));
        Emblem(p, gem, s);
        var facets = Shape.Polyline(1.6f, new Vector2(C - 24, 38), new Vector2(C + 24, 38))
            .Union(Shape.Polyline(1.6f, new Vector2(C - 13, 25), new Vector2(C - 7, 38), new Vector2(C, 72), new Vector2(C + 7, 38), new Vector2(C + 13, 25)))
            .Union(Shape.Polyline(1.6f, new Vector2(C - 7, 38), new Vector2(C, 25), new Vector2(C + 7, 38)));
        // Facet lines end on the gem's corners, so their strokes would stick out without this cut.
        p.Fill(facets.Intersect(gem), ArtKit.Alpha(s.Bevel, 0.7f));
        p.Fill(Shape.Polygon(new Vector2(C - 13, 27), new Vector2(C - 3, 27), new Vector2(C - 8, 36), new Vector2(C - 20, 37)), ArtKit.Alpha(Palette.White, 0.6f));
        ArtKit.Sparkle(p, C + 20, 24, 6, Palette.White);
    }
}
