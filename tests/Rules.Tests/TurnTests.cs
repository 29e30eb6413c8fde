namespace Rules.Tests;

public class TurnTests
{
    /// <summary>Plays rolls for whoever is on turn, the first legal action each, and answers the seat on turn after each.</summary>
    private static List<int> Play(Match m, params int[] rolls)
    {
        var seats = new List<int>();
        foreach (var r in rolls)
        {
            Assert.True(m.Roll(r));
            m.Apply(m.ComputerChoice());
            seats.Add(m.EndTurn());
        }
        return seats;
    }

    [Theory]
    // rolls of seat 1 (plane 1 far from everything), seats on turn after each
    [InlineData(new[] { 4 }, new[] { 3 })]
    [InlineData(new[] { 6, 2 }, new[] { 1, 3 })]
    [InlineData(new[] { 6, 6, 1 }, new[] { 1, 1, 3 })]
    [InlineData(new[] { 6, 6, 6 }, new[] { 1, 1, 3 })]
    public void A_six_gives_another_roll_twice_in_a_row_at_most(int[] rolls, int[] onTurn)
    {
        var m = Board.Of("1,3", 1, "1.1=1", "1.2=56", "1.3=56", "1.4=56", "3.1=h");
        Assert.Equal(onTurn, Play(m, rolls));
    }

    [Fact]
    public void A_capture_or_a_finish_gives_another_roll_even_after_two_sixes()
    {
        // After two sixes the third six captures (plane 1 from 0 to cell 18 = seat 3's 44): the seat rolls again.
        var m = Board.Of("1,3", 1, "1.1=0", "1.2=56", "1.3=56", "1.4=h", "3.1=44", "3.2=56", "3.3=56", "3.4=56");
        m.Roll(6); m.Move(1); Assert.Equal(1, m.EndTurn()); // 6
        m.Roll(6); m.Move(1); Assert.Equal(1, m.EndTurn()); // 12
        m.Roll(6); Assert.True(m.Move(1)); // 18 captures
        Assert.True(m.Captured);
        Assert.Equal(1, m.EndTurn());
        Assert.Equal(3, m.SixStreak(1));

        var f = Board.Of("1,3", 1, "1.1=52", "3.1=h");
        f.Roll(4); f.Move(1);
        Assert.Equal(1, f.EndTurn());
    }

    [Fact]
    public void A_six_that_allows_no_action_passes_the_turn()
    {
        var m = Board.Of("1,3", 1, Board.AllFinishedBut(1, "1.1=53"));
        m.Roll(6);
        Assert.False(m.HasOperate);
        Assert.Equal(3, m.EndTurn());
    }

    [Fact]
    public void The_turn_goes_round_the_seats_in_order_and_skips_those_out()
    {
        var m = Board.Of("1,2,4", 4, "2.1=56", "2.2=56", "2.3=56", "2.4=56");
        Assert.Equal(1, Play(m, 3)[0]);
        Assert.Equal(4, Play(m, 3)[0]); // seat 2 finished
        m.Escape(1);
        Assert.True(m.IsDecided);
        Assert.Equal(4, m.NextSeat(4));
        Assert.Equal(0, m.Dice);
    }

    [Fact]
    public void The_streak_starts_again_when_a_seat_gets_the_turn()
    {
        var m = Board.Of("1,3", 1, "1.1=1", "3.1=1", "1.2=56", "1.3=56", "1.4=56", "3.2=56", "3.3=56", "3.4=56");
        Play(m, 6, 6, 6); // seat 1: two extra rolls, then seat 3
        Assert.Equal(3, m.CurrentSeat);
        Assert.Equal(0, m.SixStreak(3));
        Play(m, 6, 6);
        Assert.Equal(3, m.CurrentSeat);
        Assert.Equal(2, m.SixStreak(3));
    }
}
