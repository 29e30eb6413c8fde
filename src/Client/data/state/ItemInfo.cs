namespace Client.Data;

/// <summary>One item instance of the inventory, as the server sends it.</summary>
public class ItemInfo
{
    /// <summary>Item id (row of the item table).</summary>
    public int id;
    /// <summary>Instance id, the inventory key.</summary>
    public string _id = "";
    public string uid = "";
    /// <summary>Count.</summary>
    public int val;
    /// <summary>Item-type row id of the entry that created it.</summary>
    public int bag;
    /// <summary>Server time in milliseconds of a power item's last regeneration step; 0 = not regenerating.</summary>
    public long ums;
}
