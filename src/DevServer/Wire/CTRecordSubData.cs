namespace DevServer.Wire;

/// <summary>One treasure entry of the player: its id, state, owner, draw number and round.</summary>
public sealed class CTRecordSubData
{
    public string _id = "";
    public int val;
    public string uid = "";
    public int key;
    public int time;
}
