using DevServer.Commands;

namespace DevServer.Game;

/// <summary>
/// The player came in through the invitation link of role "fUid": that friend's invitation count grows by one.
/// Each player counts once, and never for itself; the answer is 1 when counted, else 0.
/// </summary>
internal sealed class InviteFriendCommand : GameCommand
{
    public override int Id => 117;
    public override string Path => "/invite/inviteFriend";

    public override object Handle(CommandContext ctx)
    {
        var player = ctx.Player!;
        var friendId = ctx.RequireField("fUid");
        if (friendId == player.role._id || player.invitedBy.Length > 0
            || ctx.State.players.GetValueOrDefault(friendId) is not { } friend)
            return 0;

        player.invitedBy = friendId;
        ctx.MarkDirty();
        ctx.ChangesFor(friend).AddRole("inviteFriend.inviteNum", 1);
        ctx.Log("role " + player.role._id + " counted as invited by " + friendId);
        return 1;
    }
}
