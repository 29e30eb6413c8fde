namespace DevServer.Wire;

/// <summary>One game server of the server list.</summary>
public sealed class GameServerInfo
{
    public int _id;
    /// <summary>Base address; the client appends "/s" and the id.</summary>
    public string remote = "";
    public string name = "";
    public int status;
    /// <summary>Opening time in ms since 1970-01-01.</summary>
    public long time;
    public int online;
}
