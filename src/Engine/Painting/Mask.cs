/*
 * Holds one coverage value per pixel, row by row. Add and Blur change it in place and return the
 * same mask, so calls chain. Their order matters: a shape added after a blur keeps its own edge.
 */
namespace Engine.Painting;

/// <summary>A coverage map (0..1 per pixel) that can be built from shapes and blurred, then painted through.</summary>
public sealed class Mask
{
    public Mask(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width));
        Width = width;
        Height = height;
        Alpha = new float[width * height];
    }

    public int Width { get; }
    public int Height { get; }
    public float[] Alpha { get; }

    /// <summary>Adds the shape's coverage (union).</summary>
    public Mask Add(Shape shape, float feather = 1f)
    {
        var b = shape.Bounds;
        int x0 = Math.Max(0, (int)MathF.Floor(b.xMin - feather)), y0 = Math.Max(0, (int)MathF.Floor(b.yMin - feather));
        int x1 = Math.Min(Width, (int)MathF.Ceiling(b.xMax + feather)), y1 = Math.Min(Height, (int)MathF.Ceiling(b.yMax + feather));
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                float c = Painter.Coverage(shape.Distance(x + 0.5f, y + 0.5f), feather);
                ref float a = ref Alpha[y * Width + x];
                // Overlaps build up without passing 1: 0.5 over 0.5 gives 0.75.
                a = a + c - a * c;
            }
        return this;
    }

    /// <summary>Approximates a gaussian blur of the given radius by three box passes each way.</summary>
    public Mask Blur(float radius)
    {
        // Radius 9 gives r 3, a box 7 pixels wide; r is at least 1, so even radius 0 softens a
        // little.
        int r = Math.Max(1, (int)MathF.Round(radius / 3));
        var tmp = new float[Alpha.Length];
        for (int pass = 0; pass < 3; pass++)
        {
            BoxPass(Alpha, tmp, Width, Height, r, horizontal: true);
            BoxPass(tmp, Alpha, Width, Height, r, horizontal: false);
        }
        return this;
    }

    private static void BoxPass(float[] src, float[] dst, int w, int h, int r, bool horizontal)
    {
        int lines = horizontal ? h : w, len = horizontal ? w : h;
        // The steps let one loop walk rows or columns.
        int step = horizontal ? 1 : w, lineStep = horizontal ? w : 1;
        float inv = 1f / (2 * r + 1);
        for (int l = 0; l < lines; l++)
        {
            int start = l * lineStep;
            float sum = 0;
            // Pixels past the border count as 0 but the divisor stays 2r + 1, so coverage fades
            // there: with r 1, a line of ones starts at 2/3.
            for (int i = 0; i <= r && i < len; i++) sum += src[start + i * step];
            for (int i = 0; i < len; i++)
            {
                dst[start + i * step] = sum * inv;
                // The window slides by one add and one subtract, whatever r is. Leaving values are
                // read after their place in dst is written, so src and dst must be different
                // arrays.
                int add = i + r + 1, sub = i - r;
                if (add < len) sum += src[start + add * step];
                if (sub >= 0) sum -= src[start + sub * step];
            }
        }
    }
}
