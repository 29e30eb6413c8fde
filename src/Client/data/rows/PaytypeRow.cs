namespace Client.Data;

/// <summary>One row of the "paytype" table; fields are the rows' JSON members.</summary>
public class PaytypeRow
{
    public int id;
    public string? name;
}
