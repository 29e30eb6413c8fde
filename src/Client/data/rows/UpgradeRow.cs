namespace Client.Data;

/// <summary>One row of the "upgrade" table; fields are the rows' JSON members.</summary>
public class UpgradeRow
{
    public string? id;
    public string? key;
    public int max;
    public int lower;
    public int surpass;
}
