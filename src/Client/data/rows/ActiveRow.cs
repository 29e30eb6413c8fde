namespace Client.Data;

/// <summary>One row of the "active" table; fields are the rows' JSON members.</summary>
public class ActiveRow
{
    public string? id;
    public int cid;
    public int sort;
    public string? name;
    public int TType;
    public int status;
    public string? desc;
    public string? skin;
    public string? icon;
    public string? STime;
    public string? ETime;
}
