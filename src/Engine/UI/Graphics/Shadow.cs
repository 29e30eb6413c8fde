/*
 * Adds an underlay to the mesh handed to ModifyMesh. Changing a property, enabling or disabling
 * draws nothing itself; it marks the vertices of the Graphic on the same object dirty, so the
 * effect appears or goes when that mesh is built again.
 */
namespace Engine.UI;

/// <summary>Draws a copy of its object's graphic under it, offset by <see cref="effectDistance"/> (y up) and tinted.</summary>
public class Shadow : UIBehaviour, IMeshModifier
{
    private Color _effectColor = new(0, 0, 0, 0.5f);
    private Vector2 _effectDistance = new(1, -1);
    private bool _useGraphicAlpha = true;

    public Color effectColor { get => _effectColor; set { if (_effectColor != value) { _effectColor = value; Refresh(); } } }
    public Vector2 effectDistance { get => _effectDistance; set { if (_effectDistance != value) { _effectDistance = value; Refresh(); } } }
    public bool useGraphicAlpha { get => _useGraphicAlpha; set { if (_useGraphicAlpha != value) { _useGraphicAlpha = value; Refresh(); } } }

    public virtual void ModifyMesh(UIMesh mesh) => mesh.AddUnderlay(_effectDistance, _effectColor, _useGraphicAlpha);

    /// <summary>
    /// Does nothing on an object without a Graphic.
    /// </summary>
    protected void Refresh() => GetComponent<Graphic>()?.SetVerticesDirty();

    protected override void OnEnable() => Refresh();
    protected override void OnDisable() => Refresh();
}
