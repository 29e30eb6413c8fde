namespace Engine;

/// <summary>The files each kind of asset is read from, and how their bytes become the asset.</summary>
internal static class AssetFormats
{
    private static readonly string[] s_text = { ".txt", ".json", ".bytes", ".csv", ".xml", "" };
    private static readonly string[] s_picture = { ".png", ".jpg" };
    private static readonly string[] s_sound = { ".wav" };

    /// <summary>The file extensions that hold an asset of <paramref name="type"/>, or null for a kind no file holds.</summary>
    public static string[]? Extensions(Type type) =>
        type == typeof(TextAsset) || type == typeof(byte[]) ? s_text
        : type == typeof(Texture2D) || type == typeof(Sprite) ? s_picture
        : type == typeof(AudioClip) ? s_sound
        : null;

    /// <summary>The asset named <paramref name="name"/> made from a file's bytes.</summary>
    public static object Decode(Type type, string name, byte[] bytes)
    {
        if (type == typeof(TextAsset)) return new TextAsset(name, bytes);
        if (type == typeof(byte[])) return bytes;
        if (type == typeof(AudioClip)) return WavCodec.Decode(name, bytes);
        var tex = Texture2D.Decode(bytes);
        tex.name = name;
        return type == typeof(Texture2D) ? tex : Sprite.Create(tex, default, tex.name);
    }
}
