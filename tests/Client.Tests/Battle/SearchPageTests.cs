/*
 * Runs the opponent search on a simulated clock and checks its slots, countdown, prize and cancel
 * button. Open puts the search page over the ready page with a parameter of colour and match kind,
 * then plays one frame. Tests advance time with RunFor to just before and just after a deadline,
 * so a step that comes early fails as surely as one that comes late.
 */
using Client.Battle;
using Client.Lobby;
using Client.Tests.Lobby;
using Engine;

namespace Client.Tests.Battle;

public class SearchPageTests
{
    private const string Page = "UIEngine.Canvas/PageLayer/BattleSearchPage/";

    private static BattleSearchPage Open(BattleHost h, string param)
    {
        var ui = h.UI.UI;
        // The ready page has to lie underneath, because cancelling the search returns to it.
        ui.Forward(nameof(BattleReadyPage));
        var page = (BattleSearchPage)ui.Forward(nameof(BattleSearchPage), param);
        h.UI.Step();
        return page;
    }

    /// <summary>
    /// Slots count from 1 here and from 0 in the lists, so slot 3 is index 2.
    /// </summary>
    private static bool Shows(BattleSearchPage page, int slot) => page.slotList[slot - 1].activeSelf && page.headList[slot - 1].enabled;

    [Fact]
    public void A_match_against_the_computer_shows_it_when_announced_and_opens_the_board_two_seconds_after_the_start()
    {
        using var h = new BattleHost();
        // Colour 3 and kind -1, the match against the computer.
        var page = Open(h, "3&-1");
        var b = h.Battle;
        Assert.Equal((3, 5000, 5, "Ada"), (b.selfPlayer.Color, b.selfPlayer.coin, b.selfPlayer.hp, b.selfPlayer.name));
        Assert.Equal(-1, b.roomID);
        Assert.Equal(new[] { 3, 4, 1, 2 }, b.colorList);
        Assert.Equal(new[] { "userbg-3", "userbg-4", "userbg-1", "userbg-2" }, page.bkgList.Select(i => i.sprite!.name));
        // The first tick of the repetition comes with the first frame, right after the direct one.
        Assert.Equal(("Ada", "00:02", "100"), (page.nameList[0].text, page.waitTimeText.text, page.rewardText.text));
        Assert.True(Shows(page, 1) && !page.slotList[2].activeSelf && page.searchIcon.activeSelf && page.topInfoPanel.activeSelf);

        // The times add up: nothing at 1.9 seconds, the computer at 2.1, in slot 3 opposite the
        // player.
        h.UI.Host.RunFor(1.9f);
        Assert.False(page.slotList[2].activeSelf);
        h.UI.Host.RunFor(0.2f);
        Assert.True(Shows(page, 3) && !page.searchIcon.activeSelf);
        Assert.Equal("Computer", page.nameList[2].text);

        // At 3.1 seconds the match has started. The board must still be closed at 4.9 and open at
        // 5.2, which brackets two seconds after a start at 3.
        h.UI.Host.RunFor(1.0f);
        Assert.True(page.IsEnterGame && page.enterFx.activeSelf && !page.timeGroup.activeSelf && !page.btnCancel.gameObject.activeSelf);
        h.UI.Host.RunFor(1.8f);
        Assert.Equal(nameof(BattleSearchPage), h.UI.UI.Top!.name);
        h.UI.Host.RunFor(0.3f);
        Assert.Equal(BattleExit.MatchPage, h.UI.UI.Top!.name);
    }

    /// <summary>
    /// The fourth match of the day still pays and the fifth count hides the panel; for a coin match
    /// the count of 9 has no effect.
    /// </summary>
    [Theory]
    [InlineData("1&-1", 4, "100", true)]
    [InlineData("1&-1", 5, "0", false)] // today's rewarded matches against the computer are used up
    [InlineData("2&2", 9, "900", true)] // a coin match shows its kind's prize
    public void The_prize_on_top_is_todays_local_reward_or_the_kinds_prize(string param, int offlineBattle, string text, bool shown)
    {
        using var h = new BattleHost();
        h.Today(offlineBattle);
        var page = Open(h, param);
        Assert.Equal((text, shown), (page.rewardText.text, page.topInfoPanel.activeSelf));
    }

    [Fact]
    public void The_search_can_be_cancelled_from_the_tenth_tick_and_the_back_key_waits()
    {
        using var h = new BattleHost();
        var page = Open(h, "2&1");
        h.UI.PressBack();
        Assert.Equal(nameof(BattleSearchPage), h.UI.UI.Top!.name);
        h.UI.Host.RunFor(8.9f);
        // At 8.9 seconds the button is still grey, and the click must leave the page where it is.
        h.UI.Driver.Click(Page + BattleSearchPage.CancelPath);
        Assert.Equal((nameof(BattleSearchPage), false, Color.gray), (h.UI.UI.Top!.name, page.IsCanCancel, page.btnCancelImage.color));

        h.UI.Host.RunFor(0.2f);
        // The clock reads 11 on the tenth tick, as the direct call before the repetition already
        // counted one: 1 + 10.
        Assert.Equal(("00:11", Color.white), (page.waitTimeText.text, page.btnCancelImage.color));
        h.UI.Driver.Click(Page + BattleSearchPage.CancelPath);
        Assert.Equal(nameof(BattleReadyPage), h.UI.UI.Top!.name);
        Assert.Equal(-1, h.Battle.roomID);
    }

    [Fact]
    public void The_lobby_starts_a_match_against_the_computer_on_the_search_page_and_a_coin_match_on_the_ready_page()
    {
        using var lobby = new LobbyHost();
        lobby.Role();
        // A static flag, set before the page opens so that the lobby takes the announcement as
        // already shown and its buttons stay reachable.
        MainPage.hasShowAnnounce = true;
        lobby.Open<MainPage>();
        const string main = "UIEngine.Canvas/PageLayer/MainPage/";
        lobby.Driver.Click(main + MainPage.PlayOffLinePath);
        Assert.Equal((nameof(BattleSearchPage), "1&-1"), (lobby.Engine.Top!.name, lobby.Engine.Top.param));

        lobby.Engine.BackTo<MainPage>();
        lobby.Step(1);
        lobby.Driver.Click(main + MainPage.PlayOnLinePath);
        Assert.Equal(nameof(BattleReadyPage), lobby.Engine.Top!.name);
    }
}
