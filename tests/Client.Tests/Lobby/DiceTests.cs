/*
 * Checks the dice board in three layers: the arithmetic of DiceTargets and DicePage.RoundOf, the
 * texts and buttons of an opened page, and the token's walk. Board prepares a role and a day's
 * record and then opens the page, because the page takes its first texts from them. The walk tests
 * write the result into wcArr, set newStep and call moveBall, then advance time with Seconds and
 * check the token at each stage.
 */
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.UI;

namespace Client.Tests.Lobby;

/// <summary>
/// The dice board over the shipped data set (24 cells, 10 lap rewards; targets: log in, 3 matches a die up to 5,
/// a share, videos up to 3), without a server: the roll's reply is stood in for by setting what it would change.
/// </summary>
public class DiceTests
{
    /// <summary>
    /// Three matches earn one die, and five dice a day is the limit, so matches after the fifteenth
    /// earn nothing.
    /// </summary>
    private static readonly WcNumsRow Battle = new() { key = "battle", desc = "DZ_EVENT_WC_6", arg = 3, num = 1, max = 5 };

    /// <summary>
    /// 7 matches give 7 / 3 = 2 dice with 1 match towards the next. At 15 the limit of 5 is reached
    /// and the progress stays at a full 3 instead of falling back to 0, and 40 changes nothing
    /// more.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 1)]
    [InlineData(15, 5, 3)]
    [InlineData(40, 5, 3)]
    [InlineData(2, 0, 2)]
    public void A_counted_target_earns_a_die_per_arg_up_to_its_max_and_shows_its_progress(int matches, int earned, int progress)
    {
        var today = new DailyRecordData { battle = matches };
        Assert.Equal((earned, progress), (DiceTargets.Earned(Battle, today), DiceTargets.Progress(Battle, today)));
    }

    /// <summary>
    /// An arg of 0 must not end in a division by zero, and a key without a counter in the day's
    /// record counts as 0.
    /// </summary>
    [Fact]
    public void A_target_of_arg_0_or_an_unknown_counter_earns_nothing()
    {
        var today = new DailyRecordData { battle = 9, login = 1 };
        var zero = new WcNumsRow { key = "battle", arg = 0, num = 1, max = 5 };
        Assert.Equal((0, 0), (DiceTargets.Earned(zero, today), DiceTargets.Progress(zero, today)));
        Assert.Equal(0, DiceTargets.Earned(new WcNumsRow { key = "elsewhere", arg = 1, num = 1, max = 2 }, today));
    }

    /// <summary>
    /// The second entry of wcArr is the number of laps done, and the round is laps modulo rounds,
    /// plus 1. With 10 rounds, 9 laps show round 10 and 10 laps show round 1 again; with 4 rounds,
    /// 5 laps show round 2. An empty array counts as no laps.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 10, 1)]
    [InlineData(new[] { 5, 0 }, 10, 1)]
    [InlineData(new[] { 5, 9 }, 10, 10)]
    [InlineData(new[] { 5, 10 }, 10, 1)]
    [InlineData(new[] { 0, 3 }, 4, 4)]
    [InlineData(new[] { 0, 5 }, 4, 2)]
    public void The_round_shown_counts_the_laps_round_the_round_tables_own_length(int[] wcArr, int rounds, int round) =>
        Assert.Equal(round, DicePage.RoundOf(wcArr, rounds));

    /// <summary>
    /// The default day has one login and 7 matches, which makes 1 + 2 = 3 dice. The today callback
    /// runs after these defaults, so it can replace them, and before the page opens, so the page
    /// sees its changes. The caller disposes the returned lobby.
    /// </summary>
    private static (LobbyHost lobby, DicePage page) Board(List<int> wcArr, Action<DailyRecordData>? today = null)
    {
        var lobby = new LobbyHost();
        lobby.Role().wcArr = wcArr;
        lobby.Items(100, 5, 2);
        var day = lobby.Game.dailyManager.Today!;
        (day.login, day.battle) = (1, 7);
        today?.Invoke(day);
        return (lobby, lobby.Open<DicePage>());
    }

    /// <summary>
    /// Advances in steps of 0.05 s, so that timed moves and waits pass through their stages as they
    /// would over several frames.
    /// </summary>
    private static void Seconds(LobbyHost lobby, float seconds)
    {
        for (float t = 0; t < seconds; t += 0.05f) lobby.UI.Step(0.05f);
    }

    [Fact]
    public void The_page_lists_the_targets_and_the_dice_left_and_places_the_token()
    {
        var (lobby, page) = Board(new List<int> { 9, 2 }, d => (d.wcAd, d.wcUse) = (1, 2));
        using var _ = lobby;
        // These texts show dice earned out of the target's limit, while textName shows the
        // progress towards the next die: 7 matches read 2/5 here and 1 of 3 there.
        Assert.Equal(new[] { "1/1", "2/5", "0/1", "1/3" }, page.textProc.Select(t => t.text));
        Assert.Equal(Localization.Format("DZ_EVENT_WC_6", "1", "3"), page.textName[1].text);
        Assert.Equal(Localization.Format("DZ_EVENT_WC_8", "0", "1"), page.textName[3].text);
        // Login 1, matches 2, share 0 and video 1 make 4 dice earned, less the 2 used.
        Assert.Equal((2, Localization.Format("DZ_EVENT_WC_4", "2")), (page.diceCnt, page.textDiceNum.text));
        // Two laps are done, so the third round is shown.
        Assert.Equal(Localization.Format("DZ_EVENT_WC_2", "3"), page.textRound.text);
        // Cell 9 is itemLst[8], and a token that far along opens the board already scrolled by
        // 180.
        Assert.Equal(page.itemLst[8].transform.localPosition, page.qiziParent.localPosition);
        Assert.Equal(180f, page.scrollRoot.localPosition.y);
        Assert.Equal("gezi4", page.itemLst[5].bk!.sprite!.name);
        Assert.Equal("gezi2", page.itemLst[4].bk!.sprite!.name);
    }

    [Fact]
    public void Midnight_while_the_board_is_open_shows_the_new_days_targets_and_its_die()
    {
        var lobby = new LobbyHost(now: new DateTime(2026, 3, 11, 23, 59, 58));
        using var _ = lobby;
        lobby.Role().wcArr = new List<int> { 3, 0 };
        lobby.Items(100, 5, 2);
        var day = lobby.Game.dailyManager.Today!;
        (day.login, day.battle, day.wcShare, day.wcUse) = (1, 7, 1, 4);
        var page = lobby.Open<DicePage>();
        // Login 1, matches 2 and share 1 make 4 dice, all of them used, so the later count of 1
        // can come from the new day alone.
        Assert.Equal((0, "2/5"), (page.diceCnt, page.textProc[1].text));

        // The clock moves from two seconds before midnight to one second after, and a single step
        // has to be enough for the open page to show the new day.
        lobby.SetNow(new DateTime(2026, 3, 12, 0, 0, 1));
        lobby.Step();
        // The new day's record counts the login only, as the server's does.
        Assert.Equal(new[] { "1/1", "0/5", "0/1", "0/3" }, page.textProc.Select(t => t.text));
        Assert.Equal((1, Localization.Format("DZ_EVENT_WC_4", "1")), (page.diceCnt, page.textDiceNum.text));
        Assert.Equal(Localization.Format("DZ_EVENT_WC_6", "0", "3"), page.textName[1].text);
    }

    /// <summary>
    /// Three videos is the day's limit: at 2 one more die can be earned, at 3 the button is off
    /// while sharing stays open.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_video_button_rests_once_the_days_video_dice_are_all_earned(int videos, bool offered)
    {
        var (lobby, page) = Board(new List<int>(), d => d.wcAd = videos);
        using var _ = lobby;
        Assert.Equal(offered, page.btnWatchAd.interactable);
        Assert.True(page.btnShare.interactable);
    }

    [Fact]
    public void Without_dice_a_roll_only_says_so()
    {
        // The default day earns 3 dice, so 3 used leaves none.
        var (lobby, page) = Board(new List<int>(), d => d.wcUse = 3);
        using var _ = lobby;
        Assert.Equal(0, page.diceCnt);
        page.onRollClick();
        lobby.Step();
        Assert.Equal(Localization.Get("DZ_EVENT_WC_16"), Assert.IsType<Dialog>(lobby.Engine.Top).textInfo.text);
        Assert.False(page.isMoveBall);
        Assert.Equal(0, lobby.Sent("/active/worldCruise/submit"));
    }

    [Fact]
    public void A_roll_past_the_last_cell_walks_to_the_finish_and_pays_the_laps_round_back_at_the_start()
    {
        var (lobby, page) = Board(new List<int> { 22, 0 });
        using var _ = lobby;
        // The roll of 5 as the server answers it: a lap done, the token back at the start.
        lobby.Game.roleData!.wcArr = new List<int> { 0, 1 };
        // 22 + 5 = 27 lies beyond the 24 cells, so the walk covers cells 23 and 24 and then goes
        // to the finish. wcArr already holds the new lap by now, as it would after a reply.
        page.newStep = page.step + 5;
        page.moveBall();
        Seconds(lobby, DicePage.StepSeconds);
        Assert.Equal(page.itemLst[22].transform.localPosition, page.qiziParent.localPosition);
        Seconds(lobby, DicePage.StepSeconds);
        Assert.Equal(page.itemLst[23].transform.localPosition, page.qiziParent.localPosition);
        Seconds(lobby, DicePage.EndSeconds);
        Assert.Equal(page.end.localPosition, page.qiziParent.localPosition);
        // The prize prompt follows a short pause after the token's last move.
        Seconds(lobby, 0.45f);

        var prompt = Assert.IsType<SinglePromptItemPage>(lobby.Engine.Top);
        // One lap is done, so the reward is row 1 of the round table, although the page already
        // shows round 2.
        var round = StuffObject<StaticData>.Stuff.WcRoundTable[1];
        Assert.Equal(Localization.Format("DZ_EVENT_WC_14", "1"), prompt.textTitle.text);
        Assert.Equal(round.num.ToString(), prompt.textNum.text);
        Assert.Equal(page.start.localPosition, page.qiziParent.localPosition);
        Assert.Equal(Localization.Format("DZ_EVENT_WC_2", "2"), page.textRound.text);
        // The board stays locked while the prompt comes up and is released about a second later,
        // which keeps a second roll from starting in between.
        Assert.True(page.isMoveBall);
        Seconds(lobby, 1.1f);
        Assert.False(page.isMoveBall);
    }

    [Fact]
    public void A_roll_of_six_from_the_start_walks_the_first_row_and_scrolls_as_it_heads_for_the_sixth_cell()
    {
        var (lobby, page) = Board(new List<int>());
        using var _ = lobby;
        lobby.Game.roleData!.wcArr = new List<int> { 6, 0 };
        page.newStep = 6;
        page.moveBall();
        // After four steps the token is still in the first row and the board has not scrolled. The
        // next two steps take it to cell 6, and the scroll to 180 has finished by then.
        Seconds(lobby, 4 * DicePage.StepSeconds);
        Assert.Equal(0f, page.scrollRoot.localPosition.y);
        Seconds(lobby, 2 * DicePage.StepSeconds);
        Assert.Equal(180f, page.scrollRoot.localPosition.y);
        Assert.Equal(page.itemLst[5].transform.localPosition, page.qiziParent.localPosition);
        Seconds(lobby, 0.45f);
        var prompt = Assert.IsType<SinglePromptItemPage>(lobby.Engine.Top);
        Assert.Equal(Localization.Get("DZ_EVENT_WC_15"), prompt.textTitle.text);
        Assert.Equal(StuffObject<StaticData>.Stuff.WcRewardTable[6].num.ToString(), prompt.textNum.text);
    }
}
