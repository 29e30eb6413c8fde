using System.Globalization;

namespace Client.Core;

// Time windows and calendar tests against the server's now. Where a game day is compared with today, both
// sides are taken on the same (game or calendar) day.
public partial class ServerTime
{
    public bool isBegin(long sTime) => NowOfThis >= FromMillSecond(sTime);

    public bool isEnd(long eTime) => eTime != 0 && NowOfThis > FromMillSecond(eTime);

    public bool isNowValidTime(long sTime, long eTime)
    {
        var now = NowOfThis;
        return now >= FromMillSecond(sTime) && (eTime == 0 || now <= FromMillSecond(eTime));
    }

    public bool isNowValidTime(int sTime, int eTime)
    {
        var now = NowOfThis;
        return now >= FromSecond(sTime) && (eTime == 0 || now <= FromSecond(eTime));
    }

    /// <summary>Both bounds are times of day ("18:30:00") on the current server day; an empty bound is open.</summary>
    public bool isNowValidTime(string? sTime, string? eTime)
    {
        var now = NowOfThis;
        if (!string.IsNullOrEmpty(sTime) && now < StringToDateTime(sTime)) return false;
        if (!string.IsNullOrEmpty(eTime) && now > StringToDateTime(eTime)) return false;
        return true;
    }

    /// <summary>A time of day ("18:30:00") on the current server day; other text fails to parse.</summary>
    public DateTime StringToDateTime(string dateTime)
    {
        var span = TimeSpan.Parse(dateTime, CultureInfo.InvariantCulture);
        var now = NowOfThis;
        return now + (span - now.TimeOfDay);
    }

    public DateTime GetFurTimeFromMs(double ms) => NowOfThis.AddMilliseconds(ms);

    /// <summary>The timestamp (ms since 1970-01-01) of the moment <paramref name="ms"/> from now.</summary>
    public long GetFurMsFromMs(double ms) => ConvertToTimestamp(NowOfThis.AddMilliseconds(ms));

    /// <summary>
    /// The time until <paramref name="targetHour"/> starts, today or, once that hour is past, tomorrow. Within the
    /// target hour itself the span is zero or negative: callers read that as "running now".
    /// </summary>
    public TimeSpan Countdown(int targetHour)
    {
        var now = NowOfThis;
        int seconds = (targetHour - now.Hour) * 3600 + (targetHour < now.Hour ? 86400 : 0) - now.Minute * 60 - now.Second;
        return TimeSpan.FromSeconds(seconds);
    }

    public bool IsTodayByDay(long day, bool realy) => GameDate(FromDay(day), realy).Date == GameDate(NowOfThis, realy).Date;

    public bool IsTodayBySecond(int second, bool realy) => GameDate(FromSecond(second), realy).Date == GameDate(NowOfThis, realy).Date;

    public bool IsYesTodayBySecond(int second, bool realy) =>
        GameDate(FromSecond(second), realy).Date == GameDate(NowOfThis.AddHours(-24), realy).Date;

    /// <summary>Whole days from the moment to the next day start.</summary>
    public int BeforeDaysBySecond(int second, bool realy) =>
        (int)(GetNextDayZeroPoint(NowOfThis, realy) - FromSecond(second)).TotalDays;

    /// <summary>Whole days (truncated toward zero) from now to the moment; negative for the past.</summary>
    public int GetDiffDayBySecond(int second) => (int)(FromSecond(second) - NowOfThis).TotalDays;

    public int GetDiffDayByDay(int day) => (int)(FromDay(day) - NowOfThis).TotalDays;
}
