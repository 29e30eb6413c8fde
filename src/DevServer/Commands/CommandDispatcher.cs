/*
 * Takes command requests for the platform and game servers from HTTP to the written reply.
 * PlatformAsync and GameAsync each pass ServeAsync a registry and a prepare callback that holds
 * their own checks. ServeAsync finds the handler and reads the form, then calls Execute under the
 * store's Gate, and Execute calls prepare there. The checks and the handler therefore see the same
 * state.
 */
using System.Globalization;
using DevServer.Faults;
using DevServer.Game;
using DevServer.Hosting;
using Microsoft.AspNetCore.Http;

namespace DevServer.Commands;

/// <summary>
/// Carries a command request through: fault check, form, state lock, a repeated "netid" answered from the
/// session's reply cache, the handler, the state file, and the reply envelope with its change list.
/// </summary>
internal sealed partial class CommandDispatcher(ServerContext server, FaultResponder faults)
{
    public Task PlatformAsync(HttpContext http, string branch, string path) =>
        ServeAsync(http, server.Platform, path, (handler, form, now) =>
        {
            if (handler is PlatformCommand { RequiresBranch: true } && branch is not ("guest" or "fb"))
                throw new CommandError(ErrorCodes.BadParam, "unknown login branch \"" + branch + "\"");
            return new CommandContext(server, handler, form, now) { Branch = branch };
        });

    public Task GameAsync(HttpContext http, int sid, string path) =>
        ServeAsync(http, server.Game, path, (handler, form, now) =>
        {
            // Checks go from server to session to role, and the first that fails decides the error
            // code. A handler that needs no session leaves here with Session and Player null.
            if (server.GameServer(sid) is null)
                throw new CommandError(ErrorCodes.UnknownServer, "there is no game server " + sid);
            if (!handler.RequiresSession)
                return new CommandContext(server, handler, form, now) { Sid = sid };
            var session = server.Sessions.FindCookie(form.GetValueOrDefault(GameLoginCommand.CookieField));
            // A cookie counts for one server only: one issued for Sid 2 is answered with "logout"
            // at server 3.
            if (session is null || session.Sid != sid)
                throw new CommandError(ErrorCodes.Logout, "the session is unknown or has expired");
            var player = server.Store.State.FindPlayer(session.Guid, sid);
            // A handler that needs a session but no role runs with Player null when the account
            // has none.
            if (handler.RequiresRole && player is null)
                throw new CommandError(ErrorCodes.NoRole, "the account has no role on this server");
            return new CommandContext(server, handler, form, now) { Sid = sid, Session = session, Player = player };
        });

    private async Task ServeAsync(HttpContext http, CommandRegistry registry, string path,
        Func<CommandHandler, IReadOnlyDictionary<string, string>, long, CommandContext> prepare)
    {
        if (!HttpMethods.IsPost(http.Request.Method))
        {
            http.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
            return;
        }
        // An unknown path gives null and still goes on, so that Execute can answer it with an
        // error envelope.
        var handler = registry.ByPath(path);
        if (await faults.TryAnswerAsync(http, handler?.Id, isCommand: true))
            return;

        var form = await ReadFormAsync(http);
        // A missing or non-numeric netid becomes null, which turns off both the lookup and the
        // storing of replies for this request.
        var netId = int.TryParse(http.Request.Headers["netid"], NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : (int?)null;
        var label = handler is null ? "[DevServer]" : "[" + handler.Name + "] " + handler.Id.ToString(CultureInfo.InvariantCulture);
        server.Log.Info(label + " " + http.Request.Path + " netid=" + (netId?.ToString(CultureInfo.InvariantCulture) ?? "-")
            + " " + (form is null ? "(unreadable form)" : ServerLog.Redact(form)));

        byte[] reply;
        // The form is read before the lock and the reply written after it, because C# allows no
        // await inside a lock and a slow client would otherwise hold up other commands.
        lock (server.Store.Gate)
            reply = Execute(handler, form, netId, path, prepare);

        // Refused commands also get status 200; the client reads the outcome from "err".
        http.Response.StatusCode = StatusCodes.Status200OK;
        http.Response.ContentType = "application/json; charset=utf-8";
        http.Response.ContentLength = reply.Length;
        await http.Response.Body.WriteAsync(reply);
    }

    /// <summary>
    /// Null means the body could not be read as a form and leads to "bad_param"; a request without
    /// a form content type gives an empty set instead. A repeated field keeps its first value.
    /// </summary>
    private static async Task<IReadOnlyDictionary<string, string>?> ReadFormAsync(HttpContext http)
    {
        var fields = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!http.Request.HasFormContentType)
            return fields;
        try
        {
            var form = await http.Request.ReadFormAsync(http.RequestAborted);
            foreach (var (key, values) in form)
                fields[key] = values.Count > 0 ? values[0] ?? "" : "";
            return fields;
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            return null;
        }
    }
}
