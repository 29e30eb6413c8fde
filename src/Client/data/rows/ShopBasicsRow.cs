namespace Client.Data;

/// <summary>One row of the "shopBasics" table; fields are the rows' JSON members.</summary>
public class ShopBasicsRow
{
    public int id;
    public int shop;
    public int wnum;
    public int dnum;
    public List<Dummy25>? sub;
    public List<Dummy26>? item;
    public List<Dummy27>? limit;
}

/// <summary>Element of <see cref="ShopBasicsRow.sub"/>.</summary>
public class Dummy25
{
    public int id;
    public int num;
}

/// <summary>Element of <see cref="ShopBasicsRow.item"/>.</summary>
public class Dummy26
{
    public int id;
    public int num;
    public int val;
}

/// <summary>Element of <see cref="ShopBasicsRow.limit"/>.</summary>
public class Dummy27
{
    public string? k;
    public float t;
    public int v;
}
