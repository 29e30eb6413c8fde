namespace Client.Data;

/// <summary>One row of the "ticket" table; fields are the rows' JSON members.</summary>
public class TicketRow
{
    public int id;
    public string? mk;
    public string? mv;
    public List<int>? dot;
    public int day;
}
