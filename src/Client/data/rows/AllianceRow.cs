namespace Client.Data;

/// <summary>One row of the "alliance" table; fields are the rows' JSON members.</summary>
public class AllianceRow
{
    public int id;
    public string? logo;
    public List<string>? name;
}
