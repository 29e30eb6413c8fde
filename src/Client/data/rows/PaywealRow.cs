namespace Client.Data;

/// <summary>One row of the "payweal" table; fields are the rows' JSON members.</summary>
public class PaywealRow
{
    public int id;
    public int ttl;
    public List<Dummy119>? item;
}

/// <summary>Element of <see cref="PaywealRow.item"/>.</summary>
public class Dummy119
{
    public int id;
    public int num;
}
