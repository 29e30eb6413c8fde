using DevServer.Commands;
using DevServer.Wire;

namespace DevServer.Game;

/// <summary>The treasure draw now: the current draw's number, its participants (the player counted) and the round's sign date.</summary>
internal sealed class TreasureDataCommand : GameCommand
{
    public override int Id => 128;
    public override string Path => "/treasure/data";

    public override object Handle(CommandContext ctx)
    {
        var round = TreasureDraws.Current(ctx.Server.Tables.Treasure, ctx.Now)
            ?? throw new CommandError(ErrorCodes.NotOpen, "no treasure round has started");
        int key = TreasureDraws.CurrentKey(round, ctx.Now);
        int num = TreasureDraws.Taken(round, key, ctx.Now);
        if (!TreasureDraws.Closed(round, key, ctx.Now) && TreasureDraws.Find(ctx.Player!, round.Sign, key) is not null) num++;
        return new CrazyTreasureData { key = key, num = Math.Min(num, round.Seats), sign = round.Sign };
    }
}
