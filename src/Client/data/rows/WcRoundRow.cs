namespace Client.Data;

/// <summary>One row of the "wcRound" table; fields are the rows' JSON members.</summary>
public class WcRoundRow
{
    public int id;
    public int item;
    public int num;
}
