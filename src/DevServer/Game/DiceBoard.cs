using DevServer.Resources;
using DevServer.Wire;

namespace DevServer.Game;

/// <summary>The dice board's rules as the client shows them: the dice today's targets earned, and where a roll leads.</summary>
internal static class DiceBoard
{
    /// <summary>Dice earned by today's counters less those used; a target of "arg" 0 or an unknown counter earns none.</summary>
    public static int DiceLeft(DiceTables dice, DailyRecordData today)
    {
        int earned = 0;
        foreach (var t in dice.Targets)
        {
            int? counter = t.Key switch
            {
                "login" => today.login,
                "battle" => today.battle,
                "wcShare" => today.wcShare,
                "wcAd" => today.wcAd,
                _ => null,
            };
            earned += counter is { } c && t.Arg > 0 ? Math.Min(c / t.Arg * t.Num, t.Max) : Math.Min(0, t.Max);
        }
        return earned - today.wcUse;
    }

    /// <summary>
    /// A roll from <paramref name="cell"/> (0 the start): the cell it reaches, or, past the last cell, a finished lap
    /// back at the start; the round of a lap is the lap's number counted round the round table.
    /// </summary>
    public static (int Cell, int Laps, RewardItem Prize) Roll(DiceTables dice, int cell, int laps, int pips)
    {
        int target = cell + pips;
        if (target <= dice.Cells.Count) return (target, laps, dice.Cells[target - 1]);
        var round = dice.Rounds.Count > 0 ? dice.Rounds[laps % dice.Rounds.Count] : new RewardItem(0, 0);
        return (0, laps + 1, round);
    }
}
