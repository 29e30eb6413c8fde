namespace Client.Data;

/// <summary>One row of the "itemPacksText" table; fields are the rows' JSON members.</summary>
public class ItemPacksTextRow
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
