namespace DevServer.Wire;

/// <summary>One plane of a snapshot: its number, state, position on its owner's track and the owner's seat.</summary>
public sealed class BattlePlaneMsg
{
    public int site;
    public int type;
    public int true_address;
    public int userSite;
}
