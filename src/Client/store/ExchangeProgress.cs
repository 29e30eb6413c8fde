using Client.Data;

namespace Client.Store;

/// <summary>
/// How far the player's tickets go towards a good of the exchange: which good is the target, and how full the
/// lobby's ticket tip draws for it.
/// </summary>
public static class ExchangeProgress
{
    /// <summary>
    /// The saved target when the table holds it; otherwise the cheapest good dearer than the tickets held, or the
    /// dearest good when none is; none when the table is empty.
    /// </summary>
    public static ExchangeItemsRow? Target(Table<ExchangeItemsRow> goods, int savedId, int tickets)
    {
        if (savedId != 0 && goods.ContainsKey(savedId)) return goods[savedId];
        var byPrice = sortLst(goods.RowList.ToList());
        if (byPrice.Count == 0) return null;
        return byPrice.FirstOrDefault(g => ExchangeGate.Price(g) > tickets) ?? byPrice[^1];
    }

    /// <summary>The goods by price, cheapest first.</summary>
    public static List<ExchangeItemsRow> sortLst(List<ExchangeItemsRow> goods) => goods.OrderBy(ExchangeGate.Price).ToList();

    /// <summary>
    /// The fill for <paramref name="tickets"/> of a price: the first fifth of the way fills 70 %, the rest goes on more
    /// slowly; it never passes <paramref name="max"/> (the bar's end), so the fill always ends.
    /// </summary>
    public static float Fill(int tickets, int price, float max = 1f)
    {
        float d = price > 0 ? (float)tickets / price : tickets > 0 ? float.PositiveInfinity : 0;
        float fill = d <= 0.2f ? d * 3.5f : (d - 0.2f) / 3.75f + 0.7f;
        return Math.Clamp(fill, 0, max);
    }
}
