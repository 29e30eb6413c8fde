namespace Client.Data;

/// <summary>One row of the "wcReward" table; fields are the rows' JSON members.</summary>
public class WcRewardRow
{
    public int id;
    public int item;
    public int num;
    public int special;
}
