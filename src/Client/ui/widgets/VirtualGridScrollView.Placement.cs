/*
 * Places, recycles and sizes the grid's controls inside the content. ChangeData creates the
 * markers once, sets the content height and then calls PlaceControl for a full rebuild. After
 * that, Update calls RecalculateVisibleControl, which only trims and extends the run of placed
 * controls. Both rely on activeElementList holding consecutive data indexes in ascending order,
 * and on tagDic giving each control's index. Cell positions are measured from the head marker, so
 * it must exist first.
 */
using Engine;
using Engine.UI;

namespace Client.UI.Widgets;

public partial class VirtualGridScrollView
{
    private RectTransform MakeMarker(string markerName)
    {
        var go = new GameObject(markerName);
        var rt = go.AddComponent<RectMarker>().rectTransform;
        rt.SetParent(Content, false);
        rt.anchorMin = rt.anchorMax = new Vector2(0, 1);
        rt.sizeDelta = new Vector2(cellWidth, cellHeight);
        return rt;
    }

    private void CreateHeadTail()
    {
        head = MakeMarker("head");
        head.anchoredPosition = new Vector2(cellWidth / 2, -cellHeight / 2 - offsetY);
        tail = MakeMarker("tail");
    }

    /// <summary>
    /// Needs head and the new dataList. With 10 items, 3 per row and 100-high cells, 9 / 3 gives a
    /// drop of 300 and a content height of 400 plus offsetY and extraY. An empty list is clamped to
    /// a drop of 0, so one row's height remains.
    /// </summary>
    private void RepositionTail()
    {
        float drop = Math.Max(0, cellHeight * ((dataList.Count - 1) / rowCount));
        var h = head!.anchoredPosition;
        tail!.anchoredPosition = new Vector2(h.x, h.y - drop);
        Content.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, drop + cellHeight + offsetY + extraY);
    }

    /// <summary>
    /// Gives the cell's centre, as head marks the centre of cell 0 without offsetX.
    /// </summary>
    private Vector2 getControlPosition(int index)
    {
        var h = head!.anchoredPosition;
        return new Vector2(h.x + cellWidth * getIndexX(index) + offsetX, h.y - cellHeight * getIndexY(index));
    }

    private RectTransform CreateControlAt(int index)
    {
        RectTransform control;
        if (queue.Count > 0) control = queue.Dequeue();
        else
        {
            control = Instantiate(sample ?? throw new InvalidOperationException("[VirtualGridScrollView] no sample"), Content);
            control.localScale = Vector3.one;
        }
        control.gameObject.SetActive(true);
        control.anchorMin = control.anchorMax = new Vector2(0, 1);
        control.anchoredPosition = getControlPosition(index);
        // A reused control keeps its tag object. The index is set before onSetControl runs, so the
        // callback can already use IndexOf; FindControl can't find the control until the caller
        // has listed it.
        if (!tagDic.TryGetValue(control, out var tag)) tagDic[control] = tag = new ItemTag();
        tag.listIndex = index;
        onSetControl?.Invoke(control, dataList[index]);
        return control;
    }

    private void DestroyControl(RectTransform control)
    {
        control.gameObject.SetActive(false);
        queue.Enqueue(control);
    }

    private bool IsValid(int index) => index >= 0 && index < dataList.Count;

    private bool IsControlVisible(int index)
    {
        if (!IsValid(index)) return false;
        float centre = head!.anchoredPosition.y - cellHeight * getIndexY(index);
        // A row that merely touches an edge counts as visible.
        return centre - cellHeight / 2 <= ViewTop && centre + cellHeight / 2 >= ViewBottom;
    }

    /// <summary>
    /// Rows scrolled fully past the top are skipped: 250 below the first row's top with 100-high
    /// cells and 3 per row gives 3 * 2 = index 6.
    /// </summary>
    private int CalculateFirstActiveControlIndex()
    {
        float depth = head!.anchoredPosition.y + cellHeight / 2 - ViewTop;
        return rowCount * (int)(depth / cellHeight);
    }

    /// <summary>Removes every placed control and places the visible ones from scratch.</summary>
    public void PlaceControl()
    {
        for (int i = activeElementList.Count - 1; i >= 0; i--) DestroyControl(activeElementList[i]);
        activeElementList.Clear();
        if (dataList.Count == 0 || !IsInited) return;
        // The result is negative when the view starts a row or more above the grid, and beyond the
        // data when scrolled past the end, where nothing is placed.
        int index = Math.Max(0, CalculateFirstActiveControlIndex());
        if (!IsValid(index)) return;
        while (IsControlVisible(index))
        {
            activeElementList.Add(CreateControlAt(index));
            if (!IsValid(index + 1)) break;
            if (activeElementList.Count >= MaxControlsPerPass)
            {
                if (IsControlVisible(index + 1)) Debug.LogWarning("counter more than 100, something is wrong!");
                break;
            }
            index++;
        }
    }

    /// <summary>Drops controls that left the visible area and adds neighbours that came into it.</summary>
    public void RecalculateVisibleControl()
    {
        if (!IsInited) return;
        // Runs backwards so that RemoveAt doesn't shift entries still to be checked. Controls that
        // stay are not refilled.
        for (int i = activeElementList.Count - 1; i >= 0; i--)
        {
            var control = activeElementList[i];
            if (IsControlVisible(tagDic[control].listIndex)) continue;
            activeElementList.RemoveAt(i);
            DestroyControl(control);
        }
        // With no control left there is no index to extend from, as after a jump beyond all placed
        // rows.
        if (activeElementList.Count == 0)
        {
            PlaceControl();
            return;
        }
        // Stops at index -1 too, since IsControlVisible rejects indexes outside the data.
        while (IsControlVisible(tagDic[activeElementList[0]].listIndex - 1))
            activeElementList.Insert(0, CreateControlAt(tagDic[activeElementList[0]].listIndex - 1));
        while (IsControlVisible(tagDic[activeElementList[^1]].listIndex + 1))
            activeElementList.Add(CreateControlAt(tagDic[activeElementList[^1]].listIndex + 1));
    }
}
