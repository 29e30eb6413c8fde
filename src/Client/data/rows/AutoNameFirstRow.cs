namespace Client.Data;

/// <summary>One row of the "autoNameFirst" table; fields are the rows' JSON members.</summary>
public class AutoNameFirstRow
{
    public int id;
    public string? fName;
}
