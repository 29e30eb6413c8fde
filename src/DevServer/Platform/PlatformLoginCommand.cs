using DevServer.Commands;
using DevServer.State;
using DevServer.Util;
using DevServer.Wire;

namespace DevServer.Platform;

/// <summary>
/// Signs in as guest ("username" and "code", both the guest id) or with Facebook ("token"). An identity seen
/// for the first time gets a new account.
/// </summary>
internal sealed class PlatformLoginCommand : PlatformCommand
{
    public override int Id => 100000;
    public override string Path => "/login/";

    public override object Handle(CommandContext ctx)
    {
        var account = ctx.Branch == "guest" ? Guest(ctx) : Facebook(ctx);
        var access = ctx.Server.Sessions.IssueAccess(account.guid, ctx.Branch);
        ctx.Log(ctx.Branch + " login of account " + account.guid);
        return new UserPlatformInfo { guid = account.guid, gzone = account.gzone.ToList(), access = access };
    }

    private static AccountRecord Guest(CommandContext ctx)
    {
        var id = ctx.Field("username");
        // The guest id is also the guest's code; both must be there and agree.
        if (id.Length == 0 || id.Length > 128 || id != ctx.Field("code"))
            throw new CommandError(ErrorCodes.LoginFail, "guest login needs the guest id as username and code");
        var key = Ids.IdentityKey("guest", id);
        return ctx.State.FindAccountByGuestKey(key) ?? NewAccount(ctx, a => a.guestKey = key);
    }

    private static AccountRecord Facebook(CommandContext ctx)
    {
        if (!FacebookTokens.TryGetUserId(ctx.Field("token"), out var userId))
            throw new CommandError(ErrorCodes.LoginFail, "the Facebook token is not valid");
        var key = Ids.IdentityKey("fb", userId);
        return ctx.State.FindAccountByFbKey(key) ?? NewAccount(ctx, a =>
        {
            a.fbKey = key;
            a.fbBindId = Ids.New();
        });
    }

    private static AccountRecord NewAccount(CommandContext ctx, Action<AccountRecord> identity)
    {
        var account = new AccountRecord { guid = Ids.New(), created = ctx.Now };
        identity(account);
        ctx.State.accounts[account.guid] = account;
        ctx.MarkDirty();
        return account;
    }
}
