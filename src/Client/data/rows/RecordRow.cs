namespace Client.Data;

/// <summary>One row of the "record" table; fields are the rows' JSON members.</summary>
public class RecordRow
{
    public int id;
    public string? name;
    public string? text;
}
