using Client.Core;
using Client.Data;

namespace Client.Lobby;

/// <summary>The seven-day carnival's rules that the main page's red point needs: task progress and what can be claimed.</summary>
public static class CarnivalRules
{
    public const string RecordId = "carnival";
    public const int CountedDays = 14, TaskDays = 7, TasksPerDay = 7;

    /// <summary>A task's progress by its source: 1 a role counter, 10 today's counter, 100 today's counter summed since the creation day.</summary>
    public static int TaskProgress(CarnivalTaskRow task, RoleData role)
    {
        var daily = StuffObject<GameInfo>.Stuff.dailyManager;
        switch (task.tar)
        {
            case 1: return IntFields.Read(role, task.key);
            case 10: return IntFields.Read(daily.Today, task.key);
            case 100:
                var clock = Single<ServerTime>.Instance;
                return DailySum(task.key, clock.ConvertToTimestamp(clock.ConvertFromTimestamp(role.time).Date));
            default: return 0;
        }
    }

    /// <summary>A daily counter summed over today and every earlier day whose time is at least <paramref name="fromMs"/>.</summary>
    public static int DailySum(string? key, double fromMs)
    {
        var clock = Single<ServerTime>.Instance;
        var daily = StuffObject<GameInfo>.Stuff.dailyManager;
        var today = daily.Today;
        int todayIndex = daily.TodayIndex;
        int sum = 0;
        for (double t = clock.Tickets; t >= fromMs; t -= ActManager.DayMs)
        {
            int day = daily.GetDayIndex(clock.ConvertFromTimestamp(t));
            sum += IntFields.Read(day == todayIndex ? today : daily.GetRecord(day), key);
        }
        return sum;
    }

    /// <summary>Whether a step reward or a task reward of the carnival can be claimed now.</summary>
    public static bool HasClaimable(RoleData role)
    {
        var data = StuffObject<StaticData>.Stuff;
        var record = StuffObject<GameInfo>.Stuff.actRecordManager.getRecord(RecordId);
        if (record is not null)
        {
            int score = record.val.GetValueOrDefault("0");
            foreach (var step in data.CarnivalStepTable.RowList)
                if (score >= step.id && !record.val.ContainsKey(Key(step.id))) return true;
        }
        var clock = Single<ServerTime>.Instance;
        var midnight = clock.ConvertFromTimestamp(role.time).Date;
        double days = Math.Ceiling((ServerTime.Now - midnight).TotalDays);
        if (days > CountedDays) return false;
        days = Math.Min(days, TaskDays);
        if (days < 1) return false;
        var tasks = data.CarnivalTaskTable;
        for (int d = 1; d <= days; d++)
        {
            for (int i = 1; i <= TasksPerDay; i++)
            {
                int id = d * 1000 + i * 100 + 1;
                if (!tasks.ContainsKey(id)) break;
                var task = tasks[id];
                bool received = record is not null && record.val.ContainsKey(Key(task.id));
                if (!received && TaskProgress(task, role) >= task.val) return true;
            }
        }
        return false;
    }

    private static string Key(int id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
