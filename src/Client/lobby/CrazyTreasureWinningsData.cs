namespace Client.Lobby;

/// <summary>A list of treasure winners shaped as a record; no reply uses it.</summary>
public class CrazyTreasureWinningsData
{
    public List<CTWinningData> rows = new();
}
