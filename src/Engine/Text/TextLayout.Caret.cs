namespace Engine.Text;

public sealed partial class TextLayout
{
    /// <summary>
    /// Where a caret before character <paramref name="index"/> (0..length) stands: its x, and the top and
    /// height of its line. At a soft line break the caret belongs to the line that begins there.
    /// </summary>
    public (float x, float top, float height) GetCaretPosition(int index)
    {
        index = Math.Clamp(index, 0, _plain.Length);
        int li = _charLine[index];
        var line = _lines[Math.Clamp(li, 0, _lines.Count - 1)];
        return (_charX[index], line.top, line.height);
    }

    /// <summary>The line a character (or the caret before it) is on.</summary>
    public int GetLineOf(int index) => _charLine[Math.Clamp(index, 0, _plain.Length)];

    /// <summary>The caret index nearest to a point in the rect's space.</summary>
    public int GetIndexAt(Vector2 point)
    {
        int li = 0;
        while (li + 1 < _lines.Count && point.y >= _lines[li + 1].top) li++;
        var line = _lines[li];
        int best = line.start;
        float bestDist = float.MaxValue;
        for (int i = line.start; i <= line.end; i++)
        {
            if (i < _plain.Length && char.IsLowSurrogate(_plain[i])) continue;
            float d = MathF.Abs(_charX[i] - point.x);
            if (d < bestDist) { bestDist = d; best = i; }
        }
        return best;
    }
}
