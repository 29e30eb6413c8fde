namespace Client.Battle;

/// <summary>The battle server's "online": a player is connected in a seat.</summary>
public class OnlineMsg
{
    public string uid = "";
    public int site;
}
