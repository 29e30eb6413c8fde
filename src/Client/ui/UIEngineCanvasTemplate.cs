using Engine;
using Engine.UI;

namespace Client.UI;

/// <summary>
/// The template "UIEngine.Canvas": the UI root canvas and its layers, each filling the screen, drawn in
/// this order: Low, PageLayer, OverlayLayer, DialogLayer, High (floatings), Top, TopBlock (the input blocker).
/// </summary>
internal static class UIEngineCanvasTemplate
{
    public static readonly string[] Layers = { "Low", "PageLayer", "OverlayLayer", "DialogLayer", "High", "Top", "TopBlock" };

    public static GameObject Build()
    {
        var root = new GameObject(UIEngine.CanvasName, typeof(RectTransform));
        root.SetActive(false);
        root.AddComponent<Canvas>();
        foreach (var layer in Layers) UIBuilder.Fill(root.transform, layer);
        // Clear, but it catches every pointer while shown.
        var blocker = UIBuilder.Image((RectTransform)root.transform.Find("TopBlock")!, null, new Color(0, 0, 0, 0), raycast: true);
        blocker.gameObject.SetActive(false);
        return root;
    }
}
