using System.Globalization;

namespace Client.Core;

/// <summary>
/// Short texts of a time span for countdowns. Totals are truncated toward zero; a negative span prints
/// as zeros in the same layout.
/// </summary>
public static class TimeExtension
{
    private const double Day = 86400, Hour = 3600;

    public static string ToStringHour(this TimeSpan span) => span < TimeSpan.Zero
        ? "00:00:00"
        : Format("{0:D2}:{1:D2}:{2:D2}", (long)span.TotalHours, span.Minutes, span.Seconds);

    public static string ToStringMinute(this TimeSpan span) => span < TimeSpan.Zero
        ? "00:00"
        : Format("{0:D2}:{1:D2}", (long)span.TotalMinutes, span.Seconds);

    public static string ToStringDay(this TimeSpan span) => span < TimeSpan.Zero
        ? "0.00:00:00"
        : Format("{0}D {1:D2}:{2:D2}:{3:D2}", (long)span.TotalDays, span.Hours, span.Minutes, span.Seconds);

    /// <summary>
    /// The day form beyond a day, else the hour form beyond an hour, else the minute form. An instance
    /// ToString always wins over an extension, so call it as <c>TimeExtension.ToString(span)</c>.
    /// </summary>
    public static string ToString(this TimeSpan span) => span.TotalSeconds > Day ? span.ToStringDay()
        : span.TotalSeconds > Hour ? span.ToStringHour()
        : span.ToStringMinute();

    public static string ToStringHourWithoutS(this TimeSpan span) => span < TimeSpan.Zero
        ? "00:00"
        : Format("{0:D2}:{1:D2}", (long)span.TotalHours, span.Minutes);

    public static string ToStringMinuteWithoutS(this TimeSpan span) => span < TimeSpan.Zero
        ? "00"
        : Format("{0:D2}", (long)span.TotalMinutes);

    public static string ToStringDayWithoutS(this TimeSpan span) => span < TimeSpan.Zero
        ? "0.00:00"
        : Format("{0:D}.{1:D2}:{2:D2}", (long)span.TotalDays, span.Hours, span.Minutes);

    public static string ToStringWithoutS(this TimeSpan span) => span.TotalSeconds > Day ? span.ToStringDayWithoutS()
        : span.TotalSeconds > Hour ? span.ToStringHourWithoutS()
        : span.ToStringMinuteWithoutS();

    /// <summary>"null", "[]" or "[a, b, c]" for logs.</summary>
    public static string ToStringArray<T>(this IEnumerable<T>? list)
    {
        if (list == null) return "null";
        return "[" + string.Join(", ", list.Select(x => Convert.ToString(x, CultureInfo.InvariantCulture))) + "]";
    }

    private static string Format(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
