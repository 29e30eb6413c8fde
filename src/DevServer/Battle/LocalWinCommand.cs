using DevServer.Commands;

namespace DevServer.Battle;

/// <summary>
/// A match against the computer that the player won: the day's first wins (as many as the base table's
/// "offlineRewardNum") pay "offlineRewardItemNum" coins; every reported win counts in the day's local matches.
/// </summary>
internal sealed class LocalWinCommand : GameCommand
{
    public override int Id => 121;
    public override string Path => "/battle/offline";

    public override object Handle(CommandContext ctx)
    {
        var tables = ctx.Server.BattleContext.Tables;
        var paid = ctx.Changes.Today.offlineBattle < tables.LocalWinsPerDay ? tables.LocalWinCoins : 0;
        if (paid > 0) ctx.Changes.AddItem(BattleTables.CoinId, paid);
        ctx.Changes.AddDaily("offlineBattle", 1);
        ctx.Log("local win of role " + ctx.Player!.role._id + ", paid " + paid);
        return paid;
    }
}
