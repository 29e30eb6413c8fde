namespace Client.Data;

/// <summary>One row of the "wcNums" table; fields are the rows' JSON members.</summary>
public class WcNumsRow
{
    public int id;
    public string? desc;
    public int arg;
    public int num;
    public int max;
    public int free;
    public string? key;
    public string? cont;
}
