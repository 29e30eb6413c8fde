using System.Collections;
using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Net;
using Client.UI;
using Engine;

namespace Client.Lobby;

/// <summary>
/// The rankings' service: the player's weekly place and last week's result for the rank reward pages, and the
/// check, when the rankings open, whether last week's result is due to be shown. Its values live for the run.
/// </summary>
public class RankLstMgr : StuffObject<RankLstMgr>
{
    private sealed class State
    {
        public int LastWeekLocalSort, LWLBTimes, CurWeekLocalSort;
        public bool NeedRefreshMsg = true;
        public List<string> TopThreeName = new();
    }

    private static State S => ProcessState.Of<State>();

    /// <summary>Last week's place, from 0.</summary>
    public static int lastWeekLocalSort { get => S.LastWeekLocalSort; set => S.LastWeekLocalSort = value; }
    /// <summary>Last week's matches, as the server counted them.</summary>
    public static int lWLBTimes { get => S.LWLBTimes; set => S.LWLBTimes = value; }
    /// <summary>This week's place from the weekly board's first reply after the rankings opened.</summary>
    public static int curWeekLocalSort { get => S.CurWeekLocalSort; set => S.CurWeekLocalSort = value; }
    public static bool needRefreshMsg { get => S.NeedRefreshMsg; set => S.NeedRefreshMsg = value; }
    public static List<string> topThreeName => S.TopThreeName;

    public void setTopThreeInfo(IReadOnlyList<SortInfo> list)
    {
        topThreeName.Clear();
        topThreeName.AddRange(list.Take(3).Select(r => r.name));
    }

    public string getRandomTopThree() => topThreeName.Count == 0 ? "" : topThreeName[System.Random.Shared.Next(0, topThreeName.Count)];

    /// <summary>
    /// Asks for last week's result; shows it at once when <paramref name="fromTimeDown"/>, else when the role's
    /// settled week (<see cref="RoleData.WRA"/>) lies 14 days back. A role without one starts its week instead.
    /// </summary>
    public async void toRequestLastWeek(bool fromTimeDown)
    {
        var net = StuffObject<NetworkManager>.Stuff;
        var result = await net.RequestMustSuccessAsync<LastWeekRankResult>(Commands.RankRewardRank, new Dictionary<string, string>());
        lastWeekLocalSort = result?.rank ?? -1;
        lWLBTimes = result?.battle ?? 0;
        var ui = StuffObject<UIEngine>.Stuff;
        if (fromTimeDown)
        {
            ui.ForwardOrBackTo<RankResultPage>();
            return;
        }
        var role = StuffObject<GameInfo>.Stuff.roleData;
        if (role is null) return;
        Debug.Log("WRA : " + role.WRA.ToString(CultureInfo.InvariantCulture));
        if (role.WRA != 0)
        {
            if (ResultDue(role.WRA, ServerTime.Now)) ui.ForwardOrBackTo<RankResultPage>();
            return;
        }
        await net.RequestMustSuccessAsync<string>(Commands.RankRewardSubmit, new Dictionary<string, string>());
    }

    /// <summary>Last week's result is due from 14 days after the settled week's date (yyyymmdd) on; a date that is none never is.</summary>
    public static bool ResultDue(int wra, DateTime now) =>
        DateTime.TryParseExact(wra.ToString(CultureInfo.InvariantCulture), "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
        && now - day.AddDays(7) >= TimeSpan.FromDays(7);

    public void startTimeDown()
    {
        stopTimeDown();
        StartCoroutine(weekTimeDown());
    }

    public void stopTimeDown() => StopAllCoroutines();

    /// <summary>Waits, looking once a second, until the ranking week ends.</summary>
    public IEnumerator weekTimeDown()
    {
        var end = RankKeys.WeekEnd(ServerTime.Now);
        while (ServerTime.Now < end) yield return new WaitForSeconds(1);
    }
}
