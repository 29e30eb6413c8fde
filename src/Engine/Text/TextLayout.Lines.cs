/*
 * Splits the plain text into lines and turns them into placed glyphs. BreakLines fills _ranges
 * from the per-character advances; PlaceLines then measures those ranges, decides how many lines
 * show, aligns them and records a pen position and line for each character. Both need _plain,
 * _styles and _advance to describe the same text, and PlaceLines must run second, with _lines
 * empty, because it appends there and then indexes from zero.
 */
namespace Engine.Text;

public sealed partial class TextLayout
{
    // Lines as character ranges before placement: [start, end) shown, the next line begins at `next`.
    private readonly List<(int start, int end)> _ranges = new();
    /// <summary>
    /// True at i forbids a break between characters i and i + 1. The array is kept between layouts
    /// and may be longer than the text, so only the first n entries count.
    /// </summary>
    private bool[] _joined = Array.Empty<bool>();

    private void BreakLines(in TextGenerationSettings s)
    {
        _ranges.Clear();
        var t = _plain;
        int n = t.Length;
        MarkJoins(s);
        bool wrap = s.horizontalOverflow == HorizontalWrapMode.Wrap;
        float limit = s.extents.x + WrapTolerance;
        // breakPos is where the next line would begin if the current one broke at its latest
        // allowed place, or -1 while it has none.
        int lineStart = 0, breakPos = -1;
        float x = 0;
        for (int i = 0; i < n; i++)
        {
            char c = t[i];
            if (c == '\n')
            {
                // The newline belongs to neither range, so "a\n" gives (0, 1) and the empty line
                // (2, 2).
                _ranges.Add((lineStart, i));
                lineStart = i + 1;
                breakPos = -1;
                x = 0;
                continue;
            }
            float a = _advance[i];
            // Spaces may run past the limit without starting a new line, a surrogate pair is not
            // split, and a line keeps at least one character even when that is wider than the
            // rect.
            if (wrap && x + a > limit && i > lineStart && !LineBreaking.IsSpace(c) && !char.IsLowSurrogate(c))
            {
                int cut = breakPos > lineStart ? breakPos : ForcedCut(t, lineStart, i);
                _ranges.Add((lineStart, cut));
                lineStart = cut;
                breakPos = -1;
                x = 0;
                // Characters from the cut up to i move to the new line, so their widths and break
                // places are counted again. With advances of 10 and a limit of 55, "aaa bbb"
                // overflows at index 5, is cut at 4, and x restarts at 10 before character 5 is
                // added.
                for (int j = cut; j < i; j++)
                {
                    x += _advance[j];
                    if (CanBreakAfter(t, j)) breakPos = j + 1;
                }
            }
            x += a;
            if (CanBreakAfter(t, i)) breakPos = i + 1;
        }
        // Added even for empty text, so PlaceLines has at least one line to work with.
        _ranges.Add((lineStart, n));
    }

    private bool CanBreakAfter(string t, int i) => !_joined[i] && LineBreaking.CanBreakAfter(t, i);

    // Pairs of characters inside one listed word, which stay on one line.
    private void MarkJoins(in TextGenerationSettings s)
    {
        int n = _plain.Length;
        if (_joined.Length < n) _joined = new bool[Math.Max(n, _joined.Length * 2)];
        Array.Clear(_joined, 0, n);
        if (s.horizontalOverflow == HorizontalWrapMode.Wrap) (s.words ?? WordList.Default).MarkJoins(_plain, _joined.AsSpan(0, n));
    }

    // A line with no place to break is cut where it is full, moved back so that closing punctuation does not
    // begin the next line and opening punctuation does not end this one, as long as the line keeps a character.
    private static int ForcedCut(string t, int lineStart, int full)
    {
        // For "ab," full at index 2, the cut moves to 1 so that the comma takes the b along. It
        // stays above lineStart, which guarantees that the caller advances.
        int cut = full;
        while (cut - 1 > lineStart && (LineBreaking.IsPunctuationBound(t[cut - 1], t[cut]) || char.IsLowSurrogate(t[cut]))) cut--;
        return cut;
    }

    private void PlaceLines(in TextGenerationSettings s)
    {
        var font = s.font;
        var t = _plain;
        float spacing = s.lineSpacing;
        float top = 0;
        float maxWidth = 0;
        for (int li = 0; li < _ranges.Count; li++)
        {
            var (start, end) = _ranges[li];
            int size = start < _styles.Count ? _styles[Math.Min(start, _styles.Count - 1)].size : Math.Max(1, s.fontSize);
            // An empty line has no characters to measure, so it takes the size of the newline
            // before it.
            if (start == end && start > 0 && start - 1 < _styles.Count) size = _styles[start - 1].size;
            for (int i = start; i < end; i++) size = Math.Max(size, _styles[i].size);
            float full = 0, trimmed = 0;
            for (int i = start; i < end; i++)
            {
                full += _advance[i];
                // Trailing spaces are left out of the line's width, so they do not shift centred
                // or right-aligned text.
                if (!LineBreaking.IsSpace(t[i])) trimmed = full;
            }
            float lineHeight = font.GetLineHeight(size);
            float advanceY = li == _ranges.Count - 1 ? lineHeight : lineHeight * spacing;
            _lines.Add(new TextLine(start, end, 0, top, top + font.GetAscent(size), lineHeight, trimmed));
            maxWidth = Math.Max(maxWidth, trimmed);
            top += advanceY;
        }
        width = maxWidth;
        height = t.Length == 0 ? 0 : top;

        // Vertical truncation keeps whole lines that fit, and always the first.
        int visible = _lines.Count;
        if (s.verticalOverflow == VerticalWrapMode.Truncate)
        {
            visible = 1;
            while (visible < _lines.Count && _lines[visible].top + _lines[visible].height <= s.extents.y + WrapTolerance) visible++;
        }
        visibleLineCount = visible;
        var last = _lines[visible - 1];
        float shownHeight = last.top + last.height;
        float dy = (s.extents.y - shownHeight) * s.alignment.Vertical();
        float hAlign = s.alignment.Horizontal();
        // Hidden lines are positioned too, which keeps caret lookups valid for their characters;
        // they just add no glyphs.
        for (int li = 0; li < _lines.Count; li++)
        {
            var line = _lines[li];
            float dx = (s.extents.x - line.width) * hAlign;
            line = line with { x = dx, top = line.top + dy, baseline = line.baseline + dy };
            _lines[li] = line;
            float pen = dx;
            for (int i = line.start; i < line.end; i++)
            {
                _charX[i] = pen;
                _charLine[i] = li;
                char c = t[i];
                if (li < visible && c == Ellipsis)
                {
                    float dot = _advance[i] / 3;
                    for (int k = 0; k < 3; k++) _glyphs.Add(new PlacedGlyph(i, '.', pen + dot * k, line.baseline, _styles[i]));
                }
                else if (li < visible && !LineBreaking.IsSpace(c) && c != '\r' && !char.IsLowSurrogate(c))
                {
                    int cp = char.IsHighSurrogate(c) && i + 1 < t.Length ? char.ConvertToUtf32(c, t[i + 1]) : c;
                    _glyphs.Add(new PlacedGlyph(i, cp, pen, line.baseline, _styles[i]));
                }
                pen += _advance[i];
            }
            // The newline (or the end of the text) sits after the line's last character.
            if (line.end < _charX.Length)
            {
                // At a soft break line.end is also the next line's first character, so the next
                // pass overwrites this entry and the caret lands on the later line.
                _charX[line.end] = pen;
                _charLine[line.end] = li;
            }
        }
    }
}
