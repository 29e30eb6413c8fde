/*
 * Runs friend rooms with one full client and one bare socket peer that plays the friend. The room
 * code links the two: whoever makes the room learns it from the server, and the other side joins
 * by typing it, by sending it or through a launch link. The two match tests then wait for the
 * board, roll once, quit and check that the client is back on the friend-room page with no room
 * left behind. The peer has to be told how to act in the match before the start is sent.
 */
using System.Text.Json.Nodes;
using BridgeClasses;
using Client.Battle;
using Client.Lobby;
using static EndToEnd.Tests.Battle.MatchPlay;

namespace EndToEnd.Tests.Battle;

/// <summary>Friend rooms from the lobby, the client in one seat and a friend on another phone in the other.</summary>
[Collection(LocalServersCollection.Name)]
public class FriendRoomFlowTests
{
    private const string Main = GameClient.Pages + nameof(MainPage) + "/";
    private const string Entry = GameClient.Pages + nameof(BattleRoomPage) + "/";
    private const string Lobby = GameClient.Pages + nameof(BattleCreateRoomPage) + "/";
    private const string Join = GameClient.Dialogs + nameof(BattleJoinPage) + "/";
    private readonly LocalServers _servers;

    public FriendRoomFlowTests(LocalServers servers)
    {
        _servers = servers;
        servers.Reset();
    }

    /// <summary>
    /// Throws when the room page is not on the stack, so waits check TopPage first and let
    /// &amp;&amp; skip this call.
    /// </summary>
    private static BattleCreateRoomPage Room(GameClient c) => (BattleCreateRoomPage)c.UI.Stack.Find(nameof(BattleCreateRoomPage))!;

    /// <summary>
    /// Signs up a new player and stops on the friend-room page; the caller owns the client and
    /// disposes it.
    /// </summary>
    private GameClient EnterLobby(string name)
    {
        var c = new GameClient(_servers);
        c.ClickGuestLogin();
        c.CreateRole(name);
        c.Click(Main + MainPage.BattleRoomPath);
        c.UntilTop(nameof(BattleRoomPage));
        return c;
    }

    /// <summary>The friend's own room, made on the queue server; its code.</summary>
    private static string FriendsRoom(GameClient? c, RoomPeer friend)
    {
        // The code arrives with the server's "join" message, so its arrival shows that the room
        // exists.
        Func<bool> made = () => friend.Socket.Has("join");
        friend.Socket.Emit("room_create");
        // Without a client there are no frames to run and the thread just waits; with one, its
        // frames have to go on meanwhile.
        if (c is null) SpinWait.SpinUntil(made, GameClient.RealWait);
        else c.Until(made, "the friend's room");
        return (string)friend.Socket.Last("join")!["id"]!;
    }

    /// <summary>Plays until the own player has rolled <paramref name="rolls"/> times, then quits; the entry page comes back over the lobby.</summary>
    private static void PlayAndLeave(GameClient c, int rolls)
    {
        Hurry(c, () => c.TopPage == BattlePage.PageName && BattleManager.ins.playerList.Count(p => p is not null) == 2, "the board");
        // Rolls are counted from here, so any made before the board was seen do not count towards
        // the wanted number.
        var before = OwnRolls(c);
        Hurry(c, () => OwnRolls(c) >= before + rolls, "the own rolls", () => Tap(c, () => TapDice(c)));
        Quit(c);
        Hurry(c, () => c.TopPage == nameof(BattleRoomPage), "the friend-room page after the match");
        Assert.Equal(new[] { nameof(BattleRoomPage), nameof(MainPage) }, Stack(c).Take(2));
        // An empty friend room and room -1 show that the manager has let go of both, so a later
        // match starts clean of this one.
        Assert.Equal(("", -1), (BattleManager.ins.friendRoomID, BattleManager.ins.roomID));
    }

    [Fact]
    public void The_owner_makes_a_room_shares_its_code_a_friend_joins_by_it_and_they_play_until_the_owner_leaves()
    {
        using var fast = Quick(_servers);
        using var c = EnterLobby("Room_Host");
        c.Click(Entry + BattleRoomPage.ColorPath(2));
        c.Click(Entry + BattleRoomPage.CreatePath);
        // The page opens before the server has answered, so the wait also needs a code and an
        // unblocked screen before anything is clicked.
        c.Until(() => c.TopPage == nameof(BattleCreateRoomPage) && Room(c).roomID.Length > 0 && !c.Blocked, "the room's code");
        var room = Room(c);
        var code = room.roomID;
        Assert.Equal(code, c.Driver.ReadText(Lobby + BattleCreateRoomPage.RoomNumberPath));
        c.Click(Lobby + BattleCreateRoomPage.SharePath);
        Assert.Equal("Join my Ludo room! Room code: " + code, SystemShareNative.LastShared);

        var friend = RoomPeer.SignUp(_servers, "Pal_Nine");
        // The friend's socket must have received "ready" before it asks to join.
        c.Until(() => friend.Socket.Has("ready"), "the friend's queue");
        friend.Socket.Emit("room_join", JsonValue.Create(code));
        c.Until(() => room.savePlayerInfo.Count == 2, "the friend in the room");
        Assert.Equal("Pal_Nine", room.playerList[1].nameText.text);
        // With two players in the room the owner may start.
        Assert.True(room.isCanStart);

        // Set up before the click on start, because the match may reach the friend right after it.
        friend.SitDownAndLeaveOnStart(_servers);
        c.Click(Lobby + BattleCreateRoomPage.StartPath);
        // The match record is kept in the preferences under a key that begins with the role's id.
        var record = c.Game.roleData!._id + BattleRecord.Url;
        c.Until(() => friend.Socket.Has("success") && Engine.PlayerPrefs.HasKey(record), "the match made for both");
        // The room code and the flag 1 are stored beside the record and mark the match as a
        // friend-room one.
        Assert.Equal((code, 1), (Engine.PlayerPrefs.GetString(c.Game.roleData!._id + "_FriendRoom"), Engine.PlayerPrefs.GetInt(c.Game.roleData._id + "_IsRoom")));
        // The colour picked on the entry page has to last through the room into the match.
        Assert.Equal(2, BattleManager.ins.selfPlayer.Color);
        PlayAndLeave(c, 1);
        // The test method is synchronous, so the peer's disposal is started and not awaited.
        _ = friend.DisposeAsync();
    }

    [Fact]
    public void A_guest_joins_a_friends_room_by_its_code_plays_the_match_the_owner_starts_and_leaves()
    {
        using var fast = Quick(_servers);
        var friend = RoomPeer.SignUp(_servers, "Pal_Owner");
        // No client exists yet, hence the null; the room has to be there before the guest types
        // its code.
        var code = FriendsRoom(null, friend);
        using var c = EnterLobby("Room_Guest");
        c.Click(Entry + BattleRoomPage.JoinPath);
        c.UntilTop(nameof(BattleJoinPage));
        c.Driver.Type(Join + BattleJoinPage.InputPath, code);
        c.Click(Join + BattleJoinPage.JoinPath);
        c.Until(() => c.TopPage == nameof(BattleCreateRoomPage) && Room(c).savePlayerInfo.Count == 2 && !c.Blocked, "the friend's room");
        var room = Room(c);
        // The page parameter is "1&" and the code when a room is joined.
        Assert.Equal("1&" + code, room.param);
        // The own player takes the first place on the page even though the friend owns the room.
        Assert.Equal(("Room_Guest", "Pal_Owner"), (room.playerList[0].nameText.text, room.playerList[1].nameText.text));
        // Only the owner can start, so the guest has no start button and sees the warning instead.
        Assert.False(room.btnStarObj.activeSelf);
        Assert.True(c.Driver.IsActive(Lobby + BattleCreateRoomPage.WarningPath));

        friend.SitDownAndLeaveOnStart(_servers);
        // The friend owns this room, so the start comes from its socket and not from a click.
        friend.Socket.Emit("room_start");
        PlayAndLeave(c, 1);
        _ = friend.DisposeAsync();
    }

    [Fact]
    public void A_code_of_no_room_shows_the_servers_error_and_closing_it_returns_to_the_friend_room_page()
    {
        using var c = EnterLobby("Room_Miss");
        c.Click(Entry + BattleRoomPage.JoinPath);
        c.UntilTop(nameof(BattleJoinPage));
        c.Driver.Type(Join + BattleJoinPage.InputPath, "000000");
        c.Click(Join + BattleJoinPage.JoinPath);
        var (title, text) = c.UntilDialog();
        Assert.Equal(("Notice", "This room does not exist. Please check the room code."), (title, text));
        // Answering the error has to take the join dialog away too: the entry page is on top
        // again, right over the lobby.
        c.AnswerDialog(true);
        c.UntilTop(nameof(BattleRoomPage));
        Assert.Equal(new[] { nameof(BattleRoomPage), nameof(MainPage) }, Stack(c).Take(2));
    }

    [Fact]
    public void A_join_link_opens_the_friends_room_from_the_lobby_once_and_closing_it_returns_to_the_lobby()
    {
        var friend = RoomPeer.SignUp(_servers, "Pal_Link");
        var code = FriendsRoom(null, friend);
        // The link is given at launch, before there is a login or a role, so the client has to
        // keep the code until the lobby can use it.
        using var c = new GameClient(_servers, launchUrl: "ludo://room?action=join&id=" + code);
        // Before the game is entered a resume does nothing but log.
        c.UntilLoginButtons();
        // A pause and a resume stand for the player leaving the app and coming back.
        c.Host.Runtime.SetPaused(true);
        c.Host.Runtime.SetPaused(false);
        Assert.Equal(nameof(Client.Account.LoginPage), c.TopPage);
        c.ClickGuestLogin();
        c.UntilTop(nameof(Client.Account.RoleCreatPage));
        c.Click(GameClient.Pages + "RoleCreatPage/" + Client.Account.RoleCreatPage.ContinuePath);
        // No button leads to the room here; the link alone opens it once the role is made.
        c.Until(() => c.TopPage == nameof(BattleCreateRoomPage) && Room(c).savePlayerInfo.Count == 2 && !c.Blocked, "the friend's room from the link");
        Assert.Equal("1&" + code, c.UI.Top!.param);
        Assert.Equal(code, c.Main.FriendRoomCode);
        Assert.Equal("Pal_Link", Room(c).playerList[1].nameText.text);

        c.Click(Lobby + BattleCreateRoomPage.ClosePath);
        c.UntilTop(nameof(MainPage));
        // Waits until the server has passed the leave on, so the guest is out of the room before
        // the next resume.
        c.Until(() => friend.Socket.Has("leave"), "the friend to see the guest go");
        c.Host.Runtime.SetPaused(true);
        c.Host.Runtime.SetPaused(false);
        // Gives a wrongly reopened room some frames to show itself before the page is checked.
        c.Host.RunFrames(5);
        Assert.Equal(nameof(MainPage), c.TopPage); // the same link opens its room once
        _ = friend.DisposeAsync();
    }
}
