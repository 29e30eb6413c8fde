namespace Client.Data;

/// <summary>One entry of a reply's change list "cache": how one value of the player's state changed.</summary>
public class ActCache
{
    /// <summary>"add", "sub", "set" or "insert".</summary>
    public string t = "";
    /// <summary>Dotted path or field name inside the target store; "*" in the inventory means every key of <see cref="r"/>.</summary>
    public string k = "";
    /// <summary>Operand of the path updater (role record, daily record).</summary>
    public JsonData? v;
    /// <summary>Raw new value or whole record (inventory, activity records).</summary>
    public JsonData? r;
    /// <summary>Row of the item-type table whose key names the target store.</summary>
    public int b;
    /// <summary>Item id (inventory) or activity id (activity records).</summary>
    public string id = "";
    /// <summary>Item instance id (inventory).</summary>
    public string _id = "";
}
