using System.Globalization;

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
        var values = tables.TryGetValue("base", out var text) ? NamedNumbers(text) : new Dictionary<string, int>();
        int Value(string key, int fallback) => values.TryGetValue(key, out var v) ? v : fallback;
        var coins = new Dictionary<int, int>();
        if (tables.TryGetValue("adReward", out var rewards))
            foreach (var (_, row) in TableText.Rows(rewards))
                if (TableText.Int(row, "id") is { } id && ItemsOf(row).FirstOrDefault(i => i.Id == 11001) is { Num: > 0 } item)
                    coins[id] = item.Num;
        var d = AdValues.Defaults;
        return new AdValues(Value("adMaxNum", d.MaxPerDay), Value("adTurnNum", d.TurnSize), Value("adRefreshTime", d.RefreshSeconds),
            Value("adNocoinReward", d.NoCoinReward), Value("adNocoinNum", d.NoCoinOffers), Value("adNocoin", d.NoCoinBelow), coins);
    }

    // "key`number|key`number", the text of a table of named numbers; the numbers are truncated as the client reads them.
    private static Dictionary<string, int> NamedNumbers(string text)
    {
        var values = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var entry in text.Split('|'))
        {
            var parts = entry.Split('`');
            if (parts.Length == 2 && double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
                values[parts[0]] = (int)v;
        }
        return values;
    }
}
