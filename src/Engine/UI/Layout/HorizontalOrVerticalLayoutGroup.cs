/*
 * Works per axis, 0 for width and 1 for height, in two steps that subclasses call with their
 * direction. CalcAlongAxis measures each child, keeps the results in _sizes and reports the
 * group's totals; SetChildrenAlongAxis reads both back to size and place the children. Along the
 * line child sizes add up, across it the largest child counts. Measuring has to come first, and
 * entries in _sizes match rectChildren by index.
 */
namespace Engine.UI;

/// <summary>
/// Lays children out in a row or a column. Along the line, children get their minimum size when space is
/// short, grow toward their preferred size as space allows, and share what is left by their flexible sizes;
/// across it each child fills the group up to its preferred size (or all of it when flexible).
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private float _spacing;
    private bool _childForceExpandWidth = true;
    private bool _childForceExpandHeight = true;
    private bool _childControlWidth = true;
    private bool _childControlHeight = true;

    // Child sizes measured in the calculate pass of an axis, used again by the set pass of that axis.
    private readonly List<(float min, float preferred, float flexible)>[] _sizes = { new(), new() };

    public float spacing { get => _spacing; set => SetProperty(ref _spacing, value); }
    public bool childForceExpandWidth { get => _childForceExpandWidth; set => SetProperty(ref _childForceExpandWidth, value); }
    public bool childForceExpandHeight { get => _childForceExpandHeight; set => SetProperty(ref _childForceExpandHeight, value); }

    /// <summary>Whether the group sets its children's widths (else it only places them).</summary>
    public bool childControlWidth { get => _childControlWidth; set => SetProperty(ref _childControlWidth, value); }
    public bool childControlHeight { get => _childControlHeight; set => SetProperty(ref _childControlHeight, value); }

    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        float padding = axis == 0 ? this.padding.horizontal : this.padding.vertical;
        bool control = axis == 0 ? _childControlWidth : _childControlHeight;
        bool expand = axis == 0 ? _childForceExpandWidth : _childForceExpandHeight;
        float totalMin = padding, totalPreferred = padding, totalFlexible = 0;
        // True when this axis runs across the line: height in a row, width in a column.
        bool alongOther = isVertical ^ (axis == 1);
        var sizes = _sizes[axis];
        sizes.Clear();
        foreach (var child in rectChildren)
        {
            GetChildSizes(child, axis, control, expand, out float min, out float preferred, out float flexible);
            sizes.Add((min, preferred, flexible));
            if (alongOther)
            {
                totalMin = MathF.Max(min + padding, totalMin);
                totalPreferred = MathF.Max(preferred + padding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                // Every child adds one spacing here; the extra one is taken off after the loop.
                totalMin += min + _spacing;
                totalPreferred += preferred + _spacing;
                totalFlexible += flexible;
            }
        }
        // An empty group added no spacing, so there is none to remove.
        if (!alongOther && rectChildren.Count > 0)
        {
            totalMin -= _spacing;
            totalPreferred -= _spacing;
        }
        // A child may report a preferred size below its minimum; the total must not, as the set
        // pass interpolates between the two.
        totalPreferred = MathF.Max(totalMin, totalPreferred);
        SetLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
    }

    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        float size = axis == 0 ? rectTransform.rect.width : rectTransform.rect.height;
        bool control = axis == 0 ? _childControlWidth : _childControlHeight;
        float align = GetAlignmentOnAxis(axis);
        float padding = axis == 0 ? this.padding.horizontal : this.padding.vertical;
        var sizes = _sizes[axis];
        // Measures again if children came or went since the calculate pass, because sizes is
        // indexed by child below.
        if (sizes.Count != rectChildren.Count) CalcAlongAxis(axis, isVertical);
        if (isVertical ^ (axis == 1))
        {
            float inner = size - padding;
            for (int i = 0; i < rectChildren.Count; i++)
            {
                var child = rectChildren[i];
                var (min, preferred, flexible) = sizes[i];
                // With min 50 and preferred 120, an inner space of 200 gives 120, 80 gives 80, and
                // 30 gives 50, which overflows. A flexible child may pass its preferred size and
                // take all 200.
                float required = Mathf.Clamp(inner, min, flexible > 0 ? size : preferred);
                float start = GetStartOffset(axis, required);
                // A child whose size is not controlled keeps it and is shifted inside its slot:
                // 100 wide in 120 with align 0.5 moves by 10.
                if (control) SetChildAlongAxis(child, axis, start, required);
                else SetChildAlongAxis(child, axis, start + (required - ChildSize(child, axis)) * align);
            }
            return;
        }
        float pos = axis == 0 ? this.padding.left : this.padding.top;
        float multiplier = 0;
        float surplus = size - GetTotalPreferredSize(axis);
        if (surplus > 0)
        {
            // With nobody to take the surplus, the children move as one block by the alignment.
            // Padding is subtracted because the total includes it. Otherwise the surplus is shared
            // by weight: 60 over flexible sizes 1 and 2 gives 20 and 40.
            if (GetTotalFlexibleSize(axis) == 0) pos = GetStartOffset(axis, GetTotalPreferredSize(axis) - padding);
            else multiplier = surplus / GetTotalFlexibleSize(axis);
        }
        float minMaxLerp = 0;
        // Says how far children grow from minimum to preferred: size 150 between totals of 100 and
        // 200 gives 0.5. Equal totals are skipped to avoid dividing by zero.
        if (GetTotalMinSize(axis) != GetTotalPreferredSize(axis))
            minMaxLerp = Mathf.Clamp01((size - GetTotalMinSize(axis)) / (GetTotalPreferredSize(axis) - GetTotalMinSize(axis)));
        for (int i = 0; i < rectChildren.Count; i++)
        {
            var child = rectChildren[i];
            var (min, preferred, flexible) = sizes[i];
            float childSize = Mathf.LerpUnclamped(min, preferred, minMaxLerp) + flexible * multiplier;
            if (control) SetChildAlongAxis(child, axis, pos, childSize);
            else SetChildAlongAxis(child, axis, pos + (childSize - ChildSize(child, axis)) * align);
            // Advances by the slot, not by the child's own size, so uncontrolled children do not
            // disturb those after them.
            pos += childSize + _spacing;
        }
    }

    private static float ChildSize(RectTransform child, int axis) => axis == 0 ? child.rect.width : child.rect.height;

    private static void GetChildSizes(RectTransform child, int axis, bool control, bool expand, out float min, out float preferred, out float flexible)
    {
        if (!control)
        {
            // The current size serves as both minimum and preferred, so the line reserves exactly
            // that much before any expansion.
            min = ChildSize(child, axis);
            preferred = min;
            flexible = 0;
        }
        else LayoutUtility.GetSizes(child, axis, out min, out preferred, out flexible);
        // Gives every child a share of the surplus, while a flexible size above 1 keeps its larger
        // weight.
        if (expand) flexible = MathF.Max(flexible, 1);
    }
}
