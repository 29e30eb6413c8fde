/*
 * Builds the objects CrazyTreasureRecordPage looks up when it binds: the header buttons, the
 * counts, a masked list that scrolls only vertically, and the notice for an empty record. Node
 * paths come from the page's own constants, so template and page change together. The scroll panel
 * has to exist before the list, whose path runs through it.
 */
using Client.Art;
using Client.UI;
using Client.UI.Widgets;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>The template "Pages/CrazyTreasureRecordPage": the feature page's header and counts over a scrolling list of entry cards.</summary>
internal static class CrazyTreasureRecordPageTemplate
{
    public static GameObject Build()
    {
        var root = FeaturePageTemplate.Build<CrazyTreasureRecordPage>("DZ_TREASURE_RECORD_TITLE", CrazyTreasureRecordPage.BackPath,
            CrazyTreasureRecordPage.RulePath);
        FeaturePageTemplate.Counts(root, CrazyTreasureRecordPage.CountsPath);
        var t = root.transform;
        var scroll = UIBuilder.Fill(t, CrazyTreasureRecordPage.ScrollPath, 20, 30, 20, FeaturePageTemplate.ContentTop);
        UIBuilder.Image(scroll, "UIAtlas/Common/panel_dark", raycast: true);
        scroll.gameObject.AddComponent<RectMask2D>();
        var view = scroll.gameObject.AddComponent<ScrollRect>();
        view.horizontal = false;
        view.movementType = ScrollRect.MovementType.Clamped;
        view.viewport = scroll;
        var content = UIBuilder.Node(t, CrazyTreasureRecordPage.ListPath);
        content.sizeDelta = new Vector2(CrazyTreasureRecordItemTemplate.CellSize.x, 0);
        view.content = content;
        var cell = CrazyTreasureRecordItemTemplate.Build(content);
        UIBuilder.VerticalLoopList(content, cell, 7, 1, 12, 14, 14);

        // The notice hangs from the page root and not from the scroll panel, so neither the
        // panel's mask nor the list's movement touches it.
        var none = UIBuilder.Centered(t, CrazyTreasureRecordPage.NoDataPath, new Vector2(0, -60), new Vector2(500, 320));
        UIBuilder.Image(UIBuilder.Centered(none, "Chest", new Vector2(0, 60), new Vector2(150, 150)), "UIAtlas/LobbyAtlas/icon_treasure");
        UIBuilder.LocLabel(UIBuilder.Centered(none, "Text", new Vector2(0, -60), new Vector2(500, 60)), "DZ_TREASURE_NO_RECORD", 30, Color.white, bold: true);
        // It starts hidden because the page decides on it only after a reply, by whether its list
        // is still empty; shown earlier, it would report no entries while the request is still
        // running.
        none.gameObject.SetActive(false);
        return root;
    }
}
