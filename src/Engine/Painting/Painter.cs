using System.Runtime.CompilerServices;

namespace Engine.Painting;

/// <summary>
/// Paints anti-aliased shapes into a picture. Works on a premultiplied float buffer so that many layers
/// composite without banding; <see cref="ToTexture"/> or <see cref="Apply"/> writes straight-alpha RGBA8.
/// Not thread-safe; separate painters may run on separate threads.
/// </summary>
public sealed partial class Painter
{
    private readonly float[] _buf;
    private readonly Texture2D? _target;

    public Painter(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "painter size must be positive");
        Width = width;
        Height = height;
        _buf = new float[width * height * 4];
    }

    /// <summary>Paints over an existing texture; <see cref="Apply"/> writes the result back into it.</summary>
    public Painter(Texture2D target) : this(target.Width, target.Height)
    {
        _target = target;
        var px = target.Pixels;
        for (int i = 0; i < px.Length; i += 4)
        {
            float a = px[i + 3] / 255f;
            _buf[i] = px[i] / 255f * a;
            _buf[i + 1] = px[i + 1] / 255f * a;
            _buf[i + 2] = px[i + 2] / 255f * a;
            _buf[i + 3] = a;
        }
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Multiplies the alpha of everything painted.</summary>
    public float Opacity { get; set; } = 1f;

    public BlendMode Blend { get; set; } = BlendMode.Normal;

    public void Clear(Color c)
    {
        for (int i = 0; i < _buf.Length; i += 4)
        {
            _buf[i] = c.r * c.a;
            _buf[i + 1] = c.g * c.a;
            _buf[i + 2] = c.b * c.a;
            _buf[i + 3] = c.a;
        }
    }

    /// <summary>
    /// Fills a shape. <paramref name="feather"/> is the width in pixels over which the edge fades: 1 gives crisp
    /// anti-aliasing, larger values a soft (blurred) edge centred on the outline.
    /// </summary>
    public void Fill(Shape shape, Paint paint, float feather = 1f)
    {
        feather = MathF.Max(feather, 1e-3f);
        var b = shape.Bounds;
        float grow = feather / 2 + 1;
        Clip(b.xMin - grow, b.yMin - grow, b.xMax + grow, b.yMax + grow, out int x0, out int y0, out int x1, out int y1);
        var solid = (paint as SolidPaint)?.Color;
        // Big areas (backgrounds) are split by rows over the thread pool; shapes and paints are read-only.
        if ((long)(x1 - x0) * (y1 - y0) >= ParallelArea)
            Parallel.For(y0, y1, y => FillRow(shape, paint, solid, feather, y, x0, x1));
        else
            for (int y = y0; y < y1; y++) FillRow(shape, paint, solid, feather, y, x0, x1);
    }

    private const long ParallelArea = 1 << 16;

    private void FillRow(Shape shape, Paint paint, Color? solid, float feather, int y, int x0, int x1)
    {
        float fy = y + 0.5f;
        int row = y * Width;
        for (int x = x0; x < x1; x++)
        {
            float fx = x + 0.5f;
            float cov = Coverage(shape.Distance(fx, fy), feather);
            if (cov <= 0) continue;
            Put((row + x) * 4, solid ?? paint.ColorAt(fx, fy), cov);
        }
    }

    /// <summary>Strokes the outline with a pen of <paramref name="width"/> pixels centred on it.</summary>
    public void Stroke(Shape shape, float width, Paint paint) => Fill(shape.Outline(width), paint);

    /// <summary>Strokes just inside the outline, so the stroke stays within the shape's area.</summary>
    public void StrokeInside(Shape shape, float width, Paint paint) => Fill(shape.Offset(-width / 2).Outline(width), paint);

    public Color GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        float a = _buf[i + 3];
        return a <= 0 ? Color.clear : new Color(_buf[i] / a, _buf[i + 1] / a, _buf[i + 2] / a, a);
    }

    /// <summary>Coverage of a pixel whose centre lies <paramref name="d"/> pixels from the outline.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Coverage(float d, float feather)
    {
        float t = 0.5f - d / feather;
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        // A smooth ramp looks like a blur for wide feathers; a linear one is the right box filter for 1 px.
        return feather > 1.5f ? t * t * (3 - 2 * t) : t;
    }

    private void Clip(float fx0, float fy0, float fx1, float fy1, out int x0, out int y0, out int x1, out int y1)
    {
        x0 = Math.Max(0, (int)MathF.Floor(fx0));
        y0 = Math.Max(0, (int)MathF.Floor(fy0));
        x1 = Math.Min(Width, (int)MathF.Ceiling(fx1));
        y1 = Math.Min(Height, (int)MathF.Ceiling(fy1));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Put(int i, Color c, float coverage)
    {
        float a = c.a * coverage * Opacity;
        if (a <= 0) return;
        if (a > 1) a = 1;
        var buf = _buf;
        if (Blend == BlendMode.Add)
        {
            buf[i] = MathF.Min(1, buf[i] + c.r * a);
            buf[i + 1] = MathF.Min(1, buf[i + 1] + c.g * a);
            buf[i + 2] = MathF.Min(1, buf[i + 2] + c.b * a);
            buf[i + 3] = MathF.Min(1, buf[i + 3] + a * (1 - buf[i + 3]));
            // Keep premultiplied colour within alpha.
            float m = MathF.Max(buf[i], MathF.Max(buf[i + 1], buf[i + 2]));
            if (m > buf[i + 3]) buf[i + 3] = m;
            return;
        }
        float k = 1 - a;
        buf[i] = c.r * a + buf[i] * k;
        buf[i + 1] = c.g * a + buf[i + 1] * k;
        buf[i + 2] = c.b * a + buf[i + 2] * k;
        buf[i + 3] = a + buf[i + 3] * k;
    }
}
