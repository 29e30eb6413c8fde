namespace DevServer.Wire;

/// <summary>One page of a player's treasure entries (command 131).</summary>
public sealed class CrazyTreasureRecordData
{
    public int page;
    public int size;
    /// <summary>Pages there are.</summary>
    public int total;
    /// <summary>Entries there are.</summary>
    public int records;
    public List<CTRecordSubData> rows = new();
}
