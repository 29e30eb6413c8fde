/*
 * Sends renames through the real endpoint, first ones that must be refused and then two that must
 * pass. The name check in between shows that the refusals changed nothing. After that, the change
 * lists show which fields the server treated as different.
 */
using static DevServer.Tests.Flow;

namespace DevServer.Tests;

public sealed class RenameTests
{
    [Fact]
    public async Task A_rename_follows_the_rules_of_role_creation_and_changes_only_what_differs()
    {
        await using var s = await TestServer.StartAsync();
        var (cookie, roleId) = await NewPlayerAsync(s, "renamer");
        Task<Reply> Rename(string name, string icon, string union) =>
            GameAsync(s, cookie, "/role/rename/rename", null, ("name", name), ("icon", icon), ("union", union));
        string Picture(string url) => Uri.EscapeDataString(url).Replace('%', '*');

        Assert.Equal("DZ_NAME_LENGTH_WARRING", (await Rename("A", "1", "1")).Err);
        Assert.Equal("DZ_NAME_LENGTH_ILLEGAL", (await Rename("Bad!", "1", "1")).Err);
        // Letters and a space are allowed, as "New-Name 2" shows, so this name is refused for
        // something other than its characters.
        Assert.Equal("DZ_NAME_LENGTH_ILLEGAL", (await Rename("evil one", "1", "1")).Err);
        Assert.Equal("bad_param", (await Rename("Fine", "9", "1")).Err);
        Assert.Equal("bad_param", (await Rename("Fine", "1", "8")).Err);
        // Only pictures this server serves: every client that shows the role downloads its icon.
        Assert.Equal("bad_param", (await Rename("Fine", Picture("http://example.com/u1/picture"), "1")).Err);
        // Starting with the server's own address is not enough: this path climbs out with "..",
        // and the next one lacks the user part.
        Assert.Equal("bad_param", (await Rename("Fine", Picture(s.Host.FacebookGraphUrl + "/../picture"), "1")).Err);
        Assert.Equal("bad_param", (await Rename("Fine", Picture(s.Host.FacebookGraphUrl + "/picture"), "1")).Err);
        Assert.Equal("Player_1", (string)(await RoleAsync(s, cookie, roleId))["name"]!);

        // The icon is sent too but equals the stored one, so it is missing from the changes.
        var reply = (await Rename("New-Name 2", "1", "3")).Ok();
        Assert.Equal([("name", "\"New-Name 2\""), ("union", "3")], reply.Cache.Select(e => ((string)e!["k"]!, e["v"]!.ToJsonString())));
        var picture = Picture(s.Host.FacebookGraphUrl + "/u1/picture");
        Assert.Equal(["icon"], (await Rename("New-Name 2", picture, "3")).Ok().Cache.Select(e => (string)e!["k"]!));
        var role = await RoleAsync(s, cookie, roleId);
        Assert.Equal(("New-Name 2", picture, 3), ((string)role["name"]!, (string)role["icon"]!, (int)role["union"]!));
    }
}
