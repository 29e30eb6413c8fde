/*
 * Follows a watched video from the tap on a button, through the ad network, to the server's reward
 * and the pages that show it. Every test starts from the same helper, which opens the main page
 * for a new player with short videos, then clicks or presses back at a chosen moment. Conditions
 * on the log, the overlay and the number of sent commands mark those moments, because video,
 * request and page refresh each take several frames. Coins are compared with a count read before
 * the tap.
 */
using Client.Ads;
using Client.Lobby;
using Client.Tests.Lobby;
using Client.Tests.Net;
using Client.UI;
using Platform.Ads;

namespace Client.Tests.Ads;

/// <summary>The free-coins button and the watch page against the local servers, over the scripted networks (short videos).</summary>
[Collection(LocalServerCollection.Name)]
public class FreeCoinsFlowTests(LocalServer server)
{
    private const string Page = "UIEngine.Canvas/PageLayer/MainPage/";
    private const string WatchPage = "UIEngine.Canvas/DialogLayer/ADWatchPage/";

    /// <summary>
    /// Builds the lobby in a fixed order: the ad script's defaults are set after the host exists
    /// and before the main page opens, because opening it starts the preloads that use them. Step
    /// 99 puts the player past the tutorial. It returns once the page has refreshed and no request
    /// is running, so a test's counts start from rest. The caller owns the lobby and disposes it.
    /// </summary>
    private static LobbyHost Lobby(LocalServer server, out MainPage page)
    {
        var lobby = new LobbyHost(server: server);
        AdScript.DefaultLoad = AdLoadPlan.Fill(0.1f);
        AdScript.DefaultShow = AdShowPlan.WatchToEnd();
        AdScript.VideoLength = 1;
        var role = lobby.NewPlayer();
        role.step = 99;
        MainPage.hasShowAnnounce = true;
        var main = lobby.Open<MainPage>();
        lobby.Until(() => lobby.Idle && !main.IsRefreshing, "the main page");
        page = main;
        return lobby;
    }

    [Fact]
    public void The_free_coins_button_plays_a_video_then_the_server_pays_and_the_watch_page_continues_the_run()
    {
        using var lobby = Lobby(server, out var page);
        int coins = lobby.Game.itemManager.Coin;
        Assert.Equal("5", page.texAdTimes!.text);

        lobby.Driver.Click(Page + MainPage.PlayAdPath);
        lobby.Until(() => lobby.Engine.Top is ADWatchPage, "the watch page");
        // The tap pays through one normal reward command; the command that shortens the wait must
        // not be sent.
        Assert.Equal(1, lobby.Sent("/ad/normalAd"));
        Assert.Equal(0, lobby.Sent("/ad/reduceTime"));
        Assert.Equal(coins + 100, lobby.Game.itemManager.Coin);
        Assert.Equal((coins + 100).ToString(System.Globalization.CultureInfo.InvariantCulture), page.textGoldNum!.text);
        var watch = (ADWatchPage)lobby.Engine.Top!;
        // The main page refreshes behind the watch page, so both are left to settle before the
        // labels are read: 5 turns less 1 is 4, and the last reward was 100.
        lobby.Until(() => lobby.Idle && !page.IsRefreshing, "the main page's refresh");
        lobby.Step(5);
        Assert.Equal(("4", "+100"), (watch.textBTimes.text, watch.textGetCoins.text));

        lobby.Driver.Click(WatchPage + ADWatchPage.WatchPath);
        lobby.Until(() => lobby.Sent("/ad/normalAd") == 2 && lobby.Idle, "the second watch");
        lobby.Step(2);
        // The second watch of a run pays 120, so the total is 100 + 120 = 220 over the start, with
        // 5 - 2 = 3 turns left.
        Assert.Equal(coins + 220, lobby.Game.itemManager.Coin);
        Assert.Equal(("3", "+120"), (watch.textBTimes.text, watch.textGetCoins.text));
    }

    [Fact]
    public void A_video_closed_before_its_end_pays_nothing_and_shows_no_error()
    {
        using var lobby = Lobby(server, out _);
        int coins = lobby.Game.itemManager.Coin;
        // This has to follow the helper, which sets a length of 1. With 5 seconds, a close after
        // 0.5 falls well before the end.
        AdScript.VideoLength = 5;
        AdScript.Show(AdNetwork.AudienceNetwork, AdFormat.RewardedVideo, AdShowPlan.CloseAfter(0.5f));

        lobby.Driver.Click(Page + MainPage.PlayAdPath);
        // The log line is awaited first: a wait for the overlay's absence alone would be met at
        // once, before the video has opened.
        lobby.Until(() => lobby.UI.Log.Texts().Contains("show ad..."), "the video");
        lobby.Until(() => !lobby.UI.Driver.Exists("AdNetworkOverlay"), "the closed video");
        lobby.Step(10);
        Assert.Equal(0, lobby.Sent("/ad/normalAd"));
        Assert.Equal(coins, lobby.Game.itemManager.Coin);
        Assert.IsType<MainPage>(lobby.Engine.Top);
        Assert.DoesNotContain(lobby.UI.Log.Texts(), t => t.StartsWith("Exception:", StringComparison.Ordinal));
    }

    [Fact]
    public void The_back_key_while_the_video_is_awaited_abandons_the_wait_and_does_not_ask_to_quit()
    {
        using var lobby = Lobby(server, out _);
        // The lobby's preloads start a frame after its push; let them settle so none lands after the clear.
        lobby.Until(() => !VideoAdManager.Pool.IsPreloading, "the lobby's preloads");
        // The five-second load and the emptied pool make the tap wait for a video, which is the
        // state the back key is tested in.
        AdScript.DefaultLoad = AdLoadPlan.Fill(5);
        VideoAdManager.Pool.preloadedAdList.Clear();

        lobby.Driver.Click(Page + MainPage.PlayAdPath);
        lobby.Step(3);
        Assert.True(lobby.UI.Driver.IsActive("UIEngine.Canvas/High/CancelableBlockFloating"));
        lobby.Engine.GlobleBack();
        lobby.Step(3);
        Assert.False(lobby.UI.Driver.IsActive("UIEngine.Canvas/High/CancelableBlockFloating"));
        Assert.IsType<MainPage>(lobby.Engine.Top);

        // Gives the slow load time to arrive. The abandoned wait must neither open the video then
        // nor send a reward command.
        lobby.Step(400);
        Assert.False(lobby.UI.Driver.Exists("AdNetworkOverlay"));
        Assert.Equal(0, lobby.Sent("/ad/normalAd"));
        // With the wait gone, back has its usual meaning on the main page and opens the exit
        // dialog, which shows that the first press was spent on the wait.
        lobby.Engine.GlobleBack();
        lobby.Step(3);
        Assert.IsType<ExitDialogPage>(lobby.Engine.Top);
    }

    [Fact]
    public void The_back_key_while_a_reward_is_on_its_way_waits_for_it_and_the_next_visit_shows_it()
    {
        using var lobby = Lobby(server, out var main);
        lobby.Driver.Click(Page + MainPage.PlayAdPath);
        lobby.Until(() => lobby.Engine.Top is ADWatchPage && lobby.Idle && !main.IsRefreshing, "the watch page");
        lobby.Step(3);
        lobby.Driver.Click(WatchPage + ADWatchPage.WatchPath);
        lobby.Until(() => lobby.UI.Driver.Exists("AdNetworkOverlay"), "the video");
        // The count is 2 because the video started from the main page has already written this
        // line once.
        lobby.Until(() => lobby.UI.Log.Texts().Count(t => t == "User has been watched vedio AD") == 2, "the watched video");
        // The reward's request holds the key as it holds taps.
        var watch = Assert.IsType<ADWatchPage>(lobby.Engine.Top);
        lobby.Engine.GlobleBack();
        Assert.Same(watch, lobby.Engine.Top);

        lobby.Until(() => lobby.Sent("/ad/normalAd") == 2 && lobby.Idle, "the reward");
        lobby.Step(5);
        Assert.DoesNotContain(lobby.UI.Log.Texts(), t => t.Contains("Exception:", StringComparison.Ordinal));
        Assert.Equal("3", watch.textBTimes.text);
        // The reward has been shown, so back works again. The page is then opened anew and must
        // read 5 - 2 = 3 from the player's data, not from what the earlier visit displayed.
        lobby.Engine.GlobleBack();
        Assert.IsType<MainPage>(lobby.Engine.Top);
        var page = lobby.Engine.Forward<ADWatchPage>()!;
        lobby.Step(3);
        Assert.Equal("3", page.textBTimes.text);
    }

    [Fact]
    public void An_out_of_coins_offer_holds_the_back_key_while_its_reward_is_on_its_way_and_then_leaves_the_page_below_in_place()
    {
        using var lobby = Lobby(server, out _);
        // The player's coins are above the offer's threshold on the local server: this answer stands for one below it.
        var paid = "{\"err\":\"\",\"time\":" + LobbyHost.Clock.Tickets + ",\"cache\":[],\"ret\":1}";
        // The prepared body answers one command of this kind and the server's own check is
        // bypassed. It carries the lobby clock's time, so the client gets a current server time
        // with it.
        server.Host.Faults.FailNext(DevServer.Faults.FaultKind.Body, 1, commandId: Client.Net.Commands.AdGladTime, body: paid);
        lobby.Engine.Forward(ExADWatchPae.PageName);
        lobby.Step(3);
        lobby.Driver.Click("UIEngine.Canvas/DialogLayer/" + ExADWatchPae.PageName + "/" + ExADWatchPae.WatchPath);
        lobby.Until(() => lobby.UI.Log.Texts().Contains("User has been watched vedio AD"), "the watched video");
        // Pressed after the video has ended and before the reward is in: the offer must stay on
        // top.
        lobby.Engine.GlobleBack();
        Assert.IsType<ExADWatchPae>(lobby.Engine.Top);

        lobby.Until(() => lobby.Sent("/ad/gladTime") == 1 && lobby.Idle, "the reward");
        lobby.Step(5);
        // The offer closes by itself after the reward. The held key press must not act late and
        // take the main page away or open the exit dialog over it.
        Assert.IsType<MainPage>(lobby.Engine.Top);
    }
}

