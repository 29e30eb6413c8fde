using System.Collections;
using System.Globalization;
using Client.Core;
using Client.Net;
using Client.UI;
using Engine;

namespace Client.Lobby;

public partial class RankingLstPage
{
    private List<SortInfo> Board(RankType type) => type switch { RankType.Weekly => weekLst, RankType.Monthly => monthLst, _ => totalLst };

    private int Place(RankType type) => type switch { RankType.Weekly => weekSort, RankType.Monthly => monthSort, _ => totalSort };

    public void toRequestWeek() => Load(RankType.Weekly);

    public void toRequestMonth() => Load(RankType.Monthly);

    public void toRequestTotal() => Load(RankType.Total);

    /// <summary>
    /// Loads the board's next window of 20 places and, while windows come back with rows, the one after, up to 100
    /// rows. A reply repaints the page only while its board is the one shown.
    /// </summary>
    private async void Load(RankType type)
    {
        var list = Board(type);
        if (list.Count >= MaxRows) return;
        var (start, end) = WindowOf(type);
        int visit = _visit;
        var form = new Dictionary<string, string>
        {
            ["key"] = RankKeys.Of(type, ServerTime.Now),
            ["si"] = Number(start),
            ["ei"] = Number(end),
            ["fields"] = "icon",
        };
        var reply = await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync<Sortmsg>(Commands.SortData, form);
        // The page was closed or opened afresh meanwhile: this reply belongs to boards that were cleared.
        if (!this || visit != _visit) return;
        if (Accept(type, reply)) Load(type);
    }

    /// <summary>Takes a board's window in; true when it held rows, so the next window is worth asking for.</summary>
    internal bool Accept(RankType type, Sortmsg? reply)
    {
        var list = Board(type);
        var (_, end) = WindowOf(type);
        var rows = reply?.rows ?? new List<SortInfo>();
        list.AddRange(rows);
        if (Place(type) == -1) SetPlace(type, reply?.sort ?? -1);
        // A board that is no longer shown keeps what came but leaves the page as it is.
        if (type == curRankType) refreshLst(list, Place(type));
        else SortByPlace(list);
        if (type == RankType.Total) StuffObject<RankLstMgr>.Stuff.setTopThreeInfo(list);
        SetWindow(type, end + 1, end + Window);
        return rows.Count > 0;
    }

    private (int, int) WindowOf(RankType type) => type switch
    {
        RankType.Weekly => (wsindex, weindex),
        RankType.Monthly => (msindex, meindex),
        _ => (tsindex, teindex),
    };

    private void SetWindow(RankType type, int start, int end)
    {
        switch (type)
        {
            case RankType.Weekly: (wsindex, weindex) = (start, end); break;
            case RankType.Monthly: (msindex, meindex) = (start, end); break;
            default: (tsindex, teindex) = (start, end); break;
        }
    }

    private void SetPlace(RankType type, int place)
    {
        switch (type)
        {
            case RankType.Weekly:
                weekSort = place;
                RankLstMgr.curWeekLocalSort = place;
                break;
            case RankType.Monthly: monthSort = place; break;
            default: totalSort = place; break;
        }
    }

    /// <summary>Paints a board: by place, each player once, the first three on the podium, the rest in the list, the own place.</summary>
    public void refreshLst(List<SortInfo> list, int place)
    {
        SortByPlace(list);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var rows = list.Where(r => seen.Add(r._id)).ToList();
        Podium(first, rows, 0);
        Podium(second, rows, 1);
        Podium(third, rows, 2);
        uiList.Data(rows.Skip(3).ToList());
        textLocalRank.text = LocalRankText(place);
        goNoData.SetActive(list.Count == 0);
    }

    /// <summary>"My rank" with the place counted from 1, or unranked outside places 0 to 100.</summary>
    public static string LocalRankText(int place) => place is >= 0 and <= 100
        ? Localization.Format("DZ_MY_RANK", Number(place + 1))
        : Localization.Format("DZ_MY_RANK", Localization.Get("DZ_MY_RANK_UNRANKED"));

    private static void SortByPlace(List<SortInfo> list) => list.Sort((a, b) => a.sort.CompareTo(b.sort));

    private static void Podium(RankingLstItem item, List<SortInfo> rows, int index)
    {
        item.gameObject.SetActive(rows.Count > index);
        if (rows.Count > index) item.Data(rows[index]);
    }

    /// <summary>Counts down to the end of the ranking week each second; then the lobby comes back.</summary>
    public IEnumerator weekTimeDown()
    {
        var next = RankKeys.WeekEnd(ServerTime.Now);
        // Shown at once, so the page never opens on an empty countdown.
        textTimeDown.text = (next - ServerTime.Now).ToStringDay();
        while (true)
        {
            yield return new WaitForSeconds(1);
            var left = next - ServerTime.Now;
            textTimeDown.text = left.ToStringDay();
            if (ServerTime.Now >= next) break;
        }
        StopAllCoroutines();
        StuffObject<UIEngine>.Stuff.BackTo<MainPage>();
    }
}
