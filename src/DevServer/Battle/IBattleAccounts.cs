using DevServer.Resources;

namespace DevServer.Battle;

/// <summary>A role as the match servers show it.</summary>
internal sealed record MatchPlayer(string Uid, string Name, string Icon, int Union, int Coins, int BalloonsToday);

/// <summary>
/// One player's match as the game server books it: what it cost, what it paid and what it counts for. It is
/// booked once, when the player's place is final.
/// </summary>
internal sealed record MatchOutcome(
    string Uid,
    IReadOnlyList<RewardItem> Costs,
    IReadOnlyList<RewardItem> Gains,
    bool Won,
    int CapturesMade,
    int CapturesSuffered,
    int BalloonsClaimed);

/// <summary>
/// The match servers' one way into the game server's players: who a connection is, what a role shows, and the
/// booking of a match's stakes and prizes through change lists.
/// </summary>
internal interface IBattleAccounts
{
    /// <summary>The role of a queue token ("server id|role id|session cookie"); null when any part does not check out.</summary>
    MatchPlayer? Authenticate(string token);

    MatchPlayer? Find(string uid);

    /// <summary>Books the outcome; its change entries ride on the player's next reply.</summary>
    void Settle(MatchOutcome outcome);

    /// <summary>Whether the player still has the items (a coin match's entry fee).</summary>
    bool Has(string uid, RewardItem item);
}
