namespace DevServer.Wire;

/// <summary>"roundOver": the player now on turn and where every plane stands.</summary>
public sealed class BattleRoundOver
{
    public string uid = "";
    public List<BattleRoundOverUser> plane = new();
}
