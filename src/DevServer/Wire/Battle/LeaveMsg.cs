namespace DevServer.Wire;

/// <summary>"leave": who left a friend room and who owns it now.</summary>
public sealed class LeaveMsg
{
    public string uid = "";
    public string master = "";
}
