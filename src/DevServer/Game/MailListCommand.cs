using DevServer.Commands;

namespace DevServer.Game;

/// <summary>The role's mails, mails past their 30 days left out (and dropped).</summary>
internal sealed class MailListCommand : GameCommand
{
    public override int Id => 138;
    public override string Path => "/public/mail/getter";
    // Also part of entering the game, before the client holds a player state.
    public override bool DeliversPendingChanges => false;

    public override object Handle(CommandContext ctx)
    {
        var player = ctx.Player!;
        if (Mailbox.Expire(player, ctx.Now))
            ctx.MarkDirty();
        return player.mails;
    }
}
