namespace DevServer.Resources;

/// <summary>
/// The rules of watching videos for coins, from the "base" values and the "adReward" rows: watches per day,
/// the size of a turn and the wait after it, the coins of the n-th watch of a run, and the out-of-coins offer.
/// </summary>
internal sealed record AdValues(int MaxPerDay, int TurnSize, int RefreshSeconds, int NoCoinReward, int NoCoinOffers, int NoCoinBelow,
    IReadOnlyDictionary<int, int> CoinsOfWatch)
{
    public static readonly AdValues Defaults = new(20, 5, 3600, 300, 3, 500, new Dictionary<int, int>());

    public int Coins(int n) => CoinsOfWatch.GetValueOrDefault(n);
}

internal sealed partial class GameTables
{
    public AdValues Ads { get; private init; } = AdValues.Defaults;

    private static AdValues AdValuesOf(IReadOnlyDictionary<string, string> tables)
    {
        var values = TableText.NamedNumbers(tables.GetValueOrDefault("base"));
        // Truncated to whole numbers, as the client reads them.
        int Value(string key, int fallback) => values.TryGetValue(key, out var v) ? (int)v : fallback;
        var coins = new Dictionary<int, int>();
        if (tables.TryGetValue("adReward", out var rewards))
            foreach (var (_, row) in TableText.Rows(rewards))
                if (TableText.Int(row, "id") is { } id && ItemsOf(row).FirstOrDefault(i => i.Id == 11001) is { Num: > 0 } item)
                    coins[id] = item.Num;
        var d = AdValues.Defaults;
        return new AdValues(Value("adMaxNum", d.MaxPerDay), Value("adTurnNum", d.TurnSize), Value("adRefreshTime", d.RefreshSeconds),
            Value("adNocoinReward", d.NoCoinReward), Value("adNocoinNum", d.NoCoinOffers), Value("adNocoin", d.NoCoinBelow), coins);
    }
}
