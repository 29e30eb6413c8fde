/*
 * Follows a player from the platform login to entering the game, and checks what the server
 * refuses and what it logs. The first test sends the commands in the order the client does and
 * passes access, guid and cookie from one reply to the next. The others take those steps from Flow
 * and concentrate on one rule: error codes, multipart forms, servers not yet open, or secrets kept
 * out of the log.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static DevServer.Tests.Flow;

namespace DevServer.Tests;

public sealed class LoginFlowTests
{
    [Fact]
    public async Task GuestLogin_ServerList_GameLogin_RoleCreation_AndEnteringTheGame()
    {
        await using var s = await TestServer.StartAsync();
        var c = s.Client;

        var login = (await c.PostAsync(s.Platform("guest", "/login/"), Fields(("username", "guest-1"), ("code", "guest-1")), netId: 1)).Ok();
        var access = (string)login.Ret["access"]!;
        // No role exists yet, so the account's server list is empty; after the role creation below
        // it must be [1].
        Assert.Empty(login.Ret["gzone"]!.AsArray());

        var servers = (await c.PostAsync(s.Platform("guest", "/server/"), Fields(("access", access), ("version", "1.0.0")))).Ok().Ret;
        var server1 = servers["1"]!;
        Assert.Equal(1, (int)server1["_id"]!);
        // The listed address lacks the server's own path part, so "/s1" is added before comparing.
        Assert.Equal(s.Host.GameServerUrl(1), (string)server1["remote"]! + "/s1");
        // The listed server's time lies before the login, unlike the later-opening server in
        // another test, which refuses its login.
        Assert.True((long)server1["time"]! < login.Time);

        var config = (await c.PostAsync(s.Platform("guest", "/config/"), Fields(("access", access)))).Ok().Ret.AsArray();
        Assert.Contains(config, a => (int)a!["cid"]! == 1 && ((string)a["content"]!).Length > 0);
        var guid = (string)login.Ret["guid"]!;
        Assert.Empty((await c.PostAsync(s.Platform("guest", "/bind/list"), Fields(("guid", guid)))).Ok().Ret.AsArray());

        var game = (await c.PostAsync(s.Game("/login/"), Fields(("access", access)))).Ok().Ret;
        Assert.Empty(game["roles"]!.AsArray());
        Assert.Equal("cookie", (string)game["cookie"]!["key"]!);
        // The queue is announced on the same port as the host itself.
        Assert.Equal(s.Host.Port, (int)game["queue"]!["port"]!);
        var cookie = (string)game["cookie"]!["val"]!;

        var role = (await GameAsync(s, cookie, "/role/create/", null, ("name", "Ana Maria"), ("icon", "3"), ("union", "2"))).Ok().Ret;
        var roleId = (string)role["_id"]!;
        Assert.Equal("Ana Maria", (string)role["name"]!);

        // A second login lists the role and puts the server first in the account's list.
        var again = (await c.PostAsync(s.Game("/login/"), Fields(("access", access)))).Ok().Ret;
        Assert.Equal(roleId, (string)again["roles"]![0]!["_id"]!);
        // Continues with the cookie of the newer login, so the commands below belong to the latest
        // session.
        cookie = (string)again["cookie"]!["val"]!;
        var relogin = (await c.PostAsync(s.Platform("guest", "/login/"), Fields(("username", "guest-1"), ("code", "guest-1")))).Ok();
        Assert.Equal(guid, (string)relogin.Ret["guid"]!);
        Assert.Equal([1], relogin.Ret["gzone"]!.AsArray().Select(z => (int)z!));

        // Entering the game: 102 to 105 and the mail list, none of them with changes to apply.
        var replies = new List<Reply>();
        // The role selection comes first because it enters the game. The checks below pick replies
        // by index, so 0 is the role, 1 the items, 2 the daily records, 3 the active data and 4
        // the mails.
        foreach (var (path, fields) in new[]
                 {
                     ("/role/select/", new[] { ("uid", roleId) }), ("/getter/data/item", []), ("/getter/data/daily", []),
                     ("/getter/data/active", []), ("/public/mail/getter", []),
                 })
            replies.Add((await GameAsync(s, cookie, path, null, fields)).Ok());
        Assert.All(replies, r => Assert.Empty(r.Cache));
        // The sequences are compared in order, so this pins down the order of the envelope's
        // fields as well as their names.
        Assert.All(replies, r => Assert.Equal(["err", "time", "cache", "ret"], r.Json.Select(p => p.Key)));

        var data = replies[0].Ret.AsObject();
        // The form sent both as text, but icon comes back as a string and union as a number.
        Assert.Equal(("Ana Maria", "3", 2, 1, 1), ((string)data["name"]!, (string)data["icon"]!, (int)data["union"]!, (int)data["sid"]!, (int)data["lv"]!));
        // Only the presence of these keys is checked; their values may be empty or zero for a new
        // role.
        foreach (var key in new[] { "gb", "step", "totalMatch", "ExDays", "WRA", "address", "inviteFriend", "wcArr", "voteFlag", "power" })
            Assert.True(data.ContainsKey(key), "role record lacks " + key);

        // Single also proves that a new player starts with nothing but the coins.
        var coins = Assert.Single(replies[1].Ret.AsArray());
        Assert.Equal((11001, 2000, TestServer.ItemType, roleId), ((int)coins!["id"]!, (int)coins["val"]!, (int)coins["bag"]!, (string)coins["uid"]!));

        // Days are counted at UTC+8. The reply's own time is used so that the test and the server
        // agree on the day even around midnight.
        var today = DateTimeOffset.FromUnixTimeMilliseconds(replies[2].Time).ToOffset(TimeSpan.FromHours(8));
        // Packs the date into one number: 5 January 2026 gives 2026 * 10000 + 1 * 100 + 5 =
        // 20260105. A reply at 16:30 UTC on the 4th already falls on that day.
        var dayKey = (today.Year * 10000 + today.Month * 100 + today.Day).ToString(CultureInfo.InvariantCulture);
        var daily = replies[2].Ret[dayKey]!;
        Assert.Equal((1, int.Parse(dayKey, CultureInfo.InvariantCulture)), ((int)daily["login"]!, (int)daily["time"]!));
        Assert.Null(daily["adTime"]); // no ad watched today: the client tells that from a record of zeros
        Assert.Empty(replies[3].Ret.AsObject());
        var welcome = Assert.Single(replies[4].Ret.AsArray())!;
        Assert.Equal(("1", 1, "1,11001,1000", 0), ((string)welcome["title"]!, (int)welcome["type"]!, (string)welcome["attr"]!, (int)welcome["status"]!));
    }

    [Fact]
    public async Task RefusedRequests_AnswerWithAnErrCode_AndTheServerTime()
    {
        await using var s = await TestServer.StartAsync();
        var (cookie, roleId) = await NewPlayerAsync(s, "guest-2");
        // The second player supplies a role id that exists but belongs to someone else, for the
        // selection case below.
        var (otherCookie, otherRole) = await NewPlayerAsync(s, "guest-3");
        var c = s.Client;

        // The requests start while the array is being built and run side by side; the loop only
        // collects them. A case must therefore not depend on the effect of another.
        var cases = new (string Expected, Task<Reply> Reply)[]
        {
            ("logout", c.PostAsync(s.Game("/getter/data/item"), Fields(("cookie", "not-a-session")))),
            ("logout", c.PostAsync(s.Game("/getter/data/item"))),
            ("logout", c.PostAsync(s.Game("/login/"), Fields(("access", "stale")))),
            ("logout", c.PostAsync(s.Platform("guest", "/server/"), Fields(("access", "stale")))),
            ("unknown_cmd", GameAsync(s, cookie, "/no/such/command")),
            ("unknown_cmd", c.PostAsync(s.Platform("guest", "/nothing"))),
            ("unknown_server", c.PostAsync(s.Game("/login/", sid: 9), Fields(("access", "x")))),
            ("bad_param", c.PostAsync(s.Platform("google", "/login/"), Fields(("token", "x")))),
            ("bad_param", GameAsync(s, cookie, "/role/select/", null, ("uid", otherRole))),
            ("login_fail", c.PostAsync(s.Platform("guest", "/login/"), Fields(("username", "a"), ("code", "b")))),
            ("login_fail", c.PostAsync(s.Platform("fb", "/login/"), Fields(("token", "some-real-token")))),
            ("login_fail", c.PostAsync(s.Platform("fb", "/login/"), Fields(("token", "fb-token-")))),
        };
        // Whatever the code, a refusal keeps the envelope complete: the time is set and the cache
        // is empty.
        foreach (var (expected, pending) in cases)
        {
            var reply = await pending;
            Assert.True(expected == reply.Err, "expected " + expected + ": " + reply.Text);
            Assert.True(reply.Time > 0);
            Assert.Empty(reply.Cache);
        }
        // Rules out that the refused selection failed for another reason: the two roles differ,
        // and the same id is accepted with its owner's cookie.
        Assert.NotEqual(roleId, otherRole);
        (await GameAsync(s, otherCookie, "/role/select/", null, ("uid", otherRole))).Ok();
    }

    [Fact]
    public async Task MultipartForms_AreReadLikeUrlEncodedOnes()
    {
        await using var s = await TestServer.StartAsync();
        using var form = new MultipartFormDataContent { { new StringContent("mp"), "username" }, { new StringContent("mp"), "code" } };
        using var response = await s.Client.Http.PostAsync(s.Platform("guest", "/login/"), form);
        var reply = new Reply(await response.Content.ReadAsStringAsync()).Ok();
        // The url-encoded login of the same guest must give the same guid, which shows that the
        // multipart fields were read with their right values.
        Assert.Equal((await GuestLoginAsync(s, "mp")).Guid, (string)reply.Ret["guid"]!);
    }

    [Fact]
    public async Task ServersThatOpenLater_AreListed_ButRefuseLogin()
    {
        // Added next to the default server 1. It opens a day from now, so it stays closed for the
        // whole test.
        await using var s = await TestServer.StartAsync(o => o.GameServers.Add(new GameServerOptions
        {
            Id = 2, Name = "Soon", OpensAt = DateTimeOffset.UtcNow.AddDays(1).ToUnixTimeMilliseconds(),
        }));
        var (access, _) = await GuestLoginAsync(s, "guest-4");
        var servers = (await s.Client.PostAsync(s.Platform("guest", "/server/"), Fields(("access", access)))).Ok().Ret.AsObject();
        Assert.Equal(["1", "2"], servers.Select(p => p.Key));
        // The access is valid, so only the opening time can be the reason for the refusal.
        Assert.Equal("server_closed", (await s.Client.PostAsync(s.Game("/login/", 2), Fields(("access", access)))).Err);
    }

    [Fact]
    public async Task TheLog_NeverShowsTokensOrCookies()
    {
        await using var s = await TestServer.StartAsync();
        var (access, _) = await GuestLoginAsync(s, "secret-guest-id");
        var (fbAccess, _) = await FacebookLoginAsync(s, "someone");
        var cookie = await GameLoginAsync(s, access);
        await CreateRoleAsync(s, cookie);
        // This request carries both access values at once. Its reply is not checked, because only
        // what gets logged matters here.
        await s.Client.PostAsync(s.Platform("guest", "/bind/submit"), Fields(("access1", access), ("access2", fbAccess)));

        // Joined after the last command, so the lines written for the logins, the role creation
        // and the bind can be searched together.
        var log = string.Join("\n", s.Log);
        foreach (var secret in new[] { access, fbAccess, cookie, "secret-guest-id", "fb-token-someone" })
            Assert.DoesNotContain(secret, log);
        Assert.All(s.Log, line => Assert.StartsWith("[", line));
        // Without this, an empty log would pass the checks above; the entry proves that the
        // commands were really logged.
        Assert.Contains("[RoleCreateCommand]", log);
    }
}
