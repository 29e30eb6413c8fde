/*
 * Runs one command and turns each outcome into reply bytes. The prepare callback checks the
 * request and builds its context, a repeated netid is answered from the session's ReplyCache, and
 * otherwise the handler runs and its result is wrapped with the change list. Exceptions from these
 * steps become failure replies, and the store is committed whichever way the try block ends.
 */
using DevServer.Wire;

namespace DevServer.Commands;

internal sealed partial class CommandDispatcher
{
    // Runs under the state lock.
    private byte[] Execute(CommandHandler? handler, IReadOnlyDictionary<string, string>? form, int? netId, string path,
        Func<CommandHandler, IReadOnlyDictionary<string, string>, long, CommandContext> prepare)
    {
        var now = server.NowMs;
        if (handler is null)
            return Envelope.Failure(now, ErrorCodes.UnknownCommand, "no command at " + path);
        if (form is null)
            return Envelope.Failure(now, ErrorCodes.BadParam, "the form could not be read");

        CommandContext? ctx = null;
        try
        {
            // Stays inside the try because prepare refuses by throwing CommandError; it also comes
            // before the replay check, so a repeat with an expired session is refused.
            ctx = prepare(handler, form, now);
            var replies = RepliesOf(ctx);
            if (netId is { } id && replies?.Find(id, handler.Id) is { } repeated)
            {
                server.Log.Info("[" + handler.Name + "] netid " + id + " seen before: answered with the earlier reply");
                return repeated;
            }

            var ret = handler.Handle(ctx);
            var cache = ctx.Cache;
            if (handler.DeliversPendingChanges && ctx.Player is { pending.Count: > 0 } player)
            {
                // Pending changes go in front of this request's own, keeping the older ones first,
                // and are then cleared so that they are not sent again.
                cache = [.. player.pending, .. ctx.Cache];
                player.pending.Clear();
            }
            var reply = Envelope.Success(now, cache, ret);
            // Only successful replies get here, so a refused or failed command runs again when its
            // netid is re-sent.
            if (netId is { } nid)
                replies?.Add(nid, handler.Id, reply);
            return reply;
        }
        catch (CommandError e)
        {
            server.Log.Info("[" + handler.Name + "] refused: " + e.Code + " (" + e.Message + ")");
            return Envelope.Failure(now, e.Code, e.Message);
        }
        catch (Exception e)
        {
            // The exception's details go to the log only; the client gets a fixed text.
            server.Log.Error("[" + handler.Name + "] failed: " + e.GetType().Name + ": " + e.Message);
            return Envelope.Failure(now, ErrorCodes.ServerError, "the server failed on this command");
        }
        finally
        {
            // Writes the records this request changed, whether or not its handler said so.
            server.Store.Commit();
        }
    }

    // Game commands: the session of the cookie. Platform commands: the login of the access token they carry.
    private ReplyCache? RepliesOf(CommandContext ctx) =>
        ctx.Session?.Replies
        ?? server.Sessions.FindAccess(ctx.Field("access"))?.Replies
        ?? server.Sessions.FindAccess(ctx.Field("access1"))?.Replies;
}
