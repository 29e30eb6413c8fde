namespace Client.Battle;

/// <summary>The queue server's "success": the match was made on this battle server.</summary>
public class BattleJoinSuccessMsg
{
    /// <summary>The battle id.</summary>
    public string id = "";
    public string type = "";
    public List<PlayerInfo> player = new();
    /// <summary>The battle server's host.</summary>
    public string url = "";
    public int port;
}
