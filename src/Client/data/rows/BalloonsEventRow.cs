namespace Client.Data;

/// <summary>One row of the "balloonsEvent" table; fields are the rows' JSON members.</summary>
public class BalloonsEventRow
{
    public int id;
    public int item;
    public int num;
}
