/*
 * Describes a rectangle by its minimum corner and size, deriving the far edges, centre and size
 * vector on each read. Contains, Overlaps and Intersect build on those edges and assume width and
 * height are not negative; nothing here normalises them. Rectangles that only share an edge count
 * as separate in both Overlaps and Intersect.
 */
using System.Globalization;

namespace Engine;

/// <summary>An axis-aligned rectangle: position of its minimum corner and its size.</summary>
public struct Rect : IEquatable<Rect>
{
    public float x;
    public float y;
    public float width;
    public float height;

    public Rect(float x, float y, float width, float height) { this.x = x; this.y = y; this.width = width; this.height = height; }

    public readonly float xMin => x;
    public readonly float yMin => y;
    public readonly float xMax => x + width;
    public readonly float yMax => y + height;
    public readonly Vector2 position => new(x, y);
    public readonly Vector2 size => new(width, height);
    public readonly Vector2 center => new(x + width / 2, y + height / 2);

    /// <summary>
    /// Corners are not reordered: a maximum below its minimum gives a negative size.
    /// </summary>
    public static Rect MinMax(float xmin, float ymin, float xmax, float ymax) => new(xmin, ymin, xmax - xmin, ymax - ymin);

    /// <summary>
    /// The minimum edges are inside and the maximum edges outside, so a point on the border between
    /// two adjacent rectangles belongs to just one.
    /// </summary>
    public readonly bool Contains(Vector2 p) => p.x >= x && p.x < x + width && p.y >= y && p.y < y + height;

    public readonly bool Overlaps(Rect o) => o.xMax > xMin && o.xMin < xMax && o.yMax > yMin && o.yMin < yMax;

    public readonly Rect Intersect(Rect o)
    {
        float x0 = MathF.Max(xMin, o.xMin), y0 = MathF.Max(yMin, o.yMin);
        float x1 = MathF.Min(xMax, o.xMax), y1 = MathF.Min(yMax, o.yMax);
        // Without a shared area the size is zero, never negative. For (0,0,10,10) and (5,5,10,10)
        // the edges are 5 and 10 on both axes, giving (5,5,5,5).
        return x1 <= x0 || y1 <= y0 ? new Rect(x0, y0, 0, 0) : MinMax(x0, y0, x1, y1);
    }

    public static bool operator ==(Rect a, Rect b) => a.x == b.x && a.y == b.y && a.width == b.width && a.height == b.height;
    public static bool operator !=(Rect a, Rect b) => !(a == b);
    public readonly bool Equals(Rect other) => this == other;
    public override readonly bool Equals(object? obj) => obj is Rect r && r == this;
    public override readonly int GetHashCode() => HashCode.Combine(x, y, width, height);
    public override readonly string ToString() => string.Format(CultureInfo.InvariantCulture, "(x:{0:0.##}, y:{1:0.##}, w:{2:0.##}, h:{3:0.##})", x, y, width, height);
}
