namespace DevServer.Wire;

/// <summary>"join" in a friend room: its code.</summary>
public sealed class RoomCreateJoinMsg
{
    public string id = "";
    public int type;
}
