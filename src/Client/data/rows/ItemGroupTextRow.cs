namespace Client.Data;

/// <summary>One row of the "itemGroupText" table; fields are the rows' JSON members.</summary>
public class ItemGroupTextRow
{
    public int id;
    public string? name;
    public int isOpen;
    public string? desc;
    public int qlv;
    public int num;
    public int maxnum;
    public string? atlas;
    public string? icon;
}
