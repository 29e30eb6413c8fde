namespace Client.Lobby;

/// <summary>A record the rankings keep for a row of their own; nothing uses it.</summary>
public class RankingLstItemData
{
}
