namespace DevServer.Wire;

/// <summary>Reply of the game-server login (command 100).</summary>
public sealed class UserGameServerInfo
{
    public List<RoleInfo> roles = new();
    public GameServerCookie cookie = new();
    public QueueServerInfo queue = new();
}
