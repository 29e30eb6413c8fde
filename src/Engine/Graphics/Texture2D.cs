namespace Engine;

/// <summary>
/// An RGBA8 picture held in memory, top row first. The window uploads it to the GPU on first draw and again
/// whenever <see cref="Version"/> changes; headless runs never touch a GPU.
/// </summary>
public sealed class Texture2D
{
    public Texture2D(int width, int height, byte[]? rgba = null)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "texture size must be positive");
        Width = width;
        Height = height;
        Pixels = rgba ?? new byte[width * height * 4];
        if (Pixels.Length != width * height * 4) throw new ArgumentException("pixel buffer does not match the size", nameof(rgba));
    }

    public string name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }
    public int width => Width;
    public int height => Height;

    /// <summary>RGBA bytes, row by row from the top.</summary>
    public byte[] Pixels { get; }

    /// <summary>Bumped by <see cref="Apply"/> so that renderers know to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Sampled with bilinear filtering in the window when true (the default), else nearest.</summary>
    public bool Smooth { get; set; } = true;

    public void Apply() => Version++;

    public Color GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Color c)
    {
        uint v = c.ToRgba32();
        int i = (y * Width + x) * 4;
        Pixels[i] = (byte)(v >> 24);
        Pixels[i + 1] = (byte)(v >> 16);
        Pixels[i + 2] = (byte)(v >> 8);
        Pixels[i + 3] = (byte)v;
    }

    /// <summary>Decodes a PNG or JPEG image.</summary>
    public static Texture2D Decode(byte[] data)
    {
        var img = StbImageSharp.ImageResult.FromMemory(data, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        return new Texture2D(img.Width, img.Height, img.Data);
    }

    /// <summary>Encodes the texture as PNG.</summary>
    public byte[] EncodeToPNG()
    {
        using var ms = new MemoryStream();
        new StbImageWriteSharp.ImageWriter().WritePng(Pixels, Width, Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, ms);
        return ms.ToArray();
    }
}
