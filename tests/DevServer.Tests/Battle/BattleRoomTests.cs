/*
 * Plays whole battles against the room logic without a network or real time. RoomFixture builds
 * the room from uid@site names, Advance moves its clock, and FakePeer records what the server
 * sends. A match starts once its players have said Hello; then clients send rolls, moves and
 * roundOver, and the server plays for robots and absent players. Results are read from the peers'
 * messages, the room's ranks, the fixture's log of refusals and the bookings in Accounts.
 */
using System.Text.Json;
using DevServer.Battle;

namespace DevServer.Tests.Battle;

public class BattleRoomTests
{
    /// <summary>
    /// Returns a started match with a on turn, since both players have said Hello. Test mode is on
    /// by default because roll_dice_debug, which fixes the dice, is refused without it.
    /// </summary>
    private static (RoomFixture f, Dictionary<string, FakePeer> p, BattleRoom room) TwoPlayers(bool testMode = true)
    {
        var f = new RoomFixture(testMode);
        var (room, peers) = f.Room(f.Kind(1), "a@1", "b@3");
        f.Hello(peers["a"]);
        f.Hello(peers["b"]);
        return (f, peers, room);
    }

    private static int Count(FakePeer peer, string name) => peer.Names.Count(n => n == name);

    [Fact]
    public void Only_the_seat_on_turn_rolls_and_only_its_own_client_ends_its_turn()
    {
        var (f, p, _) = TwoPlayers();
        Assert.Equal("""{"uid":"a"}""", p["b"].Sent.Single(s => s.Name == "start").Json);

        // The two messages fail on different checks: b names its own seat but is not on turn,
        // while a is on turn but names seat 3.
        f.Message(p["b"], "roll_dice", ("id", "3"));
        f.Message(p["a"], "roll_dice", ("id", "3"));
        Assert.Equal(0, Count(p["a"], "roll_dice"));
        Assert.Contains(f.Log, l => l.Contains("refused roll_dice from seat 3: seat 1 is on turn", StringComparison.Ordinal));
        Assert.Contains(f.Log, l => l.Contains("refused roll_dice from seat 1: it names seat 3", StringComparison.Ordinal));

        f.Message(p["a"], "roll_dice_debug", ("id", "1"), ("p", "4"));
        Assert.Equal("""{"uid":"a","point":4}""", p["b"].Sent.Single(s => s.Name == "roll_dice").Json);
        f.Message(p["a"], "move", ("id", "1"), ("planeId", "plane1"));
        // b is next but may not end a's turn, so nobody hears a roundOver yet.
        f.Message(p["b"], "roundOver", ("type", "0"));
        Assert.Equal(0, Count(p["a"], "roundOver"));

        f.Message(p["a"], "roundOver", ("type", "0"));
        // The repeat arrives when the turn has already passed to b, so it must not end b's turn as
        // well; the count of 1 below shows that.
        f.Message(p["a"], "roundOver", ("type", "0"));
        var over = p["b"].Last("roundOver");
        Assert.Equal("b", over.GetProperty("uid").GetString());
        // Two seats with four planes each.
        Assert.Equal(8, over.GetProperty("plane").GetArrayLength());
        Assert.Equal(1, Count(p["b"], "roundOver"));
    }

    [Fact]
    public void A_plane_comes_out_on_a_six_by_choice_and_a_single_possible_move_is_played_by_the_server()
    {
        var (f, p, _) = TwoPlayers();
        f.Message(p["a"], "roll_dice_debug", ("id", "1"), ("p", "6"));
        Assert.Equal(0, Count(p["a"], "out_home")); // four planes at home: the player chooses
        // Neither request fits the board: plane2 is still at home and cannot move, and plane9 does
        // not exist. The roll stays open for a valid choice.
        f.Message(p["a"], "move", ("id", "1"), ("planeId", "plane2"));
        f.Message(p["a"], "out_home", ("id", "1"), ("planeId", "plane9"));
        Assert.Equal(0, Count(p["a"], "out_home") + Count(p["a"], "move"));
        f.Message(p["a"], "out_home", ("id", "1"), ("planeId", "plane2"));
        // One roll brings out one plane. The Single below fails if plane3 is let out too.
        f.Message(p["a"], "out_home", ("id", "1"), ("planeId", "plane3"));
        Assert.Equal("""{"ret":[{"uid":"a","p":0,"type":1,"planeId":"plane2"}]}""", p["b"].Sent.Single(s => s.Name == "out_home").Json);
        f.Message(p["a"], "roundOver", ("type", "0"));
        Assert.Equal("a", p["a"].Last("roundOver").GetProperty("uid").GetString()); // a six rolls again

        // Only plane2 is out and a three brings out no other, so there is nothing to choose: the
        // move follows the roll with no message from a, and p goes from 0 to 3.
        f.Message(p["a"], "roll_dice_debug", ("id", "1"), ("p", "3"));
        Assert.Equal(new[] { "roll_dice", "move" }, p["b"].Names.TakeLast(2));
        Assert.Equal("""{"ret":[{"uid":"a","p":3,"type":1,"planeId":"plane2"}]}""", p["b"].Sent.Last().Json);
    }

    [Fact]
    public void A_client_that_rebuilds_its_board_after_its_roll_hears_the_roll_again_and_can_still_move()
    {
        var (f, p, _) = TwoPlayers();
        f.Message(p["a"], "roll_dice_debug", ("id", "1"), ("p", "6"));
        // Clearing both peers limits the name lists below to what the rebuild causes.
        p["a"].Clear();
        p["b"].Clear();
        f.Battles.Received(p["a"], "readyBattle", null);
        // The six is told again, so the snapshot does not count it yet.
        Assert.Equal(0, p["a"].Last("readyBattle").GetProperty("user").GetProperty("1").GetProperty("maxPoint").GetInt32());
        f.Hello(p["a"]);
        f.Hello(p["b"]);
        // The order matters: the board, then the start, then the open roll. Only a hears the roll
        // again; b has already seen it and gets just the start.
        Assert.Equal(new[] { "readyBattle", "start", "roll_dice" }, p["a"].Names);
        Assert.Equal("""{"uid":"a","point":6}""", p["a"].Sent.Last().Json);
        Assert.Equal(new[] { "start" }, p["b"].Names);

        f.Message(p["a"], "out_home", ("id", "1"), ("planeId", "plane1"));
        Assert.Single(p["b"].Sent, s => s.Name == "out_home");
        f.Battles.Received(p["a"], "readyBattle", null);
        // Now that the six has been used and will not be told again, the snapshot counts it.
        Assert.Equal(1, p["a"].Last("readyBattle").GetProperty("user").GetProperty("1").GetProperty("maxPoint").GetInt32());
    }

    [Fact]
    public void Forced_dice_are_refused_outside_test_mode()
    {
        var (f, p, _) = TwoPlayers(testMode: false);
        f.Message(p["a"], "roll_dice_debug", ("id", "1"), ("p", "6"));
        Assert.Equal(0, Count(p["a"], "roll_dice"));
        Assert.Contains(f.Log, l => l.Contains("forced dice are for test mode only", StringComparison.Ordinal));
        // The refused forced roll has not used up the turn, so an ordinary roll still goes
        // through.
        f.Message(p["a"], "roll_dice", ("id", "1"));
        Assert.Equal(1, Count(p["a"], "roll_dice"));
    }

    [Fact]
    public void A_robot_plays_by_itself_and_any_client_ends_its_turn_once()
    {
        var f = new RoomFixture(testMode: true);
        var (_, p) = f.Room(f.Kind(1), "a@1", "z0102@3");
        f.Hello(p["a"]);
        f.Message(p["a"], "roll_dice_debug", ("id", "1"), ("p", "2"));
        f.Message(p["a"], "roundOver", ("type", "0"));
        Assert.Equal("z0102", p["a"].Last("roundOver").GetProperty("uid").GetString());

        // The robot rolls between 1.1 and 1.3 seconds after its turn begins.
        f.Advance(1.1);
        // The one roll subtracted is a's own forced one.
        Assert.Equal(0, Count(p["a"], "roll_dice") - 1);
        f.Advance(0.2);
        Assert.Equal("z0102", p["a"].Last("roll_dice").GetProperty("uid").GetString());
        f.Message(p["a"], "roundOver", ("type", "0")); // at once: nobody has seen the dice yet
        Assert.Equal(1, Count(p["a"], "roundOver"));
        // After 0.6 seconds the robot's turn may be ended. Of the two messages only one takes
        // effect: one roundOver for a's turn and one for the robot's make 2.
        f.Advance(0.6);
        f.Message(p["a"], "roundOver", ("type", "0"));
        f.Message(p["a"], "roundOver", ("type", "0"));
        Assert.Equal(2, Count(p["a"], "roundOver"));
    }

    [Fact]
    public void A_player_out_of_time_loses_a_life_and_the_server_plays_after_five_the_player_is_out()
    {
        var f = new RoomFixture();
        var (room, p) = f.Room(f.Kind(1), "a@1", "z0102@3");
        f.Hello(p["a"]);
        // No client ever sends roundOver here, so the match can end only if the server also closes
        // the turns by itself. The bound of 2000 seconds stops a match that hangs.
        for (var i = 0; i < 2000 && !room.IsOver; i++) f.Advance(1);
        var missed = p["a"].Sent.Where(s => s.Name == "noAction").Select(s => JsonDocument.Parse(s.Json!).RootElement)
            .Select(e => e.GetProperty("uid").GetString() + e.GetProperty("disconnectTime").GetInt32()).ToList();
        // Each entry is the uid followed by the number of misses, so both the order and the
        // absence of a sixth are checked.
        Assert.Equal(new[] { "a1", "a2", "a3", "a4", "a5" }, missed);
        Assert.Equal("""{"uid":"a"}""", p["a"].Sent.Single(s => s.Name == "someone_escape").Json);
        Assert.True(room.IsOver);
        // Only a is booked, although the robot took first place: robots have no booking.
        var a = Assert.Single(f.Accounts.Booked);
        Assert.False(a.Won);
        Assert.Equal(new[] { "100x11001" }, a.Costs.Select(c => c.Num + "x" + c.Id));
        Assert.Equal((2, 1), (room.RankOf("a"), room.Seats.Single(s => s.Robot).Rank));
    }

    [Fact]
    public void An_absent_player_is_played_for_and_comes_back_to_the_whole_match()
    {
        var (f, p, room) = TwoPlayers();
        f.Battles.Disconnected(p["a"]);
        Assert.Equal("""{"uid":"a","disconnectTime":0}""", p["b"].Sent.Single(s => s.Name == "offline").Json);
        // The server rolls for an absent player after the same delay as for a robot.
        f.Advance(1.3);
        Assert.Equal("a", p["b"].Last("roll_dice").GetProperty("uid").GetString());

        var back = new FakePeer();
        f.Advance(3);
        f.Battles.Connected(back, f.Battles.BattleIdFor(room, "a"), "a");
        // b has heard online for a before, at the first connection, so the last one is taken. The
        // reconnection message comes only for the return.
        Assert.Equal("""{"uid":"a","site":1}""", p["b"].Sent.Last(s => s.Name == "online").Json);
        Assert.Equal("""{"ret":{"a":{"site":1,"disconnectTime":0}}}""", p["b"].Sent.Single(s => s.Name == "reconnection").Json);
        var snap = back.Last("battleConnect");
        // The snapshot is keyed by seat number and holds both seats, not just the returning
        // player's.
        Assert.Equal(new[] { "1", "3" }, snap.GetProperty("user").EnumerateObject().Select(u => u.Name));
        Assert.Equal(4, snap.GetProperty("user").GetProperty("3").GetProperty("plane").EnumerateObject().Count());
        f.Hello(back);
        // The new connection hears start only after its own Hello, though the match has long been
        // running.
        Assert.Single(back.Sent, s => s.Name == "start");
    }

    [Fact]
    public void A_player_who_connects_after_the_others_hears_who_is_already_there_but_not_the_robots()
    {
        var f = new RoomFixture();
        var (_, p) = f.Room(f.Kind(1), "a@1", "z0102@2", "b@3");
        // The lists are in the order heard: a player's own arrival comes first, then the other's,
        // whether that one came later or was there before. The robot in seat 2 appears in neither.
        Assert.Equal(new[] { """{"uid":"a","site":1}""", """{"uid":"b","site":3}""" },
            p["a"].Sent.Where(s => s.Name == "online").Select(s => s.Json));
        Assert.Equal(new[] { """{"uid":"b","site":3}""", """{"uid":"a","site":1}""" },
            p["b"].Sent.Where(s => s.Name == "online").Select(s => s.Json));
    }

    [Fact]
    public void A_connection_without_its_seat_ticket_hears_that_the_match_is_over()
    {
        var (f, _, room) = TwoPlayers();
        var stranger = new FakePeer();
        // First a wrong ticket with a right uid, then a's real ticket with b's uid. Ticket and uid
        // must belong together, and both failures get the same answer even though the match is
        // still on.
        f.Battles.Connected(stranger, room.Id + ".forged", "a");
        f.Battles.Connected(stranger, f.Battles.BattleIdFor(room, "a"), "b");
        Assert.Equal(new[] { "roomEmpty", "roomEmpty" }, stranger.Names);
        // Null means the ticket does not fit; 0 means it fits but the player has no place yet.
        Assert.Null(f.Battles.PlaceOf(room.Id + ".forged", "a"));
        Assert.Equal(0, f.Battles.PlaceOf(f.Battles.BattleIdFor(room, "a"), "a"));
    }

    [Fact]
    public void An_escape_books_the_last_place_at_once_and_decides_a_two_player_match()
    {
        var (f, p, room) = TwoPlayers();
        // The result command reads places without the room's lock: a place must not show before its booking is made.
        f.Accounts.PlaceOf = uid => f.Battles.PlaceOf(f.Battles.BattleIdFor(room, uid), uid);
        f.Message(p["b"], "face", ("id", "3"), ("faceId", "4&a"));
        f.Message(p["a"], "escape", ("id", "1"));
        // Both bookings still saw 0; the places 1 and 2 can be read only afterwards.
        Assert.Equal(new int?[] { 0, 0 }, f.Accounts.PlacesWhileBooking);
        Assert.Equal((1, 2), (f.Battles.PlaceOf(f.Battles.BattleIdFor(room, "b"), "b"), f.Battles.PlaceOf(f.Battles.BattleIdFor(room, "a"), "a")));
        Assert.Equal("""{"uid":"a"}""", p["b"].Sent.Single(s => s.Name == "someone_escape").Json);
        Assert.Equal("""{"uid":"b","faceId":"4&a"}""", p["a"].Sent.Single(s => s.Name == "face").Json);
        Assert.True(room.IsOver);
        Assert.Equal(2, f.Accounts.Booked.Count);
        var b = f.Accounts.Booked.Single(o => o.Uid == "b");
        // b, who sent a face during the match, is booked two separate costs, 100 and 50 coins, and
        // the win pays 180 coins and 2 of item 11003.
        Assert.Equal(new[] { "100x11001", "50x11001" }, b.Costs.Select(c => c.Num + "x" + c.Id));
        Assert.Equal(new[] { "180x11001", "2x11003" }, b.Gains.Select(c => c.Num + "x" + c.Id));
        Assert.True(b.Won);
        // An escape after the end must not book anything again.
        f.Message(p["a"], "escape", ("id", "1"));
        Assert.Equal(2, f.Accounts.Booked.Count);
    }

    [Fact]
    public void Whole_matches_of_four_seats_played_by_the_server_end_with_every_place_given_and_the_coins_booked_once()
    {
        // Different seeds give different dice, so the rules are tried on several courses of play.
        for (var seed = 1; seed <= 5; seed++)
        {
            var f = new RoomFixture(seed: seed);
            // Nobody connects, so the server plays the human seat h as well as the three robots.
            var room = f.Battles.Create(f.Kind(4), new[]
            {
                new BattleSeat { Site = 1, Uid = "h", CoinsAtStart = 1000 },
                new BattleSeat { Site = 2, Uid = "z0102", Robot = true },
                new BattleSeat { Site = 3, Uid = "z0304", Robot = true },
                new BattleSeat { Site = 4, Uid = "z0506", Robot = true },
            });
            for (var i = 0; i < 20_000 && !room.IsOver; i++) f.Advance(1);
            Assert.True(room.IsOver, "seed " + seed + ": the match did not end");
            // Sorted ranks of exactly 1 to 4 mean that no place is missing or given twice.
            Assert.Equal(new[] { 1, 2, 3, 4 }, room.Seats.Select(s => s.Rank).Order());
            var booked = Assert.Single(f.Accounts.Booked);
            Assert.Equal(new[] { "50x11001" }, booked.Costs.Select(c => c.Num + "x" + c.Id));
            // Who wins depends on the seed, so the expected booking follows from h's rank: 150
            // coins for first place, nothing otherwise, and the cost of 50 in either case.
            var won = room.RankOf("h") == 1;
            Assert.Equal(won, booked.Won);
            Assert.Equal(won ? new[] { "150x11001" } : Array.Empty<string>(), booked.Gains.Select(c => c.Num + "x" + c.Id));
        }
    }
}
