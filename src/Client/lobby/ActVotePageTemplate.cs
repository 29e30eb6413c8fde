/*
 * Builds the object trees of the two questionnaire pages: BuildPre makes the intro card and Build
 * the question card, which leaves its answer list to Answers. Both start from the root and panel
 * that DialogChrome gives, then add nodes at the path constants of the page classes, the same ones
 * each page's Bind looks up, so a node moved here needs its constant changed too. Labels that
 * depend on data start empty and are written by the pages; fixed captions are given as
 * localisation keys.
 */
using Client.Art;
using Client.UI;
using Client.UI.Widgets;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The templates "Pages/ActVotePrePage" and "Pages/ActVotePage": the questionnaire's intro card with its reward
/// and start button, and the question card with the question, its number, the answers and the next or send button.
/// </summary>
internal static class ActVotePageTemplate
{
    private const string Common = "UIAtlas/Common/";
    /// <summary>
    /// The width is what the answer frame leaves between its side insets: 572 - 16 - 16 = 540.
    /// </summary>
    public static readonly Vector2 AnswerSize = new(540, 80);

    public static GameObject BuildPre()
    {
        var (root, panel) = DialogChrome.Build<ActVotePrePage>(nameof(ActVotePrePage), new Vector2(600, 760), 0);
        DialogChrome.Title<LocalizationText>(panel, "DZ_VOTE_TITLE");
        // The handler is empty because closing belongs to the page: ActVotePrePage.Bind adds
        // onCloseClick to the button at DialogPaths.Close.
        DialogChrome.Close(panel, () => { });
        var r = root.transform;
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(panel, "Picture"), new Vector2(0.5f, 1), new Vector2(0, -210), new Vector2(170, 170)), "UIAtlas/LobbyAtlas/icon_vote");
        var intro = UIBuilder.LocLabel(UIBuilder.Place(UIBuilder.Node(panel, "Intro"), new Vector2(0.5f, 1), new Vector2(0, -372), new Vector2(520, 140)),
            "DZ_VOTE_INTRO", 28, Palette.Ink, bold: true);
        intro.horizontalOverflow = HorizontalWrapMode.Wrap;
        // This name is also the middle part of ActVotePrePage.AwardNumPath, so renaming it here
        // alone would part the amount label from its box.
        var reward = UIBuilder.Place(UIBuilder.Node(panel, "$Reward"), new Vector2(0.5f, 1), new Vector2(0, -508), new Vector2(300, 90));
        UIBuilder.Image(reward, Common + "panel_inner");
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(reward, "Icon"), new Vector2(0, 0.5f), new Vector2(70, 0), new Vector2(80, 80)), "UIAtlas/ItemAtlas/item_11003")
            .preserveAspect = true;
        // Stays empty until ActVotePrePage.Start writes the reward's amount; the left inset of 130
        // leaves room for the icon.
        var num = UIBuilder.Fill(r, ActVotePrePage.AwardNumPath, 130, 0, 20, 0);
        UIBuilder.Outlined(UIBuilder.Label(num, "", 40, Color.white, TextAnchor.MiddleLeft, bold: true), Palette.NavyDeep, 2);
        var start = UIBuilder.Place(UIBuilder.Node(r, ActVotePrePage.StartPath), new Vector2(0.5f, 0), new Vector2(0, 94), new Vector2(300, 96));
        UIBuilder.Button(start, Common + "btn_green", "DZ_VOTE_START", Palette.Green.Outline, 34);
        return root;
    }

    public static GameObject Build()
    {
        var (root, panel) = DialogChrome.Build<ActVotePage>(nameof(ActVotePage), new Vector2(620, 1000), 0);
        DialogChrome.Title<LocalizationText>(panel, "DZ_VOTE_TITLE");
        DialogChrome.Close(panel, () => { });
        var r = root.transform;
        // ActVotePage.refreshQuestInfo fills these labels for each question; on question 2 of 5
        // the right-hand one reads "2/5".
        var number = UIBuilder.Place(UIBuilder.Node(r, ActVotePage.QuestNumPath), new Vector2(0, 1), new Vector2(160, -132), new Vector2(240, 40));
        UIBuilder.Label(number, "", 28, Palette.GoldEdge, TextAnchor.MiddleLeft, bold: true);
        var proc = UIBuilder.Place(UIBuilder.Node(r, ActVotePage.QuestProcPath), new Vector2(1, 1), new Vector2(-100, -132), new Vector2(140, 40));
        UIBuilder.Label(proc, "", 28, Palette.Grey, TextAnchor.MiddleRight, bold: true);
        var quest = UIBuilder.Place(UIBuilder.Node(r, ActVotePage.QuestPath), new Vector2(0.5f, 1), new Vector2(0, -210), new Vector2(540, 110));
        var text = UIBuilder.Label(quest, "", 30, Palette.Navy, TextAnchor.MiddleLeft, bold: true);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        Answers(r);
        var next = UIBuilder.Place(UIBuilder.Node(r, ActVotePage.NextPath), new Vector2(0.5f, 0), new Vector2(0, 86), new Vector2(300, 96));
        UIBuilder.Button(next, Common + "btn_blue", "DZ_VOTE_NEXT", Palette.Blue.Outline, 34);
        // Takes the same place and size as the next button. The two don't clash because
        // ActVotePage hides both when a question opens and, once an answer is chosen, shows next
        // before the last question and this one on it.
        var send = UIBuilder.Place(UIBuilder.Node(r, ActVotePage.RewardPath), new Vector2(0.5f, 0), new Vector2(0, 86), new Vector2(300, 96));
        UIBuilder.Button(send, Common + "btn_green", "DZ_VOTE_SUBMIT", Palette.Green.Outline, 34);
        return root;
    }

    private static void Answers(Transform r)
    {
        var frame = UIBuilder.Place(UIBuilder.Node(r, DialogPaths.Panel + "/$Answers"), new Vector2(0.5f, 1), new Vector2(0, -540), new Vector2(572, 520));
        UIBuilder.Image(frame, Common + "panel_inner", raycast: true);
        var scroll = UIBuilder.InsetVerticalScroll(frame, 16, 10, 16, 10);
        // The list path runs through $Answers and its Viewport, so the frame and its scroll are
        // built before this node.
        var content = UIBuilder.Node(r, ActVotePage.ListPath);
        content.sizeDelta = new Vector2(AnswerSize.x, 0);
        scroll.content = content;
        var cell = UIBuilder.Node(content, "$Cell");
        cell.sizeDelta = AnswerSize;
        var face = UIBuilder.Image(cell, Common + "btn_blue", raycast: true);
        cell.gameObject.AddComponent<Button>().targetGraphic = face;
        var unit = cell.gameObject.AddComponent<ActVoteQuestionUnit>();
        // Made before the answer text, so the text, a later sibling, is drawn over the yellow mark
        // and stays readable in black.
        var chosen = UIBuilder.Fill(cell, "$select");
        UIBuilder.Image(chosen, Common + "btn_yellow");
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(chosen, "Tick"), new Vector2(1, 0.5f), new Vector2(-40, 4), new Vector2(44, 44)), Common + "checkbox_on");
        // ActVoteQuestionUnit doesn't search for its parts; without these two references Select
        // would change nothing on screen.
        unit.select = chosen.gameObject;
        unit.textAnswer = UIBuilder.Label(UIBuilder.Fill(cell, "$textAnswer", 28, 10, 70, 6), "", 30, Color.white, TextAnchor.MiddleLeft, bold: true);
        UIBuilder.VerticalLoopList(content, cell, 5, 1, 12, 4, 4);
    }
}
