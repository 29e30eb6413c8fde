using System.Text.Json;

namespace DevServer.Resources;

/// <summary>A good of the ticket exchange: its price (item and count) and whether it is credited to a phone number.</summary>
internal sealed record ExchangeGood(int Id, int PriceItem, int Price, bool Virtual);

/// <summary>The chip-to-ticket trade: tickets paid per chip and the exchange days a role needs first.</summary>
internal sealed record ChipTrade(int TicketsPerChip, int DaysNeeded)
{
    public static readonly ChipTrade Defaults = new(10, 7);
}

internal sealed partial class GameTables
{
    /// <summary>The exchange's goods by row id, from "exchangeItems".</summary>
    public IReadOnlyDictionary<int, ExchangeGood> ExchangeGoods { get; private init; } = new Dictionary<int, ExchangeGood>();

    public ChipTrade Chips { get; private init; } = ChipTrade.Defaults;

    /// <summary>Rows of the tutorial ("guideStep"): the last step a role can report.</summary>
    public int GuideSteps { get; private init; }

    private static Dictionary<int, ExchangeGood> ExchangeGoodsOf(IReadOnlyDictionary<string, string> tables)
    {
        var goods = new Dictionary<int, ExchangeGood>();
        if (!tables.TryGetValue("exchangeItems", out var text))
            return goods;
        foreach (var (_, row) in TableText.Rows(text))
        {
            // "sub": [{"id": price item, "num": price}]; a row without a price is not for sale.
            if (TableText.Int(row, "id") is not { } id || !row.TryGetProperty("sub", out var sub) || sub.ValueKind != JsonValueKind.Array
                || sub.GetArrayLength() == 0 || TableText.Int(sub[0], "id") is not { } item || TableText.Int(sub[0], "num") is not { } price)
                continue;
            goods.TryAdd(id, new ExchangeGood(id, item, price, (TableText.Int(row, "virtualGoods") ?? 0) != 0));
        }
        return goods;
    }

    private static ChipTrade ChipTradeOf(IReadOnlyDictionary<string, string> tables)
    {
        var values = TableText.NamedNumbers(tables.GetValueOrDefault("base"));
        // Truncated to whole numbers, as the client reads them.
        int Value(string key, int fallback) => values.TryGetValue(key, out var v) ? (int)v : fallback;
        return new ChipTrade(Value("exchangeRupee", ChipTrade.Defaults.TicketsPerChip), Value("exchangeDays", ChipTrade.Defaults.DaysNeeded));
    }

    private static int GuideStepsOf(IReadOnlyDictionary<string, string> tables) =>
        tables.TryGetValue("guideStep", out var text) ? TableText.Rows(text).Count() : 0;
}
