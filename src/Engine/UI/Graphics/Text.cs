using Engine.Text;

namespace Engine.UI;

/// <summary>
/// Draws a string in a font at a size: wrapped or overflowing, truncated or not, aligned in the rect, with
/// rich-text markup (colour, bold, italic, size). Measured and drawn through one <see cref="TextLayout"/>, so
/// preferred sizes are the same headless and in the window. A newline is the newline character; an escaped
/// "\n" typed into a string is shown as written. Not a raycast target unless asked.
/// </summary>
public partial class Text : Graphic, ILayoutElement
{
    private string _text = "";
    private Font? _font;
    private int _fontSize = 14;
    private FontStyle _fontStyle;
    private TextAnchor _alignment = TextAnchor.UpperLeft;
    private HorizontalWrapMode _horizontalOverflow = HorizontalWrapMode.Wrap;
    private VerticalWrapMode _verticalOverflow = VerticalWrapMode.Truncate;
    private float _lineSpacing = 1;
    private bool _supportRichText = true;
    private Vector2 _scrollOffset;

    public Text() => raycastTarget = false;

    public virtual string text
    {
        get => _text;
        set { value ??= ""; if (_text != value) { _text = value; Changed(); } }
    }

    /// <summary>The font; the default font when none was set.</summary>
    public Font font { get => _font ??= Font.Default; set { if (!ReferenceEquals(_font, value)) { _font = value; Changed(); } } }
    public int fontSize { get => _fontSize; set { value = Math.Max(1, value); if (_fontSize != value) { _fontSize = value; Changed(); } } }
    public FontStyle fontStyle { get => _fontStyle; set { if (_fontStyle != value) { _fontStyle = value; Changed(); } } }

    /// <summary>Faux bold for the whole text.</summary>
    public bool bold
    {
        get => _fontStyle is FontStyle.Bold or FontStyle.BoldAndItalic;
        set => fontStyle = value ? (_fontStyle is FontStyle.Italic or FontStyle.BoldAndItalic ? FontStyle.BoldAndItalic : FontStyle.Bold)
            : (_fontStyle is FontStyle.Italic or FontStyle.BoldAndItalic ? FontStyle.Italic : FontStyle.Normal);
    }

    public TextAnchor alignment { get => _alignment; set { if (_alignment != value) { _alignment = value; Changed(); } } }
    public HorizontalWrapMode horizontalOverflow { get => _horizontalOverflow; set { if (_horizontalOverflow != value) { _horizontalOverflow = value; Changed(); } } }
    public VerticalWrapMode verticalOverflow { get => _verticalOverflow; set { if (_verticalOverflow != value) { _verticalOverflow = value; Changed(); } } }
    public float lineSpacing { get => _lineSpacing; set { if (_lineSpacing != value) { _lineSpacing = value; Changed(); } } }
    public bool supportRichText { get => _supportRichText; set { if (_supportRichText != value) { _supportRichText = value; Changed(); } } }

    public override Color color
    {
        get => base.color;
        set { if (base.color != value) { base.color = value; _layoutKey = null; } }
    }

    public override Texture2D? mainTexture => null;

    /// <summary>Shifts the drawn text left/up within its rect (input fields scroll long lines this way).</summary>
    internal Vector2 scrollOffset
    {
        get => _scrollOffset;
        set { if (_scrollOffset != value) { _scrollOffset = value; SetVerticesDirty(); } }
    }

    /// <summary>The settings the text is laid out with in a rect of <paramref name="extents"/>.</summary>
    public TextGenerationSettings GetGenerationSettings(Vector2 extents) => new(font, _fontSize)
    {
        color = base.color,
        bold = bold,
        italic = _fontStyle is FontStyle.Italic or FontStyle.BoldAndItalic,
        lineSpacing = _lineSpacing,
        richText = _supportRichText,
        alignment = _alignment,
        horizontalOverflow = _horizontalOverflow,
        verticalOverflow = _verticalOverflow,
        extents = extents,
    };

    private void Changed()
    {
        _layoutKey = null;
        _preferredWidthValid = false;
        _preferredHeightWidth = float.NaN;
        SetVerticesDirty();
        SetLayoutDirty();
    }

    protected override void OnRectTransformDimensionsChange()
    {
        base.OnRectTransformDimensionsChange();
        _layoutKey = null;
    }
}
