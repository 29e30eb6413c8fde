namespace DevServer.Wire;

/// <summary>"battleConnect" and "readyBattle": the whole match; seats by seat number as text.</summary>
public sealed class BattleReconnectMsg
{
    public string uid = "";
    public Dictionary<string, BattleUserMsg> user = new();
    public int time;
    public int nextPlayer;
}
