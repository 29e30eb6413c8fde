namespace Client.Data;

/// <summary>A role as the game-server login lists it.</summary>
public class RoleInfo
{
    /// <summary>Role id.</summary>
    public string _id = "";
    public string name = "";
    public long time;
    public int lv;
}
