using Engine;
using Engine.UI;

namespace Client.UI.Widgets;

/// <summary>Screen rectangles of UI rects.</summary>
public static class RectTransformUtil
{
    private sealed class Found
    {
        public Canvas? Canvas;
    }

    /// <summary>The canvas of the scene object "Canvas", found on first use (and again once it is gone).</summary>
    private static Canvas? MainCanvas
    {
        get
        {
            var found = ProcessState.Of<Found>();
            if (!found.Canvas) found.Canvas = GameObject.Find("Canvas")?.GetComponent<Canvas>();
            return found.Canvas;
        }
    }

    /// <summary>At the world position of the rect's bottom-left corner, its size scaled by the canvas's scale.</summary>
    public static Rect GetWorldRect(RectTransform rt)
    {
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        var scale = MainCanvas is { } c ? c.transform.localScale : Vector3.one;
        var size = rt.rect.size;
        return new Rect(corners[0].x, corners[0].y, size.x * scale.x, size.y * scale.y);
    }
}
