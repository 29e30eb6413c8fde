using System.Globalization;
using DevServer.Commands;

namespace DevServer.Game;

/// <summary>
/// Receives carnival task "id" once its day is open and its target reached: pays the task's reward, marks the task
/// received and raises the carnival score by one. Refused while the carnival is over, the day locked, the target
/// not reached ("DZ_ERR_NOT_OPEN") or the task received already ("DZ_ERR_CLAIMED").
/// </summary>
internal sealed class CarnivalSubmitCommand : GameCommand
{
    public override int Id => 134;
    public override string Path => "/active/carnival/submit";

    public override object Handle(CommandContext ctx)
    {
        var player = ctx.Player!;
        var tables = ctx.Server.Tables;
        var task = int.TryParse(ctx.RequireField("id"), NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            && tables.CarnivalTasks.TryGetValue(id, out var row) ? row
            : throw new CommandError(ErrorCodes.Invalid, "there is no carnival task " + ctx.Field("id"));
        if (!Carnival.IsRunning(player, tables.CarnivalDays, ctx.Now))
            throw new CommandError(ErrorCodes.NotOpen, "the carnival of this role is over");
        if (task.Day > Carnival.OpenDay(player, ctx.Now))
            throw new CommandError(ErrorCodes.NotOpen, "day " + task.Day + " of the carnival is not open yet");
        if (Carnival.Has(player, task.Id))
            throw new CommandError(ErrorCodes.Claimed, "carnival task " + task.Id + " was received already");
        var progress = Carnival.Progress(player, task, ctx.Now);
        if (progress < task.Val)
            throw new CommandError(ErrorCodes.NotOpen, "carnival task " + task.Id + " is at " + progress + " of " + task.Val);

        foreach (var item in task.Items.Where(i => i.Id > 0 && i.Num > 0))
            ctx.Changes.AddItem(item.Id, item.Num);
        ctx.Changes.SetActiveValue(Carnival.RecordId, Carnival.Key(task.Id), 1);
        ctx.Changes.SetActiveValue(Carnival.RecordId, Carnival.ScoreKey, Carnival.Value(player, Carnival.ScoreKey) + 1);
        ctx.Log("carnival task " + task.Id + " received by role " + player.role._id);
        return 1;
    }
}
