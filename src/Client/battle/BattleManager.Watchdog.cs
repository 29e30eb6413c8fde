using Client.Core;
using Client.UI;
using Engine;

namespace Client.Battle;

public partial class BattleManager
{
    /// <summary>How long the wait overlay may stand over a match without a word from the server.</summary>
    public const float ServerWaitLimit = 15f;

    private const string WatchdogMethod = nameof(CheckDiedRoundOverTime);

    // Set on the socket's thread by its "error" and "close" notices; read and cleared on the main thread.
    private int _transportTrouble;
    private float _troubleSince = -1f;
    private float _lastServerWord;

    /// <summary>How long a lost connection may stay unexplained before the waiting player is told.</summary>
    private const float TroubleGrace = 1f;

    /// <summary>Watches a turn that another client should end: once its player is offline, this client ends it.</summary>
    public void CheckDiedRoundOver()
    {
        CancelInvoke(WatchdogMethod);
        InvokeRepeating(WatchdogMethod, 0f, 1f);
    }

    public void CheckDiedRoundOverTime()
    {
        if (!offlineList.Contains(currentPlayer)) return;
        SendMessage("roundOver", ("type", "0"));
        Debug.Log("~~~~~~~~~~~~~~RoundOverRequest Offline~~~~~~~~~~~~~~~~~~");
        StopWatchdog();
    }

    // The overlay is the HTTP layer's while a command is on its way; that layer has its own time-out and retry.
    private static bool HttpBusy
    {
        get
        {
            if (!StuffObject<Client.Net.NetworkManager>.HasStuff) return false;
            var net = StuffObject<Client.Net.NetworkManager>.Stuff;
            return net.routineList.Count > 0 || net.willPostQueue.Count > 0;
        }
    }

    private void StopWatchdog() => CancelInvoke(WatchdogMethod);

    private void NoteTransportTrouble() => Interlocked.Exchange(ref _transportTrouble, 1);

    private void NoteServerWord()
    {
        Interlocked.Exchange(ref _transportTrouble, 0);
        _lastServerWord = Time.realtimeSinceStartup;
    }

    private void EndServerWait()
    {
        Interlocked.Exchange(ref _transportTrouble, 0);
        _lastServerWord = Time.realtimeSinceStartup;
    }

    // The wait overlay never outlives the connection it waits on: a socket failure, or a silence too long,
    // while it stands ends the wait with a dialog.
    protected override void Update()
    {
        if (!StuffObject<UIEngine>.HasStuff || !_socketInUse) return;
        WatchLostMatch();
        if (HttpBusy) return;
        var block = StuffObject<UIEngine>.Stuff.GetControl<NetworkBlockFloating>();
        if (block is null || !block.Active)
        {
            _lastServerWord = Time.realtimeSinceStartup;
            _troubleSince = -1f;
            return;
        }
        var now = Time.realtimeSinceStartup;
        var trouble = Interlocked.CompareExchange(ref _transportTrouble, 0, 0) != 0;
        // A server that closes the connection on purpose says why ("errmsg") in the frames after the close notice.
        if (!trouble) _troubleSince = -1f;
        else if (_troubleSince < 0f) _troubleSince = now;
        var lost = trouble && now - _troubleSince >= TroubleGrace;
        if (!lost && now - _lastServerWord < ServerWaitLimit) return;
        _troubleSince = -1f;
        Debug.LogWarning("[BattleManager] the server did not answer while the player waited" + (trouble ? " (connection lost)" : ""));
        EndServerWait();
        StuffObject<UIEngine>.Stuff.HideFlaoting<NetworkBlockFloating>();
        Util.Dialog(DialogStyle.DS_ConfirmOnly, Localization.Get("DZ_NOTICE"), Localization.Get("DZ_BATTLE_CONNECT_LOST"),
            _ => { if (IsRoomBattle || _friendRoomLobby) delegateBattleError?.Invoke(); });
    }
}
