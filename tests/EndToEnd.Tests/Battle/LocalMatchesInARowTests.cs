/*
 * Plays offline matches through the client's real pages on local servers and checks that wins pay
 * coins only until the day's count is used up. The test records all but one of the day's wins by
 * direct requests, then plays the last paid win and one more. For each match WinFromLobby needs
 * the lobby on top and ends on the result page, Row reads that page, and CloseToLobby brings back
 * the lobby the next match starts from.
 */
using Client.Battle;
using Client.Core;
using Client.Lobby;
using Client.Net;
using Client.UI.Sound;
using Client.Tests.Battle;
using static EndToEnd.Tests.Battle.MatchPlay;

namespace EndToEnd.Tests.Battle;

[Collection(LocalServersCollection.Name)]
public class LocalMatchesInARowTests
{
    private const string Main = GameClient.Pages + nameof(MainPage) + "/";
    private const string Board = GameClient.Pages + BattlePage.PageName + "/";
    private const string Result = GameClient.Dialogs + nameof(BattleResultPage) + "/";
    private readonly LocalServers _servers;

    public LocalMatchesInARowTests(LocalServers servers)
    {
        _servers = servers;
        servers.Reset();
    }

    /// <summary>From the lobby's button through a won match to the result page, closed back to the lobby.</summary>
    private static BattleResultPage WinFromLobby(GameClient c, string rewardShown)
    {
        c.UntilTop(nameof(MainPage));
        c.Click(Main + MainPage.PlayOffLinePath);
        Hurry(c, () => c.TopPage == BattlePage.PageName, "the board");
        // Set again for each match, once the board is up and before the first tap, so the outcome
        // does not hang on chance.
        BattleLogic.ins.random = PlannedDice.PlayerWins();
        Assert.Equal(rewardShown, c.Driver.ReadText(Board + BattlePage.RightCoinPath));
        // Big steps of the client's clock: the planes' moves take most of a match.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        // Hurry is not used here because it steps 1/30 s; a step of 0.25 s moves the client's
        // clock 7.5 times as far per pass. The page counts as open only when input is no longer
        // blocked, so the later click on its close button can land.
        while (!(c.TopPage == nameof(BattleResultPage) && !c.Blocked))
        {
            // The limit is measured in real time, so a stuck match fails the test instead of
            // looping on.
            Assert.True(watch.Elapsed < GameClient.RealWait * 3, "the result page did not open");
            if (!c.Blocked) Tap(c, () => TapDice(c));
            c.Host.Runtime.WaitForPosted(TimeSpan.FromMilliseconds(1));
            c.Host.Step(0.25f);
        }
        c.Host.RunFrames(20);
        return (BattleResultPage)c.UI.Top!;
    }

    /// <summary>
    /// Takes the first row that is switched on, as the list may also hold hidden ones; with no
    /// active row First throws.
    /// </summary>
    private static (string coins, bool limit) Row(BattleResultPage page) =>
        (page.playerResultList.First(r => r.gameObject.activeSelf).coinText.text, page.offlineMaxText.activeSelf);

    private static void CloseToLobby(GameClient c)
    {
        c.Click(Result + BattleResultPage.ClosePath);
        Hurry(c, () => c.TopPage == nameof(MainPage), "the lobby");
        // The interstitial is optional, so its absence is no failure. Its close button can exist
        // before it is active, hence the wait before the click.
        if (c.Driver.Exists("AdNetworkOverlay/$Close"))
        {
            Hurry(c, () => c.Driver.IsActive("AdNetworkOverlay/$Close"), "the interstitial's close button");
            c.Click("AdNetworkOverlay/$Close");
            c.Until(() => !c.Driver.Exists("AdNetworkOverlay"), "the interstitial to close");
        }
        // The lobby being on top does not prove the board has left the stack below it.
        Assert.Null(c.UI.Stack.Find(BattlePage.PageName));
    }

    [Fact]
    public void Local_wins_in_a_row_pay_until_the_day_is_used_up_and_the_lobby_shows_the_coins_and_plays_its_music()
    {
        using var c = new GameClient(_servers);
        c.ClickGuestLogin();
        c.CreateRole("Row_Player");
        var perDay = (int)StuffObject<Client.Data.StaticData>.Stuff.BaseTable["offlineRewardNum"];
        // The day's earlier wins but one, as the server records them.
        for (var i = 0; i < perDay - 1; i++)
        {
            var sent = StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync(Commands.BattleOffline);
            c.Until(() => sent.IsCompleted, "an earlier win recorded");
        }
        // Read after the recorded wins, so the later sums count only what the two played matches
        // pay.
        var coins = c.Game.itemManager.Coin;
        Assert.Equal(perDay - 1, c.Game.dailyManager.Today!.offlineBattle);

        // The day's last paid win.
        var page = WinFromLobby(c, "100");
        Assert.True(page.SuccessObj.activeSelf);
        Assert.Equal(("+100", false), Row(page));
        CloseToLobby(c);
        Assert.Equal((coins + 100).ToString(System.Globalization.CultureInfo.InvariantCulture), c.Driver.ReadText(Main + MainPage.CoinsPath));
        Assert.Equal("ludo_bgm_1", StuffObject<VideoMgr>.Stuff.MusicSource.clip?.name);

        // One more: nothing paid, the notice says why, and the lobby's coins stay.
        page = WinFromLobby(c, "0");
        Assert.Equal(("0", true), Row(page));
        CloseToLobby(c);
        Assert.Equal(coins + 100, c.Game.itemManager.Coin);
        // The unpaid win is still counted: perDay - 1 recorded plus 2 played gives perDay + 1.
        Assert.Equal(perDay + 1, c.Game.dailyManager.Today!.offlineBattle);
        Assert.Equal((coins + 100).ToString(System.Globalization.CultureInfo.InvariantCulture), c.Driver.ReadText(Main + MainPage.CoinsPath));
    }
}
