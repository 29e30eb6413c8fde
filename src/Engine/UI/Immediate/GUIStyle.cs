using Engine.Text;

namespace Engine.UI;

/// <summary>How an immediate-mode label looks.</summary>
public sealed class GUIStyle
{
    public GUIStyle() { }

    public GUIStyle(GUIStyle other)
    {
        font = other.font;
        fontSize = other.fontSize;
        fontStyle = other.fontStyle;
        alignment = other.alignment;
        wordWrap = other.wordWrap;
        richText = other.richText;
        normal = new GUIStyleState { textColor = other.normal.textColor };
    }

    /// <summary>Null for the default font.</summary>
    public Font? font { get; set; }
    public int fontSize { get; set; } = 24;
    public FontStyle fontStyle { get; set; } = FontStyle.Normal;
    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;
    public bool wordWrap { get; set; }
    public bool richText { get; set; } = true;
    public GUIStyleState normal { get; set; } = new();
}

/// <summary>The look of a style in one state; labels have only the normal one.</summary>
public sealed class GUIStyleState
{
    public Color textColor { get; set; } = Color.black;
}
