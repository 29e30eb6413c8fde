namespace Engine.Text;

/// <summary>
/// One laid-out line: characters [start, end) of the plain text (a line's ending newline is not in it),
/// its left edge, top and baseline in the text rect's space (y down), its height and its width without
/// trailing spaces.
/// </summary>
public readonly record struct TextLine(int start, int end, float x, float top, float baseline, float height, float width);
