/*
 * Builds the notice strip that PopFloating.Show fills through its PopFloatingUnit.
 */
using Engine;

namespace Client.UI;

/// <summary>The template "Floatings/PopFloating": one notice strip near the top of the screen.</summary>
internal static class PopFloatingTemplate
{
    public static GameObject Build()
    {
        var root = UIBuilder.Root(nameof(PopFloating));
        root.AddComponent<PopFloating>();
        // Hangs from the top edge, covering 192 to 288 units below it; the insets leave the text
        // 512 by 80.
        var unit = UIBuilder.Place(UIBuilder.Node(root.transform, "$Unit"), new Vector2(0.5f, 1), new Vector2(0, -240), new Vector2(560, 96));
        UIBuilder.Image(unit, "UIAtlas/Common/panel_dark");
        var text = UIBuilder.Label(UIBuilder.Fill(unit, "$Text", 24, 8, 24, 8), "", 28, Color.white, bold: true);
        // Handing over the label here spares SetUnit its search.
        unit.gameObject.AddComponent<PopFloatingUnit>().contentText = text;
        return root;
    }
}
