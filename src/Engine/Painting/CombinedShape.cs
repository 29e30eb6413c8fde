/*
 * Builds shapes out of other shapes: boolean combinations, grown or shrunk copies, outlines and
 * transformed copies. Each works out Bounds once at construction and asks the wrapped shapes for
 * their distance on every call, so wrappers can be nested. Bounds has to enclose the inside,
 * because painting visits only the pixels in and just around it.
 */
namespace Engine.Painting;

internal enum CombineOp { Union, Intersect, Subtract }

internal sealed class CombinedShape(Shape a, Shape b, CombineOp op) : Shape
{
    public override Rect Bounds { get; } = op switch
    {
        CombineOp.Union => Engine.Rect.MinMax(MathF.Min(a.Bounds.xMin, b.Bounds.xMin), MathF.Min(a.Bounds.yMin, b.Bounds.yMin),
            MathF.Max(a.Bounds.xMax, b.Bounds.xMax), MathF.Max(a.Bounds.yMax, b.Bounds.yMax)),
        CombineOp.Intersect => a.Bounds.Intersect(b.Bounds),
        _ => a.Bounds,
    };

    /// <summary>
    /// Negating b swaps its inside and outside, so Subtract keeps points in a but not in b:
    /// distances -3 and -1 give 1, outside.
    /// </summary>
    public override float Distance(float x, float y) => op switch
    {
        CombineOp.Union => MathF.Min(a.Distance(x, y), b.Distance(x, y)),
        CombineOp.Intersect => MathF.Max(a.Distance(x, y), b.Distance(x, y)),
        _ => MathF.Max(a.Distance(x, y), -b.Distance(x, y)),
    };
}

internal sealed class OffsetShape(Shape inner, float amount) : Shape
{
    /// <summary>
    /// A negative amount shrinks the shape; width 10 with amount -6 would give -2, so the size
    /// stops at 0.
    /// </summary>
    public override Rect Bounds { get; } = new(inner.Bounds.x - amount, inner.Bounds.y - amount,
        MathF.Max(0, inner.Bounds.width + 2 * amount), MathF.Max(0, inner.Bounds.height + 2 * amount));

    public override float Distance(float x, float y) => inner.Distance(x, y) - amount;
}

internal sealed class OutlineShape(Shape inner, float half) : Shape
{
    public override Rect Bounds { get; } = new(inner.Bounds.x - half, inner.Bounds.y - half, inner.Bounds.width + 2 * half, inner.Bounds.height + 2 * half);

    /// <summary>
    /// Only points within half of the outline, on either side, come out negative, leaving a band 2
    /// * half wide.
    /// </summary>
    public override float Distance(float x, float y) => MathF.Abs(inner.Distance(x, y)) - half;
}

/// <summary>Translation, rotation and uniform scale about a pivot, applied to the shape.</summary>
internal sealed class TransformedShape : Shape
{
    private readonly Shape _inner;
    private readonly float _dx, _dy, _cos, _sin, _cx, _cy, _scale;

    public TransformedShape(Shape inner, float dx, float dy, float degrees, float cx, float cy, float scale)
    {
        _inner = inner;
        _dx = dx;
        _dy = dy;
        _cos = MathF.Cos(degrees * Mathf.Deg2Rad);
        _sin = MathF.Sin(degrees * Mathf.Deg2Rad);
        _cx = cx;
        _cy = cy;
        _scale = scale;
        var b = inner.Bounds;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        // Rotation can make any corner the outermost one, so all four are mapped.
        foreach (var (px, py) in new[] { (b.xMin, b.yMin), (b.xMax, b.yMin), (b.xMin, b.yMax), (b.xMax, b.yMax) })
        {
            float rx = _cx + ((px - _cx) * _cos - (py - _cy) * _sin) * _scale + _dx;
            float ry = _cy + ((px - _cx) * _sin + (py - _cy) * _cos) * _scale + _dy;
            minX = MathF.Min(minX, rx); minY = MathF.Min(minY, ry); maxX = MathF.Max(maxX, rx); maxY = MathF.Max(maxY, ry);
        }
        Bounds = Engine.Rect.MinMax(minX, minY, maxX, maxY);
    }

    public override Rect Bounds { get; }

    public override float Distance(float x, float y)
    {
        // Map the point back into the inner shape's space.
        float px = (x - _dx - _cx) / _scale, py = (y - _dy - _cy) / _scale;
        // The opposite rotation, applied after move and scale are undone, reverses the order used
        // for the corners.
        float ix = _cx + px * _cos + py * _sin, iy = _cy - px * _sin + py * _cos;
        // Scaling the result returns it to outer pixels, so edges keep their feather width at any
        // scale.
        return _inner.Distance(ix, iy) * _scale;
    }
}
