namespace Engine.Painting;

/// <summary>
/// A 2D shape described by its signed distance in pixels: negative inside, positive outside, zero on the outline.
/// Coordinates are texture pixels from the top-left corner, y down; the centre of pixel (i, j) is (i + 0.5, j + 0.5).
/// </summary>
public abstract class Shape
{
    public abstract float Distance(float x, float y);

    /// <summary>A rectangle that holds every point with a distance below zero.</summary>
    public abstract Rect Bounds { get; }

    public static Shape Rect(float x, float y, float width, float height) => new RoundRectShape(x, y, width, height, 0, 0, 0, 0);

    public static Shape RoundRect(float x, float y, float width, float height, float radius) =>
        new RoundRectShape(x, y, width, height, radius, radius, radius, radius);

    /// <summary>Rounded rectangle with one radius per corner: top-left, top-right, bottom-right, bottom-left.</summary>
    public static Shape RoundRect(float x, float y, float width, float height, float tl, float tr, float br, float bl) =>
        new RoundRectShape(x, y, width, height, tl, tr, br, bl);

    public static Shape RoundRect(Rect r, float radius) => RoundRect(r.x, r.y, r.width, r.height, radius);

    public static Shape Circle(float cx, float cy, float radius) => new CircleShape(cx, cy, radius);

    public static Shape Ellipse(float cx, float cy, float rx, float ry) => new EllipseShape(cx, cy, rx, ry);

    /// <summary>The band of the given thickness centred on a circle of radius <paramref name="radius"/>.</summary>
    public static Shape Ring(float cx, float cy, float radius, float thickness) => new CircleShape(cx, cy, radius).Outline(thickness);

    /// <summary>
    /// A pie slice. Angles in degrees, clockwise from twelve o'clock; <paramref name="sweep"/> up to 360.
    /// </summary>
    public static Shape Pie(float cx, float cy, float radius, float start, float sweep) => new PieShape(cx, cy, radius, start, sweep);

    /// <summary>A circular arc with round caps, as drawn by a pen of width <paramref name="thickness"/>.</summary>
    public static Shape Arc(float cx, float cy, float radius, float start, float sweep, float thickness) =>
        new ArcShape(cx, cy, radius, start, sweep, thickness);

    public static Shape Polygon(params Vector2[] points) => new PolygonShape(points);

    /// <summary>A line of width <paramref name="width"/> with round caps.</summary>
    public static Shape Line(Vector2 a, Vector2 b, float width) => new SegmentShape(a, b, width / 2);

    /// <summary>A polyline with round joins and caps.</summary>
    public static Shape Polyline(float width, params Vector2[] points)
    {
        if (points.Length < 2) throw new ArgumentException("a polyline needs two points", nameof(points));
        Shape s = Line(points[0], points[1], width);
        for (int i = 2; i < points.Length; i++) s = s.Union(Line(points[i - 1], points[i], width));
        return s;
    }

    /// <summary>A star with <paramref name="points"/> tips, the first pointing up, tips rounded by <paramref name="rounding"/>.</summary>
    public static Shape Star(float cx, float cy, int points, float outerRadius, float innerRadius, float rounding = 0, float rotation = 0)
    {
        if (points < 2) throw new ArgumentOutOfRangeException(nameof(points));
        var v = new Vector2[points * 2];
        for (int i = 0; i < v.Length; i++)
        {
            float a = (rotation + i * 180f / points) * Mathf.Deg2Rad;
            float r = (i % 2 == 0 ? outerRadius : innerRadius) - rounding;
            v[i] = new Vector2(cx + MathF.Sin(a) * r, cy - MathF.Cos(a) * r);
        }
        var poly = new PolygonShape(v);
        return rounding > 0 ? poly.Offset(rounding) : poly;
    }

    /// <summary>A regular polygon, the first corner pointing up.</summary>
    public static Shape RegularPolygon(float cx, float cy, int sides, float radius, float rotation = 0)
    {
        var v = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float a = (rotation + i * 360f / sides) * Mathf.Deg2Rad;
            v[i] = new Vector2(cx + MathF.Sin(a) * radius, cy - MathF.Cos(a) * radius);
        }
        return new PolygonShape(v);
    }

    public Shape Union(Shape other) => new CombinedShape(this, other, CombineOp.Union);
    public Shape Intersect(Shape other) => new CombinedShape(this, other, CombineOp.Intersect);
    public Shape Subtract(Shape other) => new CombinedShape(this, other, CombineOp.Subtract);

    /// <summary>Grows the shape by <paramref name="amount"/> pixels (shrinks when negative), rounding its corners.</summary>
    public Shape Offset(float amount) => amount == 0 ? this : new OffsetShape(this, amount);

    /// <summary>The band of width <paramref name="width"/> centred on the outline.</summary>
    public Shape Outline(float width) => new OutlineShape(this, width / 2);

    public Shape Translate(float dx, float dy) => dx == 0 && dy == 0 ? this : new TransformedShape(this, dx, dy, 0, 0, 0, 1);

    /// <summary>Rotates by <paramref name="degrees"/> clockwise about (cx, cy).</summary>
    public Shape Rotate(float degrees, float cx, float cy) => new TransformedShape(this, 0, 0, degrees, cx, cy, 1);

    /// <summary>Scales uniformly about (cx, cy).</summary>
    public Shape Scale(float factor, float cx, float cy) => new TransformedShape(this, 0, 0, 0, cx, cy, factor);
}
