using System.Text;

namespace Engine.Text;

/// <summary>
/// Lays a string out in a rect: rich-text markup, line breaking (Latin words, CJK characters), line spacing,
/// alignment and truncation. The one measuring code path: components, layout and the draw list all use it.
/// Coordinates are in the rect's space: origin at its top-left corner, y down. An instance is reused between
/// generations to keep allocations down.
/// </summary>
public sealed partial class TextLayout
{
    private const float WrapTolerance = 0.01f;
    private readonly StringBuilder _plainBuilder = new();
    private readonly List<CharStyle> _styles = new();
    private readonly List<TextLine> _lines = new();
    private readonly List<PlacedGlyph> _glyphs = new();
    private float[] _advance = Array.Empty<float>();
    private float[] _charX = Array.Empty<float>();
    private int[] _charLine = Array.Empty<int>();
    private string _plain = "";

    /// <summary>The text without markup; character indices below refer to it.</summary>
    public string text => _plain;

    /// <summary>Every line, including those cut off by vertical truncation.</summary>
    public IReadOnlyList<TextLine> lines => _lines;

    /// <summary>Lines shown (the first ones; the rest fell below the rect).</summary>
    public int visibleLineCount { get; private set; }

    /// <summary>Glyphs of the visible lines, spaces excluded.</summary>
    public IReadOnlyList<PlacedGlyph> glyphs => _glyphs;

    /// <summary>Width of the widest line, trailing spaces excluded.</summary>
    public float width { get; private set; }

    /// <summary>Height of all lines (shown or not).</summary>
    public float height { get; private set; }

    public TextGenerationSettings settings { get; private set; }

    /// <summary>Lays out <paramref name="source"/> (markup included when rich text is on).</summary>
    public void Generate(string? source, in TextGenerationSettings s)
    {
        settings = s;
        _plainBuilder.Clear();
        _styles.Clear();
        _lines.Clear();
        _glyphs.Clear();
        var baseStyle = new CharStyle(s.color, Math.Max(1, s.fontSize), s.bold, s.italic);
        RichText.Parse(source ?? "", baseStyle, s.richText, _plainBuilder, _styles);
        // Markup only ever removes characters, so an unchanged length means an unchanged string.
        _plain = _plainBuilder.Length == (source?.Length ?? 0) ? source ?? "" : _plainBuilder.ToString();
        int n = _plain.Length;
        if (_charX.Length < n + 1)
        {
            int cap = Math.Max(n, _advance.Length * 2);
            _advance = new float[cap];
            _charX = new float[cap + 1];
            _charLine = new int[cap + 1];
        }
        Measure(s.font);
        BreakLines(s);
        PlaceLines(s);
    }

    /// <summary>Width the text needs on one line per paragraph.</summary>
    public static float GetPreferredWidth(string? source, TextGenerationSettings s)
    {
        var layout = Shared;
        layout.Generate(source, s with { horizontalOverflow = HorizontalWrapMode.Overflow, verticalOverflow = VerticalWrapMode.Overflow });
        return layout.width;
    }

    /// <summary>Height the text needs at the settings' width (wrapping as the settings say).</summary>
    public static float GetPreferredHeight(string? source, TextGenerationSettings s)
    {
        var layout = Shared;
        layout.Generate(source, s with { verticalOverflow = VerticalWrapMode.Overflow });
        return layout.height;
    }

    [ThreadStatic] private static TextLayout? t_shared;
    private static TextLayout Shared => t_shared ??= new TextLayout();

    private void Measure(Font font)
    {
        var s = _plain;
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            var st = _styles[i];
            if (c == '\n' || c == '\r' || char.IsLowSurrogate(c)) { _advance[i] = 0; continue; }
            int cp = c;
            if (char.IsHighSurrogate(c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) cp = char.ConvertToUtf32(c, s[i + 1]);
            _advance[i] = c == '\t' ? font.GetAdvance(' ', st.size, st.bold) * 4
                : c == Ellipsis ? font.GetAdvance('.', st.size, st.bold) * 3
                : font.GetAdvance(cp, st.size, st.bold);
        }
    }

    // The CJK faces draw the ellipsis as three squares at mid-height, which faux bold runs into a dash;
    // it is laid out and drawn as three full stops.
    private const char Ellipsis = '\u2026';
}
