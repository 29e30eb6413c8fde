/*
 * Holds the settings of a sprite image and chooses which ImageMesh builder makes its mesh. Setters
 * ignore unchanged values; those that affect the preferred size mark mesh and layout dirty, the
 * others the mesh alone. OnPopulateMesh then reads the settings when the mesh is next needed, and
 * the layout properties are worked out from the sprite and type on each read.
 */
namespace Engine.UI;

/// <summary>
/// Draws a sprite (or plain colour without one): stretched, nine-sliced by the sprite's border, or partly
/// filled. One sprite pixel is one canvas unit. A raycast target by default.
/// </summary>
public partial class Image : Graphic, ILayoutElement
{
    public enum Type { Simple, Sliced, Filled }
    public enum FillMethod { Horizontal, Vertical, Radial360 }
    public enum OriginHorizontal { Left, Right }
    public enum OriginVertical { Bottom, Top }
    public enum Origin360 { Bottom, Right, Top, Left }

    private Sprite? _sprite;
    private Sprite? _overrideSprite;
    private Type _type;
    private bool _preserveAspect;
    private bool _fillCenter = true;
    private FillMethod _fillMethod = FillMethod.Radial360;
    private float _fillAmount = 1;
    private bool _fillClockwise = true;
    /// <summary>
    /// Held as a plain number because its meaning depends on _fillMethod: 1 is Right for
    /// Horizontal, Top for Vertical and Right for Radial360.
    /// </summary>
    private int _fillOrigin;

    /// <summary>
    /// While an override is set, this changes only the stored sprite; activeSprite goes on
    /// returning the override.
    /// </summary>
    public Sprite? sprite { get => _sprite; set { if (!ReferenceEquals(_sprite, value)) { _sprite = value; SetAllDirty(); } } }

    /// <summary>Shown instead of <see cref="sprite"/> while set (sprite-swap transitions use it).</summary>
    public Sprite? overrideSprite { get => _overrideSprite ?? _sprite; set { if (!ReferenceEquals(_overrideSprite, value)) { _overrideSprite = value; SetAllDirty(); } } }

    public Sprite? activeSprite => _overrideSprite ?? _sprite;
    public Type type { get => _type; set { if (_type != value) { _type = value; SetAllDirty(); } } }
    /// <summary>
    /// The preferred size does not depend on this, so the layout is left alone.
    /// </summary>
    public bool preserveAspect { get => _preserveAspect; set { if (_preserveAspect != value) { _preserveAspect = value; SetVerticesDirty(); } } }
    public bool fillCenter { get => _fillCenter; set { if (_fillCenter != value) { _fillCenter = value; SetVerticesDirty(); } } }
    /// <summary>
    /// The old origin would mean another side under the new method, so it goes back to 0. Set
    /// fillMethod first and fillOrigin after it, or the origin is lost.
    /// </summary>
    public FillMethod fillMethod { get => _fillMethod; set { if (_fillMethod != value) { _fillMethod = value; _fillOrigin = 0; SetVerticesDirty(); } } }
    /// <summary>
    /// Clamped before the comparison, so setting 1.5 on a full image changes nothing and does not
    /// remake the mesh.
    /// </summary>
    public float fillAmount { get => _fillAmount; set { value = Mathf.Clamp01(value); if (_fillAmount != value) { _fillAmount = value; SetVerticesDirty(); } } }
    public bool fillClockwise { get => _fillClockwise; set { if (_fillClockwise != value) { _fillClockwise = value; SetVerticesDirty(); } } }

    /// <summary>Where the fill starts: an <see cref="OriginHorizontal"/>, <see cref="OriginVertical"/> or <see cref="Origin360"/> value.</summary>
    public int fillOrigin { get => _fillOrigin; set { if (_fillOrigin != value) { _fillOrigin = value; SetVerticesDirty(); } } }

    /// <summary>
    /// One side above zero is enough. The sides are x and z across, y and w down, as the preferred
    /// sizes add them.
    /// </summary>
    public bool hasBorder => activeSprite is { } s && (s.border.x > 0 || s.border.y > 0 || s.border.z > 0 || s.border.w > 0);

    public override Texture2D? mainTexture => activeSprite?.texture;

    public override void SetNativeSize()
    {
        if (activeSprite is not { } s) return;
        var rt = rectTransform;
        // With both anchors at one point, the parent's size no longer adds to the rect, so
        // sizeDelta is the size itself.
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = s.size;
    }

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        var r = rectTransform.rect;
        var s = activeSprite;
        var uv = s is null ? new Rect(0, 0, 1, 1) : ImageMesh.SpriteUV(s);
        var c = color;
        switch (_type)
        {
            // A sliced image without a sprite or border fails this guard and is drawn by the
            // default case. preserveAspect has no effect on a sliced one.
            case Type.Sliced when s is not null && hasBorder:
                ImageMesh.AddSliced(mesh, r, uv, s.size, s.border, c, _fillCenter);
                break;
            // Works without a sprite too: the plain colour is filled, over the full rect since
            // there is no aspect to keep.
            case Type.Filled:
                if (_preserveAspect && s is not null) r = ImageMesh.PreserveAspect(r, s.size, rectTransform.pivot);
                ImageMesh.AddFilled(mesh, r, uv, c, _fillMethod, _fillOrigin, _fillAmount, _fillClockwise);
                break;
            default:
                if (_preserveAspect && s is not null) r = ImageMesh.PreserveAspect(r, s.size, rectTransform.pivot);
                ImageMesh.AddSimple(mesh, r, uv, c);
                break;
        }
    }

    /// <summary>
    /// Nothing to gather beforehand, as the sizes below are computed when read.
    /// </summary>
    public virtual void CalculateLayoutInputHorizontal() { }
    public virtual void CalculateLayoutInputVertical() { }
    public virtual float minWidth => 0;
    public virtual float minHeight => 0;
    public virtual float flexibleWidth => -1;
    public virtual float flexibleHeight => -1;
    public virtual int layoutPriority => 0;

    /// <summary>
    /// A sliced image can shrink to its two side borders, others want the full sprite. With a
    /// 64-wide sprite and borders of 10 and 12, that is 22 when sliced and 64 otherwise; without a
    /// sprite it is 0.
    /// </summary>
    public virtual float preferredWidth => activeSprite is not { } s ? 0 : _type == Type.Sliced && hasBorder ? s.border.x + s.border.z : s.size.x;
    public virtual float preferredHeight => activeSprite is not { } s ? 0 : _type == Type.Sliced && hasBorder ? s.border.y + s.border.w : s.size.y;
}
