using System.Globalization;
using DevServer.Commands;
using DevServer.Resources;

namespace DevServer.Game;

/// <summary>
/// One spin of the lucky wheel: spends a spin and draws a prize by the sectors' weights, which it pays. Answers
/// the prize's id as text; the client turns the wheel to that sector. Refused without a spin ("not_enough").
/// </summary>
internal sealed class LotterySubmitCommand : GameCommand
{
    public override int Id => 125;
    public override string Path => "/active/lottery/submit";

    public override object Handle(CommandContext ctx)
    {
        var lottery = ctx.Server.Tables.Lottery;
        if (lottery.Prizes.Count == 0) throw new CommandError(ErrorCodes.NotOpen, "the data set has no wheel");
        var spins = PowerItem.Of(ctx.Changes, ctx.Server.Tables.Powers, lottery.SpinItem, ctx.Now);
        var prize = Draw(lottery.Prizes);
        spins.Spend(ctx.Changes, ctx.Now);
        if (prize.Item == lottery.SpinItem)
            PowerItem.Of(ctx.Changes, ctx.Server.Tables.Powers, lottery.SpinItem, ctx.Now).Grant(ctx.Changes, prize.Num, ctx.Now);
        else if (prize.Num > 0)
            ctx.Changes.AddItem(prize.Item, prize.Num);
        ctx.Log("prize " + prize.Id + ": " + prize.Num + " of item " + prize.Item + ", " + (spins.Count - 1) + " spin(s) left");
        return prize.Id.ToString(CultureInfo.InvariantCulture);
    }

    private static LotteryPrize Draw(IReadOnlyList<LotteryPrize> prizes)
    {
        int total = prizes.Sum(p => p.Weight);
        if (total <= 0) return prizes[Random.Shared.Next(prizes.Count)];
        int pick = Random.Shared.Next(total);
        foreach (var prize in prizes)
        {
            if (pick < prize.Weight) return prize;
            pick -= prize.Weight;
        }
        return prizes[^1];
    }
}
