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
        f.Advance(f.Timing.StartWait.TotalSeconds + 0.1);
        Assert.Equal("""{"uid":"b","disconnectTime":0}""", a.Sent.Single(s => s.Name == "offline").Json);
        var names = a.Names.ToList();
        Assert.True(names.IndexOf("start") < names.IndexOf("offline"));

        var b = new FakePeer();
        f.Battles.Connected(b, f.Battles.BattleIdFor(room, "b"), "b");
        Assert.Contains("reconnection", a.Names);
    }
}
