/*
 * Checks what a server keeps on disk by restarting it or by starting it on files prepared
 * beforehand. The restart tests change state through the client commands, call RestartAsync on the
 * same TestServer, log in again because cookies are lost, and compare. The other tests write a
 * file into the data directory of a fresh root before the first start, since it is at startup that
 * the server reads, imports or sets aside what it finds. Those end with a further restart, to show
 * that the recovered server saves normally.
 */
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
        // Kept as JSON text, so the comparison after the restart covers each field and the order
        // of the items as well as the counts.
        var before = (await GameAsync(s, cookie, "/getter/data/item")).Ok().Ret.ToJsonString();

        await s.RestartAsync();

        // Sessions do not survive: the old cookie logs out, a new login finds everything.
        Assert.Equal("logout", (await GameAsync(s, cookie, "/getter/data/item")).Err);
        var (access2, guid2) = await GuestLoginAsync(s, "keeper");
        Assert.Equal(guid, guid2);
        // Posts the login itself instead of using GameLoginAsync, because the list of roles in the
        // reply is needed along with the cookie.
        var game = (await s.Client.PostAsync(s.Game("/login/"), Fields(("access", access2)))).Ok().Ret;
        Assert.Equal(roleId, (string)game["roles"]![0]!["_id"]!);
        var cookie2 = (string)game["cookie"]!["val"]!;
        Assert.Equal("Keeper", (string)(await GameAsync(s, cookie2, "/role/select/", null, ("uid", roleId))).Ok().Ret["name"]!);
        Assert.Equal(before, (await GameAsync(s, cookie2, "/getter/data/item")).Ok().Ret.ToJsonString());

        // Stopped first, so that the files are read after the server has finished with them. The
        // search is case-sensitive, so the role name "Keeper" does not match the guest id
        // "keeper".
        await s.Host.StopAsync();
        Assert.DoesNotContain("keeper", StoredText(s)); // the guest id is kept hashed only
    }

    [Fact]
    public async Task MailsTakenRewardsAndTheConfigurationList_SurviveARestart()
    {
        var clock = new ManualClock(ManualClock.Wednesday);
        await using var s = await TestServer.StartAsync(o => o.Time = clock);
        var (cookie, roleId) = await NewPlayerAsync(s, "saver");
        // A second player is needed because an invite gift must be earned: this one names the
        // saver's role in inviteFriend, which lets the saver call getGift once.
        var (guest, _) = await NewPlayerAsync(s, "saver-friend");
        (await GameAsync(s, guest, "/invite/inviteFriend", null, ("fUid", roleId))).Ok();
        var welcome = (string)(await MailsAsync(s, cookie))[0]["_id"]!;
        // This mail is read but not taken, so it must come back with status 1 and its item still
        // waiting, next to the welcome mail at status 2.
        var note = s.Host.SendMail(roleId, new MailDraft { TitleKey = 7, Items = [(11002, 4)] });
        (await GameAsync(s, cookie, "/public/mail/submit", null, ("id", welcome))).Ok();
        (await GameAsync(s, cookie, "/public/mail/read", null, ("id", note))).Ok();
        (await GameAsync(s, cookie, "/active/supmail/submit", null, ("id", "newcomer-gift"))).Ok();
        (await GameAsync(s, cookie, "/invite/getGift")).Ok();
        (await GameAsync(s, cookie, "/active/rankReward/submit")).Ok();
        var config = (await s.Client.PostAsync(s.Platform("guest", "/config/"), Fields(("access", (await GuestLoginAsync(s, "saver")).Access)))).Ok().Ret.ToJsonString();
        var coins = await ItemCountAsync(s, cookie, 11001);

        // Two days take Wednesday to Friday of the same week, so the weekly rank reward must still
        // count as taken after the restart.
        clock.Advance(TimeSpan.FromDays(2));
        // The clock is handed over again so that the restarted server runs on the same moved time.
        await s.RestartAsync(o => o.Time = clock);

        var (access, _) = await GuestLoginAsync(s, "saver");
        Assert.Equal(config, (await s.Client.PostAsync(s.Platform("guest", "/config/"), Fields(("access", access)))).Ok().Ret.ToJsonString());
        cookie = await GameLoginAsync(s, access);
        var role = await RoleAsync(s, cookie, roleId);
        // 20251229 is the Monday of the week before the current one, which began on 2026-01-05:
        // the reward is recorded under the week it was earned for.
        Assert.Equal((20251229, 1), ((int)role["WRA"]!, (int)role["inviteFriend"]!["getGiftNum"]!));
        Assert.Equal([(welcome, 2), (note, 1)], (await MailsAsync(s, cookie)).Select(m => ((string)m["_id"]!, (int)m["status"]!)));
        Assert.Equal("DZ_ERR_CLAIMED", (await GameAsync(s, cookie, "/public/mail/submit", null, ("id", welcome))).Err);
        Assert.Equal("DZ_ERR_CLAIMED", (await GameAsync(s, cookie, "/active/supmail/submit", null, ("id", "newcomer-gift"))).Err);
        Assert.Equal("DZ_ERR_CLAIMED", (await GameAsync(s, cookie, "/invite/getGift")).Err);
        // Unlike the other claims, a repeated rank reward is answered with success and an empty
        // change list, so the coin count below is the real check that nothing was paid twice.
        Assert.Empty((await GameAsync(s, cookie, "/active/rankReward/submit")).Ok().Cache);
        Assert.Equal(coins, await ItemCountAsync(s, cookie, 11001));
        Assert.Single((await GameAsync(s, cookie, "/public/mail/submit", null, ("id", note))).Ok().Cache);
    }

    /// <summary>
    /// The cases are JSON cut off midway, text that is no JSON, valid JSON with a format number the
    /// server does not accept, and an empty file.
    /// </summary>
    [Theory]
    [InlineData("{\"format\":1,\"accounts\":{\"x\":")]
    [InlineData("not json at all")]
    [InlineData("{\"format\":99}")]
    [InlineData("")]
    public async Task AnUnreadableStateFile_IsMovedAside_AndTheServerStartsEmpty(string content)
    {
        // The file has to exist before the first start, so the test makes its own root, with a
        // GUID in the name to keep parallel or repeated runs apart.
        var root = Path.Combine(Path.GetTempPath(), "devserver-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "data"));
        File.WriteAllText(Path.Combine(root, "data", "devserver-state.json"), content);

        await using var s = await TestServer.StartAsync(root: root);

        var aside = Assert.Single(Directory.GetFiles(s.DataDir, "devserver-state.json.corrupt-*"));
        // The file is moved and not rewritten, so its content can still be examined or rescued by
        // hand.
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(s.Log, l => l.StartsWith("[DevServer] WARNING: the state file could not be read", StringComparison.Ordinal));
        var (_, roleId) = await NewPlayerAsync(s, "fresh");
        await s.RestartAsync();
        Assert.Equal(roleId, await RoleIdAsync(s, "fresh"));
        // Still one file: the second start found readable state and set nothing aside.
        Assert.Single(Directory.GetFiles(s.DataDir, "devserver-state.json.corrupt-*"));
    }

    [Fact]
    public async Task AStateFileOfAnEarlierVersion_IsReadInOnce()
    {
        string earlier, roleId;
        await using (var first = await TestServer.StartAsync())
        {
            roleId = (await NewPlayerAsync(first, "veteran")).RoleId;
            // Taken from a live server, so the earlier-format text describes a real player. The
            // block then disposes that server before the second one starts on another root.
            earlier = first.Host.ExportState();
        }
        var root = Path.Combine(Path.GetTempPath(), "devserver-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "data"));
        File.WriteAllText(Path.Combine(root, "data", "devserver-state.json"), earlier);

        await using var s = await TestServer.StartAsync(root: root);
        Assert.Equal(roleId, await RoleIdAsync(s, "veteran"));
        // The new name is what makes the import happen once, as a later start no longer finds a
        // file under the old one.
        Assert.True(File.Exists(Path.Combine(s.DataDir, "devserver-state.json.imported")));
        Assert.False(File.Exists(Path.Combine(s.DataDir, "devserver-state.json")));

        // A change made after the import is not undone by the next start.
        var cookie = await GameLoginAsync(s, (await GuestLoginAsync(s, "veteran")).Access);
        var welcome = (string)(await MailsAsync(s, cookie))[0]["_id"]!;
        (await GameAsync(s, cookie, "/public/mail/submit", null, ("id", welcome))).Ok();
        // This count includes the coins of the welcome mail. The export was made before they were
        // taken, so a second import would bring the lower count back.
        var coins = await ItemCountAsync(s, cookie, 11001);
        await s.RestartAsync();
        cookie = await GameLoginAsync(s, (await GuestLoginAsync(s, "veteran")).Access);
        Assert.Equal(coins, await ItemCountAsync(s, cookie, 11001));
    }

    [Theory]
    [InlineData("not a database at all, just text")]
    [InlineData("")]
    public async Task AnUnreadableDatabase_IsMovedAside_AndTheServerStartsEmpty(string content)
    {
        var root = Path.Combine(Path.GetTempPath(), "devserver-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "data"));
        // The text is padded with 4096 characters, giving a file of 4128 bytes, while the empty
        // case stays at zero length.
        File.WriteAllText(Path.Combine(root, "data", "devserver-state.db"), content + new string('x', content.Length > 0 ? 4096 : 0));

        await using var s = await TestServer.StartAsync(root: root);

        // A copy set aside and a warning are expected for the garbage file. For the empty one it
        // is enough that the server starts and keeps its new player.
        if (content.Length > 0)
        {
            Assert.Single(Directory.GetFiles(s.DataDir, "devserver-state.db.corrupt-*"));
            Assert.Contains(s.Log, l => l.StartsWith("[DevServer] WARNING: the state database could not be read", StringComparison.Ordinal));
        }
        var (_, roleId) = await NewPlayerAsync(s, "anew");
        await s.RestartAsync();
        Assert.Equal(roleId, await RoleIdAsync(s, "anew"));
    }

    /// <summary>
    /// Logs in as the guest and returns the id of the first role. If the account came back without
    /// roles, the index fails, so lost state cannot pass unnoticed.
    /// </summary>
    private static async Task<string> RoleIdAsync(TestServer s, string guestId)
    {
        var (access, _) = await GuestLoginAsync(s, guestId);
        var game = (await s.Client.PostAsync(s.Game("/login/"), Fields(("access", access)))).Ok().Ret;
        return (string)game["roles"]![0]!["_id"]!;
    }

    /// <summary>
    /// Latin-1 turns each byte into one character, so plain text inside a binary file can be found
    /// without decoding errors. The wildcard also takes in files that lie beside the database under
    /// a longer name.
    /// </summary>
    private static string StoredText(TestServer s) => string.Concat(Directory.GetFiles(s.DataDir, "devserver-state.db*")
        .Select(f => System.Text.Encoding.Latin1.GetString(File.ReadAllBytes(f))));
}
