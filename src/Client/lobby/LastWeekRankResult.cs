namespace Client.Lobby;

/// <summary>Last week's result (command 136): the weekly place from 0 and the matches played.</summary>
public class LastWeekRankResult
{
    public int rank;
    public int battle;
}
