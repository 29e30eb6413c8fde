/*
 * Gives signed distances for circles and axis-aligned ellipses, negative inside and zero on the
 * outline.
 */
namespace Engine.Painting;

internal sealed class CircleShape(float cx, float cy, float r) : Shape
{
    public override Rect Bounds { get; } = new(cx - r, cy - r, 2 * r, 2 * r);

    public override float Distance(float x, float y)
    {
        float dx = x - cx, dy = y - cy;
        return MathF.Sqrt(dx * dx + dy * dy) - r;
    }
}

/// <summary>Ellipse by a close approximation of its distance (exact on the outline, good enough for shading).</summary>
internal sealed class EllipseShape(float cx, float cy, float rx, float ry) : Shape
{
    public override Rect Bounds { get; } = new(cx - rx, cy - ry, 2 * rx, 2 * ry);

    public override float Distance(float x, float y)
    {
        float px = (x - cx), py = (y - cy);
        float ux = px / rx, uy = py / ry;
        float k0 = MathF.Sqrt(ux * ux + uy * uy);
        float vx = px / (rx * rx), vy = py / (ry * ry);
        float k1 = MathF.Sqrt(vx * vx + vy * vy);
        // At the centre k0 and k1 are both 0 and the division would give NaN, so the depth to the
        // nearer side is returned. With rx 4, ry 2 and a point 8 to the right, 2 * 1 / 0.5 gives
        // 4.
        return k1 < 1e-6f ? -MathF.Min(rx, ry) : k0 * (k0 - 1) / k1;
    }
}
