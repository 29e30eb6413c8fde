using static DevServer.Tests.Flow;

namespace DevServer.Tests;

public sealed class PersistenceTests
{
    [Fact]
    public async Task AccountsRolesAndItems_SurviveARestart()
    {
        await using var s = await TestServer.StartAsync();
        var (access, guid) = await GuestLoginAsync(s, "keeper");
        var cookie = await GameLoginAsync(s, access);
        var roleId = await CreateRoleAsync(s, cookie, "Keeper");
        var before = (await GameAsync(s, cookie, "/getter/data/item")).Ok().Ret.ToJsonString();

        await s.RestartAsync();

        // Sessions do not survive: the old cookie logs out, a new login finds everything.
        Assert.Equal("logout", (await GameAsync(s, cookie, "/getter/data/item")).Err);
        var (access2, guid2) = await GuestLoginAsync(s, "keeper");
        Assert.Equal(guid, guid2);
        var game = (await s.Client.PostAsync(s.Game("/login/"), Fields(("access", access2)))).Ok().Ret;
        Assert.Equal(roleId, (string)game["roles"]![0]!["_id"]!);
        var cookie2 = (string)game["cookie"]!["val"]!;
        Assert.Equal("Keeper", (string)(await GameAsync(s, cookie2, "/role/select/", null, ("uid", roleId))).Ok().Ret["name"]!);
        Assert.Equal(before, (await GameAsync(s, cookie2, "/getter/data/item")).Ok().Ret.ToJsonString());

        Assert.False(File.Exists(s.Host.StateFile + ".tmp"));
        Assert.DoesNotContain("keeper", File.ReadAllText(s.Host.StateFile)); // the guest id is kept hashed only
    }

    [Theory]
    [InlineData("{\"format\":1,\"accounts\":{\"x\":")]
    [InlineData("not json at all")]
    [InlineData("{\"format\":99}")]
    [InlineData("")]
    public async Task AnUnreadableStateFile_IsMovedAside_AndTheServerStartsEmpty(string content)
    {
        var root = Path.Combine(Path.GetTempPath(), "devserver-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "data"));
        File.WriteAllText(Path.Combine(root, "data", "devserver-state.json"), content);

        await using var s = await TestServer.StartAsync(root: root);

        var aside = Assert.Single(Directory.GetFiles(s.DataDir, "devserver-state.json.corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(s.Log, l => l.StartsWith("[DevServer] WARNING: the state file could not be read", StringComparison.Ordinal));
        await NewPlayerAsync(s, "fresh");
        Assert.Contains("\"players\"", File.ReadAllText(s.Host.StateFile));
    }
}
