namespace DevServer.Tests;

/// <summary>A server clock that tests set and move.</summary>
internal sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private long _ms = start.ToUnixTimeMilliseconds();

    /// <summary>Wednesday 2026-01-07 15:30 in the server's zone (UTC+8); the week began on Monday 2026-01-05.</summary>
    public static DateTimeOffset Wednesday => new(2026, 1, 7, 15, 30, 0, TimeSpan.FromHours(8));

    public long Ms => Interlocked.Read(ref _ms);

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeMilliseconds(Ms);

    public void Set(DateTimeOffset at) => Interlocked.Exchange(ref _ms, at.ToUnixTimeMilliseconds());

    public void Advance(TimeSpan by) => Interlocked.Add(ref _ms, (long)by.TotalMilliseconds);

    /// <summary>An instant on the server's wall clock (UTC+8).</summary>
    public static DateTimeOffset At(int year, int month, int day, int hour = 0, int minute = 0) =>
        new(year, month, day, hour, minute, 0, TimeSpan.FromHours(8));
}
