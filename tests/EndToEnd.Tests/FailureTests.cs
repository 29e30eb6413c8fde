/*
 * Injects faults into the local servers and follows the player from the dialog to a state where
 * the login can go on. FailNext arms a fault for one command, and the test then makes the client
 * send that command by a click or by an automatic login. An error code leads to a dialog with the
 * code's text, whereas an HTTP error holds the request and asks whether to retry. Most tests
 * finish by logging in again or by checking that the login page is usable. The servers are shared,
 * so the constructor resets them before each test.
 */
using Client.Account;
using Client.Net;
using Client.Res;
using Client.UI;
using DevServer.Faults;
using Engine;

namespace EndToEnd.Tests;

/// <summary>What the player sees when the servers fail or answer with an error, and that they can always go on.</summary>
[Collection(LocalServersCollection.Name)]
public class FailureTests
{
    private readonly LocalServers _servers;

    public FailureTests(LocalServers servers)
    {
        _servers = servers;
        servers.Reset();
    }

    [Fact]
    public void A_server_error_code_shows_the_exception_dialog_with_its_text_and_the_buttons_stay()
    {
        using var c = new GameClient(_servers);
        _servers.Host.Faults.FailNext(FaultKind.ErrCode, errCode: "DZ_ERR_SERVER", commandId: Commands.GameLogin);
        c.ClickGuestLogin();
        Assert.Equal(("Error", "The server is busy. Please try again later."), c.UntilDialog());
        c.AnswerDialog(ok: true);
        c.UntilLoginButtons();
        // The same click without a new fault must now succeed, which shows that the error left
        // nothing behind that blocks a login.
        c.ClickGuestLogin();
        c.UntilTop(nameof(RoleCreatPage));
    }

    [Fact]
    public void The_logout_code_returns_to_the_login_page_once_its_dialog_is_closed()
    {
        using var c = new GameClient(_servers);
        c.ClickGuestLogin();
        c.UntilTop(nameof(RoleCreatPage));
        // The fault is armed only once role creation is open, and for that page's own command, so
        // the session exists when the code arrives.
        _servers.Host.Faults.FailNext(FaultKind.ErrCode, errCode: "logout", commandId: Commands.RoleCreate);
        c.Click(GameClient.Pages + "RoleCreatPage/" + RoleCreatPage.ContinuePath);
        Assert.Equal(("Error", "Your session has expired. Please log in again."), c.UntilDialog());
        c.AnswerDialog(ok: true);
        c.UntilLoginButtons();
        // Going back has to clear the page stack down to the login page and drop both the game
        // server's data and the platform login.
        Assert.Equal(1, c.UI.PagesCount);
        Assert.Null(c.Game.userGameServerInfo);
        Assert.Empty(c.Login.logindBranchInfo);
    }

    [Fact]
    public void Requests_that_cannot_reach_the_server_share_one_retry_dialog_and_cancel_returns_to_the_login_page()
    {
        using var c = new GameClient(_servers);
        // The platform login is not in this list and succeeds, so four sent requests mean that one
        // went through and three failed.
        foreach (var id in new[] { Commands.ServerList, Commands.GameConfig, Commands.BindList })
            _servers.Host.Faults.FailNext(FaultKind.HttpError, commandId: id);
        c.ClickGuestLogin();
        var (_, text) = c.UntilDialog();
        Assert.Equal("The network is not responding. Tap OK to try again, or Cancel to return to the login screen.", text);
        // All three are held, and still only this one dialog asks. (Held, not only sent: a failure that came in after
        // the answer would ask again.)
        c.Until(() => c.Sends.Count == 4, "the three requests after the platform login");
        c.Until(() => Client.Core.StuffObject<NetworkManager>.Stuff._GetRoutineListRef().Count(r => r.State == RoutineState.Suspended) == 3,
            "the three requests held");
        // Thirty frames give a second question time to open or to queue up; Pending at 0 shows
        // that none waits behind the open one.
        c.Host.RunFrames(30);
        Assert.Equal(0, DialogManager.Pending);
        Assert.Equal(nameof(Dialog), c.TopPage);
        // The question's buttons can be pressed: the wait overlay steps aside while it asks.
        c.AnswerDialog(ok: false);
        c.UntilLoginButtons();
        c.Host.RunFrames(30);
        Assert.Equal(nameof(LoginPage), c.TopPage);
        Assert.Equal(1, c.UI.PagesCount);
        // Cancelling may log exceptions for the held requests, but only those marked with this
        // prefix; one without it fails the test.
        Assert.DoesNotContain(c.Log.Texts(LogType.Exception), t => !t.StartsWith("SilentException:", StringComparison.Ordinal));
    }

    [Fact]
    public void Retry_sends_the_held_request_again_and_the_login_goes_on()
    {
        using var c = new GameClient(_servers);
        _servers.Host.Faults.FailNext(FaultKind.HttpError, commandId: Commands.Login);
        c.ClickGuestLogin();
        c.UntilDialog();
        c.AnswerDialog(ok: true);
        c.UntilTop(nameof(RoleCreatPage));
        var logins = c.Sends.Where(s => c.PathOf(s) == "/platform/guest/login/").ToList();
        Assert.Equal(2, logins.Count);
        // Compares whole log lines, address and parameters, so the retry has to repeat the request
        // unchanged and not build a new one.
        Assert.Equal(logins[0], logins[1]);
    }

    [Fact]
    public void A_failed_automatic_login_brings_the_buttons_back_and_the_back_key_closes_its_dialog()
    {
        // These two preferences make the client log in as a guest at start without a click. They
        // have to be written before it starts.
        using var c = new GameClient(_servers, beforeStart: () =>
        {
            PlayerPrefs.SetString(AutoLoginManager.BranchKey, "guest");
            PlayerPrefs.SetInt(AutoLoginManager.WorkKey, 1);
        });
        // The test has run no frames since the client was started, so the fault is in place before
        // it waits for the login's result.
        _servers.Host.Faults.FailNext(FaultKind.ErrCode, errCode: "DZ_ERR_SERVER", commandId: Commands.Login);
        Assert.Equal(("Error", "The server is busy. Please try again later."), c.UntilDialog());
        // The default of -1 tells a missing key from a stored 0: the failed login has to write the
        // 0, and deleting the key would not pass.
        Assert.Equal(0, PlayerPrefs.GetInt(AutoLoginManager.WorkKey, -1));
        Assert.True(c.Driver.IsActive(GameClient.Pages + "LoginPage/" + LoginPage.ButtonGroupPath));
        c.PressBack();
        c.UntilLoginButtons();
        c.ClickGuestLogin();
        c.UntilTop(nameof(RoleCreatPage));
    }

    [Fact]
    public void An_automatic_login_that_fails_while_entering_the_game_also_brings_the_buttons_back()
    {
        // Both clients use this folder: the first leaves a guest with a role in it, and the second
        // logs in from it automatically.
        var dir = Path.Combine(Path.GetTempPath(), "e2e-enter-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var first = new GameClient(_servers, dir))
            {
                first.ClickGuestLogin();
                first.CreateRole("Comeback");
            }
            // RoleSelect comes after the platform login has succeeded, so this failure strikes
            // halfway in; roleData must still be null after it.
            _servers.Host.Faults.FailNext(FaultKind.ErrCode, errCode: "DZ_ERR_SERVER", commandId: Commands.RoleSelect);
            using var c = new GameClient(_servers, dir);
            Assert.Equal(("Error", "The server is busy. Please try again later."), c.UntilDialog());
            c.AnswerDialog(ok: true);
            c.UntilLoginButtons();
            Assert.Null(c.Game.roleData);
            c.ClickGuestLogin();
            // The guest already has a role, so the second attempt leads to the lobby and not to
            // role creation.
            c.UntilTop(nameof(Client.Lobby.MainPage));
        }
        finally
        {
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    [Fact]
    public void Without_a_remote_configuration_the_version_check_is_skipped_and_the_login_works()
    {
        // Both settings are switched off before the start, so the client comes up without them and
        // not just stops using them later.
        using var c = new GameClient(_servers, beforeStart: () => GameManifestManager.SetCoreManifestValues(
            new Dictionary<string, string> { ["useRemoteConf"] = "false", ["useRemoteStaticData"] = "false" }));
        c.ClickGuestLogin();
        c.UntilTop(nameof(RoleCreatPage));
        Assert.DoesNotContain(c.Log.Texts(), t => t.Contains("RemoteConf_", StringComparison.Ordinal));
        // The whole line is compared, so a change to the wording of this log message breaks the
        // test.
        Assert.Contains("[VersionChecker] no remote configuration, check skipped", c.Log.Texts());
    }
}
