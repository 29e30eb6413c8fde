using System.Text.Json;

namespace DevServer.Resources;

/// <summary>A carnival task: its id (day x 1000 + position x 100 + 1), what it counts (source, counter, target) and its reward.</summary>
internal sealed record CarnivalTaskRow(int Id, int Tar, string Key, int Val, IReadOnlyList<RewardItem> Items)
{
    public int Day => Id / 1000;
}

/// <summary>A carnival score step: the score that reaches it (also its id) and its reward.</summary>
internal sealed record CarnivalStepRow(int Id, IReadOnlyList<RewardItem> Items);

internal sealed partial class GameTables
{
    public IReadOnlyDictionary<int, CarnivalTaskRow> CarnivalTasks { get; private init; } = new Dictionary<int, CarnivalTaskRow>();
    public IReadOnlyDictionary<int, CarnivalStepRow> CarnivalSteps { get; private init; } = new Dictionary<int, CarnivalStepRow>();
    /// <summary>The carnival's length in days from the role's creation (the base value "carnivalTime").</summary>
    public double CarnivalDays { get; private init; } = 7;

    private static Dictionary<int, CarnivalTaskRow> CarnivalTasksOf(IReadOnlyDictionary<string, string> tables)
    {
        var rows = new Dictionary<int, CarnivalTaskRow>();
        foreach (var row in RowsOf(tables, "carnivalTask"))
            if (TableText.Int(row, "id") is { } id)
                rows.TryAdd(id, new CarnivalTaskRow(id, TableText.Int(row, "tar") ?? 0, TableText.String(row, "key") ?? "",
                    TableText.Int(row, "val") ?? 0, ItemsOf(row)));
        return rows;
    }

    private static Dictionary<int, CarnivalStepRow> CarnivalStepsOf(IReadOnlyDictionary<string, string> tables)
    {
        var rows = new Dictionary<int, CarnivalStepRow>();
        foreach (var row in RowsOf(tables, "carnivalStep"))
            if (TableText.Int(row, "id") is { } id)
                rows.TryAdd(id, new CarnivalStepRow(id, ItemsOf(row)));
        return rows;
    }

    private static IEnumerable<JsonElement> RowsOf(IReadOnlyDictionary<string, string> tables, string name) =>
        tables.TryGetValue(name, out var text) ? TableText.Rows(text).Select(r => r.Row) : [];
}
