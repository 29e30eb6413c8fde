using Client.Core;
using Client.Lobby;
using Client.UI;
using Engine;

namespace Client.Battle;

// A board whose server stays out of reach does not stand still for ever: the player is told, and the lobby's
// offer to rejoin takes over from the saved match (it rejoins, or gives up and says so).
public partial class BattleManager
{
    private float _lostSince = -1f;
    private bool _lostTold;

    private void WatchLostMatch()
    {
        if (Socket.IsOpen || _lostTold || !IsEnterGame || IsLocalBattle || CheckGameEnd()
            || !BattlePages.IsStacked(BattleExit.MatchPage) || BattlePages.IsStacked(nameof(BattleResultPage)))
        {
            _lostSince = -1f;
            return;
        }
        var now = Time.realtimeSinceStartup;
        if (_lostSince < 0f) _lostSince = now;
        if (now - _lostSince < ServerWaitLimit) return;
        _lostTold = true;
        Debug.LogWarning("[BattleManager] the match server stayed out of reach; the player is taken to the lobby");
        Util.Dialog(DialogStyle.DS_ConfirmOnly, Localization.Get("DZ_NOTICE"), Localization.Get("DZ_BATTLE_CONNECT_LOST"), _ => LeaveLostMatch());
    }

    private void LeaveLostMatch()
    {
        _lostTold = false;
        _lostSince = -1f;
        EndMatch();
        BattlePages.ForwardOrBackTo(nameof(MainPage));
        BattlePages.Destroy(BattleExit.MatchPage);
    }
}
