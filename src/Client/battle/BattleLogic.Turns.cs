using System.Collections;
using System.Globalization;
using Engine;
using Rules;

namespace Client.Battle;

public partial class BattleLogic
{
    /// <summary>
    /// A roll of the seat on turn: a forced value only for the player, else the dice. The player's roll plays
    /// the only possible action at once; with a choice it waits for the player's tap.
    /// </summary>
    public void RollLogic(int site, int inputValue)
    {
        if (match is null || site != match.CurrentSeat || match.Phase != TurnPhase.Roll)
        {
            Debug.LogWarning("[BattleLogic] roll of seat " + site + " refused: seat " + currentSite + " is on turn, " + match?.Phase);
            return;
        }
        var value = inputValue >= 1 && currentSite == PlayerSeat ? inputValue : random.Next(1, 7);
        match.Roll(value);
        Raise(delegateRollDice, "roll_dice", new RollMsg { uid = UidOf(currentSite), point = value });
        if (site != PlayerSeat) return;

        var only = match.OnlyChoice();
        if (only.Kind == ChoiceKind.BringOut) OutHomeLogic(PlayerSeat, only.Plane);
        else if (only.Kind == ChoiceKind.Move) MoveLogic(PlayerSeat, only.Plane);
    }

    /// <summary>Brings a plane of the seat on turn out; only with a six and only a plane still at home.</summary>
    public void OutHomeLogic(int site, int planeIndex)
    {
        if (match is null || site != match.CurrentSeat || !match.BringOut(planeIndex))
        {
            Debug.LogWarning("[BattleLogic] bring-out of plane " + planeIndex + " of seat " + site + " refused (dice " + currentPoint + ")");
            return;
        }
        SyncPlanes();
        var msg = new MoveMsg();
        msg.ret.Add(new MoveEventMsg { uid = UidOf(site), p = 0, planeId = "plane" + planeIndex, type = PlaneType.Ring });
        Raise(delegateOutHome, "out_home", msg);
    }

    /// <summary>Moves a plane of the seat on turn by the current roll; a player's last plane home is announced first.</summary>
    public void MoveLogic(int site, int planeIndex)
    {
        if (match is null || site != match.CurrentSeat)
        {
            Debug.LogWarning("[BattleLogic] move of seat " + site + " refused: seat " + currentSite + " is on turn");
            return;
        }
        var msg = GetMoveEvent(site, planeIndex, currentPoint);
        if (msg is null) return;
        if (CheckGameEnd(site)) GameEnd(UidOf(site));
        Raise(delegateMove, "move", msg);
    }

    /// <summary>Applies a move and answers its event: the mover first, then every plane it sent home; null when refused.</summary>
    public MoveMsg? GetMoveEvent(int site, int planeIndex, int point)
    {
        if (match is null || planeIndex is < 1 or > Track.PlanesPerSeat) return null;
        var type = match.TypeOf(site, planeIndex);
        var p = match.PositionOf(site, planeIndex) + point;
        if (type is PlaneType.Ring or PlaneType.Column && p > Track.Finish && match.Phase == TurnPhase.Act)
        {
            Debug.LogError("Plane " + planeIndex + " address error " + p.ToString(CultureInfo.InvariantCulture));
            RoundOver();
            return null;
        }
        if (point != match.Dice || !match.Move(planeIndex))
        {
            Debug.LogWarning("[BattleLogic] move of plane " + planeIndex + " of seat " + site + " refused (dice " + currentPoint + ")");
            return null;
        }
        SyncPlanes();
        var msg = new MoveMsg();
        msg.ret.Add(new MoveEventMsg
        {
            uid = UidOf(site), p = match.PositionOf(site, planeIndex), type = match.TypeOf(site, planeIndex), planeId = "plane" + planeIndex,
        });
        foreach (var c in match.LastCaptures)
            msg.ret.Add(new MoveEventMsg { uid = UidOf(c.Seat), p = 0, planeId = "plane" + c.Plane, type = PlaneType.Home });
        return msg;
    }

    /// <summary>Ends the turn: the same seat rolls again after a six (twice at most), a capture or a finish.</summary>
    public void RoundOver()
    {
        if (match is null || match.Phase == TurnPhase.Roll)
        {
            // A second end of the same turn would take the next seat's turn away.
            Debug.LogWarning("[BattleLogic] end of turn refused: seat " + currentSite + " has not rolled");
            return;
        }
        var seat = match.CurrentSeat;
        var sixAgain = match.Dice == 6 && match.SixStreak(seat) <= 1 && match.HasOperate;
        if (!sixAgain && (match.Captured || match.PlaneFinished) && !match.IsOut(seat)) Debug.Log("Current site not change");
        var next = match.EndTurn();
        Debug.Log(next.ToString(CultureInfo.InvariantCulture) + " save six " + match.SixStreak(next).ToString(CultureInfo.InvariantCulture));
        Raise(delegateRoundOver, "roundOver", new StartMsg { uid = UidOf(next) });
        if (next == ComputerSeat && !match.IsDecided) StartCoroutine(waitExctureAI(ComputerSeat));
    }

    /// <summary>The computer's whole turn: roll, then its choice.</summary>
    public void ExctureAI(int site)
    {
        if (match is null || match.IsDecided) return;
        RollLogic(site, 0);
        if (match.CurrentSeat != site || match.Phase == TurnPhase.Roll) return;
        match.CountCandidates(out var track, out var home);
        Debug.Log("MoveUnitList " + track.ToString(CultureInfo.InvariantCulture));
        Debug.Log("idelUnitList " + home.ToString(CultureInfo.InvariantCulture));
        var choice = match.ComputerChoice();
        if (choice.Kind == ChoiceKind.BringOut) OutHomeLogic(site, choice.Plane);
        else if (choice.Kind == ChoiceKind.Move) MoveLogic(site, choice.Plane);
    }

    public IEnumerator waitExctureAI(int site)
    {
        yield return new WaitForSeconds(0.5f);
        ExctureAI(site);
    }
}
