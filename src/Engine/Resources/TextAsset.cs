using System.Text;

namespace Engine;

/// <summary>A text or binary file loaded from the app's resources.</summary>
public sealed class TextAsset
{
    public TextAsset(string name, byte[] bytes)
    {
        this.name = name;
        this.bytes = bytes;
    }

    public TextAsset(string name, string text) : this(name, Encoding.UTF8.GetBytes(text)) { }

    public string name { get; }
    public byte[] bytes { get; }
    public string text => Encoding.UTF8.GetString(bytes.AsSpan().StartsWith("\uFEFF"u8) ? bytes.AsSpan(3) : bytes);
}
