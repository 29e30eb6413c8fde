/*
 * Checks the questionnaire from choosing answers to the reward, and the rules that pick the open
 * one. Questions swaps in a small voteItem table and is called after the host is made and before
 * the page opens; the full run uses the local server and no swapped table. Tap hands a live cell
 * to the page's selection handler, which keeps the chosen indexes in selectIndexs. Moving on
 * stores them in selects under the question's id, and ItemsJson turns selects into the text that
 * is sent.
 */
using Client.Data;
using Client.Lobby;
using Client.Tests.Net;
using Client.UI;
using DevServer.Faults;

namespace Client.Tests.Lobby;

[Collection(LocalServerCollection.Name)]
public class VotePageTests(LocalServer server)
{
    private const string Page = "UIEngine.Canvas/DialogLayer/ActVotePage/";

    /// <summary>
    /// index is the option's number after empty answers are dropped, so C of question 1 is 1.
    /// Single throws unless exactly one live cell has it, so the page must be open on the right
    /// question.
    /// </summary>
    private static ActVoteQuestionUnit Cell(ActVotePage page, int index) =>
        page.poolLst.LiveCells.Select(c => c.GetComponent<ActVoteQuestionUnit>()!).Single(c => c.Option!.index == index);

    /// <summary>
    /// Taps run in the order given, and that order is kept in the page's selection. The cell is
    /// looked up anew for each tap.
    /// </summary>
    private static void Tap(ActVotePage page, params int[] indexes)
    {
        foreach (var i in indexes) page.OnItemSelectedEventHandler(Cell(page, i));
    }

    /// <summary>Three questions: a single choice of three answers (one empty), a choice of up to three, and a single choice.</summary>
    private static void Questions() => LobbyTables.Use("voteItem",
        ("1", """{"id":1,"vote":1,"key":1,"limit":[1,1],"title":["一","一","One"],"option":["A","","C"]}"""),
        ("7", """{"id":7,"vote":1,"key":2,"limit":[1,3],"title":["二","二","Two"],"option":["p","q","r","s"]}"""),
        ("9", """{"id":9,"vote":1,"key":3,"limit":[1,1],"title":["三","三","Three"],"option":["x","y"]}"""));

    [Fact]
    public void Empty_answers_are_skipped_and_the_others_numbered_from_0()
    {
        // The index counts the answers kept, not the places in the row: C stands third but gets 1.
        var options = VoteRules.Options(new VoteItemRow { option = new() { "A", "", "C" } });
        Assert.Equal(new[] { (0, "A"), (1, "C") }, options.Select(o => (o.index, o.answer)));
    }

    [Fact]
    public void A_single_choice_replaces_the_earlier_tap_and_a_second_tap_takes_it_back()
    {
        using var lobby = new LobbyHost();
        Questions();
        lobby.Role();
        var page = lobby.Open<ActVotePage>();
        Assert.Equal(("Question 1", "1/3", "One"), (page.textQuestNum.text, page.textQuestProc.text, page.textQuest.text));
        // With the limit [1,1], tapping 1 pushes out 0. Next shows only while something is chosen,
        // so taking 1 back below hides it again.
        Tap(page, 0, 1);
        Assert.Equal(new[] { 1 }, page.selectIndexs);
        Assert.False(Cell(page, 0).select!.activeSelf);
        Assert.True(Cell(page, 1).select!.activeSelf);
        Assert.True(page.btnNext.gameObject.activeSelf);
        Tap(page, 1);
        Assert.Empty(page.selectIndexs);
        Assert.False(page.btnNext.gameObject.activeSelf);
    }

    [Fact]
    public void A_question_that_takes_several_answers_takes_any_number_and_the_last_question_shows_the_send_button()
    {
        using var lobby = new LobbyHost();
        Questions();
        lobby.Role();
        var page = lobby.Open<ActVotePage>();
        Tap(page, 0);
        lobby.Driver.Click(Page + ActVotePage.NextPath);
        // The limit is [1,3], yet all four taps stay chosen and Next stays shown: an upper limit
        // above 1 allows several answers without capping them at that number.
        Tap(page, 2, 0, 3, 1);
        Assert.Equal(new[] { 2, 0, 3, 1 }, page.selectIndexs);
        Assert.True(page.btnNext.gameObject.activeSelf);
        lobby.Driver.Click(Page + ActVotePage.NextPath);
        Tap(page, 1);
        Assert.Equal((false, true), (page.btnNext.gameObject.activeSelf, page.btnReward.gameObject.activeSelf));
        // Question 9 is missing although it has been tapped, because an answer enters selects only
        // when the page moves on.
        Assert.Equal("""{"1":[0],"7":[2,0,3,1]}""", ActVotePage.ItemsJson(page.selects));
    }

    [Fact]
    public void Coming_back_starts_on_the_first_question_with_nothing_chosen_and_records_it_afresh()
    {
        using var lobby = new LobbyHost();
        Questions();
        lobby.Role();
        var page = lobby.Open<ActVotePage>();
        Tap(page, 0);
        page.onNextClick();
        page.onCloseClick();
        page = lobby.Open<ActVotePage>();
        Assert.Equal((1, 0), (page.curQuestIndex, page.selectIndexs.Count));
        Tap(page, 1);
        page.onNextClick();
        // The 0 chosen before closing must be gone; left over, it would appear beside or in place
        // of the 1.
        Assert.Equal("""{"1":[1]}""", ActVotePage.ItemsJson(page.selects));
    }

    [Fact]
    public void Answers_chosen_2_then_0_on_question_7_go_out_as_its_member_in_that_order()
    {
        // Neither questions nor answers are sorted: 7 stays before 1, and 2 before 0.
        var answers = new Dictionary<string, List<int>> { ["7"] = new() { 2, 0 }, ["1"] = new() { 4 } };
        Assert.Equal("""{"7":[2,0],"1":[4]}""", ActVotePage.ItemsJson(answers));
    }

    [Fact]
    public void Of_two_open_questionnaires_the_later_row_is_the_one_answered_and_none_open_is_none()
    {
        using var lobby = new LobbyHost();
        // The host's clock stands in March 2026, so rows 1 and 2 are open and row 3 has not begun.
        // Of the open ones the last in the table wins, hence id 2.
        LobbyTables.Use("vote",
            ("1", """{"id":1,"STime":"2026-01-01 00:00:00","ETime":"2026-12-31 00:00:00","item":[{"id":11003,"num":5}]}"""),
            ("2", """{"id":2,"STime":"2026-03-01 00:00:00","ETime":"2026-03-31 00:00:00","item":[{"id":11003,"num":9}]}"""),
            ("3", """{"id":3,"STime":"2026-04-01 00:00:00","ETime":"2026-04-30 00:00:00","item":[{"id":11003,"num":1}]}"""));
        Assert.Equal(2, VoteRules.OpenVote()!.id);
        // The windows read the same on a device whose calendar counts other years.
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // The culture is restored in finally, so a failed check cannot leave it changed for code
        // that runs later.
        try
        {
            // The Thai calendar counts 2026 as 2569. Dates parsed with the current culture would
            // land 543 years off, and no window would be open.
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("th-TH");
            Assert.Equal(2, VoteRules.OpenVote()!.id);
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
        lobby.SetNow(new DateTime(2027, 1, 1));
        Assert.Null(VoteRules.OpenVote());
    }

    [Fact]
    public void With_no_questionnaire_open_the_send_button_says_so_and_sends_nothing()
    {
        // Only the questions are swapped, not the questionnaires, so the clock in 2040 is what
        // leaves none open. The notice appears only at the send button; the three questions can
        // still be answered, and the page closes with it.
        using var lobby = new LobbyHost(now: new DateTime(2040, 1, 1));
        Questions();
        lobby.Role();
        var page = lobby.Open<ActVotePage>();
        Tap(page, 0);
        page.onNextClick();
        Tap(page, 0);
        page.onNextClick();
        Tap(page, 0);
        page.onRewardClick();
        lobby.UI.RunUntil(() => lobby.Engine.Top is Dialog, "the notice");
        Assert.Equal("This survey has ended. Thank you for taking part!", ((Dialog)lobby.Engine.Top!).textInfo.text);
        Assert.Equal(0, lobby.Sent("/vote/submit"));
        Assert.Null(lobby.Engine.FindPage<ActVotePage>());
    }

    [Fact]
    public void A_questionnaire_is_answered_from_its_intro_to_the_reward_and_a_retry_after_a_refusal_sends_the_same_answers()
    {
        using var lobby = new LobbyHost(server: server);
        var role = lobby.NewPlayer();
        // The lobby page is opened first and kept, because the last check reads its vote button
        // after it has redrawn.
        var main = lobby.Open<MainPage>();
        var intro = lobby.Open<ActVotePrePage>();
        Assert.Equal("10", intro.textAwardNum.text);
        intro.onStartClick();
        var page = (ActVotePage)lobby.Engine.Top!;
        Assert.Null(lobby.Engine.FindPage<ActVotePrePage>());
        int questions = page.maxQuestNum;
        // The loop stops one short of the last question, which gets answer 1 instead of 0. That
        // shows as "4":[1] in the text sent.
        for (int q = 1; q < questions; q++)
        {
            Tap(page, 0);
            page.onNextClick();
        }
        Tap(page, 1);
        int tickets = lobby.Game.itemManager.Card;

        // Only one refusal is queued, so the second submit reaches the server. In between the page
        // must stay open with its answers and its send button.
        server.Host.Faults.FailNext(FaultKind.ErrCode, 1, errCode: "DZ_ERR_SERVER", commandId: 145);
        page.onRewardClick();
        lobby.Until(() => lobby.Engine.Top is Dialog && lobby.Idle, "the refusal");
        lobby.Engine.Back();
        Assert.Same(page, lobby.Engine.Top);
        Assert.True(page.btnReward.gameObject.activeSelf);

        page.onRewardClick();
        lobby.Until(() => lobby.Engine.Top is SinglePromptItemPage, "the reward");
        var sends = lobby.UI.Log.Texts().Where(t => t.StartsWith("[SEND] ", StringComparison.Ordinal) && t.Contains("/vote/submit")).ToList();
        Assert.Equal(2, sends.Count);
        Assert.Contains("items : {\"1\":[0],\"2\":[0],\"3\":[0],\"4\":[1]} ", sends[1]);
        // The comparison starts at "items", so whatever stands before it in the log line may
        // differ between the two sends.
        Assert.Equal(sends[0][sends[0].IndexOf("items", StringComparison.Ordinal)..], sends[1][sends[1].IndexOf("items", StringComparison.Ordinal)..]);
        Assert.Equal(tickets + 10, lobby.Game.itemManager.Card);
        // The flag is stored under the questionnaire's id, and the redrawn lobby page then hides
        // its vote button.
        Assert.True(role.voteFlag.ContainsKey("1"));
        Assert.Null(lobby.Engine.FindPage<ActVotePage>());
        lobby.Engine.Back();
        lobby.Until(() => !main.IsRefreshing && lobby.Idle, "the lobby's redraw");
        Assert.False(main.btnVote.gameObject.activeSelf);
    }
}
