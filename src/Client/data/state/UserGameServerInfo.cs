namespace Client.Data;

/// <summary>The game server's login answer: the account's roles, the session cookie and the queue server.</summary>
public class UserGameServerInfo
{
    public List<RoleInfo> roles = new();
    public GameServerCookie cookie = new();
    public QueueServerInfo queue = new();
}
