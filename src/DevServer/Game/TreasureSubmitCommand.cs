using DevServer.Commands;
using DevServer.State;
using DevServer.Util;

namespace DevServer.Game;

/// <summary>
/// Joins the current treasure draw for the round's price: the player takes the draw's next seat. Refused once the
/// round is over or its draws are used up ("DZ_ERR_NOT_OPEN"), for a second entry in the same draw
/// ("DZ_ERR_CLAIMED") and without the tickets ("not_enough").
/// </summary>
internal sealed class TreasureSubmitCommand : GameCommand
{
    public override int Id => 129;
    public override string Path => "/treasure/submit";

    public override object Handle(CommandContext ctx)
    {
        var player = ctx.Player!;
        var round = TreasureDraws.Current(ctx.Server.Tables.Treasure, ctx.Now);
        if (round is null || ctx.Now >= TreasureDraws.End(round)) throw new CommandError(ErrorCodes.NotOpen, "no treasure round is running");
        int key = TreasureDraws.CurrentKey(round, ctx.Now);
        if (key >= round.MaxDraws) throw new CommandError(ErrorCodes.NotOpen, "the round's draws are used up");
        if (TreasureDraws.Find(player, round.Sign, key) is not null) throw new CommandError(ErrorCodes.Claimed, "already in draw " + key);

        ctx.Changes.SubItem(round.PriceItem, round.Price);
        int seat = TreasureDraws.Taken(round, key, ctx.Now);
        player.treasure.Add(new TreasureEntry { _id = Ids.New(), time = round.Sign, key = key, seat = seat });
        ctx.MarkDirty();
        ctx.Log("joined draw " + round.Sign + "/" + key + " on seat " + seat + " of " + round.Seats);
        return 1;
    }
}
