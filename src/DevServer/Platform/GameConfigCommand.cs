using DevServer.Commands;

namespace DevServer.Platform;

/// <summary>The game configuration list: announcements in every language, activities and activity mails.</summary>
internal sealed class GameConfigCommand : PlatformCommand
{
    public override int Id => 100002;
    public override string Path => "/config/";

    public override object Handle(CommandContext ctx)
    {
        ctx.RequireAccess();
        return ctx.Server.GameConfigs;
    }
}
