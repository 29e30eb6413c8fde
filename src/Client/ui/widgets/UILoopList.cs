using System.Collections;
using Engine;
using Engine.UI;

namespace Client.UI.Widgets;

/// <summary>
/// A list of any length in a scroll view that keeps about one screenful of cells alive: cells stand in a grid
/// of rows and columns scrolling one way; a line of cells that leaves the view on one side moves to the other
/// and shows the data coming into view there. Lives on the scroll view's content. Set
/// <see cref="onSelectedEvent"/> before <see cref="Data"/>: taps are listened to only while it is set.
/// </summary>
public partial class UILoopList : MonoBehaviour
{
    public enum Direction
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public delegate void OnSelectedEvent(UILoopItem item);

    public float topPadding;
    public float bottomPadding;
    /// <summary>The cell template; its size is the cell size.</summary>
    public RectTransform? m_Cell;
    /// <summary>Cells of one page: x rows, y columns.</summary>
    public Vector2 m_Page = Vector2.one;
    public Direction direction;
    /// <summary>Extra lines of cells kept alive beyond one page.</summary>
    public int m_BufferNo;
    public float cellGapX;
    public float cellGapY;
    public OnSelectedEvent? onSelectedEvent;

    private readonly List<RectTransform> m_InstantiateItems = new();
    private readonly List<RectTransform> m_oldItems = new();
    private List<object?> m_Datas = new();
    private float m_PrevPos;
    private int m_CurrentIndex;
    private Vector2 m_InstantiateSize = Vector2.zero;
    private ScrollRect? m_ScrollRect;
    private RectTransform? m_Rect;
    private bool isFirst = true;
    private object? selectedObject;
    private UILoopItem? selectedItem;
    private readonly List<Button> addClickEventList = new();

    /// <summary>The live cells, in the order of the data they show.</summary>
    public IReadOnlyList<RectTransform> LiveCells => m_InstantiateItems;

    /// <summary>Inactive cells kept for reuse.</summary>
    public IReadOnlyList<RectTransform> IdleCells => m_oldItems;

    public IReadOnlyList<object?> Datas => m_Datas;

    public UILoopItem? SelectedItem => selectedItem;

    private RectTransform Rect => m_Rect ??= rectTransform();

    private RectTransform rectTransform() => transform as RectTransform
        ?? throw new InvalidOperationException("[UILoopList] needs a rect transform (the scroll view's content)");

    protected override void Awake() => Setup();

    // The scroll view scrolls one way; the template stays out of sight; the content grows from its top-left.
    private void Setup()
    {
        m_ScrollRect ??= GetComponentInParent<ScrollRect>();
        if (m_ScrollRect is not null)
        {
            m_ScrollRect.horizontal = direction == Direction.Horizontal;
            m_ScrollRect.vertical = direction == Direction.Vertical;
        }
        m_Rect = rectTransform();
        if (m_Cell is not null && m_Cell.parent is not null) m_Cell.gameObject.SetActive(false);
        var topLeft = new Vector2(0, 1);
        Rect.anchorMin = topLeft;
        Rect.anchorMax = topLeft;
        Rect.pivot = topLeft;
        Rect.anchoredPosition = Vector2.zero;
    }

    /// <summary>Shows a new data list (it must be a list) from the top, replacing what was shown.</summary>
    public void Data(object data)
    {
        if (data is not IList list) throw new ArgumentException("[UILoopList] Data needs a list", nameof(data));
        Setup();
        Reset();
        m_Datas = list.Cast<object?>().ToList();
        int count = m_Datas.Count;
        setBound(count > PageCount ? getRectByNum(count) : new Vector2(Rows(m_Page), Columns(m_Page)));
        int wanted = Math.Min(count, InstantiateCount);
        while (m_InstantiateItems.Count < wanted) createItem(m_InstantiateItems.Count);
        if (count > 0)
            for (int i = 0; i < m_InstantiateItems.Count; i++) updateItem(i, m_InstantiateItems[i]);
    }

    /// <summary>Selects the data at the index and marks the live cell that shows it; raises no event.</summary>
    public void SetSelectedIndex(int selectedIndex)
    {
        if (m_Datas.Count == 0 || selectedIndex < 0 || selectedIndex >= m_Datas.Count) return;
        selectedObject = m_Datas[selectedIndex];
        if (selectedItem) selectedItem!.SetSelected(false);
        foreach (var cell in m_InstantiateItems)
        {
            var item = cell.GetComponent<UILoopItem>();
            if (item is null || !ReferenceEquals(item.GetData(), selectedObject)) continue;
            item.SetSelected(true);
            selectedItem = item;
            break;
        }
    }

    public object? GetSelectedData() => selectedObject;

    /// <summary>Scrolls a vertical list so that line <paramref name="itemIndex"/> ends at the view's bottom.</summary>
    public void SetIndexToBottom(int itemIndex)
    {
        float viewHeight = m_ScrollRect is { } sr ? sr.rectTransform.rect.height : 0;
        Rect.anchoredPosition = new Vector2(0, (itemIndex + 2) * CellRect.y - viewHeight + topPadding + bottomPadding);
    }

    private void Reset()
    {
        foreach (var cell in m_InstantiateItems)
        {
            cell.gameObject.SetActive(false);
            m_oldItems.Add(cell);
        }
        m_InstantiateItems.Clear();
        m_PrevPos = 0;
        m_CurrentIndex = 0;
        selectedObject = null;
        selectedItem = null;
        Rect.anchoredPosition = Vector2.zero;
    }
}
