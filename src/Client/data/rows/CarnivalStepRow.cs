namespace Client.Data;

/// <summary>One row of the "carnivalStep" table; fields are the rows' JSON members.</summary>
public class CarnivalStepRow
{
    public int id;
    public string? name;
    public List<Dummy135>? item;
}

/// <summary>Element of <see cref="CarnivalStepRow.item"/>.</summary>
public class Dummy135
{
    public int id;
    public int num;
    public int val;
}
