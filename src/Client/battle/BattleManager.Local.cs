using System.Collections;
using Client.Core;
using Client.Data;
using Client.UI;
using Engine;

namespace Client.Battle;

public partial class BattleManager
{
    /// <summary>
    /// Starts a match against the computer on the device: the player in seat 1, the computer opposite, the rules
    /// engine's events going straight to this controller's handlers.
    /// </summary>
    public void CreateLocalRoom()
    {
        IsEnterGame = false;
        playerList[0] = selfPlayer;
        var data = StuffObject<StaticData>.Stuff;
        var alliances = data.AllianceTable;
        var computer = new PlayerInfo
        {
            name = Localization.Get("Computer"),
            uid = BattleLogic.ComputerUid,
            // The opposite position's colour, so that it never wears the player's own.
            Color = colorList.Count == 4 ? colorList[2] : 3,
            icon = Random.Shared.Next(1, 12).ToString(System.Globalization.CultureInfo.InvariantCulture),
            coin = 0,
            hp = 5,
            union = alliances.Count > 0 ? alliances.GetRowAtIndex(Random.Shared.Next(alliances.Count)).id : -1,
            site = BattleLogic.ComputerSeat,
        };
        playerList[2] = computer;

        var logic = BattleLogic.ins;
        logic.InitLogic();
        logic.delegateOffLine = OnOffline;
        logic.delegateRollDice = OnRollDice;
        logic.delegateMove = OnMove;
        logic.delegateOutHome = OnOutHome;
        logic.delegateRoundOver = OnRoundOver;
        logic.delegateGameEnd = OnPlaneEnd;

        currentExcuteType = ExcuteType.ROLL;
        site = BattleLogic.PlayerSeat;
        selfPlayer.site = site;
        currentPlayer = selfPlayer.uid;
        gameEndPlayerList.Clear();
        gameEspecPlayerList.Clear();
        StartCoroutine(AnnounceComputer(computer));
        Util.SendStatistics("Battle_offline", 1);
        battleStarTime = ServerTime.Now;
    }

    private IEnumerator AnnounceComputer(PlayerInfo computer)
    {
        yield return new WaitForSeconds(1f);
        delegateOnlinePlayer?.Invoke(computer);
        yield return new WaitForSeconds(1f);
        delegateStartGame?.Invoke();
    }
}
