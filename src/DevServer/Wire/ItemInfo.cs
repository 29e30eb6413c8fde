namespace DevServer.Wire;

/// <summary>One item instance of the inventory (command 103 and "item" change entries).</summary>
public sealed class ItemInfo
{
    public int id;
    public string _id = "";
    public string uid = "";
    public int val;
    public int bag;
    /// <summary>Server time in ms of a power item's last regeneration step; 0 = not regenerating.</summary>
    public long ums;
}
