namespace DevServer.Wire;

/// <summary>"online": a player connected in a seat.</summary>
public sealed class OnlineMsg
{
    public string uid = "";
    public int site;
}
