namespace Client.Data;

/// <summary>One row of the "autoNameLast" table; fields are the rows' JSON members.</summary>
public class AutoNameLastRow
{
    public int id;
    public string? sName;
}
