using Client.Core;
using Client.Lobby;
using Client.UI;
using Engine;

namespace EndToEnd.Tests;

/// <summary>A friend-room launch link, checked on every lobby visit and every resume once the player has entered.</summary>
[Collection(LocalServersCollection.Name)]
public class LaunchLinkTests
{
    private readonly LocalServers _servers;

    public LaunchLinkTests(LocalServers servers)
    {
        _servers = servers;
        servers.Reset();
    }

    private const string FriendRoomTemplate = "Pages/" + GameMain.FriendRoomPage;

    // Templates live in the process-wide resources: the stand-in is withdrawn again so that later tests see a build without it.
    private static GameObject FriendRoomStandIn()
    {
        var root = UIBuilder.Root(GameMain.FriendRoomPage);
        root.AddComponent<Page>();
        return root;
    }

    // The stand-in is registered in its own run only, so the other tests of the class see no friend rooms.
    [Fact]
    public void A_join_link_opens_its_friend_room_once_after_the_lobby_is_reached()
    {
        using var c = new GameClient(_servers, launchUrl: "ludo://room?action=join&id=R42",
            beforeStart: () => TemplateRegistry.Register(FriendRoomTemplate, FriendRoomStandIn));
        // Before the game is entered a resume does nothing but log.
        c.UntilLoginButtons();
        c.Host.Runtime.SetPaused(true);
        c.Host.Runtime.SetPaused(false);
        Assert.Equal(nameof(Client.Account.LoginPage), c.TopPage);

        c.ClickGuestLogin();
        c.UntilTop(nameof(Client.Account.RoleCreatPage));
        c.Click(GameClient.Pages + "RoleCreatPage/" + Client.Account.RoleCreatPage.ContinuePath);
        c.Until(() => c.TopPage == GameMain.FriendRoomPage, "the friend room");
        Assert.Equal("1&R42", c.UI.Top!.param);
        Assert.Equal("R42", c.Main.FriendRoomCode);

        c.UI.Back();
        Assert.Equal(nameof(MainPage), c.TopPage);
        c.Host.Runtime.SetPaused(true);
        c.Host.Runtime.SetPaused(false);
        c.Host.RunFrames(5);
        Assert.Equal(nameof(MainPage), c.TopPage);
    }

    [Theory]
    [InlineData("ludo://room?action=join")]
    [InlineData("ludo://room?action=join&id=")]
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

    [Fact]
    public void Without_friend_rooms_in_the_build_the_link_waits_quietly()
    {
        using var c = new GameClient(_servers, launchUrl: "ludo://room?action=join&id=R7");
        c.ClickGuestLogin();
        c.CreateRole("Room_Waiter");
        c.Host.RunFrames(10);
        Assert.Equal(nameof(MainPage), c.TopPage);
        Assert.Equal("", c.Main.FriendRoomCode);
        Assert.Contains("[GameMain] friend rooms are not in this build; the room link waits", c.Log.Texts(LogType.Warning));
    }
}
