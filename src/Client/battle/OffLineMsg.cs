namespace Client.Battle;

/// <summary>"offline" and "noAction": a player is away or let the turn time run out.</summary>
public class OffLineMsg
{
    public string uid = "";
    /// <summary>Turns missed so far; lives are 5 minus this.</summary>
    public int disconnectTime;
}
