namespace Client.Data;

/// <summary>One row of the "shopSimple" table; fields are the rows' JSON members.</summary>
public class ShopSimpleRow
{
    public int id;
    public int num;
    public List<Dummy10>? sub;
}

/// <summary>Element of <see cref="ShopSimpleRow.sub"/>.</summary>
public class Dummy10
{
    public int id;
    public int num;
}
