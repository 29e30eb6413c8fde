using DevServer.Commands;
using DevServer.Wire;

namespace DevServer.Game;

/// <summary>
/// Deletes mail "id", or without "id" every done mail (read without attachments, or attachments taken). A mail
/// that is gone already counts as deleted, so a repeated request succeeds.
/// </summary>
internal sealed class MailRemoveCommand : GameCommand
{
    public override int Id => 141;
    public override string Path => "/public/mail/remove";

    public override object Handle(CommandContext ctx)
    {
        var player = ctx.Player!;
        var id = ctx.Field("id");
        var removed = id.Length > 0
            ? player.mails.RemoveAll(m => m._id == id)
            : player.mails.RemoveAll(m => m.status >= Mailbox.StatusDone && m.time <= ctx.Now);
        if (removed > 0)
            ctx.MarkDirty();
        ctx.Log(removed + " mail(s) deleted");
        return new MailDelData { n = removed, nModified = removed, ok = 1 };
    }
}
