namespace Client.Battle;

/// <summary>The queue server's "room": the members already in the friend room.</summary>
public class RoomInfoMsg
{
    public List<PlayerInfo> player = new();
}
