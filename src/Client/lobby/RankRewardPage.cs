/*
 * Lists the weekly reward table with the player's likely row marked, and counts down to the end of
 * the week. Each visit runs RefreshPage, which copies templateUnit for rows that have no unit yet,
 * repaints the rows from the table and then starts the countdown through RefreshTimeInfo.
 * RefreshRankRewardTime repeats each second against endTimeValue and, once that is reached, takes
 * the page off the stack and out of the pool. The place comes from RankLstMgr and the matches from
 * the daily manager.
 */
using System.Globalization;
using Client.Core;
using Client.Core.Util;
using Client.Data;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The weekly reward table: every row's places and reward, the row the player is on course for this week marked,
/// this week's matches, and a countdown to the week's end, when the page closes itself.
/// </summary>
public class RankRewardPage : Page
{
    public const string RootPath = DialogPaths.Panel, EndTimePath = RootPath + "/$EndTime/$endTime", ScrollPath = RootPath + "/$scrollRect",
        UnitRootPath = ScrollPath + "/$unitRoot", TemplatePath = UnitRootPath + "/$templateUnit", BattleInfoPath = RootPath + "/$battleInfoText";

    public RectTransform root = null!;
    public Text endTime = null!;
    public ScrollRect scrollRect = null!;
    public VerticalLayoutGroup verticalLayoutGroup = null!;
    public Transform unitRoot = null!;
    public RankRewardUnit templateUnit = null!;
    public Text battleInfoText = null!;
    public Button btnClose = null!;
    /// <summary>The rows made so far, reused on later visits.</summary>
    public readonly List<RankRewardUnit> rankRewardUnitList = new();
    /// <summary>The week's end as a server-clock timestamp, ms.</summary>
    public long endTimeValue;
    public bool IsInit;

    protected override void Bind()
    {
        root = Find<RectTransform>(RootPath);
        endTime = Find<Text>(EndTimePath);
        scrollRect = Find<ScrollRect>(ScrollPath);
        verticalLayoutGroup = Find<VerticalLayoutGroup>(UnitRootPath);
        // The rows' parent is the node that carries the layout group, so one lookup serves both
        // fields.
        unitRoot = verticalLayoutGroup.transform;
        templateUnit = Find<RankRewardUnit>(TemplatePath);
        battleInfoText = Find<Text>(BattleInfoPath);
        btnClose = Find<Button>(DialogPaths.Close);
        btnClose.onClick.AddListener(BtnClose);
    }

    public override void OnNavigatedTo()
    {
        root.localScale = Vector3.zero;
        RefreshPage();
        root.TweenScale(Vector3.one, 0.2f);
    }

    public void BtnClose()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        StuffObject<UIEngine>.Stuff.Back();
    }

    public int GetRankingReward() => 0;

    public void RefreshPage()
    {
        // Passed on counting from 0, because IsOnCourse adds the 1 itself: 3 becomes place 4,
        // which a row for 4-10 covers.
        int sort = RankLstMgr.curWeekLocalSort;
        int matches = StuffObject<GameInfo>.Stuff.dailyManager.GetWeekRecordValue("battle");
        // The template stays inactive, so it takes no room in the layout; its copies start
        // inactive as well and are switched on one by one below.
        templateUnit.gameObject.SetActive(false);
        var rows = StuffObject<StaticData>.Stuff.WeekRankRewardTable.RowList;
        for (int i = 0; i < rows.Count; i++)
        {
            // Row i is painted on unit i, and a unit is made only where the list is too short: a
            // table of 7 rows makes 7 units on the first visit and none on the next.
            if (rankRewardUnitList.Count < i + 1)
            {
                var unit = Instantiate(templateUnit.gameObject).GetComponent<RankRewardUnit>()!;
                unit.gameObject.SetActive(true);
                unit.name = "Row" + i.ToString(CultureInfo.InvariantCulture);
                ToolFunc.InitTransformInfo(unit.gameObject, unitRoot);
                rankRewardUnitList.Add(unit);
            }
            rankRewardUnitList[i].RefreshPage(rows[i], RankRewards.IsOnCourse(rows[i], sort, matches));
        }
        // The scroll position is a fraction of the content's height, so the new rows must be
        // measured now and not at the end of the frame; 1 is the top.
        LayoutRebuilder.ForceRebuildLayoutImmediate((RectTransform)unitRoot);
        scrollRect.verticalNormalizedPosition = 1;
        RefreshTimeInfo();
        battleInfoText.text = Localization.Format("DZ_RANK_RESULT12", matches.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Counts down, once a second, to the coming Monday 00:00 of the server clock.</summary>
    public void RefreshTimeInfo()
    {
        // The end is fixed once per visit, so the ticks compare against one moment; computing it
        // anew each second would move it on to the next week.
        endTimeValue = Single<ServerTime>.Instance.ConvertToTimestamp(RankKeys.WeekEnd(ServerTime.Now));
        RefreshRankRewardTime();
        // Drops the timer of an earlier visit; otherwise each visit would add another one.
        CancelInvoke(nameof(RefreshRankRewardTime));
        InvokeRepeating(nameof(RefreshRankRewardTime), 0, 1);
    }

    public void RefreshRankRewardTime()
    {
        var clock = Single<ServerTime>.Instance;
        // At the exact end the comparison fails, so the page closes rather than showing a
        // countdown of zero.
        if (clock.Tickets < endTimeValue)
        {
            endTime.text = (clock.ConvertFromTimestamp(endTimeValue) - ServerTime.Now).ToStringDay();
            return;
        }
        // The timer stops first, so no further tick runs the closing steps again.
        CancelInvoke(nameof(RefreshRankRewardTime));
        var ui = StuffObject<UIEngine>.Stuff;
        ui.RemoveFromStack<RankRewardPage>();
        ui.DestroyFromPool(nameof(RankRewardPage));
    }
}
