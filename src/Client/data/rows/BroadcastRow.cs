namespace Client.Data;

/// <summary>One row of the "broadcast" table; fields are the rows' JSON members.</summary>
public class BroadcastRow
{
    public string? id;
    public int key;
    public int val;
    public int priority;
    public string? text;
}
