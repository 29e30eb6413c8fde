using System.Globalization;
using Client.Core;

namespace Client.Data;

/// <summary>
/// The player's counters per server-clock day: the filed records of past days by day index text, and
/// today's record held apart, switched lazily to a fresh record when the server clock's day changes.
/// Main thread only.
/// </summary>
public partial class DailyManager
{
    public Dictionary<string, DailyRecordData> recordsDic = new();

    /// <summary>The current day's record; not held in <see cref="recordsDic"/>.</summary>
    public DailyRecordData? daily;

    /// <summary>Today's record, switched to a new day's first; null before <see cref="Init"/>.</summary>
    public DailyRecordData? Today
    {
        get
        {
            if (daily is null) return null;
            if (daily.time != TodayIndex) SwitchDay();
            return daily;
        }
    }

    /// <summary>Takes the records; the one of today (the last met) becomes today's record, else a new one.</summary>
    public void Init(Dictionary<string, DailyRecordData>? records)
    {
        recordsDic = records ?? new Dictionary<string, DailyRecordData>();
        int today = TodayIndex;
        string? todayKey = null;
        foreach (var (key, record) in recordsDic)
            if (record is not null && record.time == today) todayKey = key;
        if (todayKey is null)
        {
            daily = NewRecord(today);
            return;
        }
        daily = recordsDic[todayKey];
        recordsDic.Remove(todayKey);
    }

    /// <summary>Files today's record under its day and starts a new one when the day changed; false when it is still today's.</summary>
    public bool SwitchDay()
    {
        int today = TodayIndex;
        if (daily is not null && daily.time == today) return false;
        if (daily is not null) recordsDic[DayText(daily.time)] = daily;
        daily = NewRecord(today);
        return true;
    }

    /// <summary>yyyymmdd of the date.</summary>
    public int GetDayIndex(DateTime date) => date.Year * 10000 + date.Month * 100 + date.Day;

    /// <summary>yyyymmdd of the server clock's present day.</summary>
    public int TodayIndex => GetDayIndex(ServerTime.Now);

    /// <summary>The filed record of a past day, or null.</summary>
    public DailyRecordData? GetRecord(int dayNum) => recordsDic.GetValueOrDefault(DayText(dayNum));

    /// <summary>The filed record of the date's day, else a new record for it that is not filed.</summary>
    public DailyRecordData GetDaily(DateTime date)
    {
        int day = GetDayIndex(date);
        return GetRecord(day) ?? NewRecord(day);
    }

    /// <summary>Sunday (0) counts as 7.</summary>
    public int WeekDayToIndex(int weekDay) => weekDay == 0 ? 7 : weekDay;

    /// <summary>Empties the filed records; today's record stays until the next <see cref="Init"/>.</summary>
    public void Clean() => recordsDic.Clear();

    /// <summary>Applies a "daily" entry to today's record. Fails when there is no record yet or the entry cannot apply.</summary>
    public void Update(ActCache cache)
    {
        ArgumentNullException.ThrowIfNull(cache);
        var op = cache.t switch
        {
            "set" => DataTreeOperator.Set,
            "add" => DataTreeOperator.Add,
            "sub" => DataTreeOperator.Sub,
            _ => throw new InvalidOperationException("unknown cache type: " + cache.t),
        };
        var today = Today ?? throw new InvalidOperationException("[DailyManager] no daily record yet");
        DataTree.Update(today, cache.k, op, cache.v);
    }

    private static DailyRecordData NewRecord(int day) => new() { time = day, login = 1 };

    private static string DayText(int day) => day.ToString(CultureInfo.InvariantCulture);
}
