using Client.Core;
using Client.Data;
using Engine;

namespace Client.Battle;

/// <summary>
/// The state of the match in progress, for a local match against the computer, a coin match found by the
/// queue server and a friend-room match. Pages start a match here, send every action through it and learn what
/// happens through its notices; it alone talks to the queue and battle servers. Main thread only.
/// </summary>
public partial class BattleManager : Singleton<BattleManager>
{
    public PlayerInfo selfPlayer = new();
    /// <summary>Players by screen position: 0 the own player, k the player k seats after the own seat.</summary>
    public PlayerInfo?[] playerList = new PlayerInfo?[4];
    public int[] site1List = { 0, 1, 2, 3 };
    public int[] site2List = { 3, 0, 1, 2 };
    public int[] site3List = { 2, 3, 0, 1 };
    public int[] site4List = { 1, 2, 3, 0 };
    /// <summary>Seat number as text to uid, from "online".</summary>
    public Dictionary<string, string> siteDic = new();
    /// <summary>The players of the "success" body by uid.</summary>
    public Dictionary<string, PlayerInfo> joinUserInfoDic = new();
    public string currentPlayer = "";
    public int currentPoint;

    public Action? delegateStartGame;
    public Action? delegateReconnectGame;
    public Action<PlayerInfo>? delegateOnlinePlayer;
    public Action<OffLineMsg>? delegateOffLine;
    public Action<RollMsg>? delegateRollResponse;
    public Action<MoveMsg>? delegateMoveResponse;
    public Action<MoveMsg>? delegateOutHomeResponse;
    public Action<BattleRoundOver>? delegateRoundOver;
    public Action<string>? delegateBattleEscape;
    public Action<FaceMsg>? delegateBroadcastFace;
    public Action<ChatMsg>? delegateBroadcastChat;
    public Action<LeaveMsg>? delegateLeaveRoomReady;
    public Action<string>? delegateCreateJoinRoom;
    public Action<string, int>? delegatePlaneEnd;
    public Action? delegateBattleError;
    public Action? delegateGetBallonReward;

    /// <summary>The match-type row of a coin match; -1 after a clear.</summary>
    public int roomID;
    /// <summary>The friend room's code; "" when none.</summary>
    public string friendRoomID = "";
    /// <summary>Colour ids by screen position, the own colour first.</summary>
    public List<int> colorList = new();
    /// <summary>The own seat; -1 when none.</summary>
    public int site = -1;
    public bool IsPlayPieceAnim;
    public bool IsRollAniming;
    public string BattleID = "";
    public ExcuteType currentExcuteType = ExcuteType.ROLL;
    public List<string> offlineList = new();
    public BattleReconnectMsg? battleReconnectMsg;
    /// <summary>A roll, move or bring-out is waiting for its answer.</summary>
    public bool IsLockSocket;
    /// <summary>The match page exists.</summary>
    public bool IsEnterGame;
    /// <summary>Uids that brought all planes home, in finishing order.</summary>
    public List<string> gameEndPlayerList = new();
    /// <summary>Uids that quit.</summary>
    public List<string> gameEspecPlayerList = new();
    public bool isAutoBattle;
    /// <summary>Seconds gone of the current turn, from the last "battleConnect".</summary>
    public int currentBattleTime;
    public DateTime battleStarTime;

    public BattleReconnectMsg? reconnectMsg => battleReconnectMsg;

    public bool IsLocalBattle => roomID < 0 && friendRoomID.Length == 0;
    public bool IsRoomBattle => friendRoomID.Length != 0;
    private bool IsCoinBattle => !IsLocalBattle && !IsRoomBattle;

    /// <summary>The first player in the list with that uid.</summary>
    public PlayerInfo? GetPlayer(string uid)
    {
        foreach (var p in playerList)
            if (p is not null && p.uid == uid) return p;
        return null;
    }

    /// <summary>The board place (1 to 4) of the player, or -1.</summary>
    public int CanvasPos(string uid)
    {
        for (var i = 0; i < playerList.Length; i++)
            if (playerList[i] is { } p && p.uid == uid) return i + 1;
        return -1;
    }

    /// <summary>Decided when the finished and the escaped together are at least the seated players minus one.</summary>
    public bool CheckGameEnd()
    {
        var seated = playerList.Count(p => p is not null);
        return gameEndPlayerList.Count + gameEspecPlayerList.Count >= seated - 1;
    }

    /// <summary>Any client ends the turn of a player who is offline or a robot.</summary>
    public bool IsAutoSendRoundRequest() =>
        offlineList.Contains(currentPlayer) || GetPlayer(currentPlayer)?.isRobot == true;

    /// <summary>Balloons are offered only in coin matches, while today's claims and further rewards remain.</summary>
    public bool IsShowBallon()
    {
        if (IsLocalBattle || IsRoomBattle) return false;
        var data = StuffObject<StaticData>.Stuff;
        var today = StuffObject<GameInfo>.Stuff.dailyManager.Today;
        if ((today?.balloon ?? 0) >= (int)data.BaseTable["balloonsTimes"]) return false;
        return selfPlayer.balloon < data.BalloonsEventTable.Count;
    }

    /// <summary>Ends the match: the engine or the socket, the match state and the saved reconnect record.</summary>
    public void Clear()
    {
        EndMatch();
        BattleRecord.Delete(RoleId);
    }

    // Everything of the match but the saved reconnect record, which a match left for a lost connection keeps.
    private void EndMatch()
    {
        // By what is running, not by the mode: a room's creator has no room code before "join" and looks local.
        if (BattleLogic.HasInstance()) BattleLogic.ins.OnDestroyThis();
        if (_socketInUse || !IsLocalBattle) CloseSocket();
        StopWatchdog();
        // A match cleared before its start notices must not start later.
        StopAllCoroutines();
        // Nor may a balloon still on its way show up in a later match.
        if (BattleBallonControl.HasInstance()) BattleBallonControl.ins.Stop();
        EndServerWait();
        playerList = new PlayerInfo?[4];
        site = -1;
        roomID = -1;
        currentPlayer = "";
        currentPoint = -1;
        battleReconnectMsg = null;
        IsPlayPieceAnim = false;
        IsRollAniming = false;
        IsLockSocket = false;
        friendRoomID = "";
        BattleID = "";
        currentExcuteType = ExcuteType.ROLL;
        gameEndPlayerList.Clear();
        gameEspecPlayerList.Clear();
        IsEnterGame = false;
        currentBattleTime = 0;
    }

    protected override void OnApplicationPause(bool pause)
    {
        if (pause)
        {
            Debug.Log("Game pause");
            return;
        }
        Debug.Log("Game resume");
        if (IsEnterGame) SendReadyBattle();
    }

    /// <summary>The own role id; the own player's uid when no role is loaded.</summary>
    private string RoleId => StuffObject<GameInfo>.Stuff.roleData?._id ?? selfPlayer.uid;

    private int ColorAt(int position) =>
        position >= 0 && position < colorList.Count ? colorList[position] : position + 1;
}
