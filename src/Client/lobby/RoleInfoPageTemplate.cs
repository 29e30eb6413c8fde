/*
 * Builds the node tree that RoleInfoPage later binds to. Build makes the dialog frame and adds
 * nodes at the path constants the page declares, so that the page's Bind finds its controls by
 * those same paths. Left places the two left-aligned texts, and StatTile makes one tile of the
 * record with its value label. Texts start empty or as "0" and pictures as defaults, until
 * RoleInfoPage.OnNavigatedTo fills them from the player's data.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The template "Pages/RoleInfoPage": a framed card with the head icon in its ring, the name and the alliance, six
/// tiles of the record (matches, win rate, wins, losses, planes captured, planes lost) and the edit and OK buttons.
/// </summary>
internal static class RoleInfoPageTemplate
{
    /// <summary>
    /// Columns at x -140 and 140 leave 280 - 262 = 18 between tiles, and rows 124 apart leave 124 -
    /// 112 = 12, so a new size needs new offsets in Build.
    /// </summary>
    private static readonly Vector2 Tile = new(262, 112);

    public static GameObject Build()
    {
        var (root, panel) = DialogChrome.Build<RoleInfoPage>(nameof(RoleInfoPage), new Vector2(620, 880), 0);
        DialogChrome.Title<LocalizationText>(panel, "DZ_PROFILE_TITLE");
        // The action stays empty: RoleInfoPage.Bind adds the closing listener to this button.
        DialogChrome.Close(panel, () => { });
        var r = root.transform;
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(panel, "Header"), new Vector2(0.5f, 1), new Vector2(0, -206), new Vector2(560, 190)), "UIAtlas/Common/panel_inner");
        var head = UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(r, RoleInfoPage.HeadPath), new Vector2(0.5f, 1), new Vector2(-178, -206), new Vector2(130, 130)), "UIAtlas/HeadIconAtlase/photo_000");
        head.preserveAspect = true;
        UIBuilder.Image(UIBuilder.Centered(head.rectTransform, "Ring", Vector2.zero, new Vector2(160, 160)), "UIAtlas/LobbyAtlas/head_ring");
        var name = UIBuilder.Label(Left(r, RoleInfoPage.NamePath, new Vector2(-80, -176), new Vector2(340, 50)), "", 36, Palette.Navy, TextAnchor.MiddleLeft, bold: true);
        // A long name stays on one line and runs past its 340 units instead of wrapping onto the
        // alliance below.
        name.horizontalOverflow = HorizontalWrapMode.Overflow;
        // This sprite stays on show when LobbyIcons.Union gives none for the alliance.
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(r, RoleInfoPage.UnionIconPath), new Vector2(0.5f, 1), new Vector2(-54, -236), new Vector2(52, 52)), "UIAtlas/UnionIconAtlase/union_0").preserveAspect = true;
        UIBuilder.Label(Left(r, RoleInfoPage.UnionNamePath, new Vector2(-20, -236), new Vector2(280, 40)), "", 28, Palette.GoldEdge, TextAnchor.MiddleLeft, bold: true);

        // Must come before the StatTile calls, which look this node up and hang their tiles in it.
        UIBuilder.Place(UIBuilder.Node(r, RoleInfoPage.StatsPath), new Vector2(0.5f, 1), new Vector2(0, -490), new Vector2(560, 380));
        StatTile(r, RoleInfoPage.TotalMatchPath, "DZ_PROFILE_MATCHES", -140, 124);
        StatTile(r, RoleInfoPage.WinRatePath, "DZ_PROFILE_WIN_RATE", 140, 124);
        StatTile(r, RoleInfoPage.TotalWinPath, "DZ_PROFILE_WINS", -140, 0);
        StatTile(r, RoleInfoPage.TotalLosePath, "DZ_PROFILE_LOSSES", 140, 0);
        StatTile(r, RoleInfoPage.KillNumPath, "DZ_PROFILE_CAPTURED", -140, -124);
        StatTile(r, RoleInfoPage.KilledPath, "DZ_PROFILE_LOST", 140, -124);
        // Kept for the record's layout; the game shows no daily, weekly or monthly wins here.
        foreach (var path in new[] { RoleInfoPage.DailyWinPath, RoleInfoPage.WeeklyWinPath, RoleInfoPage.MonthlyWinPath })
            UIBuilder.Label(UIBuilder.Centered(r, path, Vector2.zero, Tile), "", 24, Palette.Navy).gameObject.SetActive(false);

        // With a zero size all child anchors fall on one point, so the button offsets below equal
        // the local positions RoleInfoPage sets.
        UIBuilder.Place(UIBuilder.Node(r, RoleInfoPage.ButtonsPath), new Vector2(0.5f, 0), new Vector2(0, 220), Vector2.zero);
        DialogChrome.RowButton(panel, RoleInfoPage.EditorPath, "UIAtlas/Common/btn_blue", "DZ_PROFILE_EDIT", new Vector2(-117, -116), Palette.Blue);
        // Same place as RoleInfoPage.OkBesideEditor; the page sets the position again on showing,
        // so change both together.
        DialogChrome.RowButton(panel, RoleInfoPage.OkPath, "UIAtlas/Common/btn_green", "DZ_OK", new Vector2(117, -116), Palette.Green);
        return root;
    }

    private static RectTransform Left(Transform root, string path, Vector2 leftMid, Vector2 size)
    {
        var rt = UIBuilder.Node(root, path);
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1);
        // With the pivot on the left edge, leftMid is where the text begins, and a wider box grows
        // to the right only.
        rt.pivot = new Vector2(0, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = leftMid;
        return rt;
    }

    /// <summary>A tile of the record: its caption above, the value below, both centred.</summary>
    private static void StatTile(Transform root, string valuePath, string captionKey, float x, float y)
    {
        var stats = root.Find(RoleInfoPage.StatsPath)!;
        // Cuts the path up to and including "/$", so the value "$textKillNum" gets a tile named
        // "textKillNumTile".
        var tile = UIBuilder.Centered(stats, valuePath[(RoleInfoPage.StatsPath.Length + 2)..] + "Tile", new Vector2(x, y), Tile);
        UIBuilder.Image(tile, "UIAtlas/Common/card");
        UIBuilder.LocLabel(UIBuilder.Fill(tile, "Caption", 10, 62, 10, 10), captionKey, 24, Palette.Grey, bold: true).horizontalOverflow = HorizontalWrapMode.Overflow;
        // The value hangs in Stats beside the tile, not inside it, because the page finds it at
        // valuePath; made after the tile, it draws over it.
        var value = UIBuilder.Place(UIBuilder.Node(root, valuePath), new Vector2(0.5f, 0.5f), new Vector2(x, y - 18), new Vector2(Tile.x - 20, 52));
        UIBuilder.Label(value, "0", 40, Palette.Navy, bold: true);
    }
}
