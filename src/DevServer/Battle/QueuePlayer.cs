namespace DevServer.Battle;

/// <summary>A player connected to the queue server: searching a coin match, in a friend room, or neither.</summary>
internal sealed class QueuePlayer(IBattlePeer peer, MatchPlayer card)
{
    public IBattlePeer Peer { get; } = peer;
    public MatchPlayer Card { get; } = card;
    public string Uid => Card.Uid;
    /// <summary>The kind of coin match searched; 0 when none.</summary>
    public int SearchKind { get; set; }
    public long SearchSince { get; set; }
    public FriendRoom? Room { get; set; }
}
