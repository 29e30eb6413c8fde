/*
 * Tests the carnival page: which of its seven days are open, what each task and the score bar
 * show, and what happens when rewards are claimed. The page combines the role's counters and
 * creation date with the "carnival" activity record, which the Record helper fills in. It reads
 * them when it is opened or navigated to, so a test changes them first and then opens or re-enters
 * the page. Most tests need only a LobbyHost; the two that claim something also use the shared
 * local server.
 */
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.Tests.Net;
using Client.UI;
using DevServer.Faults;

namespace Client.Tests.Lobby;

/// <summary>
/// Tests in one xUnit collection share the server and do not run at the same time, so a fault
/// queued by one test is not used up by another.
/// </summary>
[Collection(LocalServerCollection.Name)]
public class CarnivalPageTests(LocalServer server)
{
    private static readonly DateTime Now = LobbyHost.DefaultNow;

    /// <summary>
    /// Init receives the whole record. Its keys have three uses: a task id such as "2201" marks a
    /// received task, "0" holds the score, and a step's score such as "10" marks that step as
    /// claimed.
    /// </summary>
    private static void Record(LobbyHost lobby, params (string key, int value)[] values) =>
        lobby.Game.actRecordManager.Init(new Dictionary<string, ActRecord>
        {
            ["carnival"] = new() { id = "carnival", val = values.ToDictionary(v => v.key, v => v.value) },
        });

    /// <summary>
    /// Midnights count, not hours: 23:00 to 23:30 is still day 1, while 23:00 to 00:10 is day 2
    /// after only 70 minutes. Twenty days after creation the number stays at 7.
    /// </summary>
    [Theory]
    [InlineData("2026-03-11 23:00", "2026-03-11 23:30", 1)]
    [InlineData("2026-03-11 23:00", "2026-03-12 00:10", 2)]
    [InlineData("2026-02-19 10:00", "2026-03-11 15:30", 7)]
    public void A_day_opens_at_each_midnight_from_the_creation_day_up_to_seven(string created, string now, int open)
    {
        using var lobby = new LobbyHost(now: DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture));
        var role = lobby.Role(created: DateTime.Parse(created, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(open, ActCarnivalPage.OpenDays(role, ServerTime.Now));
    }

    /// <summary>
    /// The fill is not simply the score divided by 30: 5 gives 0.13 and not 0.17, and 15 gives 0.47
    /// and not 0.5. From the last step on it stays at 1.
    /// </summary>
    [Theory]
    [InlineData(5, 0.13f)]
    [InlineData(15, 0.47f)]
    [InlineData(30, 1f)]
    [InlineData(40, 1f)]
    [InlineData(0, 0f)]
    public void The_bar_fills_a_run_up_to_each_step(int score, float fill) =>
        Assert.Equal(fill, ActCarnivalPage.BarFill(score, 10, 20, 30), 3);

    [Fact]
    public void A_day_shows_its_tasks_in_order_locked_days_show_the_lock_and_do_not_open_and_reachable_tasks_a_red_dot()
    {
        using var lobby = new LobbyHost();
        var role = lobby.Role(created: Now.AddDays(-2.2));
        role.totalWin = 1;   // task 2201 (win 1 match) of day 2 is reached; 2101 (log in 2 days) is not
        var page = lobby.Open<ActCarnivalPage>();

        // The page opens on the latest open day. Days count from 1 here.
        Assert.Equal((3, 3, 5), (page.curDay, page.curSelectDay, page.dayTaskNum));
        Assert.Equal(new[] { 3101, 3201, 3301, 3401, 3501 }, page.uilist.Datas.Cast<CarnivalTaskRow>().Select(t => t.id));
        // dayUnits starts at zero, so index 2 is day 3, whereas DayPath and onDayClick take the
        // day number itself.
        Assert.True(page.dayUnits[2].nodeSelect!.activeSelf);
        Assert.True(page.dayUnits[1].nodeHD!.activeSelf);
        Assert.True(page.dayUnits[3].nodeLock!.activeSelf);
        Assert.False(page.dayUnits[3].nodeHD!.activeSelf);

        lobby.Driver.Click("UIEngine.Canvas/PageLayer/ActCarnivalPage/" + ActCarnivalPage.DayPath(5));
        // Day 5 is still locked, so the click leaves day 3 selected.
        Assert.Equal(3, page.curSelectDay);
        lobby.Driver.Click("UIEngine.Canvas/PageLayer/ActCarnivalPage/" + ActCarnivalPage.DayPath(2));
        Assert.Equal(2201, page.uilist.Datas.Cast<CarnivalTaskRow>().ElementAt(1).id);
        Assert.False(page.dayUnits[2].nodeSelect!.activeSelf);

        // The received task does not count: day 2 loses its dot once 2201 is received.
        Record(lobby, ("2201", 1), ("0", 1));
        // Entering the page again makes it read the new record, and the day chosen before stays
        // selected.
        page.OnNavigatedTo();
        Assert.False(page.dayUnits[1].nodeHD!.activeSelf);
        Assert.Equal(2, page.curSelectDay);
        Assert.Equal("Score: 1", page.textStepProc.text);
    }

    [Fact]
    public void A_task_shows_its_progress_and_either_go_receive_or_the_received_mark()
    {
        using var lobby = new LobbyHost();
        var role = lobby.Role(created: Now.AddDays(-3.2));
        role.totalWin = 8;
        Record(lobby, ("3501", 1), ("0", 1));
        var page = lobby.Open<ActCarnivalPage>();
        // Day 2 has both cases: 2201 is reached and not received, and 2101 is not reached yet.
        page.onDayClick(2);
        var cells = page.uilist.LiveCells.Select(c => c.GetComponent<ActCarnivalUnit>()!).ToDictionary(c => c.task!.id);

        var win = cells[2201];   // wins 1 of 1 reached, not received
        // The values are the progress text, then whether the go button and the receive button are
        // visible. The role has 8 wins, but the text stops at the target, 1/1.
        Assert.Equal(("1/1", false, true), (win.textProc!.text, win.btnGoTo!.gameObject.activeSelf, win.btnRecive!.gameObject.activeSelf));
        var login = cells[2101];  // logged in on 1 of 2 days
        Assert.Equal(("1/2", true, false), (login.textProc!.text, login.btnGoTo!.gameObject.activeSelf, login.btnRecive!.gameObject.activeSelf));
        Assert.False(login.btnGoTo.interactable);   // nowhere to go for a login task
        page.onDayClick(3);
        // Choosing another day fills the list with other tasks, so the cells are looked up again.
        var received = page.uilist.LiveCells.Select(c => c.GetComponent<ActCarnivalUnit>()!).Single(c => c.task!.id == 3501);
        Assert.Equal(("3/3", true, false, false), (received.textProc!.text, received.nodeRecived!.activeSelf,
            received.btnGoTo!.gameObject.activeSelf, received.btnRecive!.gameObject.activeSelf));

        // The first argument picks the form: 1 gives a count held at the target, so 8 of 5 reads
        // 5/5, and 0 gives words, which depend on whether the counter has reached the target.
        Assert.Equal("5/5", ActCarnivalUnit.ProgressText(1, 8, 5));
        Assert.Equal("Completed", ActCarnivalUnit.ProgressText(0, 8, 5));
        Assert.Equal("Not completed", ActCarnivalUnit.ProgressText(0, 4, 5));
    }

    [Fact]
    public void Twenty_days_on_every_day_is_open_and_the_countdown_stays_at_zero()
    {
        using var lobby = new LobbyHost();
        lobby.Role(created: Now.AddDays(-20));
        var page = lobby.Open<ActCarnivalPage>();
        // Running on after the page has opened gives the countdown a chance to drop below zero,
        // which it must not do.
        lobby.Step(80);
        Assert.Equal(7, page.curDay);
        Assert.All(page.dayUnits, d => Assert.False(d.nodeLock!.activeSelf));
        Assert.Equal("00:00:00", page.textRemainTime.text);
    }

    [Fact]
    public void The_claim_button_takes_the_first_step_the_score_reached_and_not_claimed()
    {
        using var lobby = new LobbyHost(server: server);
        lobby.NewPlayer();
        // The score reaches steps 10 and 20, and 10 is already claimed, so 20 is the one to ask
        // for.
        Record(lobby, ("0", 20), ("10", 1));
        var page = lobby.Open<ActCarnivalPage>();
        Assert.True(page.btnGetStepReward.gameObject.activeSelf);
        Assert.False(page.btnGetStepRewardDis.gameObject.activeSelf);
        Assert.False(page.boxUnits[0].recived!.activeSelf);   // no task received, so the box shows no mark

        var reply = "{\"err\":\"\",\"time\":" + LobbyHost.Clock.Tickets + ",\"cache\":[],\"ret\":1}";
        // The score exists only in the client's record, so the answer to the next command 135 is
        // supplied by hand. It has to be queued before the claim is sent.
        server.Host.Faults.FailNext(FaultKind.Body, 1, commandId: 135, body: reply);
        page.onGetStepReward();
        lobby.Until(() => lobby.Engine.Top is SinglePromptItemPage, "the step's reward");
        // The request itself must name step 20. The space after the number keeps a longer id such
        // as 200 from matching.
        Assert.Contains(lobby.UI.Log.Texts(), t => t.StartsWith("[SEND] ", StringComparison.Ordinal) && t.Contains("/active/carnival/reward")
            && t.Contains("id : 20 ", StringComparison.Ordinal));
        Assert.Equal("20", ((SinglePromptItemPage)lobby.Engine.Top!).textNum.text);
    }

    [Fact]
    public void Receiving_a_reached_task_pays_it_and_the_page_shows_it_received_once_the_prompt_closes()
    {
        using var lobby = new LobbyHost(server: server);
        lobby.NewPlayer();
        // Taken before the claim, since a new player may already own coins and only the gain of
        // 500 matters.
        int coins = lobby.Game.itemManager.Coin;
        var page = lobby.Open<ActCarnivalPage>();
        var login = page.uilist.LiveCells.Select(c => c.GetComponent<ActCarnivalUnit>()!).Single(c => c.task!.id == 1101);
        Assert.True(login.btnRecive!.gameObject.activeSelf);

        login.onReciveClik();
        lobby.Until(() => lobby.Engine.Top is SinglePromptItemPage, "the reward prompt");
        Assert.Equal(coins + 500, lobby.Game.itemManager.Coin);
        lobby.Engine.Back();
        // The page shows the result only after the prompt has closed and the host has run, so the
        // cell is looked up afresh afterwards.
        lobby.Step(2);
        login = page.uilist.LiveCells.Select(c => c.GetComponent<ActCarnivalUnit>()!).Single(c => c.task!.id == 1101);
        Assert.True(login.nodeRecived!.activeSelf);
        Assert.Equal("Score: 1", page.textStepProc.text);
        // One received task makes a score of 1, a tenth of the way to step 10, and the bar shows
        // 0.026.
        Assert.Equal(0.026f, page.imgStepProc.fillAmount, 3);
    }
}
