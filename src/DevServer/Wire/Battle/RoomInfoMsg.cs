namespace DevServer.Wire;

/// <summary>"room": the members of a friend room.</summary>
public sealed class RoomInfoMsg
{
    public List<PlayerInfo> player = new();
}
