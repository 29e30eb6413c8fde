using Client.Account;
using Client.Lobby;
using Client.UI;

namespace EndToEnd.Tests;

/// <summary>What the player goes through when the servers forget the login in the middle of a session.</summary>
public class SessionLossTests
{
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
        c.Host.RunFrames(60);
        Assert.Equal(nameof(LoginPage), c.TopPage);
        Assert.Equal(1, c.Log.Texts().Count(t => t == "Navigate to: " + nameof(Dialog)));
    }
}
