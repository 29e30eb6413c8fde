/*
 * Checks the layout groups, the content size fitter and forced rebuilds by building small trees
 * under the canvas and measuring the resulting rects. Element creates children with chosen
 * minimum, preferred and flexible sizes. Most tests set everything up, call Host.Step to run the
 * layout, and then compare sizes and canvas-space edges, where y grows downward. A later change
 * needs another step before its effect can be read, unless the rebuild is forced.
 */
using Engine.Text;
using Engine.UI;
namespace Engine.Tests.UI;

using Text = Engine.UI.Text;

public class LayoutTests : UITestBase
{
    /// <summary>
    /// Sizes left at -1 count as not given, so a test names only the ones it is about.
    /// </summary>
    private static LayoutElement Element(string name, Transform parent, float minW = -1, float prefW = -1, float flexW = -1, float minH = -1, float prefH = -1, float flexH = -1)
    {
        var e = Add<LayoutElement>(name, parent);
        e.minWidth = minW; e.preferredWidth = prefW; e.flexibleWidth = flexW;
        e.minHeight = minH; e.preferredHeight = prefH; e.flexibleHeight = flexH;
        return e;
    }

    /// <summary>
    /// Below 100 the children keep their minimums and overflow. At 200, half of the 200 between
    /// minimum and preferred is available, giving 50 + 25 and 50 + 75. At 400 the spare 100 goes to
    /// the only flexible child.
    /// </summary>
    [Theory]
    // width, expected child widths: mins 50+50 = 100, preferreds 100+200 = 300, flexible 1 and 0.
    [InlineData(90, 50f, 50f)]
    [InlineData(200, 75f, 125f)]
    [InlineData(300, 100f, 200f)]
    [InlineData(400, 200f, 200f)]
    public void HorizontalGroupGoesFromMinToPreferredThenSharesByFlexible(float width, float w0, float w1)
    {
        var row = Rect("row", Canvas.transform, new Vector2(width, 40));
        var g = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        // With force expand on, the second child would take part of the spare width and both would
        // fill the height of 40.
        g.childForceExpandWidth = false;
        g.childForceExpandHeight = false;
        var a = Element("a", row, minW: 50, prefW: 100, flexW: 1, prefH: 30);
        var b = Element("b", row, minW: 50, prefW: 200, prefH: 10);
        Host.Step();
        Assert.Equal(w0, a.rectTransform.rect.width, 2);
        Assert.Equal(w1, b.rectTransform.rect.width, 2);
        Assert.Equal(30, a.rectTransform.rect.height, 2);
        Assert.Equal(10, b.rectTransform.rect.height, 2);
        // Left edge of the second child follows the first.
        var ra = CanvasRect(a.rectTransform);
        var rb = CanvasRect(b.rectTransform);
        Assert.Equal(ra.xMax, rb.xMin, 2);
        Assert.Equal(CanvasRect(row).yMin, ra.yMin, 2);
        Assert.Equal(300, g.preferredWidth, 2);
        Assert.Equal(100, g.minWidth, 2);
    }

    [Fact]
    public void VerticalGroupHonoursPaddingSpacingAlignmentAndInactiveChildren()
    {
        var col = Rect("col", Canvas.transform, new Vector2(200, 300));
        var g = col.gameObject.AddComponent<VerticalLayoutGroup>();
        // The order is left, right, top, bottom.
        g.padding = new RectOffset(10, 20, 30, 40);
        g.spacing = 5;
        g.childForceExpandHeight = false;
        g.childForceExpandWidth = false;
        g.childControlWidth = true;
        g.childAlignment = TextAnchor.LowerCenter;
        var a = Element("a", col, prefW: 50, prefH: 40);
        var hidden = Element("hidden", col, prefH: 500);
        hidden.gameObject.SetActive(false);
        var b = Element("b", col, prefW: 80, prefH: 60);
        // Placed last on purpose: if it were counted, it would push the others up from the bottom
        // padding.
        var ignored = Element("ignored", col, prefH: 500);
        ignored.ignoreLayout = true;
        Host.Step();
        var rc = CanvasRect(col);
        var ra = CanvasRect(a.rectTransform);
        var rb = CanvasRect(b.rectTransform);
        // 40 + 5 + 60 = 105 of content, aligned to the bottom above the 40 padding.
        Assert.Equal(rc.yMax - 40 - 60, rb.yMin, 2);
        Assert.Equal(rb.yMin - 5 - 40, ra.yMin, 2);
        // Centred across the inner width (200 - 30 = 170) starting at 10.
        Assert.Equal(rc.xMin + 10 + (170 - 50) / 2f, ra.xMin, 2);
        Assert.Equal(80, rb.width, 2);
        // Padding above and below plus the content. The inactive and ignored children add neither
        // height nor spacing.
        Assert.Equal(30 + 40 + 105, g.preferredHeight, 2);

        // Bringing the hidden child back puts it into the column on the next frame.
        hidden.gameObject.SetActive(true);
        Host.Step();
        // The returning child adds its 500 and one more gap of 5. The column itself stays 300
        // high, because no fitter applies the preferred height.
        Assert.Equal(30 + 40 + 105 + 5 + 500, g.preferredHeight, 2);
    }

    [Fact]
    public void ForceExpandSharesTheRestAndControlOffOnlyPlaces()
    {
        var row = Rect("row", Canvas.transform, new Vector2(300, 100));
        var g = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        var a = Element("a", row, prefW: 50);
        var b = Element("b", row, prefW: 50);
        Host.Step();
        // Force expand treats both children as flexible, so each gets 50 plus half of the spare
        // 200.
        Assert.Equal(150, a.rectTransform.rect.width, 2);
        Assert.Equal(100, b.rectTransform.rect.height, 2);

        // Control goes off before the sizes are set by hand, so the next layout leaves them alone
        // and only positions the children.
        g.childControlWidth = false;
        g.childControlHeight = false;
        a.rectTransform.sizeDelta = new Vector2(30, 20);
        b.rectTransform.sizeDelta = new Vector2(40, 20);
        Host.Step();
        Assert.Equal(30, a.rectTransform.rect.width, 2);
        Assert.Equal(20, a.rectTransform.rect.height, 2);
        // Each sits at the start of its share: its own width plus half the 230 left over.
        Assert.Equal(CanvasRect(row).xMin + 30 + 115, CanvasRect(b.rectTransform).xMin, 2);
    }

    /// <summary>
    /// Filling along rows of three puts index 4 at column 1, row 1; filling down columns of two
    /// puts it at column 2, row 0. In the flexible case the inner width of 330 holds three cells
    /// (320 with gaps), so index 0 starts at column 2 when filling from the right.
    /// </summary>
    [Theory]
    [InlineData(GridLayoutGroup.Constraint.FixedColumnCount, 3, GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Horizontal, 4, 1, 1)]
    [InlineData(GridLayoutGroup.Constraint.FixedRowCount, 2, GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Vertical, 4, 2, 0)]
    [InlineData(GridLayoutGroup.Constraint.Flexible, 0, GridLayoutGroup.Corner.UpperRight, GridLayoutGroup.Axis.Horizontal, 0, 2, 0)]
    public void GridPlacesCellsByConstraintCornerAndAxis(GridLayoutGroup.Constraint constraint, int count, GridLayoutGroup.Corner corner,
        GridLayoutGroup.Axis axis, int index, int column, int row)
    {
        var grid = Rect("grid", Canvas.transform, new Vector2(340, 400));
        var g = grid.gameObject.AddComponent<GridLayoutGroup>();
        g.cellSize = new Vector2(100, 50);
        g.spacing = new Vector2(10, 5);
        g.padding = new RectOffset(5, 5, 5, 5);
        g.constraint = constraint;
        // The flexible case passes 0 and leaves the count at its default.
        if (count > 0) g.constraintCount = count;
        g.startCorner = corner;
        g.startAxis = axis;
        var cells = Enumerable.Range(0, 5).Select(i => Rect("c" + i, grid, Vector2.zero)).ToArray();
        Host.Step();
        var rg = CanvasRect(grid);
        var rc = CanvasRect(cells[index]);
        Assert.Equal(100, rc.width, 2);
        Assert.Equal(50, rc.height, 2);
        // Column and row count from the top left whatever the start corner is, with steps of cell
        // plus spacing: 100 + 10 and 50 + 5. The block of cells stays against the left padding
        // even when filling starts at the right.
        Assert.Equal(rg.xMin + 5 + column * 110, rc.xMin, 2);
        Assert.Equal(rg.yMin + 5 + row * 55, rc.yMin, 2);
    }

    [Fact]
    public void ContentSizeFitterAndWrappedTextGetTheirHeightInTheSameFrame()
    {
        var col = Rect("col", Canvas.transform, new Vector2(300, 10));
        // With the pivot on the top edge, the column grows downward when the fitter changes its
        // height.
        col.pivot = new Vector2(0.5f, 1);
        var g = col.gameObject.AddComponent<VerticalLayoutGroup>();
        g.childForceExpandHeight = false;
        var fit = col.gameObject.AddComponent<ContentSizeFitter>();
        fit.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var text = Add<Text>("label", col);
        text.fontSize = 20;
        text.text = string.Join(" ", Enumerable.Repeat("word", 40));
        var box = Element("box", col, prefH: 50);
        Host.Step();

        float lineHeight = text.font.GetLineHeight(20);
        float textHeight = text.rectTransform.rect.height;
        // The width has to be settled first, since the wrapped height depends on it; one step must
        // do both.
        Assert.Equal(300, text.rectTransform.rect.width, 2);
        Assert.True(textHeight >= lineHeight * 3, $"wrapped text should take several lines, got {textHeight}");
        Assert.Equal(text.preferredHeight, textHeight, 2);
        Assert.Equal(textHeight + 50, col.rect.height, 2);
        Assert.Equal(CanvasRect(text.rectTransform).yMax, CanvasRect(box.rectTransform).yMin, 2);

        // Changing the text re-fits on the next frame; setting the same text marks nothing.
        text.text = "short";
        Assert.True(UI.Layout.DirtyCount > 0);
        Host.Step();
        Assert.Equal(lineHeight + 50, col.rect.height, 2);
        text.text = "short";
        // The step above emptied the dirty set, so a count of zero shows that the repeated
        // assignment added nothing.
        Assert.Equal(0, UI.Layout.DirtyCount);
    }

    [Fact]
    public void ForcedRebuildGivesSizesAtOnce()
    {
        var row = Rect("row", Canvas.transform, new Vector2(10, 40));
        row.gameObject.AddComponent<HorizontalLayoutGroup>();
        var fit = row.gameObject.AddComponent<ContentSizeFitter>();
        fit.horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        var label = Add<Text>("label", row);
        label.text = "Hello";
        label.fontSize = 30;
        // There is no Host.Step in this test: the row must already have grown from 10 to the
        // label's width when this call returns.
        LayoutRebuilder.ForceRebuildLayoutImmediate(row);
        Assert.Equal(label.preferredWidth, row.rect.width, 2);
        Assert.True(row.rect.width > 50);
    }
}
