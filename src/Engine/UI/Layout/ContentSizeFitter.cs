/*
 * Reads a size for its own object from LayoutUtility and writes it to the rect, one axis per call.
 * Property and rect changes do not resize at once; they ask LayoutRebuilder for a rebuild, in
 * which the width is set before the height.
 */
namespace Engine.UI;

/// <summary>Sizes its own rect to its layout's minimum or preferred size along each axis (anchors kept).</summary>
public class ContentSizeFitter : UIBehaviour, ILayoutSelfController
{
    public enum FitMode { Unconstrained, MinSize, PreferredSize }

    private FitMode _horizontalFit;
    private FitMode _verticalFit;

    public FitMode horizontalFit { get => _horizontalFit; set { if (_horizontalFit != value) { _horizontalFit = value; SetDirty(); } } }
    public FitMode verticalFit { get => _verticalFit; set { if (_verticalFit != value) { _verticalFit = value; SetDirty(); } } }

    public void SetLayoutHorizontal() => Fit(0);
    public void SetLayoutVertical() => Fit(1);

    private void Fit(int axis)
    {
        var fit = axis == 0 ? _horizontalFit : _verticalFit;
        // An unconstrained axis keeps whatever size it has.
        if (fit == FitMode.Unconstrained) return;
        var rt = rectTransform;
        float size = fit == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, axis) : LayoutUtility.GetPreferredSize(rt, axis);
        rt.SetSizeWithCurrentAnchors((RectTransform.Axis)axis, size);
    }

    private void SetDirty()
    {
        if (IsActive()) LayoutRebuilder.MarkLayoutForRebuild(rectTransform);
    }

    protected override void OnEnable() => SetDirty();
    /// <summary>
    /// Skips the IsActive test in SetDirty, so the rebuild is requested even if the component
    /// already counts as inactive.
    /// </summary>
    protected override void OnDisable() => LayoutRebuilder.MarkLayoutForRebuild(rectTransform);
    protected override void OnRectTransformDimensionsChange() => SetDirty();
}
