namespace Client.Battle;

/// <summary>The queue server's "join" in a friend room: the room's code.</summary>
public class RoomCreateJoinMsg
{
    public string id = "";
    public int type;
}
