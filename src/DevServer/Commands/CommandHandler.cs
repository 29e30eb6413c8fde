namespace DevServer.Commands;

/// <summary>
/// One command of the platform or game server: its id and path as the client's command table has them, and
/// what it does. Handlers run one at a time under the state lock, so they read and change the state freely;
/// they check everything before they change anything and refuse with <see cref="CommandError"/>.
/// </summary>
internal abstract class CommandHandler
{
    public abstract int Id { get; }

    /// <summary>Path under the server's base address, e.g. "/role/create/".</summary>
    public abstract string Path { get; }

    /// <summary>Game commands: needs a valid session cookie.</summary>
    public virtual bool RequiresSession => false;

    /// <summary>Game commands: needs the session's account to have a role on this server.</summary>
    public virtual bool RequiresRole => false;

    /// <summary>
    /// Whether the reply may carry changes that others made to the player. False for the commands of logging in
    /// and entering the game: the client has no player state to apply them to yet, and entering reloads it all.
    /// </summary>
    public virtual bool DeliversPendingChanges => false;

    public string Name => GetType().Name;

    /// <summary>Does the command and returns the reply's "ret".</summary>
    public abstract object Handle(CommandContext ctx);
}
