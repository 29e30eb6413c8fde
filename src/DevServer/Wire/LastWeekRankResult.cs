namespace DevServer.Wire;

/// <summary>Reply of command 136: last week's place on the weekly board (from 0, -1 when unranked) and matches played.</summary>
public sealed class LastWeekRankResult
{
    public int rank;
    public int battle;
}
