/*
 * Pins down the rules for one action with a plane: when it may leave home, how far it may move and
 * when the action is over. Each test sets up a position with Board.Of, rolls through Match, then
 * acts and reads the result back, since Move and BringOut depend on the dice already rolled. The
 * last test checks Track.RingCell alone, which maps a seat's own positions to shared ring cells.
 */
namespace Rules.Tests;

public class MoveTests
{
    [Theory]
    // dice, plane's type (h = home) or position, which action is legal
    [InlineData(6, "h", true, false)]
    [InlineData(5, "h", false, false)]
    [InlineData(1, "h", false, false)]
    [InlineData(6, "10", false, true)]
    [InlineData(3, "52", false, true)]
    [InlineData(4, "52", false, true)]
    [InlineData(5, "52", false, false)]
    public void A_plane_comes_out_only_on_a_six_and_moves_only_to_the_finish_at_most(int dice, string at, bool bringOut, bool move)
    {
        // With the other three planes at 56, HasLegalAction depends on plane 1 alone. From 52 a 4
        // lands exactly on 56, while a 5 would reach 57 and is refused.
        var m = Board.Of("1,3", 1, "1.1=" + at, "1.2=56", "1.3=56", "1.4=56");
        Assert.True(m.Roll(dice));
        Assert.Equal(bringOut, m.CanBringOut(1));
        Assert.Equal(move, m.CanMove(1));
        Assert.Equal(bringOut || move, m.HasLegalAction);
    }

    [Theory]
    [InlineData(10, 3, 13, PlaneType.Ring)]
    [InlineData(48, 2, 50, PlaneType.Ring)]
    [InlineData(49, 3, 52, PlaneType.Column)]
    [InlineData(50, 5, 55, PlaneType.Column)]
    [InlineData(52, 4, 56, PlaneType.Finished)]
    [InlineData(50, 6, 56, PlaneType.Finished)]
    public void A_move_enters_the_home_column_after_50_and_finishes_at_56(int from, int dice, int to, int type)
    {
        var m = Board.Of("1,3", 1, "1.1=" + from);
        m.Roll(dice);
        Assert.True(m.Move(1));
        Assert.Equal(to, m.PositionOf(1, 1));
        Assert.Equal(type, m.TypeOf(1, 1));
        Assert.Equal(type == PlaneType.Finished, m.PlaneFinished);
    }

    [Fact]
    public void One_roll_allows_one_action_and_no_action_out_of_turn()
    {
        var m = Board.Of("1,3", 1, "1.2=5");
        Assert.False(m.Move(2));
        // Refused rolls must not use up the turn's roll, or the 6 below could not bring plane 1
        // out.
        Assert.False(m.Roll(0));
        Assert.False(m.Roll(7));
        m.Roll(6);
        Assert.False(m.Roll(6));
        Assert.True(m.BringOut(1));
        Assert.Equal((PlaneType.Ring, 0), (m.TypeOf(1, 1), m.PositionOf(1, 1)));
        // Plane 2 stands on the ring at 5, so only the action already taken makes this move
        // illegal.
        Assert.False(m.Move(2));
        Assert.False(m.BringOut(3));
        Assert.Equal(TurnPhase.End, m.Phase);
    }

    [Fact]
    public void A_roll_without_a_movable_plane_ends_the_action_at_once()
    {
        var m = Board.Of("1,3", 1);
        m.Roll(4);
        Assert.Equal(TurnPhase.End, m.Phase);
        Assert.False(m.HasLegalAction);
        Assert.True(m.HasOperate); // planes at home count; only a six without any action loses its extra roll
    }

    [Fact]
    public void Each_seat_enters_the_ring_a_quarter_turn_from_the_previous_one()
    {
        Assert.Equal(new[] { 0, 39, 26, 13 }, Enumerable.Range(1, 4).Select(s => Track.RingCell(s, 0)));
        // Cells wrap at 52: seat 3 starts at 26, and 26 + 31 = 57 gives cell 5.
        Assert.Equal(5, Track.RingCell(3, 31));
        Assert.Equal(51, Track.RingCell(2, 12));
        Assert.Equal(-1, Track.RingCell(1, 51));
    }
}
