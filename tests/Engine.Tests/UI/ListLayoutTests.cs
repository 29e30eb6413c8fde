/*
 * Checks how far a text change spreads through a fitted vertical list of 400 rows, each a
 * horizontal group holding one text. A counter on each row records how often the row is measured.
 * The constructor builds the list and steps once, so the test starts from a settled layout, clears
 * the counts, changes one cell and sees which rows were touched.
 */
using Engine.UI;


namespace Engine.Tests.UI;

/// <summary>A long list whose cells change one at a time: only what a change moves is laid out again.</summary>
public class ListLayoutTests : UITestBase
{
    /// <summary>
    /// Counts the horizontal measuring passes over its row. Sizes of -1 and a very low priority
    /// keep it from influencing the layout it watches.
    /// </summary>
    private sealed class MeasureCounter : MonoBehaviour, ILayoutElement
    {
        public int Measured;
        public void CalculateLayoutInputHorizontal() => Measured++;
        public void CalculateLayoutInputVertical() { }
        public float minWidth => -1;
        public float preferredWidth => -1;
        public float flexibleWidth => -1;
        public float minHeight => -1;
        public float preferredHeight => -1;
        public float flexibleHeight => -1;
        public int layoutPriority => -10;
    }

    /// <summary>
    /// Both lists are filled in row order, so the same index means the same row.
    /// </summary>
    private readonly List<Engine.UI.Text> _cells = new();
    private readonly List<MeasureCounter> _counters = new();
    private readonly RectTransform _list;

    public ListLayoutTests()
    {
        _list = Rect("list", Canvas.transform, new Vector2(600, 10));
        _list.pivot = new Vector2(0.5f, 1);
        var g = _list.gameObject.AddComponent<VerticalLayoutGroup>();
        g.childForceExpandHeight = false;
        g.childControlHeight = true;
        _list.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        for (int i = 0; i < 400; i++)
        {
            var row = Rect("row" + i, _list, new Vector2(600, 40));
            var h = row.gameObject.AddComponent<HorizontalLayoutGroup>();
            h.childForceExpandWidth = false;
            _counters.Add(row.gameObject.AddComponent<MeasureCounter>());
            var cell = Add<Engine.UI.Text>("count", row);
            cell.fontSize = 24;
            cell.text = "100";
            _cells.Add(cell);
        }
        // Runs the first full layout here, so that its measuring is not mistaken for the effect of
        // a later change.
        Host.Step();
    }

    [Fact]
    public void A_text_that_keeps_its_size_lays_out_its_cell_alone_and_one_that_grows_moves_the_list()
    {
        float top = CanvasRect(_cells[201].rectTransform).yMin;
        // Building the list has already measured the rows, so the counts must go back to zero
        // before the change.
        Reset();
        _cells[200].text = "200"; // digits are all one width
        Host.Step();
        // Only row 200 may be measured; the other 399 must stay at zero.
        Assert.Equal(0, _counters.Where((_, i) => i != 200).Sum(c => c.Measured));
        Assert.Equal(_cells[200].preferredWidth, _cells[200].rectTransform.rect.width, 2);

        float height = _list.rect.height;
        _cells[200].text = "a longer line\nover two lines";
        Host.Step();
        // Row 0 was shown to be at zero above, so any count here comes from the growing cell and
        // stands for the list being laid out again.
        Assert.True(_counters[0].Measured > 0, "the list is laid out again when a cell grows");
        Assert.Equal(_cells[200].preferredHeight, _cells[200].rectTransform.rect.height, 2);
        Assert.True(_list.rect.height > height);
        Assert.True(CanvasRect(_cells[201].rectTransform).yMin > top, "the rows below move down");
    }

    private void Reset()
    {
        foreach (var c in _counters) c.Measured = 0;
    }
}
