using Client.Core;
using Client.UI.Sound;
using Engine;

namespace Client.Battle;

// A roll: the dice animation, then the move assist (which planes may be tapped, or whether the turn ends).
public partial class BattlePage
{
    public void RollResponse(RollMsg msg)
    {
        var b = B;
        if (msg.point == 6 && b.GetPlayer(msg.uid) is { } roller) roller.maxPoint++;
        StopAllPieces();
        var panel = PanelOf(msg.uid);
        if (panel is null)
        {
            // Nobody to animate it for: the roll is settled at once, so the match does not wait for a dice that never lands.
            Debug.LogWarning("[BattlePage] a roll for a player without a panel; settled without the dice");
            RollFinish(msg);
            return;
        }
        b.IsRollAniming = true;
        StuffObject<VideoMgr>.Stuff.PlaySE("rolldiece");
        panel.delegateDicFinish = () => RollFinish(msg);
        panel.PlayPieceAnim(msg.point);
        if (b.CanvasPos(msg.uid) is var place and >= 1) playerPieceLayerList[place - 1].SetSiblingIndex(playerPieceLayerList.Count - 1);
    }

    /// <summary>The end of the dice animation.</summary>
    private void RollFinish(RollMsg msg)
    {
        Debug.Log("Roll Anim finish");
        var b = B;
        if (msg.uid == OwnRole.Id) CheckBallon(msg.point);
        recordPanel.RefreshInfo(b.playerList);
        b.IsRollAniming = false;
        if (delegateMoveAction.Count > 0)
        {
            while (delegateMoveAction.Count > 0) delegateMoveAction.Dequeue()();
            return;
        }
        if (!b.IsLocalBattle && b.IsAutoSendRoundRequest())
        {
            b.RoundOverRequest(0);
            return;
        }
        if (!b.IsLocalBattle && msg.uid != OwnRole.Id)
        {
            b.CheckDiedRoundOver();
            return;
        }
        var (moves, homes) = Candidates(msg.uid, msg.point);
        var preferred = Decide(msg.uid, msg.point, moves, homes);
        if (preferred is not null && b.isAutoBattle)
        {
            if (preferred.currentType == 0) b.BattleOutHomeRequest(preferred.index);
            else b.BattleMoveRequest(preferred.index);
        }
    }

    /// <summary>The roller's planes that can use the roll: on the board (A) and at home (B), plane 1 to 4.</summary>
    private (List<PieceUnit> moves, List<PieceUnit> homes) Candidates(string uid, int point)
    {
        var moves = new List<PieceUnit>();
        var homes = new List<PieceUnit>();
        for (int n = 1; n <= 4; n++)
        {
            if (!pieceDic.TryGetValue(Key(uid, n), out var piece)) continue;
            if (piece.currentIndex == maxPoint || piece.currentIndex + point > maxPoint) continue;
            if (piece.currentType is 1 or 2) moves.Add(piece);
            else if (piece.currentType == 0) homes.Add(piece);
        }
        return (moves, homes);
    }

    /// <summary>
    /// Pulses the planes the player may choose from and returns the preferred one; a single candidate is played by
    /// the rules (local) or the server, and with none the turn ends here. The computer's planes never pulse.
    /// </summary>
    private PieceUnit? Decide(string uid, int point, List<PieceUnit> moves, List<PieceUnit> homes)
    {
        var b = B;
        var pulse = uid != BattleLogic.ComputerUid;
        if (point == 6 && moves.Count + homes.Count >= 2)
        {
            if (pulse)
            {
                foreach (var p in homes) p.ReadyClick();
                foreach (var p in moves) p.ReadyClick();
            }
            return homes.Count > 0 ? homes[0] : moves[0];
        }
        if (point == 6 && moves.Count + homes.Count == 1) return null;
        if (moves.Count == 1) return null;
        if (moves.Count >= 2)
        {
            if (pulse) foreach (var p in moves) p.ReadyClick();
            return moves[0];
        }
        if (b.IsLocalBattle || uid == OwnRole.Id) b.RoundOverRequest(0);
        return null;
    }
}
