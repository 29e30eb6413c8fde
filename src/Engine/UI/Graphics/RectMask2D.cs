namespace Engine.UI;

/// <summary>Clips everything below it (drawing and hit-testing) to its rect, shrunk by <see cref="padding"/>.</summary>
public sealed class RectMask2D : UIBehaviour, IClipRegion
{
    /// <summary>Insets from the left, bottom, right and top edges.</summary>
    public Vector4 padding { get; set; }

    bool IClipRegion.ClipsNow => isActiveAndEnabled;

    Rect IClipRegion.LocalClipRect
    {
        get
        {
            var r = rectTransform.rect;
            return Rect.MinMax(r.xMin + padding.x, r.yMin + padding.y, r.xMax - padding.z, r.yMax - padding.w);
        }
    }

    protected override void OnEnable() => rectTransform.Clipper ??= this;

    protected override void OnDisable()
    {
        if (ReferenceEquals(rectTransform.Clipper, this)) rectTransform.Clipper = null;
    }
}
