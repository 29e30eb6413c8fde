namespace Client.Battle;

/// <summary>What the match end hands the result page: the winners' uids, the players (winners first), the match kind.</summary>
public interface IBattleResultPage
{
    void SetPage(List<string> winList, List<PlayerInfo> playerList, int roomID, string freindRoom);
}
