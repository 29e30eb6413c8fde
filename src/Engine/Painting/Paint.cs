/*
 * Supplies the colour for each painted pixel. The factories on the base class build solid or
 * gradient paints; a gradient paint only turns the position into t and leaves the colour to
 * Gradient.Evaluate, which holds the end colours outside 0..1. The painter recognises SolidPaint
 * and reads its colour once instead of calling ColorAt per pixel.
 */
namespace Engine.Painting;

/// <summary>What fills a shape: a colour that may vary over the texture (straight alpha).</summary>
public abstract class Paint
{
    /// <summary>
    /// Positions are pixels of the whole picture, not relative to the shape. Large fills call this
    /// from several threads, so implementations must not change shared state.
    /// </summary>
    public abstract Color ColorAt(float x, float y);

    public static implicit operator Paint(Color c) => new SolidPaint(c);

    public static Paint Solid(Color c) => new SolidPaint(c);

    public static Paint Linear(Vector2 from, Vector2 to, Gradient gradient) => new LinearGradientPaint(from, to, gradient);

    public static Paint Linear(Vector2 from, Vector2 to, params Color[] colors) => new LinearGradientPaint(from, to, new Gradient(colors));

    /// <summary>Top-to-bottom gradient between two heights.</summary>
    public static Paint Vertical(float top, float bottom, params Color[] colors) =>
        new LinearGradientPaint(new Vector2(0, top), new Vector2(0, bottom), new Gradient(colors));

    public static Paint Vertical(float top, float bottom, Gradient gradient) =>
        new LinearGradientPaint(new Vector2(0, top), new Vector2(0, bottom), gradient);

    public static Paint Radial(Vector2 center, float radius, params Color[] colors) =>
        new RadialGradientPaint(center, radius, radius, new Gradient(colors));

    public static Paint Radial(Vector2 center, float radiusX, float radiusY, Gradient gradient) =>
        new RadialGradientPaint(center, radiusX, radiusY, gradient);
}

public sealed class SolidPaint(Color color) : Paint
{
    public Color Color { get; } = color;
    public override Color ColorAt(float x, float y) => Color;
}

public sealed class LinearGradientPaint : Paint
{
    private readonly Vector2 _from;
    private readonly float _dx, _dy;

    public LinearGradientPaint(Vector2 from, Vector2 to, Gradient gradient)
    {
        _from = from;
        Gradient = gradient;
        var d = to - from;
        float len2 = d.sqrMagnitude;
        // Dividing by the squared length here makes t a plain dot product later: from (0, 0) to
        // (0, 10), _dy is 0.1 and y 5 gives 0.5. If both points coincide, t stays 0 and the first
        // colour fills everything.
        _dx = len2 > 0 ? d.x / len2 : 0;
        _dy = len2 > 0 ? d.y / len2 : 0;
    }

    public Gradient Gradient { get; }

    public override Color ColorAt(float x, float y) => Gradient.Evaluate((x - _from.x) * _dx + (y - _from.y) * _dy);
}

public sealed class RadialGradientPaint(Vector2 center, float radiusX, float radiusY, Gradient gradient) : Paint
{
    public Gradient Gradient { get; } = gradient;

    public override Color ColorAt(float x, float y)
    {
        // t is 1 on the ellipse with these radii: for radii 10 and 5, the offset (6, 4) gives 0.6
        // and 0.8, hence 1.
        float u = (x - center.x) / radiusX, v = (y - center.y) / radiusY;
        return Gradient.Evaluate(MathF.Sqrt(u * u + v * v));
    }
}

/// <summary>A paint whose colour comes from a function of the position (patterns, noise).</summary>
public sealed class FuncPaint(Func<float, float, Color> func) : Paint
{
    public override Color ColorAt(float x, float y) => func(x, y);
}
