namespace Client.Lobby;

/// <summary>The three ranking boards.</summary>
public enum RankType
{
    Total = 2,
    Weekly = 0,
    Monthly = 1,
}
