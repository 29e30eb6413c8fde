/*
 * Builds numbers as one combined shape, which the caller can then rotate, grow or fill like other
 * shapes. Text measures the whole string with Advance, then walks it left to right and unions what
 * Glyph returns for each character. Glyph draws in units of the digit height around its centre.
 * Empty text and characters other than 0 to 9 end in an ArgumentException.
 */
using Engine;
using Engine.Painting;

namespace Client.Art;

/// <summary>Chunky round-stroke numerals as shapes, for numbers painted into icons (medals, vouchers).</summary>
internal static class Digits
{
    /// <summary>
    /// The digits of <paramref name="text"/> centred on (cx, cy); <paramref name="height"/> is the stroke's
    /// centre-line height, so the painted figures stand <paramref name="height"/> + <paramref name="stroke"/> tall.
    /// </summary>
    public static Shape Text(string text, float cx, float cy, float height, float stroke)
    {
        float gap = stroke * 0.55f;
        // Gaps lie between digits, hence one fewer than the characters. For "10" at height 34 and
        // stroke 8.84 this gives 11.56 + 19.04 + 4.86 = 35.46, so the first digit's cell starts
        // 17.73 left of cx.
        float total = text.Sum(ch => Advance(ch, height)) + gap * (text.Length - 1);
        float x = cx - total / 2;
        Shape? all = null;
        foreach (char ch in text)
        {
            float adv = Advance(ch, height);
            // Glyph wants a centre while x is the cell's left edge, hence half the advance.
            var glyph = Glyph(ch, x + adv / 2, cy, height, stroke);
            all = all is null ? glyph : all.Union(glyph);
            x += adv + gap;
        }
        // Still null when the text is empty, since the loop never ran.
        return all ?? throw new ArgumentException("no digits to paint", nameof(text));
    }

    /// <summary>
    /// The 1 takes a narrower cell. Other characters are not checked here; Glyph rejects them.
    /// </summary>
    private static float Advance(char ch, float h) => (ch == '1' ? 0.34f : 0.56f) * h;

    /// <summary>
    /// Coordinates u and v are fractions of h from the centre, v running from -0.5 at the top to
    /// 0.5 at the bottom. The stroke w is in pixels and is not scaled.
    /// </summary>
    private static Shape Glyph(char ch, float cx, float cy, float h, float w)
    {
        Vector2 P(float u, float v) => new(cx + u * h, cy + v * h);
        Shape L(float u0, float v0, float u1, float v1) => Shape.Line(P(u0, v0), P(u1, v1), w);
        // Angles run clockwise from straight up, and strokes must meet where an arc ends. In the
        // 2, 285 + 195 is 120 degrees on from the top, which lands on (0.217, -0.115), the first
        // point of its polyline. The two arcs of the 3 meet at (0, -0.03).
        Shape A(float u, float v, float r, float start, float sweep) => Shape.Arc(cx + u * h, cy + v * h, r * h, start, sweep, w);
        Shape Ring(float u, float v, float rx, float ry) => Shape.Ellipse(cx + u * h, cy + v * h, rx * h, ry * h).Outline(w);
        return ch switch
        {
            '0' => Ring(0, 0, 0.25f, 0.5f),
            '1' => L(0.05f, -0.5f, 0.05f, 0.5f).Union(L(0.05f, -0.5f, -0.15f, -0.32f)),
            '2' => A(0, -0.24f, 0.25f, 285, 195).Union(Shape.Polyline(w, P(0.217f, -0.115f), P(-0.26f, 0.5f), P(0.27f, 0.5f))),
            '3' => A(0, -0.265f, 0.235f, 285, 255).Union(A(0, 0.235f, 0.265f, 0, 250)),
            '4' => Shape.Polyline(w, P(0.12f, -0.5f), P(-0.28f, 0.22f), P(0.3f, 0.22f)).Union(L(0.14f, -0.1f, 0.14f, 0.5f)),
            '5' => Shape.Polyline(w, P(0.25f, -0.5f), P(-0.19f, -0.5f), P(-0.22f, 0.02f))
                .Union(A(0, 0.21f, 0.28f, 305, 283)),
            '6' => Ring(0, 0.2f, 0.26f, 0.3f).Union(L(0.16f, -0.5f, -0.22f, 0.12f)),
            '7' => Shape.Polyline(w, P(-0.26f, -0.5f), P(0.27f, -0.5f), P(-0.06f, 0.5f)),
            '8' => Ring(0, -0.25f, 0.2f, 0.25f).Union(Ring(0, 0.24f, 0.26f, 0.26f)),
            '9' => Ring(0, -0.2f, 0.26f, 0.3f).Union(L(0.24f, -0.1f, -0.14f, 0.5f)),
            _ => throw new ArgumentException($"'{ch}' is not a digit", nameof(ch)),
        };
    }
}
