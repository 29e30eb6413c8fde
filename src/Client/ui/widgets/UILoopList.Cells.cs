/*
 * Maps data indexes to places in the grid and fills the live cells. A size vector holds rows in x
 * and columns in y, each read as at least 1. Data sizes the content through setBound, creates
 * cells in index order and fills them with updateItem; Recycle then passes the cells of a moved
 * line to moveItemToIndex. Idle cells in m_oldItems are used up before the template is copied, so
 * a cell keeps its click listener from one use to the next.
 */
using Engine;
using Engine.UI;

namespace Client.UI.Widgets;

public partial class UILoopList
{
    private static int Rows(Vector2 size) => Math.Max(1, (int)size.x);
    private static int Columns(Vector2 size) => Math.Max(1, (int)size.y);

    public Vector2 CellRect => m_Cell is { } c ? new Vector2(c.rect.width + cellGapX, c.rect.height + cellGapY) : new Vector2(100, 100);

    /// <summary>The step of one line along the scroll axis.</summary>
    public float CellScale => direction == Direction.Horizontal ? CellRect.x : CellRect.y;

    /// <summary>Cells in one line.</summary>
    public int PageScale => direction == Direction.Horizontal ? Rows(m_Page) : Columns(m_Page);

    public int PageCount => Rows(m_Page) * Columns(m_Page);

    public Vector2 InstantiateSize
    {
        get
        {
            // Computed on the first read and then kept, so later changes to m_Page, direction or
            // m_BufferNo no longer alter the grid of live cells.
            if (m_InstantiateSize == Vector2.zero)
                m_InstantiateSize = direction == Direction.Horizontal
                    ? new Vector2(Rows(m_Page), Columns(m_Page) + m_BufferNo)
                    : new Vector2(Rows(m_Page) + m_BufferNo, Columns(m_Page));
            return m_InstantiateSize;
        }
    }

    /// <summary>The most cells ever alive.</summary>
    public int InstantiateCount => Rows(InstantiateSize) * Columns(InstantiateSize);

    public float DirectionPos => direction == Direction.Horizontal ? Rect.anchoredPosition.x : Rect.anchoredPosition.y;

    /// <summary>
    /// Scrolling forward moves the content to negative x but to positive y; this sign makes forward
    /// negative for Recycle in both directions.
    /// </summary>
    private float scale => direction == Direction.Horizontal ? 1 : -1;

    private int LinesOfPage => direction == Direction.Horizontal ? Columns(m_Page) : Rows(m_Page);

    /// <summary>
    /// Scroll distance to the last page, with lines rounded up: 25 cells in 4 columns make 7 lines,
    /// so a page of 5 rows leaves 2 steps. Data filling less than a page gives a negative value,
    /// which stops Recycle's forward loop at once.
    /// </summary>
    public float MaxPrevPos => CellScale * ((m_Datas.Count + PageScale - 1) / PageScale - LinesOfPage);

    /// <summary>The grid (rows, columns) that <paramref name="num"/> cells need.</summary>
    private Vector2 getRectByNum(int num) => direction == Direction.Horizontal
        ? new Vector2(Rows(m_Page), (num + Rows(m_Page) - 1) / Rows(m_Page))
        : new Vector2((num + Columns(m_Page) - 1) / Columns(m_Page), Columns(m_Page));

    private void setBound(Vector2 bound) =>
        Rect.sizeDelta = new Vector2(CellRect.x * bound.y, CellRect.y * bound.x + topPadding + bottomPadding);

    /// <summary>The anchored position of the cell for data <paramref name="index"/> (top-left anchors, y up).</summary>
    public Vector2 getPosByIndex(int index)
    {
        var cell = CellRect;
        if (direction == Direction.Horizontal)
        {
            int rows = Rows(InstantiateSize);
            return new Vector2(index / rows * cell.x, -(index % rows) * cell.y);
        }
        // With 3 columns, 100x50 cells and a topPadding of 10, index 7 lands in column 1, row 2,
        // at (100, -110).
        int cols = Columns(InstantiateSize);
        return new Vector2(index % cols * cell.x, -(index / cols) * cell.y - topPadding);
    }

    private void createItem(int index)
    {
        RectTransform cell;
        if (m_oldItems.Count > 0)
        {
            cell = m_oldItems[0];
            m_oldItems.RemoveAt(0);
        }
        else
        {
            cell = Instantiate(m_Cell ?? throw new InvalidOperationException("[UILoopList] no cell template"), Rect);
            var topLeft = new Vector2(0, 1);
            cell.anchorMin = topLeft;
            cell.anchorMax = topLeft;
            cell.pivot = topLeft;
        }
        cell.gameObject.name = "item" + index;
        cell.anchoredPosition = getPosByIndex(index);
        m_InstantiateItems.Add(cell);
        cell.gameObject.SetActive(true);
    }

    private void removeItem(int index)
    {
        var cell = m_InstantiateItems[index];
        m_InstantiateItems.RemoveAt(index);
        cell.gameObject.SetActive(false);
        m_oldItems.Add(cell);
    }

    private void updateItem(int index, RectTransform cell)
    {
        bool shown = index < m_Datas.Count;
        // The last line may be partly filled; its surplus cells are hidden but stay in
        // m_InstantiateItems, so that Recycle can still move whole lines.
        cell.gameObject.SetActive(shown);
        if (!shown) return;
        var item = cell.GetComponent<UILoopItem>()
            ?? throw new InvalidOperationException("[UILoopList] the cell template has no UILoopItem");
        item.UpdateItem(index, cell.gameObject);
        item.Data(m_Datas[index]);
        // Selection is matched by reference to the data object, so the mark follows the data
        // through recycling; a null entry is never marked.
        item.SetSelected(ReferenceEquals(m_Datas[index], selectedObject) && selectedObject is not null);
        // Each button gets one listener, since a second would raise the event twice. It captures
        // the item, not the index, so a reused cell reports the data it shows now.
        if (cell.GetComponent<Button>() is { } button && onSelectedEvent is not null && !addClickEventList.Contains(button))
        {
            addClickEventList.Add(button);
            button.onClick.AddListener(() => OnCellTapped(item));
        }
    }

    private void OnCellTapped(UILoopItem item)
    {
        if (onSelectedEvent is null) return;
        if (selectedItem && !ReferenceEquals(selectedItem, item)) selectedItem!.SetSelected(false);
        selectedItem = item;
        selectedObject = item.GetData();
        item.SetSelected(true);
        onSelectedEvent(item);
    }

    private void moveItemToIndex(int index, RectTransform cell)
    {
        cell.anchoredPosition = getPosByIndex(index);
        updateItem(index, cell);
    }
}
