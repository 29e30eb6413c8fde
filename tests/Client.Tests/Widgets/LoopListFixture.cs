using Client.UI.Widgets;
using Engine;
using Engine.Testing;
using Engine.UI;

namespace Client.Tests.Widgets;

/// <summary>A cell that remembers its selection mark and how often it was filled.</summary>
public class TestCell : UILoopItem
{
    public bool selected;
    public int fills;

    public override void Data(object? data)
    {
        base.Data(data);
        fills++;
    }

    public override void SetSelected(bool selected) => this.selected = selected;
}

/// <summary>
/// A scroll view "Canvas/Scroll" (400 × 300, masked) whose content carries a recycling list of 200 × 100 cells:
/// by default vertical, 3 rows and 2 columns a page, one buffer line, paddings 10 and 20.
/// </summary>
internal sealed class LoopListFixture : IDisposable
{
    public readonly WidgetHost Host = new();
    public readonly ScrollRect Scroll;
    public readonly RectTransform Content;
    public readonly UILoopList List;
    public readonly TestDriver Driver;
    public readonly List<UILoopItem> Taps = new();

    public LoopListFixture(UILoopList.Direction direction = UILoopList.Direction.Vertical, bool listen = true)
    {
        Scroll = WidgetHost.Add<ScrollRect>("Scroll", Host.Canvas.transform, new Vector2(400, 300));
        Scroll.gameObject.AddComponent<Image>();
        Scroll.gameObject.AddComponent<RectMask2D>();
        Content = WidgetHost.Rect("Content", Scroll.transform, new Vector2(400, 300));
        Scroll.content = Content;
        Scroll.viewport = Scroll.rectTransform;

        var cell = WidgetHost.Add<Image>("Cell", Content, new Vector2(200, 100)).rectTransform;
        cell.gameObject.AddComponent<Button>();
        cell.gameObject.AddComponent<TestCell>();

        Content.gameObject.SetActive(false);
        List = Content.gameObject.AddComponent<UILoopList>();
        List.m_Cell = cell;
        List.direction = direction;
        List.m_Page = new Vector2(3, 2);
        List.m_BufferNo = 1;
        List.topPadding = 10;
        List.bottomPadding = 20;
        if (listen) List.onSelectedEvent = item => Taps.Add(item);
        Content.gameObject.SetActive(true);
        Driver = new TestDriver(Host.Core.Host);
        Host.Step();
    }

    public IEnumerable<RectTransform> Active => List.LiveCells.Where(c => c.gameObject.activeSelf);

    public object?[] Shown => Active.Select(c => c.GetComponent<TestCell>()!.GetData()).ToArray();

    /// <summary>Every cell object ever made under the content (the template excluded).</summary>
    public int CellObjects => Enumerable.Range(0, Content.childCount).Count(i => Content.GetChild(i).name != "Cell");

    /// <summary>Scrolls a vertical list so the view's top lies <paramref name="y"/> below the content's top.</summary>
    public void ScrollTo(float y)
    {
        Content.anchoredPosition = new Vector2(0, y);
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
