/*
 * Gives signed distances, negative inside, for a circle sector and a round-ended ring segment. The
 * shared base turns start and sweep, in degrees, into an axis through the middle of the sweep.
 * Both shapes call Local first, which folds the point onto one side of that axis, so one edge or
 * end stands for both.
 */
namespace Engine.Painting;

/// <summary>Angle helpers shared by pie and arc: local frame whose +v axis points at the middle of the sweep.</summary>
internal abstract class AngularShape : Shape
{
    protected readonly float Cx, Cy, DirX, DirY, HalfSin, HalfCos;

    protected AngularShape(float cx, float cy, float start, float sweep)
    {
        Cx = cx;
        Cy = cy;
        sweep = Math.Clamp(sweep, 0, 360);
        float mid = (start + sweep / 2) * Mathf.Deg2Rad;
        // Angle 0 points up and grows clockwise with y down: start 0, sweep 90 puts the middle at
        // 45 degrees, direction (0.71, -0.71).
        DirX = MathF.Sin(mid);
        DirY = -MathF.Cos(mid);
        float half = sweep / 2 * Mathf.Deg2Rad;
        HalfSin = MathF.Sin(half);
        HalfCos = MathF.Cos(half);
    }

    /// <summary>u = |distance across the axis|, v = distance along it.</summary>
    protected void Local(float x, float y, out float u, out float v)
    {
        float px = x - Cx, py = y - Cy;
        v = px * DirX + py * DirY;
        u = MathF.Abs(px * -DirY + py * DirX);
    }
}

internal sealed class PieShape(float cx, float cy, float r, float start, float sweep) : AngularShape(cx, cy, start, sweep)
{
    public override Rect Bounds { get; } = new(cx - r, cy - r, 2 * r, 2 * r);

    public override float Distance(float x, float y)
    {
        Local(x, y, out float u, out float v);
        float len = MathF.Sqrt(u * u + v * v);
        float l = len - r;
        float t = Math.Clamp(u * HalfSin + v * HalfCos, 0, r);
        float mx = u - HalfSin * t, my = v - HalfCos * t;
        float m = MathF.Sqrt(mx * mx + my * my);
        // The sign is positive beyond the straight edge; taking the larger distance intersects
        // wedge and disc.
        return MathF.Max(l, m * MathF.Sign(HalfCos * u - HalfSin * v));
    }
}

internal sealed class ArcShape(float cx, float cy, float r, float start, float sweep, float thickness) : AngularShape(cx, cy, start, sweep)
{
    private readonly float _half = thickness / 2;

    public override Rect Bounds { get; } = new(cx - r - thickness / 2, cy - r - thickness / 2, 2 * r + thickness, 2 * r + thickness);

    public override float Distance(float x, float y)
    {
        Local(x, y, out float u, out float v);
        float d;
        if (HalfCos * u > HalfSin * v)
        {
            // Past the sweep, the nearest centre-line point is its end, which makes the caps
            // round.
            float ex = u - HalfSin * r, ey = v - HalfCos * r;
            d = MathF.Sqrt(ex * ex + ey * ey);
        }
        else d = MathF.Abs(MathF.Sqrt(u * u + v * v) - r);
        return d - _half;
    }
}
