using System.Globalization;
using Client.Core;
using Client.Data;
using Client.UI;
using Client.UI.Sound;
using Client.UI.Widgets;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The leaderboards of wins: this week, this month and all time. Each shows its first three on a podium, the rest
/// in a list, and the player's own place; boards load in windows of 20 places, up to 100, and stay while the page
/// is open. A countdown runs to the end of the ranking week.
/// </summary>
public partial class RankingLstPage : Page
{
    public const string BackPath = "$btnBack", AwardPath = "$btnAward", CountsPath = "$Counts";
    public const string GoldPath = CountsPath + "/" + TopBarUnitlTemplate.Gold + "/" + TopBarUnitlTemplate.Count,
        TicketPath = CountsPath + "/" + TopBarUnitlTemplate.Ticket + "/" + TopBarUnitlTemplate.Count,
        ChipPath = CountsPath + "/" + TopBarUnitlTemplate.Chip + "/" + TopBarUnitlTemplate.Count;
    public const string TabsPath = "$toggleGroup", TimeDownPath = "$TimeDown/$textTimeDown";
    public const string PodiumPath = "$Podium", FirstPath = PodiumPath + "/$first", SecondPath = PodiumPath + "/$second", ThirdPath = PodiumPath + "/$third";
    public const string ListFramePath = "$List", ListPath = ListFramePath + "/Viewport/$uiList", NoDataPath = ListFramePath + "/$goNoData";
    public const string LocalRankPath = "$Mine/$textLocalRank";
    public const int Window = 20, MaxRows = 100;

    public Text textGoldNum = null!;
    public Text textTicketNum = null!;
    public Text textChipNum = null!;
    public Button btnBack = null!;
    public Button btnAward = null!;
    public UILoopList uiList = null!;
    public ToggleGroup toggleGroup = null!;
    /// <summary>The tabs: 0 weekly, 1 monthly, 2 total.</summary>
    public List<Toggle> tabTitleList = new();
    public Text textLocalRank = null!;
    public RankingLstItem first = null!;
    public RankingLstItem second = null!;
    public RankingLstItem third = null!;
    public GameObject goNoData = null!;
    public Text textTimeDown = null!;

    public RankType curRankType = RankType.Total;
    public readonly List<SortInfo> totalLst = new(), monthLst = new(), weekLst = new();
    public int totalSort = -1, monthSort = -1, weekSort = -1;
    public int tsindex, teindex = Window - 1, msindex, meindex = Window - 1, wsindex, weindex = Window - 1;
    /// <summary>Counts the clearings of the boards, so that a reply asked for before one is dropped.</summary>
    private int _visit;

    protected override void Bind()
    {
        textGoldNum = Find<Text>(GoldPath);
        textTicketNum = Find<Text>(TicketPath);
        textChipNum = Find<Text>(ChipPath);
        btnBack = Find<Button>(BackPath);
        btnAward = Find<Button>(AwardPath);
        uiList = Find<UILoopList>(ListPath);
        toggleGroup = Find<ToggleGroup>(TabsPath);
        for (int i = 0; i < 3; i++) tabTitleList.Add(Find<Toggle>(TabsPath + "/$Tab" + i.ToString(CultureInfo.InvariantCulture)));
        textLocalRank = Find<Text>(LocalRankPath);
        first = Find<RankingLstItem>(FirstPath);
        second = Find<RankingLstItem>(SecondPath);
        third = Find<RankingLstItem>(ThirdPath);
        goNoData = FindObject(NoDataPath);
        textTimeDown = Find<Text>(TimeDownPath);
        btnBack.onClick.AddListener(onClloseClick);
        btnAward.onClick.AddListener(onAwardClick);
        for (int i = 0; i < tabTitleList.Count; i++)
        {
            var tab = tabTitleList[i];
            tab.SetIsOnWithoutNotify(i == 0);
            tab.group = toggleGroup;
            tab.onValueChanged.AddListener(OnVauelChanged);
        }
    }

    public override void OnNavigatedTo()
    {
        ResetBoards();
        var items = StuffObject<GameInfo>.Stuff.itemManager;
        TopBarUnitl.SetCount(textChipNum, items.GetItemCount(ItemManager.SCoinId));
        TopBarUnitl.SetCount(textGoldNum, items.GetItemCount(ItemManager.CoinId));
        TopBarUnitl.SetCount(textTicketNum, items.GetItemCount(ItemManager.CardId));
        OnVauelChanged(true);
        StuffObject<RankLstMgr>.Stuff.toRequestLastWeek(false);
        StartCoroutine(weekTimeDown());
    }

    public void onAwardClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        StuffObject<UIEngine>.Stuff.ForwardOrBackTo<RankRewardPage>();
    }

    public void onClloseClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        ResetBoards();
        StuffObject<UIEngine>.Stuff.Back();
    }

    /// <summary>Shows the tab that is on: its board from what is loaded, then the board's next window.</summary>
    public void OnVauelChanged(bool isOn)
    {
        if (!isOn) return;
        for (int i = 0; i < tabTitleList.Count; i++)
            if (tabTitleList[i].isOn) Show(i switch { 0 => RankType.Weekly, 1 => RankType.Monthly, _ => RankType.Total });
    }

    /// <summary>Only writes the tapped row to the log; a row does nothing else.</summary>
    public void OnItemSelectedEventHandler(UILoopItem cell) =>
        Debug.LogError("选择的单元数据为:" + ((cell.GetData() as SortInfo)?._id ?? ""));

    private void Show(RankType type)
    {
        curRankType = type;
        uiList.onSelectedEvent = OnItemSelectedEventHandler;
        refreshLst(Board(type), Place(type));
        Load(type);
    }

    // Lists, windows and places back to their start; the page's routines stop.
    private void ResetBoards()
    {
        totalLst.Clear();
        monthLst.Clear();
        weekLst.Clear();
        totalSort = monthSort = weekSort = -1;
        tsindex = msindex = wsindex = 0;
        teindex = meindex = weindex = Window - 1;
        _visit++;
        StopAllCoroutines();
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
