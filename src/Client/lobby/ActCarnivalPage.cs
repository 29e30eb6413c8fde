using System.Collections;
using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Net;
using Client.UI;
using Client.UI.Sound;
using Client.UI.Widgets;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The seven-day carnival of a new role: a tab per day (one more opens at each midnight), the day's tasks to
/// receive, the score of received tasks on a bar with its step rewards, and the countdown to the carnival's end.
/// It draws itself afresh each time it becomes the top page, also after a reward prompt above it closes.
/// </summary>
public class ActCarnivalPage : Page
{
    public const string ClosePath = "$btnClose", TimePath = "$Time/$textRemainTime", CountsPath = "$topUntil";
    public const string StepsPath = "$Steps", ScorePath = StepsPath + "/$textStepProc", BarPath = StepsPath + "/$Bar/$imgStepProc",
        GetPath = StepsPath + "/$btnGetStepReward", GetDisPath = StepsPath + "/$btnGetStepRewardDis";
    public const string DaysPath = "$Days", ListPath = "$Tasks/Viewport/$uilist";
    public const int Days = 7, Boxes = 3;

    public TopBarUnitl topUntil = null!;
    public ActCarnivalBoxUnit[] boxUnits = Array.Empty<ActCarnivalBoxUnit>();
    /// <summary>The seven day tabs, day 1 first.</summary>
    public ActCarnivalDayUnit[] dayUnits = Array.Empty<ActCarnivalDayUnit>();
    public Button btnGetStepReward = null!;
    public Button btnGetStepRewardDis = null!;
    public UILoopList uilist = null!;
    public Button btnClose = null!;
    public Text textStepProc = null!;
    public Image imgStepProc = null!;
    public Text textRemainTime = null!;
    /// <summary>The last open day.</summary>
    public int curDay = 1;
    /// <summary>The day shown; 0 before one is.</summary>
    public int curSelectDay;
    public int dayTaskNum;

    public static string DayPath(int day) => DaysPath + "/$Day" + day.ToString(CultureInfo.InvariantCulture);

    public static string BoxPath(int index) => StepsPath + "/$Bar/$Box" + index.ToString(CultureInfo.InvariantCulture);

    protected override void Bind()
    {
        topUntil = Find<TopBarUnitl>(CountsPath);
        boxUnits = Enumerable.Range(0, Boxes).Select(i => Find<ActCarnivalBoxUnit>(BoxPath(i))).ToArray();
        dayUnits = Enumerable.Range(1, Days).Select(d => Find<ActCarnivalDayUnit>(DayPath(d))).ToArray();
        btnGetStepReward = Find<Button>(GetPath);
        btnGetStepRewardDis = Find<Button>(GetDisPath);
        uilist = Find<UILoopList>(ListPath);
        btnClose = Find<Button>(ClosePath);
        textStepProc = Find<Text>(ScorePath);
        imgStepProc = Find<Image>(BarPath);
        textRemainTime = Find<Text>(TimePath);
        btnClose.onClick.AddListener(onClose);
        btnGetStepReward.onClick.AddListener(onGetStepReward);
        foreach (var tab in dayUnits) tab.GetComponent<Button>()?.onClick.AddListener(tab.onClick);
    }

    public static int TaskId(int day, int position) => day * 1000 + position * 100 + 1;

    /// <summary>The "carnival" activity record: received tasks, claimed steps and the score under "0"; none before the first.</summary>
    public static ActRecord? Record => StuffObject<GameInfo>.Stuff.actRecordManager.getRecord(CarnivalRules.RecordId);

    /// <summary>Whether the task or step of that id was received or claimed.</summary>
    public static bool Received(int id) => Record?.val?.ContainsKey(id.ToString(CultureInfo.InvariantCulture)) ?? false;

    /// <summary>The last open day: 1 on the role's creation day, one more at each midnight, at most 7.</summary>
    public static int OpenDays(RoleData role, DateTime now)
    {
        var midnight = Single<ServerTime>.Instance.ConvertFromTimestamp(role.time).Date;
        return Math.Clamp((int)Math.Ceiling((now - midnight).TotalDays), 1, Days);
    }

    public override void OnNavigatedTo()
    {
        var role = StuffObject<GameInfo>.Stuff.roleData;
        if (role is null) return;
        topUntil.refresh();
        var data = StuffObject<StaticData>.Stuff;
        dayTaskNum = data.CarnivalTaskTable.Count / Days;
        curDay = OpenDays(role, ServerTime.Now);
        if (curSelectDay == 0) curSelectDay = curDay;
        for (int i = 0; i < dayUnits.Length; i++) dayUnits[i].init(i + 1, curDay, this);
        onDayClick(curSelectDay);
        int score = data.CarnivalTaskTable.RowList.Count(t => Received(t.id));
        textStepProc.text = Localization.Format("DZ_CARNIVAL_STEP_PROC", score.ToString(CultureInfo.InvariantCulture));
        var steps = data.CarnivalStepTable.RowList;
        for (int i = 0; i < boxUnits.Length && i < steps.Count; i++) boxUnits[i].init(steps[i], score);
        refreshBoxStatus();
        if (steps.Count >= 3) imgStepProc.fillAmount = BarFill(score, steps[0].id, steps[1].id, steps[2].id);
        StartCoroutine(updateRefreshTime());
    }

    /// <summary>Shows the day's tasks, in their order, and marks its tab.</summary>
    public void onDayClick(int day)
    {
        if (curSelectDay is >= 1 and <= Days) dayUnits[curSelectDay - 1].unselect();
        if (day is >= 1 and <= Days) dayUnits[day - 1].select();
        curSelectDay = day;
        var tasks = StuffObject<StaticData>.Stuff.CarnivalTaskTable;
        uilist.Data(Enumerable.Range(1, dayTaskNum).Select(i => tasks[TaskId(day, i)]).ToList());
    }

    /// <summary>
    /// How full the bar is at <paramref name="score"/>: a quarter up to the first step, then 0.36 to 0.58 and 0.68 to 0.9
    /// between the steps (the boxes sit in the gaps), full from the third step on.
    /// </summary>
    public static float BarFill(int score, int s0, int s1, int s2)
    {
        if (score < s0) return score * 0.26f / s0;
        if (score < s1) return 0.36f + (score - s0) * 0.22f / (s1 - s0);
        if (score < s2) return 0.68f + (score - s1) * 0.22f / (s2 - s1);
        return 1f;
    }

    /// <summary>The first step the score reached that is not claimed yet, or none.</summary>
    public static CarnivalStepRow? ClaimableStep()
    {
        var record = Record;
        if (record is null) return null;
        int score = record.val?.GetValueOrDefault("0") ?? 0;
        return StuffObject<StaticData>.Stuff.CarnivalStepTable.RowList.FirstOrDefault(s => s.id <= score && !Received(s.id));
    }

    public void refreshBoxStatus()
    {
        bool claimable = ClaimableStep() is not null;
        btnGetStepReward.gameObject.SetActive(claimable);
        btnGetStepRewardDis.gameObject.SetActive(!claimable);
    }

    /// <summary>Claims the step the score reached; the reward prompt opens when the reply has paid it.</summary>
    public async void onGetStepReward()
    {
        if (ClaimableStep() is not { } step) return;
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync<JsonData>(Commands.CarnivalReward,
            new Dictionary<string, string> { ["id"] = step.id.ToString(CultureInfo.InvariantCulture) });
        if (step.item?.FirstOrDefault() is { } reward) Util.SinglePromptItem(Localization.Get("DZ_REWARD"), reward.id, reward.num);
    }

    /// <summary>The time left of the carnival, once a second, until it is over.</summary>
    public IEnumerator updateRefreshTime()
    {
        var role = StuffObject<GameInfo>.Stuff.roleData;
        if (role is null) yield break;
        var end = CarnivalCountdown.End(role);
        textRemainTime.text = "00:00:00";
        while (true)
        {
            var remaining = end - ServerTime.Now;
            if (remaining.TotalSeconds <= 0) yield break;
            textRemainTime.text = remaining.ToStringDay();
            yield return new WaitForSeconds(1);
        }
    }

    public void onClose()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        curSelectDay = 0;
        StopAllCoroutines();
        StuffObject<UIEngine>.Stuff.Back();
    }
}
