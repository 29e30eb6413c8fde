using DevServer.Commands;

namespace DevServer.Game;

/// <summary>
/// The reward for binding a Facebook account, once per role: refused with "DZ_ERR_NOT_OPEN" while the account is
/// not bound and with "DZ_ERR_CLAIMED" once the role's <c>bindAward</c> is set.
/// </summary>
internal sealed class BindRewardCommand : GameCommand
{
    public override int Id => 109;
    public override string Path => "/active/bind/";

    public override object Handle(CommandContext ctx)
    {
        var player = ctx.Player!;
        if (ctx.State.accounts.GetValueOrDefault(ctx.Session!.Guid)?.fbKey is null)
            throw new CommandError(ErrorCodes.NotOpen, "the account is not bound to Facebook");
        if (player.role.bindAward > 0)
            throw new CommandError(ErrorCodes.Claimed, "the binding reward was given already");

        foreach (var (itemId, count) in ctx.Server.Options.BindReward.Where(kv => kv.Value > 0).OrderBy(kv => kv.Key))
            ctx.Changes.AddItem(itemId, count);
        ctx.Changes.SetRole("bindAward", 1);
        ctx.Log("binding reward given to role " + player.role._id);
        return 1;
    }
}
