namespace Client.UI.Widgets;

public partial class UILoopList
{
    protected override void Update()
    {
        if (isFirst)
        {
            isFirst = false;
            return;
        }
        Recycle();
    }

    /// <summary>
    /// Moves whole lines of live cells across: forward once the first live line lies two lines before the view,
    /// back once it lies less than one before. Between the two nothing moves, so a list at rest never flips.
    /// </summary>
    private void Recycle()
    {
        if (m_InstantiateItems.Count == 0) return;
        float step = CellScale;
        float offset = DirectionPos * scale - m_PrevPos;
        while (offset < -2 * step)
        {
            if (m_PrevPos <= -MaxPrevPos) break;
            m_PrevPos -= step;
            int n = Math.Min(PageScale, m_InstantiateItems.Count);
            var moved = m_InstantiateItems.GetRange(0, n);
            m_InstantiateItems.RemoveRange(0, n);
            m_InstantiateItems.AddRange(moved);
            int first = m_CurrentIndex * PageScale + m_InstantiateItems.Count;
            for (int i = 0; i < moved.Count; i++) moveItemToIndex(first + i, moved[i]);
            m_CurrentIndex++;
            offset = DirectionPos * scale - m_PrevPos;
        }
        while (offset > -step)
        {
            if (MathF.Round(m_PrevPos) >= 0) break;
            m_CurrentIndex--;
            m_PrevPos += step;
            if (m_CurrentIndex < 0)
            {
                // Out of step with the offset; start over at the top line.
                m_CurrentIndex = 0;
                m_PrevPos = 0;
                break;
            }
            int n = Math.Min(PageScale, m_InstantiateItems.Count);
            var moved = m_InstantiateItems.GetRange(m_InstantiateItems.Count - n, n);
            m_InstantiateItems.RemoveRange(m_InstantiateItems.Count - n, n);
            m_InstantiateItems.InsertRange(0, moved);
            for (int i = 0; i < moved.Count; i++) moveItemToIndex(m_CurrentIndex * PageScale + i, moved[i]);
            offset = DirectionPos * scale - m_PrevPos;
        }
    }
}
