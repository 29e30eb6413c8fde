/*
 * Feeds hand-made snapshots and socket events to the battle manager and checks where players sit,
 * who is out, whose turn it is and what the own player owns. User and Snapshot build the messages,
 * with "r1" as the own player's uid; SelfPlayer must run before a snapshot is applied, as it sets
 * the colour and room the result depends on. RefreshBattleInfo then fills the player list, seen
 * from the own seat at index 0. Invoke reaches the private event handlers.
 */
using Client.Battle;
using Client.Tests.UI;
using Engine;

namespace Client.Tests.Battle;

public class SeatTests
{
    /// <summary>
    /// Planes 1 to finished are home at address 56 with type 3, the rest stand at 0: finished = 3
    /// leaves plane 4 unfinished. The kill counters differ, 1 and 4, so that a swap shows.
    /// </summary>
    private static BattleUserMsg User(string uid, int site, int finished = 0, int result = 0, int face = 0, int balloon = 0, int missed = 0) => new()
    {
        uid = uid, name = "N" + uid, icon = "2", site = site, result = result, face = face, balloon = balloon, disconnectTime = missed,
        killNumber = 1, killed = 4, union = 1,
        plane = Enumerable.Range(1, 4).ToDictionary(n => "plane" + n, n => new BattlePlaneMsg
        {
            site = n, userSite = site, type = n <= finished ? 3 : 0, true_address = n <= finished ? 56 : 0,
        }),
    };

    /// <summary>
    /// Players are keyed by seat number as text, so two users with the same seat would throw here.
    /// </summary>
    private static BattleReconnectMsg Snapshot(int next, params BattleUserMsg[] users) => new()
    {
        user = users.ToDictionary(u => u.site.ToString(System.Globalization.CultureInfo.InvariantCulture)),
        nextPlayer = next,
        time = 7,
    };

    [Fact]
    public void Four_players_seen_from_seat_3_sit_by_the_seat_table_in_the_colours_of_their_positions()
    {
        using var host = new BattleHost();
        host.SelfPlayer(color: 2, roomID: 1); // colours 2, 3, 4, 1
        var b = host.Battle;
        var started = 0;
        b.delegateStartGame = () => started++;
        b.RefreshBattleInfo(Snapshot(4, User("a", 1), User("b", 2), User("r1", 3, missed: 2), User("z0712", 4)));

        // Seats are turned so that the own seat 3 comes first: 3, 4, 1, 2 gives r1, z0712, a, b.
        // Colours go with the position, not with the seat.
        Assert.Equal(new[] { "r1", "z0712", "a", "b" }, b.playerList.Select(p => p!.uid));
        Assert.Equal(new[] { 2, 3, 4, 1 }, b.playerList.Select(p => p!.Color));
        // Two missed turns leave 3 of the 5 lives.
        Assert.Equal((3, 3), (b.site, b.selfPlayer.hp));
        Assert.Equal((4, 1), (b.selfPlayer.killNumber, b.selfPlayer.killed)); // the wire's counters swap meanings
        var robot = b.playerList[1]!;
        // The snapshot carried the name "Nz0712", icon 2 and union 1; for this robot the client
        // shows its own values instead.
        Assert.Equal(("Priya Oliver", "8", 3, true), (robot.name, robot.icon, robot.union, robot.isRobot));
        Assert.Equal("z0712", b.currentPlayer);
        Assert.Equal(1, started);
        // Player "a" is at index 2, and canvas positions count from 1.
        Assert.Equal(3, b.CanvasPos("a"));
    }

    [Fact]
    public void Two_players_face_each_other_whatever_their_seats()
    {
        using var host = new BattleHost();
        host.SelfPlayer(color: 1, roomID: 1);
        var b = host.Battle;
        b.RefreshBattleInfo(Snapshot(2, User("r1", 1), User("x", 2)));
        // Seat 2 would be index 1 in a match of four. With two players the other one goes to index
        // 2, opposite, and takes the third colour from 1, which is 3.
        Assert.Null(b.playerList[1]);
        Assert.Equal(("x", 3), (b.playerList[2]!.uid, b.playerList[2]!.Color));
        Assert.False(b.CheckGameEnd());
    }

    [Fact]
    public void A_seat_gap_still_puts_each_player_at_its_own_seat_and_a_missing_turn_keeps_the_last_one()
    {
        using var host = new BattleHost();
        host.SelfPlayer(roomID: 1);
        var b = host.Battle;
        b.currentPlayer = "a";
        // The turn is given to seat 3, which no user holds, so the name set above has to survive.
        b.RefreshBattleInfo(Snapshot(3, User("r1", 1), User("a", 2), User("c", 4)));
        // Index 2 stays null; closing the gap would move "c" to another corner of the board.
        Assert.Equal(new[] { "r1", "a", null, "c" }, b.playerList.Select(p => p?.uid));
        Assert.Equal("a", b.currentPlayer);
        Assert.Contains(host.UI.Log.Texts(LogType.Warning), t => t.Contains("seat on turn 3 has no player", StringComparison.Ordinal));
    }

    [Fact]
    public void Players_out_of_the_match_are_finished_with_four_planes_home_else_escaped_and_a_start_keeps_them()
    {
        using var host = new BattleHost();
        host.SelfPlayer(roomID: 1);
        var b = host.Battle;
        // Both "a" and "b" have a result, but only "a" has four planes home; "c" has no result and
        // is still playing.
        var snapshot = Snapshot(1, User("r1", 1), User("a", 2, finished: 4, result: 1), User("b", 3, finished: 3, result: 1), User("c", 4));
        b.RefreshBattleInfo(snapshot);
        // Applied twice, as after a second reconnect, to show that nobody is listed double.
        b.RefreshBattleInfo(snapshot);
        Assert.Equal(new[] { "a" }, b.gameEndPlayerList);
        Assert.Equal(new[] { "b" }, b.gameEspecPlayerList);
        // Two of the four are out, so "r1" and "c" still have a match to play.
        Assert.False(b.CheckGameEnd());
        b.IsEnterGame = true;
        Invoke(b, "OnStart", "start", """{"uid":"c"}""");
        Assert.Equal(new[] { "a" }, b.gameEndPlayerList);
        Assert.Equal(new[] { "b" }, b.gameEspecPlayerList);
        Assert.Equal((ExcuteType.ROLL, "c"), (b.currentExcuteType, b.currentPlayer));
    }

    /// <summary>
    /// Worked through: 5000 - 100 = 4900; less 3 × 50 is 4750; two balloons give 4900 + 100 + 200 =
    /// 5200. A third balloon has no row and adds nothing. Without the fee, 5000 - 150 = 4850.
    /// </summary>
    [Theory]
    // room, face, balloon, coins shown (inventory 5000; fee 100 of kind 1; emoji 50 each; balloon rows 1 and 2 pay 100 and 200)
    [InlineData(1, 0, 0, 4900)]
    [InlineData(1, 3, 0, 4750)]
    [InlineData(1, 0, 2, 5200)]
    [InlineData(1, 0, 3, 5200)]
    [InlineData(-1, 3, 0, 4850)] // a friend room has no fee
    public void The_own_coins_are_the_inventory_less_the_match_costs_so_far(int roomID, int face, int balloon, int coins)
    {
        using var host = new BattleHost(coins: 5000);
        host.SelfPlayer(roomID: roomID);
        var b = host.Battle;
        if (roomID < 0) b.friendRoomID = "1234";
        b.RefreshBattleInfo(Snapshot(1, User("r1", 1, face: face, balloon: balloon), User("x", 3)));
        Assert.Equal(coins, b.selfPlayer.coin);
        Assert.Equal(balloon, b.selfPlayer.balloon);
    }

    [Fact]
    public void A_snapshot_without_the_own_seat_ends_the_match_with_a_dialog_instead_of_a_broken_board()
    {
        using var host = new BattleHost();
        host.SelfPlayer(roomID: 1);
        var b = host.Battle;
        var started = 0;
        b.delegateStartGame = () => started++;
        // Neither user is "r1", so there is no seat to turn the board by.
        b.RefreshBattleInfo(Snapshot(1, User("x", 1), User("y", 3)));
        host.UI.Settle();
        Assert.Equal(0, started);
        Assert.Equal("This match cannot go on.", host.UI.Driver.ReadText(UIHost.DialogPath + "/$Panel/$Info"));
    }

    /// <summary>
    /// Two bodies name an unknown player, one is cut off, one has a number where a user object
    /// belongs, and one is missing altogether.
    /// </summary>
    [Theory]
    [InlineData("OnRoundOver", "roundOver", """{"uid":"nobody","plane":[]}""")]
    [InlineData("OnStart", "start", """{"uid":"nobody"}""")]
    [InlineData("OnRoundOver", "roundOver", "[1,2")]
    [InlineData("OnReadyBattle", "readyBattle", "{\"user\":{\"1\":7}}")]
    [InlineData("OnMove", "move", null)]
    public void Events_naming_no_seat_or_carrying_broken_bodies_are_logged_and_the_match_goes_on(string handler, string name, string? data)
    {
        using var host = new BattleHost();
        host.SelfPlayer(roomID: 1);
        var b = host.Battle;
        b.RefreshBattleInfo(Snapshot(1, User("r1", 1), User("x", 3)));
        b.IsLockSocket = true;
        // An exception leaving the handler would come out of this call and fail the test, so
        // reaching the next line shows that the handler dealt with it.
        Invoke(b, handler, name, data);
        Assert.Equal(2, b.playerList.Count(p => p is not null));
        Assert.Contains(host.UI.Log.Texts(LogType.Warning).Concat(host.UI.Log.Texts(LogType.Error)),
            t => t.Contains("[BattleManager]", StringComparison.Ordinal));
    }

    [Fact]
    public void A_start_after_a_rejoin_frees_the_own_roll_whose_request_went_with_the_old_connection()
    {
        using var host = new BattleHost();
        host.SelfPlayer(roomID: 1);
        var b = host.Battle;
        b.RefreshBattleInfo(Snapshot(1, User("r1", 1), User("x", 3)));
        (b.IsLockSocket, b.currentExcuteType) = (true, ExcuteType.MOVE);
        Invoke(b, "OnStart", "start", "{\"uid\":\"" + b.selfPlayer.uid + "\"}");
        Assert.Equal((false, ExcuteType.ROLL, b.selfPlayer.uid), (b.IsLockSocket, b.currentExcuteType, b.currentPlayer));
    }

    /// <summary>
    /// Handlers are found by name at run time, so renaming one in BattleManager still compiles and
    /// fails here with a null reference.
    /// </summary>
    internal static void Invoke(BattleManager b, string handler, string name, string? data) =>
        typeof(BattleManager).GetMethod(handler, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .Invoke(b, [new Client.Net.Socket.SocketIOEvent(name, null, data)]);
}
