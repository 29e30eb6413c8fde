/*
 * Reads the window's pixels back through Raylib, makes them opaque RGBA, and writes them as a PNG,
 * creating the target directory when needed.
 */
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Saves what the window shows now as a PNG.</summary>
internal static unsafe class Screenshot
{
    public static void Save(string path)
    {
        var img = Raylib.LoadImageFromScreen();
        try
        {
            // The copy below counts four bytes per pixel, so any other format is converted first.
            if (img.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
            var bytes = new byte[img.Width * img.Height * 4];
            new ReadOnlySpan<byte>(img.Data, bytes.Length).CopyTo(bytes);
            for (int i = 3; i < bytes.Length; i += 4) bytes[i] = 255; // the back buffer's alpha is not meaningful
            var tex = new Engine.Texture2D(img.Width, img.Height, bytes);
            var full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllBytes(full, tex.EncodeToPNG());
            Debug.Log("[DesktopHost] screenshot saved to " + full);
        }
        finally
        {
            // The image is native memory, so it is released even when encoding or writing throws.
            Raylib.UnloadImage(img);
        }
    }
}
