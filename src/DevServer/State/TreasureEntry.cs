namespace DevServer.State;

/// <summary>A player's place in one draw of the treasure draw.</summary>
public sealed class TreasureEntry
{
    public string _id = "";
    /// <summary>The round's sign date, yyyymmdd.</summary>
    public int time;
    /// <summary>The draw's number within the round.</summary>
    public int key;
    /// <summary>The seat taken in the draw (0 the first); the draw's winning seat decides.</summary>
    public int seat;
    public bool refunded;
}
