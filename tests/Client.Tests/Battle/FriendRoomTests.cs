/*
 * Drives the online half of the match controller, friend rooms above all, against the local
 * servers that the MatchServer collection shares. A test signs players up through OnlineHost,
 * seats the own player with SelfPlayer, connects, and then pumps frames with Until until a
 * callback or dialog shows that the reply has come. The checks read both ends: the raw messages
 * the client sent, and the controller, dialogs and PlayerPrefs left behind. Signing up and seating
 * come before connecting, since the connection is made for that player.
 */
using Client.Battle;
using Client.Tests.UI;
using Client.UI;
using Client.Core;
using Engine;
using System.Text.Json.Nodes;

namespace Client.Tests.Battle;

[Collection(MatchServerCollection.Name)]
public class FriendRoomTests(MatchServer server)
{
    private const string Info = UIHost.DialogPath + "/$Panel/$Info";
    private const string Ok = UIHost.DialogPath + "/$Panel/$Buttons/$BtnOk";

    /// <summary>
    /// The friend is signed up first, so that the client goes on as `me`, whose id the server then
    /// lists first in the room. The friend has no client of its own and talks through a raw socket.
    /// </summary>
    [Fact]
    public void A_room_is_made_a_friend_joins_by_its_code_and_the_owner_starts_the_match()
    {
        using var h = new OnlineHost(server);
        var friend = h.NewPlayer();
        var me = h.NewPlayer();
        h.SelfPlayer(color: 3, roomID: -1);
        var b = h.Battle;
        string? code = null;
        var members = new List<string>();
        // An empty code asks for a new room and goes out as room_create, while a filled one goes
        // out as room_join with that code. The leading 42 is Socket.IO's mark for an event
        // message.
        b.RoomConnect("");
        b.delegateCreateJoinRoom = c => code = c;
        b.delegateOnlinePlayer = p => members.Add(p.uid);
        b.delegateStartGame = () => members.Add("start");
        h.Until(() => code is not null, "the room code");
        Assert.Equal(code, b.friendRoomID);
        Assert.True(b.IsRoomBattle);
        Assert.Equal(new[] { "42[\"room_create\"]" }, h.Sent());

        var other = RawPlayer.Connect(h.QueueUrl(friend.Token));
        h.Until(() => other.Has("ready"), "the friend's queue");
        other.Emit("room_join", JsonValue.Create(code));
        h.Until(() => members.Contains(friend.Role._id), "the friend in the room");
        Assert.Equal(new[] { me.Role._id, friend.Role._id },
            other.Last("room")!["player"]!.AsArray().Select(p => (string)p!["uid"]!));
        // A guest may not start the match: the server answers with error code 4, and the room
        // stays usable for the owner's own start below.
        other.Emit("room_start");
        h.Until(() => other.Has("errmsg"), "the friend's refusal");
        Assert.Equal(4, (int)other.Last("errmsg")!["code"]!);

        b.BattleRoomStartRequest();
        h.Until(() => members.Contains("start"), "the match");
        // Index 1 is the second message the client sent, after room_create at index 0; the
        // friend's messages went over the other socket and are not counted here.
        Assert.Equal("42[\"room_start\"]", h.Sent()[1]);
        Assert.Equal((code, 1), (PlayerPrefs.GetString(me.Role._id + "_FriendRoom"), PlayerPrefs.GetInt(me.Role._id + "_IsRoom")));
        Assert.Equal(1, b.selfPlayer.site);
        Assert.Equal(h.Info.itemManager.Coin, b.selfPlayer.coin); // no fee among friends
        _ = other.DisposeAsync();
    }

    /// <summary>
    /// Until the code arrives, roomID is -1 and there is no friend code, which the controller reads
    /// as a local match. Leaving must close the open socket even in that state.
    /// </summary>
    [Fact]
    public void Leaving_a_new_room_before_its_code_came_closes_the_socket()
    {
        using var h = new OnlineHost(server);
        h.NewPlayer();
        h.SelfPlayer(color: 1, roomID: -1);
        var b = h.Battle;
        b.RoomConnect("");
        Assert.True(b.IsLocalBattle); // no code yet
        b.LeaveRoomRequest();
        b.Clear();
        Assert.False(StuffObject<Client.Net.Socket.WebSocketManager>.Stuff.IsConnected);
    }

    [Fact]
    public void A_room_error_shows_its_text_and_closing_the_dialog_leaves_the_room()
    {
        using var h = new OnlineHost(server);
        var me = h.NewPlayer();
        h.SelfPlayer(color: 1, roomID: -1);
        var b = h.Battle;
        h.UI.Settle(); // the request layer hides the overlay once its last reply is in
        // The overlay is put up by hand, so that finding it inactive later proves that the error
        // took it down.
        h.UI.UI.ShowFloating<NetworkBlockFloating>();
        b.RoomConnect("000000");
        h.Until(() => h.UI.Driver.Exists(Info), "the error dialog");
        Assert.Equal("This room does not exist. Please check the room code.", h.UI.Driver.ReadText(Info));
        Assert.False(h.UI.UI.GetControl<NetworkBlockFloating>()!.Active);
        Assert.Equal(new[] { "42[\"room_join\",\"000000\"]" }, h.Sent());
        h.UI.Settle();
        h.UI.Driver.Click(Ok);
        h.UI.Settle();
        // The last message must be the leave: closing the dialog tells the server as well as
        // resetting the room fields to "" and -1.
        Assert.Equal("42[\"leave\"]", h.Sent()[^1]);
        Assert.Equal(("", -1), (b.friendRoomID, b.roomID));
        Assert.False(PlayerPrefs.HasKey(me.Role._id + "_BattleURL"));
    }

    /// <summary>
    /// Code 2 has a sentence of its own. Code 42 has none, so it falls back to the general
    /// sentence, in the language the host was started with.
    /// </summary>
    [Theory]
    [InlineData("en", 2, "This room is full.")]
    [InlineData("en", 42, "Something went wrong. Please try again later.")]
    [InlineData("zh-Hans", 42, "出了点问题，请稍后再试。")]
    public void A_room_error_reads_its_text_or_the_general_sentence_for_a_code_without_one(string language, int code, string shown)
    {
        using var ui = new UIHost(language);
        Assert.Equal(shown, new ErrMsg { code = code }.PlayerText());
    }

    [Fact]
    public void A_lost_queue_server_ends_the_wait_with_a_dialog_instead_of_an_endless_overlay()
    {
        using var h = new OnlineHost(server);
        h.NewPlayer();
        h.SelfPlayer(color: 1, roomID: -1);
        // Nothing listens on this port: every connect fails.
        h.Info.userGameServerInfo!.queue = new Client.Data.QueueServerInfo { url = "127.0.0.1", port = ClosedPort() };
        var b = h.Battle;
        var errors = 0;
        b.delegateBattleError = () => errors++;
        h.UI.Settle(); // the request layer hides the overlay once its last reply is in
        h.UI.UI.ShowFloating<NetworkBlockFloating>();
        b.RoomConnect("");
        // Plain assignment replaces the handler instead of adding a second one, so a single
        // failure counts once and the final check can demand exactly 1.
        b.delegateBattleError = () => errors++;
        h.Until(() => h.UI.Driver.Exists(Info), "the dialog");
        Assert.Equal("The connection to the match server was lost. Please try again.", h.UI.Driver.ReadText(Info));
        Assert.False(h.UI.UI.GetControl<NetworkBlockFloating>()!.Active);
        h.UI.Settle();
        h.UI.Driver.Click(Ok);
        h.UI.Settle();
        Assert.Equal(1, errors);
    }

    [Fact]
    public void A_match_that_is_over_says_so_and_its_ok_clears_it()
    {
        using var h = new OnlineHost(server);
        var me = h.NewPlayer();
        h.SelfPlayer(color: 1, roomID: 1);
        var b = h.Battle;
        // A match record is saved first, so that the missing key at the end shows it was removed
        // by the OK click and not merely absent from the start.
        BattleRecord.Write(me.Role._id, "ws://x", 1, 1, "", "b1.0");
        b.EnterBattleServer(h.Server.Host.SocketUrl + "/socket.io/s?EIO=4&transport=websocket&bid=b999.0&uid=" + me.Role._id);
        h.Until(() => h.UI.Driver.Exists(Info), "the dialog");
        Assert.Equal("This match has already ended.", h.UI.Driver.ReadText(Info));
        h.UI.Settle();
        h.UI.Driver.Click(Ok);
        h.UI.Settle();
        Assert.False(PlayerPrefs.HasKey(me.Role._id + "_BattleURL"));
        Assert.Equal(-1, b.roomID);
    }

    /// <summary>
    /// Port 0 lets the system pick a free port. Once the listener stops, nothing answers there, so
    /// a connect is refused; the number is read before Stop, while the listener is still bound.
    /// </summary>
    private static int ClosedPort()
    {
        var l = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        l.Start();
        var port = ((System.Net.IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return port;
    }
}
