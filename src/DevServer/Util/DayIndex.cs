using System.Globalization;

namespace DevServer.Util;

/// <summary>Server dates are days of the UTC+8 wall clock, as the client's clock counts them.</summary>
internal static class DayIndex
{
    public const long DayMs = 86_400_000L;
    public static readonly TimeSpan Zone = TimeSpan.FromHours(8);

    /// <summary>yyyymmdd of the server day that holds the instant <paramref name="ms"/> (ms since 1970-01-01).</summary>
    public static int Of(long ms)
    {
        var d = DateTimeOffset.FromUnixTimeMilliseconds(ms).ToOffset(Zone);
        return d.Year * 10000 + d.Month * 100 + d.Day;
    }

    /// <summary>The instant 00:00 of the server day that holds <paramref name="ms"/>.</summary>
    public static long Midnight(long ms) => ms - Mod(ms + (long)Zone.TotalMilliseconds, DayMs);

    /// <summary>00:00 of the Monday that starts the week holding <paramref name="ms"/> (weeks run Monday to Sunday).</summary>
    public static long Monday(long ms)
    {
        var midnight = Midnight(ms);
        var weekday = (int)DateTimeOffset.FromUnixTimeMilliseconds(midnight).ToOffset(Zone).DayOfWeek;
        return midnight - ((weekday + 6) % 7) * DayMs;
    }

    /// <summary>00:00 of the first day of the month that holds <paramref name="ms"/>.</summary>
    public static long MonthStart(long ms)
    {
        var midnight = Midnight(ms);
        var day = DateTimeOffset.FromUnixTimeMilliseconds(midnight).ToOffset(Zone).Day;
        return midnight - (day - 1) * DayMs;
    }

    /// <summary>00:00 of the day a yyyymmdd number spells, or null when it spells no date.</summary>
    public static long? Start(int day)
    {
        if (!DateTime.TryParseExact(day.ToString(CultureInfo.InvariantCulture), "yyyyMMdd", CultureInfo.InvariantCulture,
                DateTimeStyles.None, out var date))
            return null;
        return new DateTimeOffset(date, Zone).ToUnixTimeMilliseconds();
    }

    private static long Mod(long a, long m) => ((a % m) + m) % m;
}
