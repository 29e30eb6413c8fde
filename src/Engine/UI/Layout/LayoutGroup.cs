using Engine.Text;

namespace Engine.UI;

/// <summary>
/// Base of the layout groups: measures its active, non-ignored children and places them inside its rect
/// minus <see cref="padding"/>, aligned by <see cref="childAlignment"/>. Groups place children from the top
/// edge down and from the left edge right.
/// </summary>
public abstract class LayoutGroup : UIBehaviour, ILayoutElement, ILayoutGroup, ICloneFixup
{
    private RectOffset _padding = new();
    private TextAnchor _childAlignment = TextAnchor.UpperLeft;
    private readonly List<RectTransform> _rectChildren = new();
    private Vector2 _totalMin, _totalPreferred, _totalFlexible;

    /// <summary>Setting a new offset (not changing the one held) marks the layout dirty.</summary>
    public RectOffset padding { get => _padding; set => SetProperty(ref _padding, value ?? new RectOffset()); }
    public TextAnchor childAlignment { get => _childAlignment; set => SetProperty(ref _childAlignment, value); }

    protected List<RectTransform> rectChildren => _rectChildren;

    void ICloneFixup.OnCloned(Component original) =>
        _padding = new RectOffset(_padding.left, _padding.right, _padding.top, _padding.bottom);

    public virtual void CalculateLayoutInputHorizontal()
    {
        _rectChildren.Clear();
        foreach (var t in transform.Children)
        {
            if (t is not RectTransform rt || !rt.gameObject.activeInHierarchy) continue;
            bool ignore = false;
            foreach (var c in rt.gameObject.Components)
                if (c is ILayoutIgnorer { ignoreLayout: true } && c is Behaviour { isActiveAndEnabled: true }) { ignore = true; break; }
            if (!ignore) _rectChildren.Add(rt);
        }
    }

    public abstract void CalculateLayoutInputVertical();
    public abstract void SetLayoutHorizontal();
    public abstract void SetLayoutVertical();

    public virtual float minWidth => _totalMin.x;
    public virtual float preferredWidth => _totalPreferred.x;
    public virtual float flexibleWidth => _totalFlexible.x;
    public virtual float minHeight => _totalMin.y;
    public virtual float preferredHeight => _totalPreferred.y;
    public virtual float flexibleHeight => _totalFlexible.y;
    public virtual int layoutPriority => 0;

    protected float GetTotalMinSize(int axis) => axis == 0 ? _totalMin.x : _totalMin.y;
    protected float GetTotalPreferredSize(int axis) => axis == 0 ? _totalPreferred.x : _totalPreferred.y;
    protected float GetTotalFlexibleSize(int axis) => axis == 0 ? _totalFlexible.x : _totalFlexible.y;

    protected void SetLayoutInputForAxis(float totalMin, float totalPreferred, float totalFlexible, int axis)
    {
        if (axis == 0) { _totalMin.x = totalMin; _totalPreferred.x = totalPreferred; _totalFlexible.x = totalFlexible; }
        else { _totalMin.y = totalMin; _totalPreferred.y = totalPreferred; _totalFlexible.y = totalFlexible; }
    }

    /// <summary>Where content of a size starts along an axis, after padding and alignment.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        float required = requiredSpaceWithoutPadding + (axis == 0 ? _padding.horizontal : _padding.vertical);
        float available = axis == 0 ? rectTransform.rect.width : rectTransform.rect.height;
        return (axis == 0 ? _padding.left : _padding.top) + (available - required) * GetAlignmentOnAxis(axis);
    }

    /// <summary>0 at the start (left, top), 0.5 in the middle, 1 at the end.</summary>
    protected float GetAlignmentOnAxis(int axis) => axis == 0 ? _childAlignment.Horizontal() : _childAlignment.Vertical();

    /// <summary>Places a child <paramref name="pos"/> from the left or top edge, keeping its size.</summary>
    protected static void SetChildAlongAxis(RectTransform rect, int axis, float pos) =>
        SetChildAlongAxis(rect, axis, pos, axis == 0 ? rect.rect.width : rect.rect.height);

    /// <summary>Places and sizes a child <paramref name="pos"/> from the left or top edge.</summary>
    protected static void SetChildAlongAxis(RectTransform rect, int axis, float pos, float size) =>
        rect.SetInsetAndSizeFromParentEdge(axis == 0 ? RectTransform.Edge.Left : RectTransform.Edge.Top, pos, size);

    protected void SetProperty<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetDirty();
    }

    /// <summary>Queues this group's layout for the frame's rebuild.</summary>
    protected void SetDirty()
    {
        if (IsActive()) LayoutRebuilder.MarkLayoutForRebuild(rectTransform);
    }

    protected override void OnEnable() => SetDirty();

    protected override void OnDisable() => LayoutRebuilder.MarkLayoutForRebuild(rectTransform);

    protected override void OnRectTransformDimensionsChange() => SetDirty();

    protected override void OnTransformChildrenChanged() => SetDirty();
}
