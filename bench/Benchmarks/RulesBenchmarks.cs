using BenchmarkDotNet.Attributes;
using Rules;

namespace Benchmarks;

/// <summary>
/// Whole matches of the pure rules with four computer players, dice from a fixed-seed xorshift so every run plays
/// the same matches. One operation is one match to its end (three seats finished); matches per second = 1 / mean.
/// Goal: over 10,000 matches per second on one core.
/// </summary>
[MemoryDiagnoser]
public class RulesBenchmarks
{
    private uint _state = 2463534242;

    [Benchmark]
    public int FourComputerMatch()
    {
        var m = new Match(s_seats, SafeCells.Standard);
        var turns = 0;
        while (!m.IsDecided)
        {
            m.Roll(NextDice());
            var choice = m.ComputerChoice();
            if (choice.Kind != ChoiceKind.None) m.Apply(choice);
            m.EndTurn();
            turns++;
        }
        return turns;
    }

    private static readonly int[] s_seats = [1, 2, 3, 4];

    private int NextDice()
    {
        var x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return (int)(x % 6) + 1;
    }
}
