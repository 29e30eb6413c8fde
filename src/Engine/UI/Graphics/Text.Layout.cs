/*
 * Lays the text out, measures it for layout groups and turns the laid-out glyphs into quads. One
 * TextLayout holds what is drawn in the current rect and a second is scratch for the preferred
 * sizes, so measuring never overwrites the drawn layout. Results are cached and made on demand;
 * Changed drops them when the text or a setting changes.
 */
using Engine.Text;

namespace Engine.UI;

public partial class Text
{
    private readonly TextLayout _layout = new();
    private readonly TextLayout _measure = new();
    private TextGenerationSettings? _layoutKey;
    private string? _layoutText;
    private bool _preferredWidthValid;
    private float _preferredWidth;
    /// <summary>
    /// NaN is unequal to every width, itself included, so it forces the next read to measure.
    /// </summary>
    private float _preferredHeightWidth = float.NaN;
    private float _preferredHeight;

    /// <summary>The text laid out in the current rect (made now if out of date).</summary>
    public TextLayout layout
    {
        get
        {
            var s = GetGenerationSettings(rectTransform.rect.size);
            // The settings do not hold the string, so it is compared separately. Comparing the
            // reference is enough to notice each newly assigned text.
            if (_layoutKey is not { } k || k != s || !ReferenceEquals(_layoutText, _text))
            {
                _layout.Generate(_text, s);
                _layoutKey = s;
                _layoutText = _text;
            }
            return _layout;
        }
    }

    /// <summary>Width of the text on one line per paragraph.</summary>
    public virtual float preferredWidth
    {
        get
        {
            if (!_preferredWidthValid)
            {
                // Forcing overflow both ways keeps the zero extents from wrapping or truncating
                // the text.
                _measure.Generate(_text, GetGenerationSettings(Vector2.zero) with
                {
                    horizontalOverflow = HorizontalWrapMode.Overflow, verticalOverflow = VerticalWrapMode.Overflow,
                });
                _preferredWidth = _measure.width;
                _preferredWidthValid = true;
            }
            return _preferredWidth;
        }
    }

    /// <summary>Height of the text at the rect's current width (wrapped when wrapping is on).</summary>
    public virtual float preferredHeight
    {
        get
        {
            // Wrapping makes the height depend on the width, so the width is the cache key. The
            // zero height passed below cuts nothing, because vertical overflow is forced.
            float w = rectTransform.rect.width;
            if (_preferredHeightWidth != w)
            {
                _measure.Generate(_text, GetGenerationSettings(new Vector2(w, 0)) with { verticalOverflow = VerticalWrapMode.Overflow });
                _preferredHeight = _measure.height;
                _preferredHeightWidth = w;
            }
            return _preferredHeight;
        }
    }

    /// <summary>
    /// Clears the keys and marks rather than the values, which is enough to make the next read
    /// generate again.
    /// </summary>
    private protected override void OnCloned()
    {
        _layoutKey = null;
        _layoutText = null;
        _preferredWidthValid = false;
        _preferredHeightWidth = float.NaN;
    }

    /// <summary>
    /// Nothing to prepare: the preferred sizes are worked out when read.
    /// </summary>
    public virtual void CalculateLayoutInputHorizontal() { }
    public virtual void CalculateLayoutInputVertical() { }
    public virtual float minWidth => 0;
    public virtual float minHeight => 0;
    public virtual float flexibleWidth => -1;
    public virtual float flexibleHeight => -1;
    public virtual int layoutPriority => 0;

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        var l = layout;
        var r = rectTransform.rect;
        var f = font;
        // The layout measures down from the top-left corner while the mesh has y up, so vertical
        // offsets are subtracted from top: with top 50, a baseline at 20 lands on y 30.
        float left = r.xMin - _scrollOffset.x, top = r.yMax + _scrollOffset.y;
        GlyphAtlas? atlas = null;
        foreach (var pg in l.glyphs)
        {
            var st = pg.style;
            // Neighbouring glyphs often share a style, so the atlas is fetched again only when
            // size or boldness changes.
            if (atlas is null || atlas.size != st.size || atlas.bold != st.bold) atlas = f.GetAtlas(st.size, st.bold);
            var g = atlas.GetGlyph(pg.codepoint);
            // Skipping a glyph shifts no other, since each has its own position from the layout.
            if (g.texture is null) continue;
            mesh.SetTexture(g.texture);
            float x0 = left + pg.x + g.xOffset, x1 = x0 + g.width;
            float y1 = top - (pg.baseline + g.yOffset), y0 = y1 - g.height;
            // The lean pivots here: a corner 10 above the baseline moves 2 right, one 5 below it
            // moves 1 left.
            float baseY = top - pg.baseline;
            // Italic leans each corner by its height over the baseline.
            float skewTop = st.italic ? (y1 - baseY) * 0.2f : 0, skewBottom = st.italic ? (y0 - baseY) * 0.2f : 0;
            var uv = g.uv;
            var c = st.color;
            // Corners go bottom-left, top-left, top-right, bottom-right. Texture v runs downward,
            // so the bottom corners take uv.yMax.
            mesh.AddQuad(
                new UIVertex(new Vector2(x0 + skewBottom, y0), new Vector2(uv.xMin, uv.yMax), c),
                new UIVertex(new Vector2(x0 + skewTop, y1), new Vector2(uv.xMin, uv.yMin), c),
                new UIVertex(new Vector2(x1 + skewTop, y1), new Vector2(uv.xMax, uv.yMin), c),
                new UIVertex(new Vector2(x1 + skewBottom, y0), new Vector2(uv.xMax, uv.yMax), c));
        }
    }
}
