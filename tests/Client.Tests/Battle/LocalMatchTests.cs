using Client.Battle;
using Client.Core;
using Engine;
using Rules;

namespace Client.Tests.Battle;

public class LocalMatchTests
{
    /// <summary>
    /// Makes the room first and then swaps the dice of the engine that now exists. The tests force
    /// the player's rolls with DebugRoll, so the given values serve the computer, in order, and
    /// further rolls give the lowest value. The caller disposes the host.
    /// </summary>
    private static (BattleHost host, BattleManager b, PageStandIn page) Start(int color = 1, params int[] computerDice)
    {
        var host = new BattleHost();
        host.SelfPlayer(color);
        var b = host.Battle;
        b.CreateLocalRoom();
        BattleLogic.ins.random = new ScriptedDice(computerDice);
        return (host, b, new PageStandIn(b));
    }

    /// <summary>
    /// With colour 3 the list is built as (3 - 1 + i) % 4 + 1, and the opposite seat, index 2, gets
    /// 4 % 4 + 1 = 1. The runs add up to 0.9, 1.1 and 2.1 seconds, which brackets the computer's
    /// arrival at one second and the start at two.
    /// </summary>
    [Fact]
    public void The_computer_sits_opposite_in_its_own_colour_and_the_match_starts_two_seconds_later()
    {
        var (host, b, page) = Start(color: 3);
        using var _ = host;
        Assert.Equal(("computer", 1), (b.playerList[2]!.uid, b.playerList[2]!.Color)); // colours 3, 4, 1, 2
        Assert.Same(b.selfPlayer, b.playerList[0]);
        Assert.True(b.IsLocalBattle);
        host.Run(0.9);
        Assert.Empty(page.Notices);
        host.Run(0.2);
        Assert.Equal(new[] { "online computer" }, page.Notices);
        host.Run(1.0);
        Assert.Equal(new[] { "online computer", "start" }, page.Notices);
        Assert.Equal(("r1", 1), (b.currentPlayer, BattleLogic.ins.currentSite));
    }

    [Fact]
    public void A_six_with_four_planes_home_waits_for_the_choice_and_gives_another_roll()
    {
        var (host, b, page) = Start();
        using var _ = host;
        b.DebugRoll(6);
        Assert.Equal(new[] { "roll r1 6" }, page.Notices);
        Assert.Equal(ExcuteType.MOVE, b.currentExcuteType);
        page.Settle();
        Assert.Single(page.Notices); // a choice: the page does not end the turn

        b.BattleOutHomeRequest(2);
        Assert.Equal("out r1:plane2=0/1", page.Notices[^1]);
        Assert.False(b.IsLockSocket);
        // The roll is already spent on plane 2, so this request adds no notice: the count stays at
        // 2, the roll and the first bring-out.
        b.BattleOutHomeRequest(3); // one action per roll
        Assert.Equal(2, page.Notices.Count);
        page.Settle();
        Assert.Equal("turn r1", page.Notices[^1]);
        // The engine counts sixes per seat, and seat 1 has now rolled one.
        Assert.Equal(1, BattleLogic.ins.rollSixSaveDic[1]);
    }

    /// <summary>
    /// The refusal leaves the plane at home and releases the socket lock. If the lock stayed set,
    /// the page could not go on to end the turn.
    /// </summary>
    [Fact]
    public void A_bring_out_needs_a_six_and_a_plane_at_home()
    {
        var (host, b, page) = Start();
        using var _ = host;
        b.DebugRoll(4);
        b.BattleOutHomeRequest(1);
        Assert.Equal(new[] { "roll r1 4" }, page.Notices);
        Assert.False(b.IsLockSocket);
        Assert.Equal(PlaneType.Home, BattleLogic.ins.playerDic[1].planeList[0].type);
        Assert.Contains(host.UI.Log.Texts(), l => l.Contains("[BattleLogic] bring-out of plane 1 of seat 1 refused", StringComparison.Ordinal));
        page.Settle();
        Assert.Equal("turn computer", page.Notices[^1]);
    }

    [Fact]
    public void The_computer_plays_its_turn_half_a_second_after_it_gets_it()
    {
        // The computer's three rolls: a six for plane 1, a six for plane 2, then a two.
        var (host, b, page) = Start(1, 6, 6, 2);
        using var _ = host;
        // The match's own start notices arrive meanwhile; only the play counts here.
        List<string> Play() => page.Notices.Where(n => n != "start" && !n.StartsWith("online", StringComparison.Ordinal)).ToList();
        b.DebugRoll(3);
        page.Settle(); // nothing to move: the turn passes
        Assert.Equal("turn computer", Play()[^1]);
        b.PlayerRollDiceRequest(); // not the player's turn
        Assert.Equal(2, Play().Count);
        // 0.4 seconds is just short of the delay and the next 0.2 crosses it, so the roll and its
        // move appear between the two checks.
        host.Run(0.4);
        Assert.Equal(2, Play().Count);
        host.Run(0.2);
        // The two skipped notices are the player's roll of 3 and the turn change; the later
        // Skip(5) also passes over the computer's first roll, bring-out and extra turn.
        Assert.Equal(new[] { "roll computer 6", "out computer:plane1=0/1" }, Play().Skip(2));
        page.Settle();
        Assert.Equal("turn computer", Play()[^1]);
        host.Run(0.6);
        page.Settle();
        host.Run(0.6);
        // Another six brings the second plane out (planes at home come first on a six), then a 2 moves plane 1.
        Assert.Equal(new[] { "roll computer 6", "out computer:plane2=0/1", "turn computer", "roll computer 2", "move computer:plane1=2/1" },
            Play().Skip(5));
    }

    [Fact]
    public void A_move_onto_the_computer_on_an_unsafe_cell_sends_it_home_and_gives_another_roll()
    {
        var (host, b, page) = Start();
        using var _ = host;
        var rules = BattleLogic.ins.Rules!;
        // Positions count from each seat's own start. Seat 1 goes from 2 to 2 + 3 = 5, the very
        // cell that seat 3 knows as its 31, so both computer planes there go home in one move,
        // shown as 0/0.
        rules.Place(1, 1, PlaneType.Ring, 2);
        rules.Place(3, 1, PlaneType.Ring, 31); // ring cell 5
        rules.Place(3, 2, PlaneType.Ring, 31);
        b.DebugRoll(3); // the only plane on the board moves by itself
        Assert.Equal("move r1:plane1=5/1,computer:plane1=0/0,computer:plane2=0/0", page.Notices[^1]);
        page.Settle();
        Assert.Equal("turn r1", page.Notices[^1]);
    }

    [Fact]
    public void A_whole_match_against_the_computer_ends_and_the_clear_ends_the_engine()
    {
        var (host, b, page) = Start();
        using var _ = host;
        // A fixed seed replaces the script, so the match has varied rolls but does not change from
        // run to run.
        BattleLogic.ins.random = new Random(11);
        var choices = 0;
        // The frame limit turns a match that hangs into a failed check after the loop instead of
        // an endless test.
        for (var frame = 0; frame < 200_000 && !b.CheckGameEnd(); frame++)
        {
            if (b.currentPlayer == "r1" && b.currentExcuteType == ExcuteType.ROLL) b.PlayerRollDiceRequest();
            else if (b.currentPlayer == "r1" && BattleLogic.ins.Rules!.ComputerChoice() is { Kind: not ChoiceKind.None } c)
            {
                choices++;
                if (c.Kind == ChoiceKind.Move) b.BattleMoveRequest(c.Plane);
                else b.BattleOutHomeRequest(c.Plane);
            }
            page.Settle();
            host.UI.Step(0.1f);
        }
        Assert.True(b.CheckGameEnd(), "the match did not end");
        Assert.True(choices > 0);
        Assert.Single(b.gameEndPlayerList);
        // Clear drops the engine and resets the ids to -1 and "", the very values that make
        // IsLocalBattle true again.
        b.Clear();
        Assert.False(BattleLogic.HasInstance());
        Assert.True(b.IsLocalBattle);
        Assert.Equal((-1, "", -1), (b.roomID, b.friendRoomID, b.site));
    }
}
