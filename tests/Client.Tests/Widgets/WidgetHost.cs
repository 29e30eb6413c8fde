/*
 * Sets up a CoreHost with a Canvas object for widget tests and passes stepping and disposal
 * straight to that host. The static helpers need no instance fields: Add builds on Rect, and both
 * hang the new object under the parent given.
 */
using Client.Tests.Core;
using Engine;
using Engine.UI;

namespace Client.Tests.Widgets;

/// <summary>A core host with a screen-sized canvas, and helpers to build UI objects under it.</summary>
internal sealed class WidgetHost : IDisposable
{
    public WidgetHost(bool withEntryObject = true)
    {
        Core = new CoreHost(withEntryObject);
        Canvas = new GameObject("Canvas", typeof(RectTransform)).AddComponent<Canvas>();
    }

    public CoreHost Core { get; }
    public Canvas Canvas { get; }
    public UISystem UI => Core.Host.Runtime.UI;

    public static RectTransform Rect(string name, Transform parent, Vector2 size)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent, false);
        var rt = (RectTransform)go.transform;
        rt.sizeDelta = size;
        return rt;
    }

    public static T Add<T>(string name, Transform parent, Vector2 size) where T : Component
    {
        var rt = Rect(name, parent, size);
        // Looks before adding, because T may be there already: Add<RectTransform> gets the one
        // Rect has just made.
        return rt.gameObject.GetComponent<T>() ?? rt.gameObject.AddComponent<T>();
    }

    /// <summary>Stretches a rect over its parent.</summary>
    public static void Stretch(RectTransform rt)
    {
        // With the anchors on the parent's corners, sizeDelta is what is added to the parent's
        // size, so zero gives exactly that size.
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.sizeDelta = Vector2.zero;
        rt.anchoredPosition = Vector2.zero;
    }

    public void Step(float seconds = 1 / 60f) => Core.Step(seconds);

    public void RunFrames(int n) => Core.RunFrames(n);

    public void Dispose() => Core.Dispose();
}
