namespace Client.Lobby;

/// <summary>The treasure draw now (command 128): the current draw's number in the round, its participants and the round's sign date (yyyymmdd).</summary>
public class CrazyTreasureData
{
    public int key;
    public int num;
    public int sign;
}
