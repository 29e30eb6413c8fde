namespace Engine.UI;

/// <summary>
/// A surface the UI draws on. On a root object it covers the screen: its rect is the screen size divided by
/// <see cref="scaleFactor"/>, which scales the reference resolution (720x1280) to the screen, matching width,
/// height or a blend. Canvases draw in <see cref="sortingOrder"/> (then in scene order), each one's objects in
/// sibling order. A nested canvas with <see cref="overrideSorting"/> draws its subtree as a layer of its own.
/// </summary>
public sealed class Canvas : UIBehaviour
{
    private int _sortingOrder;
    private bool _overrideSorting;

    public static readonly Vector2 DefaultReferenceResolution = new(720, 1280);

    public Vector2 referenceResolution { get; set; } = DefaultReferenceResolution;

    /// <summary>0 scales by width, 1 by height, between blends the two (logarithmically).</summary>
    public float matchWidthOrHeight { get; set; }

    public int sortingOrder
    {
        get => _sortingOrder;
        set { if (_sortingOrder != value) { _sortingOrder = value; System?.CanvasOrderChanged(); } }
    }

    public bool overrideSorting
    {
        get => _overrideSorting;
        set { if (_overrideSorting != value) { _overrideSorting = value; System?.CanvasOrderChanged(); } }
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
    protected override void OnTransformParentChanged() => System?.CanvasOrderChanged();

    /// <summary>A root canvas covers the screen: size, position and scale follow it.</summary>
    internal void FitToScreen(Vector2 screen, float globalScale)
    {
        if (!isRootCanvas) return;
        float sx = screen.x / Math.Max(1f, referenceResolution.x), sy = screen.y / Math.Max(1f, referenceResolution.y);
        float logScale = Mathf.LerpUnclamped(MathF.Log2(Math.Max(1e-6f, sx)), MathF.Log2(Math.Max(1e-6f, sy)), Mathf.Clamp01(matchWidthOrHeight));
        scaleFactor = MathF.Pow(2, logScale);
        var size = screen / scaleFactor;
        var rt = rectTransform;
        if (transform.parent is not null) return;
        rt.anchorMin = Vector2.half;
        rt.anchorMax = Vector2.half;
        rt.pivot = Vector2.half;
        rt.sizeDelta = size;
        // World space is the draw list's: y up, in units of the global scale.
        float k = scaleFactor / globalScale;
        rt.localScale = new Vector3(k, k, 1);
        rt.localEulerAngles = Vector3.zero;
        var half = screen / globalScale * 0.5f;
        rt.localPosition = new Vector3(half.x, half.y, 0);
    }
}
