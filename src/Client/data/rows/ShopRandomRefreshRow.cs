namespace Client.Data;

/// <summary>One row of the "shopRandomRefresh" table; fields are the rows' JSON members.</summary>
public class ShopRandomRefreshRow
{
    public int id;
    public int type;
    public int num;
    public List<Dummy82>? sub;
    public List<Dummy83>? limit;
}

/// <summary>Element of <see cref="ShopRandomRefreshRow.sub"/>.</summary>
public class Dummy82
{
    public int id;
    public int num;
}

/// <summary>Element of <see cref="ShopRandomRefreshRow.limit"/>.</summary>
public class Dummy83
{
    public string? k;
    public float t;
    public int v;
}
