using DevServer.Commands;

namespace DevServer.Game;

/// <summary>The role's mails.</summary>
internal sealed class MailListCommand : GameCommand
{
    public override int Id => 138;
    public override string Path => "/public/mail/getter";
    // Also part of entering the game, before the client holds a player state.
    public override bool DeliversPendingChanges => false;

    public override object Handle(CommandContext ctx) => ctx.Player!.mails;
}
