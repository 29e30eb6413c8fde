using DevServer.Commands;

namespace DevServer.Platform;

/// <summary>
/// Removes the Facebook binding of the account of "access". An account that would be left without a guest
/// login is refused: nobody could sign in to it again.
/// </summary>
internal sealed class BindRemoveCommand : PlatformCommand
{
    public override int Id => 100005;
    public override string Path => "/bind/remove";

    public override object Handle(CommandContext ctx)
    {
        var login = ctx.RequireAccess();
        var account = ctx.State.accounts.GetValueOrDefault(login.Guid) ?? throw new CommandError(ErrorCodes.Logout, "unknown account");
        if (account.fbKey is null)
            throw new CommandError(ErrorCodes.NotBound, "this account is not bound to Facebook");
        if (account.guestKey is null)
            throw new CommandError(ErrorCodes.LastIdentity, "Facebook is the only login of this account");
        account.fbKey = null;
        account.fbBindId = "";
        ctx.MarkDirty();
        ctx.Log("account " + account.guid + " unbound from Facebook");
        return 1;
    }
}
