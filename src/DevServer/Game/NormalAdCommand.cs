using System.Globalization;
using System.Text.Json.Nodes;
using DevServer.Commands;

namespace DevServer.Game;

/// <summary>
/// One rewarded video watched for coins: "time" is the watch's number in the player's run (1 for the first), and
/// the coins of that AdReward row are paid. Refused at the day's cap ("DZ_ERR_LIMIT"), while a finished turn's
/// wait runs ("DZ_ERR_NOT_OPEN"), and for a number beyond the watches the day could have had ("DZ_ERR_PARAM").
/// </summary>
internal sealed class NormalAdCommand : GameCommand
{
    public override int Id => 110;
    public override string Path => "/ad/normalAd";

    public override object Handle(CommandContext ctx)
    {
        var changes = ctx.Changes;
        var watch = new AdWatch(changes.Today.adTime, ctx.Server.Tables.Ads, ctx.Now);
        if (!int.TryParse(ctx.RequireField("time"), NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < 1 || n > watch.Watched + 1)
            throw new CommandError(ErrorCodes.Invalid, "no such watch number: " + ctx.Field("time"));
        if (watch.DayCapReached) throw new CommandError(ErrorCodes.Limit, "the day's videos are used up");
        if (watch.Waiting) throw new CommandError(ErrorCodes.NotOpen, "the wait after a full turn has not ended");

        // The first watch of a turn starts its wait afresh.
        if (watch.TurnComplete && watch.Record is { reduceTime: not 0 }) changes.SetDaily("adTime.reduceTime", 0);
        int coins = watch.Rules.Coins(n);
        if (coins > 0) changes.AddItem(11001, coins);
        changes.SetDaily("adTime.lastTime", JsonValue.Create(ctx.Now));
        changes.SetDaily("adTime.time", watch.Watched + 1);
        ctx.Log("video " + (watch.Watched + 1).ToString(CultureInfo.InvariantCulture) + " of the day paid " + coins.ToString(CultureInfo.InvariantCulture) + " coins");
        return 1;
    }
}
