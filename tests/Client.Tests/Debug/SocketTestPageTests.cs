/*
 * Drives the socket test page as a developer would, from the button on the debug page to a
 * connection with local test servers, and checks the dialogs for input that cannot connect.
 * Developer mode has to be allowed before OpenFromTheDeveloperPage runs, since DebugPage.Open
 * gives null without it. Enter then fills the fields and a click on Connect starts the attempt.
 * The connection is held by the shared WebSocketManager and not by the page, so the tests ask that
 * manager whether it is connected.
 */
using Client.Core;
using Client.Net.Socket;
using Client.Tests.Net.Socket;
using Client.Tests.UI;
using Client.UI;
using Client.UI.DebugTools;
using Engine;

namespace Client.Tests.DebugTools;

public class SocketTestPageTests
{
    private static string PathOf(Component c, string below) => c.transform.GetPath() + "/" + below;

    // Replaces what the field holds, as a player does: select all, then type.
    private static void Enter(UIHost host, SocketTestPage page, string path, string text)
    {
        var field = PathOf(page, path);
        host.Driver.Click(field);
        host.Driver.PressKey(KeyCode.LeftControl, KeyCode.A);
        // Typing overwrites the selection. An empty text has nothing to type, so Backspace deletes
        // the selection instead.
        if (text.Length > 0) host.Driver.Type(field, text);
        else host.Driver.PressKey(KeyCode.Backspace);
    }

    /// <summary>
    /// Opens the debug page, lets it settle, and clicks through to the socket test. The type check
    /// fails the test here if another page ended up on top.
    /// </summary>
    private static SocketTestPage OpenFromTheDeveloperPage(UIHost host)
    {
        var debug = DebugPage.Open()!;
        host.Settle();
        host.Driver.Click(PathOf(debug, DebugPage.SocketTestPath));
        host.Settle();
        return Assert.IsType<SocketTestPage>(host.UI.Top);
    }

    [Fact]
    public void The_developer_page_opens_the_socket_test_which_connects_rolls_and_shows_the_log()
    {
        using var servers = new TestServers();
        using var host = new UIHost("en");
        using var mode = DevMode.Allow(true);
        var page = OpenFromTheDeveloperPage(host);
        Assert.Equal("Not connected", host.Driver.ReadText(PathOf(page, SocketTestPage.StatusPath)));
        Assert.True(host.Driver.IsActive(PathOf(page, SocketTestPage.EmptyPath)));

        Enter(host, page, SocketTestPage.HostPath, "127.0.0.1");
        // The port is read from the running server, so the test depends on no fixed number.
        Enter(host, page, SocketTestPage.PortPath, servers.Server.Host.Port.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // The middle part, 10001, is the number that appears again in the log line of the roll.
        Enter(host, page, SocketTestPage.TokenPath, "1|10001|cookie");
        host.Driver.Click(PathOf(page, SocketTestPage.ConnectPath));
        // The answer comes over a socket, so the test waits for the log text, up to a time limit,
        // and not for a number of frames. The roll is clicked only after the battle has started.
        host.Core.Host.RunUntilReal(() => page.log.text.Contains("BattleStart", StringComparison.Ordinal), SocketHost.RealWait, "the battle's start in the log");
        Assert.StartsWith("Connected: ", host.Driver.ReadText(PathOf(page, SocketTestPage.StatusPath)));
        Assert.False(host.Driver.IsActive(PathOf(page, SocketTestPage.EmptyPath)));
        // Connecting also stores the port, so it is kept in PlayerPrefs.
        Assert.Equal(servers.Server.Host.Port, PlayerPrefs.GetInt(DZSocketTest.PortKey, 0));

        host.Driver.Click(PathOf(page, SocketTestPage.RollPath));
        host.Core.Host.RunUntilReal(() => page.log.text.EndsWith("10001 roll 6", StringComparison.Ordinal), SocketHost.RealWait, "the roll in the log");

        // Leaving the page (Escape) ends the tool's connection.
        host.PressBack();
        Assert.IsType<DebugPage>(host.UI.Top);
        Assert.False(StuffObject<WebSocketManager>.Stuff.IsConnected);
    }

    /// <summary>
    /// Each row has one bad field. An empty token gets its own message; port 70000 is above the
    /// highest possible port, 65535, and seat 5 is refused with the same message although port and
    /// token are well formed.
    /// </summary>
    [Theory]
    [InlineData("7000", "", "1", "DZ_DEV_SOCKET_NO_TOKEN")]
    [InlineData("70000", "1|2|3", "1", "DZ_DEV_SOCKET_BAD_FIELDS")]
    [InlineData("7000", "1|2|3", "5", "DZ_DEV_SOCKET_BAD_FIELDS")]
    public void What_cannot_connect_is_told_in_a_dialog(string port, string token, string seat, string key)
    {
        using var host = new UIHost("en");
        using var mode = DevMode.Allow(true);
        var page = OpenFromTheDeveloperPage(host);
        Enter(host, page, SocketTestPage.PortPath, port);
        Enter(host, page, SocketTestPage.TokenPath, token);
        Enter(host, page, SocketTestPage.SeatPath, seat);
        host.Driver.Click(PathOf(page, SocketTestPage.ConnectPath));
        host.Settle();
        Assert.Equal(Localization.Get(key), host.Driver.ReadText(UIHost.DialogPath + "/" + DialogPaths.Info));
        // A refused attempt may never create the manager, so its existence is checked before it is
        // asked for its state.
        Assert.False(StuffObject<WebSocketManager>.HasStuff && StuffObject<WebSocketManager>.Stuff.IsConnected);
    }
}
