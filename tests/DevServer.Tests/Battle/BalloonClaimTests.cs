/*
 * Covers the claiming of balloon rewards during a battle, from the client's message to the booking
 * at the end. Claims pay nothing at once: the room collects them, and the escape that ends a
 * two-player match books them to the account. Refusals show only in the fixture's log.
 */
using DevServer.Battle;

namespace DevServer.Tests.Battle;

public class BalloonClaimTests
{
    [Fact]
    public void A_coin_match_takes_each_next_level_of_the_own_player_once_and_its_booking_pays_the_levels_and_counts_them_for_the_day()
    {
        var f = new RoomFixture(testMode: true);
        var (room, p) = f.Room(f.Kind(1), "a@1", "b@3");
        f.Hello(p["a"]);
        f.Hello(p["b"]);
        f.Message(p["a"], "balloon", ("uid", "a"), ("id", "2")); // not the next level
        f.Message(p["a"], "balloon", ("uid", "b"), ("id", "1")); // another player's
        f.Message(p["a"], "balloon", ("uid", "a"), ("id", "1"));
        f.Message(p["a"], "balloon", ("uid", "a"), ("id", "1")); // the same level again
        f.Message(p["a"], "balloon", ("uid", "a"), ("id", "2"));
        f.Message(p["a"], "balloon", ("uid", "a"), ("id", "4")); // no such reward
        // Four of the six messages are refused: level 2 too early, b's balloon, level 1 repeated
        // and level 4. Only levels 1 and 2 count.
        Assert.Equal(4, f.Log.Count(l => l.Contains("refused balloon", StringComparison.Ordinal)));

        f.Message(p["a"], "escape", ("id", "1"));
        var a = f.Accounts.Booked.Single(o => o.Uid == "a");
        // a lost by escaping, so these gains come from the balloons alone: 100 for level 1 and 200
        // for level 2.
        Assert.Equal(new[] { "100x11001", "200x11001" }, a.Gains.Select(g => g.Num + "x" + g.Id));
        Assert.Equal(2, a.BalloonsClaimed);
        Assert.Equal(0, f.Accounts.Booked.Single(o => o.Uid == "b").BalloonsClaimed);
        Assert.True(room.IsOver);
    }

    /// <summary>
    /// The limit of 10 is compared once, with the count from before the match. Starting at 9, all
    /// three levels pay and the day ends at 12; starting at 10, none does.
    /// </summary>
    [Theory]
    [InlineData(9, 3)] // under the limit when the match began: its whole round pays
    [InlineData(10, 0)] // the day's balloons were used up before it
    public void The_days_limit_is_the_one_the_match_began_under(int before, int claimed)
    {
        var f = new RoomFixture(testMode: true);
        var room = f.Battles.Create(f.Kind(1), new List<BattleSeat>
        {
            new() { Site = 1, Uid = "a", BalloonsBefore = before, CoinsAtStart = 1000 },
            new() { Site = 3, Uid = "z0102", Robot = true },
        });
        var peer = new FakePeer();
        f.Battles.Connected(peer, f.Battles.BattleIdFor(room, "a"), "a");
        f.Hello(peer);
        // The levels go up from 1 because only the next one is accepted.
        for (var id = 1; id <= 3; id++) f.Message(peer, "balloon", ("uid", "a"), ("id", id.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        f.Message(peer, "escape", ("id", "1"));
        // Single also shows that the robot's seat gets no booking.
        Assert.Equal(claimed, f.Accounts.Booked.Single().BalloonsClaimed);
    }

    /// <summary>
    /// A room made without a kind is a friend room, so even a correct first level is refused.
    /// </summary>
    [Fact]
    public void A_friend_room_takes_no_balloon()
    {
        var f = new RoomFixture(testMode: true);
        var (_, p) = f.Room(null, "a@1", "b@3");
        f.Hello(p["a"]);
        f.Hello(p["b"]);
        f.Message(p["a"], "balloon", ("uid", "a"), ("id", "1"));
        Assert.Contains(f.Log, l => l.Contains("refused balloon from seat 1: balloons are for coin matches", StringComparison.Ordinal));
    }
}
