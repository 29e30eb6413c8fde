namespace Engine.UI;

public sealed partial class UISystem
{
    /// <summary>
    /// The topmost graphic under a canvas point: canvases from the top layer down, each from its last drawn
    /// object back. A graphic counts when it is active, a raycast target, contains the point, lies inside every
    /// mask above it and no canvas group above it lets the pointer through.
    /// </summary>
    public Graphic? Raycast(Vector2 canvasPoint)
    {
        UpdateScreen();
        var layers = SortedLayers();
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            var t = layers[i].transform;
            var parentMatrix = t.parent is null ? FlipMatrix : FlipMatrix * Matrix2D.LocalToWorld(t.parent);
            bool blocked = t.parent is not null && !CanvasGroup.AllowsRaycasts(t.parent);
            var hit = RaycastNode(t, t, parentMatrix, blocked, canvasPoint);
            if (hit is not null) return hit;
        }
        return null;
    }

    private static Graphic? RaycastNode(Transform t, Transform layerRoot, in Matrix2D parentMatrix, bool blocked, Vector2 point)
    {
        if (!t.gameObject.activeInHierarchy) return null;
        var m = parentMatrix * Matrix2D.Of(t);
        Matrix2D inv = default;
        bool invertible = false;
        var rt = t as RectTransform;
        if (rt is not null)
        {
            if (!ReferenceEquals(t, layerRoot) && rt.CanvasComponent is { IsLayer: true } c && c.isActiveAndEnabled) return null;
            if (rt.Group is { } g && g.isActiveAndEnabled) blocked = g.ignoreParentGroups ? !g.blocksRaycasts : blocked || !g.blocksRaycasts;
            if (rt.Clipper is { ClipsNow: true } clip)
            {
                invertible = m.TryInvert(out inv);
                if (!invertible || !Graphic.Contains(clip.LocalClipRect, inv.MultiplyPoint(point))) return null;
            }
        }
        var children = t.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var hit = RaycastNode(children[i], layerRoot, m, blocked, point);
            if (hit is not null) return hit;
        }
        if (rt?.Graphic is { } graphic && !blocked && graphic.raycastTarget && graphic.isActiveAndEnabled)
        {
            if (!invertible) invertible = m.TryInvert(out inv);
            if (invertible && graphic.HitLocal(inv.MultiplyPoint(point))) return graphic;
        }
        return null;
    }
}
