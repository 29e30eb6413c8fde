using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.UI;
using Client.UI.Sound;
using Client.UI.Widgets;
using Engine;
using Engine.UI;

namespace Client.Store;

/// <summary>
/// The store: the goods the player can get for tickets (the exchange tab), the coin packs (the gold tab) and the
/// way to trade chips for tickets (the chip tab), with the player's coins, tickets and chips. A good of the exchange
/// tab opens its confirmation; the top-right control leads to the contact details of the exchange.
/// </summary>
public partial class StorePage : Page
{
    public const string TopPath = "$Top", ClosePath = TopPath + "/$btnClose", RulesPath = TopPath + "/$btnTopLeft",
        ContactPath = TopPath + "/$btnTopRight";
    public const string CountsPath = "$Counts", GoldPath = CountsPath + "/$Gold/$textGoldNum", TicketPath = CountsPath + "/$Ticket/$textTicketNum",
        ChipPath = CountsPath + "/$Chip/$textChipNum";
    public const string TabsPath = "$Tabs", ExchangeTabPath = TabsPath + "/$TabExchange", GoldTabPath = TabsPath + "/$TabGold",
        ChipTabPath = TabsPath + "/$TabChip";
    public const string BodyPath = "$Body", FirstPath = BodyPath + "/$firstItem", ScrollPath = BodyPath + "/$Scroll", ListPath = ScrollPath + "/$Content";
    public const string ChipPanelPath = BodyPath + "/$ChipPanel", ChipTradePath = ChipPanelPath + "/$btnChipTrade";

    public Button btnClose = null!;
    public ToggleGroup? toggleGroup;
    public UILoopList uiList = null!;
    public List<Toggle> tabTitleList = new();
    public Button btnTopRight = null!;
    public Button btnTopLeft = null!;
    public Text textGoldNum = null!;
    public Text textTicketNum = null!;
    public Text textChipNum = null!;
    public StoreItem firstItem = null!;
    public StoreType curStoreType;
    public DateTime enterStoreTime;
    /// <summary>The chip tab's own content: the way into the chip trade, over the goods of the tab before.</summary>
    public GameObject goChipPanel = null!;
    public Button btnChipTrade = null!;

    // The tab a visit shows each time the page is on top: the exchange tab unless the visit was opened for another.
    private StoreType startTab;

    protected override void Bind()
    {
        btnClose = Find<Button>(ClosePath);
        btnTopLeft = Find<Button>(RulesPath);
        btnTopRight = Find<Button>(ContactPath);
        textGoldNum = Find<Text>(GoldPath);
        textTicketNum = Find<Text>(TicketPath);
        textChipNum = Find<Text>(ChipPath);
        toggleGroup = Find<ToggleGroup>(TabsPath);
        foreach (var tab in new[] { ExchangeTabPath, GoldTabPath, ChipTabPath }) tabTitleList.Add(Find<Toggle>(tab));
        firstItem = Find<StoreItem>(FirstPath);
        uiList = Find<UILoopList>(ListPath);
        goChipPanel = FindObject(ChipPanelPath);
        btnChipTrade = Find<Button>(ChipTradePath);

        btnClose.onClick.AddListener(onClloseClick);
        btnTopRight.onClick.AddListener(onTopRightClick);
        btnTopLeft.onClick.AddListener(onTopLeftClick);
        firstItem.btnClick.onClick.AddListener(onFirstClick);
        btnChipTrade.onClick.AddListener(onChipTradeClick);
        for (int i = 0; i < tabTitleList.Count; i++)
        {
            var tab = tabTitleList[i];
            tab.SetIsOnWithoutNotify(i == 0);
            if (toggleGroup) tab.group = toggleGroup;
            tab.onValueChanged.AddListener(OnVauelChanged);
        }
    }

    /// <summary>A visit opened with a <see cref="StoreType"/> (the lobby's currency pills) starts on that tab.</summary>
    public override void OnPush()
    {
        startTab = param is StoreType tab ? tab : StoreType.ExchangeStore;
        // A visit's stay counts from its first showing, not from the return from a page above.
        enterStoreTime = ServerTime.Now.AddSeconds(1);
    }

    public override void OnNavigatedTo()
    {
        var items = StuffObject<GameInfo>.Stuff.itemManager;
        TextFit.Number(textChipNum, items.GetItemCount(ItemManager.SCoinId), LobbyCounts.CountFontSize, LobbyCounts.MinCountFontSize);
        TextFit.Number(textGoldNum, items.GetItemCount(ItemManager.CoinId), LobbyCounts.CountFontSize, LobbyCounts.MinCountFontSize);
        TextFit.Number(textTicketNum, items.GetItemCount(ItemManager.CardId), LobbyCounts.CountFontSize, LobbyCounts.MinCountFontSize);
        ShowTab(startTab);
    }

    public override bool OnGlobleBack()
    {
        onClloseClick();
        return true;
    }

    public void showExchangeStore() => Fill(StoreType.ExchangeStore, StuffObject<StaticData>.Stuff.ExchangeItemsTable.Keys);

    public void showGoldStore() => Fill(StoreType.GoldStore, StuffObject<StaticData>.Stuff.ShopSimpleTable.Keys);

    /// <summary>The chip tab has no goods of its own: the list and the first cell keep what they showed, under the way into the chip trade.</summary>
    public void showChipStore()
    {
        curStoreType = StoreType.ChipStore;
        btnTopRight.gameObject.SetActive(false);
        goChipPanel.SetActive(true);
    }

    private void Fill(StoreType kind, IReadOnlyList<string> keys)
    {
        curStoreType = kind;
        uiList.onSelectedEvent = OnItemSelectedEventHandler;
        var entries = keys.Select(k => new StoreItemData(kind, int.Parse(k, NumberStyles.Integer, CultureInfo.InvariantCulture))).ToList();
        // A table without rows leaves the first cell as it is and the list empty.
        if (entries.Count > 0) firstItem.Data(entries[0]);
        firstItem.gameObject.SetActive(entries.Count > 0);
        uiList.Data(entries.Skip(1).ToList());
        btnTopRight.gameObject.SetActive(kind == StoreType.ExchangeStore);
        goChipPanel.SetActive(false);
    }

    /// <summary>Shows a tab and puts its toggle on, so that the toggles always tell the tab shown.</summary>
    private void ShowTab(StoreType tab)
    {
        for (int i = 0; i < tabTitleList.Count; i++) tabTitleList[i].SetIsOnWithoutNotify(i == (int)tab);
        Select(tab);
    }

    private void Select(StoreType tab)
    {
        switch (tab)
        {
            case StoreType.ExchangeStore: showExchangeStore(); break;
            case StoreType.GoldStore: showGoldStore(); break;
            case StoreType.ChipStore: showChipStore(); break;
        }
    }

    /// <summary>A tab toggle changed: the tab of each toggle that is on is shown, by its position.</summary>
    public void OnVauelChanged(bool isOn)
    {
        if (!isOn) return;
        for (int i = 0; i < tabTitleList.Count && i <= (int)StoreType.ChipStore; i++)
            if (tabTitleList[i].isOn) Select((StoreType)i);
        btnTopRight.gameObject.SetActive(curStoreType == StoreType.ExchangeStore);
    }
}
