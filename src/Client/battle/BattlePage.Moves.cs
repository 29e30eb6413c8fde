/*
 * Plays the controller's move, bring-out and turn-change messages on the board. Moves and
 * bring-outs pass through RunOrWait, then start a plane's animation and leave the rest to its
 * delegateTweenFinish callback, which settles the board and asks for the next turn.
 * IsPlayPieceAnim is set when the animation starts and cleared once that request or the match end
 * has been handled. NewRoundOverResponse then compares the planes with the reported state, so it
 * depends on currentIndex and currentType being kept up to date here.
 */
using System.Globalization;
using Client.Core;
using Client.Data;
using Client.UI.Sound;
using Engine;
using Engine.Tweening;

namespace Client.Battle;

// Moves, bring-outs, the turn end and the turn change.
public partial class BattlePage
{
    /// <summary>Seconds between a plane's landing and the end of the turn.</summary>
    public const float TurnEndDelay = 0.5f;

    public void MovePieceEvent(MoveMsg msg) => RunOrWait(() => ExcuteMove(msg));

    public void OutHomeEvent(MoveMsg msg) => RunOrWait(() => ExcuteOutHome(msg));

    // Events that come while the dice still rolls are played, in order, when it lands.
    private void RunOrWait(Action handling)
    {
        // The handler is queued as a closure over its message, so a move that arrives during a
        // roll keeps its data until the queue is played.
        if (B.IsRollAniming) delegateMoveAction.Enqueue(handling);
        else handling();
    }

    private void ExcuteMove(MoveMsg msg)
    {
        Debug.Log("Excute Move Event");
        var b = B;
        StopAllPieces();
        foreach (var panel in playerInfoPanel) panel.ResetTimeAnim();
        // One message carries the whole outcome: entries of type 0 are captured planes, and the
        // last entry of another type is the plane that moves.
        var captured = msg.ret.Where(e => e.type == 0).ToList();
        var mover = msg.ret.LastOrDefault(e => e.type != 0);
        if (mover is null)
        {
            Debug.LogError("~~~~~~~~~~~~!!!!!");
            return;
        }
        // The kill tallies are raised before the board is checked, so a move that can't be
        // animated still counts in the record.
        foreach (var c in captured)
            if (b.GetPlayer(c.uid) is { } victim) victim.killed++;
        if (b.GetPlayer(mover.uid) is { } hunter) hunter.killNumber += captured.Count;
        var place = b.CanvasPos(mover.uid);
        if (!pieceDic.TryGetValue(mover.uid + "_" + mover.planeId, out var piece) || place < 1)
        {
            // Nothing to animate: the turn still ends, so the match goes on.
            Debug.LogWarning("[BattlePage] a move of " + mover.planeId + " that has no plane on this board");
            RefreshRound();
            b.IsPlayPieceAnim = false;
            return;
        }
        // The walk starts one step after the plane's present index and covers mover.p; an empty
        // result ends the turn at once, because no landing callback would do it.
        var cells = GetPieceMoveVec(place, piece.currentIndex + 1, mover.p);
        if (cells.Count == 0)
        {
            RefreshRound();
            b.IsPlayPieceAnim = false;
            return;
        }
        // The parent is read before the plane sets off, because the cell it leaves must afterwards
        // rearrange the planes that stay there.
        var from = piece.transform.parent;
        var line = LineOf(place)!;
        // Valid indexes run from 0 to Count - 1. With a line of 50 cells, -1 and 50 are both
        // outside, and then there is no departed cell to tidy.
        var fromInside = piece.currentIndex >= 0 && piece.currentIndex < line.Count;
        // The callback is set before MoveAction so that it is in place when the walk ends;
        // cells[^1] is the landing cell.
        piece.delegateTweenFinish = () => MoveLanded(piece, place, mover, captured, cells[^1]);
        piece.MoveAction(mover.p, cells);
        piece.currentType = mover.type;
        if (!fromInside) Debug.LogWarning("beginIndex " + place.ToString(CultureInfo.InvariantCulture) + "越界拉");
        else if (from is not null && from.GetComponent<CellUnit>() is { } left) left.RefreshPiecePos();
        b.IsPlayPieceAnim = true;
    }

    /// <summary>
    /// Runs when the walk is over. Captured planes go home first, then the landing cell is laid
    /// out, and the turn ends only after TurnEndDelay.
    /// </summary>
    private void MoveLanded(PieceUnit piece, int place, MoveEventMsg mover, List<MoveEventMsg> captured, Transform cell)
    {
        var b = B;
        foreach (var c in captured) SendHome(c);
        var se = StuffObject<VideoMgr>.Stuff;
        // A capture takes precedence over a finish, so a landing plays one of these two sounds at
        // most; the safe-cell sound below is decided separately.
        if (captured.Count > 0) se.PlaySE("plane_eat");
        else if (mover.type == Rules.PlaneType.Finished)
        {
            se.PlaySE("plane_end");
            PlayPlaneFx(place);
        }
        LayoutCell(cell);
        // Ring cells are named by their zero-based index while the table's ids start at 1, so cell
        // 0 looks up row 1. Home column names such as $Home1_2 don't parse and are passed over.
        if (int.TryParse(cell.name, NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            && StuffObject<StaticData>.Stuff.BattleSafeTable.TryGet(n + 1, null) is { ifsafe: 1 })
            se.PlaySE("plane_gohome");
        if (b.gameEndPlayerList.Contains(mover.uid)) PlayerEnd(mover.uid, b.gameEndPlayerList.Count);
        Later(TurnEndDelay, () =>
        {
            RefreshRound();
            B.IsPlayPieceAnim = false;
        });
        Debug.Log("Move Finish");
        recordPanel.RefreshInfo(b.playerList);
    }

    /// <summary>A captured plane flies to its home slot.</summary>
    private void SendHome(MoveEventMsg c)
    {
        if (GetSpecialPos(c.uid) is not { } spc || !pieceDic.TryGetValue(c.uid + "_" + c.planeId, out var piece)) return;
        // Plane numbers start at 1 and idelPos at 0, so plane 3 goes to slot 2; a number below 1
        // has no slot.
        var n = PlaneNumber(c.planeId);
        if (n < 1) return;
        piece.Move(-1, spc.idelPos[n - 1].transform);
        // Index 0 with type 0 is the local state of a plane at home, which NewRoundOverResponse
        // compares with the reported one.
        piece.currentIndex = 0;
        piece.currentType = c.type;
    }

    private void ExcuteOutHome(MoveMsg msg)
    {
        var b = B;
        // A bring-out is a single plane entering the first cell of its line, so a message with any
        // other number of entries is refused.
        if (msg.ret.Count != 1)
        {
            Debug.LogError("~~~~~~~~~~~~!!!!!");
            return;
        }
        Debug.Log("Excute Out Home");
        var e = msg.ret[0];
        var place = b.CanvasPos(e.uid);
        if (!pieceDic.TryGetValue(e.uid + "_" + e.planeId, out var piece) || place < 1)
        {
            Debug.LogWarning("[BattlePage] a bring-out of " + e.planeId + " that has no plane on this board");
            b.RoundOverRequest(0);
            return;
        }
        var start = LineOf(place)![0];
        // Unlike a move, a bring-out requests the next turn as soon as the plane lands, with no
        // delay and no check for the match end.
        piece.delegateTweenFinish = () =>
        {
            B.RoundOverRequest(0);
            B.IsPlayPieceAnim = false;
            StuffObject<VideoMgr>.Stuff.PlaySE("plane_outhome");
            LayoutCell(start);
        };
        piece.Move(e.p, start);
        piece.currentType = e.type;
        b.IsPlayPieceAnim = true;
    }

    /// <summary>The end of a turn after a move: the match end when it is decided, else the turn is handed on.</summary>
    private void RefreshRound()
    {
        // Once the battle has ended no further turn is requested, even if a delayed landing
        // callback still arrives.
        if (IsBattleEnd) return;
        if (B.CheckGameEnd()) MatchDecided();
        else B.RoundOverRequest(0);
    }

    /// <summary>The turn passed: planes are corrected to the server's places and the new player's timer starts.</summary>
    public void NewRoundOverResponse(BattleRoundOver msg)
    {
        var b = B;
        foreach (var plane in msg.plane)
        {
            if (!pieceDic.TryGetValue(plane.uid + "_" + plane.id, out var piece)) continue;
            piece.StopAllAnim();
            var place = b.CanvasPos(plane.uid);
            if (place < 1) continue;
            if (piece.currentIndex == plane.true_address && piece.currentType == plane.type)
            {
                // The state already agrees, but a plane of type 0 with a non-zero address is still
                // put back into its home slot, with scale and offset reset.
                if (plane.type == 0 && plane.true_address != 0 && PlaneNumber(plane.id) is var n and > 0)
                {
                    piece.transform.SetParent(playerInfoPanel[place - 1].spcPos.idelPos[n - 1].transform, false);
                    piece.transform.localScale = Vector3.one;
                    piece.transform.localPosition = Vector3.zero;
                }
                continue;
            }
            if (plane.type < 1) continue;
            // The address is capped at the end of the track: with a maxPoint of 50, a reported 53
            // is placed at 50. The capped value is also written back into the message.
            if (plane.true_address > maxPoint) plane.true_address = maxPoint;
            PlacePiece(piece, place, plane.type, plane.true_address);
            Debug.Log("~~~~~~~~~~~~~~~Change Piece Pos~~~~~~~~~~~~~~~~~~");
        }
        StopAllPieces();
        // The timers are cleared before the next one starts, so the previous player's ring doesn't
        // keep running beside it.
        foreach (var panel in playerInfoPanel)
            if (panel.player is not null) panel.ResetTimeAnim();
        PanelOf(msg.uid)?.BeginTimeImageAnim();
        // In automatic play nobody taps the dice, so the page requests the roll itself when the
        // turn is the own player's.
        if (b.isAutoBattle && msg.uid == OwnRole.Id) b.PlayerRollDiceRequest();
    }

    /// <summary>
    /// Runs <paramref name="action"/> after <paramref name="seconds"/> as a tween on this page, so that the wait goes
    /// on while another page covers the match (a frame routine of the page would stop with it).
    /// </summary>
    private void Later(float seconds, Action action) =>
        Tweens.Sequence().SetTarget(this).AppendInterval(seconds).AppendCallback(action);
}
