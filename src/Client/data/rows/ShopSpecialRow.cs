namespace Client.Data;

/// <summary>One row of the "shopSpecial" table; fields are the rows' JSON members.</summary>
public class ShopSpecialRow
{
    public int id;
    public int key;
    public int num;
    public int val;
    public List<Dummy15>? sub;
    public List<Dummy16>? limit;
}

/// <summary>Element of <see cref="ShopSpecialRow.sub"/>.</summary>
public class Dummy15
{
    public int id;
    public int num;
}

/// <summary>Element of <see cref="ShopSpecialRow.limit"/>.</summary>
public class Dummy16
{
    public string? k;
    public float t;
    public int v;
}
