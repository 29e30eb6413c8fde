/*
 * Covers logins that the servers no longer accept: a refused guest id and a session lost in a
 * restart. Each test owns its LocalServers and disposes the client before them, as using
 * declarations are released in reverse order.
 */
using Client.Account;
using Client.Lobby;
using Client.UI;

namespace EndToEnd.Tests;

/// <summary>What the player goes through when the servers forget the login in the middle of a session.</summary>
public class SessionLossTests
{
    [Fact]
    public void A_saved_guest_id_the_platform_refuses_is_replaced_so_the_next_tap_logs_in_as_a_new_guest()
    {
        var refused = new string('g', 5000);
        using var servers = new LocalServers();
        // Saved before the client starts, so the first tap uses this id of 5000 characters instead
        // of making a new one.
        using var c = new GameClient(servers, beforeStart: () => Engine.PlayerPrefs.SetString(OmbrantLoginUtil.GuestIdKey, refused));
        c.ClickGuestLogin();
        c.UntilDialog();
        c.AnswerDialog(ok: true);
        // The replacement must be stored before the second tap, which then logs in with it.
        var fresh = Engine.PlayerPrefs.GetString(OmbrantLoginUtil.GuestIdKey);
        Assert.NotEqual(refused, fresh);
        Assert.True(Guid.TryParse(fresh, out _));
        c.ClickGuestLogin();
        c.UntilTop(nameof(RoleCreatPage));
    }

    [Fact]
    public void After_a_server_restart_one_session_expired_question_leads_back_to_the_login_page()
    {
        using var servers = new LocalServers();
        using var c = new GameClient(servers);
        c.ClickGuestLogin();
        c.CreateRole("Restarted");

        servers.Restart();
        c.Click(GameClient.Pages + nameof(MainPage) + "/" + MainPage.MailPath);
        Assert.Equal(("Error", "Your session has expired. Please log in again."), c.UntilDialog());
        c.AnswerDialog(ok: true);
        c.UntilLoginButtons();
        // Gives a second question 60 frames to appear before the dialogs in the log are counted.
        c.Host.RunFrames(60);
        Assert.Equal(nameof(LoginPage), c.TopPage);
        Assert.Equal(1, c.Log.Texts().Count(t => t == "Navigate to: " + nameof(Dialog)));
    }
}
