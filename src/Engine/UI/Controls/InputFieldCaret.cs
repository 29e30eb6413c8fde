/*
 * Builds the mesh for a focused input field: one rectangle per selected line, or a thin caret when
 * nothing is selected. Positions come from the field's indices and the text component's layout,
 * shifted by its scroll offset. Each rectangle is cut to this graphic's own rect before it is
 * added.
 */
namespace Engine.UI;

/// <summary>Draws an input field's caret and selection behind its text, clipped to the text's rect.</summary>
internal sealed class InputFieldCaret : Graphic
{
    public InputFieldCaret() => raycastTarget = false;

    public InputField? field { get; set; }

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        var f = field;
        if (f is null || !f || !f.isFocused || f.textComponent is not { } tc || !tc) return;
        var l = tc.layout;
        var r = rectTransform.rect;
        var scroll = tc.scrollOffset;
        // The layout measures downwards from the top while rect coordinates grow upwards, so line
        // offsets are subtracted from this top.
        float left = r.xMin - scroll.x, top = r.yMax + scroll.y;
        int from = Math.Min(f.selectionAnchorPosition, f.selectionFocusPosition), to = Math.Max(f.selectionAnchorPosition, f.selectionFocusPosition);
        if (from != to)
        {
            int first = l.GetLineOf(from), last = l.GetLineOf(to);
            for (int li = Math.Max(0, first); li <= last && li < l.lines.Count; li++)
            {
                var line = l.lines[li];
                // On the first line the selection starts at its own index, on later ones at the
                // line's start; only the last line stops short of its end.
                float x0 = l.GetCaretPosition(Math.Max(from, line.start)).x;
                float x1 = li == last ? l.GetCaretPosition(to).x : l.GetCaretPosition(line.end).x;
                AddClipped(mesh, r, Rect.MinMax(left + x0, top - line.top - line.height, left + x1, top - line.top), f.selectionColor);
            }
            return;
        }
        if (!f.CaretVisibleNow) return;
        var (x, lineTop, h) = l.GetCaretPosition(f.caretPosition);
        // Keeps the full width inside: with xMax 100 and width 2, the caret starts at 98 at most.
        float cx = Math.Min(left + x, r.xMax - f.caretWidth);
        AddClipped(mesh, r, new Rect(cx, top - lineTop - h, f.caretWidth, h), f.caretColor);
    }

    private static void AddClipped(UIMesh mesh, Rect clip, Rect r, Color c)
    {
        var x = Rect.MinMax(MathF.Max(clip.xMin, r.xMin), MathF.Max(clip.yMin, r.yMin), MathF.Min(clip.xMax, r.xMax), MathF.Min(clip.yMax, r.yMax));
        // Rectangles wholly outside the clip come out with no positive size and are dropped.
        if (x.width > 0 && x.height > 0) mesh.AddRect(x, new Rect(0, 0, 1, 1), c);
    }
}
