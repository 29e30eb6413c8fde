namespace Engine.UI;

/// <summary>Between canvas points (the pointer's, y down) and a rect's local space (y up).</summary>
public static class RectTransformUtility
{
    /// <summary>The canvas point in <paramref name="rect"/>'s local space; false when the rect is flattened.</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, object? camera, out Vector2 localPoint)
    {
        _ = camera;
        localPoint = default;
        var ui = EngineRuntime.Current?.UI;
        if (ui is null || !ui.LocalToCanvas(rect).TryInvert(out var inv)) return false;
        localPoint = inv.MultiplyPoint(screenPoint);
        return true;
    }

    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector2 localPoint) =>
        ScreenPointToLocalPointInRectangle(rect, screenPoint, null, out localPoint);

    /// <summary>Whether a canvas point lies inside the rect.</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, object? camera = null) =>
        ScreenPointToLocalPointInRectangle(rect, screenPoint, camera, out var p) && Graphic.Contains(rect.rect, p);

    /// <summary>The canvas point of a world position (y up).</summary>
    public static Vector2 WorldToScreenPoint(object? camera, Vector3 worldPoint)
    {
        _ = camera;
        var ui = EngineRuntime.Current?.UI;
        return ui is null ? new Vector2(worldPoint.x, worldPoint.y) : ui.WorldToCanvas(new Vector2(worldPoint.x, worldPoint.y));
    }
}
