/*
 * Builds the lap rewards dialog from the shared list page frame, then adds the scrolled content
 * and one cell for the loop list to work from. DiceRoundAwardPage finds the list by ListPath and
 * gives it the table rows when shown; DiceRoundAwardItem then fills a cell from its row.
 */
using Client.Art;
using Client.UI;
using Client.UI.Widgets;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>The template "Pages/DiceRoundAwardPage": a framed list of lap reward cards, one per round.</summary>
internal static class DiceRoundAwardPageTemplate
{
    /// <summary>
    /// Serves as both the cell's size and the content's width, which keeps the two equal.
    /// </summary>
    private static readonly Vector2 CellSize = new(540, 104);

    public static GameObject Build()
    {
        var (root, _, view) = ListPageTemplate.Build<DiceRoundAwardPage>(new Vector2(620, 960), "DZ_EVENT_WC_ROUNDS", (24, 40, 30), 12);
        var content = UIBuilder.Node(root.transform, DiceRoundAwardPage.ListPath);
        content.sizeDelta = new Vector2(CellSize.x, 0);
        view.content = content;
        var cell = Cell(content);
        UIBuilder.VerticalLoopList(content, cell, 7, 1, 10, 6, 6);
        return root;
    }

    /// <summary>
    /// Sets the item's fields directly, so the item needs no path lookups. The texts and icon stay
    /// blank until Data runs.
    /// </summary>
    private static RectTransform Cell(RectTransform content)
    {
        var cell = UIBuilder.Node(content, "$Cell");
        cell.sizeDelta = CellSize;
        var item = cell.gameObject.AddComponent<DiceRoundAwardItem>();
        item.btnClick = cell.gameObject.AddComponent<Button>();
        // The card picture takes raycasts so that a tap anywhere on the cell reaches its button.
        item.btnClick.targetGraphic = UIBuilder.Image(cell, "UIAtlas/Common/card", raycast: true);
        var flag = UIBuilder.Place(UIBuilder.Node(cell, "Flag"), new Vector2(0, 0.5f), new Vector2(58, 0), new Vector2(72, 72));
        UIBuilder.Image(flag, "UIAtlas/DiceAtlase/dice_end");
        item.textRound = UIBuilder.Label(UIBuilder.Place(UIBuilder.Node(cell, "$textRound"), new Vector2(0, 0.5f), new Vector2(210, 0), new Vector2(200, 44)),
            "", 30, Palette.Navy, TextAnchor.MiddleLeft, bold: true);
        item.icon = UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(cell, "$icon"), new Vector2(1, 0.5f), new Vector2(-190, 0), new Vector2(76, 76)), null);
        item.icon.preserveAspect = true;
        item.textNum = UIBuilder.Label(UIBuilder.Place(UIBuilder.Node(cell, "$textNum"), new Vector2(1, 0.5f), new Vector2(-80, 0), new Vector2(130, 44)),
            "", 30, Palette.GoldEdge, TextAnchor.MiddleLeft, bold: true);
        return cell;
    }
}
