/*
 * Takes the wait overlay from WaitFloatingTemplate and adds a label at the path where
 * NetworkBlockFloating.Bind looks for it.
 */
using Client.Art;
using Engine;
using Engine.Text;

namespace Client.UI;

/// <summary>The template "Floatings/NetworkBlockFloating": the wait overlay with the wait text under the spinner.</summary>
internal static class NetworkBlockFloatingTemplate
{
    public static GameObject Build()
    {
        var (root, _) = WaitFloatingTemplate.Build<NetworkBlockFloating>(new Vector2(330, 300), -10, 62);
        // Starts empty because OnActive and Set write the text; the box spans 27 to 117 units
        // below its parent's centre.
        var text = UIBuilder.Label(UIBuilder.Centered(root.transform, WaitFloating.TextPath, new Vector2(0, -72), new Vector2(320, 90)),
            "", 26, Color.white, TextAnchor.MiddleCenter, bold: true);
        text.lineSpacing = 1.1f;
        UIBuilder.Outlined(text, Palette.NavyDeep, 2);
        return root;
    }
}
