using DevServer.Commands;
using DevServer.Wire;

namespace DevServer.Platform;

/// <summary>The game configuration list: announcements and activity configurations.</summary>
internal sealed class GameConfigCommand : PlatformCommand
{
    // One welcome announcement per language index (zh-Hans, zh-HMT, en).
    private static readonly string[] s_welcome =
    [
        "欢迎来到本地服务器。",
        "歡迎來到本地伺服器。",
        "Welcome to the local server.",
    ];

    public override int Id => 100002;
    public override string Path => "/config/";

    public override object Handle(CommandContext ctx)
    {
        ctx.RequireAccess();
        return s_welcome.Select((text, language) => new ActData
        {
            _id = "welcome-" + language, cid = 1, sort = language, name = "Welcome", content = text, status = 1,
        }).ToList();
    }
}
