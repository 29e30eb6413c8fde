/*
 * Checks a grid scroll view that keeps controls only for the rows that meet its view: content
 * height, cell positions, recycling, jumps to head and tail, and the cap on placed controls. The
 * nested Grid builds the viewport, content and sample cell and records each fill. Tests hand over
 * data with ChangeData, shift the content with Move and compare the indexes in Shown. A Move
 * without refresh needs a host step or PlaceControl before the controls are read; with refresh
 * they are up to date at once.
 */
using Engine.Testing;
using Client.Tests.Core;
using Client.UI.Widgets;
using Engine;
using Engine.UI;

namespace Client.Tests.Widgets;

public class VirtualGridScrollViewTests
{
    /// <summary>A 330 × 250 view with a content stretched over it, cells of 100 × 100 and offsetX 20.</summary>
    private sealed class Grid : IDisposable
    {
        public readonly WidgetHost Host = new();
        public readonly VirtualGridScrollView View;
        public readonly RectTransform Content;
        /// <summary>
        /// Grows with every fill, so a control can appear several times once rows are recycled.
        /// Looking one up with Single works only before that.
        /// </summary>
        public readonly List<(RectTransform control, object? data)> Filled = new();

        /// <summary>
        /// With the default offsets, row r covers r * 100 to r * 100 + 100 below the content's top,
        /// which the scrolling tests rely on.
        /// </summary>
        public Grid(float offsetY = 0, float extraY = 0, float viewHeight = 250)
        {
            var viewport = WidgetHost.Add<RectMask2D>("Viewport", Host.Canvas.transform, new Vector2(330, viewHeight)).rectTransform;
            Content = WidgetHost.Rect("Content", viewport, Vector2.zero);
            WidgetHost.Stretch(Content);
            // With the pivot on the top edge the content grows downward, so a change of height
            // leaves its top in place.
            Content.pivot = new Vector2(0.5f, 1);
            // The sample is 90 × 90, yet the expected positions step by 100: the spacing does not
            // come from the sample's size.
            var sample = WidgetHost.Add<Image>("Cell", Content, new Vector2(90, 90)).rectTransform;
            View = viewport.gameObject.AddComponent<VirtualGridScrollView>();
            View.content = Content;
            View.sample = sample;
            View.offsetX = 20;
            View.offsetY = offsetY;
            View.extraY = extraY;
            View.onSetControl = (c, d) => Filled.Add((c, d));
        }

        public int[] Shown => View.ActiveControls.Select(c => View.IndexOf(c)).ToArray();

        public void Dispose() => Host.Dispose();
    }

    private static List<object?> Data(int n) => Enumerable.Range(0, n).Select(i => (object?)i.ToString()).ToList();

    [Fact]
    public void Three_cells_per_row_size_the_content_and_place_the_visible_rows()
    {
        using var g = new Grid(offsetY: 10, extraY: 5);
        var data = Data(7);
        g.View.ChangeData(data);
        Assert.Equal(3, g.View.rowCount);
        // Seven objects at three a row need three rows; offsetY and extraY are each added once,
        // giving 315.
        Assert.Equal(3 * 100 + 10 + 5, g.Content.rect.height, 3);
        // Rows 0 to 2 meet the 250-unit view (row 2 from 210 to 310 below the top).
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 6 }, g.Shown);
        Assert.False(g.View.sample!.gameObject.activeSelf);
        var third = g.View.ActiveControls[2];
        // Positions are cell centres: half a cell, two cells and offsetX give 270 across, and half
        // a cell plus offsetY gives 60 down. The fourth object wraps to the next row and starts
        // again at x = 70.
        Assert.Equal(new Vector2(50 + 200 + 20, -50 - 10), third.anchoredPosition);
        var fourth = g.View.ActiveControls[3];
        Assert.Equal(new Vector2(50 + 20, -150 - 10), fourth.anchoredPosition);
        Assert.Same(data[4], g.Filled.Single(f => f.control == g.View.ActiveControls[4]).data);
        Assert.Same(g.View.ActiveControls[5], g.View.FindControl(data[5]));
        Assert.Null(g.View.FindControl("5"));   // equal text, another object
    }

    [Fact]
    public void An_empty_list_places_nothing_and_leaves_one_row()
    {
        using var g = new Grid(offsetY: 10, extraY: 5);
        g.View.ChangeData(Data(0));
        Assert.Empty(g.View.ActiveControls);
        // Even with no data one row of 100 is kept, plus 10 and 5.
        Assert.Equal(115, g.Content.rect.height, 3);
        g.Host.Step();
        Assert.Empty(g.View.ActiveControls);
    }

    [Fact]
    public void Scrolling_keeps_partly_visible_rows_and_recycles_rows_that_leave()
    {
        using var g = new Grid();
        g.View.ChangeData(Data(30));   // 10 rows
        Assert.Equal(Enumerable.Range(0, 9), g.Shown);
        // Counts inactive images too, so the hidden sample and pooled controls are part of the
        // baseline.
        int made = g.Host.Canvas.GetComponentsInChildren<Image>(true).Length;

        g.View.Move(-60, refresh: false);    // content up by 60: row 0 still partly visible
        g.Host.Step();
        // The view now covers 60 to 310 and so meets rows 0 to 3, twelve cells.
        Assert.Equal(Enumerable.Range(0, 12), g.Shown);

        g.View.Move(-50, refresh: false);    // 110: row 0 has left
        g.Host.Step();
        Assert.Equal(Enumerable.Range(3, 9), g.Shown);
        Assert.All(g.View.ActiveControls, c => Assert.True(c.gameObject.activeSelf));

        g.View.Move(-400, refresh: true);    // 510: rows 5 to 7
        Assert.Equal(Enumerable.Range(15, 9), g.Shown);
        g.View.Move(460, refresh: true);     // back to 50: row 3 touches the bottom edge, which counts
        Assert.Equal(Enumerable.Range(0, 12), g.Shown);
        // Only as many controls were ever made as one screenful needs.
        Assert.True(g.Host.Canvas.GetComponentsInChildren<Image>(true).Length <= made + 3);
    }

    [Fact]
    public void Moving_to_the_tail_shows_the_last_row_at_the_bottom()
    {
        using var g = new Grid();
        g.View.ChangeData(Data(30), VirtaulGridScrollViewOption.MoveToTail);
        Assert.Equal(g.View.ContentBotom, g.View.ViewBottom, 3);
        // Ten rows make 1000 units, so the view covers 750 to 1000 and meets rows 7 to 9.
        Assert.Equal(Enumerable.Range(21, 9), g.Shown);
        g.View.MoveToHead(true);
        Assert.Equal(0, g.View.ViewTop, 3);
        Assert.Equal(0, g.Shown[0]);

        // Leaves the position far beyond the end, so the shorter list shows only if the move to
        // the head really resets it.
        g.View.Move(-10_000, true);
        g.View.ChangeData(Data(4), VirtaulGridScrollViewOption.MoveToHead);
        Assert.Equal(new[] { 0, 1, 2, 3 }, g.Shown);
    }

    [Fact]
    public void A_scroll_position_above_the_first_row_places_from_index_zero()
    {
        using var g = new Grid();
        g.View.ChangeData(Data(30));
        g.View.Move(80, refresh: false);     // pulled down past the top
        g.View.PlaceControl();
        // The view covers -80 to 170, which meets rows 0 and 1. The empty stretch above must not
        // produce negative indexes.
        Assert.Equal(Enumerable.Range(0, 6), g.Shown);
    }

    [Fact]
    public void More_than_a_hundred_visible_cells_place_a_hundred_and_warn()
    {
        using var log = new LogCapture();
        // A height of 5000 has room for 50 rows, or 150 cells, and there is data for all of them,
        // so only the cap can stop at 100.
        using var g = new Grid(viewHeight: 5000);
        g.View.ChangeData(Data(200));
        Assert.Equal(100, g.View.ActiveControls.Count);
        Assert.Contains("counter more than 100, something is wrong!", log.Texts(LogType.Warning));
    }
}
