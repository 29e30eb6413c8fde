namespace Client.Data;

/// <summary>One row of the "voteItem" table; fields are the rows' JSON members.</summary>
public class VoteItemRow
{
    public int id;
    public int vote;
    public int key;
    public List<int>? limit;
    public List<string>? title;
    public List<string>? option;
}
