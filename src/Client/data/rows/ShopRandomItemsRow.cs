namespace Client.Data;

/// <summary>One row of the "shopRandomItems" table; fields are the rows' JSON members.</summary>
public class ShopRandomItemsRow
{
    public int id;
    public int type;
    public int bag;
    public int val;
    public List<int>? max;
    public List<Dummy40>? item;
    public List<Dummy41>? sub;
    public List<Dummy42>? limit;
}

/// <summary>Element of <see cref="ShopRandomItemsRow.item"/>.</summary>
public class Dummy40
{
    public int id;
    public int num;
}

/// <summary>Element of <see cref="ShopRandomItemsRow.sub"/>.</summary>
public class Dummy41
{
    public int id;
    public int num;
}

/// <summary>Element of <see cref="ShopRandomItemsRow.limit"/>.</summary>
public class Dummy42
{
    public string? k;
    public float t;
    public int v;
}
