/*
 * Builds the chat page on the common list template, replacing the scroll view's content with a
 * grid of its own. The grid holds a single line, which BattleChatPage clones for each phrase and
 * whose clones it connects to the click handler.
 */
using Client.Art;
using Client.Lobby;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Battle;

/// <summary>The quick-chat list: the framed panel with a two-column grid of phrase buttons in a scroll view.</summary>
internal static class BattleChatPageTemplate
{
    public static GameObject Build()
    {
        var (root, _, scroll) = ListPageTemplate.Build<BattleChatPage>(new Vector2(640, 720), "DZ_BATTLE_CHAT", (24, 30, 12), 10);
        var grid = UIBuilder.Node(root.transform, BattleChatPage.GridPath);
        grid.anchorMin = new Vector2(0, 1);
        grid.anchorMax = new Vector2(1, 1);
        grid.pivot = new Vector2(0.5f, 1);
        grid.sizeDelta = Vector2.zero;
        var layout = grid.gameObject.AddComponent<GridLayoutGroup>();
        layout.cellSize = new Vector2(268, 84);
        layout.spacing = new Vector2(12, 12);
        layout.padding = new RectOffset(6, 6, 8, 8);
        layout.childAlignment = TextAnchor.UpperCenter;
        layout.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        layout.constraintCount = 2;
        // The grid hangs from the top edge and grows downwards with its rows: 5 phrases make 3
        // rows, so 3 * 84 + 2 * 12 + 16 of padding = 292 units. The scroll range follows from this
        // height.
        grid.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.content = grid;

        // Must lie under the grid, at the path where Bind looks for it.
        var line = UIBuilder.Node(root.transform, BattleChatPage.TemplatePath);
        UIBuilder.Button(line, "UIAtlas/" + BattleAtlas.Name + "/chat_line", null, Palette.NavyDeep);
        var unit = line.gameObject.AddComponent<BattleChatUnit>();
        unit.contentText = UIBuilder.Label(UIBuilder.Fill(line, "Text", 18, 12, 18, 8), "", 22, Palette.Ink, TextAnchor.MiddleCenter, bold: true);
        unit.contentText.horizontalOverflow = HorizontalWrapMode.Wrap;
        return root;
    }
}
