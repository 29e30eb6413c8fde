using System.Globalization;

namespace Client.Core.Util;

public static partial class ToolFunc
{
    // Times here are wall-clock times of the server's zone, UTC+8, held without a zone.
    private static readonly TimeSpan s_zone = TimeSpan.FromHours(8);

    public static readonly DateTime Epoch0 = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static DateTime timeNow => Wall(DateTime.UtcNow);

    public static DateTime timeToUniversalTime(DateTime time) => Wall(time.ToUniversalTime());

    public static DateTime unixTimeInMillisToDateTime(long unixtimeInMillis) => Wall(Epoch0.AddMilliseconds(unixtimeInMillis));

    public static DateTime unixTimeInSecToDateTime(long sec) => Wall(Epoch0.AddSeconds(sec));

    public static long dateTimeToUnixTimeInMillis(DateTime dateTime) =>
        (long)((dateTime - s_zone) - Epoch0).TotalMilliseconds;

    public static TimeSpan RemainSpanTime(DateTime targetDataTime, DateTime ServerTime) => targetDataTime - ServerTime;

    /// <summary>Whole hours (not limited to a day), minutes and seconds; zeros for a negative span.</summary>
    public static string FormatTimeSpan(TimeSpan span)
    {
        if (span < TimeSpan.Zero) return "00:00:00";
        return string.Format(CultureInfo.InvariantCulture, "{0}:{1:D2}:{2:D2}", (long)span.TotalHours, span.Minutes, span.Seconds);
    }

    public static string FormatTimeSpanMin(TimeSpan span)
    {
        if (span < TimeSpan.Zero) return "00:00";
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", span.Minutes, span.Seconds);
    }

    /// <summary>"H:mm" of a moment later than the server day's midnight; an empty text otherwise.</summary>
    public static string FormatTimeSpecial(long tme, DateTime ServerTime)
    {
        var moment = unixTimeInMillisToDateTime(tme);
        if (moment <= ServerTime.Date) return "";
        return moment.Hour.ToString(CultureInfo.InvariantCulture)
            + (moment.Minute < 10 ? ":0" : ":") + moment.Minute.ToString(CultureInfo.InvariantCulture);
    }

    public static string FormatTimeSpecial2(long tme, DateTime ServerTime) => "";

    public static string FormatTimeSpanWord(TimeSpan span) => "";

    public static string FormatTime(long tme) => "";

    private static DateTime Wall(DateTime utc) => DateTime.SpecifyKind(utc + s_zone, DateTimeKind.Unspecified);
}
