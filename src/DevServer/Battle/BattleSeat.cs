namespace DevServer.Battle;

/// <summary>One seat of a battle room and everything the room counts for its player.</summary>
internal sealed class BattleSeat
{
    public required int Site { get; init; }
    public required string Uid { get; init; }
    public string Name { get; init; } = "";
    public string Icon { get; init; } = "1";
    public int Union { get; init; } = -1;
    public bool Robot { get; init; }
    /// <summary>Balloon rewards the player claimed today before this match.</summary>
    public int BalloonsBefore { get; init; }
    /// <summary>Coins the player had when the match was made.</summary>
    public int CoinsAtStart { get; init; }

    public IBattlePeer? Peer { get; set; }
    public bool Hello { get; set; }
    /// <summary>The player was away at some time since the match started (a return is a "reconnection").</summary>
    public bool WasAway { get; set; }
    /// <summary>Turns missed; lives are the room's lives minus this.</summary>
    public int Missed { get; set; }
    public int CapturesMade { get; set; }
    public int CapturesSuffered { get; set; }
    public int Sixes { get; set; }
    public int Faces { get; set; }
    /// <summary>The highest balloon reward claimed in this match.</summary>
    public int Balloon { get; set; }
    /// <summary>The final place (1 first), 0 while it is open.</summary>
    public int Rank
    {
        get => Volatile.Read(ref _rank);
        set => Volatile.Write(ref _rank, value);
    }

    private int _rank;

    /// <summary>Nobody plays this seat from a client: the server does.</summary>
    public bool Auto => Robot || Peer is null;
}
