namespace Client.Battle;

/// <summary>"roundOver": who is on turn now, and where every plane stands.</summary>
public class BattleRoundOver
{
    public string uid = "";
    public List<BattleRoundOverUser> plane = new();
}
