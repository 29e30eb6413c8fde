/*
 * Tests how a match picks actions: the computer's choice by priority, the single forced action of
 * a player, and whole games between computers. Each case places planes, rolls the dice, asks for a
 * choice and compares it as text such as "move 2". The roll has to come before the question, since
 * the choice depends on it.
 */
namespace Rules.Tests;

public class ComputerTests
{
    /// <summary>
    /// Position p of seat 3 is ring cell (p + 26) mod 52, so 10 + 6 = 16 is cell 42. In the row
    /// with 40 and 5, the rear plane wins because 5 + 3 = 8 is cell 34, a safe one.
    /// </summary>
    [Theory]
    // seat 3 on turn (its position 31 is ring cell 5, 34 is cell 8, 39 cell 13); planes, dice, the choice
    [InlineData(new[] { "3.1=h", "3.2=10", "1.1=42" }, 6, "out 1")] // a plane at home comes out before a capture
    [InlineData(new[] { "3.1=h", "3.2=h", "3.3=20" }, 6, "out 1")]
    [InlineData(new[] { "3.1=20", "3.2=10", "1.1=42" }, 6, "move 2")] // 10 + 6 = cell 42, seat 1 stands there
    [InlineData(new[] { "3.1=30", "3.2=10" }, 3, "move 2")] // 10 + 3 lands on a safe row, 30 + 3 does not
    [InlineData(new[] { "3.1=40", "3.2=5" }, 3, "move 2")]
    [InlineData(new[] { "3.1=40", "3.2=52" }, 4, "move 2")] // 52 + 4 finishes
    [InlineData(new[] { "3.1=40", "3.2=20" }, 4, "move 1")] // nothing special: the furthest
    [InlineData(new[] { "3.1=53" }, 5, "none")]
    [InlineData(new[] { "3.1=h" }, 5, "none")]
    public void The_computer_brings_out_then_captures_then_lands_safe_then_finishes_else_runs(string[] planes, int dice, string choice)
    {
        var m = Board.Of("1,3", 3, planes);
        // Unlisted planes of both seats are put at the finish, so that only the listed ones can
        // act or be captured.
        foreach (var (s, n) in from s in new[] { 1, 3 } from n in Enumerable.Range(1, 4) select (s, n))
            if (!planes.Any(p => p.StartsWith(s + "." + n, StringComparison.Ordinal))) m.Place(s, n, PlaneType.Finished, 56);
        m.Roll(dice);
        var c = m.ComputerChoice();
        Assert.Equal(choice, c.Kind switch { ChoiceKind.BringOut => "out " + c.Plane, ChoiceKind.Move => "move " + c.Plane, _ => "none" });
        // A choice must also be legal: Apply has to accept it.
        if (c.Kind != ChoiceKind.None) Assert.True(m.Apply(c));
    }

    /// <summary>
    /// These rows list the seat's four planes in full, as nothing is filled in here. Bringing out
    /// needs a six, and a move past 56 is not possible: 54 + 3 = 57.
    /// </summary>
    [Theory]
    [InlineData(new[] { "1.1=h", "1.2=56", "1.3=56", "1.4=56" }, 6, "out 1")]
    [InlineData(new[] { "1.1=10", "1.2=56", "1.3=56", "1.4=56" }, 6, "move 1")]
    [InlineData(new[] { "1.1=10", "1.2=h", "1.3=56", "1.4=56" }, 6, "none")] // a choice for the player
    [InlineData(new[] { "1.1=10", "1.2=h", "1.3=56", "1.4=56" }, 3, "move 1")] // home planes do not count without a six
    [InlineData(new[] { "1.1=10", "1.2=20", "1.3=56", "1.4=56" }, 3, "none")]
    [InlineData(new[] { "1.1=54", "1.2=20", "1.3=56", "1.4=56" }, 3, "move 2")] // 54 + 3 goes past the finish
    [InlineData(new[] { "1.1=h", "1.2=h", "1.3=h", "1.4=h" }, 4, "none")]
    public void Only_a_single_possible_action_is_played_without_a_choice(string[] planes, int dice, string choice)
    {
        var m = Board.Of("1,3", 1, planes);
        m.Roll(dice);
        var c = m.OnlyChoice();
        Assert.Equal(choice, c.Kind switch { ChoiceKind.BringOut => "out " + c.Plane, ChoiceKind.Move => "move " + c.Plane, _ => "none" });
    }

    [Fact]
    public void Four_computers_play_a_match_to_its_end()
    {
        // The fixed seed repeats the same rolls on each run, while sharing one generator keeps the
        // 50 games different.
        var random = new Random(7);
        for (var game = 0; game < 50; game++)
        {
            var m = new Match([1, 2, 3, 4], SafeCells.Standard);
            var turns = 0;
            while (!m.IsDecided)
            {
                Assert.True(m.Roll(random.Next(1, 7)));
                var c = m.ComputerChoice();
                // Compared before Apply, which changes the board.
                Assert.Equal(c.Kind != ChoiceKind.None, m.HasLegalAction);
                if (c.Kind != ChoiceKind.None) Assert.True(m.Apply(c));
                m.EndTurn();
                // Turns an endless match into a failure instead of a hang.
                Assert.True(++turns < 5000, "the match does not end");
            }
            // The match is decided once three of the four seats have finished; the last is not
            // played out.
            Assert.Equal(3, m.Seats.Count(m.IsFinished));
        }
    }
}
