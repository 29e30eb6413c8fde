namespace Client.Data;

/// <summary>One row of the "itemGroup" table; fields are the rows' JSON members.</summary>
public class ItemGroupRow
{
    public int id;
    public List<ItemGroupRowSub>? Coll;
}

/// <summary>Element of <see cref="ItemGroupRow.Coll"/>.</summary>
public class ItemGroupRowSub
{
    public int key;
    public int num;
    public int val;
    public int show;
}
