namespace Client.Data;

/// <summary>One row of the "KeyWord" table; fields are the rows' JSON members.</summary>
public class KeyWordRow
{
    public int id;
    /// <summary>Banned words, joined by "&amp;".</summary>
    public string? str;
}
