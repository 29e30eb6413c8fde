namespace Engine.Text;

/// <summary>
/// A visible character after layout: its pen position on the baseline, in the text rect's space (origin at
/// the top-left corner, y down), and its style.
/// </summary>
public readonly record struct PlacedGlyph(int charIndex, int codepoint, float x, float baseline, CharStyle style);
