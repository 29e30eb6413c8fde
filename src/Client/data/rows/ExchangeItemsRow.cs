namespace Client.Data;

/// <summary>One row of the "exchangeItems" table; fields are the rows' JSON members.</summary>
public class ExchangeItemsRow
{
    public int id;
    public int num;
    public int virtualGoods;
    public List<string>? moneyTips;
    public List<string>? name;
    public List<string>? des;
    public string? localIcon;
    public string? netIcon;
    public string? exIcon;
    public string? bk;
    public int hotTag;
    public int newTag;
    public List<exchangeSub>? sub;
    public int useFx;
}

/// <summary>Element of <see cref="ExchangeItemsRow.sub"/>.</summary>
public class exchangeSub
{
    public int id;
    public int num;
}
