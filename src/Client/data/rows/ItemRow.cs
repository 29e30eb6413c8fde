namespace Client.Data;

/// <summary>One row of the "item" table; fields are the rows' JSON members.</summary>
public class ItemRow
{
    public int id;
    public List<string>? name;
    public string? key;
    public List<string>? desc;
    public int qlv;
    public string? atlas;
    public string? icon;
}
