using Engine.Rendering;
using Engine.Text;

namespace Engine.UI;

/// <summary>
/// The labels that code asked for this frame through <see cref="GUI.Label(Rect, string, GUIStyle)"/>: drawn over
/// every canvas when the frame's draw list is built, then forgotten, so a label shows for as long as it is asked
/// for each frame.
/// </summary>
internal sealed class ImmediateGui
{
    private readonly List<(Rect position, string text, GUIStyle style)> _labels = new();
    private readonly TextLayout _layout = new();

    public int Count => _labels.Count;

    public void Label(Rect position, string text, GUIStyle style) => _labels.Add((position, text, new GUIStyle(style)));

    public void Draw(DrawList list)
    {
        foreach (var (position, text, style) in _labels) DrawLabel(list, position, text, style);
        _labels.Clear();
    }

    private void DrawLabel(DrawList list, Rect position, string text, GUIStyle style)
    {
        var font = style.font ?? Font.Default;
        _layout.Generate(text, new TextGenerationSettings(font, Math.Max(1, style.fontSize))
        {
            color = style.normal.textColor,
            bold = style.fontStyle is FontStyle.Bold or FontStyle.BoldAndItalic,
            richText = style.richText,
            alignment = style.alignment,
            horizontalOverflow = style.wordWrap ? HorizontalWrapMode.Wrap : HorizontalWrapMode.Overflow,
            verticalOverflow = VerticalWrapMode.Overflow,
            extents = position.size,
        });
        GlyphAtlas? atlas = null;
        foreach (var pg in _layout.glyphs)
        {
            var st = pg.style;
            if (atlas is null || atlas.size != st.size || atlas.bold != st.bold) atlas = font.GetAtlas(st.size, st.bold);
            var g = atlas.GetGlyph(pg.codepoint);
            if (g.texture is null) continue;
            float x0 = position.x + pg.x + g.xOffset, x1 = x0 + g.width;
            float y0 = position.y + pg.baseline + g.yOffset, y1 = y0 + g.height;
            list.AddQuad(g.texture, new Vector2(x0, y0), new Vector2(x1, y0), new Vector2(x1, y1), new Vector2(x0, y1), g.uv, st.color);
        }
    }
}
