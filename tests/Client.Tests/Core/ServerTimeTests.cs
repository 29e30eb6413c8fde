/*
 * Tests the client's copy of the server clock: syncing, the second, hour and day events, and the
 * date calculations built on it. At turns a UTC+8 wall-clock time into the server's millisecond
 * timestamp; a test passes that to Sync, or to ProtocolInit where the looper that raises events is
 * also needed. Time then moves through the host's steps or a replaced real-time source. Events go
 * over the shared EventManager and are collected as strings in order.
 */
using Client.Core;

namespace Client.Tests.Core;

public class ServerTimeTests : IDisposable
{
    private readonly CoreHost _h = new();
    private readonly List<string> _events = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Looked up at each use and not stored, because a process reset gives a fresh instance.
    /// </summary>
    private static ServerTime Clock => Single<ServerTime>.Instance;

    /// <summary>The server's timestamp of a UTC+8 wall-clock time.</summary>
    private static double At(int y, int mo, int d, int h, int mi, int s, int ms = 0) =>
        (new DateTime(y, mo, d, h, mi, s, ms) - new DateTime(1970, 1, 1, 8, 0, 0)).TotalMilliseconds;

    /// <summary>
    /// Must be called before ProtocolInit, which raises the first second event itself.
    /// </summary>
    private void Listen()
    {
        var bus = Single<EventManager>.Instance;
        bus.AddListener<DateTime>("TIME_SECOND_UPDATE", _ => _events.Add("second"));
        bus.AddListener<DateTime>("TIME_HOUR_UPDATE", t => _events.Add("hour " + t.Hour));
        bus.AddListener("SWITCH_DAY", () => _events.Add("day"));
    }

    [Fact]
    public void Sync_sets_now_on_the_UTC_plus_8_wall_clock_and_time_runs_on_real_time()
    {
        double t = At(2024, 3, 1, 13, 59, 59, 600);
        Clock.ProtocolInit(t);
        Assert.Equal(new DateTime(2024, 3, 1, 13, 59, 59, 600), ServerTime.Now);
        Assert.Equal((long)t, Clock.Tickets);
        Assert.Equal(1709272799600L, Clock.Tickets);      // 2024-03-01T05:59:59.6Z
        _h.Run(2.5);
        // The clock starts from the synced value and adds elapsed time: 2.5 seconds make exactly
        // 2500 ms.
        Assert.Equal((long)t + 2500, Clock.Tickets);
    }

    [Fact]
    public void The_clock_seam_pins_now()
    {
        double real = 100;
        RealClock.Source = () => real;
        Clock.Sync(At(2024, 1, 1, 0, 0, 0));
        // 61.0004 s is 61000.4 ms; the fraction of a millisecond must vanish for the exact
        // comparison with 00:01:01 to hold.
        real += 61.0004;
        Assert.Equal(new DateTime(2024, 1, 1, 0, 1, 1), ServerTime.Now);
    }

    [Fact]
    public void The_looper_raises_the_second_event_at_sync_and_the_hour_event_when_an_hour_is_crossed()
    {
        Listen();
        Clock.ProtocolInit(At(2024, 3, 1, 13, 59, 59, 600));
        Assert.Equal(new[] { "second" }, _events);
        // 13:59:59.6 plus 1.25 s is 14:00:00.85, which leaves room for one more second event and
        // the change to hour 14.
        _h.Run(1.25);
        Assert.Equal(new[] { "second", "second", "hour 14" }, _events);
        Clock.ProtocolInit(At(2024, 3, 1, 15, 30, 0));     // a sync that crosses an hour raises none
        _h.Run(1);
        Assert.DoesNotContain("hour 15", _events);
        Assert.Equal(1, _h.Timers.Count);                  // a second sync schedules no second looper
    }

    [Fact]
    public void Crossing_midnight_raises_the_day_switch()
    {
        Listen();
        Clock.ProtocolInit(At(2024, 3, 1, 23, 59, 59, 600));
        // Ends at 00:00:00.85 on the next day. The hour event comes before the day switch, and
        // listeners may see them in that order.
        _h.Run(1.25);
        Assert.Equal(new[] { "second", "second", "hour 0", "day" }, _events);
    }

    [Fact]
    public void A_jump_over_the_switch_hour_still_switches_the_day()
    {
        Listen();
        Clock.ProtocolInit(At(2024, 3, 1, 23, 0, 0));
        _h.Step(0);
        // One long step from 23:00 to 02:00 gives a single second event and only the hour reached.
        // Hours 0 and 1 are not replayed, yet the day switch is still raised.
        _h.Step(3 * 3600);                                  // the app spent three hours in the background
        Assert.Equal(new[] { "second", "second", "hour 2", "day" }, _events);
    }

    [Fact]
    public void Day_indexes_of_the_server_day()
    {
        Clock.Sync(At(2024, 3, 2, 4, 5, 6));
        var now = ServerTime.Now;
        // The indexes are date parts written as one number: 2024-03-02 gives 240302, or 20240302
        // with the full year. Leading zeros are lost, so 2005-01-01 becomes 50101, with five
        // digits.
        Assert.Equal(240302, Clock.GetDayIndex(now, true));
        Assert.Equal(20240302, Clock.GetLongDayIndex(now, false));
        Assert.Equal(240302040506L, Clock.GetSecondIndex(now, false));
        var y2005 = new DateTime(2005, 1, 1);
        Assert.Equal(50101, Clock.GetDayIndex(y2005, true));
        Assert.Equal(20050101, Clock.GetLongDayIndex(y2005, true));
    }

    [Fact]
    public void Day_zero_points()
    {
        // Puts the clock at 1970, so a result taken from the current time and not from the
        // argument would stand out.
        Clock.Sync(0);
        var late = new DateTime(2024, 3, 1, 23, 59, 59, 999);
        Assert.Equal(new DateTime(2024, 3, 2), Clock.GetNextDayZeroPoint(late, true));
        Assert.Equal(new DateTime(2024, 3, 2), Clock.GetNextDayZeroPoint(late, false));
        // Midnight already belongs to the new day, so the next zero point is a full day later.
        Assert.Equal(new DateTime(2024, 3, 3), Clock.GetNextDayZeroPoint(new DateTime(2024, 3, 2), true));
        Assert.Equal(new DateTime(2024, 3, 1), Clock.GetDayZeroPoint(late, false));
        Assert.True(Clock.IsSwitchDay(new DateTime(2024, 3, 2, 0, 0, 1), late, true));
        // Both times lie after the same midnight, so no switch is reported; the pair above has
        // midnight between its times.
        Assert.False(Clock.IsSwitchDay(new DateTime(2024, 3, 2, 0, 0, 2), new DateTime(2024, 3, 2, 0, 0, 1), true));
    }

    /// <summary>
    /// Digits count from Monday as 1 to Sunday as 7, unlike .NET's DayOfWeek, where Sunday is 0.
    /// The last two rows show that an empty set and "0" accept a Tuesday without naming it.
    /// </summary>
    [Theory]
    [InlineData(2024, 3, 4, "135", true)]    // Monday
    [InlineData(2024, 3, 5, "135", false)]
    [InlineData(2024, 3, 6, "135", true)]
    [InlineData(2024, 3, 8, "135", true)]    // Friday
    [InlineData(2024, 3, 10, "135", false)]  // Sunday
    [InlineData(2024, 3, 10, "7", true)]
    [InlineData(2024, 3, 5, "", true)]
    [InlineData(2024, 3, 5, "0", true)]
    public void Weekday_sets(int y, int m, int d, string weekdays, bool expected)
    {
        Clock.Sync(At(y, m, d, 12, 0, 0));
        Assert.Equal(expected, Clock.IsWeekday(weekdays, true));
    }

    [Fact]
    public void Time_windows()
    {
        double now = At(2024, 3, 1, 12, 0, 0);
        Clock.Sync(now);
        long past = (long)now - 1000, future = (long)now + 1000;
        // An end of 0 stands for no end, although as a timestamp it would be long past. The open
        // window from past to 0L below relies on the same rule.
        Assert.False(Clock.isEnd(0));
        Assert.True(Clock.isEnd(past));
        Assert.True(Clock.isBegin(past));
        Assert.False(Clock.isBegin(future));
        Assert.True(Clock.isNowValidTime(past, 0L));
        Assert.False(Clock.isNowValidTime(past, past));
        Assert.True(Clock.isNowValidTime("11:00:00", "13:00:00"));
        // At noon a window starting at 12:30 has not opened, whatever its end.
        Assert.False(Clock.isNowValidTime("12:30:00", null));
        Assert.True(Clock.isNowValidTime("", ""));
        Assert.Throws<FormatException>(() => Clock.isNowValidTime("noon", ""));
        Assert.True(Clock.IsTodayBySecond((int)(now / 1000) - 3600, true));
        Assert.True(Clock.IsYesTodayBySecond((int)(now / 1000) - 86400, true));
        Assert.Equal(1, Clock.BeforeDaysBySecond((int)(now / 1000) - 86400, true));
        // The sign differs from the line above: a day in the past gives -1 here but 1 from
        // BeforeDaysBySecond.
        Assert.Equal(-1, Clock.GetDiffDayBySecond((int)(now / 1000) - 86400 - 60));
    }

    [Fact]
    public void A_future_timestamp_is_counted_from_1970_once()
    {
        double now = At(2024, 3, 1, 12, 0, 0);
        Clock.Sync(now);
        // The argument is an offset from now, and now already counts from 1970, so adding the
        // epoch again would land decades away.
        Assert.Equal((long)now + 1000, Clock.GetFurMsFromMs(1000));
        Assert.Equal(new DateTime(2024, 3, 1, 12, 0, 1), Clock.GetFurTimeFromMs(1000));
    }

    /// <summary>
    /// Within the target hour the result is zero or negative: 14:10 against 14 gives -600 s.
    /// Otherwise it runs to the next start of that hour, if need be tomorrow: 20:00 to 8 is 12
    /// hours, and 23:59:59 to 0 is 1 second.
    /// </summary>
    [Theory]
    [InlineData(14, 10, 0, 14, -10 * 60)]   // inside the target hour: running now
    [InlineData(14, 59, 59, 14, -(59 * 60 + 59))]
    [InlineData(14, 0, 0, 14, 0)]
    [InlineData(14, 10, 30, 15, 49 * 60 + 30)]
    [InlineData(20, 0, 0, 8, 12 * 3600)]
    [InlineData(23, 59, 59, 0, 1)]
    public void Countdown_to_the_start_of_an_hour_is_not_positive_within_it(int h, int m, int s, int target, int expectedSeconds)
    {
        Clock.Sync(At(2024, 3, 1, h, m, s));
        Assert.Equal(TimeSpan.FromSeconds(expectedSeconds), Clock.Countdown(target));
    }

    [Fact]
    public void Stored_numbers_out_of_range_still_give_a_date()
    {
        Clock.Sync(0);
        // Values beyond DateTime's range are held at its limits and do not throw.
        Assert.Equal(DateTime.MaxValue, Clock.FromMillSecond(long.MaxValue));
        Assert.Equal(DateTime.MinValue, Clock.FromDay(long.MinValue));
        // Counting starts at 1970-01-01 08:00, the epoch on a UTC+8 clock, so day 1 falls on
        // January 2 at 08:00.
        Assert.Equal(new DateTime(1970, 1, 2, 8, 0, 0), Clock.FromDay(1));
        Assert.Equal(new DateTime(1970, 1, 1, 8, 0, 1), Clock.FromSecond(1));
    }
}
