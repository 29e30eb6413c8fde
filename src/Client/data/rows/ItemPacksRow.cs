namespace Client.Data;

/// <summary>One row of the "itemPacks" table; fields are the rows' JSON members.</summary>
public class ItemPacksRow
{
    public int id;
    public List<ItemPacksRowSub>? Coll;
}

/// <summary>Element of <see cref="ItemPacksRow.Coll"/>.</summary>
public class ItemPacksRowSub
{
    public int key;
    public int num;
    public int val;
}
