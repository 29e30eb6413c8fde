namespace DevServer.Commands;

/// <summary>A command of the platform server; the login branch ("guest" or "fb") comes from its address.</summary>
internal abstract class PlatformCommand : CommandHandler
{
    /// <summary>Whether the branch of the address must be "guest" or "fb".</summary>
    public virtual bool RequiresBranch => true;
}
