/*
 * Checks how the real match page turns engine events into pulses, hops and turn changes, using
 * MatchPageHost with scripted dice and planes placed by hand. A tap on the dice makes the engine
 * roll, and a forced move is played there at once, but the page holds the resulting events in
 * delegateMoveAction until the dice lands. It then plays them in order, and the turn passes after
 * the animation. The tests step time between these stages, so their waits depend on the page's
 * dice and hop durations.
 */
using Client.Battle;
using Engine;
using Client.Tests.UI;
using Client.UI;
using Rules;

namespace Client.Tests.Battle;

/// <summary>What the page does after the own roll of a local match: which planes pulse, what plays by itself.</summary>
public class MoveAssistTests
{
    private const int Ring = PlaneType.Ring, Column = PlaneType.Column, Done = PlaneType.Finished;

    /// <summary>
    /// Each row holds a description, the placed planes as (seat, plane, type, position), the roll,
    /// and the plane numbers that should pulse; planes not listed stay at home. An empty list means
    /// that one move was possible and played itself. In the last row plane 1 would reach 54 + 3 =
    /// 57, past the end at 56, so plane 2 is the one candidate left.
    /// </summary>
    public static TheoryData<string, (int, int, int, int)[], int, int[]> Cases => new()
    {
        { "a six with two planes at home and none out", new[] { (1, 1, Done, 56), (1, 2, Done, 56) }, 6, new[] { 3, 4 } },
        { "a six with one on the board and three at home", new[] { (1, 1, Ring, 10) }, 6, new[] { 1, 2, 3, 4 } },
        { "a three with two on the board", new[] { (1, 1, Ring, 10), (1, 2, Ring, 30) }, 3, new[] { 1, 2 } },
        { "a six with one at home and none out", new[] { (1, 1, Done, 56), (1, 2, Done, 56), (1, 3, Done, 56) }, 6, Array.Empty<int>() },
        { "a three with one on the board", new[] { (1, 1, Ring, 10) }, 3, Array.Empty<int>() },
        { "a three with one that would overshoot", new[] { (1, 1, Column, 54), (1, 2, Ring, 10) }, 3, Array.Empty<int>() },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void After_the_dice_the_planes_with_a_choice_pulse_and_a_single_move_plays_by_itself(string what, (int, int, int, int)[] planes, int roll, int[] pulsing)
    {
        using var h = MatchPageHost.Local(new ScriptedDice(roll), planes);
        h.TapDice();
        // The extra tenth of a second steps just past the dice's landing, since pulses start there
        // and not at the tap.
        h.For(PlayerInfoPanel.DiceFinishTime + 0.1f);
        Assert.True(pulsing.SequenceEqual(h.Pulsing.Where(p => p.uid == h.Own).Select(p => p.index).Order()), what);
    }

    /// <summary>
    /// The checks fall at 0.6 seconds (dice still rolling), 0.9 (hopping), 1.8 (landed on 10 + 3 =
    /// 13, turn still the player's) and 2.4 (turn passed). Changing the dice or hop duration moves
    /// these points.
    /// </summary>
    [Fact]
    public void A_single_move_waits_for_the_dice_then_hops_cell_by_cell_and_the_turn_passes()
    {
        using var h = MatchPageHost.Local(new ScriptedDice(3), (1, 1, Ring, 10));
        var plane = h.Mine(1);
        var start = plane.transform.position;
        h.TapDice();
        // The engine played the move at once; the page keeps it until the dice lands.
        Assert.Single(h.Page.delegateMoveAction);
        h.For(0.6f);
        Assert.Equal(start, plane.transform.position);
        Assert.False(h.Battle.IsPlayPieceAnim);
        h.For(0.3f);
        Assert.True(h.Battle.IsPlayPieceAnim);
        Assert.Empty(h.Pulsing);
        h.For(0.9f);
        // A plane at rest is a child of its cell, so the parent's name must agree with the index.
        Assert.Equal((13, "13"), (plane.currentIndex, plane.transform.parent!.name));
        Assert.Equal(h.Own, h.Battle.currentPlayer);
        h.For(0.6f);
        Assert.Equal(BattleLogic.ComputerUid, h.Battle.currentPlayer);
    }

    /// <summary>
    /// The own forced move is queued by the tap, and a computer bring-out is then handed to the
    /// page by hand. Both must wait for the dice and run in arrival order, which the two log lines
    /// show.
    /// </summary>
    [Fact]
    public void Events_that_come_while_the_dice_rolls_all_play_in_order_when_it_lands()
    {
        using var h = MatchPageHost.Local(new ScriptedDice(3), (1, 1, Ring, 10));
        h.TapDice();
        var bringOut = new MoveMsg();
        bringOut.ret.Add(new MoveEventMsg { uid = BattleLogic.ComputerUid, p = 0, type = Ring, planeId = "plane2" });
        h.Page.OutHomeEvent(bringOut);
        Assert.Equal(2, h.Page.delegateMoveAction.Count);
        h.For(PlayerInfoPanel.DiceFinishTime + 0.1f);
        Assert.Empty(h.Page.delegateMoveAction);
        Assert.Equal(new[] { "Excute Move Event", "Excute Out Home" }, h.Log.Where(l => l.StartsWith("Excute", StringComparison.Ordinal)));
        h.For(1f);
        Assert.Equal((13, 1), (h.Mine(1).currentIndex, h.Computer(2).currentType));
    }

    [Fact]
    public void The_rollers_planes_are_drawn_above_the_other_places_planes()
    {
        using var h = MatchPageHost.Local(new ScriptedDice(3), (1, 1, Ring, 10));
        var own = h.Page.playerPieceLayerList[0];
        // Later siblings are drawn on top, and 3 is the last index among the four places' layers.
        // The check before the tap makes sure that the roll is what moved it.
        Assert.NotEqual(3, own.GetSiblingIndex());
        h.TapDice();
        Assert.Equal(3, own.GetSiblingIndex());
    }

    [Fact]
    public void A_roll_without_a_candidate_ends_the_turn_and_the_computer_plays_its_own_choice_without_pulses()
    {
        // The 3 finds the player's four planes at home and moves nothing; the 4 is the computer's,
        // and takes 5 to 9 or 20 to 24. Either move is accepted, so the test does not depend on
        // which plane the computer prefers.
        using var h = MatchPageHost.Local(new ScriptedDice(3, 4), (3, 1, Ring, 5), (3, 2, Ring, 20));
        h.TapDice();
        var pulsed = false;
        h.Until(() =>
        {
            // Pulses are gathered on every frame, because a short one would be gone by the time
            // the move is seen.
            pulsed |= h.Pulsing.Any();
            return h.Computer(2).currentIndex == 24 || h.Computer(1).currentIndex == 9;
        }, "the computer's move");
        Assert.False(pulsed);
        Assert.Equal(BattleLogic.ComputerUid, h.Battle.currentPlayer);
    }

    /// <summary>
    /// Planes 1 and 2 are finished, so the six offers 3 and 4. The first tap on plane 3 uses up the
    /// roll, and the later taps must be dropped by the page itself: a request that reached the
    /// engine would leave a "refused" line in the log.
    /// </summary>
    [Fact]
    public void A_plane_that_cannot_move_and_a_second_tap_send_nothing()
    {
        using var h = MatchPageHost.Local(new ScriptedDice(6), (1, 1, Done, 56), (1, 2, Done, 56));
        h.TapDice();
        h.For(1f);
        h.TapPiece(h.Mine(1));
        Assert.Equal(3, h.Mine(1).currentType);
        h.TapPiece(h.Mine(3));
        h.TapPiece(h.Mine(3));
        h.TapPiece(h.Mine(4));
        h.For(0.5f);
        Assert.Equal((1, 0), (h.Mine(3).currentType, h.Mine(4).currentType));
        Assert.Single(h.Log, l => l == "Excute Out Home");
        Assert.DoesNotContain(h.Log, l => l.Contains("refused", StringComparison.Ordinal));
    }

    [Fact]
    public void The_dice_and_the_turn_end_go_on_while_another_page_covers_the_match()
    {
        // The 3 moves the player's plane from 10 to 13, and the 1 is the computer's, which has all
        // its planes at home and so passes the turn back. Four seconds cover both turns.
        using var h = MatchPageHost.Local(new ScriptedDice(3, 1), (1, 1, Ring, 10));
        h.TapDice();
        h.UI.UI.Forward(nameof(PageA));
        Assert.False(h.Page.Active);
        h.For(4f);
        Assert.Equal(13, h.Mine(1).currentIndex);
        Assert.Equal(h.Own, h.Battle.currentPlayer); // the computer rolled its one and gave the turn back
        Assert.Contains(h.Log, l => l == "Move Finish");
    }

    [Fact]
    public void A_roll_for_a_player_without_a_panel_does_not_hold_up_the_match()
    {
        using var h = MatchPageHost.Local(new ScriptedDice(3), (1, 1, Ring, 10));
        h.Page.RollResponse(new RollMsg { uid = "nobody", point = 4 });
        // The flag must stay down when there is no panel to animate. Left up, it would mark a roll
        // as still running and the match would wait for its end.
        Assert.False(h.Battle.IsRollAniming);
        h.TapDice();
        h.For(2.5f);
        Assert.Equal(13, h.Mine(1).currentIndex);
    }

    [Fact]
    public void A_snapshot_during_a_hop_lands_the_hop_and_puts_the_plane_where_the_server_has_it()
    {
        using var h = MatchPageHost.Local(new ScriptedDice(3), (1, 1, Ring, 10));
        h.TapDice();
        h.For(PlayerInfoPanel.DiceFinishTime + 0.4f);
        Assert.True(h.Battle.IsPlayPieceAnim);
        // The snapshot is stored before ReconnectGame, which rebuilds the board from it. It names
        // 13, the hop's own target, as the plane's place.
        h.Battle.battleReconnectMsg = Snapshots.Of(h.Battle, (1, 1, Ring, 13));
        h.Page.ReconnectGame();
        var plane = h.Mine(1);
        // Thirty frames are about a second, long enough for a leftover hop to pull the plane off
        // its cell; a single check right after the snapshot could miss that.
        for (int i = 0; i < 30; i++)
        {
            h.Step();
            Assert.Equal((13, "13", Vector3.zero), (plane.currentIndex, plane.transform.parent!.name, plane.transform.localPosition));
        }
        h.For(1f);
        Assert.False(h.Battle.IsPlayPieceAnim);
    }

    /// <summary>
    /// The first message repeats position 10 on the ring, so the plane must not move at all. The
    /// second gives address 70 in the column, which the page shows as index 56 in the cell
    /// $Home1_6: the server's address and the page's index differ there.
    /// </summary>
    [Fact]
    public void A_turn_change_that_agrees_with_the_board_changes_nothing_and_one_that_differs_reseats_the_plane()
    {
        using var h = MatchPageHost.Local(new ScriptedDice(3), (1, 1, Ring, 10));
        var plane = h.Mine(1);
        var at = plane.transform.position;
        h.Page.NewRoundOverResponse(new BattleRoundOver { uid = h.Own, plane = { new() { id = "plane1", uid = h.Own, true_address = 10, type = Ring } } });
        Assert.Equal(at, plane.transform.position);
        h.Page.NewRoundOverResponse(new BattleRoundOver { uid = h.Own, plane = { new() { id = "plane1", uid = h.Own, true_address = 70, type = Column } } });
        Assert.Equal((56, Column, "$Home1_6"), (plane.currentIndex, plane.currentType, plane.transform.parent!.name));
    }

    [Fact]
    public void The_search_page_of_a_match_against_the_computer_opens_the_board_and_the_first_roll_plays()
    {
        using var battle = new BattleHost();
        var ui = battle.UI;
        ui.UI.Forward(nameof(BattleSearchPage), "1&-1");
        ui.Host.RunUntil(() => ui.UI.Top is BattlePage, 600, "the match page", 1 / 30f);
        // The dice are swapped once the board is open, as the engine exists by then and nobody has
        // rolled yet. The player's first roll is thus the six, and all four planes at home pulse.
        BattleLogic.ins.random = new ScriptedDice(6);
        var page = (BattlePage)ui.UI.Top!;
        Assert.Equal((2, 8), (page.playerInfoPanel.Count(p => p.player is not null), page.pieceDic.Count));
        var driver = new Engine.Testing.TestDriver(ui.Host);
        driver.Click(MatchPageHost.Root + BattlePage.PanelPath(1) + "/Dice");
        ui.Host.RunFor(1f, 1 / 30f);
        Assert.Equal(4, page.pieceDic.Values.Count(p => p.IsCanClick));
    }
}
