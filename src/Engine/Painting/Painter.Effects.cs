namespace Engine.Painting;

public sealed partial class Painter
{
    /// <summary>
    /// A soft shadow of the shape moved by (dx, dy), its edge blurred over <paramref name="blur"/> pixels
    /// and grown by <paramref name="spread"/>. Paint it before the shape itself.
    /// </summary>
    public void Shadow(Shape shape, float dx, float dy, float blur, Color color, float spread = 0) =>
        Fill(shape.Offset(spread).Translate(dx, dy), color, MathF.Max(1, blur * 2));

    /// <summary>A halo around the shape fading out over <paramref name="radius"/> pixels.</summary>
    public void Glow(Shape shape, float radius, Color color) => Fill(shape.Offset(radius / 2), color, MathF.Max(1, radius));

    /// <summary>
    /// Shading inside the shape along the edge facing away from (dx, dy): a dark colour gives an inset shadow,
    /// a light one with a downward offset a highlight along the top edge (a bevel).
    /// </summary>
    public void InnerShadow(Shape shape, float dx, float dy, float blur, Color color)
    {
        float feather = MathF.Max(1, blur * 2);
        var b = shape.Bounds;
        Clip(b.xMin - 1, b.yMin - 1, b.xMax + 1, b.yMax + 1, out int x0, out int y0, out int x1, out int y1);
        for (int y = y0; y < y1; y++)
        {
            float fy = y + 0.5f;
            for (int x = x0; x < x1; x++)
            {
                float fx = x + 0.5f;
                float inside = Coverage(shape.Distance(fx, fy), 1);
                if (inside <= 0) continue;
                float lit = Coverage(shape.Distance(fx - dx, fy - dy) + blur / 2, feather);
                float cov = inside * (1 - lit);
                if (cov > 0) Put((y * Width + x) * 4, color, cov);
            }
        }
    }

    /// <summary>Fills with <paramref name="paint"/> wherever the mask is set, the mask moved by (dx, dy).</summary>
    public void FillMask(Mask mask, Paint paint, int dx = 0, int dy = 0)
    {
        var solid = (paint as SolidPaint)?.Color;
        int x0 = Math.Max(0, dx), y0 = Math.Max(0, dy);
        int x1 = Math.Min(Width, dx + mask.Width), y1 = Math.Min(Height, dy + mask.Height);
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                float cov = mask.Alpha[(y - dy) * mask.Width + (x - dx)];
                if (cov > 0) Put((y * Width + x) * 4, solid ?? paint.ColorAt(x + 0.5f, y + 0.5f), cov);
            }
    }

    /// <summary>Composites a texture (straight alpha) with its top-left corner at (x, y).</summary>
    public void DrawTexture(Texture2D tex, int x, int y)
    {
        var px = tex.Pixels;
        for (int ty = Math.Max(0, -y); ty < tex.Height && ty + y < Height; ty++)
            for (int tx = Math.Max(0, -x); tx < tex.Width && tx + x < Width; tx++)
            {
                int s = (ty * tex.Width + tx) * 4;
                if (px[s + 3] == 0) continue;
                Put(((ty + y) * Width + tx + x) * 4, Color.FromBytes(px[s], px[s + 1], px[s + 2], px[s + 3]), 1);
            }
    }

    /// <summary>A new texture with the painting.</summary>
    public Texture2D ToTexture(string name = "")
    {
        var tex = new Texture2D(Width, Height) { name = name };
        WriteTo(tex.Pixels);
        return tex;
    }

    /// <summary>Writes the painting back into the texture given at construction.</summary>
    public void Apply()
    {
        if (_target is null) throw new InvalidOperationException("this painter has no target texture; use ToTexture");
        WriteTo(_target.Pixels);
        _target.Apply();
    }

    private void WriteTo(byte[] px)
    {
        Rows(Height, y =>
        {
            for (int i = y * Width * 4, end = i + Width * 4; i < end; i += 4)
            {
                float a = _buf[i + 3];
                if (a <= 0) { px[i] = px[i + 1] = px[i + 2] = px[i + 3] = 0; continue; }
                float inv = 255f / a;
                px[i] = ToByte(_buf[i] * inv);
                px[i + 1] = ToByte(_buf[i + 1] * inv);
                px[i + 2] = ToByte(_buf[i + 2] * inv);
                px[i + 3] = ToByte(a * 255f);
            }
        });
        BleedEdges(px, Width, Height);
    }

    private void Rows(int height, Action<int> row)
    {
        if ((long)Width * height >= ParallelArea) Parallel.For(0, height, row);
        else for (int y = 0; y < height; y++) row(y);
    }

    private static byte ToByte(float v) => v <= 0 ? (byte)0 : v >= 255 ? (byte)255 : (byte)(v + 0.5f);

    /// <summary>
    /// Gives fully transparent pixels next to painted ones the neighbours' colour (alpha stays 0), so that
    /// bilinear filtering does not pull dark fringes into anti-aliased edges.
    /// </summary>
    internal static void BleedEdges(byte[] px, int w, int h)
    {
        // Rows can run in parallel: only colours of transparent pixels change, and only alphas are read around.
        if ((long)w * h >= ParallelArea) Parallel.For(0, h, y => BleedRow(px, w, h, y));
        else for (int y = 0; y < h; y++) BleedRow(px, w, h, y);
    }

    private static void BleedRow(byte[] px, int w, int h, int y)
    {
        for (int x = 0; x < w; x++)
        {
            int i = (y * w + x) * 4;
            if (px[i + 3] != 0) continue;
            int r = 0, g = 0, b = 0, n = 0;
            for (int oy = -1; oy <= 1; oy++)
                for (int ox = -1; ox <= 1; ox++)
                {
                    int nx = x + ox, ny = y + oy;
                    if ((uint)nx >= (uint)w || (uint)ny >= (uint)h) continue;
                    int j = (ny * w + nx) * 4;
                    if (px[j + 3] == 0) continue;
                    r += px[j]; g += px[j + 1]; b += px[j + 2]; n++;
                }
            if (n == 0) continue;
            px[i] = (byte)(r / n); px[i + 1] = (byte)(g / n); px[i + 2] = (byte)(b / n);
        }
    }
}
