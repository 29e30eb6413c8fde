using DevServer.Commands;
using DevServer.Wire;

namespace DevServer.Game;

/// <summary>
/// Takes the attachments of the activity mail "id" (a kind 9 configuration) while it is open for the role, and
/// records the activity, which is how the client knows it was taken. Each role takes it once.
/// </summary>
internal sealed class ActivityMailTakeCommand : GameCommand
{
    /// <summary>The value of the activity record that marks an activity mail taken.</summary>
    public const string TakenKey = "get";

    public override int Id => 144;
    public override string Path => "/active/supmail/submit";

    public override object Handle(CommandContext ctx)
    {
        var player = ctx.Player!;
        var id = ctx.RequireField("id");
        var mail = ctx.Server.GameConfigs.FirstOrDefault(c => c.cid == GameConfigs.ActivityMail && c._id == id)
            ?? throw new CommandError(ErrorCodes.Invalid, "there is no activity mail " + id);
        if (player.active.ContainsKey(id))
            throw new CommandError(ErrorCodes.Claimed, "activity mail " + id + " was taken already");
        if (!GameConfigs.IsOpen(mail, player.role.time, ctx.Now))
            throw new CommandError(ErrorCodes.NotOpen, "activity mail " + id + " is not open for this role now");

        MailAttachments.Grant(ctx.Changes, MailAttachments.Parse(mail.item));
        ctx.Changes.InsertActive(new ActRecord { id = id, val = new Dictionary<string, int> { [TakenKey] = 1 } });
        ctx.Log("activity mail " + id + " taken");
        return 1;
    }
}
