using System.Globalization;
using DevServer.Commands;

namespace DevServer.Game;

/// <summary>
/// Claims the reward of carnival score step "id" once the score has reached it, one step at a time. Refused while
/// the carnival is over or the score is short ("DZ_ERR_NOT_OPEN") and for a step claimed already ("DZ_ERR_CLAIMED").
/// </summary>
internal sealed class CarnivalRewardCommand : GameCommand
{
    public override int Id => 135;
    public override string Path => "/active/carnival/reward";

    public override object Handle(CommandContext ctx)
    {
        var player = ctx.Player!;
        var tables = ctx.Server.Tables;
        var step = int.TryParse(ctx.RequireField("id"), NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            && tables.CarnivalSteps.TryGetValue(id, out var row) ? row
            : throw new CommandError(ErrorCodes.Invalid, "there is no carnival step " + ctx.Field("id"));
        if (!Carnival.IsRunning(player, tables.CarnivalDays, ctx.Now))
            throw new CommandError(ErrorCodes.NotOpen, "the carnival of this role is over");
        if (Carnival.Has(player, step.Id))
            throw new CommandError(ErrorCodes.Claimed, "carnival step " + step.Id + " was claimed already");
        var score = Carnival.Value(player, Carnival.ScoreKey);
        if (score < step.Id)
            throw new CommandError(ErrorCodes.NotOpen, "the carnival score " + score + " has not reached step " + step.Id);

        foreach (var item in step.Items.Where(i => i.Id > 0 && i.Num > 0))
            ctx.Changes.AddItem(item.Id, item.Num);
        ctx.Changes.SetActiveValue(Carnival.RecordId, Carnival.Key(step.Id), 1);
        ctx.Log("carnival step " + step.Id + " claimed by role " + player.role._id);
        return 1;
    }
}
