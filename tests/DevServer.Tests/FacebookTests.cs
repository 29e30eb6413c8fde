using System.Text.Json.Nodes;
using static DevServer.Tests.Flow;

namespace DevServer.Tests;

public sealed class FacebookTests
{
    /// <summary>
    /// The eight bytes that open a PNG file; comparing them shows that the picture URL delivers a
    /// real image.
    /// </summary>
    private static readonly byte[] s_pngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    [Fact]
    public async Task FacebookTokens_MapToTheirUser_AndTheGraphServesThePicture()
    {
        await using var s = await TestServer.StartAsync();
        var (_, alice) = await FacebookLoginAsync(s, "alice");
        var (_, aliceAgain) = await FacebookLoginAsync(s, "alice");
        var (_, bob) = await FacebookLoginAsync(s, "bob");
        Assert.Equal(alice, aliceAgain);
        Assert.NotEqual(alice, bob);

        // The graph answers plain JSON without the reply envelope, so the raw HttpClient is used
        // instead of PostAsync.
        var me = JsonNode.Parse(await s.Client.Http.GetStringAsync(s.Host.FacebookGraphUrl + "/me?fields=id,name,picture&access_token=fb-token-alice"))!;
        Assert.Equal("alice", (string)me["id"]!);
        var url = (string)me["picture"]!["data"]!["url"]!;
        var png = await s.Client.Http.GetByteArrayAsync(url);
        Assert.Equal(s_pngSignature, png.Take(8));
        Assert.NotEqual(png, await s.Client.Http.GetByteArrayAsync(s.Host.FacebookGraphUrl + "/bob/picture"));

        // GetAsync leaves a 400 to be asserted, whereas GetStringAsync would throw on it.
        using var bad = await s.Client.Http.GetAsync(s.Host.FacebookGraphUrl + "/me?access_token=nope");
        Assert.Equal(System.Net.HttpStatusCode.BadRequest, bad.StatusCode);
    }

    [Fact]
    public async Task Bind_MakesTheFacebookLoginReachTheGuestAccount_AndUnbindUndoesIt()
    {
        await using var s = await TestServer.StartAsync();
        var c = s.Client;
        var (guestAccess, guestGuid) = await GuestLoginAsync(s, "guest-b");
        // The role gives the guest account something to find later: after the bind, a game login
        // through Facebook must list it.
        await CreateRoleAsync(s, await GameLoginAsync(s, guestAccess));
        var (fbAccess, _) = await FacebookLoginAsync(s, "carol");

        var bind = Fields(("access1", guestAccess), ("access2", fbAccess));
        (await c.PostAsync(s.Platform("guest", "/bind/submit"), bind)).Ok();
        (await c.PostAsync(s.Platform("guest", "/bind/submit"), bind)).Ok(); // a repeated bind succeeds
        var list = (await c.PostAsync(s.Platform("guest", "/bind/list"), Fields(("guid", guestGuid)))).Ok().Ret.AsArray();
        Assert.Equal(("fb", guestGuid), ((string)list.Single()!["sdk"]!, (string)list.Single()!["guid"]!));

        // Logs in again because the account is looked up by token: carol had a guid of her own
        // before the bind and must now get the guest's.
        var (fbAccess2, fbGuid) = await FacebookLoginAsync(s, "carol");
        Assert.Equal(guestGuid, fbGuid);
        Assert.Single((await c.PostAsync(s.Game("/login/"), Fields(("access", fbAccess2)))).Ok().Ret["roles"]!.AsArray());

        (await c.PostAsync(s.Platform("guest", "/bind/remove"), Fields(("access", fbAccess2)))).Ok();
        Assert.Empty((await c.PostAsync(s.Platform("guest", "/bind/list"), Fields(("guid", guestGuid)))).Ok().Ret.AsArray());
        // The Facebook identity was removed just above, so a second removal on the same account
        // has nothing to undo, even with the guest's own access.
        Assert.Equal("not_bound", (await c.PostAsync(s.Platform("guest", "/bind/remove"), Fields(("access", guestAccess)))).Err);
        Assert.NotEqual(guestGuid, (await FacebookLoginAsync(s, "carol")).Guid);
    }

    [Fact]
    public async Task Bind_RefusesWhatWouldLoseProgressOrLogins()
    {
        await using var s = await TestServer.StartAsync();
        var c = s.Client;
        var (guestAccess, _) = await GuestLoginAsync(s, "guest-c");
        var (daveAccess, _) = await FacebookLoginAsync(s, "dave");
        // A role on dave's account is what makes the bind below lose progress; erin, who has none,
        // is accepted further down.
        await CreateRoleAsync(s, await GameLoginAsync(s, daveAccess));

        Assert.Equal("fb_account_in_use",
            (await c.PostAsync(s.Platform("guest", "/bind/submit"), Fields(("access1", guestAccess), ("access2", daveAccess)))).Err);
        // The order of the two values matters: access1 must be the guest login and access2 the
        // Facebook one, and here they are swapped.
        Assert.Equal("bad_param",
            (await c.PostAsync(s.Platform("guest", "/bind/submit"), Fields(("access1", daveAccess), ("access2", guestAccess)))).Err);
        // Facebook is dave's only way in, so removing it would leave his account unreachable.
        Assert.Equal("last_identity", (await c.PostAsync(s.Platform("fb", "/bind/remove"), Fields(("access", daveAccess)))).Err);

        var (erinAccess, _) = await FacebookLoginAsync(s, "erin");
        (await c.PostAsync(s.Platform("guest", "/bind/submit"), Fields(("access1", guestAccess), ("access2", erinAccess)))).Ok();
        // The guest now holds erin's identity, so frank is refused although he has no role either.
        var (frankAccess, _) = await FacebookLoginAsync(s, "frank");
        Assert.Equal("already_bound",
            (await c.PostAsync(s.Platform("guest", "/bind/submit"), Fields(("access1", guestAccess), ("access2", frankAccess)))).Err);
    }
}
