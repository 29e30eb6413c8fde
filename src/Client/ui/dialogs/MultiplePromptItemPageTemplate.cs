/*
 * Builds the frame, the grid, one hidden cell and the close button, in that order;
 * MultiplePromptItemPage.SetInfo later fills the grid with clones of the cell.
 */
using Client.UI.Widgets;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.UI;

/// <summary>The template "Pages/MultiplePromptItemPage": a grid of item cells made from the hidden cell template.</summary>
internal static class MultiplePromptItemPageTemplate
{
    public static GameObject Build()
    {
        var (root, _) = PromptItemPageTemplate.Build<MultiplePromptItemPage>(new Vector2(620, 700));
        // Leaves 700 - 160 - 110 = 430 of height: two rows need 2 * 182 + 18 = 382 and fit, three
        // need 582 and are scaled to about 0.74.
        var items = UIBuilder.Fill(root.transform, MultiplePromptItemPage.ItemRootPath, 40, 160, 40, DialogChrome.TitleBand + 26);
        var grid = items.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(140, 182);
        grid.spacing = new Vector2(18, 18);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 3;
        grid.childAlignment = TextAnchor.MiddleCenter;
        ItemUnitTemplate.Build(root.transform, MultiplePromptItemPage.CellPath, 140).gameObject.SetActive(false);
        PromptItemPageTemplate.CloseButton(root);
        return root;
    }
}
