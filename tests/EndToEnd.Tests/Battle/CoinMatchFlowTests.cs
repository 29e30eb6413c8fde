using Client.Battle;
using Client.Lobby;

namespace EndToEnd.Tests.Battle;

[Collection(LocalServersCollection.Name)]
public class CoinMatchFlowTests
{
    private const string Main = GameClient.Pages + nameof(MainPage) + "/";
    private const string Ready = GameClient.Pages + nameof(BattleReadyPage) + "/";
    private const string Board = GameClient.Pages + BattlePage.PageName + "/";
    private const string Menu = GameClient.Dialogs + nameof(BattleQuitPage) + "/";
    private const string Result = GameClient.Dialogs + nameof(BattleResultPage) + "/";
    private readonly LocalServers _servers;

    public CoinMatchFlowTests(LocalServers servers)
    {
        _servers = servers;
        servers.Reset();
    }

    [Fact]
    public void A_coin_match_against_robots_runs_from_the_lobby_to_its_result_and_the_stake_reaches_the_lobby()
    {
        var timing = _servers.Host.Context.BattleContext.Timing;
        var fillWait = timing.FillWait;
        // The robots come at once, so the test waits for the client, not for the queue.
        timing.FillWait = TimeSpan.FromSeconds(0.2);
        try
        {
            using var c = new GameClient(_servers);
            c.ClickGuestLogin();
            c.CreateRole("Cora_5");
            Assert.Equal("2000", c.Driver.ReadText(Main + MainPage.CoinsPath));

            c.Click(Main + MainPage.PlayOnLinePath);
            c.UntilTop(nameof(BattleReadyPage));
            Assert.Equal("2000", c.Driver.ReadText(Ready + BattleReadyPage.CoinsPath));
            c.Click(Ready + BattleReadyPage.ColorPath(2));
            c.Click(Ready + BattleReadyPage.PlayPath);
            c.Until(() => c.TopPage == nameof(BattleSearchPage), "the search page");
            Assert.Equal("2&1", c.UI.Top!.param);

            // Robots fill the match; the entry effect plays, then the board opens.
            Hurry(c, () => c.TopPage == BattlePage.PageName, "the board");
            var b = BattleManager.ins;
            Assert.Equal(2, b.playerList.Count(p => p is not null));
            Assert.True(b.playerList[2]!.isRobot);
            Assert.Equal(2, b.selfPlayer.Color);

            c.Click(Board + BattlePage.MenuPath);
            c.UntilTop(nameof(BattleQuitPage));
            c.Host.RunFrames(20);
            c.Click(Menu + BattleQuitPage.QuitPath);

            // The battle server lets the player escape; the game server's result books the stake.
            c.UntilTop(nameof(BattleResultPage));
            var page = (BattleResultPage)c.UI.Top!;
            Assert.True(page.FailImage.activeSelf && !page.SuccessObj.activeSelf);
            var rows = page.playerResultList.Where(r => r.gameObject.activeSelf).ToList();
            Assert.Equal((2, "+180"), (rows.Count, rows[0].coinText.text));
            Assert.Equal(c.Game.roleData!.name, rows[1].playerNameText.text);
            Assert.Equal(1900, c.Game.itemManager.Coin);
            Assert.Contains(c.SentPaths, p => p.EndsWith("/battle/result", StringComparison.Ordinal));

            c.Host.RunFrames(20);
            c.Click(Result + BattleResultPage.ClosePath);
            c.UntilTop(nameof(BattleReadyPage));
            Assert.Equal("1900", c.Driver.ReadText(Ready + BattleReadyPage.CoinsPath));
            // The lobby preloaded an interstitial: it plays over the ready page and is closed like any other.
            Hurry(c, () => c.Driver.Exists("AdNetworkOverlay/$Close") && c.Driver.IsActive("AdNetworkOverlay/$Close"), "the interstitial's close button");
            c.Click("AdNetworkOverlay/$Close");
            c.Until(() => !c.Driver.Exists("AdNetworkOverlay"), "the interstitial to close");
            Assert.Null(c.UI.Stack.Find(BattlePage.PageName));
            Assert.Equal(-1, b.roomID);

            c.Click(Ready + BattleReadyPage.ClosePath);
            c.UntilTop(nameof(MainPage));
            Assert.Equal("1900", c.Driver.ReadText(Main + MainPage.CoinsPath));
        }
        finally
        {
            timing.FillWait = fillWait;
        }
    }

    /// <summary>
    /// Waits with the client's clock running ahead of real time: for what only the client's own timers hold up (the
    /// search's entry effect, an advert's countdown), while the servers' answers still come in as they arrive.
    /// </summary>
    private static void Hurry(GameClient c, Func<bool> done, string what)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            if (watch.Elapsed > GameClient.RealWait) throw new TimeoutException("Waited for " + what + ", but it did not happen.");
            c.Host.Runtime.WaitForPosted(TimeSpan.FromMilliseconds(1));
            c.Host.Step(1 / 30f);
        }
    }
}
