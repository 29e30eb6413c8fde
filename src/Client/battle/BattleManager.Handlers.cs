/*
 * Turns battle events into match state and page callbacks. EnterBattleServer calls
 * RegisterBattleHandlers once it has connected, and a match on the device hands several of the
 * same handlers to BattleLogic. A handler that needs a body reads it through Body, which logs the
 * event and gives null when the body can't be used, so the handler then stops. The turn, the phase
 * and the request lock set here decide which rolls and moves the request methods let through.
 * Pages learn of changes through the delegates, in most handlers after the state is updated.
 */
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.Net.Socket;
using Client.UI;
using Engine;

namespace Client.Battle;

// The battle server's events; the local engine raises the same ones into the same handlers.
public partial class BattleManager
{
    private void RegisterBattleHandlers()
    {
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
        On("online", OnOnline);
        On("offline", OnOffline);
        On("noAction", OnNoAction);
        On("start", OnStart);
        On("roll_dice", OnRollDice);
        // A chosen roll is answered like a normal one, so the lock that DebugRoll took is released
        // by the same handler.
        On("roll_dice_debug", OnRollDice);
        On("out_home", OnOutHome);
        On("move", OnMove);
        // Nothing in the match changes on this event or on "end", but LogEvent still counts them
        // as a word from the server.
        On("self_way", e => LogEvent("OnSelfWay", e));
        On("end", e => LogEvent("OnEnd", e));
        On("roundOver", OnRoundOver);
        On("plane_end", OnPlaneEnd);
        On("someone_escape", OnSomeoneEscape);
        On("reconnection", OnReconnection);
        On("face", OnFace);
        On("chat", OnChat);
        On("battleConnect", OnBattleConnect);
        On("readyBattle", OnReadyBattle);
        On("roomEmpty", OnRoomEmpty);
    }

    private void OnOnline(SocketIOEvent e)
    {
        // An "online" without a body returns before Body is called, so it is neither logged nor
        // warned about.
        if (e.dataText.Length == 0 || Body<OnlineMsg>(nameof(OnOnline), e) is not { } msg) return;
        siteDic[msg.site.ToString(System.Globalization.CultureInfo.InvariantCulture)] = msg.uid;
        offlineList.Remove(msg.uid);
        // Only coin matches announce a player here, and only one that BattleJoinSuccess has
        // already put in joinUserInfoDic.
        if (IsCoinBattle && msg.uid != RoleId && joinUserInfoDic.TryGetValue(msg.uid, out var known))
            delegateOnlinePlayer?.Invoke(known);
    }

    private void OnOffline(SocketIOEvent e)
    {
        if (Body<OffLineMsg>(nameof(OnOffline), e) is not { } msg) return;
        // One entry per uid, so that a single Remove in OnOnline or OnReconnection clears the
        // player. The callback below still runs for a repeated report.
        if (!offlineList.Contains(msg.uid)) offlineList.Add(msg.uid);
        delegateOffLine?.Invoke(msg);
    }

    /// <summary>
    /// Uses the offline callback but leaves offlineList alone: an idle player is still connected.
    /// </summary>
    private void OnNoAction(SocketIOEvent e)
    {
        if (Body<OffLineMsg>(nameof(OnNoAction), e) is { } msg) delegateOffLine?.Invoke(msg);
    }

    private void OnStart(SocketIOEvent e)
    {
        if (Body<StartMsg>(nameof(OnStart), e) is not { } msg) return;
        currentExcuteType = ExcuteType.ROLL;
        // The server's word on whose turn it is, also after a rejoin: a request sent on a connection that dropped
        // will get no answer, and must not keep the own roll locked until the turn runs out.
        IsLockSocket = false;
        // With no seat filled yet every uid would look unknown, so the warning waits for at least
        // one player.
        if (playerList.Any(p => p is not null) && GetPlayer(msg.uid) is null)
            Debug.LogWarning("[BattleManager] \"start\" names a player without a seat; the server's word stands");
        currentPlayer = msg.uid;
        // Whoever was already out when this client (re)joined stays out.
        gameEndPlayerList.Clear();
        gameEspecPlayerList.Clear();
        // The lists were just emptied, so the last snapshot has to fill them again. Without a
        // snapshot on this connection they stay empty.
        if (battleReconnectMsg is not null) CollectFinished(battleReconnectMsg);
        if (StuffObject<UIEngine>.HasStuff) StuffObject<UIEngine>.Stuff.HideFlaoting<NetworkBlockFloating>();
        delegateStartGame?.Invoke();
    }

    private void OnRollDice(SocketIOEvent e)
    {
        if (Body<RollMsg>(nameof(OnRollDice), e) is not { } msg) return;
        // MOVE refuses another roll and, online, lets BattleMoveRequest and BattleOutHomeRequest
        // through. The point is stored before the callback, so pages can already read it there.
        currentExcuteType = ExcuteType.MOVE;
        IsLockSocket = false;
        currentPoint = msg.point;
        delegateRollResponse?.Invoke(msg);
    }

    private void OnOutHome(SocketIOEvent e)
    {
        if (Body<MoveMsg>(nameof(OnOutHome), e) is not { } msg) return;
        IsLockSocket = false;
        // The phase is back to ROLL before the page hears of it; OnMove does this the other way
        // round.
        currentExcuteType = ExcuteType.ROLL;
        delegateOutHomeResponse?.Invoke(msg);
    }

    private void OnMove(SocketIOEvent e)
    {
        if (Body<MoveMsg>(nameof(OnMove), e) is not { } msg) return;
        IsLockSocket = false;
        // The callback runs before the phase changes, so after a normal roll it still sees MOVE.
        delegateMoveResponse?.Invoke(msg);
        currentExcuteType = ExcuteType.ROLL;
    }

    private void OnRoundOver(SocketIOEvent e)
    {
        // Comes before the body is read, so even an unreadable "roundOver" stops the watchdog.
        StopWatchdog();
        if (Body<BattleRoundOver>(nameof(OnRoundOver), e) is not { } msg) return;
        IsLockSocket = false;
        currentExcuteType = ExcuteType.ROLL;
        if (playerList.Any(p => p is not null) && GetPlayer(msg.uid) is null)
            Debug.LogWarning("[BattleManager] \"roundOver\" names a player without a seat; the server's word stands");
        currentPlayer = msg.uid;
        delegateRoundOver?.Invoke(msg);
    }

    private void OnPlaneEnd(SocketIOEvent e)
    {
        // Only the uid is needed, so StartMsg serves as the body. A repeated event adds nothing,
        // and no page is called.
        if (Body<StartMsg>(nameof(OnPlaneEnd), e) is { } msg && !gameEndPlayerList.Contains(msg.uid)) gameEndPlayerList.Add(msg.uid);
    }

    private void OnSomeoneEscape(SocketIOEvent e)
    {
        if (Body<StartMsg>(nameof(OnSomeoneEscape), e) is not { } msg) return;
        // A player who has already finished is not listed as escaped too, but the callback below
        // still reports the departure.
        if (!gameEspecPlayerList.Contains(msg.uid) && !gameEndPlayerList.Contains(msg.uid)) gameEspecPlayerList.Add(msg.uid);
        delegateBattleEscape?.Invoke(msg.uid);
    }

    private void OnReconnection(SocketIOEvent e)
    {
        if (Body<ReconnectMsg>(nameof(OnReconnection), e) is not { } msg) return;
        // The keys are copied first, so a callback that changes the dictionary can't break the
        // loop.
        foreach (var uid in msg.ret.Keys.ToList())
        {
            // A return is reported through the offline callback with a disconnectTime of 0. The
            // uid is still in offlineList while the callback runs.
            delegateOffLine?.Invoke(new OffLineMsg { uid = uid, disconnectTime = 0 });
            offlineList.Remove(uid);
        }
    }

    private void OnFace(SocketIOEvent e)
    {
        if (Body<FaceMsg>(nameof(OnFace), e) is { } msg) delegateBroadcastFace?.Invoke(msg);
    }

    private void OnChat(SocketIOEvent e)
    {
        if (Body<ChatMsg>(nameof(OnChat), e) is { } msg) delegateBroadcastChat?.Invoke(msg);
    }

    private void OnBattleConnect(SocketIOEvent e)
    {
        if (Body<BattleReconnectMsg>(nameof(OnBattleConnect), e) is not { } msg) return;
        // Set before RefreshBattleInfo, because that ends by calling the pages. OnReadyBattle
        // takes the same snapshot but leaves the time as it was.
        currentBattleTime = msg.time;
        RefreshBattleInfo(msg);
    }

    private void OnReadyBattle(SocketIOEvent e)
    {
        if (Body<BattleReconnectMsg>(nameof(OnReadyBattle), e) is { } msg) RefreshBattleInfo(msg);
    }

    private void OnRoomEmpty(SocketIOEvent e)
    {
        // The body isn't read: the event alone ends the match.
        LogEvent(nameof(OnRoomEmpty), e);
        MatchOver("DZ_battleover");
    }

    /// <summary>Tells the player the match is over; their "ok" clears it and returns to the main page.</summary>
    private void MatchOver(string textKey) =>
        Util.Dialog(DialogStyle.DS_ConfirmOnly, Localization.Get("DZ_NOTICE"), Localization.Get(textKey), answer =>
        {
            // Any other answer leaves the match and its page as they are.
            if (answer != "ok") return;
            Clear();
            // The main page comes forward before the battle page is destroyed.
            BattlePages.ForwardOrBackTo(nameof(MainPage));
            BattlePages.Destroy("BattlePage");
        });

    private void LogEvent(string handler, SocketIOEvent e)
    {
        // Runs for each logged event, even one whose body Body then rejects.
        NoteServerWord();
        Debug.Log("[SocketIO] " + handler + " received: " + e.name + " " + e.dataText);
    }

    /// <summary>The event's body; none (logged) when the event carries none or an unreadable one.</summary>
    private T? Body<T>(string handler, SocketIOEvent e) where T : class
    {
        // Logged before any check, so an event that is dropped below still shows up in the log.
        LogEvent(handler, e);
        if (e.dataText.Length == 0)
        {
            Debug.LogWarning("[BattleManager] " + e.name + " ignored: it carries no body");
            return null;
        }
        try
        {
            return JsonMapperHelper.ToObject<T>(e.dataText);
        }
        catch (Exception ex)
        {
            // Whatever a server sends, a handler does not throw: the event is dropped and the match goes on.
            Debug.LogWarning("[BattleManager] " + e.name + " ignored: its body is not a " + typeof(T).Name + " (" + ex.Message + ")");
            return null;
        }
    }
}
