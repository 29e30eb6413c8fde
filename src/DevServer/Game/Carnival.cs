using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using DevServer.Resources;
using DevServer.State;
using DevServer.Util;
using DevServer.Wire;

namespace DevServer.Game;

/// <summary>
/// The seven-day carnival of a new role, as the client shows it: day d opens at the d-th midnight counted from
/// the role's creation day (day 1 on that day), the whole carnival lasts "carnivalTime" days from the moment of
/// creation, and the activity record "carnival" holds the received tasks and claimed steps (value 1 under their
/// id) and the score (under "0", one point per received task).
/// </summary>
internal static class Carnival
{
    public const string RecordId = "carnival", ScoreKey = "0";

    public static bool IsRunning(PlayerRecord player, double days, long now) => now < player.role.time + (long)(days * DayIndex.DayMs);

    /// <summary>The last day open now: 1 on the creation day, one more at each midnight.</summary>
    public static int OpenDay(PlayerRecord player, long now) => (int)((DayIndex.Midnight(now) - DayIndex.Midnight(player.role.time)) / DayIndex.DayMs) + 1;

    public static int Value(PlayerRecord player, string key) =>
        player.active.GetValueOrDefault(RecordId)?.val.GetValueOrDefault(key) ?? 0;

    public static bool Has(PlayerRecord player, int id) =>
        player.active.GetValueOrDefault(RecordId)?.val.ContainsKey(Key(id)) ?? false;

    /// <summary>A task's progress by its source: 1 a role counter, 10 today's counter, 100 that counter summed since the creation day.</summary>
    public static int Progress(PlayerRecord player, CarnivalTaskRow task, long now)
    {
        switch (task.Tar)
        {
            case 1: return Counter(player.role, task.Key);
            case 10: return Counter(player.daily.GetValueOrDefault(Day(now)), task.Key);
            case 100:
                var sum = 0;
                for (var day = DayIndex.Midnight(player.role.time); day <= now; day += DayIndex.DayMs)
                    sum += Counter(player.daily.GetValueOrDefault(Day(day)), task.Key);
                return sum;
            default: return 0;
        }
    }

    public static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);

    private static string Day(long ms) => DayIndex.Of(ms).ToString(CultureInfo.InvariantCulture);

    // A counter of a record by its field name; 0 for a name that is no integer field.
    private static int Counter(object? record, string key)
    {
        if (record is null || key.Length == 0) return 0;
        var node = JsonSerializer.SerializeToNode(record, record.GetType(), WireJson.Options) as JsonObject;
        return node?[key] is JsonValue v && v.TryGetValue<int>(out var n) ? n : 0;
    }
}
