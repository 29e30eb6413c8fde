using Client.Account;
using Client.Core;
using Client.Data;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The lobby's hub, where every player lands after entering the game and after every match and feature: the
/// role, the counts of coins, tickets and chips, the ad counter, the feature buttons with their badges and red
/// points and the carnival count-down. It redraws from the player state whenever a change list was applied
/// while it is shown, hands out pending invitation and binding rewards, shows the day's announcement once and
/// offers to rejoin a match that was running when the app stopped.
/// </summary>
public partial class MainPage : Page
{
    public Image? headIcon;
    public Text? texPlayerName;
    public Image? unionIcon;
    public Text? unionName;
    public Text? textGoldNum;
    public Text? textTicketNum;
    public Text? textChipNum;
    public Text? texAdTimes;
    public Image? imgAdTimes;
    public Text? texAdGold;
    public Button? btnHead;
    public Button? btnNoAd;
    public Button? btnSetting;
    public Button? btnPlayOffLine;
    public Button? btnPlayOnLine;
    public Button? btnStore;
    public Button? btnDianZan;
    public Button? btnFBLink;
    public Button? btnShare;
    public Button? btnInvite;
    public Button? btnRank;
    public Button? btnPlayAd;
    public Button? btnDice;
    public Button? btnZP;
    public Button? btnCT;
    public Button? btnQuit;
    public Button? btnCarnival;
    public Text? textCarnivalTime;
    public GameObject? goCarnivalRed;
    public GameObject? goDiceTimes;
    public Text? textDiceTims;
    public GameObject? turnLotteryTimes;
    public Text? textTLTims;
    public Button? btnTicketInfo;
    public Button? btnMail;
    public Button? btnVote;
    public GameObject? rankRedPoint;
    public GameObject? mailRed;
    /// <summary>The friend-room button.</summary>
    public Button? BtnEnterBattleRoom;

    /// <summary>The day's announcement has been opened in this run of the app.</summary>
    public static bool hasShowAnnounce
    {
        get => ProcessState.Of<Announced>().Value;
        set => ProcessState.Of<Announced>().Value = value;
    }

    private sealed class Announced
    {
        public bool Value;
    }

    private bool subscribed;

    protected override void OnActive()
    {
        if (subscribed) return;
        StuffObject<GameInfo>.Stuff.dataUpdated += OnGameInfoUpdated;
        subscribed = true;
    }

    protected override void OnInactive()
    {
        Unsubscribe();
        // Leaves the store button with its own action only, whatever a visit added to it.
        if (btnStore)
        {
            btnStore!.onClick.RemoveAllListeners();
            btnStore.onClick.AddListener(onStoreClick);
        }
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        if (!subscribed) return;
        StuffObject<GameInfo>.Stuff.dataUpdated -= OnGameInfoUpdated;
        subscribed = false;
    }

    public override void OnNavigatedTo()
    {
        StuffObject<AutoLoginManager>.Stuff.Work = true;
        refreshViewContetn();
        StuffObject<VideoMgr>.Stuff.PlayMusic("ludo_bgm_1", true);
        OfferReconnect();
        GameMain.Ins?.CheckFriendRoom();
    }

    public override void OnPush() => LoadAdAsync();

    public override bool OnGlobleBack()
    {
        RequestToExitAsync();
        return true;
    }

    public void OnGameInfoUpdated() => refreshViewContetn();
}
