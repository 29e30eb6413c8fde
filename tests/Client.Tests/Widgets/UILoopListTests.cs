/*
 * Checks a recycling scroll list: layout, reuse of cells while scrolling, selection and taps,
 * replaced data and both directions. Each test creates a LoopListFixture, hands it objects through
 * Data, then scrolls, taps or selects and compares the live cells with the slice of data they
 * should show. ScrollTo also steps the host, so recycling is done when the checks run. In the
 * vertical setup a line is two cells and 100 units high, and a full set is four lines, or eight
 * cells.
 */
using Engine.Testing;
using Client.Tests.Core;
using Client.UI.Widgets;
using Engine;

namespace Client.Tests.Widgets;

public class UILoopListTests
{
    /// <summary>
    /// Every call builds new strings, so two lists are equal by text but not by identity.
    /// Assert.Same therefore needs the list that was handed to the fixture.
    /// </summary>
    private static List<object> Numbers(int n) => Enumerable.Range(0, n).Select(i => (object)("d" + i)).ToList();

    [Fact]
    public void Seven_objects_make_seven_cells_in_four_rows_and_the_content_fits_them()
    {
        using var f = new LoopListFixture();
        var data = Numbers(7);
        f.List.Data(data);
        // The capacity is (3 rows + 1 buffer line) × 2 columns = 8, but only seven cells go live
        // because the data ends there.
        Assert.Equal(8, f.List.InstantiateCount);
        Assert.Equal(7, f.List.LiveCells.Count);
        // Seven objects round up to four lines, and the paddings 10 and 20 are added once: 430 in
        // all.
        Assert.Equal(new Vector2(400, 4 * 100 + 30), f.Content.sizeDelta);
        for (int i = 0; i < 7; i++)
        {
            var cell = f.List.LiveCells[i];
            // The remainder picks the column and the whole division the line: object 5 sits at x =
            // 200 and y = -2 * 100 - 10 = -210.
            Assert.Equal(new Vector2(i % 2 * 200, -(i / 2) * 100 - 10), cell.anchoredPosition);
            Assert.Same(data[i], cell.GetComponent<TestCell>()!.GetData());
            Assert.Equal("item" + i, cell.name);
        }
        Assert.False(f.List.m_Cell!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    [InlineData(6, 6)]
    public void Short_lists_get_a_page_sized_content(int count, int cells)
    {
        using var f = new LoopListFixture();
        f.List.Data(Numbers(count));
        Assert.Equal(cells, f.List.LiveCells.Count);
        // Three objects need only two lines and zero need none, yet the height never drops below
        // one page: 3 * 100 + 30 = 330.
        Assert.Equal(new Vector2(400, 3 * 100 + 30), f.Content.sizeDelta);
    }

    [Fact]
    public void Scrolling_past_two_lines_moves_the_first_line_to_the_end_and_back()
    {
        using var f = new LoopListFixture();
        f.List.Data(Numbers(20));
        // Copied into a list now, because scrolling changes the order of LiveCells and the test
        // must follow these two cells.
        var firstLine = f.List.LiveCells.Take(2).ToList();
        f.ScrollTo(150);              // one and a half lines: inside the resting band
        Assert.Equal(Numbers(8), f.Shown);

        // Just past two lines, the cells of d0 and d1 move to the end and take d8 and d9. At
        // exactly their new line, index 4, they sit at y = -410.
        f.ScrollTo(201);
        Assert.Equal(Numbers(10).Skip(2), f.Shown);
        Assert.Equal(firstLine, f.List.LiveCells.TakeLast(2));
        Assert.Equal(new Vector2(0, -4 * 100 - 10), firstLine[0].anchoredPosition);
        Assert.Equal("d8", firstLine[0].GetComponent<TestCell>()!.GetData());

        f.ScrollTo(0);
        Assert.Equal(Numbers(8), f.Shown);
        Assert.Equal(firstLine, f.List.LiveCells.Take(2));
        Assert.Equal(8, f.CellObjects);
    }

    [Fact]
    public void Scrolling_far_beyond_the_end_stops_at_the_last_lines_and_hides_cells_past_the_data()
    {
        using var f = new LoopListFixture();
        f.List.Data(Numbers(19));       // 10 lines, the last half full
        // Steps of 90 are shorter than a line, so the list recycles gradually, and they go on far
        // past the content's height of 1030.
        for (float y = 0; y <= 3000; y += 90) f.ScrollTo(y);
        // Ten lines less a page of three leave seven lines of 100. The live lines then hold slots
        // 14 to 21, of which 19, 20 and 21 have no data and stay hidden.
        Assert.Equal(700f, f.List.MaxPrevPos);
        Assert.Equal(Numbers(19).Skip(14), f.Shown);
        Assert.Equal(3, f.List.LiveCells.Count(c => !c.gameObject.activeSelf));
        Assert.Equal(8, f.CellObjects);

        for (float y = 3000; y >= 0; y -= 90) f.ScrollTo(y);
        // The loop above ends at 30, not 0, so the last stretch needs its own call.
        f.ScrollTo(0);
        Assert.Equal(Numbers(8), f.Shown);
    }

    [Fact]
    public void A_real_drag_through_the_scroll_view_recycles_cells()
    {
        using var f = new LoopListFixture();
        f.List.Data(Numbers(40));
        // Without inertia the content rests where the drag leaves it, so the offset can be
        // checked.
        f.Scroll.inertia = false;
        f.Driver.Drag("Canvas/Scroll", new Vector2(0, -290), steps: 10);   // canvas y runs down: drag up
        f.Host.Step();
        Assert.True(f.Content.anchoredPosition.y > 250, $"scrolled to {f.Content.anchoredPosition.y}");
        // One line has been recycled, since the offset lies between two and three lines.
        Assert.Equal("d2", f.Shown[0]);
        Assert.Equal(8, f.CellObjects);
        Assert.False(f.Scroll.horizontal);
        Assert.True(f.Scroll.vertical);
    }

    [Fact]
    public void Taps_select_the_cell_and_raise_the_event_each_time()
    {
        using var f = new LoopListFixture();
        var data = Numbers(20);
        f.List.Data(data);
        f.Driver.Click("Canvas/Scroll/Content/item3");
        var tapped = Assert.Single(f.Taps).GetComponent<TestCell>()!;
        Assert.True(tapped.selected);
        Assert.Same(data[3], f.List.GetSelectedData());

        // Tapping the selected cell again neither deselects it nor is swallowed: the event comes a
        // second time.
        f.Driver.Click("Canvas/Scroll/Content/item3");
        Assert.Equal(2, f.Taps.Count);
        f.Driver.Click("Canvas/Scroll/Content/item1");
        Assert.False(tapped.selected);
        Assert.True(f.Taps[^1].GetComponent<TestCell>()!.selected);

        // The listener follows the data the cell shows now: after a scroll item1 shows d9.
        f.ScrollTo(201);
        // d1 was selected and its cell now shows d9. The mark must follow the data, so the reused
        // cell loses it.
        Assert.DoesNotContain(f.List.LiveCells, c => c.GetComponent<TestCell>()!.selected);
        f.Driver.Click("Canvas/Scroll/Content/item1");
        Assert.Equal("d9", f.List.GetSelectedData());
        f.ScrollTo(0);

        f.List.SetSelectedIndex(5);
        // Four is the number of clicks so far, so selecting by index raises no event.
        Assert.Equal(4, f.Taps.Count);
        Assert.Same(data[5], f.List.GetSelectedData());
        Assert.Single(f.List.LiveCells, c => c.GetComponent<TestCell>()!.selected);
        // An index beyond the twenty objects is ignored and the earlier selection stays.
        f.List.SetSelectedIndex(99);
        Assert.Same(data[5], f.List.GetSelectedData());
    }

    [Fact]
    public void A_cell_that_scrolls_into_view_with_the_selected_data_is_marked_and_identity_counts()
    {
        using var f = new LoopListFixture();
        // Two equal strings that are separate objects: a comparison by text would mark both cells.
        var data = new List<object> { new string('x', 1), new string('x', 1) };
        data.AddRange(Numbers(20));
        f.List.Data(data);
        f.List.SetSelectedIndex(1);
        Assert.Equal(new[] { false, true }, f.List.LiveCells.Take(2).Select(c => c.GetComponent<TestCell>()!.selected));

        f.List.SetSelectedIndex(12);   // not on screen: no live cell is marked yet
        Assert.DoesNotContain(f.List.LiveCells, c => c.GetComponent<TestCell>()!.selected);
        f.ScrollTo(201);
        f.ScrollTo(402);
        var marked = Assert.Single(f.List.LiveCells, c => c.GetComponent<TestCell>()!.selected);
        Assert.Same(data[12], marked.GetComponent<TestCell>()!.GetData());
    }

    [Fact]
    public void New_data_while_scrolled_starts_at_the_top_with_nothing_selected()
    {
        using var f = new LoopListFixture();
        f.List.Data(Numbers(30));
        f.List.SetSelectedIndex(0);
        f.ScrollTo(250);
        f.ScrollTo(520);
        // The five new objects reuse five of the eight cells made earlier; the other three go idle
        // and inactive instead of being destroyed.
        f.List.Data(Numbers(5));
        Assert.Equal(Vector2.zero, f.Content.anchoredPosition);
        Assert.Null(f.List.GetSelectedData());
        Assert.Equal(Numbers(5), f.Shown);
        Assert.Equal(3, f.List.IdleCells.Count);
        Assert.All(f.List.IdleCells, c => Assert.False(c.gameObject.activeSelf));
        f.Host.Step();
        Assert.Equal(8, f.CellObjects);
    }

    [Fact]
    public void Without_a_listener_cells_get_no_tap_listener()
    {
        using var f = new LoopListFixture(listen: false);
        f.List.Data(Numbers(4));
        f.Driver.Click("Canvas/Scroll/Content/item0");
        Assert.Null(f.List.GetSelectedData());
        Assert.All(f.List.LiveCells, c => Assert.Equal(0, c.GetComponent<Engine.UI.Button>()!.onClick.listenerCount));
    }

    [Fact]
    public void A_horizontal_list_fills_columns_top_to_bottom_and_scrolls_sideways()
    {
        using var f = new LoopListFixture(UILoopList.Direction.Horizontal);
        f.List.Data(Numbers(12));
        // 3 rows a page, 2 columns + 1 buffer: 9 cells; content 4 columns wide.
        Assert.Equal(9, f.List.LiveCells.Count);
        Assert.Equal(new Vector2(4 * 200, 3 * 100 + 30), f.Content.sizeDelta);
        // Here the index runs down a column first: 5 / 3 gives column 1, x = 200, and 5 % 3 gives
        // row 2, y = -200. The top padding does not shift the cells in this direction.
        Assert.Equal(new Vector2(200, -200), f.List.LiveCells[5].anchoredPosition);
        Assert.True(f.Scroll.horizontal);
        Assert.False(f.Scroll.vertical);
        // Sideways scrolling uses negative x. One unit past two columns of 200 sends the first
        // column, d0 to d2, to the end as column 3.
        f.Content.anchoredPosition = new Vector2(-401, 0);
        f.Host.Step();
        Assert.Equal("d3", f.Shown[0]);
        Assert.Equal(new Vector2(3 * 200, 0), f.List.LiveCells[6].anchoredPosition);
    }

    [Fact]
    public void SetIndexToBottom_puts_the_line_at_the_bottom_of_the_view()
    {
        using var f = new LoopListFixture();
        f.List.Data(Numbers(30));
        f.List.SetIndexToBottom(5);
        // The expected offset is 700 less the view height of 300 plus both paddings, 430.
        Assert.Equal(new Vector2(0, 7 * 100 - 300 + 30), f.Content.anchoredPosition);
    }

    [Fact]
    public void The_sample_lists_a_thousand_numbers_and_logs_the_tapped_one()
    {
        using var log = new LogCapture();
        // The fixture brings no tap handler, so the logged tap has to come from the sample
        // component added below.
        using var f = new LoopListFixture(listen: false);
        f.Content.gameObject.AddComponent<UILoopListEzample>();
        f.Host.Step();
        Assert.Equal(1000, f.List.Datas.Count);
        f.Driver.Click("Canvas/Scroll/Content/item1");
        Assert.Contains("选择的单元数据为:1", log.Texts(LogType.Error));
    }
}
