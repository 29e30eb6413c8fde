namespace Client.Battle;

/// <summary>The queue server's "leave": who left the friend room, and who owns it now.</summary>
public class LeaveMsg
{
    public string uid = "";
    public string master = "";
}
