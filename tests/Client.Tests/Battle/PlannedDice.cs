using Client.Battle;
using Rules;

namespace Client.Tests.Battle;

/// <summary>A dice that asks the test what to show, knowing whose roll it is (the seat on turn of the local match).</summary>
internal sealed class PlannedDice(Func<int, int> valueForSeat) : Random
{
    public override int Next(int minValue, int maxValue) => valueForSeat(BattleLogic.ins.currentSite);

    /// <summary>
    /// The player's dice bring one plane at a time round the board in fives and home with the last roll; the
    /// computer only ever rolls ones, so its planes never leave home.
    /// </summary>
    public static PlannedDice PlayerWins() => new(PlayerWinning);

    private static int PlayerWinning(int seat)
    {
        if (seat != BattleLogic.PlayerSeat) return 1;
        var rules = BattleLogic.ins.Rules!;
        var onBoard = Enumerable.Range(1, 4).Where(n => rules.TypeOf(seat, n) is PlaneType.Ring or PlaneType.Column)
            .Select(n => rules.PositionOf(seat, n)).DefaultIfEmpty(-1).Max();
        if (onBoard < 0) return 6;
        var left = Track.Finish - onBoard;
        return left <= 6 ? left : 5;
    }
}
