namespace Client.Data;

/// <summary>One row of the "treasure" table; fields are the rows' JSON members.</summary>
public class TreasureRow
{
    public int id;
    public List<string>? name;
    public int max;
    public int musr;
    public Dummy1? item;
    public List<string>? des;
    public string? localIcon;
    public string? netIcon;
}

/// <summary>Element of <see cref="TreasureRow.item"/>.</summary>
public class Dummy1
{
    public int id;
    public int num;
}
