/*
 * Checks which names, icons and alliances the server accepts when a role is created. Each test
 * logs a guest in on the platform, trades the access value for a game cookie and posts to
 * /role/create/ with it. An empty error text means success. Refused calls must leave no role
 * behind, which the tests see from the role list of a fresh login or from a later creation that
 * still succeeds.
 */
using static DevServer.Tests.Flow;

namespace DevServer.Tests;

public sealed class RoleCreationTests
{
    /// <summary>
    /// Pairs of name and expected error, where "" means accepted. The length limits are tested on
    /// both sides: 1 and 17 characters fail, 2 and 16 pass.
    /// </summary>
    public static TheoryData<string, string> Names => new()
    {
        { "", "DZ_NAME_LENGTH_WARRING" },
        { "A", "DZ_NAME_LENGTH_WARRING" },
        { new string('x', 17), "DZ_NAME_LENGTH_WARRING" },
        { "ab", "" },
        { new string('y', 16), "" },
        { "a_b-c+d%e\"f\\ g", "" }, // underscore, hyphen, plus, percent, quote, backslash and blank are allowed
        { "Ann.B", "DZ_NAME_LENGTH_ILLEGAL" },
        { "name【x", "DZ_NAME_LENGTH_ILLEGAL" },
        { "mail@me", "DZ_NAME_LENGTH_ILLEGAL" },
        { "tab\there", "DZ_NAME_LENGTH_ILLEGAL" },
        { "the" + TestServer.BannedWord + "one", "DZ_NAME_LENGTH_ILLEGAL" },
        { "The" + TestServer.BannedWord.ToUpperInvariant(), "" }, // banned words match case-sensitively
        { "李小龍", "" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public async Task RoleNames_AreCheckedOnTheServer(string name, string expectedErr)
    {
        await using var s = await TestServer.StartAsync();
        var (access, _) = await GuestLoginAsync(s, "g");
        var cookie = await GameLoginAsync(s, access);

        var reply = await GameAsync(s, cookie, "/role/create/", null, ("name", name), ("icon", "1"), ("union", "1"));

        // Compared inside Assert.True so that a failure shows the whole reply.
        Assert.True(expectedErr == reply.Err, reply.Text);
        // A second login lists the account's roles: one after a success, none after a refusal.
        var roles = (await s.Client.PostAsync(s.Game("/login/"), Fields(("access", access)))).Ok().Ret["roles"]!.AsArray();
        Assert.Equal(expectedErr == "" ? 1 : 0, roles.Count);
    }

    [Fact]
    public async Task IconAllianceAndSecondRole_AreChecked()
    {
        await using var s = await TestServer.StartAsync();
        var (access, _) = await GuestLoginAsync(s, "g");
        var cookie = await GameLoginAsync(s, access);
        // The name is the same valid one throughout, so only the icon or the alliance can cause a
        // refusal.
        async Task<string> Create(string icon, string union) =>
            (await GameAsync(s, cookie, "/role/create/", null, ("name", "Player"), ("icon", icon), ("union", union))).Err;

        Assert.Equal("bad_param", await Create("9", "1"));            // not a head portrait
        Assert.Equal("bad_param", await Create("0", "1"));
        Assert.Equal("bad_param", await Create("javascript*3Aalert(1)", "1"));
        Assert.Equal("bad_param", await Create("1", "7"));            // not an alliance
        Assert.Equal("bad_param", await Create("1", "one"));
        // The Facebook picture as the client sends it: URL-encoded with '*' for '%'.
        var picture = Uri.EscapeDataString(s.Host.FacebookGraphUrl + "/u1/picture").Replace('%', '*');
        Assert.Equal("", await Create(picture, "3"));
        // Icon and alliance are both valid here, so the refusal comes from the role made just
        // before.
        Assert.Equal("role_exists", await Create("1", "1"));
    }
}
