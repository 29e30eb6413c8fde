namespace Client.Battle;

/// <summary>"battleConnect" and "readyBattle": the whole match as the battle server holds it.</summary>
public class BattleReconnectMsg
{
    public string uid = "";
    /// <summary>The seats by seat number as text, "1" to "4".</summary>
    public Dictionary<string, BattleUserMsg> user = new();
    /// <summary>Seconds already gone of the current turn.</summary>
    public int time;
    /// <summary>The seat on turn.</summary>
    public int nextPlayer;
}
