/*
 * Plays coin matches on the match page with a scripted random source and simulated time, and
 * follows balloons from their wait through the pop to the claim of a round. Each test seats the
 * players, moves the clock with For, brings rolls in as server messages and reads the page and the
 * shared balloon control. Scripted draws are used in order, a wait and then a number for each
 * balloon, so an added or missing draw shifts all that follow. Time checks sit just before and
 * just after the expected moment.
 */
using Client.Battle;
using Client.Core;
using Client.Data;

namespace Client.Tests.Battle;

/// <summary>
/// Balloons on the match page of a coin match against a robot, without servers. The table's times: the first
/// balloon's wait starts 10 s after the page's set-up, each wait is 15 to 30 s (scripted here), three balloons a round.
/// </summary>
public class BalloonTests
{
    private const string Root = MatchPageHost.Root;
    private const string Reward = "UIEngine.Canvas/DialogLayer/" + nameof(BattleBallonRewardPage) + "/";
    /// <summary>
    /// Seconds from the page's set-up to the start of the first wait; the tests add the drawn wait
    /// to it.
    /// </summary>
    private const float First = 10;

    /// <summary>A coin match of kind 1 whose balloons take the given waits and numbers, in the order they are drawn.</summary>
    private static MatchPageHost Coin(params int[] draws)
    {
        // The own player takes the first seat and the robot the third; null leaves a seat empty.
        var h = MatchPageHost.Seated(1, "", null, MatchPageHost.Rival("z0102", 3, 3, robot: true), null);
        // The control is shared, so the script has to be put in for each match, before the clock
        // reaches the first draw.
        BattleBallonControl.ins.random = new ScriptedDice(draws);
        return h;
    }

    private static BattleBallonControl Control => BattleBallonControl.ins;

    /// <summary>
    /// activeInHierarchy also covers the parents, so a balloon under a hidden panel counts as not
    /// shown.
    /// </summary>
    private static bool Up(MatchPageHost h) => h.Page.ballonUnit.ballonUnit.activeInHierarchy;

    /// <summary>A roll shown on the page, as the server's "roll_dice" would bring it, and its dice animation played out.</summary>
    private static void Roll(MatchPageHost h, string uid, int point)
    {
        // The player is made current before the message arrives, as a roll belongs to the player
        // whose turn it is.
        h.Battle.currentPlayer = uid;
        h.Page.RollResponse(new RollMsg { uid = uid, point = point });
        h.For(2);
    }

    [Fact]
    public void A_balloon_comes_after_its_wait_pops_only_with_its_number_on_the_own_die_and_the_next_one_waits_again()
    {
        // Two pairs of draws: wait 15 and number 4, then wait 20 and number 6.
        using var h = Coin(15, 4, 20, 6);
        Assert.True(h.Page.btnOpenBallonInfo.activeSelf);
        // 24.7 s have passed, just short of the 25 s at which the balloon is due; the next half
        // second crosses it.
        h.For(First + 15 - 0.3f);
        Assert.False(Up(h));
        h.For(0.5f);
        Assert.True(Up(h));
        Assert.Equal(("4", "qq1"), (h.Page.ballonUnit.ballonText.text, h.Page.ballonUnit.ballonImage.sprite!.name));

        // The right number on the wrong die, then the wrong number on the own die: neither may pop
        // the balloon.
        Roll(h, "z0102", 4); // the rival's die
        Roll(h, h.Own, 3);
        Assert.True(Up(h));
        Assert.Empty(Control.finishBallonList);
        // Roll lets 2 s pass but the pop comes at DiceFinishTime, so part of the next wait is
        // already over when it returns. The time added below takes off those 2 s and puts
        // DiceFinishTime back.
        Roll(h, h.Own, 4);
        Assert.False(Up(h));
        Assert.True(h.Page.ballonUnit.boxingFx.gameObject.activeSelf);
        Assert.Equal(new[] { 4 }, Control.finishBallonList);
        Assert.Contains("Check Ballon  4  4", h.Log);
        Assert.False(h.Page.BallonWarningImage.gameObject.activeSelf);

        // The next wait starts at the pop, the end of the dice: 20 s (the draw).
        h.For(20 - 2 + PlayerInfoPanel.DiceFinishTime - 0.3f);
        Assert.False(Up(h));
        h.For(0.5f);
        Assert.Equal(("6", "qq2"), (h.Page.ballonUnit.ballonText.text, h.Page.ballonUnit.ballonImage.sprite!.name));
    }

    [Fact]
    public void A_complete_round_is_claimed_on_the_reward_page_which_pays_the_level_and_starts_the_next_round()
    {
        // Three pairs make up the first round, and the fourth, wait 15 and number 3, belongs to
        // the round after the claim.
        using var h = Coin(15, 2, 15, 5, 15, 1, 15, 3);
        var coins = h.Battle.selfPlayer.coin;
        h.For(First + 15.2f);
        Roll(h, h.Own, 2);
        // Together with the 2 s inside Roll this outlasts the 15 s wait, so the next balloon is up
        // before its roll.
        h.For(14);
        Roll(h, h.Own, 5);
        h.For(14);

        h.Driver.Click(Root + BattlePage.BallonInfoPath);
        h.For(0.5f);
        var page = (BattleBallonRewardPage)h.UI.UI.Top!;
        Assert.Equal(("Round 1", "X 100"), (page.roundText.text, page.itemNum.text));
        Assert.True(page.qqObj.activeSelf && !page.getRewardObj.activeSelf && !page.IsCanGet);
        // The third number shows although that balloon has not been popped: it is already up and
        // its number drawn.
        Assert.Equal(new[] { "2", "5", "1" }, page.ballonText.Take(3).Select(t => t.text));
        Assert.Equal(new[] { true, true, false }, page.ballonGetImage.Take(3).Select(g => g.activeSelf));
        Assert.Equal(new[] { false, false, false }, page.ballonLockImage.Take(3).Select(g => g.activeSelf));
        Assert.False(page.ballonImage[3].transform.parent!.gameObject.activeSelf); // a round of three shows three slots
        Assert.Equal("Pop all balloons", h.UI.Driver.ReadText(Reward + BattleBallonRewardPage.ClaimTextPath));
        // A claim with two of three balloons popped must do nothing, so the reward page stays on
        // top.
        h.Driver.Click(Reward + BattleBallonRewardPage.ClaimPath);
        Assert.Equal(nameof(BattleBallonRewardPage), h.UI.UI.Top!.name);
        h.Driver.Click(Reward + "$Panel/$BtnClose");
        h.For(0.5f);

        Roll(h, h.Own, 1);
        Assert.True(h.Page.BallonWarningImage.gameObject.activeSelf);
        // Longer than the longest possible wait of 30 s, so a balloon wrongly scheduled would have
        // appeared by now.
        h.For(40);
        Assert.False(Up(h)); // the round is complete: no balloon until the claim

        h.Driver.Click(Root + BattlePage.BallonInfoPath);
        h.For(0.5f);
        Assert.True(page.getRewardObj.activeSelf && !page.qqObj.activeSelf && page.IsCanGet);
        Assert.Equal("Claim", h.UI.Driver.ReadText(Reward + BattleBallonRewardPage.ClaimTextPath));
        h.Driver.Click(Reward + BattleBallonRewardPage.ClaimPath);
        h.For(0.5f);
        // The claim raises the player's balloon level from 0 to 1 and pays the 100 coins shown on
        // the page.
        Assert.Equal((1, coins + 100), (h.Battle.selfPlayer.balloon, h.Battle.selfPlayer.coin));
        Assert.Equal((coins + 100).ToString(System.Globalization.CultureInfo.InvariantCulture), h.Page.playerInfoPanel[0].coinText.text);
        var prompt = (Client.UI.SinglePromptItemPage)h.UI.UI.Top!;
        Assert.Equal("Congratulations!", prompt.textTitle.text);
        Assert.Empty(Control.finishBallonList);
        Assert.False(h.Page.BallonWarningImage.gameObject.activeSelf);
        // Leaves room for the opening 10 s and the drawn 15 s to run again after the claim.
        h.For(First + 15.2f);
        Assert.True(Up(h)); // round 2 has begun
        Assert.Equal("3", h.Page.ballonUnit.ballonText.text);
    }

    [Fact]
    public void After_the_last_level_is_claimed_no_balloon_comes_in_that_match()
    {
        using var h = Coin(15, 2);
        var b = h.Battle;
        // Sets the player one level below the table's count, so that the single claim below is the
        // last one there is.
        b.selfPlayer.balloon = StuffObject<StaticData>.Stuff.BalloonsEventTable.Count - 1;
        h.Page.RefreshBallon();
        b.GetBallonRequest(b.selfPlayer.balloon + 1);
        Assert.False(h.Page.btnOpenBallonInfo.activeSelf);
        // 41 s is more than the opening 10 s and the longest wait of 30 s together.
        h.For(First + 31);
        Assert.False(Up(h));
        // currentPoint is -1 while no balloon is up.
        Assert.Equal(-1, Control.currentPoint);
    }

    [Fact]
    public void A_wait_still_running_when_the_match_ends_shows_no_balloon_in_the_next_match()
    {
        // The first 15 is the wait that gets cut off, before a number is drawn for it. The new
        // match then takes 15 as its wait and 6 as its number.
        using var h = Coin(15, 15, 6);
        h.For(First + 5); // the first balloon would come 10 s from now
        var b = h.Battle;
        b.Clear();
        Client.Core.StuffObject<Client.UI.UIEngine>.Stuff.DestroyFromPool(BattlePage.PageName);
        // Passes the moment at which the abandoned wait would have ended, 10 s after the match was
        // cleared.
        h.For(12);
        Assert.Equal(-1, Control.currentPoint);
        Assert.Empty(Control.createBallonList);

        // A new coin match: its first balloon follows its own waits only.
        b.roomID = 1;
        b.site = 1;
        // Seats the same own player with a new robot, so the second match is again a coin match
        // that can have balloons.
        b.playerList = new[] { b.selfPlayer, null, MatchPageHost.Rival("z0304", 3, 3, robot: true), null };
        var page = (BattlePage)h.UI.UI.Forward(BattlePage.PageName);
        page.ReconnectGame();
        h.For(First + 15 - 0.3f);
        Assert.False(page.ballonUnit.ballonUnit.activeInHierarchy);
        h.For(0.5f);
        Assert.Equal("6", page.ballonUnit.ballonText.text);
    }

    [Fact]
    public void The_balloons_bubble_opens_on_a_tap_and_closes_by_itself_three_seconds_later()
    {
        using var h = Coin(15, 5);
        h.For(First + 15.5f);
        var unit = h.Page.ballonUnit;
        h.Driver.Click(Root + BattlePage.BallonImagePath);
        Assert.True(unit.ballonInfoObj.activeSelf);
        Assert.Equal("Roll this number with your dice to pop the balloon!", h.UI.Driver.ReadText(Root + BattlePage.BallonBubblePath + "/Text"));
        // 2.8 s and then 3.2 s after the tap enclose the three seconds the bubble stays open.
        h.For(2.8f);
        Assert.True(unit.ballonInfoObj.activeSelf);
        h.For(0.4f);
        Assert.False(unit.ballonInfoObj.activeSelf);
        // Opens the bubble again, to show that a tap on the bubble itself closes it without
        // waiting.
        h.Driver.Click(Root + BattlePage.BallonImagePath);
        h.Driver.Click(Root + BattlePage.BallonBubblePath);
        Assert.False(unit.ballonInfoObj.activeSelf);
    }

    [Theory]
    [InlineData(-1, "")] // local
    [InlineData(-1, "482913")] // friend room
    public void Matches_other_than_coin_matches_have_no_balloons(int roomID, string room)
    {
        using var h = MatchPageHost.Seated(roomID, room, null, MatchPageHost.Rival("u2", 3, 3), null);
        Assert.False(h.Page.btnOpenBallonInfo.activeSelf);
        // Waits past the latest time a first balloon could come in a coin match, so its absence is
        // not just a matter of being early.
        h.For(First + 31);
        Assert.False(Up(h));
    }
}
