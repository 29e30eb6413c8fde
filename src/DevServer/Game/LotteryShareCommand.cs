using DevServer.Commands;

namespace DevServer.Game;

/// <summary>A rewarded video watched on the lucky wheel: one spin, up to the day's "maxAdNum" ("DZ_ERR_LIMIT" beyond it).</summary>
internal sealed class LotteryShareCommand : GameCommand
{
    public override int Id => 126;
    public override string Path => "/active/lottery/share";

    public override object Handle(CommandContext ctx)
    {
        var lottery = ctx.Server.Tables.Lottery;
        var changes = ctx.Changes;
        if (changes.Today.lotAd >= lottery.MaxAds) throw new CommandError(ErrorCodes.Limit, "the day's ad spins are used up");
        var spins = PowerItem.Of(changes, ctx.Server.Tables.Powers, lottery.SpinItem, ctx.Now);
        changes.AddDaily("lotAd", 1);
        spins.Grant(changes, 1, ctx.Now);
        ctx.Log("ad spin " + changes.Today.lotAd + " of " + lottery.MaxAds + " today");
        return 1;
    }
}
