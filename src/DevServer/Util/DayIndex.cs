namespace DevServer.Util;

/// <summary>Server dates are days of the UTC+8 wall clock, as the client's clock counts them.</summary>
internal static class DayIndex
{
    public static readonly TimeSpan Zone = TimeSpan.FromHours(8);

    /// <summary>yyyymmdd of the server day that holds the instant <paramref name="ms"/> (ms since 1970-01-01).</summary>
    public static int Of(long ms)
    {
        var d = DateTimeOffset.FromUnixTimeMilliseconds(ms).ToOffset(Zone);
        return d.Year * 10000 + d.Month * 100 + d.Day;
    }
}
