namespace Engine.Painting;

/// <summary>A packed texture and its named sprites.</summary>
public sealed class Atlas(string name, Texture2D texture, IReadOnlyDictionary<string, Sprite> sprites)
{
    public string Name { get; } = name;
    public Texture2D Texture { get; } = texture;
    public IReadOnlyDictionary<string, Sprite> Sprites { get; } = sprites;

    public Sprite? this[string spriteName] => Sprites.TryGetValue(spriteName, out var s) ? s : null;

    /// <summary>A standalone copy of one sprite's pixels (for raw images and previews).</summary>
    public Texture2D? CropTexture(string spriteName)
    {
        var s = this[spriteName];
        if (s is null) return null;
        int x0 = (int)s.rect.x, y0 = (int)s.rect.y, w = (int)s.rect.width, h = (int)s.rect.height;
        var tex = new Texture2D(w, h) { name = spriteName };
        for (int y = 0; y < h; y++)
            Buffer.BlockCopy(Texture.Pixels, ((y0 + y) * Texture.Width + x0) * 4, tex.Pixels, y * w * 4, w * 4);
        return tex;
    }
}
