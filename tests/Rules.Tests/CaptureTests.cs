namespace Rules.Tests;

public class CaptureTests
{
    [Theory]
    // seat 1 moves plane 1 from 2 by 3 to ring cell 5; seat 3's position 31 is ring cell 5 too
    [InlineData("1,3", new[] { "3.1=31" }, new[] { "3.1" })]
    [InlineData("1,3", new[] { "3.1=31", "3.2=31" }, new[] { "3.1", "3.2" })]
    [InlineData("1,3", new[] { "3.1=30" }, new string[0])]
    // four seats: seat 2's position 18 and seat 4's position 44 are ring cell 5 as well
    [InlineData("1,2,3,4", new[] { "2.3=18", "3.1=31", "4.4=44" }, new[] { "2.3", "3.1", "4.4" })]
    // an own plane on the cell stays
    [InlineData("1,3", new[] { "1.2=5", "3.1=31" }, new[] { "3.1" })]
    public void Landing_on_an_unsafe_cell_sends_every_rival_there_home(string seats, string[] others, string[] captured)
    {
        var m = Board.Of(seats, 1, others.Prepend("1.1=2").ToArray());
        m.Roll(3);
        Assert.True(m.Move(1));
        Assert.Equal(captured, m.LastCaptures.Select(c => c.Seat + "." + c.Plane));
        foreach (var c in m.LastCaptures)
            Assert.Equal((PlaneType.Home, 0), (m.TypeOf(c.Seat, c.Plane), m.PositionOf(c.Seat, c.Plane)));
        Assert.Equal(captured.Length > 0, m.Captured);
        if (others.Contains("1.2=5")) Assert.Equal(PlaneType.Ring, m.TypeOf(1, 2));
    }

    [Theory]
    [InlineData(5, 3, 34)] // ring cell 8, a starred cell
    [InlineData(10, 3, 39)] // ring cell 13, seat 4's start (seat 3's position 39)
    public void Safe_cells_capture_nothing(int from, int dice, int rivalAt)
    {
        var m = Board.Of("1,3", 1, "1.1=" + from, "3.1=" + rivalAt);
        m.Roll(dice);
        m.Move(1);
        Assert.Empty(m.LastCaptures);
        Assert.Equal(PlaneType.Ring, m.TypeOf(3, 1));
    }

    [Fact]
    public void The_table_decides_which_cells_are_safe_and_a_cell_without_a_row_captures_nothing()
    {
        // Ring cell 5 (key 6) captures, cell 9 (key 10) is safe, cell 8 has no row.
        var safe = SafeCells.FromRows([(6, 0), (10, 1)]);
        var m = new Match([1, 3], safe, 1);
        m.Place(1, 1, PlaneType.Ring, 2);
        m.Place(3, 1, PlaneType.Ring, 31);
        m.Place(1, 2, PlaneType.Ring, 5);
        m.Place(3, 2, PlaneType.Ring, 34);
        m.Roll(3);
        m.Move(2); // to cell 8: no row, no capture
        Assert.Empty(m.LastCaptures);
        Assert.True(safe.Captures(5));
        Assert.False(safe.Captures(8));
        Assert.True(safe.IsSafe(9));
    }

    [Fact]
    public void Planes_in_the_home_column_and_planes_brought_out_capture_nothing()
    {
        // Seat 3 at position 26 stands on ring cell 0, seat 1's start; a standard start is safe anyway, so use
        // a table where it is not.
        var safe = SafeCells.FromRows(Enumerable.Range(1, 52).Select(k => (k, 0)));
        var m = new Match([1, 3], safe, 1);
        m.Place(3, 1, PlaneType.Ring, 26);
        m.Roll(6);
        m.BringOut(1);
        Assert.Empty(m.LastCaptures);
        Assert.Equal(PlaneType.Ring, m.TypeOf(3, 1));
    }

    [Fact]
    public void An_escaped_seat_is_off_the_board()
    {
        var m = Board.Of("1,2,3", 1, "1.1=2", "3.1=31");
        m.Escape(3);
        Assert.Equal(PlaneType.Home, m.TypeOf(3, 1));
        m.Roll(3);
        m.Move(1);
        Assert.Empty(m.LastCaptures);
    }
}
