namespace DevServer.Resources;

/// <summary>A daily target of the dice board: every <see cref="Arg"/> units of the day's counter give <see cref="Num"/> dice, at most <see cref="Max"/>.</summary>
internal sealed record DiceTarget(string Key, int Arg, int Num, int Max);

/// <summary>The dice board: its targets, its cells' prizes (cell 1 first) and the lap rewards (round 1 first).</summary>
internal sealed record DiceTables(IReadOnlyList<DiceTarget> Targets, IReadOnlyList<RewardItem> Cells, IReadOnlyList<RewardItem> Rounds)
{
    public static DiceTables Empty { get; } = new([], [], []);

    public static DiceTables Of(IReadOnlyDictionary<string, string> tables)
    {
        var targets = new List<DiceTarget>();
        if (tables.TryGetValue("wcNums", out var nums))
            foreach (var (_, row) in TableText.Rows(nums))
                targets.Add(new DiceTarget(TableText.String(row, "key") ?? "", TableText.Int(row, "arg") ?? 0, TableText.Int(row, "num") ?? 0,
                    TableText.Int(row, "max") ?? 0));
        return new DiceTables(targets, Prizes(tables, "wcReward"), Prizes(tables, "wcRound"));
    }

    // Rows keyed 1, 2, ... in order; the list stops at the first missing row, as the board does.
    private static List<RewardItem> Prizes(IReadOnlyDictionary<string, string> tables, string name)
    {
        var byId = new Dictionary<int, RewardItem>();
        if (tables.TryGetValue(name, out var text))
            foreach (var (_, row) in TableText.Rows(text))
                if (TableText.Int(row, "id") is { } id)
                    byId.TryAdd(id, new RewardItem(TableText.Int(row, "item") ?? 0, TableText.Int(row, "num") ?? 0));
        var list = new List<RewardItem>();
        for (var id = 1; byId.TryGetValue(id, out var prize); id++)
            list.Add(prize);
        return list;
    }
}
