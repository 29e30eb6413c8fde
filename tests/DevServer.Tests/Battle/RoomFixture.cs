/*
 * Builds the queue and battle servers in memory around one shared context, so that tests can drive
 * them by plain calls. Tests create a room directly with Room or go through Queue, send requests
 * with Message, and then move time with Advance. The servers share the fixture's clock, accounts
 * and timing, so what a test sets there reaches both.
 */
using System.Text.Json;
using DevServer.Battle;
using DevServer.Hosting;
using Microsoft.Extensions.Time.Testing;

namespace DevServer.Tests.Battle;

/// <summary>The queue and battle servers without sockets: fake connections, a clock the test moves, a small data set.</summary>
internal sealed class RoomFixture
{
    // Kind 1: two players, fee 100, the winner gets 180 coins and 2 tickets; kind 4: four players, fee 50, prize 150.
    public static readonly IReadOnlyDictionary<string, string> Tables = new Dictionary<string, string>
    {
        ["battleTypes"] = """1`{"id":1,"type":1,"pnum":2,"sub":{"id":11001,"num":100},"coin":[100,180],"reward":[{"id":11003,"num":2}]}|"""
            + """4`{"id":4,"type":1,"pnum":4,"sub":{"id":11001,"num":50},"coin":[50,150],"reward":[]}""",
        ["balloonsEvent"] = """1`{"id":1,"item":11001,"num":100}|2`{"id":2,"item":11001,"num":200}|3`{"id":3,"item":11003,"num":2}""",
        ["base"] = "emojiCostKey`11001|emojiCostVal`50|balloonsTimes`10|offlineRewardItemNum`100|offlineRewardNum`5",
        ["autoNameFirst"] = string.Join("|", Enumerable.Range(0, 20).Select(i => i + "`{\"id\":" + i + ",\"fName\":\"N" + i + "\"}")),
    };

    /// <summary>
    /// Property initializers run before this body, so the clock, timing, accounts and log exist
    /// when the context is built. The order matters: the battle server needs the context, and the
    /// queue needs both. The fixed seed gives every fixture the same starting point for chance.
    /// </summary>
    public RoomFixture(bool testMode = false, int seed = 5)
    {
        Context = new BattleContext(BattleTables.From(Tables), Timing, Clock, Accounts, new ServerLog(Log.Add)) { Seed = seed };
        Timing.TestMode = testMode;
        Battles = new BattleServer(Context);
        // The port is handed over as a function; 7777 is what players are told in "success".
        Queue = new QueueServer(Context, Battles, () => 7777);
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 11, 7, 30, 0, TimeSpan.Zero));
    public BattleTiming Timing { get; } = new();
    public FakeAccounts Accounts { get; } = new();
    public List<string> Log { get; } = new();
    public BattleContext Context { get; }
    public BattleServer Battles { get; }
    public QueueServer Queue { get; }

    /// <summary>A room of these seats ("uid@site", robots' uids beginning with "z"), every person connected and said hello.</summary>
    public (BattleRoom Room, Dictionary<string, FakePeer> Peers) Room(BattleKind? kind, params string[] seats)
    {
        // "a@1" becomes uid "a" at site 1, and "z0101@3" a robot at site 3. No account is added
        // here, so a test that needs the player's coins or a booking check by uid must call
        // Accounts.Add itself.
        var list = seats.Select(s => s.Split('@')).Select(p => new BattleSeat
        {
            Site = int.Parse(p[1]), Uid = p[0], Robot = p[0].StartsWith('z'), Name = "Name " + p[0], CoinsAtStart = 1000,
        }).ToList();
        var room = Battles.Create(kind, list);
        var peers = new Dictionary<string, FakePeer>();
        foreach (var seat in list.Where(s => !s.Robot))
        {
            var peer = new FakePeer();
            peers[seat.Uid] = peer;
            // Each person connects with a battle id made for their own uid; robots get no peer, so
            // they are missing from the returned dictionary.
            Battles.Connected(peer, Battles.BattleIdFor(room, seat.Uid), seat.Uid);
        }
        return (room, peers);
    }

    public BattleKind Kind(int id) => Context.Tables.Kinds[id];

    public void Hello(IBattlePeer peer) => Message(peer, "hello");

    /// <summary>A "message" request of "_mt" and string fields.</summary>
    public void Message(IBattlePeer peer, string mt, params (string Key, string Value)[] fields)
    {
        var o = new Dictionary<string, string> { ["_mt"] = mt };
        // Fields are written after "_mt", so a field with that same key would replace the message
        // type.
        foreach (var (k, v) in fields) o[k] = v;
        Battles.Received(peer, "message", JsonSerializer.SerializeToNode(o));
    }

    public void Advance(double seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));
}
