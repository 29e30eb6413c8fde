namespace Engine.UI;

/// <summary>
/// A surface the UI draws on. On a root object it is <see cref="referenceResolution"/> units large (720x1280
/// unless set), scaled uniformly to fit the 720x1280 draw space and centred in it; the window fits that space
/// to its size the same way, with bars at the sides it does not fill. Canvases draw in <see cref="sortingOrder"/>
/// (then in scene order), each one's objects in sibling order. A nested canvas with <see cref="overrideSorting"/>
/// draws its subtree as a layer of its own.
/// </summary>
public sealed class Canvas : UIBehaviour
{
    private int _sortingOrder;
    private bool _overrideSorting;

    public static readonly Vector2 DefaultReferenceResolution = new(720, 1280);

    public Vector2 referenceResolution { get; set; } = DefaultReferenceResolution;

    public int sortingOrder
    {
        get => _sortingOrder;
        set => _sortingOrder = value;
    }

    public bool overrideSorting
    {
        get => _overrideSorting;
        set => _overrideSorting = value;
    }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float scaleFactor { get; private set; } = 1;

    public bool isRootCanvas => transform.parent is null || parentCanvas is null;

    /// <summary>The canvas this one is nested in, if any.</summary>
    public Canvas? parentCanvas
    {
        get
        {
            for (var t = transform.parent; t is not null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() is { } c && c.isActiveAndEnabled) return c;
            return null;
        }
    }

    /// <summary>Draws as a layer of its own (a root, or a nested canvas that overrides sorting).</summary>
    internal bool IsLayer => isRootCanvas || _overrideSorting;

    /// <summary>The root canvas above (or this one).</summary>
    public Canvas rootCanvas
    {
        get
        {
            var c = this;
            while (c.parentCanvas is { } p) c = p;
            return c;
        }
    }

    /// <summary>Order of registration, the tie-break after the sorting order.</summary>
    internal long Sequence { get; set; }

    protected override void OnEnable()
    {
        rectTransform.CanvasComponent = this;
        System?.Register(this);
    }

    protected override void OnDisable()
    {
        if (ReferenceEquals(rectTransform.CanvasComponent, this)) rectTransform.CanvasComponent = null;
        System?.Unregister(this);
    }

    /// <summary>A root canvas fills the draw space: size, position and scale follow it.</summary>
    internal void FitToScreen(Vector2 drawSpace, float screenScale)
    {
        if (!isRootCanvas) return;
        var reference = new Vector2(Math.Max(1f, referenceResolution.x), Math.Max(1f, referenceResolution.y));
        float k = MathF.Min(drawSpace.x / reference.x, drawSpace.y / reference.y);
        scaleFactor = k * screenScale;
        var rt = rectTransform;
        rt.anchorMin = Vector2.half;
        rt.anchorMax = Vector2.half;
        rt.pivot = Vector2.half;
        rt.sizeDelta = reference;
        // World space is the draw space with y up; a canvas under a plain object still covers it.
        var parentScale = transform.parent?.lossyScale ?? Vector3.one;
        rt.localScale = new Vector3(parentScale.x != 0 ? k / parentScale.x : k, parentScale.y != 0 ? k / parentScale.y : k, 1);
        rt.localEulerAngles = new Vector3(0, 0, -(transform.parent?.worldRotationZ ?? 0));
        var center = new Vector3(drawSpace.x / 2, drawSpace.y / 2, 0);
        if (transform.parent is null) rt.localPosition = center;
        else if ((rt.position - center).magnitude > 1e-3f) rt.position = center;
    }
}
