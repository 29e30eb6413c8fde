/*
 * Runs the waiting time before a match, from the page parameter to the opening of the board.
 * OnNavigatedTo reads colour and kind, hands the own player, the room number and the colours to
 * BattleManager and starts two things: the timer, which ticks through RefreshTime, and StartMatch,
 * which opens the room a second later. From then on the manager's delegates drive the page:
 * RefreshPlayerInfo shows the opponent, and StartGame begins EnterGame. IsCanCancel and
 * IsEnterGame decide whether the cancel button works.
 */
using System.Collections;
using System.Globalization;
using Client.Core;
using Client.Data;
using Client.UI;
using Client.UI.Sound;
using Client.UI.Widgets;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Client.Battle;

/// <summary>
/// The wait between choosing a match and the board, for a match against the computer ("1&amp;-1") and a coin
/// match ("colour&amp;kind"): the own player goes into the controller, the match starts a second later, the
/// opponent shows as announced, the waiting time counts up and, after ten seconds, the player may cancel. The first
/// start notice plays the entry effect and opens the match page.
/// </summary>
public partial class BattleSearchPage : Page
{
    public const string MatchPage = "BattlePage";

    public readonly List<Image> headList = new();
    public readonly List<Text> nameList = new();
    public readonly List<Image> bkgList = new();
    public readonly List<GameObject> slotList = new();
    public Text waitTimeText = null!, titleText = null!;
    public GameObject timeGroup = null!;
    public Button btnCancel = null!;
    public Image btnCancelImage = null!;
    public Text rewardText = null!;
    public GameObject topInfoPanel = null!, searchIcon = null!, enterFx = null!;
    public UIAnimation enterAnim = null!;
    public RectTransform coinFx1 = null!, coinFx2 = null!;

    public bool IsInitMember;
    /// <summary>
    /// Turns true when the wait has lasted long enough, and false again once the match starts.
    /// </summary>
    public bool IsCanCancel;
    /// <summary>
    /// Set by the first start notice and cleared only on the next visit.
    /// </summary>
    public bool IsEnterGame;
    public int waitTimeValue = 10;
    public int currentTime;
    public int selectModeID = -1;
    public int selectColorID = -1;
    public List<int> colorList = new();

    /// <summary>
    /// The timer is started and cancelled by this name, so both calls must use the same one.
    /// </summary>
    private const string RefreshTimeMethod = nameof(RefreshTime);

    public override void OnNavigatedTo()
    {
        // Empties all four slots, which may still show the players of an earlier search.
        for (int k = 0; k < 4; k++)
        {
            headList[k].enabled = false;
            nameList[k].text = "";
        }
        IsCanCancel = false;
        IsEnterGame = false;
        // Index 2 is the opponent's slot; it stays hidden behind the search icon until a player is
        // announced.
        slotList[2].SetActive(false);
        searchIcon.SetActive(true);
        btnCancelImage.color = Color.gray;

        // "2&5" gives colour 2 and kind 5. A missing parameter becomes an empty text, and both
        // numbers fall back to -1.
        var parts = (param?.ToString() ?? "").Split('&');
        selectColorID = Number(parts, 0);
        selectModeID = Number(parts, 1);
        // The match page is prepared during the wait, so that less is left to do when the match
        // starts.
        BattlePage.Prefetch(selectColorID);
        StuffObject<UIEngine>.Stuff.Prebuild(BattlePage.PageName);

        var game = StuffObject<GameInfo>.Stuff;
        var role = game.roleData;
        var battle = BattleManager.ins;
        // Must be in place before StartMatch opens the room. Missing role data gives empty texts
        // and a union of -1.
        battle.selfPlayer = new PlayerInfo
        {
            hp = 5,
            name = role?.name ?? "",
            uid = role?._id ?? "",
            icon = role?.Icon ?? "",
            union = role?.union ?? -1,
            Color = selectColorID,
            coin = game.itemManager.Coin,
        };
        battle.roomID = selectModeID;

        waitTimeValue = 10;
        currentTime = 0;
        timeGroup.SetActive(true);
        // Ends a timer that may still run; two would count the time twice as fast.
        CancelInvoke(RefreshTimeMethod);
        InvokeRepeating(RefreshTimeMethod, 0f, 1f);
        RefreshTime();

        // Entry k colours the background of slot k, and BattleManager gets this same list below.
        colorList = BattleColors.Turned(selectColorID);
        for (int k = 0; k < 4; k++)
            bkgList[k].sprite = UIBuilder.Sprite("UIAtlas/BattleAtlas/userbg-" + colorList[k].ToString(CultureInfo.InvariantCulture));
        ShowPlayer(0, battle.selfPlayer);
        battle.colorList = colorList;
        StartCoroutine(StartMatch());

        RefreshReward();
        titleText.text = Localization.Get(selectModeID < 0 ? "DZ_SEARCH_VS_AI" : "DZ_SEARCH_TITLE");
        btnCancel.gameObject.SetActive(true);
        enterFx.SetActive(false);
        coinFx1.gameObject.SetActive(false);
        coinFx2.gameObject.SetActive(false);
    }

    /// <summary>
    /// Only the timer is stopped here.
    /// </summary>
    public override void OnNavigatedFrom() => CancelInvoke(RefreshTimeMethod);

    // The device's back key waits like the rest of the page: only the cancel button leaves.
    public override bool OnGlobleBack() => true;

    /// <summary>
    /// Exactly -1 opens a local room against the computer; other numbers connect to a room by the
    /// roomID set earlier. The room is opened before the two delegates are attached.
    /// </summary>
    private IEnumerator StartMatch()
    {
        yield return new WaitForSeconds(1f);
        var battle = BattleManager.ins;
        if (selectModeID == -1) battle.CreateLocalRoom();
        else battle.ConnectRoom();
        battle.delegateOnlinePlayer = RefreshPlayerInfo;
        battle.delegateStartGame = StartGame;
    }

    private void RefreshReward()
    {
        var data = StuffObject<StaticData>.Stuff;
        if (selectModeID <= 0)
        {
            var today = StuffObject<GameInfo>.Stuff.dailyManager.Today;
            // Strictly below the limit: with a limit of 5, a count of 4 shows the reward, while 5
            // writes "0" and hides the panel. No day record counts as 0.
            bool left = (today?.offlineBattle ?? 0) < (int)data.BaseTable["offlineRewardNum"];
            rewardText.text = left ? ((int)data.BaseTable["offlineRewardItemNum"]).ToString(CultureInfo.InvariantCulture) : "0";
            topInfoPanel.SetActive(left);
            return;
        }
        // The same coin entry that the result page pays to the winner of a two-player match. The
        // kind must have a row in the table.
        rewardText.text = data.BattleTypesTable[selectModeID].coin![1].ToString(CultureInfo.InvariantCulture);
        topInfoPanel.SetActive(true);
    }

    /// <summary>
    /// Checks before it counts: the call that finds currentTime at 10 frees the cancel button and
    /// then shows 11 seconds. The flag keeps the button from being coloured again on later ticks.
    /// </summary>
    public void RefreshTime()
    {
        if (currentTime >= waitTimeValue && !IsCanCancel)
        {
            btnCancelImage.color = Color.white;
            IsCanCancel = true;
        }
        currentTime++;
        waitTimeText.text = TimeExtension.ToStringMinute(TimeSpan.FromSeconds(currentTime));
    }

    /// <summary>
    /// A later announcement overwrites the same slot, so the last one stays.
    /// </summary>
    public void RefreshPlayerInfo(PlayerInfo info)
    {
        searchIcon.SetActive(false);
        slotList[2].SetActive(true);
        ShowPlayer(2, info);
    }

    public const int NameFontSize = 25;

    private void ShowPlayer(int slot, PlayerInfo info)
    {
        Util.setHeadIcon(headList[slot], info.icon);
        headList[slot].enabled = true;
        TextFit.OneLine(nameList[slot], info.name, NameFontSize, NameFontSize - 7);
    }

    /// <summary>
    /// Repeated start notices are ignored, or the entry effect and the page change would run twice.
    /// Clearing IsCanCancel also closes the way out from here on.
    /// </summary>
    public void StartGame()
    {
        if (IsEnterGame) return;
        Debug.Log("StartGame");
        IsCanCancel = false;
        IsEnterGame = true;
        StartCoroutine(EnterGame());
    }

    /// <summary>
    /// Takes two seconds in all: the coins fly for 0.5, the box animation starts as they arrive,
    /// and 1.5 later the match page opens.
    /// </summary>
    private IEnumerator EnterGame()
    {
        CancelInvoke(RefreshTimeMethod);
        timeGroup.SetActive(false);
        enterFx.SetActive(true);
        btnCancel.gameObject.SetActive(false);
        FlyCoin(coinFx1, slotList[0]);
        FlyCoin(coinFx2, slotList[2]);
        yield return new WaitForSeconds(0.5f);
        enterAnim.Play("EnterFx_box_001");
        yield return new WaitForSeconds(1.5f);
        BattlePages.ForwardOrBackTo(MatchPage);
    }

    /// <summary>
    /// The start is read from the slot at the moment of the call, and the coin hides itself on
    /// arrival, ready for the next search.
    /// </summary>
    private void FlyCoin(RectTransform coin, GameObject from)
    {
        coin.gameObject.SetActive(true);
        coin.position = from.transform.position;
        coin.TweenMove(enterFx.transform.position, 0.5f).SetEase(Ease.InQuad).OnComplete(() => coin.gameObject.SetActive(false));
    }

    public void BtnCancelEvent()
    {
        // The grey button still receives taps; this check is what makes them do nothing.
        if (!IsCanCancel || IsEnterGame) return;
        var battle = BattleManager.ins;
        // The leave request goes out before Clear empties the battle.
        battle.LeaveRoomRequest();
        battle.Clear();
        StuffObject<UIEngine>.Stuff.Back();
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
    }

    /// <summary>
    /// Gives -1 for a missing or unreadable part. For the kind, that is the number of the match
    /// against the computer.
    /// </summary>
    private static int Number(string[] parts, int i) =>
        i < parts.Length && int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : -1;
}
