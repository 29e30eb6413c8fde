namespace DevServer.Wire;

/// <summary>One player as the queue and battle servers announce it.</summary>
public sealed class PlayerInfo
{
    public string uid = "";
    public int sid;
    public string name = "";
    public int hp = 5;
    public int coin;
    public int site;
    public int Color;
    public string icon = "";
    public int killNumber;
    public int union = -1;
    public int maxPoint;
    public int killed;
    public bool isRobot;
    public int balloon;
}
