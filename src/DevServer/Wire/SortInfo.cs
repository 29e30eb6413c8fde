namespace DevServer.Wire;

/// <summary>One row of a ranking board (command 116): the player, the board's value (wins) and its place from 0.</summary>
public sealed class SortInfo
{
    public string _id = "";
    public string name = "";
    public int lv;
    public int val;
    public int sort;
    /// <summary>Head icon: a portrait id or an escaped picture address; "" unless the request asked for "icon".</summary>
    public string icon = "";
}
