namespace Client.Data;

/// <summary>One row of the "battleSafe" table; fields are the rows' JSON members.</summary>
public class BattleSafeRow
{
    public int id;
    public int ifsafe;
}
