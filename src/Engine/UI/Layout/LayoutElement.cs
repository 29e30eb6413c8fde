namespace Engine.UI;

/// <summary>
/// Overrides the sizes layout groups see for its object (a negative value leaves that one alone), or takes the
/// object out of its parent's layout with <see cref="ignoreLayout"/>.
/// </summary>
public class LayoutElement : UIBehaviour, ILayoutElement, ILayoutIgnorer
{
    private bool _ignoreLayout;
    private float _minWidth = -1, _minHeight = -1, _preferredWidth = -1, _preferredHeight = -1, _flexibleWidth = -1, _flexibleHeight = -1;
    private int _layoutPriority = 1;

    public bool ignoreLayout { get => _ignoreLayout; set => Set(ref _ignoreLayout, value); }
    public float minWidth { get => _minWidth; set => Set(ref _minWidth, value); }
    public float minHeight { get => _minHeight; set => Set(ref _minHeight, value); }
    public float preferredWidth { get => _preferredWidth; set => Set(ref _preferredWidth, value); }
    public float preferredHeight { get => _preferredHeight; set => Set(ref _preferredHeight, value); }
    public float flexibleWidth { get => _flexibleWidth; set => Set(ref _flexibleWidth, value); }
    public float flexibleHeight { get => _flexibleHeight; set => Set(ref _flexibleHeight, value); }
    public int layoutPriority { get => _layoutPriority; set => Set(ref _layoutPriority, value); }

    public void CalculateLayoutInputHorizontal() { }
    public void CalculateLayoutInputVertical() { }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetDirty();
    }

    private void SetDirty()
    {
        if (!IsActive()) return;
        // The parent's group is what reads these sizes.
        LayoutRebuilder.MarkLayoutForRebuild(rectTransform);
    }

    protected override void OnEnable() => SetDirty();
    protected override void OnDisable() => LayoutRebuilder.MarkLayoutForRebuild(rectTransform);
    protected override void OnTransformParentChanged() => SetDirty();
}
