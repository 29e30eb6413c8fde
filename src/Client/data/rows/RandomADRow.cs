namespace Client.Data;

/// <summary>One row of the "randomAD" table; fields are the rows' JSON members.</summary>
public class RandomADRow
{
    public string? id;
    public int val;
}
