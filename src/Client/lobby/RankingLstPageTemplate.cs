/*
 * Builds the node tree on which RankingLstPage works: picture, header, counts, tabs, countdown,
 * podium, list and the player's own place. Build makes the root with the page component, and its
 * helpers hang their nodes under that same root. Nodes the page needs are created at the page's
 * own path constants, where its Bind looks them up, so a path and its node must change together. A
 * parent is built before the nodes whose paths run through it. Texts that depend on data start
 * empty, and the tabs get their listeners and group in Bind.
 */
using System.Globalization;
using Client.Art;
using Client.UI;
using Client.UI.Widgets;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The template "Pages/RankingLstPage": the lobby picture; a header with the back button, the title and the reward
/// table button; the counts bar; the three tabs and the week's countdown; the podium; the list of the other places
/// with its empty note; the player's own place at the bottom.
/// </summary>
internal static class RankingLstPageTemplate
{
    private const string Common = "UIAtlas/Common/";
    /// <summary>
    /// The position is the tab's number: entry 0 becomes $Tab0, which the page reads as weekly, 1
    /// as monthly and 2 as total. Bind looks up exactly three tabs, so the order and length must
    /// agree with the page.
    /// </summary>
    private static readonly string[] s_tabs = { "DZ_RANK_WEEKLY", "DZ_RANK_MONTHLY", "DZ_RANK_TOTAL" };

    public static GameObject Build()
    {
        var root = UIBuilder.Root(nameof(RankingLstPage));
        root.AddComponent<RankingLstPage>();
        // The page's paths start at the root, so nested nodes are also made from r with their full
        // path instead of from their parent.
        var r = root.transform;
        UIBuilder.Image(UIBuilder.Fill(r, "Bg"), "UITexture/lobby_bg", raycast: true);
        Header(r);
        TopBarUnitlTemplate.Build(r, RankingLstPage.CountsPath, new Vector2(0.5f, 1), new Vector2(0, -150));
        Tabs(r);
        var time = UIBuilder.Place(UIBuilder.Node(r, "$TimeDown"), new Vector2(0.5f, 1), new Vector2(0, -304), new Vector2(520, 40));
        // Caption and time share a strip 520 wide: the caption ends at 260, aligned right, and the
        // time starts at 270, aligned left, so they meet around a gap of 10 whatever their
        // lengths.
        var caption = UIBuilder.LocLabel(UIBuilder.Fill(time, "Caption", 0, 0, 260, 0), "DZ_RANK_WEEK_ENDS", 24, Palette.GoldLight, TextAnchor.MiddleRight, bold: true);
        UIBuilder.Outlined(caption, Palette.NavyDeep, 1.5f);
        var left = UIBuilder.Label(UIBuilder.Fill(r, RankingLstPage.TimeDownPath, 270, 0, 0, 0), "", 24, Color.white, TextAnchor.MiddleLeft, bold: true);
        UIBuilder.Outlined(left, Palette.NavyDeep, 1.5f);

        // The seats' paths run through this node, so it has to exist before them.
        UIBuilder.Place(UIBuilder.Node(r, RankingLstPage.PodiumPath), new Vector2(0.5f, 1), new Vector2(0, -490), new Vector2(680, 320));
        RankingLstItemTemplate.Seat(r, RankingLstPage.SecondPath, new Vector2(-220, -150), 0.95f, Common + "btn_grey");
        RankingLstItemTemplate.Seat(r, RankingLstPage.ThirdPath, new Vector2(220, -150), 0.95f, Common + "btn_orange");
        // Built after its neighbours, the first place is the later sibling and draws over them
        // where they touch.
        RankingLstItemTemplate.Seat(r, RankingLstPage.FirstPath, new Vector2(0, -138), 1.1f, Common + "btn_yellow");
        List(r);
        Mine(r);
        return root;
    }

    private static void Header(Transform r)
    {
        var back = UIBuilder.Place(UIBuilder.Node(r, RankingLstPage.BackPath), new Vector2(0, 1), new Vector2(60, -62), new Vector2(84, 84));
        UIBuilder.Button(back, Common + "btn_back", null, Palette.NavyDeep);
        var title = UIBuilder.LocLabel(UIBuilder.Place(UIBuilder.Node(r, "Title"), new Vector2(0.5f, 1), new Vector2(0, -62), new Vector2(420, 70)),
            "DZ_LOBBY_RANK", 46, Color.white, bold: true);
        UIBuilder.Outlined(title, Palette.NavyDeep, 3);
        var award = UIBuilder.Place(UIBuilder.Node(r, RankingLstPage.AwardPath), new Vector2(1, 1), new Vector2(-66, -62), new Vector2(96, 96));
        UIBuilder.Button(award, "UIAtlas/LobbyAtlas/icon_invite", null, Palette.NavyDeep);
        // The label is wider than its button (140 against 96) and may overflow, so a long
        // translation stays on one line.
        UIBuilder.Outlined(UIBuilder.LocLabel(UIBuilder.Place(UIBuilder.Node(award, "Label"), new Vector2(0.5f, 0), new Vector2(0, -8), new Vector2(140, 30)),
            "DZ_RANK_REWARDS", 20, Color.white, bold: true), Palette.NavyDeep, 1.5f).horizontalOverflow = HorizontalWrapMode.Overflow;
    }

    private static void Tabs(Transform r)
    {
        var group = UIBuilder.Place(UIBuilder.Node(r, RankingLstPage.TabsPath), new Vector2(0.5f, 1), new Vector2(0, -238), new Vector2(660, 76));
        group.gameObject.AddComponent<ToggleGroup>();
        for (int i = 0; i < s_tabs.Length; i++)
        {
            // The tabs stand at x = -220, 0 and 220; at 212 wide that leaves 8 between them.
            var tab = UIBuilder.Centered(group, "$Tab" + i.ToString(CultureInfo.InvariantCulture), new Vector2((i - 1) * 220, 0), new Vector2(212, 76));
            var off = UIBuilder.Image(tab, Common + "tab_off", raycast: true);
            var on = UIBuilder.Image(UIBuilder.Fill(tab, "On"), Common + "tab_on");
            UIBuilder.Outlined(UIBuilder.LocLabel(UIBuilder.Fill(tab, "Label", 8, 6, 8, 4), s_tabs[i], 30, Color.white, bold: true), Palette.NavyDeep, 2);
            var toggle = tab.gameObject.AddComponent<Toggle>();
            toggle.targetGraphic = off;
            toggle.graphic = on;
            // Without a transition the "on" picture switches at once instead of fading.
            toggle.toggleTransition = Toggle.ToggleTransition.None;
        }
    }

    private static void List(Transform r)
    {
        var frame = UIBuilder.Place(UIBuilder.Node(r, RankingLstPage.ListFramePath), new Vector2(0.5f, 1), new Vector2(0, -902), new Vector2(680, 500));
        UIBuilder.Image(frame, Common + "panel_inner", raycast: true);
        // The scroll comes before the content, because ListPath leads through the Viewport under
        // the frame; the content made afterwards must then be assigned to it by hand.
        var scroll = UIBuilder.InsetVerticalScroll(frame, 10, 10, 10, 10);
        var content = UIBuilder.Node(r, RankingLstPage.ListPath);
        content.sizeDelta = new Vector2(RankingLstItemTemplate.RowSize.x, 0);
        scroll.content = content;
        var cell = RankingLstItemTemplate.Row(content);
        UIBuilder.VerticalLoopList(content, cell, 5, 1, RankingLstItemTemplate.RowGap, 4, 4);
        // The note hangs on the frame, outside the Viewport, so it does not scroll with the rows.
        // It starts hidden.
        var none = UIBuilder.LocLabel(UIBuilder.Centered(r, RankingLstPage.NoDataPath, Vector2.zero, new Vector2(560, 120)), "DZ_RANK_NO_DATA", 30, Palette.Navy, bold: true);
        none.horizontalOverflow = HorizontalWrapMode.Wrap;
        none.gameObject.SetActive(false);
    }

    private static void Mine(Transform r)
    {
        // This name is written out and must match the first part of LocalRankPath.
        var bar = UIBuilder.Place(UIBuilder.Node(r, "$Mine"), new Vector2(0.5f, 0), new Vector2(0, 70), new Vector2(680, 96));
        UIBuilder.Image(bar, "UIAtlas/LobbyAtlas/label_plate");
        var mine = UIBuilder.Label(UIBuilder.Fill(r, RankingLstPage.LocalRankPath, 20, 4, 20, 4), "", 34, Palette.GoldLight, bold: true);
        UIBuilder.Outlined(mine, Palette.NavyDeep, 2);
    }
}
