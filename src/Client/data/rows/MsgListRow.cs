namespace Client.Data;

/// <summary>One row of the "MsgList" table; fields are the rows' JSON members.</summary>
public class MsgListRow
{
    /// <summary>The localisation key.</summary>
    public string? id;

    /// <summary>The texts of the key, by language index.</summary>
    public List<string>? msg;
}
