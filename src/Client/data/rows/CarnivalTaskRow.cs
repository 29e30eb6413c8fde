namespace Client.Data;

/// <summary>One row of the "carnivalTask" table; fields are the rows' JSON members.</summary>
public class CarnivalTaskRow
{
    public int id;
    public int day;
    public int index;
    public List<string>? name;
    public List<string>? desc;
    public int tar;
    public string? key;
    public int val;
    public int showProc;
    public string? page;
    public List<Dummy138>? item;
}

/// <summary>Element of <see cref="CarnivalTaskRow.item"/>.</summary>
public class Dummy138
{
    public int id;
    public int num;
    public int val;
}
