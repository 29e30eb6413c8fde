using System.Text.Json;

namespace DevServer.Resources;

/// <summary>
/// One round of the treasure draw (a "treasure" row): from its sign date for seven days; joining a draw costs
/// <see cref="Price"/> of <see cref="PriceItem"/>, a draw holds <see cref="Seats"/> participants and the round runs
/// at most <see cref="MaxDraws"/> draws.
/// </summary>
internal sealed record TreasureRound(int Sign, int MaxDraws, int Seats, int PriceItem, int Price, string Name);

/// <summary>The treasure draw's rounds by sign date.</summary>
internal sealed record TreasureTables(IReadOnlyList<TreasureRound> Rounds)
{
    public static TreasureTables Empty { get; } = new([]);

    public TreasureRound? Round(int sign) => Rounds.FirstOrDefault(r => r.Sign == sign);

    public static TreasureTables Of(IReadOnlyDictionary<string, string> tables)
    {
        var rounds = new List<TreasureRound>();
        if (tables.TryGetValue("treasure", out var text))
            foreach (var (_, row) in TableText.Rows(text))
            {
                if (TableText.Int(row, "id") is not { } sign || TableText.Int(row, "max") is not { } max || TableText.Int(row, "musr") is not { } seats
                    || seats < 1 || !row.TryGetProperty("item", out var item) || item.ValueKind != JsonValueKind.Object)
                    continue;
                // The last of the per-language names (English) serves the server's log.
                var name = row.TryGetProperty("name", out var names) && names.ValueKind == JsonValueKind.Array && names.GetArrayLength() > 0
                    ? names[names.GetArrayLength() - 1].GetString() ?? "" : "";
                rounds.Add(new TreasureRound(sign, max, seats, TableText.Int(item, "id") ?? 0, TableText.Int(item, "num") ?? 0, name));
            }
        rounds.Sort((a, b) => a.Sign.CompareTo(b.Sign));
        return new TreasureTables(rounds);
    }
}
