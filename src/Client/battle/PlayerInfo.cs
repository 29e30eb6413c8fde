namespace Client.Battle;

/// <summary>One player of a match, as the servers send it and as the controller keeps it.</summary>
public class PlayerInfo
{
    /// <summary>Role id; robots "z" and four digits; the local computer "computer".</summary>
    public string uid = "";
    public int sid;
    public string name = "";
    /// <summary>Lives left: 5 minus the turns missed.</summary>
    public int hp = 5;
    public int coin;
    /// <summary>Seat 1 to 4.</summary>
    public int site;
    /// <summary>Colour id: 1 yellow, 2 blue, 3 red, 4 green.</summary>
    public int Color;
    /// <summary>A head-portrait id or a picture address.</summary>
    public string icon = "";
    /// <summary>Planes this player captured in the match.</summary>
    public int killNumber;
    public int union = -1;
    /// <summary>Sixes this player rolled in the match.</summary>
    public int maxPoint;
    /// <summary>Planes of this player that were captured.</summary>
    public int killed;
    public bool isRobot;
    /// <summary>The highest balloon reward the player claimed.</summary>
    public int balloon;
}
