namespace Client.Data;

/// <summary>One row of the "payment" table; fields are the rows' JSON members.</summary>
public class PaymentRow
{
    public int id;
    public string? name;
    public int type;
    public int key;
    public string? show;
    public int hide;
    public string? icon;
    public int fx;
    public int rmb;
    public List<Dummy110>? item;
}

/// <summary>Element of <see cref="PaymentRow.item"/>.</summary>
public class Dummy110
{
    public int id;
    public int num;
}
