using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Net.Socket;
using Client.UI;
using Engine;

namespace Client.Battle;

public partial class BattleManager
{
    public const string QueueUrlFormat = "ws://{0}:{1}/socket.io/?EIO=4&transport=websocket&token={2}";
    public const string BattleUrlFormat = "ws://{0}:{1}/socket.io/s?EIO=4&transport=websocket&bid={2}&uid={3}";

    // The socket is this controller's from a connect until the match is cleared.
    private bool _socketInUse;
    private bool _errorShown;
    // A friend-room lobby is waiting on the queue server (its code may not be known yet).
    private bool _friendRoomLobby;

    /// <summary>Starts a coin match of the kind <see cref="roomID"/> on the queue server.</summary>
    public void ConnectRoom()
    {
        PrepareQueue();
        ConnectQueue();
        On("ready", OnCoinReady);
        On("join", e => LogEvent(nameof(OnCoinReady), e));
        On("success", OnJoinSuccess);
        battleStarTime = ServerTime.Now;
    }

    /// <summary>Creates a friend room ("" as the code) or joins the room of the code.</summary>
    public void RoomConnect(string friendRoomID)
    {
        delegateBattleError = DelegateRoomError;
        this.friendRoomID = friendRoomID;
        PrepareQueue();
        _friendRoomLobby = true;
        ConnectQueue();
        On("errmsg", OnErrMsg);
        On("ready", OnRoomReady);
        On("join", OnRoomJoin);
        On("success", OnJoinSuccess);
        On("room", OnRoomInfo);
        On("leave", OnRoomLeave);
        On("online", OnRoomOnline);
        On("offline", e => LogEvent("OnRoomOffline", e));
        battleStarTime = ServerTime.Now;
        Util.SendStatistics("Battle_friend", 1);
    }

    /// <summary>Leaves the queue server (if connected) for the battle server at <paramref name="url"/>.</summary>
    public void EnterBattleServer(string url)
    {
        battleReconnectMsg = null;
        offlineList.Clear();
        Emit("destroy");
        CloseSocket();
        ConnectSocket(url);
        RegisterBattleHandlers();
    }

    /// <summary>Closes the friend room after a server error and returns to the friend-room entry page.</summary>
    public void DelegateRoomError()
    {
        if (StuffObject<UIEngine>.HasStuff) StuffObject<UIEngine>.Stuff.HideFlaoting<NetworkBlockFloating>();
        Emit("leave");
        Clear();
        // The room is gone: its lobby leaves the stack, so that no way back leads to it.
        BattlePages.Remove(nameof(BattleCreateRoomPage));
        BattlePages.ForwardOrBackTo(nameof(BattleRoomPage));
    }

    private void PrepareQueue()
    {
        battleReconnectMsg = null;
        IsEnterGame = false;
        playerList = new PlayerInfo?[4];
        joinUserInfoDic.Clear();
        offlineList.Clear();
        gameEndPlayerList.Clear();
        gameEspecPlayerList.Clear();
    }

    private void ConnectQueue()
    {
        var game = StuffObject<GameInfo>.Stuff;
        var queue = game.userGameServerInfo?.queue ?? new QueueServerInfo();
        var token = (game.loginedGameServerInfo?._id ?? 0).ToString(CultureInfo.InvariantCulture) + "|" + RoleId + "|"
            + (game.userGameServerInfo?.cookie?.val ?? "");
        ConnectSocket(string.Format(CultureInfo.InvariantCulture, QueueUrlFormat, queue.url, queue.port, Uri.EscapeDataString(token)));
        On("open", e => Debug.Log("[SocketIO] Open received: " + e.name + " " + e.dataText));
        On("error", e =>
        {
            Debug.Log("[SocketIO] Error received: " + e.name + " " + e.dataText);
            NoteTransportTrouble();
        });
        On("close", e =>
        {
            Debug.Log("[SocketIO] Close received: " + e.name + " " + e.dataText);
            NoteTransportTrouble();
        });
    }

    private void OnCoinReady(SocketIOEvent e)
    {
        LogEvent(nameof(OnCoinReady), e);
        Emit("join", roomID);
    }

    private void OnRoomReady(SocketIOEvent e)
    {
        LogEvent(nameof(OnRoomReady), e);
        if (friendRoomID.Length == 0) Emit("room_create");
        else EmitText("room_join", friendRoomID);
    }

    private void OnRoomJoin(SocketIOEvent e)
    {
        if (Body<RoomCreateJoinMsg>(nameof(OnRoomJoin), e) is not { } msg) return;
        friendRoomID = msg.id;
        delegateCreateJoinRoom?.Invoke(msg.id);
    }

    private void OnRoomInfo(SocketIOEvent e)
    {
        if (Body<RoomInfoMsg>(nameof(OnRoomInfo), e) is not { } msg) return;
        foreach (var p in msg.player)
            if (p is not null && p.uid != RoleId) delegateOnlinePlayer?.Invoke(p);
    }

    private void OnRoomLeave(SocketIOEvent e)
    {
        if (Body<LeaveMsg>(nameof(OnRoomLeave), e) is { } msg) delegateLeaveRoomReady?.Invoke(msg);
    }

    private void OnRoomOnline(SocketIOEvent e)
    {
        if (Body<PlayerInfo>(nameof(OnRoomOnline), e) is { } p) delegateOnlinePlayer?.Invoke(p);
    }

    private void OnErrMsg(SocketIOEvent e)
    {
        var msg = Body<ErrMsg>(nameof(OnErrMsg), e) ?? new ErrMsg();
        _friendRoomLobby = false;
        if (StuffObject<UIEngine>.HasStuff) StuffObject<UIEngine>.Stuff.HideFlaoting<NetworkBlockFloating>();
        // A server that turns the connection away says so again on every reconnect until the player answers: one dialog.
        if (_errorShown) return;
        _errorShown = true;
        Util.Dialog(DialogStyle.DS_ConfirmOnly, Localization.Get("DZ_NOTICE"), msg.PlayerText(), _ =>
        {
            _errorShown = false;
            delegateBattleError?.Invoke();
        });
    }
}
