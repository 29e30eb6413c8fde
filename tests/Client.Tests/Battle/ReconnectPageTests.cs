/*
 * Takes the reconnect page through its endings: cancelled, timed out, given an unusable parameter,
 * or replaced by the board. Host opens the page over the lobby and Save writes a record for r1
 * whose address points at a closed port. No server takes part, so the start notice is raised by
 * calling delegateStartGame directly. The page parameter is a room flag, the colour, and then the
 * match kind or room code, joined by "&".
 */
using System.Net;
using System.Net.Sockets;
using Client.Battle;
using Client.Lobby;
using Client.Tests.UI;
using Engine;

namespace Client.Tests.Battle;

/// <summary>The reconnect page over the lobby, with a saved match whose battle server does not answer.</summary>
public class ReconnectPageTests
{
    private const string Page = "UIEngine.Canvas/PageLayer/" + nameof(BattleReconnectPage) + "/";

    private static BattleHost Host(string param, out BattleReconnectPage page, int isRoom = 0)
    {
        var h = new BattleHost();
        MatchPageStandIn.Register();
        h.UI.UI.Forward(nameof(MainPage));
        // Saved after the lobby opens, because a lobby that finds a record brings up the reconnect
        // page itself, with its own parameter instead of the test's.
        Save(isRoom);
        page = (BattleReconnectPage)h.UI.UI.Forward(nameof(BattleReconnectPage), param);
        return h;
    }

    /// <summary>
    /// A room record carries kind 3 as well, but its code takes precedence: the lobby then offers
    /// "1&amp;4&amp;KEY", not the kind.
    /// </summary>
    private static void Save(int isRoom) =>
        BattleRecord.Write("r1", "ws://127.0.0.1:" + ClosedPort() + "/socket.io/s?EIO=4&transport=websocket&bid=b1&uid=r1", isRoom != 0 ? 4 : 2, 3,
            isRoom != 0 ? "KEY" : "", "b1");

    [Theory]
    [InlineData(0, "0&2&3")]
    [InlineData(1, "1&4&KEY")]
    public void The_lobby_offers_the_saved_match_with_its_kind_or_room(int isRoom, string param)
    {
        using var h = new BattleHost();
        // Here the record comes before the lobby, which is what makes the lobby open the page
        // unasked.
        Save(isRoom);
        h.UI.UI.Forward(nameof(MainPage));
        Assert.Equal(nameof(BattleReconnectPage), h.UI.UI.Top!.name);
        Assert.Equal(param, h.UI.UI.Top.param);
    }

    /// <summary>
    /// The colour list starts at the player's own colour and wraps after 4, so 2 gives 2, 3, 4, 1.
    /// Kind 3 shows a prize of 3600; a friend room has none and hides the panel.
    /// </summary>
    [Theory]
    [InlineData("0&2&3", new[] { 2, 3, 4, 1 }, true, "3600")]
    [InlineData("1&4&KEY", new[] { 4, 1, 2, 3 }, false, "0")]
    public void The_saved_match_goes_back_into_the_controller_and_the_prize_shows_for_a_coin_match(string param, int[] colors, bool prize, string coins)
    {
        // Turns the leading '0' or '1' into a number, so the saved record agrees with the
        // parameter.
        using var h = Host(param, out var page, param[0] - '0');
        var b = h.Battle;
        Assert.Equal(colors, b.colorList);
        Assert.Equal((colors[0], "r1", 5, "Ada"), (b.selfPlayer.Color, b.selfPlayer.uid, b.selfPlayer.hp, b.selfPlayer.name));
        Assert.Equal(prize, page.topObj.activeSelf);
        Assert.Equal(coins, h.UI.Driver.ReadText(Page + BattleReconnectPage.WinnerCoinPath));
        Assert.Equal(prize ? (3, "") : (0, "KEY"), (b.roomID, b.friendRoomID));
        Assert.Equal(prize, !b.IsRoomBattle && !b.IsLocalBattle);

        h.UI.Host.RunFor(0.5f);
        Assert.Equal("", b.BattleID); // not connected yet
        // Back is ignored here: the page stays on top and its delay runs on, reaching 1.1 s with
        // the next run.
        h.UI.PressBack();
        Assert.Equal(nameof(BattleReconnectPage), h.UI.UI.Top!.name);
        h.UI.Host.RunFor(0.6f);
        Assert.Equal("b1", b.BattleID); // connected a second after the page opened
    }

    [Fact]
    public void A_match_that_never_answers_is_given_up_after_the_time_out_forgotten_and_said_so()
    {
        using var h = Host("0&2&3", out _);
        // Stops half a second before the limit, which counts from the end of the connect delay;
        // the following second passes it.
        h.UI.Host.RunFor(BattleReconnectPage.ConnectDelay + BattleReconnectPage.GiveUpAfter - 0.5f);
        Assert.Equal(nameof(BattleReconnectPage), h.UI.UI.Top!.name);
        h.UI.Host.RunFor(1);
        Assert.Equal(nameof(Client.UI.Dialog), h.UI.UI.Top!.name);
        Assert.Equal("The match could not be rejoined. You are back in the lobby.", h.UI.Driver.ReadText(UIHost.DialogPath + "/$Panel/$Info"));
        // The record has to go with the page, or the lobby would offer the same dead match again.
        Assert.False(PlayerPrefs.HasKey("r1" + BattleRecord.Url));
        Assert.Null(h.UI.UI.Stack.Find(nameof(BattleReconnectPage)));
        Assert.Equal(("", -1), (h.Battle.BattleID, h.Battle.roomID));
        // The lobby no longer offers it.
        Assert.Null(ReconnectOffer.Param());
    }

    [Theory]
    [InlineData("0&2&3", true)]
    [InlineData("0&7&3", false)] // no such colour
    [InlineData("0&2&x", false)] // no match kind
    [InlineData("1&2&", false)] // no room
    public void Cancel_gives_up_at_once_and_a_record_that_names_no_match_is_given_up_by_itself(string param, bool sound)
    {
        using var h = Host(param, out _);
        h.UI.Settle();
        // A usable record is cancelled by hand and leads straight to the lobby. An unusable one is
        // left alone and ends with the dialog just after ConnectDelay, without waiting for
        // GiveUpAfter.
        if (sound) h.UI.Driver.Click(Page + BattleReconnectPage.CancelPath);
        else h.UI.Host.RunFor(BattleReconnectPage.ConnectDelay + 0.1f);
        Assert.Equal(sound ? nameof(MainPage) : nameof(Client.UI.Dialog), h.UI.UI.Top!.name);
        Assert.False(PlayerPrefs.HasKey("r1" + BattleRecord.Url));
        Assert.Null(h.UI.UI.Stack.Find(nameof(BattleReconnectPage)));
    }

    [Fact]
    public void The_board_opens_two_seconds_after_the_start_notice_once_and_takes_the_pages_place()
    {
        using var h = Host("0&2&3", out var page);
        h.UI.Host.RunFor(BattleReconnectPage.ConnectDelay + 0.1f);
        var b = h.Battle;
        // The page has to be listening by the time it connects, or a start notice would be lost.
        Assert.NotNull(b.delegateStartGame);
        b.delegateStartGame!();
        h.UI.Host.RunFor(BattleReconnectPage.OpenDelay - 0.1f);
        Assert.Equal(nameof(BattleReconnectPage), h.UI.UI.Top!.name);
        Assert.Contains("StartGame", h.UI.Log.Texts());
        h.UI.Host.RunFor(0.2f);
        Assert.Equal(BattlePage.PageName, h.UI.UI.Top!.name);
        // The stack lists the top page first. The board has replaced the reconnect page, so the
        // lobby lies directly beneath it.
        Assert.Equal(new[] { BattlePage.PageName, nameof(MainPage) }, h.UI.UI.Stack.InnerStack.Select(p => p.name));
        Assert.False(page.IsWaiting);

        // A later start notice (the server's "start" once the board is up) opens nothing more, and no time-out comes.
        b.delegateStartGame?.Invoke();
        // Called directly too, since the delegate may be empty by now and the line above would
        // then test nothing.
        page.StartGame();
        h.UI.Host.RunFor(BattleReconnectPage.GiveUpAfter + 1);
        Assert.Equal(new[] { BattlePage.PageName, nameof(MainPage) }, h.UI.UI.Stack.InnerStack.Select(p => p.name));
        // The match is under way, so its record stays for another rejoin.
        Assert.True(PlayerPrefs.HasKey("r1" + BattleRecord.Url));
    }

    [Fact]
    public void A_dialog_over_the_page_holds_its_steps_until_it_is_answered()
    {
        using var h = Host("0&2&3", out _);
        Client.UI.Util.Dialog(Client.UI.DialogStyle.DS_ConfirmOnly, "", "over the page");
        // Longer than the connect delay and the time-out together, yet the record survives: time
        // under a dialog does not count.
        h.UI.Host.RunFor(BattleReconnectPage.ConnectDelay + BattleReconnectPage.GiveUpAfter + 2);
        Assert.Equal(nameof(Client.UI.Dialog), h.UI.UI.Top!.name);
        Assert.True(PlayerPrefs.HasKey("r1" + BattleRecord.Url));
        h.UI.Settle();
        h.UI.Driver.Click(UIHost.DialogPath + "/$Panel/$Buttons/$BtnOk");
        h.UI.Settle();
        Assert.Equal(nameof(BattleReconnectPage), h.UI.UI.Top!.name); // uncovered, it goes on and does not start again
        // None of the allowance was used up while covered, so it is run in full before the page is
        // expected to be gone.
        h.UI.Host.RunFor(BattleReconnectPage.ConnectDelay + BattleReconnectPage.GiveUpAfter);
        Assert.Null(h.UI.UI.Stack.Find(nameof(BattleReconnectPage)));
    }

    /// <summary>
    /// Port 0 makes the system pick a free port. Once the listener stops, nothing accepts
    /// connections there, unless another process takes the port in the meantime.
    /// </summary>
    private static int ClosedPort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
