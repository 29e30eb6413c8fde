namespace Client.Data;

/// <summary>One row of the "activeSkin" table; fields are the rows' JSON members.</summary>
public class ActiveSkinRow
{
    public string? id;
    public string? name;
}
