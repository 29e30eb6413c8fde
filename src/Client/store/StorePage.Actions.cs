using Client.Account;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.UI;
using Client.UI.Sound;
using Client.UI.Widgets;
using Engine;

namespace Client.Store;

public partial class StorePage
{
    /// <summary>A good of the list was tapped.</summary>
    public void OnItemSelectedEventHandler(UILoopItem item) => Selected(item.GetData());

    public void onFirstClick() => Selected(firstItem.GetData());

    private void Selected(object? data)
    {
        Click();
        Debug.LogError("选择的单元数据为:" + data);
        if (data is not StoreItemData entry) return;
        switch (curStoreType)
        {
            case StoreType.ExchangeStore:
                StuffObject<UIEngine>.Stuff.Forward(nameof(ExchangeConfirmPage), StuffObject<StaticData>.Stuff.ExchangeItemsTable[entry.id]);
                break;
            // A coin pack is handed to the payment gateway; this build's native side has none and says so.
            case StoreType.GoldStore when entry.storeType == StoreType.GoldStore:
                Fire.AndForget(StorePurchase.BuyGoldAsync(entry.id));
                break;
        }
    }

    /// <summary>The contact details of the exchange; without a Facebook binding, the binding comes first.</summary>
    public void onTopRightClick()
    {
        Click();
        if (curStoreType != StoreType.ExchangeStore) return;
        bool details = ExchangeGate.SkipsChecks || BindService.IsAlreadyBindFB;
        StuffObject<UIEngine>.Stuff.Forward(details ? nameof(PreExchangeInfoPage) : nameof(PreExchangePage));
    }

    public void onTopLeftClick()
    {
        Click();
        MainPage.Open("RuleInfoPage", "DZ_STORE_INFO");
    }

    public void onClloseClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        Debug.Log("btnclose");
        var ui = StuffObject<UIEngine>.Stuff;
        // The lobby lies below whenever the store was opened from it; otherwise the store just closes.
        if (ui.BackTo<MainPage>() is null) ui.Back();
        Util.SendStatistics("QuitStore", 1);
        Util.SendStatistics("StoreStayTime", StayTime(enterStoreTime, ServerTime.Now));
    }

    /// <summary>The whole seconds from the stamp to now, truncated toward zero.</summary>
    public static int StayTime(DateTime entered, DateTime now) => (int)(now - entered).TotalSeconds;

    public void onChipTradeClick()
    {
        Click();
        StuffObject<UIEngine>.Stuff.Forward(nameof(ChipToTicketPage));
    }

    private static void Click() => StuffObject<VideoMgr>.Stuff.PlaySE("click");
}
