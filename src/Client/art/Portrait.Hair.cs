/*
 * Paints a portrait's hair in separate layers: BackHair for what lies behind the head, FrontHair
 * for what lies over it, and Beard for the lower face. The first two choose shapes by the look's
 * hair style, and several styles have a part in both, so a change to one often needs its match in
 * the other. Fringes and openings for the face are made by subtracting or intersecting ellipses
 * and boxes.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

internal static partial class Portrait
{
    /// <summary>Hair that falls behind the head and shoulders.</summary>
    private static void BackHair(Painter p, PortraitLook s)
    {
        var hc = s.HairColor;
        // There is no default case: styles such as Short, Curly and Mohawk have nothing behind the
        // head.
        switch (s.Hair)
        {
            case Hair.Long:
                Part(p, Shape.RoundRect(C - 34, 38, 68, 74, 30).Union(Shape.Ellipse(C, 56, 34, 30)), hc);
                break;
            case Hair.Bob:
                Part(p, Shape.RoundRect(C - 34, 36, 68, 56, 24), hc);
                break;
            case Hair.Bun:
                // Spans y 14 to 40, while the front hair of this style starts at y 27, so roughly
                // the upper half stays in view.
                Part(p, Shape.Circle(C, 27, 13), hc);
                p.Fill(Shape.Arc(C, 27, 8, -60, 120, 2.5f), ArtKit.Alpha(Palette.White, 0.35f));
                break;
            case Hair.Ponytail:
                var tail = Shape.Ellipse(C + 30, 66, 11, 27).Rotate(-18, C + 30, 66);
                Part(p, tail, hc);
                p.Fill(Shape.Arc(C + 28, 64, 12, 20, 70, 2.5f).Intersect(tail), ArtKit.Alpha(Palette.White, 0.3f));
                break;
            case Hair.Pigtails:
                foreach (float side in new[] { -1f, 1f })
                {
                    var tuft = Shape.Ellipse(C + side * 36, 70, 12, 17).Rotate(side * 20, C + side * 36, 70);
                    Part(p, tuft, hc);
                    // The tie is painted after the tuft so that it sits on top of it.
                    Part(p, Shape.Circle(C + side * 31, 56, 4.5f), Palette.RedButton.Bottom, 1.2f);
                }
                break;
        }
    }

    /// <summary>Hair over the forehead and crown.</summary>
    private static void FrontHair(Painter p, PortraitLook s)
    {
        var hc = s.HairColor;
        // A hat sits where the crown would be; only the sides show under it.
        bool hat = (s.Extras & (Extra.Cap | Extra.Beanie)) != 0;
        // The arm with the hat condition must precede the plain Short arm. Other styles keep their
        // full shape under a hat. Subtracted ellipses shape the fringe, and shifting one sideways,
        // as Short does by 10, makes it uneven.
        Shape? hair = s.Hair switch
        {
            Hair.Short when hat => Sides(),
            Hair.Short => Shape.Ellipse(C, 46, 31, 21).Subtract(Shape.Ellipse(C + 10, 62, 30, 16))
                .Union(Shape.Ellipse(C - 6, 37, 20, 10).Rotate(-15, C - 6, 37)).Union(Sides()),
            Hair.Curly => Curls(),
            Hair.Pigtails => Shape.Ellipse(C, 46, 30, 20).Subtract(Shape.Ellipse(C, 62, 27, 14)),
            Hair.Bun => Shape.Ellipse(C, 46, 30, 19).Subtract(Shape.Ellipse(C, 60, 29, 14)),
            Hair.Bob => Shape.Ellipse(C, 48, 31, 23).Intersect(Shape.Rect(0, 0, 128, 53))
                .Union(Shape.RoundRect(C - 33, 44, 11, 40, 5)).Union(Shape.RoundRect(C + 22, 44, 11, 40, 5)),
            Hair.Long => Shape.Ellipse(C, 46, 31, 21).Subtract(Shape.Ellipse(C + 9, 61, 27, 15))
                .Union(Shape.Ellipse(C - 12, 40, 18, 9).Rotate(-20, C - 12, 40))
                .Union(Shape.RoundRect(C - 33, 46, 9, 44, 4.5f)).Union(Shape.RoundRect(C + 24, 46, 9, 44, 4.5f)),
            Hair.Ponytail => Shape.Ellipse(C, 46, 30, 19).Subtract(Shape.Ellipse(C - 8, 60, 30, 13)),
            Hair.Mohawk => Shape.Polygon(new Vector2(C - 8, 48), new Vector2(C - 9, 30), new Vector2(C - 4, 22), new Vector2(C - 1, 28),
                new Vector2(C + 3, 16), new Vector2(C + 6, 26), new Vector2(C + 11, 22), new Vector2(C + 9, 48)).Offset(1.5f),
            _ => null,
        };
        // A style without a front shape gets a soft shine on the bare head; returning here leaves
        // hair non-null below.
        if (hair is null)
        {
            p.Fill(Shape.Ellipse(C - 10, 40, 8, 4).Rotate(-25, C - 10, 40), ArtKit.Alpha(Palette.White, 0.5f), 3);
            return;
        }
        // A faint tint of the hair colour, kept within the head, reads as shaved sides. It goes
        // down before the strip.
        if (s.Hair == Hair.Mohawk)
            p.Fill(Shape.Ellipse(C, 46, 29, 18).Intersect(s_head).Subtract(Shape.Ellipse(C, 60, 29, 13)), ArtKit.Alpha(hc, 0.3f));
        Part(p, hair, hc);
        // The gleam lies on the upper left and is cut to the hair. A hat would cover that area,
        // and the mohawk's strip is too narrow for it.
        if (!hat && s.Hair != Hair.Mohawk)
            p.Fill(Shape.Arc(C - 2, 52, 22, -62, 60, 3).Intersect(hair), ArtKit.Alpha(Palette.White, 0.35f));
    }

    /// <summary>Short hair just above the ears.</summary>
    private static Shape Sides() =>
        Shape.RoundRect(C - 30, 44, 9, 18, 4).Union(Shape.RoundRect(C + 21, 44, 9, 18, 4));

    private static Shape Curls()
    {
        Shape s = Shape.Ellipse(C, 44, 30, 16);
        for (int i = 0; i <= 8; i++)
        {
            // Nine curls from -110 to 110 degrees: the middle one is centred at y 30, the outer
            // two about 26 to the side at y 65.
            float a = (-110 + i * 27.5f) * Mathf.Deg2Rad;
            s = s.Union(Shape.Circle(C + MathF.Sin(a) * 28, 56 - MathF.Cos(a) * 26, 10));
        }
        // Subtracted last, because the outer curls reach in over the face.
        return s.Subtract(Shape.Ellipse(C, 66, 22, 17));
    }

    private static void Beard(Painter p, Color hair)
    {
        // The box keeps the ellipse below y 68, then sideburns are added. Trimming to the grown
        // head follows so that it shapes both, and the mouth opening is cut at the end.
        var beard = Shape.Ellipse(C, 72, 29, 22).Intersect(Shape.Rect(0, 68, 128, 40))
            .Union(Shape.RoundRect(C - 29, 58, 8, 18, 4)).Union(Shape.RoundRect(C + 21, 58, 8, 18, 4))
            .Intersect(s_head.Offset(3))
            .Subtract(Shape.Ellipse(C, 78, 10, 5.5f));
        Part(p, beard, hair, 1.2f);
    }
}
