/*
 * Covers the lobby's ticket tip from its arithmetic to its movement. ExchangeProgress is tested
 * alone for the fill and the target; the page tests then change the ticket count, let the tip
 * refresh and run frames until it has slid in, filled and left. The tip compares each count with
 * the one noted before, so the lobby must have refreshed once before a rise can be seen. Only the
 * guide test needs the local server, which the collection shares.
 */
using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.Store;
using Client.Tests.Lobby;
using Client.Tests.Net;
using Client.UI;
using Engine;

namespace Client.Tests.Store;

/// <summary>The lobby's ticket tip: its target, its fill, when it shows and how it leaves, and the exchange guide.</summary>
[Collection(LocalServerCollection.Name)]
public class TicketTipTests(LocalServer server)
{
    /// <summary>
    /// Up to a fifth of the price the fill is linear to 0.7, so 10 of 100 gives 0.35. Above that it
    /// grows by 0.2667 for each whole price: 60 of 100 gives 0.7 + 0.4 × 0.2667 = 0.8067. The
    /// result is capped at 1, and a price of 0 counts as full.
    /// </summary>
    [Theory]
    [InlineData(10, 100, 0.35f)]
    [InlineData(20, 100, 0.7f)]
    [InlineData(60, 100, 0.8067f)]
    [InlineData(100, 100, 0.9133f)]
    [InlineData(0, 100, 0f)]
    [InlineData(300, 100, 1f)]
    [InlineData(5, 0, 1f)]
    public void The_fill_rises_fast_to_a_fifth_of_the_price_then_slowly_and_never_passes_the_end(int tickets, int price, float fill) =>
        Assert.Equal(fill, ExchangeProgress.Fill(tickets, price), 4);

    /// <summary>
    /// Builds a table in its text form: rows joined by "|", each a key, a backtick and the row's
    /// JSON. Ids count from 1 in the order of the prices, and a price is the number of item 11003,
    /// the tickets.
    /// </summary>
    private static Table<ExchangeItemsRow> Goods(params int[] prices) => new("exchangeItems", string.Join("|", prices.Select((p, i) =>
        (i + 1).ToString(CultureInfo.InvariantCulture) + "`{\"id\":" + (i + 1).ToString(CultureInfo.InvariantCulture) + ",\"sub\":[{\"id\":11003,\"num\":"
        + p.ToString(CultureInfo.InvariantCulture) + "}]}")));

    /// <summary>
    /// The goods get ids 1 to 4 with prices 100, 50, 200 and 120. With 120 tickets the 120 good is
    /// not dearer, so 200 is chosen; with 200 none is dearer and the dearest stays. Saved id 9 is
    /// not in the table and is treated like no target.
    /// </summary>
    [Theory]
    [InlineData(0, 120, 200)]
    [InlineData(0, 200, 200)]
    [InlineData(0, 30, 50)]
    [InlineData(4, 30, 120)]
    [InlineData(9, 30, 50)]
    public void The_target_is_the_saved_good_else_the_cheapest_dearer_than_the_tickets_else_the_dearest(int saved, int tickets, int price)
    {
        using var lobby = new LobbyHost();
        var goods = Goods(100, 50, 200, 120);
        Assert.Equal(price, ExchangeGate.Price(ExchangeProgress.Target(goods, saved, tickets)!));
    }

    /// <summary>
    /// Opening the page runs the tip's first refresh, which notes the given count as the starting
    /// point for later comparisons.
    /// </summary>
    private static (MainPage page, ExchangeTipsMgr tip) Lobby(LobbyHost lobby, int tickets)
    {
        lobby.Role();
        lobby.Items(coins: 0, tickets: tickets, chips: 0);
        MainPage.hasShowAnnounce = true;
        var page = lobby.Open<MainPage>();
        return (page, page.etmgr);
    }

    [Fact]
    public void The_tip_shows_only_when_the_tickets_rose_fills_towards_the_target_and_slides_out()
    {
        using var lobby = new LobbyHost();
        StoreTarget.Id = 1;
        var (page, tip) = Lobby(lobby, tickets: 10);
        // The first refresh only takes note of the count; an unchanged count and a drop show nothing.
        Assert.Equal(10, tip.lastTicketNum);
        Assert.False(tip.refresh());
        lobby.Items(0, 5, 0);
        Assert.False(tip.refresh());
        Assert.Equal(ExchangeTipsMgr.Hidden, tip.tip.localPosition);

        // Twenty tickets are more than either earlier count, so this refresh shows the tip.
        // Against good 1's price of 100 they fill it to 0.7.
        lobby.Items(0, 20, 0);
        page.refreshViewContetn();
        Assert.Equal(0.7f, tip.procValue, 4);
        Assert.Equal(Localization.Format("DZ_MAIN_SCHEDULE_1", "10 INR Mobile Recharge"), tip.textTips.text);
        lobby.UI.Host.RunFrames(20);
        Assert.Equal(ExchangeTipsMgr.Shown, tip.tip.localPosition);
        lobby.UI.Host.RunUntil(() => tip.proc.value >= 0.7f, 60, "the fill");
        Assert.True(tip.tip.gameObject.activeSelf);
        lobby.UI.Host.RunFrames(60 * 4);
        Assert.False(tip.tip.gameObject.activeSelf);
    }

    [Fact]
    public void A_target_the_tickets_have_long_passed_fills_the_bar_and_the_tip_still_leaves()
    {
        using var lobby = new LobbyHost();
        StoreTarget.Id = 1;
        var (_, tip) = Lobby(lobby, tickets: 10);
        // By the slope alone 500 tickets against a price of 100 would give 1.98. The cap keeps the
        // goal at 1, a value the bar does reach.
        lobby.Items(0, 500, 0);
        Assert.True(tip.refresh());
        Assert.Equal(1f, tip.procValue);
        lobby.UI.Host.RunUntil(() => !tip.tip.gameObject.activeSelf, 60 * 6, "the tip leaving");
        Assert.Equal(1f, tip.proc.value);
    }

    [Fact]
    public void At_the_exchange_step_the_guide_holds_the_tip_until_the_player_taps_and_the_step_is_reported()
    {
        using var lobby = new LobbyHost(server: server);
        var role = lobby.NewPlayer();
        int steps = StuffObject<StaticData>.Stuff.GuideStepTable.Count;
        // Reports each guide step in turn to the server, so that the role stands at the last row
        // of the table and the exchange step is the next one, steps + 1.
        for (int step = 1; step <= steps; step++)
            lobby.Wait(lobby.Net.RequestMustSuccessAsync<int>(127, new() { ["step"] = step.ToString(CultureInfo.InvariantCulture) }), "the step");
        Assert.Equal(steps, role.step);
        MainPage.hasShowAnnounce = true;
        var page = lobby.Open<MainPage>();
        var tip = page.etmgr;
        // The first refresh must have noted the old ticket count before the mail adds more, or
        // there would be no rise to show.
        lobby.Until(() => !page.IsRefreshing && lobby.Idle, "the first refresh");
        server.Host.SendMail(role._id, new DevServer.MailDraft { Title = "Tickets", Items = [(11003, 30)] });
        lobby.Mail.initMails(lobby.Wait(lobby.Mail.getMailAsync(), "the mails"));
        lobby.Mail.getAttach(lobby.Mail.mails.Single(m => m.title == "Tickets")._id, null);

        // The block comes up first and gives way to the guide itself, so both states are awaited
        // in that order.
        lobby.Until(() => tip.guideblock.activeSelf, "the guide's start");
        lobby.Until(() => tip.guide.activeSelf, "the guide");
        Assert.True(tip.guideheidi.activeSelf);
        Assert.False(tip.guideblock.activeSelf);
        // Nobody taps during these 300 frames, and the tip has to stay until someone does.
        lobby.UI.Host.RunFrames(300);
        Assert.True(tip.tip.gameObject.activeSelf);

        lobby.Driver.Click("UIEngine.Canvas/PageLayer/MainPage/" + MainPage.TicketTipPath + "/$guideheidi");
        lobby.Until(() => role.step == steps + 1 && lobby.Idle, "the step reported");
        Assert.False(tip.guide.activeSelf || tip.guideheidi.activeSelf);
        lobby.UI.Host.RunFrames(40);
        Assert.False(tip.tip.gameObject.activeSelf);
    }
}
