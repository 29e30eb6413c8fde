using DevServer.Commands;

namespace DevServer.Game;

/// <summary>Marks mail "id" read: read with attachments left (1), or done (2) when it has none. Answers the mail.</summary>
internal sealed class MailReadCommand : GameCommand
{
    public override int Id => 140;
    public override string Path => "/public/mail/read";

    public override object Handle(CommandContext ctx)
    {
        var mail = Mailbox.Find(ctx.Player!, ctx.RequireField("id"), ctx.Now);
        if (mail.status == Mailbox.StatusUnread)
        {
            mail.status = mail.attr.Length > 0 ? Mailbox.StatusRead : Mailbox.StatusDone;
            ctx.MarkDirty();
        }
        return mail;
    }
}
