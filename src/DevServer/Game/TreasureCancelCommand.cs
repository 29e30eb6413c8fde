using System.Globalization;
using DevServer.Commands;

namespace DevServer.Game;

/// <summary>
/// Takes back the tickets of an entry whose draw was not drawn before its round ended ("time" the round, "key" the
/// draw). Refused for any other entry ("DZ_ERR_NOT_OPEN"), once taken back ("DZ_ERR_CLAIMED") and for no entry ("DZ_ERR_PARAM").
/// </summary>
internal sealed class TreasureCancelCommand : GameCommand
{
    public override int Id => 130;
    public override string Path => "/treasure/cancel";

    public override object Handle(CommandContext ctx)
    {
        var tables = ctx.Server.Tables.Treasure;
        if (!int.TryParse(ctx.RequireField("time"), NumberStyles.None, CultureInfo.InvariantCulture, out var sign)
            || !int.TryParse(ctx.RequireField("key"), NumberStyles.None, CultureInfo.InvariantCulture, out var key))
            throw new CommandError(ErrorCodes.BadParam, "a round date and a draw number are needed");
        var entry = TreasureDraws.Find(ctx.Player!, sign, key) ?? throw new CommandError(ErrorCodes.Invalid, "no entry in draw " + sign + "/" + key);
        switch (TreasureDraws.State(tables, entry, ctx.Now))
        {
            case TreasureDraws.Refunded: throw new CommandError(ErrorCodes.Claimed, "the tickets were taken back already");
            case not TreasureDraws.Refundable: throw new CommandError(ErrorCodes.NotOpen, "draw " + sign + "/" + key + " is not refundable");
        }
        var round = tables.Round(sign)!;
        entry.refunded = true;
        ctx.MarkDirty();
        ctx.Changes.AddItem(round.PriceItem, round.Price);
        ctx.Log("refunded draw " + sign + "/" + key);
        return 1;
    }
}
