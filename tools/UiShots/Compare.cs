/*
 * Decodes two image files, prints how far their pixels differ, and returns 0 only if the sizes and
 * every pixel match, otherwise 1, which Main passes on as the exit code.
 */
using System.Globalization;
using Engine;

namespace UiShots;

/// <summary>Compares two screenshots pixel by pixel: how many pixels differ and by how much at most.</summary>
public static class Compare
{
    public static int Run(string a, string b)
    {
        var x = Texture2D.Decode(File.ReadAllBytes(a));
        var y = Texture2D.Decode(File.ReadAllBytes(b));
        if (x.Width != y.Width || x.Height != y.Height)
        {
            Console.WriteLine($"sizes differ: {x.Width}x{x.Height} vs {y.Width}x{y.Height}");
            return 1;
        }
        int differ = 0, maxDelta = 0;
        // Each pixel takes four values, and its difference is the largest of the four: (10, 20,
        // 30, 255) against (12, 15, 30, 255) counts as one differing pixel with a delta of 5.
        for (int i = 0; i < x.Pixels.Length; i += 4)
        {
            int d = 0;
            for (int c = 0; c < 4; c++) d = Math.Max(d, Math.Abs(x.Pixels[i + c] - y.Pixels[i + c]));
            if (d == 0) continue;
            differ++;
            maxDelta = Math.Max(maxDelta, d);
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{differ} of {x.Width * x.Height} pixels differ, by at most {maxDelta} of 255"));
        return differ == 0 ? 0 : 1;
    }
}
