using System.Globalization;
using Client.Core;
using Client.Data;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The dice board: a track of prize cells from the start to the finish. Daily targets earn dice; the server rolls
/// one per press and keeps the token's cell and the laps; the page walks the token cell by cell to where the roll
/// leads and shows the prize there, or, past the last cell, the lap's reward back at the start.
/// </summary>
public partial class DicePage : Page
{
    public Text textGoldNum = null!;
    public Text textTicketNum = null!;
    public Text textChipNum = null!;
    public Button btnRoundAward = null!;
    public Text textRound = null!;
    public Button btnBack = null!;
    public Text[] textName = Array.Empty<Text>();
    public Text[] textProc = Array.Empty<Text>();
    public Button btnShare = null!;
    public Button btnWatchAd = null!;
    public Text textDiceNum = null!;
    public Button btnRoll = null!;
    public Transform root = null!;
    public RectTransform scrollRoot = null!;
    public Scrollbar scroll = null!;
    public Transform start = null!;
    public Transform end = null!;
    public Transform qiziParent = null!;
    public Transform qizi = null!;
    public GameObject dicePlane = null!;
    public GameObject[] diceNums = Array.Empty<GameObject>();
    public List<DiceItem> itemLst = new();

    /// <summary>The token's cell (0 the start).</summary>
    public int step;
    /// <summary>The cell the current roll aims at.</summary>
    public int newStep;
    public float startPosy;
    /// <summary>The round shown.</summary>
    public int roundCnt;
    /// <summary>Dice left today.</summary>
    public int diceCnt;
    /// <summary>A roll or a walk is in progress.</summary>
    public bool isMoveBall;

    /// <summary>Where the token stands in its holder, on its cell.</summary>
    public static readonly Vector3 TokenSeat = new(0, 55, 0);

    private Tween? pulse;

    protected override void OnActive()
    {
        if (pulse is not null) return;
        pulse = qiziParent.TweenScale(1.2f, 0.2f).SetLoops(-1, LoopMode.Yoyo);
    }

    public override void OnNavigatedTo()
    {
        diceCnt = step = newStep = roundCnt = 0;
        startPosy = 0;
        refreshAwards();
        refreshRoundsInfo();
        refreshTargets();
        refreshDice();
        refreshMoney();
        foreach (var face in diceNums) face.SetActive(false);
        dicePlane.SetActive(false);
    }

    public void onBackClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        StuffObject<UIEngine>.Stuff.Back();
    }

    public void onRoundAwardClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        StuffObject<UIEngine>.Stuff.Forward<DiceRoundAwardPage>();
        Util.SendStatistics("DiceRoundAward", 1);
    }

    public void refreshAwards()
    {
        itemLst = root.GetComponentsInChildren<DiceItem>(true).ToList();
        var rewards = StuffObject<StaticData>.Stuff.WcRewardTable;
        for (int i = 0; i < itemLst.Count; i++) itemLst[i].data(rewards[i + 1]);
    }

    public void refreshRoundsInfo()
    {
        roundCnt = RoundOf(Role.wcArr, StuffObject<StaticData>.Stuff.WcRoundTable.Count);
        textRound.text = Localization.Format("DZ_EVENT_WC_2", roundCnt.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The round the next lap counts as: the laps done plus one, counted round the round table of
    /// <paramref name="rounds"/> rows (its own length, however many rounds it has).
    /// </summary>
    public static int RoundOf(IReadOnlyList<int> wcArr, int rounds)
    {
        if (wcArr.Count < 2 || rounds <= 0) return 1;
        int round = (wcArr[1] + 1) % rounds;
        return round == 0 ? rounds : round;
    }

    // The server day whose targets are on show.
    private int shownDay;

    /// <summary>A new day while the board is open starts its targets afresh, as the server does.</summary>
    protected override void Update()
    {
        if (isMoveBall || shownDay == 0 || StuffObject<GameInfo>.Stuff.roleData is null) return;
        if (StuffObject<GameInfo>.Stuff.dailyManager.TodayIndex == shownDay) return;
        refreshTargets();
        refreshDice();
    }

    /// <summary>Today's targets and the dice they earned.</summary>
    public void refreshTargets()
    {
        diceCnt = 0;
        var today = StuffObject<GameInfo>.Stuff.dailyManager.Today;
        shownDay = today?.time ?? 0;
        var rows = StuffObject<StaticData>.Stuff.WcNumsTable.RowList;
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (i < textName.Length && TargetText(row, today) is { } name) textName[i].text = name;
            int earned = DiceTargets.Earned(row, today);
            if (i < textProc.Length) textProc[i].text = earned.ToString(CultureInfo.InvariantCulture) + "/" + row.max.ToString(CultureInfo.InvariantCulture);
            // Once the day's video dice are all earned, another video would bring nothing.
            if (row.key == "wcAd") btnWatchAd.interactable = earned < row.max;
            diceCnt += earned;
        }
    }

    /// <summary>A target's label: counted targets show their progress toward the next die.</summary>
    public static string? TargetText(WcNumsRow row, DailyRecordData? today) => row.key switch
    {
        "login" => Localization.Get(row.desc ?? ""),
        "battle" or "wcAd" => Localization.Format(row.desc ?? "", DiceTargets.Progress(row, today).ToString(CultureInfo.InvariantCulture),
            row.arg.ToString(CultureInfo.InvariantCulture)),
        "wcShare" => Localization.Format(row.desc ?? ""),
        _ => null,
    };

    public void refreshDice()
    {
        diceCnt -= StuffObject<GameInfo>.Stuff.dailyManager.Today?.wcUse ?? 0;
        textDiceNum.text = Localization.Format("DZ_EVENT_WC_4", diceCnt.ToString(CultureInfo.InvariantCulture));
        step = Role.wcArr.Count > 0 ? Role.wcArr[0] : 0;
        qiziParent.localPosition = step == 0 ? start.localPosition : Cell(step).localPosition;
        qizi.localPosition = TokenSeat;
        scrollRoot.localPosition = new Vector3(0, Band(step), 0);
    }

    public void refreshMoney()
    {
        var items = StuffObject<GameInfo>.Stuff.itemManager;
        TopBarUnitl.SetCount(textChipNum, items.SCoin);
        TopBarUnitl.SetCount(textGoldNum, items.Coin);
        TopBarUnitl.SetCount(textTicketNum, items.Card);
    }

    /// <summary>How far the board scrolls up for the row of cell <paramref name="cell"/>.</summary>
    public static float Band(int cell) => cell <= 5 ? 0 : cell <= 11 ? 180 : cell <= 17 ? 450 : 690;

    private Transform Cell(int cell) => itemLst[cell - 1].transform;

    private static RoleData Role => StuffObject<GameInfo>.Stuff.roleData ?? throw new InvalidOperationException("[DicePage] no role is loaded");
}
