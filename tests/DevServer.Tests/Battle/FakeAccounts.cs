using DevServer.Battle;
using DevServer.Resources;

namespace DevServer.Tests.Battle;

/// <summary>Players by uid with their coins; keeps every booking.</summary>
internal sealed class FakeAccounts : IBattleAccounts
{
    public Dictionary<string, MatchPlayer> Players { get; } = new();
    public List<MatchOutcome> Booked { get; } = new();

    /// <summary>Asked for the player's place while each booking is made; the answers are kept in <see cref="PlacesWhileBooking"/>.</summary>
    public Func<string, int?>? PlaceOf { get; set; }
    public List<int?> PlacesWhileBooking { get; } = new();

    public MatchPlayer Add(string uid, int coins = 1000)
    {
        var p = new MatchPlayer(uid, "Name " + uid, "2", 1, coins, 0);
        Players[uid] = p;
        return p;
    }

    public MatchPlayer? Authenticate(string token) => token.Split('|') is [_, var uid, "good"] ? Players.GetValueOrDefault(uid) : null;

    public MatchPlayer? Find(string uid) => Players.GetValueOrDefault(uid);

    public bool Has(string uid, RewardItem item) => item.Id != BattleTables.CoinId || (Find(uid)?.Coins ?? 0) >= item.Num;

    public void Settle(MatchOutcome outcome)
    {
        lock (Booked)
        {
            Booked.Add(outcome);
            if (PlaceOf is { } place) PlacesWhileBooking.Add(place(outcome.Uid));
        }
    }
}
