using DevServer.Commands;
using DevServer.Wire;

namespace DevServer.Game;

/// <summary>
/// Logs a platform account ("access") in on this game server: answers its roles here, a session cookie and the
/// queue server's address, and puts this server first in the account's server list.
/// </summary>
internal sealed class GameLoginCommand : GameCommand
{
    /// <summary>Form field of the session cookie; distinct from every field a command sends.</summary>
    public const string CookieField = "cookie";

    public override int Id => 100;
    public override string Path => "/login/";
    public override bool RequiresSession => false;
    public override bool RequiresRole => false;
    public override bool DeliversPendingChanges => false;

    public override object Handle(CommandContext ctx)
    {
        var login = ctx.RequireAccess();
        var server = ctx.Server.GameServer(ctx.Sid)!;
        if (server.OpensAt > ctx.Now)
            throw new CommandError(ErrorCodes.ServerClosed, "server " + ctx.Sid + " is not open yet");
        var account = ctx.State.accounts.GetValueOrDefault(login.Guid)
            ?? throw new CommandError(ErrorCodes.Logout, "unknown account");

        if (account.gzone.FirstOrDefault(-1) != ctx.Sid)
        {
            account.gzone.Remove(ctx.Sid);
            account.gzone.Insert(0, ctx.Sid);
            ctx.MarkDirty();
        }

        var roles = new List<RoleInfo>();
        if (ctx.State.FindPlayer(account.guid, ctx.Sid) is { } player)
            roles.Add(NewRole.Info(player.role));
        ctx.Log("account " + account.guid + " on server " + ctx.Sid + ", " + roles.Count + " role(s)");
        return new UserGameServerInfo
        {
            roles = roles,
            cookie = new GameServerCookie { key = CookieField, val = ctx.Server.Sessions.IssueCookie(account.guid, ctx.Sid) },
            // The queue and battle servers (WebSocket) are to be served on this host; until they are, this names
            // the port they will share with the HTTP servers.
            queue = new QueueServerInfo { url = "127.0.0.1", port = ctx.Server.Port },
        };
    }
}
