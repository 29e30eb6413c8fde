/*
 * Drives ChipToTicketPage through its click handlers and reads back its labels and its active or
 * inactive objects. Two tests set the role and item counts by hand, to check the stepper and the
 * refusals that must not reach the server. The last one runs a full trade against its own local
 * server, whose clock the test moves day by day until the role has seven exchange days, and then
 * compares the item counts before and after.
 */
using Client.Data;
using Client.Store;
using Client.Tests.Lobby;
using Client.Tests.Net;
using Client.UI;

namespace Client.Tests.Store;

/// <summary>The chip-to-ticket trade at the shipped rate of 10 tickets a chip after 7 exchange days.</summary>
public class ChipTradeTests
{
    /// <summary>
    /// The role and items are set before the page opens, because the tests expect its first display
    /// to show these values already.
    /// </summary>
    private static ChipToTicketPage Open(LobbyHost lobby, int chips, int exDays)
    {
        var role = lobby.Role();
        role.ExDays = exDays;
        lobby.Items(coins: 0, tickets: 0, chips: chips);
        return lobby.Open<ChipToTicketPage>();
    }

    [Fact]
    public void The_stepper_chooses_up_to_the_chips_held_and_shows_the_tickets_they_give()
    {
        using var lobby = new LobbyHost();
        var page = Open(lobby, chips: 3, exDays: 7);
        Assert.Equal(("x 3", "x 0", "0 / 3"), (page.textChipNum.text, page.textTicketNum.text, page.textExchangeNum.text));
        Assert.Equal((true, false, false, false), (page.goDisLess.activeSelf, page.goDisAdd.activeSelf, page.goUnlock.activeSelf, page.goDisExchange.activeSelf));

        // Four clicks with three chips: the last one has no effect, so the choice stops at 3 and
        // gives 3 times 10, or 30 tickets. The lower end is tested the same way further down, with
        // one click more than is needed to reach 0.
        for (int i = 0; i < 4; i++) page.onAddClick();
        Assert.Equal(("3 / 3", "30"), (page.textExchangeNum.text, page.textTicketNum.text));
        Assert.Equal((true, false), (page.goDisAdd.activeSelf, page.goDisLess.activeSelf));
        page.onLessClick();
        Assert.Equal(("2 / 3", "20", false), (page.textExchangeNum.text, page.textTicketNum.text, page.goDisAdd.activeSelf));
        page.onLessClick();
        page.onLessClick();
        page.onLessClick();
        Assert.Equal(("0 / 3", true), (page.textExchangeNum.text, page.goDisLess.activeSelf));
    }

    /// <summary>
    /// In the first case there is no chip to choose. In the second, a chip is chosen before the
    /// exchange is tried, so the answer must come from the 2 of 7 days and not from an empty
    /// choice.
    /// </summary>
    [Theory]
    [InlineData(0, 7, "DZ_EXCHANGE_16")]
    [InlineData(5, 2, "DZ_EXCHANGE_14")]
    public void Trading_nothing_or_before_the_exchange_days_is_answered_and_sends_nothing(int chips, int exDays, string key)
    {
        using var lobby = new LobbyHost();
        var page = Open(lobby, chips, exDays);
        if (chips == 0) Assert.True(page.goDisAdd.activeSelf && page.goDisLess.activeSelf);
        else
        {
            Assert.Equal(2f / 7, page.sliderProc.value, 4);
            Assert.Equal((true, true), (page.goUnlock.activeSelf, page.goDisExchange.activeSelf));
            Assert.Equal(Localization.Format("DZ_EXCHANGE_12", 2, 7), page.textCurProc.text);
            page.onAddClick();
        }
        page.onExchangeClick();
        lobby.Step(3);
        Assert.Equal(Localization.Get(key), Assert.IsType<Dialog>(lobby.Engine.Top).textInfo.text);
        // The dialog alone would not rule out a request sent alongside it, so the calls to the
        // trade's path are counted too.
        Assert.Equal(0, lobby.Sent("/shop/exchangeRupee/"));
    }

    [Fact]
    public void A_trade_is_paid_by_the_servers_change_list_once_the_role_has_entered_on_seven_days()
    {
        var clock = new SteppedClock();
        // A separate server is needed because its clock is replaced. The idle timeout of 30 days
        // exceeds the six days the test skips, so sessions do not expire on the way. The lobby is
        // declared later and is therefore disposed first, while the server still runs.
        using var own = new LocalServer(o =>
        {
            o.Time = clock;
            o.SessionIdleTimeout = TimeSpan.FromDays(30);
        });
        using var lobby = new LobbyHost(server: own);
        var role = lobby.NewPlayer();
        own.Host.SendMail(role._id, new DevServer.MailDraft { Title = "Chips", Items = [(11002, 4)] });
        lobby.Mail.initMails(lobby.Wait(lobby.Mail.getMailAsync(), "the mails"));
        lobby.Mail.getAttach(lobby.Mail.mails.Single(m => m.title == "Chips")._id, null);
        // The chips arrive with a later reply, so the test waits for them and for the lobby to be
        // idle before it moves the clock.
        lobby.Until(() => lobby.Game.itemManager.SCoin >= 4 && lobby.Idle, "the chips");
        // Each day the role enters the game counts one exchange day.
        for (int day = 2; day <= 7; day++)
        {
            clock.Now += TimeSpan.FromDays(1);
            role = lobby.Become(lobby.Login!, role._id);
        }
        Assert.Equal(7, role.ExDays);
        // Balances are read just before the trade and compared as differences, so the test does
        // not depend on what else a new player owns. Two chips must cost 2 and bring 20 tickets.
        int chips = lobby.Game.itemManager.SCoin, tickets = lobby.Game.itemManager.Card;

        var page = lobby.Open<ChipToTicketPage>();
        Assert.False(page.goUnlock.activeSelf);
        page.onAddClick();
        page.onAddClick();
        page.onExchangeClick();
        lobby.Until(() => lobby.Engine.Top is SinglePromptItemPage && lobby.Idle, "the reward prompt");
        Assert.Equal((chips - 2, tickets + 20), (lobby.Game.itemManager.SCoin, lobby.Game.itemManager.Card));
        Assert.Equal("20", ((SinglePromptItemPage)lobby.Engine.Top!).textNum.text);

        // Once the prompt is closed, the page underneath must show the reduced chip count and a
        // choice reset to 0, so the traded chips cannot still appear as selected.
        lobby.Engine.Back();
        lobby.Step();
        Assert.Equal(("0 / " + (chips - 2), "x 0"), (page.textExchangeNum.text, page.textTicketNum.text));
    }

    /// <summary>The servers' clock, moved by the test.</summary>
    private sealed class SteppedClock : TimeProvider
    {
        /// <summary>
        /// Starts at the real time and then stands still until the test adds to it, so a day passes
        /// when the loop says so.
        /// </summary>
        public DateTimeOffset Now = DateTimeOffset.UtcNow;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
