using DevServer.Commands;

namespace DevServer.Platform;

/// <summary>
/// Statistics events ("data", a JSON object of named numbers). They are only logged; the reply always succeeds,
/// since a failed statistic must never log the player out.
/// </summary>
internal sealed class LoggerCommand : PlatformCommand
{
    public override int Id => 0;
    public override string Path => "/logger/";
    public override bool RequiresBranch => false;

    public override object Handle(CommandContext ctx)
    {
        var data = ctx.Field("data");
        ctx.Log("event sid=" + ctx.Field("sid") + " data=" + (data.Length <= 200 ? data : data[..200] + "..."));
        return "";
    }
}
