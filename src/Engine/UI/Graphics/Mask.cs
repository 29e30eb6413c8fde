namespace Engine.UI;

/// <summary>
/// Clips everything below it (drawing and hit-testing) to its rect. The object's own graphic draws unless
/// <see cref="showMaskGraphic"/> is off. Clipping is by the rect, not by the shape of the graphic's sprite.
/// </summary>
public sealed class Mask : UIBehaviour, IClipRegion
{
    public bool showMaskGraphic { get; set; } = true;

    public Graphic? graphic => GetComponent<Graphic>();

    bool IClipRegion.ClipsNow => isActiveAndEnabled;

    Rect IClipRegion.LocalClipRect => rectTransform.rect;

    protected override void OnEnable() => rectTransform.Clipper = this;

    protected override void OnDisable()
    {
        if (ReferenceEquals(rectTransform.Clipper, this)) rectTransform.Clipper = GetComponent<RectMask2D>() is { isActiveAndEnabled: true } r ? r : null;
    }
}
