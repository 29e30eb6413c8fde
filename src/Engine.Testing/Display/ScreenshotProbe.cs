namespace Engine.Testing.Display;

/// <summary>Reads a screenshot and tells whether it shows something more than a flat fill.</summary>
public static class ScreenshotProbe
{
    public static Texture2D Load(string path) => Texture2D.Decode(File.ReadAllBytes(path));

    /// <summary>Number of distinct colours on a coarse grid of samples.</summary>
    public static int DistinctColours(Texture2D tex, int grid = 48)
    {
        var seen = new HashSet<uint>();
        for (int gy = 0; gy < grid; gy++)
            for (int gx = 0; gx < grid; gx++)
            {
                int x = gx * (tex.Width - 1) / (grid - 1), y = gy * (tex.Height - 1) / (grid - 1);
                seen.Add(tex.GetPixel(x, y).ToRgba32() & 0xFFFFFF00);
            }
        return seen.Count;
    }
}
