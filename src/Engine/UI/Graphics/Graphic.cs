using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Something the UI draws: a mesh made in its rect's space, tinted by <see cref="color"/>, and a raycast target
/// when <see cref="raycastTarget"/> is set. The mesh is remade only when marked dirty; placing it on the canvas
/// is redone only when the graphic moved, faded or changed tint.
/// </summary>
public abstract partial class Graphic : UIBehaviour, ICloneFixup
{
    private Color _color = Color.white;
    private bool _raycastTarget = true;
    private bool _verticesDirty = true;
    private readonly UIMesh _mesh = new();

    public virtual Color color
    {
        get => _color;
        set { if (_color != value) { _color = value; SetVerticesDirty(); } }
    }

    /// <summary>Whether the pointer can hit this graphic.</summary>
    public virtual bool raycastTarget
    {
        get => _raycastTarget;
        set => _raycastTarget = value;
    }

    /// <summary>Whether the graphic is clipped to its own rect (input fields scroll their text inside it).</summary>
    public bool ClipsSelf { get; set; }

    /// <summary>The texture of runs that name none (null draws plain colour).</summary>
    public virtual Texture2D? mainTexture => null;

    /// <summary>The canvas this graphic draws on.</summary>
    public Canvas? canvas => GetComponentInParent<Canvas>();

    public void SetVerticesDirty() => _verticesDirty = true;

    public void SetLayoutDirty()
    {
        if (IsActive()) LayoutRebuilder.MarkLayoutForRebuild(rectTransform);
    }

    public void SetAllDirty()
    {
        SetVerticesDirty();
        SetLayoutDirty();
    }

    /// <summary>Sizes the rect to the graphic's natural size (a sprite's pixels).</summary>
    public virtual void SetNativeSize() { }

    /// <summary>Fills <paramref name="mesh"/>; the default is a quad over the rect in <see cref="color"/>.</summary>
    protected virtual void OnPopulateMesh(UIMesh mesh) => mesh.AddRect(rectTransform.rect, new Rect(0, 0, 1, 1), color);

    /// <summary>Whether a canvas point lies on this graphic (its rect; masks and groups are the raycaster's).</summary>
    public bool Raycast(Vector2 canvasPoint)
    {
        var ui = System;
        if (ui is null || !ui.LocalToCanvas(transform).TryInvert(out var inv)) return false;
        return HitLocal(inv.MultiplyPoint(canvasPoint));
    }

    /// <summary>Whether a point in the rect's local space hits; the default tests the rect.</summary>
    protected internal virtual bool HitLocal(Vector2 local) => Contains(rectTransform.rect, local);

    internal static bool Contains(Rect r, Vector2 p) => p.x >= r.xMin && p.x <= r.xMax && p.y >= r.yMin && p.y <= r.yMax;

    protected override void OnEnable()
    {
        rectTransform.Graphic ??= this;
        SetAllDirty();
    }

    protected override void OnDisable()
    {
        if (ReferenceEquals(rectTransform.Graphic, this)) rectTransform.Graphic = FindOtherGraphic();
        if (transform.parent is RectTransform p) LayoutRebuilder.MarkLayoutForRebuild(p);
        LayoutRebuilder.MarkLayoutForRebuild(rectTransform);
    }

    private Graphic? FindOtherGraphic()
    {
        foreach (var c in gameObject.Components)
            if (c is Graphic g && !ReferenceEquals(g, this) && g.isActiveAndEnabled) return g;
        return null;
    }

    protected override void OnRectTransformDimensionsChange() => SetVerticesDirty();

    /// <summary>The mesh as last made (made now if dirty); for tests and effects.</summary>
    public UIMesh GetMesh()
    {
        EnsureMesh();
        return _mesh;
    }

    private void EnsureMesh()
    {
        if (!_verticesDirty) return;
        _verticesDirty = false;
        _mesh.Clear();
        try
        {
            OnPopulateMesh(_mesh);
            foreach (var c in gameObject.Components)
                if (c is IMeshModifier mod && c is Behaviour { isActiveAndEnabled: true }) mod.ModifyMesh(_mesh);
        }
        catch (Exception e)
        {
            // One broken graphic draws nothing; the rest of the frame still draws.
            _mesh.Clear();
            Debug.LogException(e);
        }
        MeshVersion++;
    }

    internal int MeshVersion { get; private set; }

    void ICloneFixup.OnCloned(Component original)
    {
        _verticesDirty = true;
        ResetDrawCache();
        OnCloned();
    }

    /// <summary>Lets derived graphics drop caches copied from the original.</summary>
    private protected virtual void OnCloned() { }
}
