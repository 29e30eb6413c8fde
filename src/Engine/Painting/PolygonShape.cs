/*
 * Measures signed distance to straight-edged geometry: a closed polygon and a thick line segment
 * with round ends. Both project the query point onto an edge, clamp to its ends and measure to the
 * nearest spot. The polygon takes its sign from edge crossings, while the segment subtracts its
 * half width.
 */
namespace Engine.Painting;

internal sealed class PolygonShape : Shape
{
    private readonly float[] _x, _y;

    public PolygonShape(Vector2[] points)
    {
        if (points.Length < 3) throw new ArgumentException("a polygon needs three points", nameof(points));
        _x = points.Select(p => p.x).ToArray();
        _y = points.Select(p => p.y).ToArray();
        Bounds = Engine.Rect.MinMax(_x.Min(), _y.Min(), _x.Max(), _y.Max());
    }

    public override Rect Bounds { get; }

    public override float Distance(float px, float py)
    {
        int n = _x.Length;
        float d = float.MaxValue;
        bool inside = false;
        // j trails i and starts at the last corner, so the closing edge is measured too.
        for (int i = 0, j = n - 1; i < n; j = i, i++)
        {
            float ex = _x[j] - _x[i], ey = _y[j] - _y[i];
            float wx = px - _x[i], wy = py - _y[i];
            float t = Math.Clamp((wx * ex + wy * ey) / (ex * ex + ey * ey), 0, 1);
            float bx = wx - ex * t, by = wy - ey * t;
            d = MathF.Min(d, bx * bx + by * by);
            // Testing one end with >= and the other with < makes a corner level with the point
            // count consistently for both edges that share it.
            bool c1 = py >= _y[i], c2 = py < _y[j], c3 = ex * wy > ey * wx;
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3)) inside = !inside;
        }
        return inside ? -MathF.Sqrt(d) : MathF.Sqrt(d);
    }
}

internal sealed class SegmentShape(Vector2 a, Vector2 b, float halfWidth) : Shape
{
    public override Rect Bounds { get; } = Engine.Rect.MinMax(MathF.Min(a.x, b.x) - halfWidth, MathF.Min(a.y, b.y) - halfWidth,
        MathF.Max(a.x, b.x) + halfWidth, MathF.Max(a.y, b.y) + halfWidth);

    public override float Distance(float x, float y)
    {
        float pax = x - a.x, pay = y - a.y, bax = b.x - a.x, bay = b.y - a.y;
        float len2 = bax * bax + bay * bay;
        // Equal ends would divide by zero; h = 0 turns the segment into a disc around a.
        float h = len2 <= 0 ? 0 : Math.Clamp((pax * bax + pay * bay) / len2, 0, 1);
        float dx = pax - bax * h, dy = pay - bay * h;
        return MathF.Sqrt(dx * dx + dy * dy) - halfWidth;
    }
}
