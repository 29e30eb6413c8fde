/*
 * Runs the client against local servers from the first login to logout, restart and the hidden
 * debug page. A test builds a GameClient, taps through its driver, waits with one of the Until
 * methods, and then compares the top page, the log and the requests sent. The servers are shared
 * and reset by the constructor, while saved settings and services are reached through statics such
 * as Engine.PlayerPrefs, so a second client is started only after the first is disposed. The order
 * of log lines and requests is part of what is checked, not just the final page.
 */
using Client.Account;
using Client.Lobby;
using Engine.UI;

namespace EndToEnd.Tests;

/// <summary>
/// xUnit runs the classes of one collection one after another, so a reset here cannot disturb a
/// test of the same collection that is still running.
/// </summary>
[Collection(LocalServersCollection.Name)]
public class LoginFlowTests
{
    private const string Role = GameClient.Pages + "RoleCreatPage/";
    private readonly LocalServers _servers;

    /// <summary>
    /// xUnit creates a new instance for each test, so the reset happens before the test body builds
    /// its client.
    /// </summary>
    public LoginFlowTests(LocalServers servers)
    {
        _servers = servers;
        servers.Reset();
    }

    [Fact]
    public void A_new_guest_names_a_role_picks_an_icon_and_an_alliance_and_reaches_the_lobby()
    {
        using var c = new GameClient(_servers);
        c.ClickGuestLogin();
        c.UntilTop(nameof(RoleCreatPage));
        c.Host.RunFrames(2);

        // The default name is offered; refused names are explained and change nothing.
        Assert.StartsWith("GUEST", c.Driver.ReadText(Role + RoleCreatPage.NamePath));
        // The first two names miss the length limits by one, with 1 and 17 characters against 2 to
        // 16. The other two have 9 and 6 characters, so only their content can cause the refusal.
        foreach (var (name, key) in new[] { ("A", "Names must be 2 to 16 characters long."), ("ThisNameIsTooLong", "Names must be 2 to 16 characters long."),
                     ("Ace.Pilot", "This name contains characters or words that are not allowed."), ("Ace【1】", "This name contains characters or words that are not allowed.") })
        {
            TypeName(c, name);
            c.Click(Role + RoleCreatPage.ContinuePath);
            var (title, text) = c.UntilDialog();
            Assert.Equal((title, text), ("Notice", key));
            // Confirming the notice must bring the same page back, because the next round types
            // into it again.
            c.AnswerDialog(ok: true);
            c.UntilTop(nameof(RoleCreatPage));
        }

        // The number in the path is a position in the list, not the saved value: item2 is expected
        // to store icon "3", while item3 of the union list stores union 3.
        c.Click(Role + RoleCreatPage.HeadListPath + "/item2");
        c.Click(Role + RoleCreatPage.SelectUnionPath);
        Assert.True(c.Driver.IsActive(Role + RoleCreatPage.UnionChooserPath));
        c.Click(Role + RoleCreatPage.UnionListPath + "/item3");
        Assert.False(c.Driver.IsActive(Role + RoleCreatPage.UnionChooserPath));
        Assert.Equal("Sky Eagles", c.Driver.ReadText(Role + RoleCreatPage.UnionNamePath));

        // Eleven characters, with an underscore and a hyphen, show that these signs are accepted
        // where the dot was refused.
        TypeName(c, "Ace_Pilot-7");
        c.Click(Role + RoleCreatPage.ContinuePath);
        c.UntilTop(nameof(MainPage));

        var role = c.Game.roleData!;
        Assert.Equal(("Ace_Pilot-7", "3", 3), (role.name, role.icon, role.union));
        Assert.Equal("Ace_Pilot-7", c.Driver.ReadText(GameClient.Pages + "MainPage/" + MainPage.NamePath));
    }

    [Fact]
    public void Start_up_installs_the_services_then_opens_the_login_page_as_the_first_page()
    {
        using var c = new GameClient(_servers);
        c.UntilLoginButtons();
        Assert.Equal(1, c.UI.PagesCount);
        var texts = c.Log.Texts().ToList();
        int entrance = texts.IndexOf("[EntraceManager] entrace has been set to: production");
        int login = texts.IndexOf("Navigate to: LoginPage");
        // IndexOf gives -1 for a missing line, so the lower bound of 0 also proves that the
        // entrance was logged. The upper bound of login - 1 puts it strictly before the page, and
        // no value fits if the page line is missing.
        Assert.InRange(entrance, 0, login - 1);
        var net = Client.Core.StuffObject<Client.Net.NetworkManager>.Stuff;
        Assert.NotNull(net.requestSuccessPredealHandler);
        Assert.NotNull(net.anyRequestSuspendCallback);
        // Showing the login page must not post a command; the first one waits for the player's
        // tap.
        Assert.Empty(c.Sends);
    }

    [Fact]
    public void A_restart_logs_in_by_itself_and_the_wire_follows_the_login_order()
    {
        // Both clients of this test use this folder, which is how the second finds the login saved
        // by the first. The GUID keeps runs apart.
        string dataDir = Path.Combine(Path.GetTempPath(), "e2e-restart-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The block disposes the first client before the second opens the same folder.
            using (var first = new GameClient(_servers, dataDir))
            {
                first.ClickGuestLogin();
                first.CreateRole("Restart_Ace");
            }

            var queuedWithServerList = new List<string>();
            var queuedWithRoleSelect = new List<string>();
            using var c = new GameClient(_servers, dataDir, launchUrl: "ludo://open?type=invite&friend=nobody");
            // Counts the requests already examined. The condition runs many times over a growing
            // list, so without this index a request would be matched again and its queue snapshot
            // added twice.
            int seen = 0;
            // Watches every frame: what was still queued when a request of a group was posted.
            c.Until(() =>
            {
                var sends = c.SentPaths;
                for (; seen < sends.Count; seen++)
                {
                    // The snapshot is appended rather than assigned, so a second server list
                    // request would lengthen the list and fail the comparison below.
                    if (sends[seen].EndsWith("/server/", StringComparison.Ordinal)) queuedWithServerList.AddRange(c.QueuedPaths);
                    if (sends[seen].EndsWith("/role/select/", StringComparison.Ordinal)) queuedWithRoleSelect.AddRange(c.QueuedPaths);
                }
                // Reaching the lobby is not enough: the invitation is the last request in the
                // expected list, and stopping earlier could compare an incomplete one.
                return c.TopPage == nameof(MainPage) && sends.Any(p => p.EndsWith("/invite/inviteFriend", StringComparison.Ordinal));
            }, "the lobby after an automatic login");

            Assert.Equal("Restart_Ace", c.Game.roleData!.name);
            Assert.Equal(new[]
            {
                "/platform/guest/login/", "/platform/guest/server/", "/platform/guest/config/", "/platform/guest/bind/list",
                "/game/s1/login/", "/game/s1/role/select/", "/game/s1/getter/data/item", "/game/s1/getter/data/daily",
                "/game/s1/getter/data/active", "/game/s1/public/mail/getter", "/game/s1/invite/inviteFriend",
            }, c.SentPaths);
            // Each group entered the queue at once: when its first request went out, the others were waiting.
            Assert.Equal(new[] { "/platform/guest/config/", "/platform/guest/bind/list" }, queuedWithServerList);
            Assert.Equal(new[] { "/game/s1/getter/data/item", "/game/s1/getter/data/daily", "/game/s1/getter/data/active", "/game/s1/public/mail/getter" },
                queuedWithRoleSelect);
            // The remote configuration and the static data come before the first command.
            var texts = c.Log.Texts().ToList();
            // FindIndex also gives -1 when nothing matches, so the range check below fails if the
            // configuration was never loaded.
            int conf = texts.FindIndex(t => t.Contains("RemoteConf_1.json", StringComparison.Ordinal));
            int login = texts.FindIndex(t => t.StartsWith("[SEND] ", StringComparison.Ordinal));
            Assert.InRange(conf, 0, login - 1);
            Assert.Equal("guest", Engine.PlayerPrefs.GetString(AutoLoginManager.BranchKey));
            // The friend value in the launch URL has to survive the automatic login and arrive in
            // the invitation request.
            Assert.Contains(c.Sends, s => s.Contains("fUid : nobody", StringComparison.Ordinal));
        }
        finally
        {
            // A file still in use must not turn a finished test into a failure, so an IOException
            // during clean-up is ignored.
            try { Directory.Delete(dataDir, true); } catch (IOException) { }
        }
    }

    [Fact]
    public void Logging_out_from_the_lobby_returns_to_the_login_buttons_and_no_automatic_login_follows()
    {
        using var c = new GameClient(_servers);
        c.ClickGuestLogin();
        c.CreateRole("Leaver");
        // As the settings page's quit answer does.
        GameService.GotoLoginPageAndCleanData();
        // The buttons, the single page on the stack and the cleared role, bindings and saved
        // branch are checked together, since state left in any of them would outlive the logout.
        c.UntilLoginButtons();
        Assert.Equal(1, c.UI.PagesCount);
        Assert.Null(c.Game.roleData);
        Assert.Null(c.Login.bindInfoList);
        Assert.Equal("", Engine.PlayerPrefs.GetString(AutoLoginManager.BranchKey));
    }

    [Fact]
    public void Once_in_the_game_statistics_events_reach_the_platform_logger_with_the_server_and_branch()
    {
        using var c = new GameClient(_servers);
        // This event is raised with nobody logged in. The five frames give a request time to go
        // out, so its absence afterwards means something.
        Client.UI.Util.SendStatistics("BEFORE_LOGIN", 1);
        c.Host.RunFrames(5);
        Assert.DoesNotContain(c.SentPaths, p => p.Contains("/logger/", StringComparison.Ordinal));
        c.ClickGuestLogin();
        c.CreateRole("Counted");
        Client.UI.Util.SendStatistics("LOBBY_SEEN", 1);
        c.Until(() => c.SentPaths.Contains("/platform/guest/logger/"), "the statistics request");
        // The path selects the request while the assertions read the whole logged line, so the
        // event name and the server id must be in the same request.
        var line = c.Sends.Last(s => c.PathOf(s) == "/platform/guest/logger/");
        Assert.Contains("LOBBY_SEEN", line);
        Assert.Contains("sid : " + c.Game.loginedGameServerInfo!._id, line);
    }

    [Fact]
    public void No_secret_reaches_the_log_in_the_clear()
    {
        using var c = new GameClient(_servers);
        c.ClickGuestLogin();
        c.CreateRole("Quiet_One");
        // The values are taken from the running client after login, so the search uses what this
        // run really received or saved.
        var secrets = new[]
        {
            Engine.PlayerPrefs.GetString(OmbrantLoginUtil.GuestIdKey), c.Login.logindBranchInfo[0].info.access, c.Game.userGameServerInfo!.cookie.val,
        };
        // This guard keeps the search meaningful: an empty value would be found in every line, and
        // a very short one could match by chance.
        Assert.All(secrets, s => Assert.True(s.Length >= 8, "a secret to look for"));
        var leaks = c.Log.Texts().Where(t => secrets.Any(s => t.Contains(s, StringComparison.Ordinal))).ToList();
        Assert.Empty(leaks);
    }

    [Fact]
    public void In_a_developer_build_the_version_is_long_and_five_quick_taps_open_the_debug_page()
    {
        // The callback sets the manifest value and the debug setting before the client starts, so
        // the login page is built with both in place.
        using var c = new GameClient(_servers, beforeStart: () =>
        {
            Client.Res.GameManifestManager.SetCoreManifestValues(new Dictionary<string, string> { ["developMode"] = "true" });
            Engine.PlayerPrefs.SetString("debug", "true");
        });
        c.UntilLoginButtons();
        const string version = GameClient.Pages + "LoginPage/" + LoginPage.VersionPath;
        Assert.Equal("v1.0.0.b1.main.production.rc1", c.Driver.ReadText(version));
        // Taps within a series are 0.38 seconds apart, which is below the half second that would
        // end the series.
        void Taps(int n)
        {
            for (int i = 0; i < n; i++)
            {
                c.Click(version);
                c.Host.Step(0.38f);
            }
        }
        // A pause of half a second or more starts a new series.
        Taps(4);
        // Together with the 0.38 seconds after the fourth tap this makes a pause of 0.98 seconds.
        // If the first four taps still counted, the next one would be the fifth and the debug page
        // would open too early. Instead the second four plus the single tap make five.
        c.Host.Step(0.6f);
        Taps(4);
        Assert.Equal(nameof(LoginPage), c.TopPage);
        Taps(1);
        Assert.Equal("DebugPage", c.TopPage);
    }

    /// <summary>
    /// Empties the field first, because it holds the offered default or the name refused just
    /// before, and only the new name should be submitted.
    /// </summary>
    private static void TypeName(GameClient c, string name)
    {
        c.Driver.Find<InputField>(Role + RoleCreatPage.NamePath).text = "";
        c.Driver.Type(Role + RoleCreatPage.NamePath, name);
    }
}
