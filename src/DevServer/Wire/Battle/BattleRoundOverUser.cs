namespace DevServer.Wire;

/// <summary>One plane of a <see cref="BattleRoundOver"/>.</summary>
public sealed class BattleRoundOverUser
{
    public string id = "";
    public string uid = "";
    public int true_address;
    public int type;
}
