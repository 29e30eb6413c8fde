namespace Client.Data;

/// <summary>One row of the "vote" table; fields are the rows' JSON members.</summary>
public class VoteRow
{
    public int id;
    public string? name;
    public int lv;
    public int vip;
    public string? STime;
    public string? ETime;
    public List<voteAward>? item;
}

/// <summary>Element of <see cref="VoteRow.item"/>.</summary>
public class voteAward
{
    public int id;
    public int num;
}
