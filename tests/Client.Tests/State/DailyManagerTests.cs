/*
 * Tests DailyManager's per-day records against a clock that StateHost controls. The current day's
 * record is held in Today and earlier days in recordsDic; when the date changes, the old record is
 * filed and a fresh one begins. Week sums draw on both places and run from Monday to Sunday. The
 * clock starts on Monday 5 January 2026, and a test that needs another moment sets it before Init,
 * which picks today's record by date.
 */
using Client.Data;

namespace Client.Tests.State;

public sealed class DailyManagerTests : IDisposable
{
    private static readonly DateTime Monday = new(2026, 1, 5, 10, 0, 0), Sunday = new(2026, 1, 11, 10, 0, 0);
    private readonly StateHost _h = new(Monday);

    public void Dispose() => _h.Dispose();

    private DailyManager Daily => _h.Info.dailyManager;

    /// <summary>
    /// The day is the date written as a number, so 20260105 is 5 January 2026.
    /// </summary>
    private static DailyRecordData Day(int day, int battle = 0) => new() { _id = "d" + day, time = day, battle = battle };

    /// <summary>
    /// Keys each record by its date. Two records of one day would make ToDictionary throw, so the
    /// test with a duplicate adds the second by hand.
    /// </summary>
    private static Dictionary<string, DailyRecordData> Filed(params DailyRecordData[] records) =>
        records.ToDictionary(r => r.time.ToString(), r => r);

    [Fact]
    public void Init_holds_todays_record_apart_or_starts_one()
    {
        var records = Filed(Day(20260104, 7), Day(20260105, 2));
        records["other"] = Day(20260105, 3);     // when two are today's, the last one met
        Daily.Init(records);
        Assert.Equal(3, Daily.Today!.battle);
        // The record under "other" became Today and left the dictionary, while the day's own key
        // is still there.
        Assert.Equal(["20260104", "20260105"], Daily.recordsDic.Keys);

        Daily.Init(null);
        // With no saved records the day starts at login 1 and battle 0. Before Init, Today is
        // null.
        Assert.Equal((20260105, 1, 0), (Daily.Today!.time, Daily.Today.login, Daily.Today.battle));
        Assert.Empty(Daily.recordsDic);
        Assert.Null(new DailyManager().Today);
    }

    [Fact]
    public void Crossing_midnight_files_the_old_record_and_starts_a_new_one()
    {
        _h.SetNow(new DateTime(2026, 1, 5, 23, 59, 50));
        Daily.Init(Filed(Day(20260105, 4)));
        var before = Daily.Today!;
        Assert.False(Daily.SwitchDay());

        // 23:59:50 plus 5 s is still the same day; 6 s more gives 00:00:01 on the 6th.
        _h.Step(5);
        Assert.Same(before, Daily.Today);
        _h.Step(6);
        var after = Daily.Today!;

        Assert.NotSame(before, after);
        Assert.Equal((20260106, 1, 0), (after.time, after.login, after.battle));
        Assert.Same(before, Daily.GetRecord(20260105));
        // The step has already changed the day, so an explicit call finds nothing to do.
        Assert.False(Daily.SwitchDay());
    }

    [Fact]
    public void A_daily_entry_after_midnight_counts_for_the_new_day()
    {
        _h.SetNow(new DateTime(2026, 1, 5, 23, 59, 59));
        Daily.Init(Filed(Day(20260105, 4)));
        _h.Step(2);
        _h.Info.UpdateData(StateHost.Entries("""[{"t":"add","k":"battle","v":1,"b":3,"id":"","_id":""}]"""));

        // The entry adds 1 to the new day's 0. Had it reached the old record, that would now read
        // 5.
        Assert.Equal(1, Daily.Today!.battle);
        Assert.Equal(4, Daily.GetRecord(20260105)!.battle);
    }

    /// <summary>
    /// Monday opens a new week, so Sunday the 4th already belongs to last week: 10 + 20 = 30.
    /// </summary>
    [Fact]
    public void On_Monday_the_week_is_todays_record_alone()
    {
        Daily.Init(Filed(Day(20251229, 10), Day(20260104, 20), Day(20260105, 2)));
        Assert.Equal(2, Daily.GetWeekRecordValue("battle"));
        Assert.Equal(30, Daily.GetLastWeekRecordValue("battle"));
    }

    [Fact]
    public void On_Sunday_the_week_covers_seven_days_and_last_week_its_own_seven()
    {
        _h.SetNow(Sunday);
        Daily.Init(Filed(
            Day(20251228, 100),                                       // the Sunday before last week
            Day(20251229, 10), Day(20260101, 1), Day(20260104, 20),   // last week
            Day(20260105, 1), Day(20260106, 2), Day(20260110, 4),     // this week
            Day(20260111, 5)));                                       // today
        // 1 + 2 + 4 from filed days plus 5 from Today make 12. Last week gives 10 + 1 + 20 = 31,
        // without the 100 of the Sunday before it.
        Assert.Equal(12, Daily.GetWeekRecordValue("battle"));
        Assert.Equal(31, Daily.GetLastWeekRecordValue("battle"));
        // _id holds text, which cannot be summed.
        Assert.Throws<ArgumentException>(() => Daily.GetWeekRecordValue("_id"));
    }

    [Fact]
    public void The_week_sum_reads_a_record_that_the_day_switch_just_filed()
    {
        // Saturday's last second; two seconds later it is Sunday. Saturday's 4 has just moved from
        // Today into the dictionary and must be counted once: 1 + 4 + 0 = 5.
        _h.SetNow(new DateTime(2026, 1, 10, 23, 59, 59));
        Daily.Init(Filed(Day(20260105, 1), Day(20260110, 4)));
        _h.Step(2);
        Assert.Equal(5, Daily.GetWeekRecordValue("battle"));
    }

    [Fact]
    public void Updates_go_to_today_by_path()
    {
        Daily.Init(null);
        // A fresh record takes a path through adTime directly, and the value is too large for an
        // int, so it also shows that the field is written as a long.
        Daily.Update(StateHost.Entries("""[{"t":"set","k":"adTime.lastTime","v":1767240000000,"b":3}]""")[0]);
        Daily.Update(StateHost.Entries("""[{"t":"add","k":"adTime.time","v":2,"b":3}]""")[0]);
        Assert.Equal((1767240000000L, 2), (Daily.Today!.adTime!.lastTime, Daily.Today.adTime.time));

        var e = Assert.Throws<InvalidOperationException>(() => Daily.Update(StateHost.Entries("""[{"t":"insert","k":"battle","b":3}]""")[0]));
        Assert.Equal("unknown cache type: insert", e.Message);
    }

    [Fact]
    public void Days_by_date_and_by_index()
    {
        Daily.Init(Filed(Day(20260104, 7)));
        Assert.Equal(20260104, Daily.GetDayIndex(new DateTime(2026, 1, 4, 23, 59, 59)));
        Assert.Equal(7, Daily.GetDaily(new DateTime(2026, 1, 4)).battle);
        // A day without a record yields a new one with login 1, but it is not stored, as the null
        // from GetRecord shows.
        var fresh = Daily.GetDaily(new DateTime(2026, 1, 3));
        Assert.Equal((20260103, 1), (fresh.time, fresh.login));
        Assert.Null(Daily.GetRecord(20260103));
        // Sunday, 0 in .NET's DayOfWeek, becomes 7 so that it ends the week; Wednesday stays 3.
        Assert.Equal((7, 3), (Daily.WeekDayToIndex(0), Daily.WeekDayToIndex(3)));
    }
}
