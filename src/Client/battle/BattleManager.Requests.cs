using System.Globalization;
using Client.Core;
using Client.Data;
using Client.UI;
using Engine;

namespace Client.Battle;

public partial class BattleManager
{
    private string Seat => site.ToString(CultureInfo.InvariantCulture);

    /// <summary>The own roll; one request in flight at most, and none while the dice or a plane is animating.</summary>
    public void PlayerRollDiceRequest()
    {
        if (CheckGameEnd() || currentExcuteType == ExcuteType.MOVE || IsRollAniming || IsPlayPieceAnim || IsLockSocket) return;
        if (IsLocalBattle)
        {
            var logic = BattleLogic.ins;
            if (site != logic.currentSite) return;
            LocalCall(() => logic.RollLogic(site, 0));
            return;
        }
        IsLockSocket = true;
        Debug.Log("~~~~~~~~~~~~~~PlayerRollDiceRequest~~~~~~~~~~~~~~");
        SendMessage("roll_dice", ("id", Seat));
    }

    /// <summary>Moves plane <paramref name="index"/> (1 to 4) by the roll.</summary>
    public void BattleMoveRequest(int index)
    {
        if (IsLockSocket) return;
        if (IsLocalBattle)
        {
            LocalCall(() => BattleLogic.ins.MoveLogic(BattleLogic.PlayerSeat, index));
            return;
        }
        if (currentExcuteType == ExcuteType.ROLL) return;
        IsLockSocket = true;
        SendMessage("move", ("id", Seat), ("planeId", "plane" + index.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>Brings plane <paramref name="index"/> (1 to 4) out of home.</summary>
    public void BattleOutHomeRequest(int index)
    {
        if (IsLocalBattle)
        {
            // The engine checks the dice and the plane itself.
            LocalCall(() => BattleLogic.ins.OutHomeLogic(BattleLogic.PlayerSeat, index));
            return;
        }
        if (currentExcuteType == ExcuteType.ROLL || IsLockSocket) return;
        IsLockSocket = true;
        SendMessage("out_home", ("id", Seat), ("planeId", "plane" + index.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>A roll of a chosen value; the battle server takes it only in test mode.</summary>
    public void DebugRoll(int value)
    {
        if (IsLocalBattle)
        {
            LocalCall(() => BattleLogic.ins.RollLogic(site, value));
            return;
        }
        if (CheckGameEnd() || currentExcuteType == ExcuteType.MOVE || IsRollAniming || IsPlayPieceAnim
            || currentPlayer != RoleId || IsLockSocket) return;
        IsLockSocket = true;
        SendMessage("roll_dice_debug", ("id", Seat), ("p", value.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// Ends the turn. Online the turn of another connected player is that player's to end: then the watchdog
    /// only waits for it to go offline.
    /// </summary>
    public void RoundOverRequest(int type)
    {
        if (IsLocalBattle)
        {
            if (BattleLogic.HasInstance()) BattleLogic.ins.RoundOver();
            return;
        }
        if (currentPlayer != RoleId && !IsAutoSendRoundRequest())
        {
            CheckDiedRoundOver();
            return;
        }
        SendMessage("roundOver", ("type", type.ToString(CultureInfo.InvariantCulture)));
    }

    public void GameLeaveRequest() => SendMessage("escape", ("id", Seat));

    public void GameEndRequest() => SendMessage("player_result", ("id", Seat));

    public void FaceRequest(string faceID, string targetUID)
    {
        SendMessage("face", ("id", Seat), ("faceId", faceID + "&" + targetUID));
        Util.SendStatistics("Battle_Face", 1);
    }

    public void ChatRequest(string chatID) => SendMessage("chat", ("id", Seat), ("chatId", chatID));

    /// <summary>Claims balloon reward <paramref name="ballonID"/>; a number without a reward row is refused before it is sent.</summary>
    public void GetBallonRequest(int ballonID)
    {
        var rewards = StuffObject<StaticData>.Stuff.BalloonsEventTable;
        if (!rewards.ContainsKey(ballonID))
        {
            Debug.LogWarning("[BattleManager] balloon " + ballonID + " has no reward row; the claim is not sent");
            return;
        }
        SendMessage("balloon", ("uid", RoleId), ("id", ballonID.ToString(CultureInfo.InvariantCulture)));
        selfPlayer.balloon = ballonID;
        var row = rewards[ballonID];
        if (row.item == ItemManager.CoinId) selfPlayer.coin += row.num;
        delegateGetBallonReward?.Invoke();
    }

    public void BattleRoomStartRequest() => Emit("room_start");

    public void LeaveRoomRequest() => Emit("leave");

    public void SendReadyBattle()
    {
        Debug.Log("SendReadyBattle");
        Emit("readyBattle");
    }

    public void BeginBattle()
    {
        Debug.Log("BeginBattle");
        SendMessage("hello");
    }

    // The local engine answers within the call; the lock is released whether it answered or refused.
    private void LocalCall(Action call)
    {
        IsLockSocket = true;
        try
        {
            call();
        }
        finally
        {
            IsLockSocket = false;
        }
    }
}
