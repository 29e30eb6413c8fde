namespace Client.Data;

/// <summary>One row of the "iTypes" table; fields are the rows' JSON members.</summary>
public class ITypesRow
{
    public int id;
    /// <summary>Name of the kind of change-list entry whose numeric type is <see cref="id"/>.</summary>
    public string? key;
    public int bag;
    public string? hooks;
    public string? config;
    public string? format;
    public int stack;
}
