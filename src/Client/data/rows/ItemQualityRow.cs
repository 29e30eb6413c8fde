namespace Client.Data;

/// <summary>One row of the "itemQuality" table; fields are the rows' JSON members.</summary>
public class ItemQualityRow
{
    public int id;
    public string? name;
    public string? color;
}
