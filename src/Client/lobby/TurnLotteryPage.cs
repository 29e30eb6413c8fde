using System.Globalization;
using Client.Core;
using Client.Data;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The lucky wheel: sixteen prize sectors, turned by the spins of a regenerating power item. With none left while
/// the next one comes back, it counts down to it and, while the day's ad spins last, offers a spin for a video.
/// The server draws the prize; the wheel turns to the sector of the prize it was paid.
/// </summary>
public partial class TurnLotteryPage : Page
{
    public Text coinText = null!;
    public Text SCoinText = null!;
    public Text CardText = null!;
    public List<Text> lotteryTextList = new();
    public GameObject RotationBKGObj = null!;
    public GameObject RotationFrongObj = null!;
    public Image btnTurnImage = null!;
    public GameObject BtnTurnObj = null!;
    public GameObject BtnADObj = null!;
    public GameObject RemainTimesObj = null!;
    public Text remainTimesText = null!;
    public GameObject ADTimeObj = null!;
    public Text ADTimeText = null!;
    public GameObject NoTimesObj = null!;

    /// <summary>The sector the wheel rests on.</summary>
    public int saveIndex;
    /// <summary>The moment the count-down ends, server milliseconds.</summary>
    public long adTurnTime;
    /// <summary>A spin may be sent.</summary>
    public bool IsCanTurn;

    private sealed class AdState
    {
        public bool Processing;
    }

    /// <summary>An ad spin is in progress (one for all instances of the page).</summary>
    public static bool isPorceesingAd
    {
        get => ProcessState.Of<AdState>().Processing;
        set => ProcessState.Of<AdState>().Processing = value;
    }

    public override void OnCreate()
    {
        var rows = StuffObject<StaticData>.Stuff.LotteryAwardTable.RowList;
        for (int i = 0; i < lotteryTextList.Count && i < rows.Count; i++)
        {
            lotteryTextList[i].text = rows[i].num.ToString(CultureInfo.InvariantCulture);
            if (lotteryTextList[i].transform.parent!.Find(IconName)?.GetComponent<Image>() is { } icon) icon.sprite = LobbyIcons.Item(rows[i].key);
        }
        saveIndex = 0;
        SetWheel(0);
    }

    public override void OnNavigatedTo() => RefreshPage();

    public void RefreshPage()
    {
        RefreshTop();
        RefreshBtn();
    }

    public void RefreshTop()
    {
        var items = StuffObject<GameInfo>.Stuff.itemManager;
        TopBarUnitl.SetCount(coinText, items.Coin);
        TopBarUnitl.SetCount(SCoinText, items.SCoin);
        TopBarUnitl.SetCount(CardText, items.Card);
    }

    /// <summary>Decides what the page offers: a spin, a video for a spin while the next one comes back, or nothing.</summary>
    public void RefreshBtn()
    {
        IsCanTurn = false;
        CancelInvoke(nameof(RefreshADTime));
        var game = StuffObject<GameInfo>.Stuff;
        var role = game.roleData ?? throw new InvalidOperationException("[TurnLotteryPage] no role is loaded");
        int max = WheelRules.Allowance(role), adMax = StuffObject<StaticData>.Stuff.LotteryTable["maxAdNum"];
        ADTimeObj.SetActive(false);
        var power = game.itemManager.GetPower(WheelRules.SpinItem, role);
        bool ad = false;
        if (power is null || power.val >= 1)
        {
            int left = power?.val ?? max;
            remainTimesText.text = Localization.Format("DZ_EVENT_SPIN_5", left.ToString(CultureInfo.InvariantCulture), max.ToString(CultureInfo.InvariantCulture));
            IsCanTurn = true;
        }
        else
        {
            var dot = StuffObject<StaticData>.Stuff.TicketTable[WheelRules.SpinItem].dot;
            long ready = power.ums + (dot is { Count: > 0 } ? dot[0] : 0) * 1000L;
            if (Single<ServerTime>.Instance.Tickets < ready)
            {
                var today = game.dailyManager.Today;
                adDay = today?.time ?? 0;
                adTurnTime = ready + 5000;
                ADTimeObj.SetActive(true);
                RefreshADTime();
                InvokeRepeating(nameof(RefreshADTime), 1, 1);
                ad = (today?.lotAd ?? 0) < adMax;
            }
        }
        RemainTimesObj.SetActive(IsCanTurn && max > 1);
        BtnTurnObj.SetActive(!ad);
        BtnADObj.SetActive(ad);
        btnTurnImage.color = ad || IsCanTurn ? Color.white : Grey;
        NoTimesObj.SetActive(false);
    }

    private static readonly Color Grey = new(0.55f, 0.55f, 0.6f, 1);

    // The server day whose video spins the count-down's buttons were decided by.
    private int adDay;

    /// <summary>The count-down to the next spin; at its end the buttons are decided afresh.</summary>
    public void RefreshADTime()
    {
        long now = Single<ServerTime>.Instance.Tickets;
        // A new day brings a new allowance of video spins.
        if (now >= adTurnTime || (adDay != 0 && StuffObject<GameInfo>.Stuff.dailyManager.TodayIndex != adDay))
        {
            RefreshBtn();
            return;
        }
        ADTimeText.text = TimeExtension.ToString(TimeSpan.FromMilliseconds(adTurnTime - now));
    }

    public void BtnClose()
    {
        CancelInvoke(nameof(RefreshADTime));
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        saveIndex = 0;
        SetWheel(0);
        StuffObject<UIEngine>.Stuff.Back();
    }

    private void SetWheel(float angle)
    {
        RotationBKGObj.transform.localEulerAngles = new Vector3(0, 0, angle);
        RotationFrongObj.transform.localEulerAngles = new Vector3(0, 0, angle);
    }
}
