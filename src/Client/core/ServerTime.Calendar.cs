namespace Client.Core;

// Game-day operations: "realy" true means the calendar day from midnight; false means the game day, which
// begins at the switch hour and whose dates are first shifted by the hour offset (both 0, so the two coincide).
public partial class ServerTime
{
    private const double DayMs = 86_400_000, HourMs = 3_600_000;

    /// <summary>The next midnight after the date (realy), or the next day switch.</summary>
    public DateTime GetNextDayZeroPoint(DateTime date, bool realy)
    {
        double target = realy ? DayMs : switchDayHour * HourMs + (date.Hour < switchDayHour ? 0 : DayMs);
        return date.AddMilliseconds(target - date.TimeOfDay.TotalMilliseconds);
    }

    public DateTime GetNextDayZeroPoint(long ms, bool realy) => GetNextDayZeroPoint(FromMillSecond(ms), realy);

    /// <summary>The start of the day that holds the date: its midnight (realy), or the latest day switch at or before it.</summary>
    public DateTime GetDayZeroPoint(DateTime date, bool realy)
    {
        if (realy) return date.Date;
        var switchToday = date.Date.AddHours(switchDayHour);
        return date.Hour >= switchDayHour ? switchToday : switchToday.AddDays(-1);
    }

    public DateTime GetDayZeroPoint(long ms, bool realy) => GetDayZeroPoint(FromMillSecond(ms), realy);

    /// <summary>
    /// Whether a day switch lies after <paramref name="lastTime"/> and at or before <paramref name="now"/>. Found
    /// by the day's start rather than by the hour, so that a gap that skips the whole switch hour still counts.
    /// </summary>
    public bool IsSwitchDay(DateTime now, DateTime lastTime, bool realy)
    {
        if (!realy)
        {
            now = RelativeDate(now);
            lastTime = RelativeDate(lastTime);
        }
        return lastTime < GetDayZeroPoint(now, realy);
    }

    public bool IsSwitchHour(int hour) => hour == switchDayHour;

    public DateTime RelativeDate(DateTime date) => date.AddHours(hour_offset);

    private DateTime GameDate(DateTime date, bool realy) => realy ? date : RelativeDate(date);

    /// <summary>yymmdd: (year mod 100) x 10000 + month x 100 + day.</summary>
    public int GetDayIndex(DateTime date, bool realy)
    {
        var d = GameDate(date, realy);
        return d.Year % 100 * 10000 + d.Month * 100 + d.Day;
    }

    /// <summary>yyyymmdd.</summary>
    public int GetLongDayIndex(DateTime date, bool realy)
    {
        var d = GameDate(date, realy);
        return d.Year * 10000 + d.Month * 100 + d.Day;
    }

    /// <summary>yymmddhhmmss; the hour offset is applied once.</summary>
    public long GetSecondIndex(DateTime date, bool realy)
    {
        var d = GameDate(date, realy);
        return GetDayIndex(d, true) * 1_000_000L + d.Hour * 10000 + d.Minute * 100 + d.Second;
    }

    /// <summary>Monday 1 ... Saturday 6, Sunday 7.</summary>
    public static int WeekdayNumber(DateTime date) => WeekDayToIndex((int)date.DayOfWeek);

    public static int WeekDayToIndex(int weekDay) => weekDay == 0 ? 7 : weekDay;

    public bool IsWeekday(int weekday, bool realy) => WeekdayNumber(GameDate(NowOfThis, realy)) == weekday;

    /// <summary>True for an empty, absent or "0" text; else whether the text holds the date's weekday number.</summary>
    public bool IsWeekday(string? weekdays, DateTime date, bool realy)
    {
        if (string.IsNullOrEmpty(weekdays) || weekdays == "0") return true;
        int n = WeekdayNumber(GameDate(date, realy));
        return weekdays.Contains((char)('0' + n));
    }

    public bool IsWeekday(string? weekdays, bool realy) => IsWeekday(weekdays, NowOfThis, realy);
}
