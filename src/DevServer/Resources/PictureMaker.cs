using System.Security.Cryptography;
using System.Text;

namespace DevServer.Resources;

/// <summary>Pictures drawn in code: a profile portrait per user and a placeholder for any remote picture.</summary>
internal static class PictureMaker
{
    /// <summary>A portrait: head and shoulders on a background whose colour follows from the seed.</summary>
    public static byte[] Portrait(string seed, int size = 128)
    {
        var (r, g, b) = ColourOf(seed);
        var px = new byte[size * size * 4];
        float c = size / 2f, headY = size * 0.38f, headR = size * 0.2f, bodyY = size * 1.02f, bodyR = size * 0.42f;
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var inHead = Sq(x - c) + Sq(y - headY) <= Sq(headR);
            var inBody = Sq(x - c) + Sq(y - bodyY) <= Sq(bodyR);
            var light = inHead || inBody;
            Put(px, (y * size + x) * 4, light ? Lighten(r) : r, light ? Lighten(g) : g, light ? Lighten(b) : b);
        }
        return PngWriter.Encode(size, size, px);
    }

    /// <summary>A tile with diagonal stripes in the colour of the name, so that different pictures look different.</summary>
    public static byte[] Placeholder(string name, int width = 128, int height = 128)
    {
        var (r, g, b) = ColourOf(name);
        var px = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var stripe = (x + y) / 16 % 2 == 0;
            Put(px, (y * width + x) * 4, stripe ? r : Lighten(r), stripe ? g : Lighten(g), stripe ? b : Lighten(b));
        }
        return PngWriter.Encode(width, height, px);
    }

    private static (byte, byte, byte) ColourOf(string seed)
    {
        var h = SHA256.HashData(Encoding.UTF8.GetBytes(seed));
        // Keep the colours mid-toned so the lighter shapes stay visible.
        return ((byte)(64 + h[0] % 128), (byte)(64 + h[1] % 128), (byte)(64 + h[2] % 128));
    }

    private static byte Lighten(byte v) => (byte)(v + (255 - v) * 3 / 5);
    private static float Sq(float v) => v * v;

    private static void Put(byte[] px, int i, byte r, byte g, byte b)
    {
        px[i] = r;
        px[i + 1] = g;
        px[i + 2] = b;
        px[i + 3] = 255;
    }
}
