/*
 * Drives a headless client into requests that fail and checks that the retry question ends up on
 * top of the wait overlay, where a click can reach it. The failure comes either from an address on
 * a closed loopback port or from a fault injected into the local server. The servers are shared by
 * the collection, so the constructor resets them before each test, and each test then starts its
 * own client.
 */
using System.Net;
using System.Net.Sockets;
using Client.Account;
using Client.Core;
using Client.Net;
using Client.Res;
using Client.UI;
using DevServer.Faults;

namespace EndToEnd.Tests;

/// <summary>A question asked while the player waits is always on top and can be answered with the mouse.</summary>
[Collection(LocalServersCollection.Name)]
public class DialogOverWaitTests
{
    private readonly LocalServers _servers;

    public DialogOverWaitTests(LocalServers servers)
    {
        _servers = servers;
        servers.Reset();
    }

    [Fact]
    public void The_remote_configuration_retry_question_stands_over_the_wait_overlay_which_returns_after_it()
    {
        using var c = new GameClient(_servers);
        c.UntilLoginButtons();
        var res = StuffObject<RemoteRes>.Stuff;
        var dir = res.RemoteResDir;
        res.RemoteResDir = "http://127.0.0.1:" + ClosedPort() + "/res";
        c.ClickGuestLogin();

        c.UntilDialog();
        // The working address must be back before OK is clicked, or the retry would fail again and
        // ask once more.
        res.RemoteResDir = dir;
        c.AnswerDialog(ok: true);
        // The wait goes on under the overlay, which came back by itself.
        c.Until(() => c.Blocked || c.TopPage == nameof(RoleCreatPage), "the wait overlay back, or the login through");
        c.UntilTop(nameof(RoleCreatPage));
    }

    [Fact]
    public void The_retry_question_of_a_refused_platform_login_can_be_answered_and_cancel_returns_to_the_buttons()
    {
        using var c = new GameClient(_servers);
        c.UntilLoginButtons();
        LoginNetwork.Server = "http://127.0.0.1:" + ClosedPort() + "/platform/{0}";
        c.ClickGuestLogin();

        var (_, text) = c.UntilDialog();
        Assert.Equal("The network is not responding. Tap OK to try again, or Cancel to return to the login screen.", text);
        // The address is still dead, so OK must bring the same question back; that second one is
        // answered with Cancel.
        c.AnswerDialog(ok: true);
        c.UntilDialog();
        c.AnswerDialog(ok: false);
        c.UntilLoginButtons();
    }

    [Fact]
    public void A_page_opened_over_the_retry_question_leaves_it_open_and_the_held_request_goes_on_after_it()
    {
        using var c = new GameClient(_servers);
        _servers.Host.Faults.FailNext(FaultKind.HttpError, commandId: Commands.Login);
        c.ClickGuestLogin();
        c.UntilDialog();

        c.UI.Forward<SinglePromptItemPage>();
        // Ten frames give the question time to push itself over the new page if it were going to;
        // the flag checked below shows that the request is still held.
        c.Host.RunFrames(10);
        Assert.Equal(nameof(SinglePromptItemPage), c.TopPage);
        Assert.True(GameNetwork.waiteUserHandleSuspend);
        c.UI.Back();

        c.UntilDialog();
        c.AnswerDialog(ok: true);
        c.UntilTop(nameof(RoleCreatPage));
    }

    // A loopback port that nothing listens on: a connection to it is refused at once.
    private static int ClosedPort()
    {
        // Port 0 lets the system choose a free port, and its number has to be read before the
        // listener stops.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
