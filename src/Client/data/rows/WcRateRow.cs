namespace Client.Data;

/// <summary>One row of the "wcRate" table; fields are the rows' JSON members.</summary>
public class WcRateRow
{
    public int id;
    public int val;
}
