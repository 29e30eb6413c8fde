/*
 * Opens the store over the lobby in a LobbyHost and checks its tabs, cells, target mark, purchases
 * and stay time. Most tests start from Open, which fills the role's counts and shows the lobby
 * before the store, and then use Cell to find a good by its id. A tab's first good sits in
 * page.firstItem and the rest in page.uiList, so a check over a whole tab has to look at both.
 * Login info, the saved target and the developer flag are static state that the tests set
 * themselves.
 */
using Client.Account;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.Store;
using Client.Tests.Lobby;
using Client.UI;
using Engine;

namespace Client.Tests.Store;

/// <summary>The store's tabs over the shipped data set: eight exchange goods, five coin packs, no chip goods of its own.</summary>
public class StorePageTests
{
    private const string Page = "UIEngine.Canvas/PageLayer/StorePage/";

    /// <summary>
    /// The lobby is opened first so that the store has a page beneath it to return to when closed.
    /// Without a tab the store starts on the exchange goods.
    /// </summary>
    private static StorePage Open(LobbyHost lobby, object? tab = null)
    {
        lobby.Role();
        lobby.Items(coins: 12500, tickets: 120, chips: 7);
        MainPage.hasShowAnnounce = true;
        lobby.Open<MainPage>();
        var page = lobby.Open<StorePage>(tab);
        lobby.Step(2);
        return page;
    }

    /// <summary>
    /// The list keeps cells that may be inactive, so activeSelf is tested first and sid is not read
    /// on those. Single throws if the good is missing or shown twice. A tab's first good is not
    /// found here, as it lives in firstItem.
    /// </summary>
    private static StoreItem Cell(StorePage page, int id) =>
        page.uiList.LiveCells.Select(c => c.GetComponent<StoreItem>()!).Single(c => c.gameObject.activeSelf && c.sid!.id == id);

    [Fact]
    public void The_exchange_tab_shows_every_good_in_table_order_with_the_counts_and_the_contact_button()
    {
        using var lobby = new LobbyHost();
        var page = Open(lobby);
        var goods = StuffObject<StaticData>.Stuff.ExchangeItemsTable;

        Assert.Equal(("12500", "120", "7"), (page.textGoldNum.text, page.textTicketNum.text, page.textChipNum.text));
        Assert.Equal(StoreType.ExchangeStore, page.curStoreType);
        Assert.Equal(1, page.firstItem.sid!.id);
        // The first key is skipped because that good is in firstItem; the list carries the rest in
        // the table's order. The keys are strings, so the ids are turned into text to compare.
        Assert.Equal(goods.Keys.Skip(1), page.uiList.Datas.Cast<StoreItemData>().Select(d => d.id.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        Assert.True(page.btnTopRight.gameObject.activeSelf);
        Assert.True(lobby.Driver.IsOn(Page + StorePage.ExchangeTabPath));

        var first = page.firstItem;
        // The price is in tickets, so the money label stays empty and the ticket picture is shown
        // instead.
        Assert.Equal(("10 INR Recharge", "100", "", ""), (first.textName.text, first.textPrice.text, first.textNum.text, first.textMoney.text));
        Assert.True(first.imgTicke.gameObject.activeSelf);
        Assert.Equal("recharge_10", first.icon.sprite!.name);
        // Count of two or more, the hot and new tags, the card and the shine come from the good's row.
        var cinema = Cell(page, 4);
        Assert.Equal(("x 2", true, false), (cinema.textNum.text, cinema.goNew.activeSelf, cinema.goHot.activeSelf));
        var hot = Cell(page, 3);
        // Good 3 has the hot card without the shine and good 7 has the shine, so the two are set
        // independently.
        Assert.Equal(("store_bk_hot", true, false), (hot.bk.sprite!.name, hot.goHot.activeSelf, hot.goFx!.activeSelf));
        Assert.True(Cell(page, 7).goFx!.activeSelf);
    }

    [Fact]
    public void The_gold_tab_shows_the_coin_packs_in_their_own_look_and_the_chip_tab_keeps_them_under_its_panel()
    {
        using var lobby = new LobbyHost();
        var page = Open(lobby);
        lobby.Driver.Click(Page + StorePage.GoldTabPath);

        Assert.Equal(StoreType.GoldStore, page.curStoreType);
        Assert.False(page.btnTopRight.gameObject.activeSelf);
        // Five packs, of which the first is in firstItem, leave four in the list.
        Assert.Equal(4, page.uiList.Datas.Count);
        // The cells showed exchange goods before: nothing of them is left on a coin pack.
        var pack = Cell(page, 3);
        // Unlike an exchange good, a pack shows its count even when it is one, and names the
        // currency of its price.
        Assert.Equal(("12,000 Coins", "100", "x 1", "INR"), (pack.textName.text, pack.textPrice.text, pack.textNum.text, pack.textMoney.text));
        Assert.Equal(("gold_3", "store_bk_normal"), (pack.icon.sprite!.name, pack.bk.sprite!.name));
        Assert.False(pack.imgTicke.gameObject.activeSelf || pack.goHot.activeSelf || pack.goNew.activeSelf || pack.btnSetTarget.gameObject.activeSelf);

        lobby.Driver.Click(Page + StorePage.ChipTabPath);
        Assert.Equal(StoreType.ChipStore, page.curStoreType);
        Assert.True(page.goChipPanel.activeSelf);
        Assert.False(page.btnTopRight.gameObject.activeSelf);
        // The chip tab has no list of its own: curStoreType changes, but the gold packs stay in
        // the list beneath the panel.
        Assert.Equal(StoreType.GoldStore, ((StoreItemData)page.uiList.Datas[0]!).storeType);
        // The first item still holds a coin pack here, so a click on it must open nothing while
        // the chip tab is current.
        page.onFirstClick();
        lobby.Step();
        Assert.IsType<StorePage>(lobby.Engine.Top);

        lobby.Driver.Click(Page + StorePage.ChipTradePath);
        Assert.IsType<ChipToTicketPage>(lobby.Engine.Top);
        lobby.Engine.Back();
        lobby.Driver.Click(Page + StorePage.ExchangeTabPath);
        Assert.True(page.btnTopRight.gameObject.activeSelf);
        Assert.False(page.goChipPanel.activeSelf);
    }

    /// <summary>
    /// A saved target of 0 means none, and the -1 beside it tells the test to expect an empty list
    /// of marks.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(0, -1)]
    public void The_target_mark_shows_on_the_one_good_of_the_saved_target(int target, int marked)
    {
        using var lobby = new LobbyHost();
        StoreTarget.Id = target;
        var page = Open(lobby);
        // The first item is added by hand because it is not among the list's cells; a wrong mark
        // on it would otherwise go unnoticed.
        var cells = page.uiList.LiveCells.Select(c => c.GetComponent<StoreItem>()!).Where(c => c.gameObject.activeSelf).Append(page.firstItem);
        Assert.Equal(marked == -1 ? [] : new[] { marked }, cells.Where(c => c.btnSetTarget.gameObject.activeSelf).Select(c => c.sid!.id));
    }

    [Fact]
    public void A_good_opens_its_confirmation_and_a_coin_pack_is_not_paid_for_on_this_device()
    {
        using var lobby = new LobbyHost();
        var page = Open(lobby);
        page.OnItemSelectedEventHandler(Cell(page, 5));
        lobby.Step();
        var confirm = Assert.IsType<ExchangeConfirmPage>(lobby.Engine.Top);
        // The confirmation receives the table's own row, not a copy, hence the check for the same
        // object.
        Assert.Same(StuffObject<StaticData>.Stuff.ExchangeItemsTable[5], confirm.item);
        Assert.Contains(lobby.UI.Log.Texts(), t => t.StartsWith("选择的单元数据为:", StringComparison.Ordinal));
        lobby.Engine.Back();

        // The phone and email are given to the role before paying so that the log check at the end
        // has something to look for.
        lobby.Game.roleData!.address = new ExchangeAdress { phone = "9876543210", email = "ada@example.com" };
        lobby.Driver.Click(Page + StorePage.GoldTabPath);
        page.onFirstClick();
        // The payment's answer arrives in a later frame, so the test waits for the dialog instead
        // of stepping a fixed number of times.
        lobby.Until(() => lobby.Engine.Top is Dialog, "the payment's answer");
        Assert.Equal(Localization.Get("DZ_PAY_NOT_AVAILABLE"), ((Dialog)lobby.Engine.Top!).textInfo.text);
        Assert.Equal(12500, lobby.Game.itemManager.Coin);
        // The order went to the native side without the player's details in the log.
        Assert.Contains(lobby.UI.Log.Texts(), t => t.Contains("OnCall PaytmCSharp.Pay", StringComparison.Ordinal));
        Assert.DoesNotContain(lobby.UI.Log.Texts(), t => t.Contains("9876543210", StringComparison.Ordinal) || t.Contains("ada@example.com", StringComparison.Ordinal));
    }

    /// <summary>
    /// Three states in turn: no binding asks for it, a binding opens the contact form, and with the
    /// binding removed again only the developer flag can explain that the form opens.
    /// </summary>
    [Fact]
    public void The_contact_button_asks_for_the_Facebook_binding_first_unless_the_checks_are_skipped()
    {
        using var lobby = new LobbyHost();
        var page = Open(lobby);
        page.onTopRightClick();
        Assert.IsType<PreExchangePage>(lobby.Engine.Top);
        lobby.Engine.Back();

        StuffObject<LoginInfo>.Stuff.bindInfoList = new List<BindInfo> { new() { sdk = "fb" } };
        page.onTopRightClick();
        Assert.IsType<PreExchangeInfoPage>(lobby.Engine.Top);
        lobby.Engine.Back();

        StuffObject<LoginInfo>.Stuff.bindInfoList = null;
        Util.develope = true;
        page.onTopRightClick();
        Assert.IsType<PreExchangeInfoPage>(lobby.Engine.Top);
    }

    [Fact]
    public void A_visit_counts_its_stay_from_its_first_showing_and_leaves_for_the_lobby()
    {
        using var lobby = new LobbyHost();
        var page = Open(lobby);
        var entered = page.enterStoreTime;
        // The entry time is expected one second ahead of the server's time, compared in ticks with
        // a tolerance of a tenth of a second.
        Assert.Equal(ServerTime.Now.AddSeconds(1).Ticks, entered.Ticks, TimeSpan.FromSeconds(0.1).Ticks);
        // Two seconds pass and another page covers the store and goes again. The entry time must
        // survive that, or the stay would restart with each return.
        lobby.UI.Host.Step(2f);
        page.onTopRightClick();
        lobby.Engine.Back();
        Assert.Equal(entered, page.enterStoreTime);

        // Whole seconds are counted and the rest is dropped: 0.9 gives 0 and 9.5 gives 9.
        Assert.Equal(0, StorePage.StayTime(entered, entered.AddSeconds(0.9)));
        Assert.Equal(9, StorePage.StayTime(entered, entered.AddSeconds(9.5)));
        page.onClloseClick();
        Assert.IsType<MainPage>(lobby.Engine.Top);
    }

    [Fact]
    public void The_lobby_opens_the_store_afresh_from_its_button_and_on_the_tab_of_each_currency_pill()
    {
        using var lobby = new LobbyHost();
        lobby.Role();
        MainPage.hasShowAnnounce = true;
        lobby.Open<MainPage>();
        const string main = "UIEngine.Canvas/PageLayer/MainPage/";
        foreach (var (pill, tab) in new[] { (MainPage.GoldPlusPath, StoreType.GoldStore), (MainPage.ChipPlusPath, StoreType.ChipStore),
                     (MainPage.TicketPlusPath, StoreType.ExchangeStore) })
        {
            lobby.Driver.Click(main + pill);
            var store = Assert.IsType<StorePage>(lobby.Engine.Top);
            Assert.Equal(tab, store.curStoreType);
            // The toggle on screen is checked besides curStoreType, as the two could disagree when
            // the tab is chosen from code.
            Assert.True(lobby.Driver.IsOn(Page + (tab switch
            {
                StoreType.GoldStore => StorePage.GoldTabPath,
                StoreType.ChipStore => StorePage.ChipTabPath,
                _ => StorePage.ExchangeTabPath,
            })));
            // Closing returns to the lobby, where the next pill has to be clickable.
            store.onClloseClick();
        }
        lobby.Driver.Click(main + MainPage.StorePath);
        Assert.Equal(StoreType.ExchangeStore, Assert.IsType<StorePage>(lobby.Engine.Top).curStoreType);
    }
}
