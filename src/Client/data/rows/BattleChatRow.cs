namespace Client.Data;

/// <summary>One row of the "battleChat" table; fields are the rows' JSON members.</summary>
public class BattleChatRow
{
    public int id;
    public List<string>? content;
}
