namespace DevServer.Resources;

/// <summary>One sector of the lucky wheel: the prize id the client turns to, the draw weight and the item paid.</summary>
internal sealed record LotteryPrize(int Id, int Weight, int Item, int Num);

/// <summary>The lucky wheel: its spin item, the day's ad spins and the prizes in wheel order.</summary>
internal sealed record LotteryTables(int SpinItem, int MaxAds, IReadOnlyList<LotteryPrize> Prizes)
{
    public static LotteryTables Empty { get; } = new(0, 0, []);

    public static LotteryTables Of(IReadOnlyDictionary<string, string> tables)
    {
        var values = TableText.NamedNumbers(tables.GetValueOrDefault("lottery"));
        var prizes = new List<LotteryPrize>();
        if (tables.TryGetValue("lotteryAward", out var text))
            foreach (var (_, row) in TableText.Rows(text))
                if (TableText.Int(row, "id") is { } id && TableText.Int(row, "key") is { } item && TableText.Int(row, "num") is { } num)
                    prizes.Add(new LotteryPrize(id, Math.Max(0, TableText.Int(row, "val") ?? 0), item, num));
        return new LotteryTables((int)values.GetValueOrDefault("subItem"), (int)values.GetValueOrDefault("maxAdNum"), prizes);
    }
}
