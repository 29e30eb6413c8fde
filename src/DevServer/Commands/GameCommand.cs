namespace DevServer.Commands;

/// <summary>A command of the game server: it runs for the session's role unless it says otherwise.</summary>
internal abstract class GameCommand : CommandHandler
{
    public override bool RequiresSession => true;
    public override bool RequiresRole => true;
    public override bool DeliversPendingChanges => true;
}
