using Engine;
using Engine.UI;

namespace Client.UI.Widgets;

/// <summary>
/// A vertically scrolling grid that keeps controls only for the rows that meet the visible area, re-checked
/// every frame; each placed control gets its data through <see cref="onSetControl"/>. The content is stretched
/// over the visible area (anchors 0..1 vertically, pivot at its top) and grows downwards; its offsets against
/// its anchors tell where the visible area lies. Controls are never destroyed: idle ones wait in a queue.
/// </summary>
public partial class VirtualGridScrollView : MonoBehaviour
{
    public const int MaxControlsPerPass = 100;

    public float cellHeight = 100;
    public float cellWidth = 100;
    /// <summary>Fills a control with its data; called each time a control is placed for an index.</summary>
    public Action<RectTransform, object?>? onSetControl;
    public RectTransform? content;
    public RectTransform? sample;
    public float offsetY;
    public float extraY;
    public float offsetX;

    private readonly Queue<RectTransform> queue = new();
    private RectTransform? head;
    private RectTransform? tail;
    private readonly List<RectTransform> activeElementList = new();
    private readonly List<object?> dataList = new();
    private readonly Dictionary<RectTransform, ItemTag> tagDic = new();

    private RectTransform Content => content ?? throw new InvalidOperationException("[VirtualGridScrollView] no content");

    /// <summary>The placed controls, in ascending data index.</summary>
    public IReadOnlyList<RectTransform> ActiveControls => activeElementList;

    public IReadOnlyList<object?> DataList => dataList;

    public bool IsInited => head;

    /// <summary>The y of the visible area's top edge in content coordinates (0 at the content's top, y up).</summary>
    public float ViewTop => -Content.offsetMax.y;

    public float ViewBottom => -Content.rect.height - Content.offsetMin.y;

    public float ContentTop => 0;
    public float ContentLeft => 0;
    public float ContentRight => Content.rect.width;
    public float ContentBotom => -Content.rect.height;

    /// <summary>Cells per row; a content too narrow for one cell still shows one column.</summary>
    public int rowCount => Math.Max(1, (int)((Content.rect.width - offsetX) / cellWidth));

    public int getIndexX(int index) => index % rowCount;
    public int getIndexY(int index) => index / rowCount;

    public float Movement => offsetY + head!.anchoredPosition.y - (ViewTop - cellHeight / 2);

    /// <summary>Replaces the data, resizes the content, scrolls as asked and places the visible controls.</summary>
    public void ChangeData(IEnumerable<object?> list, VirtaulGridScrollViewOption option = VirtaulGridScrollViewOption.None)
    {
        if (!IsInited) CreateHeadTail();
        var items = list.ToList();
        dataList.Clear();
        dataList.AddRange(items);
        RepositionTail();
        if (option == VirtaulGridScrollViewOption.MoveToTail) MoveToTail(false);
        else if (option == VirtaulGridScrollViewOption.MoveToHead) MoveToHead(false);
        PlaceControl();
        if (sample) sample!.gameObject.SetActive(false);
    }

    /// <summary>Moves the content down by <paramref name="deltaY"/> (up for a negative value).</summary>
    public void Move(float deltaY, bool refresh)
    {
        var p = Content.anchoredPosition;
        Content.anchoredPosition = new Vector2(p.x, p.y - deltaY);
        if (refresh) RecalculateVisibleControl();
    }

    public void MoveToHead(bool refresh) => Move(-ViewTop, refresh);

    public void MoveToTail(bool refresh) => Move(-(ViewBottom - ContentBotom), refresh);

    /// <summary>The first placed control showing that very object, or none.</summary>
    public RectTransform? FindControl(object? data)
    {
        foreach (var control in activeElementList)
        {
            int i = tagDic[control].listIndex;
            if (i >= 0 && i < dataList.Count && ReferenceEquals(dataList[i], data)) return control;
        }
        return null;
    }

    /// <summary>The data index a placed control shows, or −1.</summary>
    public int IndexOf(RectTransform control) => tagDic.TryGetValue(control, out var tag) ? tag.listIndex : -1;

    protected override void Update() => RecalculateVisibleControl();
}
