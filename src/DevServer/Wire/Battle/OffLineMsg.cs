namespace DevServer.Wire;

/// <summary>"offline" and "noAction": a player is away or let a turn's time run out.</summary>
public sealed class OffLineMsg
{
    public string uid = "";
    public int disconnectTime;
}
