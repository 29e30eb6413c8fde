using DevServer.Commands;

namespace DevServer.Platform;

/// <summary>
/// Binds the Facebook login of "access2" to the guest account of "access1": from then on that Facebook user
/// signs in to the guest's account. The Facebook login made its own account if it was new; that empty account
/// is merged away. A Facebook account that already has progress is refused, so no role is ever orphaned.
/// </summary>
internal sealed class BindSubmitCommand : PlatformCommand
{
    public override int Id => 100004;
    public override string Path => "/bind/submit";

    public override object Handle(CommandContext ctx)
    {
        var guestLogin = ctx.RequireAccess("access1");
        var fbLogin = ctx.RequireAccess("access2");
        if (guestLogin.Branch != "guest" || fbLogin.Branch != "fb")
            throw new CommandError(ErrorCodes.BadParam, "bind needs a guest login and a Facebook login");
        var accounts = ctx.State.accounts;
        var guest = accounts.GetValueOrDefault(guestLogin.Guid) ?? throw new CommandError(ErrorCodes.Logout, "unknown account");
        var fb = accounts.GetValueOrDefault(fbLogin.Guid) ?? throw new CommandError(ErrorCodes.Logout, "unknown account");

        if (ReferenceEquals(guest, fb))
            return 1; // already bound to each other: a repeated bind succeeds
        if (guest.fbKey is not null)
            throw new CommandError(ErrorCodes.AlreadyBound, "this account is already bound to Facebook");
        if (fb.guestKey is not null || ctx.State.players.AnyOf(fb.guid))
            throw new CommandError(ErrorCodes.FbAccountInUse, "this Facebook account already has game progress");

        guest.fbKey = fb.fbKey;
        guest.fbBindId = fb.fbBindId;
        accounts.Remove(fb.guid);
        ctx.Server.Sessions.Repoint(fb.guid, guest.guid);
        ctx.MarkDirty();
        ctx.Log("account " + guest.guid + " bound to Facebook");
        return 1;
    }
}
