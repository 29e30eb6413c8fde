/*
 * Gives the signed distance to a rectangle with one radius per corner, measured from its centre so
 * the same formula serves all four quadrants.
 */
namespace Engine.Painting;

internal sealed class RoundRectShape : Shape
{
    private readonly float _cx, _cy, _hx, _hy, _tl, _tr, _br, _bl;

    public RoundRectShape(float x, float y, float w, float h, float tl, float tr, float br, float bl)
    {
        _hx = w / 2;
        _hy = h / 2;
        _cx = x + _hx;
        _cy = y + _hy;
        // Radii stop at half the shorter side: a 100 by 20 box caps them at 10.
        float max = MathF.Min(_hx, _hy);
        _tl = Math.Clamp(tl, 0, max);
        _tr = Math.Clamp(tr, 0, max);
        _br = Math.Clamp(br, 0, max);
        _bl = Math.Clamp(bl, 0, max);
        Bounds = new Rect(x, y, w, h);
    }

    public override Rect Bounds { get; }

    public override float Distance(float x, float y)
    {
        float px = x - _cx, py = y - _cy;
        float r = px > 0 ? (py > 0 ? _br : _tr) : (py > 0 ? _bl : _tl);
        float qx = MathF.Abs(px) - _hx + r, qy = MathF.Abs(py) - _hy + r;
        float ox = MathF.Max(qx, 0), oy = MathF.Max(qy, 0);
        // The first term is non-zero only inside the inset box, the second only beyond it.
        return MathF.Min(MathF.Max(qx, qy), 0) + MathF.Sqrt(ox * ox + oy * oy) - r;
    }
}
