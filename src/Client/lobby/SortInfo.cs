namespace Client.Lobby;

/// <summary>One row of a ranking board: the player, the board's value (wins in its period) and its place from 0.</summary>
public class SortInfo
{
    public string _id = "";
    public string name = "";
    public int lv;
    public int val;
    public int sort;
    /// <summary>Head icon: a head portrait id or an escaped picture address.</summary>
    public string icon = "";
}
