/*
 * Holds a reply's bytes and optional texture, decoding the bytes as UTF-8 only when the text is
 * first read.
 */
using System.Text;

namespace Engine.Networking;

/// <summary>The body of a finished request.</summary>
public sealed class DownloadHandler
{
    private string? _text;

    public byte[] data { get; private set; } = Array.Empty<byte>();
    public string text => _text ??= Encoding.UTF8.GetString(data);
    public Texture2D? texture { get; private set; }

    internal void Set(byte[] bytes, Texture2D? tex)
    {
        data = bytes;
        texture = tex;
        // Drops the cached string so that text is decoded again from the new bytes.
        _text = null;
    }
}
