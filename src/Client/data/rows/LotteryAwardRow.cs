namespace Client.Data;

/// <summary>One row of the "lotteryAward" table; fields are the rows' JSON members.</summary>
public class LotteryAwardRow
{
    public int id;
    public int val;
    public int key;
    public int num;
}
