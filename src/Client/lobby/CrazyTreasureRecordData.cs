namespace Client.Lobby;

/// <summary>One page of the player's treasure entries (command 131).</summary>
public class CrazyTreasureRecordData
{
    public int page;
    public int size;
    public int total;
    public int records;
    public List<CTRecordSubData> rows = new();
}
