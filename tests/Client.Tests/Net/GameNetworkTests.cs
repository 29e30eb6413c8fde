/*
 * Checks the command tables that GameNetwork and LoginNetwork register, and the hooks that run
 * around each request. The first test sets the server addresses by hand and compares the
 * registered commands with the two tables below. The others use PlayerFlow to log in real players
 * on the local server, then watch the cookie, the ServerTime clock, the role data and the input
 * block as replies arrive. Faults planted on the server supply the replies that a healthy one
 * would not give.
 */
using Client.Core;
using Client.Data;
using Client.Net;
using DevServer.Faults;

namespace Client.Tests.Net;

/// <summary>The game's command tables and the hooks: cookie, server clock, change list, the input block.</summary>
[Collection(LocalServerCollection.Name)]
public sealed class GameNetworkTests(LocalServer server)
{
    // The game server's commands as the features send them; 139 and 143 have no entry.
    private const string GameTable = """
        100 /login/ 101 /role/create/ 102 /role/select/ 103 /getter/data/item 104 /getter/data/daily
        105 /getter/data/active 106 /role/rename/rename 107 /role/bind/ 108 /role/bind/remove 109 /active/bind/
        110 /ad/normalAd 111 /ad/gladTime 112 /ad/reduceTime 113 /shop/exchangeShop/address
        114 /shop/exchangeShop/getAddress 115 /shop/exchangeShop/buy 116 /getter/sort/ 117 /invite/inviteFriend
        118 /invite/getGift 119 /invite/shareFriend 120 /battle/result 121 /battle/offline 122 /getter/role/simple
        123 /active/worldCruise/share 124 /active/worldCruise/submit 125 /active/lottery/submit 126 /active/lottery/share
        127 /role/step/ 128 /treasure/data 129 /treasure/submit 130 /treasure/cancel 131 /treasure/record
        132 /treasure/winning 133 /shop/exchangeRupee/ 134 /active/carnival/submit 135 /active/carnival/reward
        136 /active/rankReward/rank 137 /active/rankReward/submit 138 /public/mail/getter 140 /public/mail/read
        141 /public/mail/remove 142 /public/mail/submit 144 /active/supmail/submit 145 /vote/submit
        """;

    /// <summary>
    /// Same layout as the game table: a command number followed by its path.
    /// </summary>
    private const string PlatformTable = "100000 /login/ 100001 /server/ 100002 /config/ 100003 /bind/list 100004 /bind/submit 100005 /bind/remove";

    /// <summary>
    /// Reads a table as alternating numbers and paths, so "100 /login/ 101 /role/create/" gives
    /// (100, "/login/") and (101, "/role/create/"). A number without a path would run past the end
    /// of the array and throw.
    /// </summary>
    private static IEnumerable<(int Id, string Path)> Pairs(string table)
    {
        // Line breaks separate words just as spaces do, with \r covering source files saved with
        // Windows line ends.
        var words = table.Split((char[])[' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < words.Length; i += 2) yield return (int.Parse(words[i], System.Globalization.CultureInfo.InvariantCulture), words[i + 1]);
    }

    [Fact]
    public void Each_server_address_registers_its_commands_and_a_new_game_server_replaces_them()
    {
        using var h = new NetHost(server);
        // With no address set, each server type fails with its own message, and a number outside
        // the enum fails with another. This part must come before the addresses are set below.
        Assert.Equal("[GameNetwork] gameServerUrl not set yet, set GameHttp.gameServerUrl after user select game server",
            Assert.Throws<InvalidOperationException>(() => GameNetwork.ServerTypeToURL(ServerType.Game)).Message);
        Assert.Equal("[GameNetwork] platformServerUrl not set yet, use GameHttp.platformServerUrl to set",
            Assert.Throws<InvalidOperationException>(() => GameNetwork.ServerTypeToURL(ServerType.Platform)).Message);
        Assert.Equal("Unknown serverType: 7", Assert.Throws<InvalidOperationException>(() => GameNetwork.ServerTypeToURL((ServerType)7)).Message);
        Assert.Throws<InvalidOperationException>(() => LoginNetwork.EnsureServerURL());
        Assert.Empty(h.Net.commandInfoTable);

        GameNetwork.PlatformServer = "http://p/{0}";
        LoginNetwork.Server = "http://p/{0}";
        GameNetwork.GameServerUrl = "http://g/s1";
        Assert.Contains("[GameNetwork] Game server has been set to: http://g/s1", h.Log.Texts());
        Assert.Contains("[LoginNetwork] Platform server has been set to: http://p/{0}", h.Log.Texts());

        var logger = h.Net.GetCommandInfo(0)!;
        // The logger is the one command that does not block input; the platform and game commands
        // checked below all do.
        Assert.Equal(("http://p/{0}/logger/", false), (logger.url, logger.isBlock));
        foreach (var (id, path) in Pairs(PlatformTable))
            Assert.Equal(("http://p/{0}" + path, true), (h.Net.GetCommandInfo(id)!.url, h.Net.GetCommandInfo(id)!.isBlock));
        foreach (var (id, path) in Pairs(GameTable))
            Assert.Equal(("http://g/s1" + path, true), (h.Net.GetCommandInfo(id)!.url, h.Net.GetCommandInfo(id)!.isBlock));
        Assert.Null(h.Net.GetCommandInfo(139));
        Assert.Null(h.Net.GetCommandInfo(143));
        // One logger, six platform commands and 44 game commands: 100 to 145 is 46 numbers, less
        // the missing 139 and 143. The exact count catches a command that was registered but is
        // not in the tables.
        Assert.Equal(1 + 6 + 44, h.Net.commandInfoTable.Count);

        // Setting another game server registers the same numbers again, and the new address wins.
        GameNetwork.GameServerUrl = "http://g/s2";
        Assert.Equal("http://g/s2/public/mail/getter", h.Net.GetCommandInfo(138)!.url);
    }

    [Fact]
    public void After_the_game_login_every_request_carries_the_cookie_and_each_success_sets_the_clock_and_applies_the_change_list()
    {
        using var h = new NetHost(server);
        var flow = new PlayerFlow(h, server);
        var blocks = new List<bool>();
        // Records the state of the overlay each time the handler is raised, for the checks at the
        // end.
        h.Net.blockInputHandler += _ => blocks.Add(PlayerFlow.Blocked);
        Assert.False(Single<ServerTime>.Instance.IsInit);

        var a = flow.NewPlayer();
        // The platform login comes earlier and also has a "/login/" path, so the search uses the
        // game server's full address.
        int gameLogin = h.Sends.FindIndex(l => l.StartsWith("[SEND] " + server.Game("/login/"), StringComparison.Ordinal));
        Assert.True(gameLogin > 0);
        // The cookie must be absent up to and including the game login and present in each send
        // after it. The log masks its value, so only its presence can be checked.
        for (int i = 0; i < h.Sends.Count; i++)
            Assert.True(h.Sends[i].Contains("cookie : ***", StringComparison.Ordinal) == i > gameLogin, h.Sends[i]);
        // A platform command after the game login carries it too.
        h.Wait(h.Net.RequestMustSuccessAsync<string>(0, new() { ["data"] = "{}" }, "guest"), "a statistics event");
        Assert.Contains("cookie : ***", h.Sends[^1]);

        // The test server's clock is shifted, so the expected time is shifted as well; a minute
        // either way allows for the time the test has taken.
        var serverNow = (DateTimeOffset.UtcNow + LocalServer.ClockShift).ToUnixTimeMilliseconds();
        Assert.InRange(Single<ServerTime>.Instance.Tickets, serverNow - 60_000, serverNow + 60_000);

        // Another player comes in through A's invitation; A's next reply brings the change to A's role.
        var b = flow.NewPlayer();
        Assert.Equal(1, h.Wait(h.Net.RequestMustSuccessAsync<int>(117, new() { ["fUid"] = a.Role._id }), "the invitation"));
        // Switching back to A sends nothing that would bring the change, which is why the number
        // is still 0 below.
        flow.Become(a);
        int updates = 0;
        // Subscribed just before A's request, so the count covers that one reply, whose changes
        // must raise a single update.
        flow.Info.dataUpdated += () => updates++;
        Assert.Equal(0, flow.Info.roleData!.inviteFriend?.inviteNum ?? 0);
        // A invites B only to have a request to send; what matters is the change list that comes
        // with the reply.
        h.Wait(h.Net.RequestMustSuccessAsync<int>(117, new() { ["fUid"] = b.Role._id }), "A's next request");
        Assert.Equal(1, flow.Info.roleData!.inviteFriend!.inviteNum);
        Assert.Equal(1, updates);

        Assert.True(blocks[0], "the overlay shows with the first request");
        // The overlay may outlast the last reply, so this waits for it to go and for the handler
        // to have reported it.
        h.Until(() => !PlayerFlow.Blocked && blocks[^1] == false, "the overlay to go");
    }

    [Fact]
    public void An_error_reply_leaves_the_clock_and_the_state_alone_and_one_without_err_applies_them_but_still_fails()
    {
        using var h = new NetHost(server);
        var flow = new PlayerFlow(h, server);
        var a = flow.NewPlayer();
        var clock = Single<ServerTime>.Instance;
        // Sets the clock to zero, so that a server time taken over by mistake would stand out as a
        // huge number. The ten minutes allowed below leave room for the clock running on.
        clock.ProtocolInit(0);
        var before = a.Role.gb;
        server.Host.Faults.FailNext(FaultKind.ErrCode, commandId: 117, errCode: "DZ_ERR_PARAM");
        Assert.IsType<NetworkException>(h.Failure(h.Net.RequestMustSuccessAsync<int>(117, new() { ["fUid"] = "x" }), "the error reply"));
        Assert.Equal(before, flow.Info.roleData!.gb);
        Assert.InRange(clock.Tickets, 0, 600_000);

        // No "err" at all: the coins the server already changed reach the client, the caller still hears a failure.
        server.Host.Faults.FailNext(FaultKind.Body, commandId: 117, body: """{"time":5000000000000,"cache":[{"t":"add","k":"gb","v":5,"b":1}],"ret":1}""");
        // With no "err" in the body the code before the colon is empty, and what follows is the
        // body's ret value.
        Assert.Equal(": 1", Assert.IsType<NetworkException>(h.Failure(h.Net.RequestMustSuccessAsync<int>(117, new() { ["fUid"] = "x" }), "the reply without err")).Message);
        // The change list adds 5 to gb, and exactly 5 more shows that it was applied once,
        // although the caller got an exception.
        Assert.Equal(before + 5, flow.Info.roleData!.gb);
        // The clock now starts from the body's time value, with ten minutes allowed for running
        // on.
        Assert.InRange(clock.Tickets, 5_000_000_000_000, 5_000_000_600_000);
    }
}
