using Client.Account;
using Client.Core;
using Client.Data;
using Client.Store;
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
    public Image headIcon = null!;
    public Text texPlayerName = null!;
    public Image unionIcon = null!;
    public Text unionName = null!;
    public Text textGoldNum = null!;
    public Text textTicketNum = null!;
    public Text textChipNum = null!;
    public Text texAdTimes = null!;
    public Image imgAdTimes = null!;
    public Text texAdGold = null!;
    public Button btnHead = null!;
    public Button btnNoAd = null!;
    public Button btnSetting = null!;
    public Button btnPlayOffLine = null!;
    public Button btnPlayOnLine = null!;
    public Button btnStore = null!;
    public Button btnDianZan = null!;
    public Button btnFBLink = null!;
    public Button btnShare = null!;
    public Button btnInvite = null!;
    public Button btnRank = null!;
    public Button btnPlayAd = null!;
    public Button btnDice = null!;
    public Button btnZP = null!;
    public Button btnCT = null!;
    public Button btnQuit = null!;
    public Button btnCarnival = null!;
    public Text textCarnivalTime = null!;
    public GameObject goCarnivalRed = null!;
    public GameObject goDiceTimes = null!;
    public Text textDiceTims = null!;
    public GameObject turnLotteryTimes = null!;
    public Text textTLTims = null!;
    public Button btnTicketInfo = null!;
    public Button btnMail = null!;
    public Button btnVote = null!;
    public GameObject rankRedPoint = null!;
    public GameObject mailRed = null!;
    /// <summary>The friend-room button.</summary>
    public Button BtnEnterBattleRoom = null!;
    /// <summary>The store's ticket progress tip.</summary>
    public ExchangeTipsMgr etmgr = null!;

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
    private RefreshRunner refresher = null!;
    private LobbyCounts counts = null!;
    private AdCounter adCounter = null!;
    private LobbyBadges badges = null!;
    private CarnivalCountdown carnival = null!;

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
        btnStore.onClick.RemoveAllListeners();
        btnStore.onClick.AddListener(onStoreClick);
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

    public override void OnPush() => Fire.AndForget(LoadAdsAfterThisFrameAsync());

    // The ads start loading in the frame after the push: they take seconds anyway, and the page's first frame
    // (its build, its first refresh) has enough to do. The match's code, the lobby's most common way on, is
    // compiled from then on.
    private async Task LoadAdsAfterThisFrameAsync()
    {
        await Task.Yield();
        LoadAdAsync();
        Battle.BattlePage.WarmCode();
    }

    public override bool OnGlobleBack()
    {
        RequestToExitAsync();
        return true;
    }

    public void OnGameInfoUpdated() => refreshViewContetn();

    /// <summary>Redraws the page from the player state and hands out what is due, one run at a time (<see cref="RefreshRunner"/>).</summary>
    public void refreshViewContetn() => refresher.Request();

    /// <summary>True while a refresh runs (one waiting for a reward command included).</summary>
    public bool IsRefreshing => refresher.IsRunning;

    private async Task RefreshOnceAsync()
    {
        var game = StuffObject<GameInfo>.Stuff;
        var role = game.roleData;
        if (role is null) return;
        bool tipShown = RefreshTicketTip();
        counts.Show(role, game.itemManager);
        adCounter.Refresh();
        badges.RefreshDice();
        badges.RefreshLottery();

        var guideSteps = StuffObject<StaticData>.Stuff.GuideStepTable.Count;
        if (tipShown && role.step < guideSteps + 1) return;
        if (await LobbyRewards.CheckInviteGiftAsync()) return;
        if (await LobbyRewards.CheckBindRewardAsync()) return;
        LobbyRewards.ShowAnnouncement();
        StopAllCoroutines();
        // A run that resumes after the player left the page starts no routine there; the next visit does.
        if (gameObject.activeInHierarchy) StartCoroutine(carnival.Run());
        badges.RefreshCarnivalReward();
        badges.RefreshVote();
        badges.RefreshRankPoint();
        badges.RefreshMail();
    }

    /// <summary>Refreshes the store's ticket progress tip; true when it started showing.</summary>
    private bool RefreshTicketTip() => etmgr.refresh();

    /// <summary>Offers to rejoin the match that was running when the app stopped (its saved address).</summary>
    public void OfferReconnect()
    {
        if (ReconnectOffer.Param() is { } param) Open("BattleReconnectPage", param);
    }

    /// <summary>Opens a page of a later part of the game when this build has it; else the button only logs why.</summary>
    internal static Page? Open(string pageName, object? param = null)
    {
        if (!TemplateRegistry.HasPage(pageName))
        {
            Debug.Log("[MainPage] " + pageName + " is not available in this build");
            return null;
        }
        return StuffObject<UIEngine>.Stuff.Forward(pageName, param);
    }
}
