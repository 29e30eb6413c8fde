/*
 * Wires the lobby's buttons to what they do. Most go through On, which plays the click sound
 * before the action, and many then through Go, which opens a page by name and reports an optional
 * statistic. The store buttons meet in OpenStore, which plays the sound itself, so they are bound
 * without On. Nothing here removes a listener, so a second BindButtons call would make a press act
 * twice.
 */
using Client.Bridge;
using Client.Core;
using Client.Data;
using Client.Store;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.UI;

namespace Client.Lobby;

public partial class MainPage
{
    /// <summary>Binds the click handlers, once, with the widgets.</summary>
    private void BindButtons()
    {
        On(btnHead, () => Go("RoleInfoPage", StuffObject<GameInfo>.Stuff.roleData));
        On(btnNoAd, Click);
        On(btnSetting, () => Go("SettingPage"));
        On(btnPlayOffLine, () => Go("BattleSearchPage", "1&-1"));
        On(btnPlayOnLine, () => Go("BattleReadyPage"));
        // OnInactive clears this button's listeners and adds the same method back, so a change of
        // handler has to be made in both places.
        btnStore.onClick.AddListener(onStoreClick);
        // Matched to storePlus by index: the order must agree, and a fourth button would run past
        // the array.
        var tabs = new[] { StoreType.GoldStore, StoreType.ExchangeStore, StoreType.ChipStore };
        for (int i = 0; i < storePlus.Count; i++)
        {
            // A copy for each turn, since a lambda reading tabs[i] would see the i left after the
            // loop, which equals storePlus.Count.
            var tab = tabs[i];
            storePlus[i].onClick.AddListener(() => OpenStore(tab));
        }
        On(btnDianZan, () => OpenLink("DZ_MAIN_ZAN", "MainPgaeDianZan"));
        On(btnFBLink, () => OpenLink("DZ_FB_FANS", "FBFans"));
        On(btnShare, onShareClick);
        On(btnInvite, () => Go("InvitePage", null, "MainPageInvite"));
        On(btnRank, () => Go("RankingLstPage", null, "MainPageRank"));
        btnPlayAd.onClick.AddListener(onPlayADClick);
        On(btnDice, () => Go("DicePage", null, "MainPageDice"));
        On(btnZP, () => Go("TurnLotteryPage", null, "MainPageZhuanPan"));
        On(btnCT, onTreasureClick);
        btnQuit.onClick.AddListener(onQuitClick);
        On(btnTicketInfo, () => Go("RuleInfoPage", "DZ_COUPONS_INFO"));
        On(btnCarnival, () => Go("ActCarnivalPage"));
        On(btnMail, () => Go(nameof(MailLstPage)));
        On(btnVote, () => Go("ActVotePrePage"));
        On(BtnEnterBattleRoom, () => Go("BattleRoomPage"));
    }

    private static void On(Button button, Action action) => button.onClick.AddListener(() =>
    {
        Click();
        action();
    });

    private static void Click() => StuffObject<VideoMgr>.Stuff.PlaySE("click");

    /// <summary>Opens a page, then sends its statistic.</summary>
    private static void Go(string page, object? param = null, string? statistic = null)
    {
        // Open only logs and returns null when the page is not in the build; the statistic is sent
        // all the same.
        Open(page, param);
        if (statistic is not null) Util.SendStatistics(statistic, 1);
    }

    public void onStoreClick() => OpenStore(null);

    /// <summary>Opens the store afresh (on the given tab, else the exchange), whatever visit of it was left in the stack.</summary>
    private static void OpenStore(StoreType? tab)
    {
        Click();
        StuffObject<UIEngine>.Stuff.RemoveFromStack<StorePage>();
        Go(nameof(StorePage), tab, "MainPageStore");
    }

    private static void OpenLink(string key, string statistic)
    {
        Application.OpenURL(Localization.Get(key));
        Util.SendStatistics(statistic, 1);
    }

    private void onShareClick()
    {
        SystemShare.Share(Localization.Get("DZ_SHARE_TITLE"), Localization.Get("DZ_MAIN_SHARE"), Localization.Get("DZ_SHARE_NAME"));
        Util.SendStatistics("MainPageShare", 1);
    }

    private void onTreasureClick()
    {
        if ((int)StuffObject<StaticData>.Stuff.BaseTable["crazyTreasureOpen"] != 0) Go("CrazyTreasurePage");
        else Util.Dialog(DialogStyle.DS_ConfirmOnly, "", Localization.Get("DZ_CRAZY_TREASURE_NOT_OPEN"));
    }

    private void onQuitClick()
    {
        // The back action does not wait for the exit request, so the statistic counts presses, not
        // completed exits.
        OnGlobleBack();
        Util.SendStatistics("MainPageQuit", 1);
    }
}
