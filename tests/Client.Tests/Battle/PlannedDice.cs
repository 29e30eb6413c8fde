using Client.Battle;

namespace Client.Tests.Battle;

/// <summary>A dice that asks the test what to show, knowing whose roll it is (the seat on turn of the local match).</summary>
internal sealed class PlannedDice(Func<int, int> valueForSeat) : Random
{
    public override int Next(int minValue, int maxValue) => valueForSeat(BattleLogic.ins.currentSite);
}
