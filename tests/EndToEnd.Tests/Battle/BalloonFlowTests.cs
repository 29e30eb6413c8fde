/*
 * Plays a coin match against a robot with balloons switched on, pops three of them, claims the
 * reward and checks that the coins survive the return to the lobby. The client's balloon control
 * decides when a balloon comes and which number it shows, while the server rolls the dice. The
 * test therefore replaces the control's random source and puts the server in test mode, so that it
 * can ask for the roll that pops each balloon.
 */
using Client.Battle;
using Client.Core;
using static EndToEnd.Tests.Battle.MatchPlay;

namespace EndToEnd.Tests.Battle;

[Collection(LocalServersCollection.Name)]
public class BalloonFlowTests
{
    private const string Board = GameClient.Pages + BattlePage.PageName + "/";
    private const string Reward = GameClient.Dialogs + nameof(BattleBallonRewardPage) + "/";
    private readonly LocalServers _servers;

    public BalloonFlowTests(LocalServers servers)
    {
        _servers = servers;
        servers.Reset();
    }

    [Fact]
    public void Balloons_come_over_a_coin_match_pop_with_the_own_dice_and_their_claim_is_paid_with_the_result()
    {
        // Declared before the client, so it is disposed after it, when the match is over.
        using var fast = Quick(_servers);
        var timing = _servers.Host.Context.BattleContext.Timing;
        // The servers outlive this test, so the finally block has to switch the mode off again
        // even when an assert fails.
        timing.TestMode = true; // the test rolls the balloon's number
        try
        {
            using var c = new GameClient(_servers);
            c.ClickGuestLogin();
            c.CreateRole("Balloon_Pop");
            CoinMatchStart.Start(c, 1);
            var b = BattleManager.ins;
            var control = BattleBallonControl.ins;
            control.random = new ShortWaits();
            Assert.True(c.Driver.IsActive(Board + BattlePage.BallonInfoPath));

            // The player plays on; when a balloon is up, the own die is made to show its number.
            Hurry(c, () => control.finishBallonList.Count == 3, "three balloons popped", () => Tap(c, () =>
            {
                if (control.currentPoint > 0) b.DebugRoll(control.currentPoint);
                else TapDice(c);
            }));
            // Equal lists mean that every balloon made was popped, in the order they came.
            Assert.Equal(control.createBallonList, control.finishBallonList);
            Assert.True(c.Driver.IsActive(Board + BattlePage.BallonWarningPath));

            c.Click(Board + BattlePage.BallonInfoPath);
            c.UntilTop(nameof(BattleBallonRewardPage));
            c.Host.RunFrames(20);
            Assert.Equal("Claim", c.Driver.ReadText(Reward + BattleBallonRewardPage.ClaimTextPath));
            c.Click(Reward + BattleBallonRewardPage.ClaimPath);
            c.UntilTop(nameof(Client.UI.SinglePromptItemPage));
            Assert.Equal((1, 2000), (b.selfPlayer.balloon, b.selfPlayer.coin)); // 1900 after the fee, and the first level's 100 coins
            Assert.Contains(c.Log.Texts(), t => t == "[SocketIO SEND] 42[\"message\",{\"_mt\":\"balloon\",\"uid\":\"" + b.selfPlayer.uid + "\",\"id\":\"1\"}]");

            c.Host.RunFrames(40);
            c.PressBack();
            c.UntilTop(BattlePage.PageName);
            CoinMatchStart.QuitToReadyPage(c);
            // The lobby's own count has to agree with the board's: 2000 - 100 fee + 100 reward =
            // 2000.
            Assert.Equal(2000, c.Game.itemManager.Coin);
            Assert.Equal(1, c.Game.dailyManager.Today!.balloon);
        }
        finally
        {
            timing.TestMode = false;
        }
    }

    /// <summary>The balloons' numbers at random, their waits the shortest the table allows.</summary>
    private sealed class ShortWaits : Random
    {
        /// <summary>
        /// A range starting above 1 gives its lower bound, so Next(5, 10) returns 5. A range
        /// starting at 1 or below stays random, which keeps the balloon numbers varied.
        /// </summary>
        public override int Next(int minValue, int maxValue) => minValue > 1 ? minValue : base.Next(minValue, maxValue);
    }
}
