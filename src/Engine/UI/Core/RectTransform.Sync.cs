namespace Engine.UI;

public sealed partial class RectTransform
{
    // The local position this rect last derived or saw, to tell an outside move from a new parent.
    private Vector3 _syncedLocal;

    /// <summary>The parent's rect in the parent's local space; empty at the origin without a rect parent.</summary>
    internal Rect ParentRect() => parent is RectTransform p ? p._rect : default;

    /// <summary>
    /// Derives the rect and the local position from anchors, pivot, size delta and anchored position, and
    /// carries a changed rect down to the children.
    /// </summary>
    internal void Recalculate(bool force = false)
    {
        var pr = ParentRect();
        var size = new Vector2(pr.width * (_anchorMax.x - _anchorMin.x) + _sizeDelta.x, pr.height * (_anchorMax.y - _anchorMin.y) + _sizeDelta.y);
        var r = new Rect(-_pivot.x * size.x, -_pivot.y * size.y, size.x, size.y);
        var refPoint = AnchorReference(pr);
        var lp = localPosition;
        float x = refPoint.x + _anchoredPosition.x, y = refPoint.y + _anchoredPosition.y;
        if (lp.x != x || lp.y != y)
        {
            _syncing = true;
            try { localPosition = new Vector3(x, y, lp.z); }
            finally { _syncing = false; }
        }
        _syncedLocal = localPosition;
        if (r != _rect || force)
        {
            _rect = r;
            OnDimensionsChanged(force);
        }
    }

    private Vector2 AnchorReference(Rect parentRect) => new(
        parentRect.x + parentRect.width * Mathf.LerpUnclamped(_anchorMin.x, _anchorMax.x, _pivot.x),
        parentRect.y + parentRect.height * Mathf.LerpUnclamped(_anchorMin.y, _anchorMax.y, _pivot.y));

    private void OnDimensionsChanged(bool force)
    {
        var children = Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i] is RectTransform child) child.Recalculate(force);
        if (Owner is null) return;
        foreach (var c in gameObject.Components)
            if (c is UIBehaviour ub && ub.isActiveAndEnabled) ub.InternalDimensionsChanged();
    }

    protected override void OnTransformChanged()
    {
        if (_syncing || Owner is null) return;
        var lp = localPosition;
        if (lp != _syncedLocal)
        {
            // Moved from outside (localPosition, position, a parent change keeping the world position):
            // the anchored position follows. A new parent alone keeps the anchored position.
            var refPoint = AnchorReference(ParentRect());
            _anchoredPosition = new Vector2(lp.x - refPoint.x, lp.y - refPoint.y);
        }
        Recalculate();
    }

    protected override void OnParentChanged()
    {
        if (Owner is null) return;
        foreach (var c in gameObject.Components)
            if (c is UIBehaviour ub && !ub.IsDestroyed) ub.InternalParentChanged();
    }

    protected override void OnChildrenChanged()
    {
        if (Owner is null || gameObject.IsDestroyed) return;
        foreach (var c in gameObject.Components)
            if (c is UIBehaviour ub && ub.isActiveAndEnabled) ub.InternalChildrenChanged();
    }

    protected override void OnActiveInHierarchyChanged()
    {
        // A child that comes or goes changes its parent's layout.
        if (parent is RectTransform p) LayoutRebuilder.MarkLayoutForRebuild(p);
    }
}
