using DevServer.Commands;
using DevServer.Wire;

namespace DevServer.Platform;

/// <summary>
/// The bindings of an account by its "guid". The client asks before it holds anything but the guid, so the
/// answer carries nothing secret: the kind of each binding, its id and the account's own guid.
/// </summary>
internal sealed class BindListCommand : PlatformCommand
{
    public override int Id => 100003;
    public override string Path => "/bind/list";

    public override object Handle(CommandContext ctx)
    {
        var list = new List<BindInfo>();
        if (ctx.State.accounts.GetValueOrDefault(ctx.Field("guid")) is { fbKey: not null } account)
            list.Add(new BindInfo { _id = account.fbBindId, sdk = "fb", guid = account.guid });
        return list;
    }
}
