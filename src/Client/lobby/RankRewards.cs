using System.Globalization;
using Client.Core;
using Client.Data;
using Client.UI;

namespace Client.Lobby;

/// <summary>The weekly rank reward table's rules: which row a place and a week's matches earn, and how a row reads.</summary>
public static class RankRewards
{
    /// <summary>A row whose last place is 0 covers every place from its first on.</summary>
    public static bool IsOpenEnded(WeekRankRewardRow row) => row.limit is { Count: > 1 } l && l[1] == 0;

    public static int First(WeekRankRewardRow row) => row.limit is { Count: > 0 } l ? l[0] : 0;

    public static int Last(WeekRankRewardRow row) => row.limit is { Count: > 1 } l ? l[1] : 0;

    /// <summary>
    /// The first row, in table order, that place <paramref name="place"/> (from 1; 0 for none) and
    /// <paramref name="matches"/> earn: the open-ended row whatever the place, a range row only in its range.
    /// </summary>
    public static WeekRankRewardRow? Earned(int place, int matches) =>
        StuffObject<StaticData>.Stuff.WeekRankRewardTable.RowList.FirstOrDefault(row => matches >= row.num
            && (IsOpenEnded(row) || (First(row) <= place && place <= Last(row))));

    /// <summary>
    /// Whether the row is the one the player is on course for this week: place <paramref name="sort"/> (from 0)
    /// in its range, or any place from its first on for the open-ended row, an unranked player (outside 0-100)
    /// included; always with the row's matches.
    /// </summary>
    public static bool IsOnCourse(WeekRankRewardRow row, int sort, int matches)
    {
        if (matches < row.num) return false;
        int place = sort + 1;
        bool unranked = sort is < 0 or > 100;
        if (IsOpenEnded(row)) return unranked || place >= First(row);
        return !unranked && First(row) <= place && place <= Last(row);
    }

    /// <summary>The range as the table shows it: "101+" for the open-ended row, "4-10" for the others.</summary>
    public static string RangeText(WeekRankRewardRow row)
    {
        var msg = row.msg ?? new List<string>();
        var from = msg.Count > 0 ? msg[0] : "";
        var to = msg.Count > 1 ? msg[1] : "";
        return to == "0" ? from + "+" : from + "-" + to;
    }

    /// <summary>"Rank" and the place the reward was earned for; the open-ended row as its first place and "+".</summary>
    public static string ResultText(WeekRankRewardRow row, int place) =>
        Localization.Get("DZ_RANK_RESULT5") + " " + (IsOpenEnded(row) ? Number(First(row)) + "+" : Number(place));

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
