/*
 * Checks what a battle room does about a player who never connects or who leaves and stays away.
 * RoomFixture supplies the room and its time, which moves only through Advance, and FakePeer keeps
 * the messages sent to a client. Assertions read the messages that the player still present has
 * received.
 */
using DevServer.Battle;

namespace DevServer.Tests.Battle;

public class AbsentPlayerTests
{
    [Fact]
    public void A_player_who_never_comes_is_announced_offline_at_the_start_and_a_late_arrival_is_a_reconnection()
    {
        var f = new RoomFixture();
        var room = f.Battles.Create(null, new List<BattleSeat> { new() { Site = 1, Uid = "a" }, new() { Site = 3, Uid = "b" } });
        var a = new FakePeer();
        f.Battles.Connected(a, f.Battles.BattleIdFor(room, "a"), "a");
        f.Hello(a);
        Assert.DoesNotContain("offline", a.Names); // the match still waits for b
        // Just past the start wait the match begins without b, and only then is b reported
        // offline.
        f.Advance(f.Timing.StartWait.TotalSeconds + 0.1);
        Assert.Equal("""{"uid":"b","disconnectTime":0}""", a.Sent.Single(s => s.Name == "offline").Json);
        var names = a.Names.ToList();
        Assert.True(names.IndexOf("start") < names.IndexOf("offline"));

        var b = new FakePeer();
        f.Battles.Connected(b, f.Battles.BattleIdFor(room, "b"), "b");
        // b has never been connected, yet its first arrival after the start is told to a as a
        // reconnection.
        Assert.Contains("reconnection", a.Names);
    }

    [Fact]
    public void A_player_who_does_not_come_back_misses_each_turn_and_is_out_after_five_so_the_other_wins()
    {
        var f = new RoomFixture(testMode: true);
        var (room, p) = f.Room(f.Kind(1), "a@1", "b@3");
        f.Hello(p["a"]);
        f.Hello(p["b"]);
        f.Battles.Disconnected(p["b"]);
        // The bound of 300 steps keeps a match that never ends from hanging the test; IsOver is
        // checked afterwards.
        for (var i = 0; i < 300 && !room.IsOver; i++)
        {
            // a plays its own turns (a one moves nothing) and ends the turns the server plays for b.
            f.Message(p["a"], "roll_dice_debug", ("id", "1"), ("p", "1"));
            f.Message(p["a"], "roundOver", ("type", "0"));
            f.Advance(1);
        }
        // The misses are announced with a running number, 1 to 5, and the fifth is the last before
        // someone_escape.
        Assert.Equal(Enumerable.Range(1, 5).Select(n => "{\"uid\":\"b\",\"disconnectTime\":" + n + "}"),
            p["a"].Sent.Where(s => s.Name == "noAction").Select(s => s.Json));
        Assert.Equal("""{"uid":"b"}""", p["a"].Sent.Single(s => s.Name == "someone_escape").Json);
        Assert.True(room.IsOver);
        Assert.Equal((1, 2), (room.RankOf("a"), room.RankOf("b")));
    }
}
