/*
 * Builds the two reward prompts on the shared dialog frame, each with an empty title and a green
 * button at "$BtnClose". The single prompt has fixed nodes for icon, count and name, left blank
 * here. The multiple prompt has a three-column grid and one hidden cell to copy.
 */
using Client.Art;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.UI;

/// <summary>
/// The templates "Pages/SinglePromptItemPage" (the reward's glowing icon, its name and count) and
/// "Pages/MultiplePromptItemPage" (a grid of item cells made from "$TemptUnit"), each with an OK button that closes.
/// </summary>
internal static class PromptItemTemplates
{
    public static GameObject BuildSingle()
    {
        var (root, panel) = DialogChrome.Build<SinglePromptItemPage>(nameof(SinglePromptItemPage), new Vector2(560, 560));
        DialogChrome.Title<Text>(panel, "");
        var glow = UIBuilder.Centered(panel, "Glow", new Vector2(0, 60), new Vector2(260, 260));
        UIBuilder.Image(glow, "UIAtlas/Common/coin_glow");
        // No sprite is given, so UIBuilder.Image skips its lookup, which would throw on a missing
        // one. Preserving the aspect keeps any icon's proportions inside the 150-unit square.
        UIBuilder.Image(UIBuilder.Centered(panel, "$Icon", new Vector2(0, 60), new Vector2(150, 150)), null).preserveAspect = true;
        // The count starts at x -10 and overlaps the icon's lower right part, hence the outline
        // and its place after the icon in drawing order.
        var num = UIBuilder.Label(UIBuilder.Centered(panel, "$Num", new Vector2(70, -10), new Vector2(160, 50)), "", 34, Color.white,
            TextAnchor.MiddleLeft, bold: true);
        UIBuilder.Outlined(num, Palette.GoldEdge, 2.5f);
        UIBuilder.Label(UIBuilder.Centered(panel, "$Name", new Vector2(0, -90), new Vector2(440, 50)), "", 32, DialogChrome.BodyText, bold: true);
        var close = UIBuilder.Place(UIBuilder.Node(panel, "$BtnClose"), new Vector2(0.5f, 0), new Vector2(0, 100), new Vector2(240, 88));
        UIBuilder.Button(close, "UIAtlas/Common/btn_green", "DZ_OK", Palette.Green.Outline);
        return root;
    }

    public static GameObject BuildMultiple()
    {
        var (root, panel) = DialogChrome.Build<MultiplePromptItemPage>(nameof(MultiplePromptItemPage), new Vector2(620, 700));
        DialogChrome.Title<Text>(panel, "");
        // The insets run left, bottom, right, top. The bottom 160 clears the close button, whose
        // upper edge is 144 units above the panel's bottom.
        var items = UIBuilder.Fill(panel, "$ItemRoot", 40, 160, 40, DialogChrome.TitleBand + 26);
        var grid = items.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(140, 182);
        grid.spacing = new Vector2(18, 18);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        // Three cells of 140 with two gaps of 18 need 456 units of width; check that sum before
        // changing the cell size or column count.
        grid.constraintCount = 3;
        grid.childAlignment = TextAnchor.MiddleCenter;
        // The sample cell is switched off so that it neither shows nor takes a place in the grid,
        // which lays out active children only.
        Client.UI.Widgets.ItemUnit.Create(items, "$TemptUnit", 140).gameObject.SetActive(false);
        var close = UIBuilder.Place(UIBuilder.Node(panel, "$BtnClose"), new Vector2(0.5f, 0), new Vector2(0, 100), new Vector2(240, 88));
        UIBuilder.Button(close, "UIAtlas/Common/btn_green", "DZ_OK", Palette.Green.Outline);
        return root;
    }
}
