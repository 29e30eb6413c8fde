namespace Engine.Painting;

/// <summary>
/// Collects named pictures (painted on demand or given as textures) and packs them into one texture.
/// Each picture is padded and its edge pixels repeated into the padding so that filtering never samples a neighbour.
/// </summary>
public sealed class AtlasBuilder
{
    private readonly List<Entry> _entries = new();
    private readonly HashSet<string> _names = new(StringComparer.Ordinal);

    public AtlasBuilder(string name, int padding = 2, int maxWidth = 2048)
    {
        if (padding < 0) throw new ArgumentOutOfRangeException(nameof(padding));
        Name = name;
        Padding = padding;
        MaxWidth = maxWidth;
    }

    public string Name { get; }
    public int Padding { get; }
    public int MaxWidth { get; }
    public int Count => _entries.Count;
    public IReadOnlyList<string> Names => _entries.Select(e => e.Name).ToArray();

    /// <summary>Each sprite's name, size and border, known before anything is painted.</summary>
    public IReadOnlyList<(string Name, int Width, int Height, Vector4 Border)> Layout =>
        _entries.Select(e => (e.Name, e.Width, e.Height, e.Border)).ToArray();

    /// <summary>Adds a sprite painted by <paramref name="paint"/> on a canvas of the given size.</summary>
    public AtlasBuilder Add(string name, int width, int height, Action<Painter> paint, Vector4 border = default)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"sprite '{name}' has no size");
        AddEntry(new Entry(name, width, height, paint, null, border));
        return this;
    }

    public AtlasBuilder Add(string name, Texture2D texture, Vector4 border = default)
    {
        AddEntry(new Entry(name, texture.Width, texture.Height, null, texture, border));
        return this;
    }

    /// <summary>Paints every sprite (in parallel), packs them and returns the atlas.</summary>
    public Atlas Build()
    {
        var pictures = new Texture2D[_entries.Count];
        Parallel.For(0, _entries.Count, i =>
        {
            var e = _entries[i];
            if (e.Texture is not null) { pictures[i] = e.Texture; return; }
            var p = new Painter(e.Width, e.Height);
            e.Paint!(p);
            pictures[i] = p.ToTexture(e.Name);
        });

        var sizes = _entries.Select(e => (e.Width + 2 * Padding, e.Height + 2 * Padding)).ToArray();
        var places = ShelfPacker.Pack(sizes, MaxWidth, out int atlasW, out int atlasH);
        var tex = new Texture2D(atlasW, atlasH) { name = Name };
        var sprites = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        for (int i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            int x = places[i].x + Padding, y = places[i].y + Padding;
            Blit(pictures[i], tex, x, y, Padding);
            sprites[e.Name] = new Sprite(tex, new Rect(x, y, e.Width, e.Height), e.Border, e.Name);
        }
        tex.Apply();
        return new Atlas(Name, tex, sprites);
    }

    private void AddEntry(Entry e)
    {
        if (!_names.Add(e.Name)) throw new ArgumentException($"sprite '{e.Name}' is already in atlas '{Name}'");
        if (e.Border.x + e.Border.z > e.Width || e.Border.y + e.Border.w > e.Height)
            throw new ArgumentException($"sprite '{e.Name}': border is larger than the sprite");
        _entries.Add(e);
    }

    /// <summary>Copies the picture and repeats its edge pixels into the padding around it.</summary>
    private static void Blit(Texture2D src, Texture2D dst, int x, int y, int pad)
    {
        int ext = Math.Min(pad, 1);
        for (int sy = -ext; sy < src.Height + ext; sy++)
        {
            int cy = Math.Clamp(sy, 0, src.Height - 1);
            for (int sx = -ext; sx < src.Width + ext; sx++)
            {
                int cx = Math.Clamp(sx, 0, src.Width - 1);
                Buffer.BlockCopy(src.Pixels, (cy * src.Width + cx) * 4, dst.Pixels, ((y + sy) * dst.Width + x + sx) * 4, 4);
            }
        }
    }

    private sealed record Entry(string Name, int Width, int Height, Action<Painter>? Paint, Texture2D? Texture, Vector4 Border);
}
