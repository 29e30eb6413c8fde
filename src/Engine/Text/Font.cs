namespace Engine.Text;

/// <summary>
/// A font loaded from a TrueType/OpenType file ("Fonts/&lt;name&gt;" in the resources). Characters the file lacks
/// come from <see cref="fallbackFonts"/> and then from <see cref="Default"/>. Glyphs are rasterized on demand into
/// one <see cref="GlyphAtlas"/> per size and weight; measuring never rasterizes, so layout costs the same
/// headless and in the window and gives the same numbers.
/// </summary>
public sealed class Font
{
    public const string DefaultName = "DroidSansFallbackFull";

    /// <summary>Covers what the default face lacks (Latin letters, digits and punctuation).</summary>
    public const string DefaultFallbackName = "WenQuanYiMicroHei";

    private readonly FontFace _face;
    private readonly Dictionary<int, CharEntry> _chars = new();
    private readonly Dictionary<(int size, bool bold), GlyphAtlas> _atlases = new();

    private Font(string name, FontFace face)
    {
        this.name = name;
        _face = face;
    }

    public string name { get; }

    /// <summary>Fonts asked, in order, for characters this one lacks.</summary>
    public List<Font> fallbackFonts { get; } = new();

    /// <summary>The shipped default font, with its fallback.</summary>
    public static Font Default => TryGetDefault() ?? throw new InvalidOperationException(
        "The default font \"Fonts/" + DefaultName + "\" is missing from the resources.");

    private sealed class DefaultFont
    {
        public Font? Value;
    }

    private static Font? TryGetDefault()
    {
        var cached = ProcessState.Of<DefaultFont>();
        if (cached.Value is not null) return cached.Value;
        var font = Load(DefaultName);
        if (font is null) return null;
        var fallback = Load(DefaultFallbackName);
        if (fallback is not null && !font.fallbackFonts.Contains(fallback)) font.fallbackFonts.Add(fallback);
        return cached.Value = font;
    }

    /// <summary>The font at "Fonts/&lt;name&gt;", or null when there is none.</summary>
    public static Font? Load(string name) => Resources.Load<Font>("Fonts/" + name);

    /// <summary>Reads a font file (.ttf, .otf, or one face of a .ttc).</summary>
    public static Font FromBytes(string name, byte[] data, int faceIndex = 0) => new(name, new FontFace(data, faceIndex));

    internal static Font FromFace(string name, FontFace face) => new(name, face);

    /// <summary>Height of a line (ascent + descent + gap of this font) at a size.</summary>
    public float GetLineHeight(int size) => (_face.Ascent + _face.Descent + _face.LineGap) * size;

    /// <summary>Distance from a line's top to its baseline at a size.</summary>
    public float GetAscent(int size) => (_face.Ascent + _face.LineGap * 0.5f) * size;

    /// <summary>Extra advance of faux bold, which thickens glyphs by this many pixels.</summary>
    public static int GetBoldExtra(int size) => Math.Max(1, (int)MathF.Round(size / 24f));

    /// <summary>Whether this font or one of its fallbacks draws the character.</summary>
    public bool HasCharacter(int codepoint) => Resolve(codepoint).glyph != 0;

    /// <summary>Horizontal advance of a character at a size, with faux bold when asked.</summary>
    public float GetAdvance(int codepoint, int size, bool bold = false)
    {
        float a = Resolve(codepoint).advance * size;
        return bold ? a + GetBoldExtra(size) : a;
    }

    /// <summary>The atlas that holds this font's glyphs at a size and weight.</summary>
    public GlyphAtlas GetAtlas(int size, bool bold)
    {
        if (!_atlases.TryGetValue((size, bold), out var atlas))
            _atlases[(size, bold)] = atlas = new GlyphAtlas(this, size, bold);
        return atlas;
    }

    /// <summary>Every atlas made so far (the window uploads their pages).</summary>
    public IEnumerable<GlyphAtlas> atlases => _atlases.Values;

    internal CharEntry Resolve(int codepoint)
    {
        if (_chars.TryGetValue(codepoint, out var e)) return e;
        e = Lookup(codepoint, new HashSet<Font>());
        _chars[codepoint] = e;
        return e;
    }

    private CharEntry Lookup(int codepoint, HashSet<Font> seen)
    {
        seen.Add(this);
        int g = _face.FindGlyph(codepoint);
        if (g != 0) return new CharEntry(_face, g, _face.GetAdvance(g));
        foreach (var f in fallbackFonts)
        {
            if (seen.Contains(f)) continue;
            var e = f.Lookup(codepoint, seen);
            if (e.glyph != 0) return e;
        }
        var def = TryGetDefault();
        if (def is not null && !seen.Contains(def))
        {
            var e = def.Lookup(codepoint, seen);
            if (e.glyph != 0) return e;
        }
        // Nothing draws it: the missing-glyph box of this face.
        return new CharEntry(_face, 0, _face.GetAdvance(0));
    }

    public override string ToString() => name;

    internal readonly record struct CharEntry(FontFace face, int glyph, float advance);
}
