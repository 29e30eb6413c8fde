namespace Client.Data;

/// <summary>One row of the "paycode" table; fields are the rows' JSON members.</summary>
public class PaycodeRow
{
    public string? id;
    public string? name;
    public string? code;
    public float CNY;
    public float INR;
    public float USD;
    public float EUR;
    public float GBP;
    public float JPY;
    public float TWD;
    public float PKR;
}
