/*
 * Checks the lucky wheel page against a simulated lobby, so no spin result comes from a server.
 * Wheel builds the lobby, lets a test change the player's state and then opens the page; Seconds
 * moves the UI on in small steps so that the spin and the count-down can run. The spin tests start
 * PlayTurnAnim directly with a chosen sector, then compare the resting angle with WheelRules and
 * look at what lies on top of the page stack. The others set the spin item's count and start time,
 * or the day's used ad spins, before the page opens, and read which buttons and texts it shows.
 */
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.UI;
using Engine;

namespace Client.Tests.Lobby;

/// <summary>The lucky wheel's angles, its buttons by the spin item's state, and its count-down, without a server.</summary>
public class WheelTests
{
    /// <summary>
    /// The expected angles imply 22.5 degrees a sector, turned backwards: sector 4 rests at -4 *
    /// 22.5 = -90 and sector 15 at -337.5. Sector 0 is the special case, resting at -360 and not at
    /// 0. The target is the rest angle less ten full turns, so -90 becomes -90 - 3600 = -3690.
    /// </summary>
    [Theory]
    [InlineData(0, -360f, -3960f)]
    [InlineData(4, -90f, -3690f)]
    [InlineData(15, -337.5f, -3937.5f)]
    public void A_spin_turns_ten_turns_and_more_backwards_and_rests_on_its_sector(int index, float rest, float target) =>
        Assert.Equal((rest, target), (WheelRules.RestAngle(index), WheelRules.SpinTarget(index)));

    /// <summary>
    /// The caller owns the returned lobby and must dispose it.
    /// </summary>
    private static (LobbyHost lobby, TurnLotteryPage page) Wheel(Action<LobbyHost>? setUp = null)
    {
        var lobby = new LobbyHost();
        lobby.Role();
        lobby.Items(100, 5, 2);
        // State has to be changed before the page opens, because the tests read the buttons and
        // texts that opening draws, with no refresh in between.
        setUp?.Invoke(lobby);
        return (lobby, lobby.Open<TurnLotteryPage>());
    }

    /// <summary>
    /// Runs the UI in steps of 0.05 s until the summed time reaches the wanted seconds, so it can
    /// pass the mark by up to a step. Callers add a margin such as 0.1 s, so that an animation of
    /// exactly that length has surely ended.
    /// </summary>
    private static void Seconds(LobbyHost lobby, float seconds)
    {
        for (float t = 0; t < seconds; t += 0.05f) lobby.UI.Step(0.05f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(11)]
    public void The_wheel_stops_with_the_paid_prize_under_the_pointer_and_shows_it(int index)
    {
        var (lobby, page) = Wheel();
        using var _ = lobby;
        page.StartCoroutine(page.PlayTurnAnim(index));
        // The input block is expected before any frame has run, so the coroutine must set it ahead
        // of its first yield. The back key pressed next therefore leaves the page on top.
        Assert.True(lobby.Engine.IsBlocking);
        lobby.UI.PressBack();
        Assert.Same(page, lobby.Engine.Top);

        Seconds(lobby, TurnLotteryPage.SpinSeconds + 0.1f);
        Assert.False(lobby.Engine.IsBlocking);
        Assert.Equal(index, page.saveIndex);
        // The front and the back of the wheel turn as two objects and must stop at the same angle.
        // The angle reads back as it was set, so sector 4 gives -90 and not 270, and sector 0
        // gives -360, which differs from the 0 of a wheel that was reset.
        Assert.Equal(WheelRules.RestAngle(index), page.RotationFrongObj.transform.localEulerAngles.z);
        Assert.Equal(WheelRules.RestAngle(index), page.RotationBKGObj.transform.localEulerAngles.z);
        // The sector's count stands straight above the wheel's centre, under the pointer.
        var centre = page.RotationFrongObj.transform.position;
        var label = page.lotteryTextList[index].transform.position;
        // Compared to one decimal place, since the position comes out of a rotation and carries
        // rounding error.
        Assert.Equal(0, label.x - centre.x, 1);
        Assert.True(label.y > centre.y);

        // The sector number is also the row index in the award table, so the prompt must show that
        // row's count and icon.
        var row = StuffObject<StaticData>.Stuff.LotteryAwardTable.GetRowAtIndex(index);
        var prompt = Assert.IsType<SinglePromptItemPage>(lobby.Engine.Top);
        Assert.Equal(row.num.ToString(), prompt.textNum.text);
        Assert.Equal(LobbyIcons.Item(row.key), prompt.icon.sprite);
    }

    [Fact]
    public void A_player_who_never_spun_has_the_full_allowance_and_the_box_hides_for_an_allowance_of_one()
    {
        var (lobby, page) = Wheel();
        using var _ = lobby;
        Assert.True(page.IsCanTurn && page.BtnTurnObj.activeSelf && !page.BtnADObj.activeSelf);
        Assert.Equal(Localization.Format("DZ_EVENT_SPIN_5", "3", "3"), page.remainTimesText.text);
        Assert.True(page.RemainTimesObj.activeSelf);
        Assert.Equal(Color.white, page.btnTurnImage.color);

        // The allowance is read from the level table at each refresh, so lowering it there and
        // calling RefreshBtn is enough to hide the box.
        StuffObject<StaticData>.Stuff.LevelTable[0].M12001 = 1;
        page.RefreshBtn();
        Assert.False(page.RemainTimesObj.activeSelf);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void Without_spins_the_count_down_runs_and_a_video_is_offered_while_the_days_ad_spins_last(int adSpinsToday, bool offered)
    {
        // The last spin regenerates for another 30 s: 7200 s a spin, started 7170 s ago.
        long now = LobbyHost.Ms(LobbyHost.DefaultNow);
        // The item has no spins left, and ums holds the moment its regeneration began, in
        // milliseconds.
        var (lobby, page) = Wheel(l =>
        {
            l.Game.itemManager.Init(new List<ItemInfo> { new() { id = 12001, _id = "p", val = 0, ums = now - 7_170_000 } });
            l.Game.dailyManager.Today!.lotAd = adSpinsToday;
        });
        using var _ = lobby;
        Assert.False(page.IsCanTurn);
        Assert.True(page.ADTimeObj.activeSelf);
        // The text runs 5 s ahead of the regeneration: 7200 - 7170 = 30 s are left, and 35 are
        // shown.
        Assert.Equal("00:35", page.ADTimeText.text);
        // The video button and the spin button swap places: with 0 ad spins used the video button
        // shows, with 3 used the spin button comes back, but grey.
        Assert.Equal((offered, !offered), (page.BtnADObj.activeSelf, page.BtnTurnObj.activeSelf));
        Assert.Equal(offered ? Color.white : new Color(0.55f, 0.55f, 0.6f, 1), page.btnTurnImage.color);
        Assert.False(page.RemainTimesObj.activeSelf);

        // A grey spin button sends nothing.
        page.BtnTurn();
        // One step gives a wrongly sent request the chance to go out before the count is read.
        lobby.Step();
        Assert.Equal(0, lobby.Sent("/active/lottery/submit"));
    }

    [Fact]
    public void Midnight_during_the_count_down_shows_the_new_days_full_spins()
    {
        // Two seconds before midnight and one minute into a regeneration of 7200 s, so 7140 s
        // remain and only the change of day can bring spins back during the test.
        var evening = new DateTime(2026, 3, 11, 23, 59, 58);
        var lobby = new LobbyHost(now: evening);
        using var _ = lobby;
        lobby.Role();
        lobby.Game.itemManager.Init(new List<ItemInfo> { new() { id = 12001, _id = "p", val = 0, ums = LobbyHost.Ms(evening) - 60_000 } });
        // With the day's three ad spins used up, neither way to spin is open before midnight.
        lobby.Game.dailyManager.Today!.lotAd = 3;
        var page = lobby.Open<TurnLotteryPage>();
        Assert.False(page.IsCanTurn || page.BtnADObj.activeSelf);

        // The spins are a daily allowance: the new day fills them, though the last one was still coming back.
        lobby.SetNow(evening.AddSeconds(3));
        // Long enough for the repeating RefreshADTime to fire once and notice the new day, which
        // is now one second old.
        Seconds(lobby, 1.1f);
        Assert.True(page.IsCanTurn && page.BtnTurnObj.activeSelf && !page.ADTimeObj.activeSelf);
        Assert.Equal(Localization.Format("DZ_EVENT_SPIN_5", "3", "3"), page.remainTimesText.text);
        Assert.False(page.IsInvoking(nameof(TurnLotteryPage.RefreshADTime)));
    }

    [Fact]
    public void The_count_down_ends_by_redrawing_the_buttons_once_the_spin_is_back()
    {
        long now = LobbyHost.Ms(LobbyHost.DefaultNow);
        // Only 2 s of the 7200 are left, shown as 7 with the added 5, so the 8 s run below
        // outlasts the text.
        var (lobby, page) = Wheel(l => l.Game.itemManager.Init(new List<ItemInfo> { new() { id = 12001, _id = "p", val = 0, ums = now - 7_198_000 } }));
        using var _ = lobby;
        Assert.Equal("00:07", page.ADTimeText.text);
        Assert.True(page.IsInvoking(nameof(TurnLotteryPage.RefreshADTime)));
        Seconds(lobby, 8);
        Assert.True(page.IsCanTurn);
        Assert.False(page.ADTimeObj.activeSelf);
        Assert.False(page.IsInvoking(nameof(TurnLotteryPage.RefreshADTime)));
        // Regeneration gives back one spin of three, unlike midnight, which fills all three.
        Assert.Equal(Localization.Format("DZ_EVENT_SPIN_5", "1", "3"), page.remainTimesText.text);
    }

    [Fact]
    public void A_page_taken_away_mid_spin_leaves_nothing_blocked_and_the_next_spin_turns()
    {
        var (lobby, page) = Wheel();
        using var _ = lobby;
        page.StartCoroutine(page.PlayTurnAnim(6));
        Seconds(lobby, 1);
        // Back on the engine removes the page even while input is blocked, where the back key
        // would be ignored. The coroutine then cannot reach its own end, so closing must lift the
        // block.
        lobby.Engine.Back();
        Assert.NotSame(page, lobby.Engine.Top);
        Assert.False(lobby.Engine.IsBlocking);

        // The same page object is opened again, so whatever closing does not reset would be
        // carried into the next visit.
        Assert.Same(page, lobby.Open<TurnLotteryPage>());
        Assert.Equal((0, 0f), (page.saveIndex, page.RotationFrongObj.transform.localEulerAngles.z));
        page.StartCoroutine(page.PlayTurnAnim(4));
        Seconds(lobby, TurnLotteryPage.SpinSeconds + 0.1f);
        Assert.Equal((4, false), (page.saveIndex, lobby.Engine.IsBlocking));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_page_puts_the_wheel_back_on_sector_zero(bool backKey)
    {
        var (lobby, page) = Wheel();
        using var _ = lobby;
        page.StartCoroutine(page.PlayTurnAnim(6));
        Seconds(lobby, TurnLotteryPage.SpinSeconds + 0.1f);
        // The first Back closes only the prize prompt; the wheel must keep its angle while the
        // page is merely uncovered.
        lobby.Engine.Back();
        Assert.Same(page, lobby.Engine.Top);
        Assert.Equal(WheelRules.RestAngle(6), page.RotationFrongObj.transform.localEulerAngles.z);

        // Both ways out have to run the same reset, the back key as well as the page's own close
        // button.
        if (backKey) lobby.UI.PressBack();
        else page.BtnClose();
        Assert.NotSame(page, lobby.Engine.Top);
        Assert.Equal((0, 0f), (page.saveIndex, page.RotationFrongObj.transform.localEulerAngles.z));
        Assert.Same(page, lobby.Open<TurnLotteryPage>());
        Assert.Equal(0f, page.RotationBKGObj.transform.localEulerAngles.z);
    }
}
