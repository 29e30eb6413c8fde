namespace Client.Data;

/// <summary>One row of the "shopRandomType" table; fields are the rows' JSON members.</summary>
public class ShopRandomTypeRow
{
    public int id;
    public string? name;
    public int expire;
    public int refresh;
}
