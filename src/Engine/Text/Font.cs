namespace Engine.Text;

/// <summary>
/// A font loaded from a TrueType/OpenType file ("Fonts/&lt;name&gt;" in the resources). Characters the file lacks
/// come from <see cref="fallbackFonts"/> and then from <see cref="Default"/>. Glyphs are rasterized on demand into
/// one <see cref="GlyphAtlas"/> per size and weight; measuring never rasterizes, so layout costs the same
/// headless and in the window and gives the same numbers.
/// </summary>
public sealed class Font
{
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

    /// <summary>The app's default font with its fallbacks (<see cref="EngineOptions.Fonts"/>), loaded once per run.</summary>
    public static Font Default
    {
        get
        {
            var runtime = EngineRuntime.RequireCurrent();
            return runtime.DefaultFont ??= LoadDefault(runtime.Options.Fonts);
        }
    }

    // A font of its own asks the default for what it lacks, when this run has one.
    private static Font? TryGetDefault()
    {
        if (EngineRuntime.Current is not { } runtime || runtime.Options.Fonts.Count == 0) return null;
        try { return Default; }
        catch (InvalidOperationException) { return null; }
    }

    private static Font LoadDefault(IReadOnlyList<string> names)
    {
        if (names.Count == 0) throw new InvalidOperationException("No default font: the app names its fonts in EngineOptions.Fonts.");
        var font = Load(names[0]) ?? throw new InvalidOperationException("The default font \"Fonts/" + names[0] + "\" is missing from the resources.");
        foreach (var name in names.Skip(1))
            if (Load(name) is { } fallback && !ReferenceEquals(fallback, font) && !font.fallbackFonts.Contains(fallback)) font.fallbackFonts.Add(fallback);
        return font;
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
