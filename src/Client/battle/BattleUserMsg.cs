namespace Client.Battle;

/// <summary>
/// One seat of a snapshot. On the wire <see cref="killed"/> counts captures made and <see cref="killNumber"/>
/// captures suffered, the other way round from <see cref="PlayerInfo"/>.
/// </summary>
public class BattleUserMsg
{
    public string uid = "";
    public string name = "";
    public string icon = "";
    public int site;
    /// <summary>Turns missed.</summary>
    public int disconnectTime;
    public int killNumber;
    public int killed;
    public int maxPoint;
    /// <summary>Emoji sent so far.</summary>
    public int face;
    /// <summary>1 when the player is out of the match, finished or escaped.</summary>
    public int result;
    public int balloon;
    public int union;
    /// <summary>The planes by "plane" and the plane number.</summary>
    public Dictionary<string, BattlePlaneMsg> plane = new();
}
