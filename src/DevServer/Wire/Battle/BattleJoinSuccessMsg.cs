namespace DevServer.Wire;

/// <summary>"success": the match was made; the player's battle id (with its ticket) and the battle server.</summary>
public sealed class BattleJoinSuccessMsg
{
    public string id = "";
    public string type = "";
    public List<PlayerInfo> player = new();
    public string url = "";
    public int port;
}
