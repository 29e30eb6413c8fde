namespace Client.Lobby;

/// <summary>One treasure entry of the player: its id, its state (1 joined, 2 not won, 3 refundable, 4 refunded, 8 and 9 won), the draw and its round.</summary>
public class CTRecordSubData
{
    public string _id = "";
    public int val;
    public string uid = "";
    public int key;
    /// <summary>The round's sign date, yyyymmdd.</summary>
    public int time;
}
