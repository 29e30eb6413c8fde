namespace DevServer.Wire;

/// <summary>One seat of a snapshot: <see cref="killed"/> counts captures made, <see cref="killNumber"/> captures suffered.</summary>
public sealed class BattleUserMsg
{
    public string uid = "";
    public string name = "";
    public string icon = "";
    public int site;
    public int disconnectTime;
    public int killNumber;
    public int killed;
    public int maxPoint;
    public int face;
    public int result;
    public int balloon;
    public int union;
    public Dictionary<string, BattlePlaneMsg> plane = new();
}
