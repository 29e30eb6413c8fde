/*
 * Builds the single-item prompt with its icon, count and name left empty under the paths
 * SinglePromptItemPage binds, for SetInfo to fill.
 */
using Client.Art;
using Engine;
using Engine.Text;

namespace Client.UI;

/// <summary>The template "Pages/SinglePromptItemPage": the reward's glowing icon, its name and its count.</summary>
internal static class SinglePromptItemPageTemplate
{
    public static GameObject Build()
    {
        var (root, panel) = PromptItemPageTemplate.Build<SinglePromptItemPage>(new Vector2(560, 560));
        // Shares the icon's centre at (0, 60) and is made before it, so the 260-wide glow shows
        // behind the 150-wide icon.
        var glow = UIBuilder.Centered(panel, "Glow", new Vector2(0, 60), new Vector2(260, 260));
        UIBuilder.Image(glow, "UIAtlas/Common/coin_glow");
        UIBuilder.Image(UIBuilder.Centered(root.transform, SinglePromptItemPage.IconPath, new Vector2(0, 60), new Vector2(150, 150)), null).preserveAspect = true;
        // Made after the icon because its box overlaps the icon's lower right corner.
        var num = UIBuilder.Label(UIBuilder.Centered(root.transform, SinglePromptItemPage.NumPath, new Vector2(70, -10), new Vector2(160, 50)), "", 34,
            Color.white, TextAnchor.MiddleLeft, bold: true);
        UIBuilder.Outlined(num, Palette.GoldEdge, 2.5f);
        UIBuilder.Label(UIBuilder.Centered(root.transform, SinglePromptItemPage.NamePath, new Vector2(0, -90), new Vector2(440, 50)), "", 32,
            DialogChrome.BodyText, bold: true);
        PromptItemPageTemplate.CloseButton(root);
        return root;
    }
}
