using System.Globalization;
using Client.Core;

namespace Client.Lobby;

/// <summary>
/// The boards' keys and the ranking week, by the server clock: weeks run from Monday 00:00 to the next Monday,
/// months from their first day; dates are written as yyyymmdd.
/// </summary>
public static class RankKeys
{
    public const string Week = "bwinweek", Month = "bwinmonth", Total = "bwintot";

    public static string Of(RankType type, DateTime now) => type switch
    {
        RankType.Weekly => Week + Day(Monday(now)),
        RankType.Monthly => Month + Day(new DateTime(now.Year, now.Month, 1)),
        _ => Total,
    };

    /// <summary>00:00 of the Monday that starts the week holding <paramref name="now"/> (a Sunday belongs to the week before).</summary>
    public static DateTime Monday(DateTime now) => now.Date.AddDays(1 - ServerTime.WeekDayToIndex((int)now.DayOfWeek));

    /// <summary>00:00 of the coming Monday: when this ranking week ends.</summary>
    public static DateTime WeekEnd(DateTime now) => Monday(now).AddDays(7);

    private static string Day(DateTime date) => (date.Year * 10000 + date.Month * 100 + date.Day).ToString(CultureInfo.InvariantCulture);
}
