/*
 * Builds the object tree that RankRewardPage binds to, with the hidden row it copies for the
 * table. Build sets the countdown line, the captions from Header, the scrolling frame and the
 * matches line from top to bottom. Nodes the page looks up use its path constants, whereas the
 * parts of a row are assigned directly to RankRewardUnit's fields, and Instantiate points those at
 * the copy's own parts. Unit runs after the rows' container is made, since the row's path lies
 * below it.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The template "Pages/RankRewardPage": a framed table of the weekly rewards (places and reward, the player's row
/// marked), this week's matches and the countdown to the week's end.
/// </summary>
internal static class RankRewardPageTemplate
{
    /// <summary>
    /// The width is the frame's 572 less the 16 padding on either side; the layout group sets it
    /// again, while the height of 92 is kept as given here.
    /// </summary>
    public static readonly Vector2 RowSize = new(540, 92);

    public static GameObject Build()
    {
        var (root, panel) = DialogChrome.Build<RankRewardPage>(nameof(RankRewardPage), new Vector2(620, 1060), 0);
        DialogChrome.Title<LocalizationText>(panel, "DZ_RANK_REWARD_TITLE");
        // The handler is empty because the page's Bind adds BtnClose to this button.
        DialogChrome.Close(panel, () => { });
        var r = root.transform;
        var ends = UIBuilder.Place(UIBuilder.Node(r, DialogPaths.Panel + "/$EndTime"), new Vector2(0.5f, 1), new Vector2(0, -128), new Vector2(540, 40));
        // Caption and time share the 540 wide line: the caption ends at 270, aligned right, and
        // the time starts at 280, aligned left, so they read as one phrase around a gap of 10.
        UIBuilder.LocLabel(UIBuilder.Fill(ends, "Caption", 0, 0, 270, 0), "DZ_RANK_WEEK_ENDS", 26, Palette.Navy, TextAnchor.MiddleRight, bold: true);
        UIBuilder.Label(UIBuilder.Fill(r, RankRewardPage.EndTimePath, 280, 0, 0, 0), "", 26, Palette.GoldEdge, TextAnchor.MiddleLeft, bold: true);
        Header(panel);

        // Centred 604 below the top and 800 high, the frame spans 204 to 1004, just under the
        // captions, which end at 196.
        var frame = UIBuilder.Place(UIBuilder.Node(r, RankRewardPage.ScrollPath), new Vector2(0.5f, 1), new Vector2(0, -604), new Vector2(572, 800));
        // The frame takes raycasts so that a drag begun between two rows still scrolls.
        UIBuilder.Image(frame, "UIAtlas/Common/panel_inner", raycast: true);
        // Clips the rows that are scrolled beyond the frame.
        frame.gameObject.AddComponent<RectMask2D>();
        var scroll = frame.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        scroll.viewport = frame;
        var rows = UIBuilder.Node(r, RankRewardPage.UnitRootPath);
        // Stretched across the frame and hung from its top edge; with the pivot at the top, added
        // rows extend the container downwards.
        rows.anchorMin = new Vector2(0, 1);
        rows.anchorMax = new Vector2(1, 1);
        rows.pivot = new Vector2(0.5f, 1);
        rows.sizeDelta = Vector2.zero;
        var layout = rows.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 10;
        layout.padding = new RectOffset(16, 16, 14, 14);
        layout.childControlWidth = true;
        layout.childForceExpandWidth = true;
        // The group leaves heights alone, so each row keeps the height of its own sizeDelta.
        layout.childControlHeight = false;
        layout.childForceExpandHeight = false;
        // Makes the container as tall as its rows, which tells the ScrollRect how far to go. Seven
        // rows need 7 * 92 + 6 * 10 + 28 = 732 and fit in 800; eight need 834 and scroll by 34.
        rows.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.content = rows;
        Unit(r);

        var battles = UIBuilder.Place(UIBuilder.Node(r, RankRewardPage.BattleInfoPath), new Vector2(0.5f, 0), new Vector2(0, 42), new Vector2(540, 44));
        UIBuilder.Label(battles, "", 28, Palette.Navy, bold: true);
        return root;
    }

    private static void Header(RectTransform panel)
    {
        var head = UIBuilder.Place(UIBuilder.Node(panel, "Columns"), new Vector2(0.5f, 1), new Vector2(0, -176), new Vector2(540, 40));
        UIBuilder.LocLabel(UIBuilder.Fill(head, "Places", 0, 0, 300, 0), "DZ_RANK_PLACES", 26, Palette.Grey, bold: true);
        UIBuilder.LocLabel(UIBuilder.Fill(head, "Reward", 260, 0, 0, 0), "DZ_RANK_REWARD", 26, Palette.Grey, bold: true);
    }

    /// <summary>The hidden row that each table row copies: background, places (medal or text), reward and the player's mark.</summary>
    private static void Unit(Transform r)
    {
        var row = UIBuilder.Node(r, RankRewardPage.TemplatePath);
        row.sizeDelta = RowSize;
        var unit = row.gameObject.AddComponent<RankRewardUnit>();
        unit.bkgImage = UIBuilder.Image(row, "UIAtlas/Common/card");
        // Negative insets let the mark stand out 4 units on each side of the row. Made first among
        // the children, it draws over the card but under the medal and texts.
        unit.selfRank = UIBuilder.Image(UIBuilder.Fill(row, "$selfRank", -4, -4, -4, -4), "UIAtlas/Common/card_selected").gameObject;
        // Medal and places text share the centre at 120, because the unit shows one or the other.
        var medal = UIBuilder.Place(UIBuilder.Node(row, "$RankImageObj"), new Vector2(0, 0.5f), new Vector2(120, 0), new Vector2(64, 74));
        unit.RankImageObj = medal.gameObject;
        unit.rankImage = UIBuilder.Image(medal, null);
        unit.rankImage.preserveAspect = true;
        var places = UIBuilder.Place(UIBuilder.Node(row, "$RankTextObj"), new Vector2(0, 0.5f), new Vector2(120, 0), new Vector2(200, 60));
        unit.RankTextObj = places.gameObject;
        unit.rankText = UIBuilder.Outlined(UIBuilder.Label(places, "", 34, Color.white, bold: true), Palette.NavyDeep, 2);
        unit.rewardImage = UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(row, "$rewardImage"), new Vector2(1, 0.5f), new Vector2(-220, 0), new Vector2(70, 70)), null);
        unit.rewardImage.preserveAspect = true;
        var num = UIBuilder.Place(UIBuilder.Node(row, "$rewardText"), new Vector2(1, 0.5f), new Vector2(-110, 0), new Vector2(150, 56));
        unit.rewardText = UIBuilder.Outlined(UIBuilder.Label(num, "", 32, Color.white, TextAnchor.MiddleLeft, bold: true), Palette.NavyDeep, 2);
        // Switched off last: this row is only the pattern, and the page activates its copies.
        row.gameObject.SetActive(false);
    }
}
