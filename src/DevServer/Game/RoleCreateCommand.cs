/*
 * Validates the request first, then builds the role and its welcome mail in memory, and adds the
 * record to the state last, so a refusal or a failing mail leaves no half-made role behind. The
 * name, icon and alliance checks are the ones renaming uses.
 */
using DevServer.Commands;

namespace DevServer.Game;

/// <summary>
/// Creates the account's role on this server from "name", "icon" and "union"; one role per account and server.
/// The new role finds a welcome mail with a gift in its mailbox.
/// </summary>
internal sealed class RoleCreateCommand : GameCommand
{
    public override int Id => 101;
    public override string Path => "/role/create/";
    public override bool RequiresRole => false;
    public override bool DeliversPendingChanges => false;

    public override object Handle(CommandContext ctx)
    {
        var session = ctx.Session!;
        if (ctx.Player is not null)
            throw new CommandError(ErrorCodes.RoleExists, "the account already has a role on this server");
        var name = ctx.Field("name");
        var tables = ctx.Server.Tables;
        RoleNameRules.Check(name, tables.BannedWords);
        var icon = ctx.RequireField("icon");
        NewRole.CheckIcon(icon, tables, ctx.Server.GraphUrl);
        var union = NewRole.ParseUnion(ctx.Field("union"), tables);

        // An account that is not found also gives "fb": the null-conditional read yields null for
        // it, just as for an account without a guestKey.
        var sdk = ctx.State.accounts.GetValueOrDefault(session.Guid)?.guestKey is null ? "fb" : "guest";
        var player = NewRole.Create(session.Guid, sdk, ctx.Sid, name, icon, union, ctx.Now,
            ctx.Server.Options.StartingItems, tables.ItemType);
        // Make throws on a count of zero or less, so such entries are filtered out here; an item
        // id unknown to the tables still makes the creation fail.
        player.mails.Add(Mailbox.Make(new MailDraft
        {
            TitleKey = Mailbox.WelcomeKey,
            Items = ctx.Server.Options.WelcomeMailItems.Where(kv => kv.Value > 0).OrderBy(kv => kv.Key).Select(kv => (kv.Key, kv.Value)).ToList(),
        }, tables, player.role._id, ctx.Now));
        ctx.State.players[player.role._id] = player;
        ctx.Player = player;
        ctx.MarkDirty();
        ctx.Log("role " + player.role._id + " created on server " + ctx.Sid);
        return NewRole.Info(player.role);
    }
}
