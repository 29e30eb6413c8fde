namespace Engine.UI;

/// <summary>
/// Base of the UI's components. Adding one to an object with a plain transform gives the object a rect
/// transform. Derived types hear about their rect, parent, children and canvas groups through the hooks below.
/// </summary>
public abstract class UIBehaviour : MonoBehaviour
{
    internal override void Attach(GameObject owner)
    {
        if (owner.transform is not RectTransform) owner.transform.HandOverTo(new RectTransform());
        base.Attach(owner);
    }

    public RectTransform rectTransform => (RectTransform)transform;

    /// <summary>Active in the hierarchy and enabled.</summary>
    public virtual bool IsActive() => isActiveAndEnabled;

    internal UISystem? System => EngineRuntime.Current?.UI;

    protected virtual void OnRectTransformDimensionsChange() { }
    protected virtual void OnTransformParentChanged() { }
    protected virtual void OnTransformChildrenChanged() { }
    protected virtual void OnCanvasGroupChanged() { }

    internal void InternalDimensionsChanged() => SceneGraphGuard(this, static b => b.OnRectTransformDimensionsChange());
    internal void InternalParentChanged() => SceneGraphGuard(this, static b => b.OnTransformParentChanged());
    internal void InternalChildrenChanged() => SceneGraphGuard(this, static b => b.OnTransformChildrenChanged());
    internal void InternalCanvasGroupChanged() => SceneGraphGuard(this, static b => b.OnCanvasGroupChanged());

    private static void SceneGraphGuard(UIBehaviour b, Action<UIBehaviour> call)
    {
        try { call(b); }
        catch (Exception e) { Debug.LogException(e); }
    }
}
