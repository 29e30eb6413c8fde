using System.Globalization;
using DevServer.Commands;

namespace DevServer.Game;

/// <summary>
/// Hands out the invitation rewards due: one "inviteGift" row per friend invited, up to the table's row count,
/// from the first one not yet given. Answers the number of rewards given, as text; with none due it refuses
/// with "DZ_ERR_CLAIMED".
/// </summary>
internal sealed class InviteGiftCommand : GameCommand
{
    public override int Id => 118;
    public override string Path => "/invite/getGift";

    public override object Handle(CommandContext ctx)
    {
        var player = ctx.Player!;
        var log = player.role.inviteFriend ??= new();
        var gifts = ctx.Server.Tables.InviteGifts;
        var limit = Math.Min(log.inviteNum, gifts.Count);
        if (log.getGiftNum >= limit)
            throw new CommandError(ErrorCodes.Claimed, "no invitation reward is due (" + log.getGiftNum + " of " + limit + " given)");

        var given = limit - log.getGiftNum;
        for (var g = log.getGiftNum + 1; g <= limit; g++)
            if (gifts.TryGetValue(g, out var row))
                MailAttachments.Grant(ctx.Changes, row.Items);
        ctx.Changes.SetRole("inviteFriend.getGiftNum", limit);
        ctx.Log(given + " invitation reward(s) given");
        return given.ToString(CultureInfo.InvariantCulture);
    }
}
