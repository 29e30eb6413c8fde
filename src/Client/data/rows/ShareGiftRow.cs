namespace Client.Data;

/// <summary>One row of the "shareGift" table; fields are the rows' JSON members.</summary>
public class ShareGiftRow
{
    public int id;
    public List<Dummy2>? item;
}

/// <summary>Element of <see cref="ShareGiftRow.item"/>.</summary>
public class Dummy2
{
    public int id;
    public int num;
    public int val;
}
