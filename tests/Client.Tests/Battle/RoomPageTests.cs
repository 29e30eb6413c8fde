/*
 * Drives the friend-room pages by clicks against a local queue server and checks page state, the
 * battle manager and the frames sent. Host signs up two players and opens the entry page over the
 * lobby; this client plays as the second, while Friend connects the first on a raw socket. Replies
 * arrive later, so tests wait with Until for a visible effect before asserting, and use Settle to
 * let page changes finish before the next click. Codes of existing rooms are read from the page or
 * from the server's join event, since the server hands them out.
 */
using System.Text.Json.Nodes;
using BridgeClasses;
using Client.Battle;
using Client.Lobby;
using Client.Tests.UI;
using Engine;

namespace Client.Tests.Battle;

/// <summary>The friend-room pages over the local queue server, the friend a second player on a bare socket.</summary>
[Collection(MatchServerCollection.Name)]
public class RoomPageTests(MatchServer server)
{
    private const string Pages = "UIEngine.Canvas/PageLayer/";
    private const string Entry = Pages + nameof(BattleRoomPage) + "/";
    private const string Lobby = Pages + nameof(BattleCreateRoomPage) + "/";
    private const string Join = "UIEngine.Canvas/DialogLayer/" + nameof(BattleJoinPage) + "/";
    private const string Info = UIHost.DialogPath + "/$Panel/$Info";
    private const string Ok = UIHost.DialogPath + "/$Panel/$Buttons/$BtnOk";

    /// <summary>The lobby, then the friend-room entry page over it, for the player signed up last.</summary>
    private OnlineHost Host(out OnlineHost.Player friend, out OnlineHost.Player me)
    {
        // The order of the two sign-ups matters: the client acts for the last one, so the friend
        // has to be created first.
        var h = new OnlineHost(server);
        friend = h.NewPlayer();
        me = h.NewPlayer();
        h.UI.UI.Forward(nameof(MainPage));
        h.UI.UI.Forward(nameof(BattleRoomPage));
        // The lobby's refresh asks the game server: its wait overlay goes with the last reply.
        h.Until(() => !Blocked(h), "the lobby's requests");
        h.UI.Settle();
        return h;
    }

    /// <summary>
    /// An overlay that was never created counts as not blocking, because the pattern fails on null
    /// as well as on an inactive control.
    /// </summary>
    private static bool Blocked(OnlineHost h) => h.UI.UI.GetControl<Client.UI.NetworkBlockFloating>() is { Active: true };

    /// <summary>
    /// The cast throws if another page is on top, so calling this also checks that the room page
    /// has opened.
    /// </summary>
    private static BattleCreateRoomPage Room(OnlineHost h) => (BattleCreateRoomPage)h.UI.UI.Top!;

    /// <summary>
    /// Checks the flag and the button's colour together, so a room that refuses to start but still
    /// looks ready does not pass.
    /// </summary>
    private static bool Grey(BattleCreateRoomPage room) => !room.isCanStart && room.btnStartImage.color == Color.gray;

    /// <summary>
    /// Waits for the server's ready event before returning, so callers can emit a room request at
    /// once.
    /// </summary>
    private static RawPlayer Friend(OnlineHost h, OnlineHost.Player friend)
    {
        var raw = RawPlayer.Connect(h.QueueUrl(friend.Token));
        h.Until(() => raw.Has("ready"), "the friend's queue");
        return raw;
    }

    [Fact]
    public void The_owner_makes_a_room_shares_its_code_and_may_start_while_a_friend_is_in_it()
    {
        using var h = Host(out var friendPlayer, out var me);
        h.UI.Driver.Click(Entry + BattleRoomPage.ColorPath(3));
        h.UI.Driver.Click(Entry + BattleRoomPage.CreatePath);
        var room = Room(h);
        // A created room gets the colour alone as its parameter; a joined one gets colour,
        // ampersand and code, as in "2&" plus the code.
        Assert.Equal("3", room.param);
        // The code comes with the server's reply, so it is empty at first; the wait overlay must
        // also be gone before the page can be clicked.
        h.Until(() => room.roomID.Length > 0 && !Blocked(h), "the room's code");
        var code = room.roomID;
        Assert.True(RoomCode.IsValid(code));
        Assert.Equal(code, h.UI.Driver.ReadText(Lobby + BattleCreateRoomPage.RoomNumberPath));
        // The own colour comes first and the rest follow in a circle: from 3 the order is 3, 4,
        // then round to 1, 2. Page and battle manager must hold the same order.
        Assert.Equal(new[] { 3, 4, 1, 2 }, room.colorList);
        Assert.Equal(new[] { 3, 4, 1, 2 }, h.Battle.colorList);
        Assert.True(room.isRoomUser && room.btnStarObj.activeSelf && Grey(room));
        Assert.False(h.UI.Driver.IsActive(Lobby + BattleCreateRoomPage.WarningPath));
        Assert.Equal(me.Role.name, room.playerList[0].nameText.text);
        // Slot 0 is the player's own and slot 1 is the friend's, which shows its empty picture
        // until somebody joins.
        Assert.True(room.playerList[1].emptyObj.activeSelf && !room.playerList[1].playerObj.activeSelf);

        h.UI.Driver.Click(Lobby + BattleCreateRoomPage.SharePath);
        Assert.Equal("Join my Ludo room! Room code: " + code, SystemShareNative.LastShared);
        Assert.True(h.UI.UI.GetControl<Client.UI.PopFloating>() is { Active: true }, "the copied notice shows");

        var friend = Friend(h, friendPlayer);
        friend.Emit("room_join", JsonValue.Create(code));
        h.Until(() => room.savePlayerInfo.Count == 2, "the friend in the room");
        var slot = room.playerList[1];
        Assert.Equal((friendPlayer.Role.name, true), (slot.nameText.text, slot.playerObj.activeSelf));
        // The friend's background follows the slot, not a choice of their own: slot 1 takes the
        // second entry of 3, 4, 1, 2.
        Assert.Equal("userbg-4", slot.bkgImage.sprite!.name);
        Assert.True(room.isCanStart && room.btnStartImage.color == Color.white);
        // A member the server names again keeps its slot.
        room.RefreshPlayerInfo(new PlayerInfo { uid = friendPlayer.Role._id, name = "Renamed" });
        Assert.Equal((2, "Renamed"), (room.savePlayerInfo.Count, slot.nameText.text));

        friend.Emit("leave");
        h.Until(() => room.savePlayerInfo.Count == 1, "the friend's leave");
        Assert.True(Grey(room) && slot.emptyObj.activeSelf);
        // The click lands on a grey button, so the absence of a start frame proves that the page
        // itself holds the request back.
        h.UI.Driver.Click(Lobby + BattleCreateRoomPage.StartPath);
        Assert.DoesNotContain("42[\"room_start\"]", h.Sent());

        // The same code still works after the friend left, because the owner kept the room open.
        friend.Emit("room_join", JsonValue.Create(code));
        h.Until(() => room.isCanStart, "the friend back");
        h.UI.Driver.Click(Lobby + BattleCreateRoomPage.StartPath);
        h.Until(() => h.UI.UI.Top?.name == BattlePage.PageName, "the match page");
        Assert.Contains("42[\"room_start\"]", h.Sent());
        Assert.True(friend.Has("success"));
        // The returned task is dropped, so the test ends without waiting for the socket to close.
        _ = friend.DisposeAsync();
    }

    [Fact]
    public void A_guest_joins_by_the_code_as_typed_becomes_owner_when_the_owner_leaves_and_closing_leaves_the_room()
    {
        using var h = Host(out var ownerPlayer, out var me);
        var owner = Friend(h, ownerPlayer);
        owner.Emit("room_create");
        h.Until(() => owner.Has("join"), "the friend's room");
        // The code is taken from the join event the server sends to the creator, the same one a
        // player would pass on by hand.
        var code = (string)owner.Last("join")!["id"]!;

        h.UI.Driver.Click(Entry + BattleRoomPage.ColorPath(2));
        h.UI.Driver.Click(Entry + BattleRoomPage.JoinPath);
        h.UI.Settle();
        Assert.Equal("Enter the room code", h.UI.Driver.ReadText(Join + BattleJoinPage.PlaceholderPath));
        h.UI.Driver.Type(Join + BattleJoinPage.InputPath, code);
        h.UI.Driver.Click(Join + BattleJoinPage.JoinPath);
        var room = Room(h);
        Assert.Equal("2&" + code, room.param);
        h.Until(() => room.savePlayerInfo.Count == 2 && !Blocked(h), "the room with its owner");
        // Compares the whole list of sent frames, so a second join or a stray create would fail
        // here too.
        Assert.Equal(new[] { "42[\"room_join\",\"" + code + "\"]" }, h.Sent());
        // De Morgan in short form: neither the owner flag nor the star may be set for a guest.
        Assert.False(room.isRoomUser || room.btnStarObj.activeSelf);
        Assert.True(h.UI.Driver.IsActive(Lobby + BattleCreateRoomPage.WarningPath));
        // Each client sees itself in slot 0, so the guest's colour 2 is there and the owner is in
        // slot 1, although the owner entered the room first.
        Assert.Equal(("userbg-2", ownerPlayer.Role.name), (room.playerList[0].bkgImage.sprite!.name, room.playerList[1].nameText.text));

        owner.Emit("leave");
        // Only the server's message can change this flag here, as the guest does nothing between
        // the leave and the wait.
        h.Until(() => room.isRoomUser, "the ownership passed on");
        // The new owner is alone, so the star appears while the start button stays grey.
        Assert.True(room.btnStarObj.activeSelf && Grey(room));
        Assert.False(h.UI.Driver.IsActive(Lobby + BattleCreateRoomPage.WarningPath));

        h.UI.Driver.Click(Lobby + BattleCreateRoomPage.ClosePath);
        Assert.Equal(nameof(BattleRoomPage), h.UI.UI.Top!.name);
        // The join page must be gone from the stack, or the back key on the entry page would lead
        // into it again.
        Assert.Null(h.UI.UI.Stack.Find(nameof(BattleJoinPage)));
        Assert.Equal("42[\"leave\"]", h.Sent()[^1]);
        // An empty friend room and a room kind of -1 are the cleared state; a leftover code would
        // make the next match look like a friend match.
        Assert.Equal(("", -1), (h.Battle.friendRoomID, h.Battle.roomID));
        _ = owner.DisposeAsync();
    }

    /// <summary>
    /// The cases fail by digit count after filtering: five digits typed, five left once the letter
    /// is dropped, and six characters of which only five are digits.
    /// </summary>
    [Theory]
    [InlineData("12345")]
    [InlineData("12a456")] // the field keeps "12456"
    [InlineData("-12345")] // a sign is a number's, not a code's
    public void A_code_that_is_not_six_digits_is_refused_on_the_join_page_and_nothing_is_sent(string typed)
    {
        using var h = Host(out _, out _);
        h.UI.Driver.Click(Entry + BattleRoomPage.JoinPath);
        h.UI.Settle();
        var join = (BattleJoinPage)h.UI.UI.Top!;
        h.UI.Driver.Click(Join + BattleJoinPage.JoinPath);
        Assert.Equal(nameof(BattleJoinPage), h.UI.UI.Top!.name); // an empty field does nothing at all
        Assert.False(join.warningText.gameObject.activeSelf);

        join.inputField.text = typed; // pasted: the field drops what no number has, the page checks the rest
        h.UI.Driver.Click(Join + BattleJoinPage.JoinPath);
        Assert.Equal(nameof(BattleJoinPage), h.UI.UI.Top!.name);
        Assert.True(h.UI.Driver.IsActive(Join + BattleJoinPage.WarningPath));
        Assert.Equal("A room code has 6 digits.", h.UI.Driver.ReadText(Join + BattleJoinPage.WarningPath));
        Assert.Empty(h.Sent());
        join.inputField.text = "4829";
        Assert.False(join.warningText.gameObject.activeSelf); // a change takes the warning away
    }

    [Fact]
    public void A_room_that_does_not_exist_shows_its_error_and_the_entry_page_comes_back_without_the_dead_room()
    {
        using var h = Host(out _, out _);
        h.UI.Driver.Click(Entry + BattleRoomPage.JoinPath);
        h.UI.Settle();
        // Six digits pass the page's own check, so this refusal has to come from the server.
        h.UI.Driver.Type(Join + BattleJoinPage.InputPath, "000000");
        h.UI.Driver.Click(Join + BattleJoinPage.JoinPath);
        h.Until(() => h.UI.Driver.Exists(Info), "the error dialog");
        Assert.Equal("This room does not exist. Please check the room code.", h.UI.Driver.ReadText(Info));
        h.UI.Settle();
        h.UI.Driver.Click(Ok);
        h.UI.Settle();
        Assert.Equal(nameof(BattleRoomPage), h.UI.UI.Top!.name);
        // Both the failed room and the join page under it are removed, which leaves the entry page
        // directly over the lobby.
        Assert.Null(h.UI.UI.Stack.Find(nameof(BattleCreateRoomPage)));
        Assert.Null(h.UI.UI.Stack.Find(nameof(BattleJoinPage)));
        // The back key on the entry page leaves for the lobby, never into the room that failed.
        h.UI.PressBack();
        Assert.Equal(nameof(MainPage), h.UI.UI.Top!.name);
    }

    [Fact]
    public void A_queue_server_that_turns_the_player_away_on_every_reconnect_gives_one_dialog_and_the_entry_page()
    {
        using var h = Host(out _, out _);
        // Changed after the lobby's requests were answered and before the room is created, so the
        // refusal meets the queue connection.
        h.Info.userGameServerInfo!.cookie!.val = "forged";
        h.UI.Driver.Click(Entry + BattleRoomPage.CreatePath);
        // Counts refusals from the log, because the page shows just one dialog. Three of them mean
        // the first attempt and at least two reconnects.
        int Refusals() => h.UI.Log.Texts().Count(l => l.StartsWith("[SocketIO] OnErrMsg received", StringComparison.Ordinal));
        h.Until(() => Refusals() >= 3, "the server to turn the reconnects away too");
        Assert.Equal("Your session has expired. Please log in again.", h.UI.Driver.ReadText(Info));
        h.UI.Settle();
        h.UI.Driver.Click(Ok);
        h.UI.Settle();
        Assert.Equal(nameof(BattleRoomPage), h.UI.UI.Top!.name);
        // One click on OK has to clear everything: a dialog stacked by a later refusal would still
        // be found here.
        Assert.Null(h.UI.UI.Stack.Find(nameof(Client.UI.Dialog)));
    }

    [Fact]
    public void A_room_opened_from_a_link_closes_back_to_the_lobby()
    {
        using var h = new OnlineHost(server);
        var ownerPlayer = h.NewPlayer();
        // Signed up last, so this is the player the client acts for; the result is not needed.
        h.NewPlayer();
        var owner = Friend(h, ownerPlayer);
        owner.Emit("room_create");
        h.Until(() => owner.Has("join"), "the friend's room");
        h.UI.UI.Forward(nameof(MainPage));
        // Opens the room straight over the lobby with the parameter the join page would build,
        // colour 1 and the code, so no entry page lies below it.
        var room = (BattleCreateRoomPage)h.UI.UI.Forward(nameof(BattleCreateRoomPage), "1&" + (string)owner.Last("join")!["id"]!);
        h.Until(() => room.savePlayerInfo.Count == 2, "the room with its owner");
        h.UI.PressBack();
        Assert.Equal(nameof(MainPage), h.UI.UI.Top!.name);
        Assert.Equal("42[\"leave\"]", h.Sent()[^1]);
        h.Until(() => owner.Has("leave"), "the owner to hear of it");
        _ = owner.DisposeAsync();
    }
}
