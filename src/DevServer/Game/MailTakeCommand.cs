using DevServer.Commands;

namespace DevServer.Game;

/// <summary>
/// Takes the attachments of mail "id" into the inventory and marks the mail done. Each mail gives once: a mail
/// already done is refused with "DZ_ERR_CLAIMED". A mail without attachments is only marked done.
/// </summary>
internal sealed class MailTakeCommand : GameCommand
{
    public override int Id => 142;
    public override string Path => "/public/mail/submit";

    public override object Handle(CommandContext ctx)
    {
        var mail = Mailbox.Find(ctx.Player!, ctx.RequireField("id"), ctx.Now);
        if (mail.status >= Mailbox.StatusDone)
            throw new CommandError(ErrorCodes.Claimed, "the attachments of mail " + mail._id + " were taken already");
        var items = MailAttachments.Parse(mail.attr);
        MailAttachments.Grant(ctx.Changes, items);
        mail.status = Mailbox.StatusDone;
        ctx.MarkDirty();
        ctx.Log("mail " + mail._id + " taken: " + (mail.attr.Length > 0 ? mail.attr : "no attachments"));
        return mail;
    }
}
