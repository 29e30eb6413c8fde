/*
 * Tests AdCounter, LobbyBadges and RefreshRunner without opening a page. The first two get bare
 * widgets, read the role's data on each refresh call and write the result into those widgets.
 * RefreshRunner gets a function that starts a run and another that tells whether its owner is
 * alive; the tests end each run by hand through a TaskCompletionSource, so the order of events is
 * fixed.
 */
using Client.Data;
using Client.Lobby;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Tests.Lobby;

/// <summary>The main page's parts on their own, without the page: each drives the widgets it is given.</summary>
public class LobbyComponentTests
{
    private static T Widget<T>(string name) where T : Component => new GameObject(name, typeof(RectTransform)).AddComponent<T>();

    [Fact]
    public void The_ad_counter_shows_the_watches_left_with_their_coins_and_no_ad_once_they_are_spent()
    {
        using var lobby = new LobbyHost();
        lobby.Role();
        var (times, badge, coins) = (Widget<Text>("times"), Widget<Image>("badge"), Widget<Text>("coins"));
        var counter = new AdCounter(times, badge, coins);

        counter.Refresh();
        Assert.Equal(("5", "+100", true), (times.text, coins.text, badge.gameObject.activeSelf));

        // Twenty watches dated today use up the allowance, so the count goes blank and the badge
        // is hidden.
        lobby.Game.dailyManager.Today!.adTime = new ADTIme { time = 20, lastTime = LobbyHost.Ms(LobbyHost.DefaultNow) };
        counter.Refresh();
        Assert.Equal(("", Localization.Get("DZ_NO_AD"), false), (times.text, coins.text, badge.gameObject.activeSelf));
    }

    [Fact]
    public void The_badges_count_the_dice_plays_and_the_lottery_spins_left_and_hide_the_spins_when_none_are()
    {
        using var lobby = new LobbyHost();
        lobby.Role();
        var w = new LobbyBadges.Widgets(new GameObject("dice"), Widget<Text>("diceText"), new GameObject("lottery"), Widget<Text>("lotteryText"),
            new GameObject("carnival"), Widget<Button>("vote"), new GameObject("rank"), new GameObject("mail"));
        var badges = new LobbyBadges(w);

        badges.RefreshLottery();
        Assert.Equal((true, "3"), (w.LotteryTimes.activeSelf, w.LotteryText.text));

        var today = lobby.Game.dailyManager.Today!;
        (today.login, today.battle, today.wcShare, today.wcAd, today.wcUse) = (1, 7, 0, 2, 1);
        // An inventory whose item 12001 stands at 0 leaves no spins, so the lottery badge has to
        // go after having shown 3.
        lobby.Game.itemManager.Init(new List<ItemInfo> { new() { id = 12001, _id = "p", val = 0 } });
        badges.RefreshDice();
        badges.RefreshLottery();
        // Login 1, matches 7 / 3 = 2 and videos 2 make 5 dice, less the 1 used.
        Assert.Equal((true, "4"), (w.DiceTimes.activeSelf, w.DiceText.text));
        Assert.False(w.LotteryTimes.activeSelf);
    }

    [Fact]
    public void A_refresh_asked_for_during_a_run_runs_once_more_afterwards_and_not_once_per_ask()
    {
        // Without a synchronization context the runner's continuation runs inside SetResult, so
        // the asserts can follow at once without waiting.
        SynchronizationContext.SetSynchronizationContext(null);
        var waits = new List<TaskCompletionSource>();
        var runner = new RefreshRunner(() => { var run = new TaskCompletionSource(); waits.Add(run); return run.Task; }, () => true);

        runner.Request();
        runner.Request();
        runner.Request();
        Assert.True(runner.IsRunning);
        Assert.Single(waits);

        waits[0].SetResult();
        // Two requests came in during the first run and are merged into one more run, so there are
        // two runs in total and not three.
        Assert.Equal(2, waits.Count);
        waits[1].SetResult();
        Assert.Equal(2, waits.Count);
        Assert.False(runner.IsRunning);
    }

    [Fact]
    public void A_kept_refresh_is_dropped_once_its_owner_is_gone()
    {
        SynchronizationContext.SetSynchronizationContext(null);
        bool alive = true;
        var waits = new List<TaskCompletionSource>();
        var runner = new RefreshRunner(() => { var run = new TaskCompletionSource(); waits.Add(run); return run.Task; }, () => alive);

        runner.Request();
        runner.Request();
        // The owner goes while the first run is still open and a second is kept. The runner has to
        // ask again when the run ends, and then drop the kept one and stop.
        alive = false;
        waits[0].SetResult();
        Assert.Single(waits);
        Assert.False(runner.IsRunning);
    }
}
