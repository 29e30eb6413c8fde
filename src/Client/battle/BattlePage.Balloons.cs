using System.Globalization;
using Client.Core;
using Client.Data;
using Engine;

namespace Client.Battle;

// The balloon bonus of a coin match: a round of balloons by the board, popped with the own die.
public partial class BattlePage
{
    private static BattleBallonControl Ballons => BattleBallonControl.ins;

    /// <summary>Balloons run in this match and a further reward is left for the own level.</summary>
    private static bool BallonsOpen => B.IsShowBallon() && Ballons.IsOpenBallonSys(B.selfPlayer.balloon);

    /// <summary>
    /// Sets up a balloon round when balloons run in this match (at the start and after each claim), else hides the
    /// balloon button; either way the own panel shows the own coins.
    /// </summary>
    public void RefreshBallon()
    {
        var control = Ballons;
        if (BallonsOpen)
        {
            control.InitBallon();
            BallonWarningImage.gameObject.SetActive(false);
            ballonUnit.HideBallon();
            control.delegateCreateBallon = ballonUnit.ShowBallon;
            control.delegateHitBallon = () =>
            {
                Debug.Log("Hite Ballon");
                ballonUnit.HitBallon();
                ReadyNextBallon();
            };
            var first = (int)StuffObject<StaticData>.Stuff.BaseTable["balloonsShowTime"];
            control.AfterInRound(first, ReadyNextBallon);
            btnOpenBallonInfo.SetActive(true);
        }
        else
        {
            control.Stop();
            ballonUnit.HideBallon();
            btnOpenBallonInfo.SetActive(false);
        }
        playerInfoPanel[0].coinText.text = B.selfPlayer.coin.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>After the own roll: a balloon of that number pops, and the sign shows once the round is complete.</summary>
    private void CheckBallon(int point)
    {
        if (!BallonsOpen) return;
        var control = Ballons;
        control.CheckHitBallon(point);
        BallonWarningImage.gameObject.SetActive(!control.IsCanCreateBallon());
    }

    private static void ReadyNextBallon()
    {
        if (BallonsOpen && Ballons.IsCanCreateBallon()) Ballons.ReadyCreateBallon();
    }
}
