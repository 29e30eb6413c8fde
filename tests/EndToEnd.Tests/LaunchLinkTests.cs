using Client.Core;
using Client.Lobby;
using Client.UI;
using Engine;

namespace EndToEnd.Tests;

/// <summary>A friend-room launch link that cannot be followed (the links that open rooms are in the friend-room flows).</summary>
[Collection(LocalServersCollection.Name)]
public class LaunchLinkTests
{
    private readonly LocalServers _servers;

    public LaunchLinkTests(LocalServers servers)
    {
        _servers = servers;
        servers.Reset();
    }

    [Theory]
    [InlineData("ludo://room?action=join")]
    [InlineData("ludo://room?action=join&id=")]
    [InlineData("ludo://room?action=join&id=R7")] // not a room code
    public void A_join_link_without_a_room_is_logged_once_and_dropped_and_the_lobby_stays_usable(string link)
    {
        using var c = new GameClient(_servers, launchUrl: link);
        c.ClickGuestLogin();
        c.CreateRole("Roomless");
        // Every later visit of the lobby checks the link again.
        c.UI.Forward<SinglePromptItemPage>();
        c.UI.Back();
        c.Host.Runtime.SetPaused(true);
        c.Host.Runtime.SetPaused(false);
        c.Host.RunFrames(10);
        Assert.Equal(nameof(MainPage), c.TopPage);
        Assert.Empty(c.Log.Texts(LogType.Exception));
        Assert.Single(c.Log.Texts(LogType.Warning), t => t.StartsWith("[GameMain] the launch link asks to join a room but names none", StringComparison.Ordinal));
    }
}
