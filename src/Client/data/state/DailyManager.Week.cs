using System.Reflection;
using Client.Core;

namespace Client.Data;

// Week sums of one counter, Monday to Sunday on the server clock.
public partial class DailyManager
{
    /// <summary>This week's sum of the named int counter, from Monday to today, today's record included.</summary>
    public int GetWeekRecordValue(string key)
    {
        var counter = Counter(key);
        // Today first: a day switch files yesterday's record before the filed days are read.
        var today = Today;
        var now = ServerTime.Now.Date;
        var monday = now.AddDays(1 - WeekDayToIndex((int)now.DayOfWeek));
        int sum = SumFiled(counter, monday, now);
        if (today is not null) sum += (int)counter.GetValue(today)!;
        return sum;
    }

    /// <summary>Last week's sum of the named int counter, Monday to Sunday.</summary>
    public int GetLastWeekRecordValue(string key)
    {
        var counter = Counter(key);
        _ = Today;
        var now = ServerTime.Now.Date;
        var lastMonday = now.AddDays(1 - WeekDayToIndex((int)now.DayOfWeek) - 7);
        return SumFiled(counter, lastMonday, lastMonday.AddDays(6));
    }

    private int SumFiled(FieldInfo counter, DateTime first, DateTime last)
    {
        int sum = 0;
        for (var day = first; day <= last; day = day.AddDays(1))
            if (GetRecord(GetDayIndex(day)) is { } record) sum += (int)counter.GetValue(record)!;
        return sum;
    }

    private static FieldInfo Counter(string key)
    {
        var field = typeof(DailyRecordData).GetField(key, BindingFlags.Public | BindingFlags.Instance);
        if (field is null || field.FieldType != typeof(int))
            throw new ArgumentException("[DailyManager] a daily record has no int counter '" + key + "'", nameof(key));
        return field;
    }
}
