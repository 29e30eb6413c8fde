namespace Engine.Text;

/// <summary>Weight and slant of a text; bold is drawn as faux bold, italic as a slant of the glyphs.</summary>
public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldAndItalic,
}
