/*
 * Checks how the queue server turns connections into matches, both by search and through friend
 * rooms with a code. Tests play the client: Join connects a fake peer with a good token,
 * Queue.Received passes in one request, and the peer's kept events show the answer. A match is
 * announced by a "success" event holding the battle id and the seats, a refusal by "errmsg" with a
 * code. Robots come in only once the fixture's clock has been moved past the wait.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace DevServer.Tests.Battle;

public class QueueServerTests
{
    /// <summary>
    /// The account has to exist before the peer connects, because FakeAccounts looks the uid up
    /// while it checks the token. A good token has three parts split by "|": any first part, the
    /// uid, and the word "good".
    /// </summary>
    private static FakePeer Join(RoomFixture f, string uid, int coins = 1000)
    {
        f.Accounts.Add(uid, coins);
        var peer = new FakePeer();
        f.Queue.Connected(peer, "1|" + uid + "|good");
        return peer;
    }

    private static JsonElement Success(FakePeer peer) => peer.Last("success");

    private static JsonNode? Node(string json) => JsonNode.Parse(json);

    [Fact]
    public void A_token_that_does_not_check_out_is_turned_away()
    {
        var f = new RoomFixture();
        f.Accounts.Add("a");
        var peer = new FakePeer();
        f.Queue.Connected(peer, "1|a|stolen");
        // The refusal is the one event sent: no "ready" comes before it, and the connection is
        // closed.
        Assert.Equal(new[] { """errmsg {"code":7,"msg":"BATTLE_ERROR_7"}""" }, peer.Lines);
        Assert.True(peer.Closed);
        Assert.Equal(new[] { "ready" }, Join(f, "b").Names);
    }

    [Fact]
    public void Two_players_of_a_two_seat_kind_are_matched_at_once_in_seats_one_and_three()
    {
        var f = new RoomFixture();
        var a = Join(f, "a");
        var b = Join(f, "b");
        f.Queue.Received(a, "join", Node("1"));
        // One player is not enough for a two-seat kind, so the first search waits; the second join
        // completes the match without any move of the clock.
        Assert.DoesNotContain("success", a.Names);
        f.Queue.Received(b, "join", Node("1"));
        var sa = Success(a);
        var sb = Success(b);
        Assert.Equal(("127.0.0.1", 7777, "1"), (sa.GetProperty("url").GetString(), sa.GetProperty("port").GetInt32(), sa.GetProperty("type").GetString()));
        var ida = sa.GetProperty("id").GetString()!;
        var idb = sb.GetProperty("id").GetString()!;
        Assert.NotEqual(ida, idb); // each id carries its player's ticket
        // The part before the dot is the room, shared by both players.
        Assert.Equal(ida.Split('.')[0], idb.Split('.')[0]);
        Assert.Equal(new[] { "a@1", "b@3" }, sa.GetProperty("player").EnumerateArray().Select(p => p.GetProperty("uid").GetString() + "@" + p.GetProperty("site").GetInt32()));
        // An id answers only for the player it was made for: 0 means no final place yet, null
        // means the id and the uid do not belong together.
        Assert.Equal(0, f.Battles.PlaceOf(ida, "a"));
        Assert.Null(f.Battles.PlaceOf(ida, "b"));
    }

    [Fact]
    public void Robots_fill_the_seats_when_the_wait_is_over()
    {
        var f = new RoomFixture();
        var a = Join(f, "a");
        f.Queue.Received(a, "join", Node("4"));
        // The two moves add up to 3.1 seconds, so the wait must end after 2.9 and no later than
        // 3.1.
        f.Advance(2.9);
        Assert.DoesNotContain("success", a.Names);
        f.Advance(0.2);
        var players = Success(a).GetProperty("player").EnumerateArray().ToList();
        Assert.Equal(4, players.Count);
        Assert.All(players.Skip(1), p =>
        {
            var uid = p.GetProperty("uid").GetString()!;
            // Robot uids begin with "z" followed by two pairs of digits, each pair from 00 to 19.
            Assert.Matches("^z[01][0-9][01][0-9]$", uid);
            Assert.True(p.GetProperty("isRobot").GetBoolean());
        });
        Assert.Equal(new[] { 1, 2, 3, 4 }, players.Select(p => p.GetProperty("site").GetInt32()));
    }

    [Fact]
    public void A_search_needs_the_fee_a_known_kind_and_no_other_search_and_leaving_ends_it()
    {
        var f = new RoomFixture();
        var poor = Join(f, "poor", coins: 40);
        f.Queue.Received(poor, "join", Node("4"));
        // 40 coins do not cover kind 4's fee of 50, so the search is refused with code 8.
        Assert.Equal(8, poor.Last("errmsg").GetProperty("code").GetInt32());
        var a = Join(f, "a");
        f.Queue.Received(a, "join", Node("99"));
        Assert.Equal(0, a.Last("errmsg").GetProperty("code").GetInt32());
        f.Queue.Received(a, "join", Node("4"));
        f.Queue.Received(a, "join", Node("4"));
        // The first join for kind 4 is still waiting, so the second is refused with code 6 and
        // does not replace it.
        Assert.Equal(6, a.Last("errmsg").GetProperty("code").GetInt32());
        f.Queue.Received(a, "leave", null);
        // Five seconds is well past the wait that would have brought robots in, so a search that
        // survived the leave would show up as a room.
        f.Advance(5);
        Assert.DoesNotContain("success", a.Names);
        Assert.Equal(0, f.Battles.RoomCount);
    }

    [Fact]
    public void A_friend_room_is_made_joined_by_its_code_passed_on_when_its_owner_leaves_and_started_by_the_owner()
    {
        var f = new RoomFixture();
        var a = Join(f, "a");
        var b = Join(f, "b");
        var c = Join(f, "c");
        f.Queue.Received(a, "room_create", null);
        var code = a.Last("join").GetProperty("id").GetString()!;
        Assert.Matches("^[0-9]{6}$", code);

        // The inner quotes make the data a JSON string, so a code keeps its leading zeros.
        f.Queue.Received(b, "room_join", Node("\"000000\""));
        Assert.Equal(1, b.Last("errmsg").GetProperty("code").GetInt32());
        f.Queue.Received(b, "room_join", Node("\"" + code + "\""));
        // The newcomer gets the whole member list in "room", in order of joining, while those
        // already there get just the new uid in "online".
        Assert.Equal(new[] { "a", "b" }, b.Last("room").GetProperty("player").EnumerateArray().Select(p => p.GetProperty("uid").GetString()));
        Assert.Equal("b", a.Last("online").GetProperty("uid").GetString());
        f.Queue.Received(c, "room_join", Node("\"" + code + "\""));

        f.Queue.Received(b, "room_start", null);
        // Only the owner may start; b is a plain member here and gets code 4.
        Assert.Equal(4, b.Last("errmsg").GetProperty("code").GetInt32());
        // The owner's lost connection counts as leaving: the room lives on and b, who joined next,
        // becomes its master.
        f.Queue.Disconnected(a);
        Assert.Equal("""{"uid":"a","master":"b"}""", c.Sent.Last(s => s.Name == "leave").Json);
        f.Queue.Received(b, "room_start", null);
        // The two who are left take sites 1 and 3, the same as in a searched match of two.
        Assert.Equal(new[] { "b@1", "c@3" },
            Success(c).GetProperty("player").EnumerateArray().Select(p => p.GetProperty("uid").GetString() + "@" + p.GetProperty("site").GetInt32()));
        Assert.Equal("0", Success(b).GetProperty("type").GetString());
        f.Queue.Received(a, "room_join", Node("\"" + code + "\"")); // a is gone; nothing happens
        var d = Join(f, "d");
        // Starting uses the code up, so a later join gets the same code 1 as an unknown room.
        f.Queue.Received(d, "room_join", Node("\"" + code + "\""));
        Assert.Equal(1, d.Last("errmsg").GetProperty("code").GetInt32());
    }

    [Fact]
    public void The_owner_alone_cannot_start_and_a_fifth_member_finds_the_room_full()
    {
        var f = new RoomFixture();
        var owner = Join(f, "o");
        f.Queue.Received(owner, "room_create", null);
        f.Queue.Received(owner, "room_start", null);
        Assert.Equal(5, owner.Last("errmsg").GetProperty("code").GetInt32());
        var code = Node("\"" + owner.Last("join").GetProperty("id").GetString() + "\"");
        // The owner with p, q and r makes four, the most a room holds, so s is the fifth and gets
        // code 2.
        foreach (var uid in new[] { "p", "q", "r" }) f.Queue.Received(Join(f, uid), "room_join", code);
        var late = Join(f, "s");
        f.Queue.Received(late, "room_join", code);
        Assert.Equal(2, late.Last("errmsg").GetProperty("code").GetInt32());
    }
}
