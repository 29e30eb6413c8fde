namespace Client.Battle;

/// <summary>One plane's place inside a <see cref="BattleRoundOver"/>.</summary>
public class BattleRoundOverUser
{
    /// <summary>"plane" and the plane number.</summary>
    public string id = "";
    public string uid = "";
    public int true_address;
    public int type;
}
