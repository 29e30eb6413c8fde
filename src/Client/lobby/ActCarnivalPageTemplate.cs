/*
 * Builds the object tree of the carnival page in code, with the ActCarnivalPage component on its
 * root. Build makes the backdrop, title, close button, time row and counts bar, then passes the
 * root's transform to Steps, DayTabs and Tasks, which add their sections below. Nodes are placed
 * at the path constants of ActCarnivalPage, whose Bind looks them up by the same paths. A parent
 * is made before a child whose path runs through it, so the order of calls matters.
 */
using Client.Art;
using Client.UI;
using Client.UI.Widgets;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The template "Pages/ActCarnivalPage": the lobby picture; the title with the close button and the time left; the
/// counts bar; the score with its bar, the three step boxes and the claim button; the seven day tabs; the day's tasks.
/// </summary>
internal static class ActCarnivalPageTemplate
{
    private const string Common = "UIAtlas/Common/";
    /// <summary>Where the boxes sit along the bar, in the gaps between its runs.</summary>
    private static readonly float[] s_boxAt = { 0.31f, 0.63f, 0.95f };

    public static GameObject Build()
    {
        var root = UIBuilder.Root(nameof(ActCarnivalPage));
        root.AddComponent<ActCarnivalPage>();
        var r = root.transform;
        UIBuilder.Image(UIBuilder.Fill(r, "Bg"), "UITexture/lobby_bg", raycast: true);
        var title = UIBuilder.LocLabel(UIBuilder.Place(UIBuilder.Node(r, "Title"), new Vector2(0.5f, 1), new Vector2(0, -56), new Vector2(520, 64)),
            "DZ_CARNIVAL_TITLE", 44, Color.white, bold: true);
        UIBuilder.Outlined(title, Palette.NavyDeep, 3).horizontalOverflow = HorizontalWrapMode.Overflow;
        var close = UIBuilder.Place(UIBuilder.Node(r, ActCarnivalPage.ClosePath), new Vector2(1, 1), new Vector2(-56, -56), new Vector2(84, 84));
        UIBuilder.Button(close, Common + "btn_close", null, Palette.NavyDeep);
        // The name is the first segment of TimePath, so the two must change together. The caption
        // ends at 270 of the 520 width and the time starts at 280, so both meet near the middle.
        var time = UIBuilder.Place(UIBuilder.Node(r, "$Time"), new Vector2(0.5f, 1), new Vector2(0, -112), new Vector2(520, 36));
        UIBuilder.Outlined(UIBuilder.LocLabel(UIBuilder.Fill(time, "Caption", 0, 0, 250, 0), "DZ_CARNIVAL_ENDS", 24, Palette.GoldLight, TextAnchor.MiddleRight, bold: true),
            Palette.NavyDeep, 1.5f);
        UIBuilder.Outlined(UIBuilder.Label(UIBuilder.Fill(r, ActCarnivalPage.TimePath, 280, 0, 0, 0), "", 24, Color.white, TextAnchor.MiddleLeft, bold: true),
            Palette.NavyDeep, 1.5f);
        TopBarUnitlTemplate.Build(r, ActCarnivalPage.CountsPath, new Vector2(0.5f, 1), new Vector2(0, -170));
        Steps(r);
        DayTabs(r);
        Tasks(r);
        return root;
    }

    private static void Steps(Transform r)
    {
        var steps = UIBuilder.Place(UIBuilder.Node(r, ActCarnivalPage.StepsPath), new Vector2(0.5f, 1), new Vector2(0, -312), new Vector2(680, 200));
        UIBuilder.Image(steps, Common + "panel");
        var score = UIBuilder.Place(UIBuilder.Node(r, ActCarnivalPage.ScorePath), new Vector2(0, 1), new Vector2(130, -40), new Vector2(220, 40));
        UIBuilder.Label(score, "", 28, Palette.Navy, bold: true);
        // The literal name is also a segment of BarPath and BoxPath; the fill and the boxes below
        // need this node to exist first.
        var bar = UIBuilder.Place(UIBuilder.Node(steps, "$Bar"), new Vector2(0, 0.5f), new Vector2(268, -10), new Vector2(460, 26));
        UIBuilder.Image(bar, Common + "progress_bg");
        var fill = UIBuilder.Image(UIBuilder.Fill(r, ActCarnivalPage.BarPath, 3, 3, 3, 3), Common + "progress_fill_gold");
        // The page moves the bar through fillAmount, which needs a filled image. It stays at 0
        // while the step table has fewer than three rows, as the page then skips BarFill.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0;
        // Each box sits in the middle of a stretch that BarFill jumps over: 0.26 to 0.36 gives
        // 0.31, 0.58 to 0.68 gives 0.63, 0.9 to 1 gives 0.95. Bind looks up ActCarnivalPage.Boxes
        // boxes, so the array must not have fewer entries.
        for (int i = 0; i < s_boxAt.Length; i++) Box(r, i, s_boxAt[i]);
        var get = UIBuilder.Place(UIBuilder.Node(r, ActCarnivalPage.GetPath), new Vector2(1, 0.5f), new Vector2(-84, -10), new Vector2(140, 70));
        UIBuilder.Button(get, Common + "btn_green", "DZ_CARNIVAL_CLAIM", Palette.Green.Outline, 26);
        // Takes the same place as the green button, since refreshBoxStatus shows one and hides the
        // other. Bind gives this one no listener.
        var dis = UIBuilder.Place(UIBuilder.Node(r, ActCarnivalPage.GetDisPath), new Vector2(1, 0.5f), new Vector2(-84, -10), new Vector2(140, 70));
        UIBuilder.Button(dis, Common + "btn_grey", "DZ_CARNIVAL_CLAIM", Palette.GreyButton.Outline, 26).interactable = false;
    }

    /// <summary>
    /// Adds the box at BoxPath(index), anchored at a fraction of the bar's width: 0.31 of 460 is
    /// 142.6 from its left end. The unit's fields are set here because Bind finds only the unit
    /// itself; its init later fills them from a step row.
    /// </summary>
    private static void Box(Transform r, int index, float at)
    {
        var path = ActCarnivalPage.BoxPath(index);
        var box = UIBuilder.Place(UIBuilder.Node(r, path), new Vector2(at, 0.5f), new Vector2(0, 18), new Vector2(84, 84));
        UIBuilder.Image(box, Common + "card_selected");
        var unit = box.gameObject.AddComponent<ActCarnivalBoxUnit>();
        unit.imgAward = UIBuilder.Image(UIBuilder.Fill(box, "$imgAward", 10, 12, 10, 8), null);
        unit.imgAward.preserveAspect = true;
        unit.textAwardNum = UIBuilder.Outlined(UIBuilder.Label(UIBuilder.Fill(box, "$textAwardNum", 2, 0, 6, 56), "", 20, Color.white, TextAnchor.MiddleRight, bold: true),
            Palette.NavyDeep, 1.5f);
        var target = UIBuilder.Place(UIBuilder.Node(box, "$textTargetScore"), new Vector2(0.5f, 0), new Vector2(0, -18), new Vector2(80, 30));
        unit.textTargetScore = UIBuilder.Label(target, "", 22, Palette.Navy, bold: true);
        var claimed = UIBuilder.Place(UIBuilder.Node(box, "$recived"), new Vector2(1, 1), new Vector2(-8, -8), new Vector2(40, 40));
        UIBuilder.Image(claimed, Common + "checkbox_on");
        unit.recived = claimed.gameObject;
    }

    private static void DayTabs(Transform r)
    {
        UIBuilder.Place(UIBuilder.Node(r, ActCarnivalPage.DaysPath), new Vector2(0.5f, 1), new Vector2(0, -482), new Vector2(686, 104));
        for (int day = 1; day <= ActCarnivalPage.Days; day++)
        {
            // The slice drops the parent's part of the path, so "$Days/$Day3" becomes "$Day3". Day
            // 4 is in the middle, day 1 at -294 and day 7 at 294, which leaves 6 between tabs 92
            // wide.
            var tab = UIBuilder.Centered(r.Find(ActCarnivalPage.DaysPath)!, ActCarnivalPage.DayPath(day)[(ActCarnivalPage.DaysPath.Length + 1)..],
                new Vector2((day - 4) * 98, 0), new Vector2(92, 104));
            var face = UIBuilder.Image(tab, Common + "tab_off", raycast: true);
            // No listener is added here: Bind fetches this Button from the tab and ties it to the
            // unit's onClick.
            tab.gameObject.AddComponent<Button>().targetGraphic = face;
            var unit = tab.gameObject.AddComponent<ActCarnivalDayUnit>();
            unit.nodeSelect = UIBuilder.Image(UIBuilder.Fill(tab, "$nodeSelect"), Common + "tab_on").gameObject;
            unit.textDay = UIBuilder.Outlined(UIBuilder.Label(UIBuilder.Fill(tab, "$textDay", 0, 30, 0, 10), "", 25, Color.white, bold: true), Palette.NavyDeep, 2);
            unit.textDaySelect = UIBuilder.Label(UIBuilder.Fill(tab, "$textDaySelect", 0, 30, 0, 10), "", 25, Palette.Navy, bold: true);
            foreach (var label in new[] { unit.textDay, unit.textDaySelect }) label.horizontalOverflow = HorizontalWrapMode.Overflow;
            var locked = UIBuilder.Place(UIBuilder.Node(tab, "$nodeLock"), new Vector2(0.5f, 0), new Vector2(0, 22), new Vector2(30, 34));
            UIBuilder.Image(locked, Common + "lock");
            unit.nodeLock = locked.gameObject;
            var dot = UIBuilder.Place(UIBuilder.Node(tab, "$nodeHD"), new Vector2(1, 1), new Vector2(-10, -10), new Vector2(26, 26));
            UIBuilder.Image(dot, Common + "red_point");
            unit.nodeHD = dot.gameObject;
        }
    }

    private static void Tasks(Transform r)
    {
        var frame = UIBuilder.Place(UIBuilder.Node(r, "$Tasks"), new Vector2(0.5f, 0), new Vector2(0, 382), new Vector2(690, 720));
        UIBuilder.Image(frame, Common + "panel_inner", raycast: true);
        var scroll = UIBuilder.InsetVerticalScroll(frame, 14, 12, 14, 12);
        // ListPath runs through the frame made above, and Bind expects the UILoopList at this
        // path. The width is one cell, 660, which fits the 662 that side insets of 14 leave of the
        // frame's 690.
        var content = UIBuilder.Node(r, ActCarnivalPage.ListPath);
        content.sizeDelta = new Vector2(ActCarnivalUnitTemplate.CellSize.x, 0);
        scroll.content = content;
        var cell = ActCarnivalUnitTemplate.Build(content);
        UIBuilder.VerticalLoopList(content, cell, 5, 1, ActCarnivalUnitTemplate.CellGap, 4, 4);
    }
}
