namespace Client.Data;

/// <summary>One game server of the platform's server list.</summary>
public class GameServerInfo
{
    /// <summary>Server id.</summary>
    public int _id;
    /// <summary>Base URL of the server.</summary>
    public string remote = "";
    public string name = "";
    public int status;
    /// <summary>Opening time, server-clock milliseconds.</summary>
    public long time;
    public int online;
}
