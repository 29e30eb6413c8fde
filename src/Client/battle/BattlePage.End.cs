using System.Collections;
using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Net;
using Client.UI;
using Client.UI.Sound;
using Engine;

namespace Client.Battle;

// Players leaving the match, finished players, lives lost, and the end of the match with its result.
public partial class BattlePage
{
    /// <summary>Result requests that may fail in a row before the result page opens without the server's word.</summary>
    public const int ResultAttempts = 3;

    private int _resultFailures;
    private bool _resultRetryPending;
    private bool _decided;

    public void EnemyEscape(string escapeUID)
    {
        var b = B;
        if (!b.gameEndPlayerList.Contains(escapeUID) && PanelOf(escapeUID) is { } panel) RemoveEscaped(panel, escapeUID);
        if (b.IsRoomBattle && escapeUID != OwnRole.Id && !b.CheckGameEnd()) return;
        GetBattleResultEvent();
    }

    /// <summary>An escaped player leaves the board: the escape mark, no planes, no timer, no panel.</summary>
    private void RemoveEscaped(PlayerInfoPanel panel, string uid)
    {
        SetColorMarks(panel, false);
        panel.SetPlayerState(5);
        for (int n = 1; n <= 4; n++)
        {
            var key = Key(uid, n);
            if (pieceDic.TryGetValue(key, out var piece) && piece) piece.gameObject.SetActive(false);
            else Debug.LogWarning(key + " is null");
        }
        panel.ResetTimeAnim();
        panel.gameObject.SetActive(false);
    }

    public void PlayerEnd(string uid, int sort)
    {
        if (PanelOf(uid) is not { } panel) return;
        SetColorMarks(panel, false);
        panel.SetPlayerState(sort);
    }

    private static void SetColorMarks(PlayerInfoPanel panel, bool on)
    {
        panel.pieceBBkgImage.gameObject.SetActive(on);
        foreach (var image in panel.piecebkgImageColor) image.gameObject.SetActive(on);
    }

    public void RefreshPlayerInfoHP(OffLineMsg msg)
    {
        if (PanelOf(msg.uid) is not { player: { } player } panel) return;
        player.hp = 5 - msg.disconnectTime;
        panel.RefreshHPList();
    }

    /// <summary>The match is decided at a turn end: report the own finish, then the result.</summary>
    private void MatchDecided()
    {
        // Once: later turn ends of a decided match change nothing.
        if (_decided) return;
        _decided = true;
        var b = B;
        var own = OwnRole.Id;
        if (b.gameEndPlayerList.Count > 0 && b.gameEndPlayerList[0] == own) b.GameEndRequest();
        if (b.IsLocalBattle) Fire.AndForget(LocalEndAsync(b.gameEndPlayerList.Contains(own)));
        else GetBattleResultEvent();
    }

    private async Task LocalEndAsync(bool won)
    {
        try
        {
            if (won) await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync(Commands.BattleOffline);
        }
        catch (NetworkException e)
        {
            // The win is not counted, but the player still gets the result page and a way back.
            Debug.LogWarning("[BattlePage] the local win could not be reported: " + e.Message);
        }
        if (this) BattleEnd();
    }

    /// <summary>Asks the game server for the match's result until it has one (0 means not yet), one request at a time.</summary>
    public void GetBattleResultEvent()
    {
        // One chain of requests: a request in flight or a retry already waiting is not doubled.
        if (isGetBattleResult || _resultRetryPending || IsBattleEnd) return;
        Fire.AndForget(GetBattleResultAsync());
    }

    private void RetryResult()
    {
        _resultRetryPending = true;
        Later(1f, () =>
        {
            _resultRetryPending = false;
            GetBattleResultEvent();
        });
    }

    private async Task GetBattleResultAsync()
    {
        isGetBattleResult = true;
        Debug.Log("Battle Enter Coin " + StuffObject<GameInfo>.Stuff.itemManager.Coin.ToString(CultureInfo.InvariantCulture));
        int reply;
        try
        {
            reply = await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync<int>(Commands.BattleResult,
                new Dictionary<string, string> { ["id"] = B.BattleID });
            _resultFailures = 0;
        }
        catch (NetworkException e)
        {
            // Asked again a few times; after that the match still ends, so the player is never left on a finished board.
            isGetBattleResult = false;
            Debug.LogWarning("[BattlePage] the match's result could not be had: " + e.Message);
            if (++_resultFailures < ResultAttempts) RetryResult();
            else BattleEnd();
            return;
        }
        isGetBattleResult = false;
        if (!this) return;
        if (reply != 0) BattleEnd();
        else RetryResult();
    }

    public void BattleEnd()
    {
        var b = B;
        var own = OwnRole.Id;
        if (b.IsRoomBattle && b.gameEspecPlayerList.Contains(own))
        {
            LeaveRoomMatch(b);
            return;
        }
        // Once per page: a second end would open the result page and count the match again.
        if (IsBattleEnd || (!b.gameEndPlayerList.Contains(own) && !b.CheckGameEnd())) return;
        IsBattleEnd = true;
        StopAllPieces();
        foreach (var panel in playerInfoPanel)
            if (panel.player is not null) panel.ResetTimeAnim();
        var page = BattlePages.ForwardOrBackTo(ResultPage) as IBattleResultPage;
        var (winList, players) = Ranking(b);
        page?.SetPage(winList, players, b.roomID, b.friendRoomID);
        Util.SendStatistics(b.IsLocalBattle ? "Battle_offline_time" : "Battle_online_time", MatchMinutes(b));
    }

    /// <summary>Winners: the finished, and when anybody escaped everybody who stayed; each group in board-place order.</summary>
    public static (List<string> winList, List<PlayerInfo> players) Ranking(BattleManager b)
    {
        var winners = new List<PlayerInfo>();
        var others = new List<PlayerInfo>();
        var anyEscaped = b.gameEspecPlayerList.Count > 0;
        foreach (var p in b.playerList)
        {
            if (p is null) continue;
            if (b.gameEndPlayerList.Contains(p.uid)) winners.Add(p);
            else if (b.gameEspecPlayerList.Contains(p.uid)) others.Add(p);
            else if (anyEscaped) winners.Add(p);
            else others.Add(p);
        }
        return (winners.Select(p => p.uid).ToList(), winners.Concat(others).ToList());
    }

    /// <summary>The own player left a friend-room match: back to the room, with an interstitial when one is ready.</summary>
    private static void LeaveRoomMatch(BattleManager b)
    {
        var minutes = MatchMinutes(b);
        b.Clear();
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        BattleExit.Leave(BattleExit.RoomPage);
        Util.SendStatistics("Battle_friend_time", minutes);
    }

    /// <summary>One interstitial when one is ready.</summary>
    public static Task PlayAD() => BattleExit.PlayAdAsync();

    private static int MatchMinutes(BattleManager b) => Math.Max(0, (int)(ServerTime.Now - b.battleStarTime).TotalMinutes);
}
