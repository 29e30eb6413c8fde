namespace Client.Data;

/// <summary>One row of the "adReward" table; fields are the rows' JSON members.</summary>
public class AdRewardRow
{
    public int id;
    public List<adrItem>? item;
}

/// <summary>Element of <see cref="AdRewardRow.item"/>.</summary>
public class adrItem
{
    public int id;
    public int num;
    public int val;
}
