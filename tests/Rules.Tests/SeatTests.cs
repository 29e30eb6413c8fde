/*
 * Checks both edges of the seat range: 0 and 5 are refused.
 */
namespace Rules.Tests;

public class SeatTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void Only_seats_one_to_four_exist(int seat, bool valid) => Assert.Equal(valid, Seat.IsValid(seat));
}
