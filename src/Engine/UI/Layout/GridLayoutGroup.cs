/*
 * Places children in equal cells over the two layout passes. The calculate methods turn the child
 * count and constraint into columns, rows and the group's own sizes. The horizontal set pass only
 * gives children their size and anchors; the vertical one works the grid out again from the final
 * rect and writes both x and y. The vertical steps therefore have to run after the group's width
 * is set.
 */
namespace Engine.UI;

/// <summary>
/// Children in a grid of equal cells, filled row by row (or column by column) from a start corner. The number
/// of columns or rows is fixed by the constraint, or follows from the group's size when flexible.
/// </summary>
public class GridLayoutGroup : LayoutGroup
{
    public enum Corner { UpperLeft = 0, UpperRight = 1, LowerLeft = 2, LowerRight = 3 }
    public enum Axis { Horizontal = 0, Vertical = 1 }
    public enum Constraint { Flexible = 0, FixedColumnCount = 1, FixedRowCount = 2 }

    private Corner _startCorner;
    private Axis _startAxis;
    private Vector2 _cellSize = new(100, 100);
    private Vector2 _spacing;
    private Constraint _constraint;
    private int _constraintCount = 2;

    public Corner startCorner { get => _startCorner; set => SetProperty(ref _startCorner, value); }
    public Axis startAxis { get => _startAxis; set => SetProperty(ref _startAxis, value); }
    public Vector2 cellSize { get => _cellSize; set => SetProperty(ref _cellSize, value); }
    public Vector2 spacing { get => _spacing; set => SetProperty(ref _spacing, value); }
    public Constraint constraint { get => _constraint; set => SetProperty(ref _constraint, value); }
    /// <summary>
    /// Kept at 1 or more because it is used as a divisor.
    /// </summary>
    public int constraintCount { get => _constraintCount; set => SetProperty(ref _constraintCount, Math.Max(1, value)); }

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        int n = rectChildren.Count, minColumns, preferredColumns;
        // With fixed rows the columns are the children divided by rows, rounded up: 7 in 3 rows
        // need 3. The small subtraction keeps rounding error from turning an exact quotient into
        // one column more.
        if (_constraint == Constraint.FixedColumnCount) minColumns = preferredColumns = _constraintCount;
        else if (_constraint == Constraint.FixedRowCount) minColumns = preferredColumns = Mathf.CeilToInt(n / (float)_constraintCount - 0.001f);
        else
        {
            // A flexible grid can shrink to one column but prefers a near-square shape: 10
            // children ask for 4 columns.
            minColumns = 1;
            preferredColumns = Mathf.CeilToInt(MathF.Sqrt(n));
        }
        // Each column is counted with a gap, then the one after the last is taken off: 3 columns
        // of 100 with spacing 10 need 320 plus padding.
        SetLayoutInputForAxis(
            padding.horizontal + (_cellSize.x + _spacing.x) * minColumns - _spacing.x,
            padding.horizontal + (_cellSize.x + _spacing.x) * preferredColumns - _spacing.x, -1, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        int n = rectChildren.Count, minRows;
        if (_constraint == Constraint.FixedColumnCount) minRows = Mathf.CeilToInt(n / (float)_constraintCount - 0.001f);
        else if (_constraint == Constraint.FixedRowCount) minRows = _constraintCount;
        else
        {
            // The width is already settled here, so the rows follow from the columns that really
            // fit. One spacing is added because the last column needs no gap: at width 320, cell
            // 100 and spacing 10, 330 / 110 gives 3 columns, and 7 children take 3 rows.
            float width = rectTransform.rect.width;
            int columns = Math.Max(1, Mathf.FloorToInt((width - padding.horizontal + _spacing.x + 0.001f) / (_cellSize.x + _spacing.x)));
            minRows = Mathf.CeilToInt(n / (float)columns);
        }
        float space = padding.vertical + (_cellSize.y + _spacing.y) * minRows - _spacing.y;
        // Minimum and preferred are equal, as the row count leaves no choice of height.
        SetLayoutInputForAxis(space, space, -1, 1);
    }

    public override void SetLayoutHorizontal() => SetCellsAlongAxis(0);
    public override void SetLayoutVertical() => SetCellsAlongAxis(1);

    private void SetCellsAlongAxis(int axis)
    {
        int n = rectChildren.Count;
        if (axis == 0)
        {
            // Widths first: every cell gets the cell size; positions follow in the vertical pass.
            foreach (var child in rectChildren)
            {
                // Both anchors sit on the parent's top-left corner, so sizeDelta is the child's
                // actual size.
                child.anchorMin = Vector2.up;
                child.anchorMax = Vector2.up;
                child.sizeDelta = _cellSize;
            }
            return;
        }
        var r = rectTransform.rect;
        int countX = 1, countY = 1;
        if (_constraint == Constraint.FixedColumnCount)
        {
            countX = _constraintCount;
            // Division rounded up: 7 children in 3 columns make 2 full rows and 1 partial.
            if (n > countX) countY = n / countX + (n % countX > 0 ? 1 : 0);
        }
        else if (_constraint == Constraint.FixedRowCount)
        {
            countY = _constraintCount;
            if (n > countY) countX = n / countY + (n % countY > 0 ? 1 : 0);
        }
        else
        {
            // Cells that take up no room set no limit on the count, and this test also avoids
            // dividing by zero. The clamps below bring the count back to what the children need.
            countX = _cellSize.x + _spacing.x <= 0 ? int.MaxValue
                : Math.Max(1, Mathf.FloorToInt((r.width - padding.horizontal + _spacing.x + 0.001f) / (_cellSize.x + _spacing.x)));
            countY = _cellSize.y + _spacing.y <= 0 ? int.MaxValue
                : Math.Max(1, Mathf.FloorToInt((r.height - padding.vertical + _spacing.y + 0.001f) / (_cellSize.y + _spacing.y)));
        }
        // Splits the corner number into right (1) and bottom (1) flags: LowerLeft is 2, giving
        // cornerX 0 and cornerY 1.
        int cornerX = (int)_startCorner % 2, cornerY = (int)_startCorner / 2;
        int perMain, actualX, actualY;
        if (_startAxis == Axis.Horizontal)
        {
            // perMain keeps the full line length for wrapping, while the actual counts cover only
            // cells in use. Two children in a row with room for five are aligned as a block two
            // cells wide.
            perMain = countX;
            actualX = Math.Clamp(countX, 1, Math.Max(1, n));
            actualY = Math.Clamp(countY, 1, Math.Max(1, Mathf.CeilToInt(n / (float)perMain)));
        }
        else
        {
            perMain = countY;
            actualY = Math.Clamp(countY, 1, Math.Max(1, n));
            actualX = Math.Clamp(countX, 1, Math.Max(1, Mathf.CeilToInt(n / (float)perMain)));
        }
        float requiredX = actualX * _cellSize.x + (actualX - 1) * _spacing.x;
        float requiredY = actualY * _cellSize.y + (actualY - 1) * _spacing.y;
        float startX = GetStartOffset(0, requiredX), startY = GetStartOffset(1, requiredY);
        for (int i = 0; i < n; i++)
        {
            // With 3 per row, child 4 lands in column 1 of row 1, counting from zero.
            int px = _startAxis == Axis.Horizontal ? i % perMain : i / perMain;
            int py = _startAxis == Axis.Horizontal ? i / perMain : i % perMain;
            // Mirrors the index within the used cells, so in 3 columns the first child goes to
            // column 2.
            if (cornerX == 1) px = actualX - 1 - px;
            if (cornerY == 1) py = actualY - 1 - py;
            SetChildAlongAxis(rectChildren[i], 0, startX + (_cellSize.x + _spacing.x) * px, _cellSize.x);
            SetChildAlongAxis(rectChildren[i], 1, startY + (_cellSize.y + _spacing.y) * py, _cellSize.y);
        }
    }
}
