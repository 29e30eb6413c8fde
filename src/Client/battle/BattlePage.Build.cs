using System.Globalization;
using Client.Core;
using Client.UI;
using Engine;

namespace Client.Battle;

// Building the match: panels and planes from the controller's players and, after a reconnection, its snapshot.
public partial class BattlePage
{
    public void ReconnectGame()
    {
        Debug.LogWarning("ReconnectGame");
        var ui = StuffObject<UIEngine>.Stuff;
        ui.OpenBlock();
        try
        {
            var b = B;
            var snapshot = b.battleReconnectMsg;
            for (int k = 1; k <= 4; k++)
            {
                var panel = playerInfoPanel[k - 1];
                if (b.playerList[k - 1] is not { } player)
                {
                    ClearPlace(panel, b, k);
                    continue;
                }
                panel.gameObject.SetActive(true);
                panel.InitPlayer(player);
                panel.delegateRoundRover = WaitTimeEnd;
                var seat = snapshot is not null && snapshot.user.TryGetValue(player.site.ToString(CultureInfo.InvariantCulture), out var s) ? s : null;
                for (int n = 1; n <= 4; n++)
                {
                    var piece = GetOrCreatePiece(player, k, n);
                    if (seat is not null && seat.plane.TryGetValue("plane" + n.ToString(CultureInfo.InvariantCulture), out var plane) && plane is not null)
                    {
                        if (plane.true_address > maxPoint) plane.true_address = maxPoint;
                        PlacePiece(piece, k, plane.type, plane.true_address);
                    }
                }
                MarkOut(panel, b, player.uid);
                if (player.uid == b.currentPlayer)
                {
                    panel.BeginTimeImageAnim();
                    if (snapshot is not null) panel.currentTime = b.currentBattleTime;
                }
            }
        }
        finally
        {
            ui.CloseBlock();
        }
        recordPanel.InitRecord(B.playerList);
        if (B.CheckGameEnd()) GetBattleResultEvent();
        else B.BeginBattle();
    }

    private static void ClearPlace(PlayerInfoPanel panel, BattleManager b, int k)
    {
        panel.stateImage.gameObject.SetActive(false);
        panel.ShowUseImage.gameObject.SetActive(false);
        panel.ResetTimeAnim();
        panel.player = null;
        panel.gameObject.SetActive(false);
        if (k - 1 < b.colorList.Count) panel.SetBKGColor(b.colorList[k - 1]);
    }

    /// <summary>
    /// After a reconnection, players who are already out keep their mark: finished ones their rank, escaped ones
    /// leave the board.
    /// </summary>
    private void MarkOut(PlayerInfoPanel panel, BattleManager b, string uid)
    {
        var rank = b.gameEndPlayerList.IndexOf(uid);
        if (rank >= 0) PlayerEnd(uid, rank + 1);
        else if (b.gameEspecPlayerList.Contains(uid)) RemoveEscaped(panel, uid);
    }

    /// <summary>The end handler of the turn timer: the ring is a display; ending a turn is the server's or the controller's.</summary>
    private void WaitTimeEnd(string uid) { }
}
