using System.Globalization;
using DevServer.Commands;

namespace DevServer.Game;

/// <summary>
/// The out-of-coins offer after a lost coin match: a video pays "adNocoinReward" coins, at most "adNocoinNum"
/// times a day ("DZ_ERR_LIMIT") and only to a player below "adNocoin" coins ("DZ_ERR_NOT_OPEN").
/// </summary>
internal sealed class GladTimeCommand : GameCommand
{
    public override int Id => 111;
    public override string Path => "/ad/gladTime";

    public override object Handle(CommandContext ctx)
    {
        var changes = ctx.Changes;
        var rules = ctx.Server.Tables.Ads;
        if (changes.Today.gladTime >= rules.NoCoinOffers) throw new CommandError(ErrorCodes.Limit, "the day's offers are used up");
        if (changes.ItemCount(11001) >= rules.NoCoinBelow) throw new CommandError(ErrorCodes.NotOpen, "the player has coins enough");
        changes.AddItem(11001, rules.NoCoinReward);
        changes.AddDaily("gladTime", 1);
        ctx.Log("out-of-coins offer paid " + rules.NoCoinReward.ToString(CultureInfo.InvariantCulture) + " coins");
        return 1;
    }
}
