namespace Client.Data;

/// <summary>One row of the "weekRankReward" table; fields are the rows' JSON members.</summary>
public class WeekRankRewardRow
{
    public int id;
    public List<int>? limit;
    public int num;
    public List<string>? msg;
    public List<Dummy122>? item;
    public string? icon;
}

/// <summary>Element of <see cref="WeekRankRewardRow.item"/>.</summary>
public class Dummy122
{
    public int id;
    public int num;
}
