using DevServer.Commands;

namespace DevServer.Game;

/// <summary>
/// The turn's wait: "type" "0" after a video that shortens a running wait by an hour (refused with
/// "DZ_ERR_NOT_OPEN" when no wait runs); "1" before the first watch of a new turn, which is acknowledged (the
/// watch itself starts the turn).
/// </summary>
internal sealed class ReduceTimeCommand : GameCommand
{
    public override int Id => 112;
    public override string Path => "/ad/reduceTime";

    public override object Handle(CommandContext ctx)
    {
        var changes = ctx.Changes;
        var watch = new AdWatch(changes.Today.adTime, ctx.Server.Tables.Ads, ctx.Now);
        switch (ctx.RequireField("type"))
        {
            case "0":
                if (!watch.Waiting || watch.DayCapReached) throw new CommandError(ErrorCodes.NotOpen, "no wait runs now");
                changes.AddDaily("adTime.reduceTime", 1);
                ctx.Log("a turn's wait was shortened by an hour");
                return 1;
            case "1":
                // The new turn begins with its first paid watch (command 110), which clears the hours taken off.
                return 1;
            default:
                throw new CommandError(ErrorCodes.Invalid, "unknown type " + ctx.Field("type"));
        }
    }
}
