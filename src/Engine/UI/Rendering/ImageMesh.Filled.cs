namespace Engine.UI;

public static partial class ImageMesh
{
    /// <summary>
    /// Part of the image shown by a fill: horizontal from the left (origin 0) or right (1), vertical from the
    /// bottom (0) or top (1), or a radial sweep starting at the bottom (0), right (1), top (2) or left (3).
    /// </summary>
    public static void AddFilled(UIMesh mesh, Rect r, Rect uv, Color color, Image.FillMethod method, int origin, float amount, bool clockwise = true)
    {
        amount = Mathf.Clamp01(amount);
        if (amount <= 0) return;
        switch (method)
        {
            case Image.FillMethod.Horizontal:
            {
                float w = r.width * amount, uw = uv.width * amount;
                if (origin == 1) mesh.AddRect(new Rect(r.xMax - w, r.y, w, r.height), new Rect(uv.xMax - uw, uv.y, uw, uv.height), color);
                else mesh.AddRect(new Rect(r.x, r.y, w, r.height), new Rect(uv.x, uv.y, uw, uv.height), color);
                return;
            }
            case Image.FillMethod.Vertical:
            {
                float h = r.height * amount, vh = uv.height * amount;
                if (origin == 1) mesh.AddRect(new Rect(r.x, r.yMax - h, r.width, h), new Rect(uv.x, uv.y, uv.width, vh), color);
                else mesh.AddRect(new Rect(r.x, r.y, r.width, h), new Rect(uv.x, uv.yMax - vh, uv.width, vh), color);
                return;
            }
            default:
                if (amount >= 1) { mesh.AddRect(r, uv, color); return; }
                AddRadial(mesh, r, uv, color, origin, amount, clockwise);
                return;
        }
    }

    private static void AddRadial(UIMesh mesh, Rect r, Rect uv, Color color, int origin, float amount, bool clockwise)
    {
        // Work in the unit square centred on 0: angles in degrees, counter-clockwise from +x.
        float start = (origin & 3) switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f };
        float sweep = 360f * amount * (clockwise ? -1 : 1);
        Span<UIVertex> pts = stackalloc UIVertex[8];
        int n = 0;
        pts[n++] = Vertex(r, uv, color, 0, 0);
        pts[n++] = Boundary(r, uv, color, start);
        // Corners lie at 45, 135, 225 and 315 degrees; add those strictly inside the sweep, in sweep order.
        float step = clockwise ? -90f : 90f;
        float first = clockwise ? MathF.Floor((start - 45f) / 90f) * 90f + 45f : MathF.Ceiling((start - 45f) / 90f) * 90f + 45f;
        if (first == start) first += step;
        for (float a = first; clockwise ? a > start + sweep : a < start + sweep; a += step)
            pts[n++] = Boundary(r, uv, color, a);
        pts[n++] = Boundary(r, uv, color, start + sweep);
        mesh.AddFan(pts[..n]);
    }

    private static UIVertex Boundary(Rect r, Rect uv, Color color, float degrees)
    {
        float rad = degrees * Mathf.Deg2Rad;
        float c = MathF.Cos(rad), s = MathF.Sin(rad);
        float k = 0.5f / MathF.Max(MathF.Abs(c), MathF.Abs(s));
        return Vertex(r, uv, color, c * k, s * k);
    }

    private static UIVertex Vertex(Rect r, Rect uv, Color color, float nx, float ny)
    {
        float fx = nx + 0.5f, fy = ny + 0.5f;
        return new UIVertex(new Vector2(r.x + r.width * fx, r.y + r.height * fy),
            new Vector2(uv.x + uv.width * fx, uv.yMax - uv.height * fy), color);
    }
}
