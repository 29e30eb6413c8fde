/*
 * Checks the way a lobby command's effects reach the client: as a change list in the reply, and in
 * the stored records read back later. A small test command is registered on each server, and its
 * known effects (50 coins, one match on the role, one battle in the daily record) are the measure
 * for all tests. They cover the plain reply, a repeated request, and a change made for another
 * player that waits until that player's next lobby command.
 */
using DevServer.Commands;
using static DevServer.Tests.Flow;

namespace DevServer.Tests;

public sealed class ChangeListTests
{
    /// <summary>A lobby command as later ones are written: it grants coins and counts a match.</summary>
    private sealed class GrantCommand : GameCommand
    {
        public override int Id => 9001;
        public override string Path => "/test/grant";

        /// <summary>
        /// Every effect goes through ctx.Changes, which both updates the record and lists the
        /// change. The count returned is read after the grant, so it includes the 50 coins.
        /// </summary>
        public override object Handle(CommandContext ctx)
        {
            ctx.Changes.AddItem(11001, 50);
            ctx.Changes.AddRole("totalMatch", 1);
            ctx.Changes.AddDaily("battle", 1);
            return ctx.Changes.ItemCount(11001);
        }
    }

    private static async Task<TestServer> StartAsync()
    {
        var s = await TestServer.StartAsync();
        // The command must be registered before a test calls its path.
        s.Host.Context.Game.Register(new GrantCommand());
        return s;
    }

    [Fact]
    public async Task ACommandsEffects_ComeBackAsItsChangeList_AndStay()
    {
        await using var s = await StartAsync();
        var (cookie, roleId) = await NewPlayerAsync(s, "g");

        var reply = (await GameAsync(s, cookie, "/test/grant")).Ok();

        // A new player starts with 2000 coins, and the grant adds 50.
        Assert.Equal(2050, (int)reply.Ret);
        var coinId = (string)(await GameAsync(s, cookie, "/getter/data/item")).Ok().Ret[0]!["_id"]!;
        // Entries come in the order the command made them. The item entry carries the resulting
        // count in "r" (2050), while the role and daily entries carry the amount added in "v" (1).
        Assert.Equal(
            [
                $$"""{"t":"add","k":"val","r":2050,"b":{{TestServer.ItemType}},"id":"11001","_id":"{{coinId}}"}""",
                $$"""{"t":"add","k":"totalMatch","v":1,"b":{{TestServer.RoleType}},"id":"","_id":""}""",
                $$"""{"t":"add","k":"battle","v":1,"b":{{TestServer.DailyType}},"id":"","_id":""}""",
            ],
            reply.Cache.Select(e => e!.ToJsonString()));
        var role = (await GameAsync(s, cookie, "/role/select/", null, ("uid", roleId))).Ok().Ret;
        Assert.Equal(1, (int)role["totalMatch"]!);
        var daily = (await GameAsync(s, cookie, "/getter/data/daily")).Ok().Ret.AsObject().Single().Value!;
        Assert.Equal(1, (int)daily["battle"]!);
    }

    [Fact]
    public async Task ARepeatedNetId_IsAnsweredWithTheSameReply_AndTakesEffectOnce()
    {
        await using var s = await StartAsync();
        var (cookie, _) = await NewPlayerAsync(s, "g");

        var first = (await GameAsync(s, cookie, "/test/grant", netId: 7)).Ok();
        // The same netId marks a repost: the stored reply comes back and the command does not run
        // again.
        var repost = (await GameAsync(s, cookie, "/test/grant", netId: 7)).Ok();
        var next = (await GameAsync(s, cookie, "/test/grant", netId: 8)).Ok();

        Assert.Equal(first.Text, repost.Text);
        // The count goes from 2050 to 2100; had the repost run, the third request would have
        // answered 2150.
        Assert.Equal((2050, 2100), ((int)first.Ret, (int)next.Ret));
    }

    [Fact]
    public async Task AnInvitation_CountsForTheFriend_WhoseNextLobbyReplyCarriesIt()
    {
        await using var s = await StartAsync();
        var (friendCookie, friendId) = await NewPlayerAsync(s, "friend");
        var (newCookie, newId) = await NewPlayerAsync(s, "newcomer");

        // Inviting oneself, an unknown uid or the same friend again answers 0 and not an error;
        // only the first invitation of a real friend answers 1.
        Assert.Equal(0, (int)(await GameAsync(s, newCookie, "/invite/inviteFriend", null, ("fUid", newId))).Ok().Ret);
        Assert.Equal(0, (int)(await GameAsync(s, newCookie, "/invite/inviteFriend", null, ("fUid", "nobody"))).Ok().Ret);
        var invited = (await GameAsync(s, newCookie, "/invite/inviteFriend", null, ("fUid", friendId))).Ok();
        Assert.Equal(1, (int)invited.Ret);
        // The change belongs to the friend's role, so the inviter's own list stays empty.
        Assert.Empty(invited.Cache);
        Assert.Equal(0, (int)(await GameAsync(s, newCookie, "/invite/inviteFriend", null, ("fUid", friendId))).Ok().Ret);
        // Nothing holds the friend's record now: what waits for its next reply must not go with it.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // Entering commands never carry it; the friend's next lobby command does, before its own changes.
        Assert.Empty((await GameAsync(s, friendCookie, "/getter/data/item")).Ok().Cache);
        var lobby = (await GameAsync(s, friendCookie, "/test/grant")).Ok();
        Assert.Equal($$"""{"t":"add","k":"inviteFriend.inviteNum","v":1,"b":{{TestServer.RoleType}},"id":"","_id":""}""", lobby.Cache[0]!.ToJsonString());
        // The waiting invitation plus the grant's own three changes make four; the next grant is
        // back to three, so the invitation is delivered once.
        Assert.Equal(4, lobby.Cache.Count);
        Assert.Equal(3, (await GameAsync(s, friendCookie, "/test/grant")).Ok().Cache.Count);

        var role = (await GameAsync(s, friendCookie, "/role/select/", null, ("uid", friendId))).Ok().Ret;
        Assert.Equal(1, (int)role["inviteFriend"]!["inviteNum"]!);
    }
}
