namespace Client.Data;

/// <summary>One row of the "activeIcon" table; fields are the rows' JSON members.</summary>
public class ActiveIconRow
{
    public string? id;
    public string? name;
}
