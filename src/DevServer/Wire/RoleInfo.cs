namespace DevServer.Wire;

/// <summary>A role as listed by the game-server login and returned by role creation.</summary>
public sealed class RoleInfo
{
    public string _id = "";
    public string name = "";
    public long time;
    public int lv;
}
